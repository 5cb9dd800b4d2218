namespace Lanternwake.Game;

/// <summary>The platform's own player account: the game services or Game Center, by market.</summary>
public interface IPlatformSignIn
{
    IPlatformUser LocalUser { get; }

    /// <summary>Configures the game services and makes them the platform's social provider.</summary>
    void ActivateGameServices(GameServicesOptions options);

    /// <summary>Asks the player to sign in. The answer comes later, on the main thread.</summary>
    void Authenticate(Action<bool> done);

    void SignOut();
}

/// <summary>The player as the platform knows them. The texts are empty while nobody is signed in.</summary>
public interface IPlatformUser
{
    bool IsAuthenticated { get; }

    string Id { get; }

    string Email { get; }

    /// <summary>Arrives some time after the sign-in; empty until then.</summary>
    string IdToken { get; }
}

/// <summary>What the game asks of the game services. The debug log tells what happens, never who signed in.</summary>
public readonly record struct GameServicesOptions(bool RequestIdToken, bool RequestEmail, bool DebugLog);
