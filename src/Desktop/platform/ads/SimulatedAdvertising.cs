using Lanternwake.Engine;
using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>An advertising service that fetches nothing and shows the game's own pictures.</summary>
public sealed class SimulatedAdvertising : IAdvertising
{
    /// <summary>Loading takes a while even when it fails, since the game answers every failure with a new load.</summary>
    private const float LoadSeconds = 0.25f;

    private Node? host;

    /// <summary>Makes every load and every showing fail.</summary>
    public bool IsOffline { get; set; }

    public bool PausesInBackground { get; set; }

    public AdRequestOptions RequestOptions { get; set; } = new(null, []);

    public string RewardedInterstitialTestUnit => "simulated-rewarded-interstitial";

    /// <summary>Outlives the scenes; it holds the timers and the banner.</summary>
    internal Node Host => host is { IsDestroyed: false } ? host : host = Scenes.Persistent.AddChild(new Node(nameof(SimulatedAdvertising)));

    public void Initialize(Action done) => MainThread.Post(done);

    public IBannerAd CreateBottomBanner(string unit) => new SimulatedBanner(this);

    public IFullScreenAd CreateInterstitial(string unit) => new SimulatedFullScreenAd(this, isRewarded: false);

    public IFullScreenAd CreateRewarded(string unit) => new SimulatedFullScreenAd(this, isRewarded: true);

    public IFullScreenAd CreateRewardedInterstitial(string unit) => CreateRewarded(unit);

    public void RunOnMainThread(Action action) => MainThread.Post(action);

    internal void AfterLoadTime(Action action) => Host.After(LoadSeconds, action);
}
