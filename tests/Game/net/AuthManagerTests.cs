/*
 * Checks signing in to the platform's game services, the federated sign-in that follows once a
 * token arrives, and the reporting of high scores. The simulated platform is set up before the
 * sign-in begins, and frames are then run by hand to let its delays pass. Callbacks write into a
 * shared list of outcomes, while the federated state is read from the platform.
 */
namespace Lanternwake.Game.Tests;

public class AuthManagerTests : LinkFixture
{
    /// <summary>
    /// Owner of the wait for the token; destroying it must end that wait.
    /// </summary>
    private readonly Node screen;
    private readonly List<string> outcomes = [];

    public AuthManagerTests() => screen = Scenes.CreateNode("screen");

    private static AuthManager Auth => AuthManager.Instance;

    [Fact]
    public void TheUserComesAtOnceAndTheFederatedSignInWaitsForTheToken()
    {
        (Platform.SignIn.UserId, Platform.SignIn.UserEmail, Platform.SignIn.TokenDelay) = ("secret-id", "secret-mail", 2);
        SignInToGameServices();
        Assert.Equal(["secret-id secret-mail"], outcomes);
        Assert.False(Platform.FederatedAuth.IsSignedIn);

        // The user was reported after one frame, but the token takes 2 seconds, so the federated
        // sign-in completes only now.
        Run(2.1f);
        Assert.True(Platform.FederatedAuth.IsSignedIn);
        Auth.TryGoogleLogout();
        Assert.False(Platform.SignIn.IsAuthenticated || Platform.FederatedAuth.IsSignedIn);
    }

    [Fact]
    public void ARefusalIsReportedAndTheWaitForATokenEndsWithItsScreen()
    {
        Platform.SignIn.Refuses = true;
        SignInToGameServices();
        Assert.Equal(["refused"], outcomes);

        Platform.SignIn.Refuses = false;
        SignInToGameServices();
        // The screen goes while the token is still awaited, so running on must not sign anyone in.
        screen.Destroy();
        Run(2);
        Assert.False(Platform.FederatedAuth.IsSignedIn);
    }

    [Fact]
    public void AFederatedFailureIsOnlyLogged()
    {
        Platform.FederatedAuth.Outcome = Task.FromException(new InvalidOperationException("offline"));
        SignInToGameServices();
        Run(1);
        // The failed task may be picked up outside the frame that started it, so wait for the log
        // line instead of counting frames.
        Await(() => Logged.Contains("SignInWithCredentialAsync encountered an error: offline"));
        Assert.Empty(Popups);
    }

    [Fact]
    public void OnlyARealRunReportsItsHighScoreAndTheBoardShowsIt()
    {
        SignIn();
        // The training score of 9 must not reach the leaderboard; the second answer leaves bTrain
        // out, which makes it a real run.
        Answer("quest_scoregame_end_res", """{"bTrain":true,"ScoreGameRecord":{"highscore":9}}""");
        Answer("quest_scoregame_end_res", """{"ScoreGameRecord":{"highscore":12345}}""");
        Assert.Equal([12345], Platform.Leaderboard.Scores);

        Auth.ShowLeaderboard();
        Assert.Contains("12,345", Assert.Single(Popups));
    }

    private void SignInToGameServices()
    {
        Auth.SignInToGameServices(screen, user => outcomes.Add($"{user.Id} {user.Email}"), () => outcomes.Add("refused"));
        // The outcome is delivered during a frame, not inside the call above, so one frame has to
        // run before a test looks at it.
        Run(FrameSeconds);
    }
}
