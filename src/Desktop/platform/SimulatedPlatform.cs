using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>Stand-ins for the services of a phone's platform. Nothing leaves the machine, and tests can steer each of them.</summary>
public sealed class SimulatedPlatform
{
    public SimulatedSignIn SignIn { get; } = new();

    public SimulatedFederatedAuth FederatedAuth { get; } = new();

    public SimulatedAnalytics Analytics { get; } = new();

    public SimulatedLeaderboard Leaderboard { get; } = new();

    public SimulatedStore Store { get; } = new();

    public SimulatedAdvertising Advertising { get; } = new();

    /// <summary>Makes a fresh set the game's platform.</summary>
    public static SimulatedPlatform Install()
    {
        var platform = new SimulatedPlatform();
        PlatformServices.SignIn = platform.SignIn;
        PlatformServices.FederatedAuth = platform.FederatedAuth;
        PlatformServices.Analytics = platform.Analytics;
        PlatformServices.Leaderboard = platform.Leaderboard;
        PlatformServices.Store = platform.Store;
        PlatformServices.Advertising = platform.Advertising;
        return platform;
    }
}
