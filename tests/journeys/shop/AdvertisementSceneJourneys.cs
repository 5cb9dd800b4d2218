namespace Lanternwake.Journeys.Tests;

public sealed class AdvertisementSceneJourneys
{
    [Fact]
    public void TheDevelopersScenePlaysBothKindsOfAdvertisementBeforeAnySignIn()
    {
        using var game = GameDriver.Start(Begin.Title);
        Scenes.Load(TestScene.Name);

        // Nothing is loaded yet, so the first tap only starts a load.
        game.Tap("btn_rewarded");
        game.Wait(1);
        Assert.False(game.Sees("StandInVideo"));
        game.Tap("btn_rewarded");
        game.WaitFor("StandInVideo > sim_ad_watch_to_end");
        game.Tap("btnskip");

        game.Tap("btn_interstitial");
        game.WaitUntilGone("sim_ad_watch_to_end");
        game.WaitFor("StandInVideo");
        game.WaitUntilGone("StandInVideo");

        // The purchase steps have no handlers, and their buttons say so.
        game.Wait(1);
        Assert.True(game.CanTap("btn_rewarded") && game.Sees("buy"));
        Assert.False(game.CanTap("buy"));
    }
}
