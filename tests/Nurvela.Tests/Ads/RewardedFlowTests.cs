/*
 * Follows the rewarded video and the interstitial through the running app, from the tap on a
 * button to the screen it leads to, with a ScriptedAdNetwork raising the ad events by hand.
 */
using Nurvela.Ads;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Ads;

[Collection("StaticState")]
public sealed class RewardedFlowTests
{
    [Fact]
    public void A_completed_video_opens_the_reading_once_and_its_closed_event_only_asks_for_the_next_video()
    {
        var network = new ScriptedAdNetwork();
        using var app = AppHarness.Create(ads: network);
        app.Click("GunlukButton");
        Worker.Raise(network.Video.RaiseLoaded);
        app.Host.Frame();
        network.Video.Ready = true;
        // A partly spent budget, so the 5 below proves that showing the video refills it.
        AdsController.ADD_REQUEST_ATTEMPT = 2;

        app.Click("RewardedAdButton");
        Assert.Equal(1, network.Video.Shows);
        Assert.Equal(5, AdsController.ADD_REQUEST_ATTEMPT);
        // The scripted video does not clear this by itself after a show.
        network.Video.Ready = false;
        Worker.Raise(() =>
        {
            // Closed follows the reward directly; it must not lead to an interstitial or keep the
            // player from leaving the reading.
            network.Video.RaiseRewarded();
            network.Video.RaiseClosed();
        });
        app.Settle();

        Assert.Equal("fortune", app.CurrentScreen);
        Assert.Equal(1, app.Gc.LoadHistoryState()!.state);
        Assert.Equal(3, network.Video.Loads);
        Assert.DoesNotContain("Show", network.Interstitials.SelectMany(i => i.Calls));
        // The next video has been requested but not reported as loaded, so the button stays off.
        Assert.False(app.Host.Widget<Engine.Ui.Button>("RewardedAdButton").Interactable);

        app.Click("FortuneBackButton");
        app.Settle();
        Assert.Equal("main", app.CurrentScreen);
    }

    [Fact]
    public void Opening_a_ready_reading_shows_the_loaded_interstitial()
    {
        var network = new ScriptedAdNetwork();
        using var app = AppHarness.Create(ads: network);
        Worker.Raise(network.Interstitials[0].RaiseLoaded);
        app.Click("GunlukButton");
        // Two minutes of frames make the reading ready; the Loaded event raised above is handled
        // by then.
        app.Host.RunFor(120);

        app.Click("ShowFortuneButton");

        Assert.Equal("fortune", app.CurrentScreen);
        Assert.Equal(["Load", "Show"], network.Interstitials[0].Calls);
        Assert.Equal(2, network.Interstitials.Count);
    }
}
