using System.Collections;

namespace Lanternwake.Game;

/// <summary>The platform's side of signing in, and its leaderboard. The game server never sees the platform's identity token.</summary>
public sealed class AuthManager : Singleton<AuthManager>
{
    private IFederatedAuth? auth;

    /// <summary>Switches the analytics service's collection on.</summary>
    public void InitFBA() => PlatformServices.Analytics.CollectionEnabled = true;

    /// <summary>Prepares the game services and the federated service. It may be repeated.</summary>
    public void Initialize()
    {
        PlatformServices.SignIn.ActivateGameServices(new GameServicesOptions(RequestIdToken: true, RequestEmail: true, DebugLog: true));
        auth = PlatformServices.FederatedAuth;
    }

    /// <summary>Gets the game-services user, asking the player to sign in if need be. Nothing is called once the screen is gone.</summary>
    public void SignInToGameServices(Node screen, Action<IPlatformUser> onSuccess, Action onRefused)
    {
        Initialize();
        Authenticate(screen, onSuccess, onRefused, () => screen.StartRoutine(TryFirebaseLogin()));
    }

    /// <summary>Gets the Game Center user, asking the player to sign in if need be. Nothing is called once the screen is gone.</summary>
    public void SignInToGameCenter(Node screen, Action<IPlatformUser> onSuccess, Action onRefused) =>
        Authenticate(screen, onSuccess, onRefused, onNewSignIn: null);

    /// <summary>Waits for the identity token and signs in to the federated service with it. The outcome is only logged.</summary>
    public IEnumerator TryFirebaseLogin()
    {
        var user = PlatformServices.SignIn.LocalUser;
        yield return Wait.Until(() => user.IdToken.Length > 0);
        auth?.SignInWithCredentialAsync(user.IdToken).ContinueWith(LogFederatedOutcome, TaskScheduler.Default);
        yield return null;
    }

    public void TryGoogleLogout()
    {
        if (PlatformServices.SignIn.LocalUser.IsAuthenticated)
        {
            PlatformServices.SignIn.SignOut();
            auth?.SignOut();
        }
    }

    public void ReportScore_ScoreGameHighScore(long score) =>
        TryLeaderboard(board => board.ReportScore(GameSettings.Current.leaderboardId, score));

    public void ShowLeaderboard() => TryLeaderboard(board => board.Show());

    private static void Authenticate(Node screen, Action<IPlatformUser> onSuccess, Action onRefused, Action? onNewSignIn)
    {
        var platform = PlatformServices.SignIn;
        if (platform.LocalUser.IsAuthenticated)
        {
            onSuccess(platform.LocalUser);
            return;
        }

        platform.Authenticate(accepted =>
        {
            if (screen.IsDestroyed)
            {
                return;
            }

            if (accepted)
            {
                onNewSignIn?.Invoke();
                onSuccess(platform.LocalUser);
            }
            else
            {
                onRefused();
            }
        });
    }

    private static void LogFederatedOutcome(Task signIn)
    {
        if (signIn.IsCanceled)
        {
            Log.Error("SignInWithCredentialAsync was canceled.");
        }
        else if (signIn.Exception != null)
        {
            Log.Error("SignInWithCredentialAsync encountered an error: " + signIn.Exception.GetBaseException().Message);
        }
    }

    /// <summary>The leaderboard is an extra: nothing in the game may fail because it does.</summary>
    private static void TryLeaderboard(Action<ILeaderboard> call)
    {
        try
        {
            call(PlatformServices.Leaderboard);
        }
        catch (Exception error)
        {
            Log.Info($"The leaderboard is not available: {error.Message}");
        }
    }
}
