namespace Lanternwake.Game;

// PENDING: the advertisement manager.
public sealed class GoogleAdmobManager : Singleton<GoogleAdmobManager>
{
    public void Initialize()
    {
    }

    public void RequestBannerAd()
    {
    }

    public void DestroyBannerAd()
    {
    }

    public bool ShowRewardedAd() => false;

    public void RequestAndLoadInterstitialAd()
    {
    }
}
