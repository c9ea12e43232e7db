namespace Nurvela.Ads;

/// <summary>
/// The advertising network as the ad controller uses it. Loads are asynchronous and every event may be raised on
/// any thread; the caller hands them over to its own thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; loads may be issued without waiting for <paramref name="onInitialized"/>.</summary>
    void Initialize(Action onInitialized);

    /// <summary>A full-width banner whose height follows the screen, at the top or the bottom.</summary>
    IBannerAd CreateBanner(string adUnitId, BannerPosition position);

    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>The one rewarded-video object of the whole app.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
