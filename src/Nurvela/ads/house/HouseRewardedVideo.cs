namespace Nurvela.Ads.House;

/// <summary>
/// The house rewarded video: a few seconds of the app's creatives over the whole window. Played to its end it
/// reports rewarded and then closed; closed early it reports only closed. A load asked for while one is under
/// way, or while a video is ready, is absorbed by it.
/// </summary>
internal sealed class HouseRewardedVideo(HouseAdNetwork network) : IRewardedVideoAd
{
    private volatile bool loading;
    private volatile bool loaded;

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public void Load(AdRequest request, string adUnitId)
    {
        if (loading || loaded) return;
        loading = true;
        network.Load(ok =>
        {
            loaded = ok && network.creatives.Count > 0;
            loading = false;
            if (loaded) Loaded?.Invoke();
            else FailedToLoad?.Invoke();
        });
    }

    public bool IsLoaded() => loaded;

    public void Show()
    {
        if (!loaded) return;
        loaded = false;
        network.videoView.Play(network.creatives, completed => network.OnWorker(() =>
        {
            if (completed) Rewarded?.Invoke();
            Closed?.Invoke();
        }));
    }
}
