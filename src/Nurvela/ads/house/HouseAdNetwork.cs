using Nurvela.Ads.Screens;
using Nurvela.Engine;
using Nurvela.Engine.Routines;

namespace Nurvela.Ads.House;

/// <summary>
/// The house-ad network: serves the app's own creatives inside the window. Like a real network it loads each ad
/// after a short random delay on a worker thread and raises every event on a worker thread, so its callers must
/// hand events over to their own thread. What it draws lives in the banner slots and the two full-window views
/// the scene gives it.
/// </summary>
public sealed class HouseAdNetwork : Component, IAdNetwork
{
    public List<HouseCreative> creatives = [];
    public HouseBannerSlot? topSlot;
    public HouseBannerSlot? bottomSlot;
    public HouseInterstitialView interstitialView = null!;
    public HouseVideoView videoView = null!;

    /// <summary>Every load fails when set: a setting, to see the retry budget at work.</summary>
    public bool failLoads;

    public float shortestLoadSeconds = 0.3f;
    public float longestLoadSeconds = 1.2f;

    /// <summary>Decides a load's outcome on its worker (true: loaded); when unset, <see cref="failLoads"/> decides.</summary>
    public Func<bool>? outcome;

    /// <summary>How a load waits on its worker before it ends; tests make it instant.</summary>
    public Func<TimeSpan, Task> delay = Task.Delay;

    private readonly List<HouseBanner> banners = [];
    private HouseRewardedVideo? rewardedVideo;
    private MainThreadQueue? mainThread;
    private int nextCreative;
    private volatile bool ended;

    public IRewardedVideoAd RewardedVideo => rewardedVideo ??= new HouseRewardedVideo(this);

    public override void Awake()
    {
        mainThread = Scene.MainThread;
        foreach (var creative in creatives)
            foreach (var picture in new[] { creative.Emblem, creative.Poster })
                if (picture.IsPlaceholder)
                    Scene.Log.Warning($"[HouseAds] The picture {picture.Name} of the creative {creative.Name} is missing; a placeholder stands in.");
    }

    // Runs every frame, so it allocates nothing.
    public override void Update()
    {
        topSlot?.Present(Shown(BannerPosition.Top));
        bottomSlot?.Present(Shown(BannerPosition.Bottom));
    }

    /// <summary>
    /// The creative of the newest visible banner at <paramref name="position"/>; where the banner there failed to
    /// load, the app's own.
    /// </summary>
    private HouseCreative? Shown(BannerPosition position)
    {
        var failed = false;
        for (var i = banners.Count - 1; i >= 0; i--)
        {
            if (banners[i].Position != position) continue;
            if (banners[i].IsVisible) return banners[i].Creative;
            failed |= banners[i].StandsInFailed;
        }
        return failed ? HouseOwn : null;
    }

    /// <summary>The creative of the app itself, shown where a banner failed to load; the last of the list.</summary>
    private HouseCreative? HouseOwn => creatives.Count > 0 ? creatives[^1] : null;

    public override void OnDestroy() => ended = true;

    public void Initialize(Action onInitialized) => OnWorker(onInitialized);

    public IBannerAd CreateBanner(string adUnitId, BannerPosition position)
    {
        var banner = new HouseBanner(this, position);
        banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitial(this);

    /// <summary>The creatives take turns, one per load; null when the scene gave none.</summary>
    internal HouseCreative? NextCreative()
    {
        if (creatives.Count == 0) return null;
        var creative = creatives[nextCreative % creatives.Count];
        nextCreative++;
        return creative;
    }

    /// <summary>
    /// Loads on a worker after a random delay and reports the outcome there. A fault on the worker is a failed
    /// load; it is logged on the main thread, as the log belongs to it.
    /// </summary>
    internal void Load(Action<bool> finished)
    {
        // The scene's random service, so a test can fix the delays.
        var share = Scene.Services.Random.Range(0, 1001) / 1000.0;
        var wait = TimeSpan.FromSeconds(shortestLoadSeconds + share * Math.Max(0, longestLoadSeconds - shortestLoadSeconds));
        var decide = outcome ?? (() => !failLoads);
        var pause = delay;
        Task.Run(async () =>
        {
            bool loaded;
            try
            {
                await pause(wait).ConfigureAwait(false);
                loaded = decide();
            }
            catch (Exception e)
            {
                loaded = false;
                mainThread?.Post(() => Scene.Log.Error($"[HouseAds] A load failed on its worker: {e.Message}"));
            }
            if (!ended) finished(loaded);
        });
    }

    /// <summary>Raises events on a worker, as the network raises every event, unless the scene has ended.</summary>
    internal void OnWorker(Action raise) => Task.Run(() =>
    {
        if (!ended) raise();
    });
}
