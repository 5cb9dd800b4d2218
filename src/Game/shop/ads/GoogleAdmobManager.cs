/*
 * Wraps the loading and showing of banner, rewarded and interstitial advertisements around one
 * service. Initialize comes first, and its completion callback loads the first rewarded video.
 * ShowRewardedAd then shows what rewardedAd holds or starts a load, and the reward reaches the
 * rest of the game as a published EventOnAdReward. When an advertisement wired through Follow
 * closes or fails, rewardedAd is replaced by a fresh request, so that the next video is already on
 * its way.
 */
namespace Lanternwake.Game;

/// <summary>
/// The one wrapper over the advertising service. It keeps a rewarded video loaded, announces its reward, and shows the banner
/// of non-stop play. No failure reaches the player from here.
/// </summary>
public sealed class GoogleAdmobManager : Singleton<GoogleAdmobManager>
{
    private IBannerAd? bannerView;
    private IFullScreenAd? interstitialAd;
    private IFullScreenAd? rewardedAd;
    /// <summary>
    /// Set only from the moment of loading until the advertisement closes or fails to show.
    /// </summary>
    private IFullScreenAd? rewardedInterstitialAd;

    public bool IsLoadedRewardedAd => rewardedAd is { IsLoaded: true };

    private static IAdvertising Service => PlatformServices.Advertising;

    private static GameSettings.AdUnitSettings Units => GameSettings.Current.adUnits;

    public void Initialize()
    {
        Service.PausesInBackground = true;
        Service.RequestOptions = new AdRequestOptions(IsChildDirected: null, TestDevices: ["SIMULATOR"]);
        // The completion callback is passed on to the main thread, so the first request is made
        // there.
        Service.Initialize(() => Service.RunOnMainThread(() =>
        {
            Log.Info("GoogleAdmobManager Initialization complete");
            RequestAndLoadRewardedAd();
        }));
    }

    /// <summary>The previous advertisement is dropped and not destroyed, since it may still be on the screen.</summary>
    public void RequestAndLoadRewardedAd()
    {
        Log.Info("Requesting Rewarded Ad.");
        // The local keeps this advertisement for the reward handler, which may fire after the
        // field already points to a newer one.
        var ad = rewardedAd = Service.CreateRewarded(Units.rewarded);
        ad.Loaded += LogRewardedState;
        ad.RewardEarned += reward => OnAdReward(ad, reward);
        Follow(ad);
        LogRewardedState();
        ad.Load();
    }

    /// <summary>False when nothing is loaded; a load is started then.</summary>
    public bool ShowRewardedAd()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            // True means only that showing was asked for; the reward comes later as an event, if
            // it is earned.
            rewardedAd.Show();
            return true;
        }

        RequestAndLoadRewardedAd();
        return false;
    }

    public void RequestBannerAd()
    {
        DestroyBannerAd();
        var banner = bannerView = Service.CreateBottomBanner(Units.banner);
        // The handler reads the captured banner, since the field may have been cleared or replaced
        // by the time loading ends.
        banner.Loaded += () =>
        {
            Log.Info("HandleAdLoaded event received");
            Log.Info(string.Format("Ad Height: {0}, width: {1}", banner.PixelSize.Y, banner.PixelSize.X));
        };
        banner.FailedToLoad += message => Log.Info("Banner failed to load: " + message);
        banner.Opened += HandleAdOpened;
        banner.Closed += HandleAdClosed;
        banner.LeftApplication += HandleAdLeavingApplication;
        banner.Load();
    }

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        // Clearing the field makes a repeated call do nothing.
        bannerView = null;
    }

    /// <summary>Shows an interstitial as soon as it is loaded.</summary>
    public void RequestAndLoadInterstitialAd()
    {
        Log.Info("Requesting Interstitial Ad.");
        DestroyInterstitialAd();
        interstitialAd = Service.CreateInterstitial(Units.interstitial);
        // Handlers are attached before Load, so that even an early Loaded event leads to the show.
        interstitialAd.Loaded += ShowInterstitialAd;
        interstitialAd.LeftApplication += HandleAdLeavingApplication;
        Follow(interstitialAd);
        interstitialAd.Load();
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is { IsLoaded: true })
        {
            interstitialAd.Show();
        }
        else
        {
            Log.Info("Interstitial ad is not ready yet");
        }
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }

    /// <summary>Shows a rewarded interstitial of the test unit as soon as it is loaded. It earns nothing.</summary>
    public void RequestAndLoadRewardedInterstitialAd()
    {
        Log.Info("Requesting Rewarded Interstitial Ad.");
        var ad = Service.CreateRewardedInterstitial(Service.RewardedInterstitialTestUnit);
        ad.Loaded += () =>
        {
            // The field is set before the show is queued, because ShowRewardedInterstitialAd reads
            // it and does nothing while it is null.
            rewardedInterstitialAd = ad;
            Service.RunOnMainThread(ShowRewardedInterstitialAd);
        };
        // Follow is not used here, so the end of this advertisement clears the field and loads no
        // rewarded video.
        ad.Closed += () => rewardedInterstitialAd = null;
        ad.FailedToShow += _ => rewardedInterstitialAd = null;
        ad.Load();
    }

    public void ShowRewardedInterstitialAd() => rewardedInterstitialAd?.Show();

    private static void OnAdReward(IAd sender, AdReward reward)
    {
        Log.Info(string.Format("HandleOnAdReward event received - {0} / {1} / {2}", sender.GetType().Name, reward.Type, reward.Amount));
        Log.Info("광고 시청이 종료되었습니다.");
        // Publishing is queued to the main thread, so subscribers run there whichever thread
        // raised the reward.
        Service.RunOnMainThread(() => URxMessage.Publish(new EventOnAdReward { args = reward }));
    }

    private static void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    private static void HandleAdLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");

    /// <summary>However a full-screen advertisement ends, a new rewarded video is loaded.</summary>
    private void Follow(IFullScreenAd ad)
    {
        ad.FailedToLoad += HandleAdError;
        ad.FailedToShow += HandleAdError;
        ad.Opened += HandleAdOpened;
        ad.Closed += HandleAdClosed;
    }

    private void HandleAdError(string message)
    {
        Log.Info("HandleOnAdErrorEventArgs event received");
        RequestAndLoadRewardedAd();
    }

    /// <summary>
    /// RequestBannerAd attaches this handler as well, so closing a banner requests a new rewarded
    /// video too.
    /// </summary>
    private void HandleAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        RequestAndLoadRewardedAd();
    }

    private void LogRewardedState() => Log.Info(string.Format("rewardedAd.IsLoaded : {0}", IsLoadedRewardedAd));
}
