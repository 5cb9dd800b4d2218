namespace Lanternwake.Game;

/// <summary>The services that a phone's platform supplies. The host installs them before the first scene.</summary>
public static partial class PlatformServices
{
    public static IPlatformSignIn SignIn { get; set; } = null!;

    public static IFederatedAuth FederatedAuth { get; set; } = null!;

    public static ILeaderboard Leaderboard { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IStore Store { get; set; } = null!;

    public static IAdvertising Advertising { get; set; } = null!;
}
