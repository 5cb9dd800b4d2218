/*
 * Checks that the simulated store and advertising service report back in a later frame. Callers
 * may thus finish their own setup after the call without being interrupted by its answer. Both are
 * offline, and the answers land in one list, which also proves their order.
 */
using Lanternwake.Desktop;

namespace Lanternwake.Game.Tests;

public sealed class PlatformNewsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStoreAndTheAdvertisingServiceAnswerInALaterFrameNeverInsideTheCall()
    {
        new SimulatedStore { IsOffline = true }.Initialize(new Listener(heard), []);
        var ads = new SimulatedAdvertising { IsOffline = true };
        ads.Initialize(() => heard.Add("ads ready"));
        var ad = ads.CreateInterstitial("unit");
        ad.FailedToLoad += _ => heard.Add("no ad");
        ad.Load();
        // Still empty after all three calls, though being offline is known at once.
        Assert.Empty(heard);

        game.Frame();
        Assert.Equal(["store unavailable", "ads ready"], heard);
        // The failed ad takes longer than the one frame that the other two need.
        game.Wait(0.5f);
        Assert.Equal(["store unavailable", "ads ready", "no ad"], heard);
    }

    private sealed class Listener(List<string> heard) : IStoreListener
    {
        public void OnInitialized(IStoreController controller, IStoreExtensions extensions) => heard.Add("store ready");

        public void OnInitializeFailed(StoreFailure reason) => heard.Add($"store {reason.ToString().ToLowerInvariant()}");

        public PurchaseHandling ProcessPurchase(StoreProduct product) => PurchaseHandling.Complete;

        public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) => heard.Add("failed");
    }
}
