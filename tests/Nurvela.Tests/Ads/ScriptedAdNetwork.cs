/*
 * Records what the ad code asks of a network and fires events on demand. The create methods hand
 * out a new recorder at every call and keep it in creation order, while one video object serves
 * for the network's lifetime. Banner and interstitial calls are logged as words, so a test can
 * compare the whole sequence. The Raise methods run the subscribers on the calling thread and do
 * nothing when there are none; Load never leads to Loaded by itself.
 */
using Nurvela.Ads;

namespace Nurvela.Tests.Ads;

/// <summary>
/// An ad network that does only what the test says: it records every call and raises an event when the test
/// raises it, on whatever thread the test raises it from.
/// </summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public int Initializations { get; private set; }
    public List<ScriptedBanner> Banners { get; } = [];
    public List<ScriptedInterstitial> Interstitials { get; } = [];
    public ScriptedRewardedVideo Video { get; } = new();

    public IRewardedVideoAd RewardedVideo => Video;

    public void Initialize(Action onInitialized)
    {
        Initializations++;
        // Runs on the caller's thread, before Initialize returns.
        onInitialized();
    }

    public IBannerAd CreateBanner(string adUnitId, BannerPosition position)
    {
        var banner = new ScriptedBanner(adUnitId, position);
        // Added without looking for one at the same position, so a double creation shows up in the
        // list.
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var created = new ScriptedInterstitial(adUnitId);
        Interstitials.Add(created);
        return created;
    }
}

internal sealed class ScriptedBanner(string adUnitId, BannerPosition position) : IBannerAd
{
    public string AdUnitId { get; } = adUnitId;
    public BannerPosition Position { get; } = position;
    public List<AdRequest> Loads { get; } = [];
    public List<string> Calls { get; } = [];

    public event Action? Loaded;
    public event Action? FailedToLoad;

    public void Load(AdRequest request)
    {
        // Two records: the request itself, and the bare word that places the load among Show, Hide
        // and Destroy.
        Loads.Add(request);
        Calls.Add("Load");
    }

    public void Show() => Calls.Add("Show");
    public void Hide() => Calls.Add("Hide");
    public void Destroy() => Calls.Add("Destroy");

    public void RaiseLoaded() => Loaded?.Invoke();
    public void RaiseFailed() => FailedToLoad?.Invoke();
}

internal sealed class ScriptedInterstitial(string adUnitId) : IInterstitialAd
{
    public string AdUnitId { get; } = adUnitId;
    public List<string> Calls { get; } = [];

    public event Action? Loaded;
    public event Action? Closed;

    /// <summary>
    /// The request is not kept, just the call's place in the order.
    /// </summary>
    public void Load(AdRequest request) => Calls.Add("Load");
    public void Show() => Calls.Add("Show");
    public void Destroy() => Calls.Add("Destroy");

    public void RaiseLoaded() => Loaded?.Invoke();
    public void RaiseClosed() => Closed?.Invoke();
}

internal sealed class ScriptedRewardedVideo : IRewardedVideoAd
{
    /// <summary>
    /// A field, since Interlocked.Increment needs a reference to a variable, which a property
    /// cannot give.
    /// </summary>
    private int loads;

    /// <summary>The thread of every load call, in order; several threads may append at once.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<int> LoadThreads { get; } = new();
    public List<(AdRequest Request, string AdUnitId)> Requests { get; } = [];
    /// <summary>
    /// Set by the test alone: neither RaiseLoaded nor Show changes it.
    /// </summary>
    public bool Ready { get; set; }
    public int Shows { get; private set; }
    public int Loads => loads;

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public void Load(AdRequest request, string adUnitId)
    {
        Interlocked.Increment(ref loads);
        LoadThreads.Enqueue(Environment.CurrentManagedThreadId);
        // A List cannot take concurrent adds, hence the lock; the counter and the queue above need
        // none.
        lock (Requests) Requests.Add((request, adUnitId));
    }

    public bool IsLoaded() => Ready;

    public void Show() => Shows++;

    public void RaiseLoaded() => Loaded?.Invoke();
    public void RaiseFailed() => FailedToLoad?.Invoke();
    public void RaiseRewarded() => Rewarded?.Invoke();
    public void RaiseClosed() => Closed?.Invoke();
}
