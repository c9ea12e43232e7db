/*
 * Drives the app's own house-ad network through the headless host: rewarded video, interstitial
 * and banner. HouseApp builds the whole app with that network and swaps in its delay and outcome
 * before the scene starts, so a load ends at once yet still on another thread. The tests therefore
 * run frames until a result shows up instead of asserting straight after a click. Each then checks
 * the ad objects, the current screen and what the host recorded in its log or browser. The last
 * test skips the app and starts a bare host with just the network, to see how a missing picture is
 * reported.
 */
using System.Collections.Concurrent;
using Nurvela.Ads;
using Nurvela.Ads.House;
using Nurvela.Ads.Screens;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Ads;

/// <summary>
/// The harness resets static state on creation and disposal, and AdsController is reached through a
/// static Instance, so these tests must not run in parallel with others of the same collection.
/// </summary>
[Collection("StaticState")]
public sealed class HouseAdNetworkTests
{
    /// <summary>
    /// Due at 09:00 on the day the harness clock starts at 10:00, so the saved request is already
    /// an hour past due and ShowFortuneButton can be clicked without waiting out a countdown.
    /// </summary>
    private const string ReadyRequest = """{"dogumYili":1,"dogumAyi":0,"dogumGunu":0,"dogumSaati":0,"dogumDakikasi":0,"falTipi":0,"timeToShowFortune":"12/22/2026 09:00:00","state":0,"viewCount":1,"backgroundIndex":0,"burc":0,"yukselen":0}""";

    private static HouseAdNetwork Network(Scene scene) => scene.FindComponents<HouseAdNetwork>().Single();

    /// <summary>The house network with loads that end at once, on a worker all the same.</summary>
    private static AppHarness HouseApp(string? saveFile = null, Func<bool>? outcome = null, Action<IRewardedVideoAd>? watch = null) =>
        AppHarness.Create(saveFile: saveFile, houseAds: true, beforeStart: scene =>
        {
            // This runs after the scene is built but before the host begins, so the replaced delay
            // and outcome, and any handlers added by watch, are in place before the first load.
            var network = Network(scene);
            network.delay = _ => Task.CompletedTask;
            network.outcome = outcome;
            watch?.Invoke(network.RewardedVideo);
        });

    private static Button RewardedButton(AppHarness app) => app.Host.Widget<Button>("RewardedAdButton");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_rewards_only_when_it_runs_to_its_end_and_every_event_comes_on_a_worker(bool watchedToTheEnd)
    {
        // The handlers run off the test's thread, so the queue has to be concurrent; it also keeps
        // arrival order, which the checks below depend on.
        var events = new ConcurrentQueue<(string Event, int Thread)>();
        using var app = HouseApp(watch: video =>
        {
            video.Rewarded += () => events.Enqueue(("rewarded", Environment.CurrentManagedThreadId));
            video.Closed += () => events.Enqueue(("closed", Environment.CurrentManagedThreadId));
            video.Loaded += () => events.Enqueue(("loaded", Environment.CurrentManagedThreadId));
        });
        app.Click("GunlukButton");
        app.FramesUntil(() => RewardedButton(app).Interactable, "a video loaded");

        app.Click("RewardedAdButton");
        Assert.True(app.Active("HouseVideo"));
        Assert.Contains("Ödülünüze 4 saniye kaldı", app.Host.VisibleTexts());
        // The click above has already run one second, with four left on the countdown. Running 4.2
        // more passes its end, while the back key cuts it short.
        if (watchedToTheEnd) app.Host.RunFor(4.2);
        else app.Host.PressBack();
        // The closed event is raised on another thread, so it may arrive some frames after the
        // video ends; the screen slide it can lead to then needs its own time.
        app.FramesUntil(() => events.Count(e => e.Event == "closed") == 1, "the closed event");
        app.Settle();

        Assert.False(app.Active("HouseVideo"));
        Assert.Equal("loaded", events.First().Event);
        // Loaded events are filtered out because their number is not fixed here. What remains must
        // be the reward before the close, or the close alone.
        Assert.Equal(watchedToTheEnd ? ["rewarded", "closed"] : ["closed"], events.Select(e => e.Event).Where(e => e != "loaded"));
        Assert.DoesNotContain(events, e => e.Thread == Environment.CurrentManagedThreadId);
        Assert.Equal(watchedToTheEnd ? "fortune" : "preview", app.CurrentScreen);
    }

    [Fact]
    public void A_fault_on_the_worker_is_logged_and_counts_as_a_failed_load()
    {
        using var app = HouseApp(outcome: () => throw new InvalidOperationException("ağ koptu"));

        app.FramesUntil(() => AdsController.ADD_REQUEST_ATTEMPT == 0, "five failed loads");
        // The counter and the log are awaited separately, so the test does not depend on which of
        // them is updated first.
        app.FramesUntil(() => app.Host.Log.Messages(LogLevel.Error).Count() >= 5, "the faults logged");

        // Assert.All passes on an empty sequence; the wait for five messages is what gives this
        // check something to examine.
        Assert.All(app.Host.Log.Messages(LogLevel.Error), m => Assert.Equal("[HouseAds] A load failed on its worker: ağ koptu", m));
        Assert.False(RewardedButton(app).Interactable);
    }

    [Fact]
    public void The_interstitial_covers_the_window_until_closed_and_its_close_button_comes_after_a_delay()
    {
        using var app = HouseApp(saveFile: ReadyRequest);
        var ads = AdsController.Instance!;
        app.FramesUntil(() => ads.isInterstitialAdLoaded, "an interstitial loaded");
        app.Settle();

        app.Click("ShowFortuneButton");
        Assert.Equal("fortune", app.CurrentScreen);
        Assert.True(app.Active("HouseInterstitial"));
        Assert.False(app.Active("HouseInterstitialCloseButton"));
        // The click has already run about one second with the button still hidden, so together
        // with these 1.5 seconds the test allows a delay of roughly 1 to 2.5 seconds.
        app.Host.RunFor(1.5);
        Assert.True(app.Active("HouseInterstitialCloseButton"));

        // The back key closes the ad and goes no further: the reading stays open.
        app.Host.PressBack();
        app.Settle();

        Assert.False(app.Active("HouseInterstitial"));
        Assert.Equal("fortune", app.CurrentScreen);
        Assert.False(app.Host.Scene.QuitRequested);
    }

    [Fact]
    public void The_bottom_banner_shows_a_creative_in_the_screens_strip_and_a_tap_opens_its_address()
    {
        using var app = HouseApp();
        app.FramesUntil(() => app.Active("HouseBannerBottom"), "the bottom banner loaded");
        var slot = app.Host.Find("HouseBannerBottom");
        var shown = slot.GetComponent<HouseBannerSlot>()!.Shown!;

        app.Click("HouseBannerBottom");

        Assert.Equal(BannerState.Loaded, AdsController.Instance!.bottomBannerState);
        Assert.Equal(app.Host.Find("ad_placement").Rect.WorldRect, slot.Rect.WorldRect);
        Assert.Contains(shown.Title, app.Host.VisibleTexts());
        Assert.Equal([shown.Address], app.Host.Browser.Opened);
        // Which creative comes up is not fixed, so the address may be any of these three settings
        // links.
        Assert.Contains(shown.Address, new[] { app.Gc.Settings.PromotedApp1Link, app.Gc.Settings.PromotedApp2Link, app.Gc.Settings.RecommendLink });
    }

    [Fact]
    public void A_banner_that_fails_to_load_leaves_the_strip_to_the_apps_own_creative()
    {
        using var app = HouseApp(outcome: () => false);
        // Both halves are needed: the state shows that the load failed, the active object that the
        // strip was filled regardless.
        app.FramesUntil(() => AdsController.Instance!.bottomBannerState == BannerState.Idle && app.Active("HouseBannerBottom"),
            "the bottom banner failed and its strip filled");
        var slot = app.Host.Find("HouseBannerBottom");

        Assert.Equal("nurvela", slot.GetComponent<HouseBannerSlot>()!.Shown!.Name);
        Assert.Equal(app.Host.Find("ad_placement").Rect.WorldRect, slot.Rect.WorldRect);
        Assert.Contains("Nurvela'yı arkadaşlarınıza önerin", app.Host.VisibleTexts());
    }

    [Fact]
    public void A_missing_creative_picture_is_a_placeholder_named_in_the_log()
    {
        // The folder is empty, so loading the emblem yields a placeholder. The resources get a log
        // of their own, which keeps their messages out of the host log, where exactly one warning
        // is expected.
        var empty = ScratchFolder.Create("nurvela-noart-");
        var host = new HeadlessHost(resources: new FolderResources(empty, new CapturedLog()));
        var emblem = host.Services.Resources.Load("ads/velmora");
        host.Scene.CreateObject("Ads").AddComponent(new HouseAdNetwork
        {
            creatives = [new("velmora", "Velmora", "", "https://example.org/", emblem, new Sprite("poster", "poster.png", 540, 960))],
        });

        host.Begin();

        Assert.True(emblem.IsPlaceholder);
        Assert.Equal(["[HouseAds] The picture velmora of the creative velmora is missing; a placeholder stands in."], host.Log.Messages(LogLevel.Warning));
    }
}
