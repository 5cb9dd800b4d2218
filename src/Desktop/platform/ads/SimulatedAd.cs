/*
 * Carries an advertisement from its load to its end for the banner and full-screen kinds. Load
 * waits on the service's timer and then raises either Loaded or FailedToLoad; later events are
 * posted through Report. Both paths check for destruction when they run, not when they are
 * requested.
 */
using Lanternwake.Engine;
using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>What all simulated advertisements share: loading, and falling silent once destroyed.</summary>
internal abstract class SimulatedAd(SimulatedAdvertising service) : IAd
{
    protected const string OfflineMessage = "The simulated advertising service is offline.";

    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Closed;

    /// <summary>Never raised: these advertisements lead nowhere.</summary>
    public event Action? LeftApplication
    {
        add { }
        remove { }
    }

    public bool IsLoaded { get; protected set; }

    protected SimulatedAdvertising Service => service;

    public void Load() => service.AfterLoadTime(() =>
    {
        if (isDestroyed)
        {
            return;
        }

        if (service.IsOffline)
        {
            FailedToLoad?.Invoke(OfflineMessage);
            return;
        }

        IsLoaded = true;
        // Runs before Loaded is raised, so that handlers find what the subclass has built.
        OnLoaded();
        Loaded?.Invoke();
    });

    /// <summary>
    /// Final, as nothing clears the flag. An override must call this one, or pending events would
    /// still be raised.
    /// </summary>
    public virtual void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    protected virtual void OnLoaded()
    {
    }

    protected void ReportOpened() => Report(() => Opened?.Invoke());

    protected void ReportClosed() => Report(() => Closed?.Invoke());

    protected void Report(Action raise) => MainThread.Post(() =>
    {
        if (!isDestroyed)
        {
            raise();
        }
    });
}
