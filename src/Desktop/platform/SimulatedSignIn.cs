/*
 * Plays both the sign-in service and its one user. Authenticate settles the outcome in a posted
 * action, and the user's id, email and token are worked out at each read from that outcome and the
 * activated options. Signing out therefore empties all three at once.
 */
using Lanternwake.Engine;
using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>A platform account with one user, who accepts every sign-in unless told to refuse.</summary>
public sealed class SimulatedSignIn : IPlatformSignIn, IPlatformUser
{
    private GameServicesOptions options;
    private double signedInAt;

    public string UserId { get; set; } = "desktop-player";

    public string UserEmail { get; set; } = "player@lanternwake.invalid";

    public bool Refuses { get; set; }

    /// <summary>Seconds from the sign-in until the identity token is there; infinity for never.</summary>
    public double TokenDelay { get; set; } = 0.5;

    public IPlatformUser LocalUser => this;

    public bool IsAuthenticated { get; private set; }

    string IPlatformUser.Id => IsAuthenticated ? UserId : "";

    string IPlatformUser.Email => IsAuthenticated && options.RequestEmail ? UserEmail : "";

    /// <summary>
    /// The token turns up without an event, so a caller has to read again: signed in at 10.0 with a
    /// delay of 0.5, it is empty until 10.5.
    /// </summary>
    string IPlatformUser.IdToken =>
        IsAuthenticated && options.RequestIdToken && Time.UnscaledElapsed - signedInAt >= TokenDelay ? $"simulated-{UserId}" : "";

    public void ActivateGameServices(GameServicesOptions options) => this.options = options;

    /// <summary>
    /// Refuses is read when the posted action runs, so it can still be changed after the call. The
    /// state is set before done is told.
    /// </summary>
    public void Authenticate(Action<bool> done) => MainThread.Post(() =>
    {
        IsAuthenticated = !Refuses;
        signedInAt = Time.UnscaledElapsed;
        Trace(IsAuthenticated ? "signed in" : "sign-in refused");
        done(IsAuthenticated);
    });

    public void SignOut()
    {
        IsAuthenticated = false;
        Trace("signed out");
    }

    private void Trace(string happening)
    {
        if (options.DebugLog)
        {
            Log.Info($"Simulated game services: {happening}.");
        }
    }
}
