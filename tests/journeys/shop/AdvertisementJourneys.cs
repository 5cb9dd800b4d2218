/*
 * Checks the advertisement pass, the rewarded interstitial and the non-stop banner against a
 * simulated advertising service. xUnit builds a new instance of the class for each test, so the
 * game held in the field is fresh every time and is closed by Dispose. Tests drive the pass
 * through its buttons and, where no button is used, call the app or the advertising manager
 * directly.
 */
using Lanternwake.Desktop;

namespace Lanternwake.Journeys.Tests;

public sealed class AdvertisementJourneys : IDisposable
{
    private const string ViewButton = "ui_adpass_watch";

    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);

    private int TakenMarks => game.FindAll("listobj > disobj").Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedVideoPaysAndTheViewButtonReturnsAfterTheRest()
    {
        var gold = Account.GetGold();
        game.Tap("btnadspass");
        game.Tap(ViewButton);
        // Two Escapes during the video must not forfeit the reward, which is still paid once the
        // video has gone.
        game.Escape();
        game.Escape();
        game.WaitUntilGone("StandInVideo");
        Assert.Contains("Gold × 3,000", game.TextOf("gettxt"));
        game.Tap("btnminiclose");
        Assert.Equal((gold + 3000, 1), (Account.GetGold(), TakenMarks));
        game.Wait(2);
        // The prefix matches 50 to 59 seconds left, so the check does not hang on the exact frame.
        Assert.StartsWith("00 : 00 : 5", game.TextOf("txtcools"));
        Assert.False(game.Sees(ViewButton));

        URxMessage.Publish(new ADSPassRefreshResult { res = new() { aj = new() { gidx = 99 } } });
        game.Wait(1);
        Assert.Equal(1, TakenMarks);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.WaitFor(ViewButton);
        Assert.False(game.Sees("txtcools"));
    }

    [Fact]
    public void ClosingEarlyGivesNothingAndAFailingServiceIsAskedUntilItAnswers()
    {
        game.Tap("btnadspass");
        game.Tap(ViewButton);
        game.Platform.Advertising.IsOffline = true;
        game.Tap("StandInVideo > btnskip");
        // Waits as long as the whole video lasts, so a reward paid late would still be caught.
        game.Wait(StandInVideo.Seconds);
        Assert.Equal(0, TakenMarks);
        Assert.False(game.Sees(ViewButton) || game.Sees("gettxt"));

        game.Platform.Advertising.IsOffline = false;
        game.WaitFor(ViewButton);
    }

    [Fact]
    public void ARewardedInterstitialPlaysOnceAndPaysNothingToAnOpenPass()
    {
        game.Tap("btnadspass");
        GoogleAdmobManager.Instance.RequestAndLoadRewardedInterstitialAd();
        game.WaitFor("StandInVideo");
        game.WaitUntilGone("StandInVideo");
        // The request alone already played the loaded advertisement, so showing again without a
        // new load must bring up nothing.
        GoogleAdmobManager.Instance.ShowRewardedInterstitialAd();
        game.Wait(1);
        Assert.Equal((false, 0, true), (game.Sees("StandInVideo"), TakenMarks, game.CanTap(ViewButton)));
    }

    [Fact]
    public void NonStopPlayShowsOneBannerThatCoversNoControl()
    {
        App.NoneStopOn();
        game.Wait(1);
        App.NoneStop_Refresh();
        game.Wait(1);
        var banner = Assert.Single(game.FindAll("SimulatedBanner")).Box.ScreenRect;
        // Shrinking the screen by its margin leaves the area for controls; the banner must lie
        // wholly outside it.
        Assert.False(banner.Overlaps(new Rect(Vector2.Zero, Screen.Size).Shrink(Metrics.ScreenMargin)));

        App.NoneStopOff((int)NonStopReason.None);
        game.Wait(1);
        Assert.False(game.Sees("SimulatedBanner"));
    }
}
