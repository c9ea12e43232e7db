namespace Nurvela.Ads;

/// <summary>
/// The rewarded video: a load ends in loaded or failed-to-load; a shown video reports rewarded when the user has
/// earned the reward, and closed when it is dismissed.
/// </summary>
public interface IRewardedVideoAd
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? Rewarded;
    event Action? Closed;

    void Load(AdRequest request, string adUnitId);
    bool IsLoaded();
    void Show();
}
