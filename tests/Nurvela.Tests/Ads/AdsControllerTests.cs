/*
 * Checks the ads controller against a scripted network that records calls and lets a test raise ad
 * events. Start builds the controller with chosen settings and begins the scene, which already
 * requests an interstitial and a rewarded video but no banner. Tests raise events from worker
 * threads, and the controller's state changes only when host.Frame runs the queued work on the
 * main thread, so many tests assert both before and after a frame. The retry budget is static, so
 * it is reset around each test.
 */
using Nurvela.Ads;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Ads;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which keeps tests that share static
/// state from changing it under each other.
/// </summary>
[Collection("StaticState")]
public sealed class AdsControllerTests : IDisposable
{
    private static readonly Sprite Active = new("rewarded-active", null, 700, 124);
    private static readonly Sprite Passive = new("rewarded-passive", null, 700, 124);

    private readonly HeadlessHost host = new();
    private readonly ScriptedAdNetwork network = new();
    private readonly Button button;
    private readonly Image face;

    /// <summary>
    /// The reset comes first, so a budget left by an earlier test cannot decide how many loads this
    /// one sees.
    /// </summary>
    public AdsControllerTests()
    {
        StaticState.Reset();
        var canvas = host.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var buttonObject = host.Scene.CreateObject("RewardedButton", canvas);
        button = buttonObject.AddComponent(new Button());
        face = buttonObject.AddComponent(new Image());
    }

    /// <summary>
    /// xUnit disposes the instance after each test, failed ones included, so the static state does
    /// not leak onwards.
    /// </summary>
    public void Dispose() => StaticState.Reset();

    /// <summary>
    /// The component gets its settings, button and network before Begin, because the first requests
    /// are made as the scene begins. One identifier string serves all three ad kinds, so a blank
    /// one turns them all off together.
    /// </summary>
    private AdsController Start(bool banners = true, bool interstitials = true, bool rewarded = true, string unitIds = "unit")
    {
        var ads = host.Scene.CreateObject("Ads").AddComponent(new AdsController
        {
            enableAdMobBannerAds = banners,
            enableInterstitialAds = interstitials,
            enableRewardedAds = rewarded,
            androidBannerAdUnitID = unitIds,
            androidInterstitialAdUnitID = unitIds,
            androidRewardedAdUnitID = unitIds,
            testDeviceId1 = "0123456789ABCDEF0123456789ABCDEF",
            testDeviceId2 = "FEDCBA9876543210FEDCBA9876543210",
            rewardedVideoButtonAtGameScreen = button,
            rewardedVideoButtonImageAtGameScreen = face,
            rewardedActive = Active,
            rewardedPassive = Passive,
            adNetwork = network,
        });
        host.Begin();
        return ads;
    }

    [Theory]
    [InlineData(BannerPosition.Bottom)]
    [InlineData(BannerPosition.Top)]
    public void A_banner_loads_once_while_loading_and_again_with_the_same_object_after_a_failure(BannerPosition position)
    {
        var ads = Start();
        // A local function, so each assertion reads the field afresh for the position under test.
        BannerState State() => position == BannerPosition.Top ? ads.topBannerState : ads.bottomBannerState;

        ads.ShowBannerAd(position);
        // The second request comes while the first is loading and must add neither a banner nor a
        // load.
        ads.ShowBannerAd(position);
        var banner = Assert.Single(network.Banners);
        Assert.Equal((position, "unit", 1, BannerState.Loading), (banner.Position, banner.AdUnitId, banner.Loads.Count, State()));
        // The two configured devices follow the simulator's entry, which makes three in every
        // request.
        Assert.Equal(["SIMULATOR", "0123456789ABCDEF0123456789ABCDEF", "FEDCBA9876543210FEDCBA9876543210"], banner.Loads[0].TestDevices);

        Worker.Raise(banner.RaiseFailed);
        // The failure was raised on another thread and only queued; the state moves to Idle in the
        // next frame.
        Assert.Equal(BannerState.Loading, State());
        host.Frame();
        Assert.Equal(BannerState.Idle, State());

        // An idle banner is loaded again rather than created anew, which is why the network still
        // holds one object with two loads.
        ads.ShowBannerAd(position);
        Assert.Same(banner, Assert.Single(network.Banners));
        Assert.Equal(2, banner.Loads.Count);

        Worker.Raise(banner.RaiseLoaded);
        host.Frame();
        // For a loaded banner the same call shows it instead of loading it. Hiding it afterwards
        // leaves the state at Loaded.
        ads.ShowBannerAd(position);
        ads.HideBannerAd();

        Assert.Equal(BannerState.Loaded, State());
        Assert.Equal(["Load", "Load", "Show", "Hide"], banner.Calls);
    }

    [Fact]
    public void With_banners_disabled_nothing_is_created_loaded_or_shown()
    {
        // The unit identifiers are still set here, so the switch alone keeps the banners away.
        var ads = Start(banners: false);

        ads.ShowBannerAd(BannerPosition.Bottom);
        ads.ShowBannerAd(BannerPosition.Top);
        ads.HideBannerAd();

        Assert.Empty(network.Banners);
        Assert.False(ads.IsBannerAdsEnabled);
    }

    [Fact]
    public void An_interstitial_asked_for_before_it_loaded_is_not_shown_and_a_new_one_replaces_it()
    {
        var ads = Start();
        var first = Assert.Single(network.Interstitials);

        // Refused because nothing has loaded yet. The request still has an effect: a second
        // interstitial is created, loaded and put in the controller's field.
        Assert.False(ads.ShowInterstitialAd(null));

        Assert.Equal(["Load"], first.Calls);
        Assert.Equal(2, network.Interstitials.Count);
        var second = network.Interstitials[1];
        Assert.Same(second, ads.interstitial);
        Assert.Equal(["Load"], second.Calls);

        // The replaced one loading late does not make its successor count as loaded.
        Worker.Raise(first.RaiseLoaded);
        host.Frame();
        Assert.False(ads.isInterstitialAdLoaded);
    }

    [Fact]
    public void A_loaded_interstitial_is_shown_once_and_its_closed_event_runs_the_callback()
    {
        var ads = Start();
        var first = network.Interstitials[0];
        var closings = 0;
        Worker.Raise(first.RaiseLoaded);
        host.Frame();

        Assert.True(ads.ShowInterstitialAd(() => closings++));
        // Showing uses up the loaded state, so a second request straight after is refused.
        Assert.False(ads.ShowInterstitialAd(null));
        Worker.Raise(first.RaiseClosed);
        // The callback is held until the frame, so it runs on the main thread and not on the
        // thread that raised the event.
        Assert.Equal(0, closings);
        host.Frame();

        Assert.Equal(["Load", "Show"], first.Calls);
        Assert.Equal(1, closings);
        Assert.Equal(3, network.Interstitials.Count);
    }

    [Fact]
    public void With_interstitials_disabled_none_is_ever_created()
    {
        var ads = Start(interstitials: false);

        Assert.False(ads.ShowInterstitialAd(null));
        Assert.Empty(network.Interstitials);
        Assert.Null(ads.interstitial);
    }

    [Fact]
    public void The_button_is_tappable_with_the_active_picture_only_while_a_video_is_loaded()
    {
        var ads = Start();
        // A load is already under way from the start, yet the button stays off until its loaded
        // event has been handled.
        Assert.Equal((false, Passive), (button.Interactable, face.Sprite));

        Worker.Raise(network.Video.RaiseLoaded);
        Assert.False(button.Interactable);
        host.Frame();
        Assert.Equal((true, Active), (button.Interactable, face.Sprite));

        network.Video.Ready = true;
        ads.ShowRewardedAd();
        Assert.Equal(1, network.Video.Shows);
        // Closing the video takes the button back to the passive picture, since the loaded video
        // has been used.
        Worker.Raise(network.Video.RaiseClosed);
        host.Frame();
        Assert.Equal((false, Passive), (button.Interactable, face.Sprite));
    }

    [Fact]
    public void Five_failed_loads_end_the_sequence_and_leave_the_button_not_tappable()
    {
        var ads = Start();
        Assert.Equal(1, network.Video.Loads);
        Assert.Equal(("unit", 3), (network.Video.Requests[0].AdUnitId, network.Video.Requests[0].Request.TestDevices.Count));

        // Each failure takes one from the budget and asks again while some is left: 4, 3, 2 and 1
        // each bring a new load, and 0 does not. With the load made at the start that is 1 + 4 =
        // 5.
        for (var i = 0; i < 5; i++)
        {
            Worker.Raise(network.Video.RaiseFailed);
            host.Frame();
        }

        Assert.Equal(5, network.Video.Loads);
        Assert.Equal(0, AdsController.ADD_REQUEST_ATTEMPT);
        Assert.Equal((false, Passive), (button.Interactable, face.Sprite));

        // With the budget at 0 a tap requests nothing; once the budget is refilled, the same call
        // loads again.
        ads.ShowRewardedAd();
        Assert.Equal(5, network.Video.Loads);
        AdsController.ADD_REQUEST_ATTEMPT = 5;
        ads.ShowRewardedAd();
        Assert.Equal(6, network.Video.Loads);
    }

    [Fact]
    public void Ten_thousand_events_from_eight_threads_are_each_handled_once_on_the_main_thread()
    {
        // The load made here is the 1 in the expected total further down.
        Start();
        // The budget is one more than the 10000 failures, so it never reaches 0 and every failure
        // must lead to a new load.
        const int threads = 8, perThread = 1250;
        // Every failed load counts the budget down and asks again: a lost, doubled or off-thread handling shows
        // in the count, in the number of loads, or in the thread they came from.
        AdsController.ADD_REQUEST_ATTEMPT = threads * perThread + 1;
        var mainThread = Environment.CurrentManagedThreadId;
        using var go = new ManualResetEventSlim();
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
        {
            // All threads wait at the gate, so their events arrive together rather than one thread
            // after another.
            go.Wait();
            for (var i = 0; i < perThread; i++) network.Video.RaiseFailed();
        })).ToList();
        workers.ForEach(w => w.Start());
        go.Set();
        workers.ForEach(w => w.Join());

        // The threads have finished but no frame has run: the budget is untouched and all 10000
        // events are pending. The single frame below must drain them all.
        Assert.Equal(threads * perThread + 1, AdsController.ADD_REQUEST_ATTEMPT);
        Assert.Equal(threads * perThread, host.Scene.MainThread.Pending);
        host.Frame();

        Assert.Equal(1, AdsController.ADD_REQUEST_ATTEMPT);
        Assert.Equal(0, host.Scene.MainThread.Pending);
        Assert.Equal(1 + threads * perThread, network.Video.Loads);
        Assert.All(network.Video.LoadThreads, id => Assert.Equal(mainThread, id));
    }

    [Fact]
    public void When_the_scene_ends_the_banners_and_the_interstitial_go_and_later_events_are_dropped()
    {
        var ads = Start();
        ads.ShowBannerAd(BannerPosition.Bottom);
        var banner = network.Banners[0];
        // Queued but not yet handled when the scene ends, so it must not switch the button on
        // afterwards.
        Worker.Raise(network.Video.RaiseLoaded);

        host.Scene.End();
        // This event arrives after the end and is dropped as well, so the banner's state stays at
        // Loading.
        Worker.Raise(banner.RaiseLoaded);
        host.Frame();

        Assert.Equal(["Load", "Hide", "Destroy"], banner.Calls);
        Assert.Equal(["Load", "Destroy"], network.Interstitials[0].Calls);
        Assert.Equal(BannerState.Loading, ads.bottomBannerState);
        Assert.False(button.Interactable);
    }

    /// <summary>
    /// An identifier of spaces counts as missing, just like an empty one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Without_unit_identifiers_ads_stay_off_with_one_warning(string unitIds)
    {
        var ads = Start(unitIds: unitIds);

        ads.ShowBannerAd(BannerPosition.Bottom);
        Assert.False(ads.ShowInterstitialAd(null));
        ads.ShowRewardedAd();
        host.Frame();

        Assert.Empty(network.Banners);
        Assert.Empty(network.Interstitials);
        Assert.Equal(0, network.Video.Loads);
        Assert.False(button.Interactable);
        // The requests above add no warnings of their own; one message names all three kinds.
        var warning = Assert.Single(host.Log.Messages(LogLevel.Warning));
        Assert.Equal("[AdsController] The settings give no ad unit identifier for: banner, interstitial, rewarded video; those ads stay off.", warning);
    }
}
