namespace Lanternwake.Journeys.Tests;

public sealed class GameDriverTests
{
    [Fact]
    public void A_second_launch_on_the_same_data_signs_in_without_a_download_or_a_question()
    {
        using var game = GameDriver.Start(Begin.Title);
        game.SignIn();
        game.Launch();
        game.WaitUntil(() => game.CanTap("btn_start"));
        Assert.Single(game.Server.Accounts.Ids);
    }

    [Fact]
    public void The_clock_outlasts_a_silent_server()
    {
        using var game = GameDriver.Start(Begin.Title);
        game.SignIn();
        game.SilenceServer();
        game.Tap("btn_start");
        game.WaitFor("Popup_Confirm > ec_timeout", timeout: 120);
    }
}
