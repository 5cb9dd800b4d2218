using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>A federated service that accepts every token unless given another outcome.</summary>
public sealed class SimulatedFederatedAuth : IFederatedAuth
{
    /// <summary>What a sign-in ends in: set a cancelled or a failed task to simulate those.</summary>
    public Task Outcome { get; set; } = Task.CompletedTask;

    public bool IsSignedIn { get; private set; }

    public Task SignInWithCredentialAsync(string idToken)
    {
        IsSignedIn = Outcome.IsCompletedSuccessfully;
        return Outcome;
    }

    public void SignOut() => IsSignedIn = false;
}
