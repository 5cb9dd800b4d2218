namespace Lanternwake.Game;

/// <summary>The federated authentication service that a platform account is also signed in to.</summary>
public interface IFederatedAuth
{
    /// <summary>Signs in with the identity token of the game services. The task may end on any thread.</summary>
    Task SignInWithCredentialAsync(string idToken);

    void SignOut();
}
