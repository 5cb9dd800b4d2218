using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>An interstitial or a rewarded video, played by a <see cref="StandInVideo"/>.</summary>
internal sealed class SimulatedFullScreenAd(SimulatedAdvertising service, bool isRewarded) : SimulatedAd(service), IFullScreenAd
{
    public event Action<string>? FailedToShow;

    public event Action<AdReward>? RewardEarned;

    public void Show()
    {
        // The load is spent even when the service is offline; the remembered value then picks the
        // failure message.
        var wasLoaded = IsLoaded;
        IsLoaded = false;
        if (!wasLoaded || Service.IsOffline)
        {
            Report(() => FailedToShow?.Invoke(wasLoaded ? OfflineMessage : "Nothing is loaded."));
            return;
        }

        ReportOpened();
        StandInVideo.Play(isRewarded, OnEnded);
    }

    private void OnEnded(bool wasWatched)
    {
        if (wasWatched && isRewarded)
        {
            Report(() => RewardEarned?.Invoke(new AdReward("gift", 1)));
        }

        ReportClosed();
    }
}
