using Nurvela.App;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Routines;
using Nurvela.Engine.Ui;

namespace Nurvela.Ads;

/// <summary>
/// The app's one gateway to the ad network: the banner at the top or bottom, one interstitial kept loaded, and
/// the rewarded video behind the preview's button, whose completion opens the reading at once.
/// </summary>
/// <remarks>
/// The network reports on threads of its own. Every event is handed to the main thread before a handler runs,
/// and dropped there once the scene has ended, so the fields, the button and the counter are touched on the main
/// thread only and no lock is needed.
/// </remarks>
public class AdsController : SingletonComponent<AdsController>
{
    /// <summary>The network's marker for the simulator, always the first test device of a request.</summary>
    public const string SimulatorTestDevice = "SIMULATOR";

    /// <summary>Rewarded-video load attempts left in the current sequence.</summary>
    public static int ADD_REQUEST_ATTEMPT = 5;

    public GeneralController? generalController;
    public bool enableAdMobBannerAds = true;
    public string androidBannerAdUnitID = "";
    public bool enableInterstitialAds = true;
    public string androidInterstitialAdUnitID = "";
    public string androidRewardedAdUnitID = "";
    public Button? rewardedVideoButtonAtGameScreen;
    public Image? rewardedVideoButtonImageAtGameScreen;
    public Sprite? rewardedActive;
    public Sprite? rewardedPassive;
    public IBannerAd? topBanner;
    public IBannerAd? bottomBanner;
    public IInterstitialAd? interstitial;
    public IRewardedVideoAd? rewardBasedVideo;
    public BannerState topBannerState = BannerState.Idle;
    public BannerState bottomBannerState = BannerState.Idle;
    public bool isInterstitialAdLoaded;
    public Action? interstitialAdClosedCallback;

    /// <summary>Rewarded videos on or off, like the two switches above; off, the button never becomes tappable.</summary>
    public bool enableRewardedAds = true;

    /// <summary>The two fixed test devices every request names after the simulator.</summary>
    public string testDeviceId1 = "";
    public string testDeviceId2 = "";

    /// <summary>The network the ads come from; the scene sets it.</summary>
    public IAdNetwork? adNetwork;

    private MainThreadQueue? mainThread;
    private volatile bool ended;

    public bool IsBannerAdsEnabled => enableAdMobBannerAds;

    /// <summary>
    /// Registers the controller and settles which kinds of ad can run, before any screen asks: a kind without its
    /// unit identifier, or every kind without a network, stays off, reported in one warning.
    /// </summary>
    public override void Awake()
    {
        base.Awake();
        mainThread = Scene.MainThread;
        if (adNetwork is null)
        {
            if (enableAdMobBannerAds || enableInterstitialAds || enableRewardedAds)
                Scene.Log.Warning("[AdsController] No ad network is set; ads stay off.");
            enableAdMobBannerAds = enableInterstitialAds = enableRewardedAds = false;
            return;
        }
        var missing = new List<string>();
        if (enableAdMobBannerAds && string.IsNullOrWhiteSpace(androidBannerAdUnitID))
        {
            enableAdMobBannerAds = false;
            missing.Add("banner");
        }
        if (enableInterstitialAds && string.IsNullOrWhiteSpace(androidInterstitialAdUnitID))
        {
            enableInterstitialAds = false;
            missing.Add("interstitial");
        }
        if (enableRewardedAds && string.IsNullOrWhiteSpace(androidRewardedAdUnitID))
        {
            enableRewardedAds = false;
            missing.Add("rewarded video");
        }
        if (missing.Count > 0)
            Scene.Log.Warning($"[AdsController] The settings give no ad unit identifier for: {string.Join(", ", missing)}; those ads stay off.");
    }

    public override void Start()
    {
        if (adNetwork is null) return;
        adNetwork.Initialize(() => { });
        prepareNewInterstitialAd();
        if (enableRewardedAds)
        {
            rewardBasedVideo = adNetwork.RewardedVideo;
            // Subscribed before the first load: a load that ends at once must not end unheard.
            rewardBasedVideo.FailedToLoad += OnMainThread(HandleRewardBasedVideoFailedToLoad);
            rewardBasedVideo.Rewarded += OnMainThread(HandleRewardBasedVideoRewarded);
            rewardBasedVideo.Closed += OnMainThread(HandleRewardBasedVideoClosed);
            rewardBasedVideo.Loaded += OnMainThread(HandleRewardBasedVideoLoaded);
            RequestRewardBasedVideo();
        }
        disableRewardedButton();
    }

    public override void OnDestroy() => DestroyAdMobObjects();

    public AdRequest CreateAdRequest() => new([SimulatorTestDevice, testDeviceId1, testDeviceId2]);

    public virtual void ShowBannerAd(BannerPosition bannerPosition)
    {
        if (!enableAdMobBannerAds) return;
        switch (bannerPosition)
        {
            case BannerPosition.Bottom:
                if (bottomBannerState == BannerState.Loaded) bottomBanner?.Show();
                else LoadBottomBanner();
                break;
            case BannerPosition.Top:
                if (topBannerState == BannerState.Loaded) topBanner?.Show();
                else LoadTopBanner();
                break;
        }
    }

    public void HideBannerAd()
    {
        if (!enableAdMobBannerAds) return;
        topBanner?.Hide();
        bottomBanner?.Hide();
    }

    public void LoadTopBanner() =>
        LoadBanner(ref topBanner, ref topBannerState, BannerPosition.Top, OnTopBannerLoaded, OnTopBannerFailedToLoad);

    public void LoadBottomBanner() =>
        LoadBanner(ref bottomBanner, ref bottomBannerState, BannerPosition.Bottom, OnBottomBannerLoaded, OnBottomBannerFailedToLoad);

    public void OnTopBannerLoaded() => topBannerState = BannerState.Loaded;
    public void OnTopBannerFailedToLoad() => topBannerState = BannerState.Idle;
    public void OnBottomBannerLoaded() => bottomBannerState = BannerState.Loaded;
    public void OnBottomBannerFailedToLoad() => bottomBannerState = BannerState.Idle;

    public void prepareNewInterstitialAd()
    {
        isInterstitialAdLoaded = false;
        if (!enableInterstitialAds || adNetwork is null) return;
        var created = adNetwork.CreateInterstitial(androidInterstitialAdUnitID);
        interstitial = created;
        // Each handler belongs to its own object: a replaced interstitial that loads late must not mark the new
        // one as loaded.
        created.Loaded += OnMainThread(() => OnInterstitialAdLoaded(created));
        created.Closed += OnMainThread(OnInterstitialAdClosed);
        LoadInterstitialAd();
    }

    public void LoadInterstitialAd()
    {
        isInterstitialAdLoaded = false;
        interstitial?.Load(CreateAdRequest());
    }

    /// <summary>Shows the loaded interstitial and tells whether it did; either way a fresh one starts loading.</summary>
    public bool ShowInterstitialAd(Action? onAdClosed)
    {
        if (!enableInterstitialAds) return false;
        var shown = false;
        if (interstitial is not null && isInterstitialAdLoaded)
        {
            interstitialAdClosedCallback = onAdClosed;
            interstitial.Show();
            shown = true;
        }
        isInterstitialAdLoaded = false;
        prepareNewInterstitialAd();
        return shown;
    }

    public void OnInterstitialAdLoaded(IInterstitialAd loaded)
    {
        if (loaded == interstitial) isInterstitialAdLoaded = true;
    }

    public void OnInterstitialAdClosed() => interstitialAdClosedCallback?.Invoke();

    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(CreateAdRequest(), androidRewardedAdUnitID);

    public void enableRewardedButton()
    {
        if (rewardedVideoButtonAtGameScreen is not null) rewardedVideoButtonAtGameScreen.Interactable = true;
        if (rewardedVideoButtonImageAtGameScreen is not null) rewardedVideoButtonImageAtGameScreen.Sprite = rewardedActive;
    }

    public void disableRewardedButton()
    {
        if (rewardedVideoButtonAtGameScreen is not null) rewardedVideoButtonAtGameScreen.Interactable = false;
        if (rewardedVideoButtonImageAtGameScreen is not null) rewardedVideoButtonImageAtGameScreen.Sprite = rewardedPassive;
    }

    public void ShowRewardedAd()
    {
        if (rewardBasedVideo is null) return;
        if (rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
        else if (ADD_REQUEST_ATTEMPT > 0) RequestRewardBasedVideo();
    }

    public void HandleRewardBasedVideoLoaded() => enableRewardedButton();

    public void HandleRewardBasedVideoFailedToLoad()
    {
        disableRewardedButton();
        ADD_REQUEST_ATTEMPT--;
        if (ADD_REQUEST_ATTEMPT > 0) RequestRewardBasedVideo();
    }

    public void HandleRewardBasedVideoRewarded()
    {
        disableRewardedButton();
        ADD_REQUEST_ATTEMPT = 5;
        generalController?.ShowFortune(false);
        RequestRewardBasedVideo();
    }

    public void HandleRewardBasedVideoClosed()
    {
        disableRewardedButton();
        ADD_REQUEST_ATTEMPT = 5;
        RequestRewardBasedVideo();
    }

    /// <summary>Hides and destroys the banners and destroys the interstitial; the shared rewarded video stays.</summary>
    public void DestroyAdMobObjects()
    {
        ended = true;
        topBanner?.Hide();
        topBanner?.Destroy();
        bottomBanner?.Hide();
        bottomBanner?.Destroy();
        interstitial?.Destroy();
    }

    /// <summary>
    /// Loads the banner of one position, creating it on first use; the object then serves every later load there.
    /// Nothing happens while a load is under way or once one has succeeded.
    /// </summary>
    private void LoadBanner(ref IBannerAd? banner, ref BannerState state, BannerPosition position, Action onLoaded, Action onFailed)
    {
        if (state != BannerState.Idle || adNetwork is null) return;
        if (banner is null)
        {
            banner = adNetwork.CreateBanner(androidBannerAdUnitID, position);
            banner.Loaded += OnMainThread(onLoaded);
            banner.FailedToLoad += OnMainThread(onFailed);
        }
        state = BannerState.Loading;
        banner.Load(CreateAdRequest());
    }

    /// <summary>
    /// A handler for a network event: safe to raise from any thread, it runs <paramref name="handler"/> in the next
    /// frame on the main thread, unless the scene has ended by then.
    /// </summary>
    private Action OnMainThread(Action handler)
    {
        var queue = mainThread ?? Scene.MainThread;
        return () =>
        {
            if (ended) return;
            queue.Post(() =>
            {
                if (!ended) handler();
            });
        };
    }
}
