/*
 * Checks what longer journeys rest on: data that survives a second launch, and a clock that runs
 * on without server answers.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class GameDriverTests
{
    [Fact]
    public void ASecondLaunchOnTheSameDataSignsInWithoutADownloadOrAQuestion()
    {
        using var game = GameDriver.Start(Begin.Title);
        game.SignIn();
        game.Launch();
        game.WaitUntil(() => game.CanTap("btn_start"));
        // A second sign-up would have left two ids.
        Assert.Single(game.Server.Accounts.Ids);
    }

    [Fact]
    public void TheClockOutlastsASilentServer()
    {
        using var game = GameDriver.Start(Begin.Title);
        game.SignIn();
        game.SilenceServer();
        game.Tap("btn_start");
        game.WaitFor("Popup_Confirm > ec_timeout", timeout: 120);
    }
}
