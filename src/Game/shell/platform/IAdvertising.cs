namespace Lanternwake.Game;

/// <summary>The advertising service. Its callbacks and events come later, never inside a call, and on any thread.</summary>
public interface IAdvertising
{
    /// <summary>Whether the game is paused while a full-screen advertisement has it in the background, where the platform asks.</summary>
    bool PausesInBackground { get; set; }

    AdRequestOptions RequestOptions { get; set; }

    /// <summary>The unit that the service publishes for trying out rewarded interstitials.</summary>
    string RewardedInterstitialTestUnit { get; }

    void Initialize(Action done);

    /// <summary>A banner along the bottom of the screen, in the size that suits the device. It shows as soon as it is loaded.</summary>
    IBannerAd CreateBottomBanner(string unit);

    IFullScreenAd CreateInterstitial(string unit);

    IFullScreenAd CreateRewarded(string unit);

    IFullScreenAd CreateRewardedInterstitial(string unit);

    /// <summary>Runs an action on the main thread, in the next frame.</summary>
    void RunOnMainThread(Action action);
}

/// <summary>One advertisement. It goes on raising its events until it is destroyed, whether or not anybody holds it.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opened;

    event Action? Closed;

    /// <summary>The player has followed the advertisement out of the game.</summary>
    event Action? LeftApplication;

    bool IsLoaded { get; }

    void Load();

    void Destroy();
}

public interface IBannerAd : IAd
{
    Vector2 PixelSize { get; }
}

/// <summary>An advertisement that covers the game. Each load is good for one showing.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string>? FailedToShow;

    /// <summary>Raised by the rewarded kinds, when they have been watched to the end.</summary>
    event Action<AdReward>? RewardEarned;

    void Show();
}

/// <summary>What goes with every request for an advertisement. A null <paramref name="IsChildDirected"/> leaves that unspecified.</summary>
public sealed record AdRequestOptions(bool? IsChildDirected, IReadOnlyList<string> TestDevices);

/// <summary>What the service says a watched video is worth. The game server decides what is really given.</summary>
public sealed record AdReward(string Type, double Amount);
