using Nurvela.App;

namespace Nurvela.Ads;

/// <summary>
/// The ad controller the screens and the request flow talk to. This is its contract; the ad network behind it
/// is wired separately, and a scene may have no ad controller at all.
/// </summary>
public class AdsController : SingletonComponent<AdsController>
{
    /// <summary>Rewarded-video load attempts left in the current sequence.</summary>
    public static int ADD_REQUEST_ATTEMPT = 5;

    public GeneralController? generalController;
    public bool enableAdMobBannerAds = true;

    public bool IsBannerAdsEnabled => enableAdMobBannerAds;

    public virtual void ShowBannerAd(BannerPosition bannerPosition) { }

    public virtual void HideBannerAd() { }

    /// <summary>Shows an interstitial when one is loaded; tells whether it did.</summary>
    public virtual bool ShowInterstitialAd(Action? onAdClosed) => false;

    public virtual void ShowRewardedAd() { }
}
