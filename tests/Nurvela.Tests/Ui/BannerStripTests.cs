/*
 * Checks how a screen makes room for a banner strip and how singleton components behave when
 * doubled or missing. Build puts an ads component and a screen with three children into a headless
 * scene and begins it; the tests then read the resulting child order, heights and recorded banner
 * requests. The singleton tests work on the app's static instances directly, without Build.
 */
using Nurvela.Ads;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Tests.Ads;
using Nurvela.Tests.App;
using Nurvela.Ui;

namespace Nurvela.Tests.Ui;

[Collection("StaticState")]
public sealed class BannerStripTests : IDisposable
{
    /// <summary>
    /// Stands in for the real controller and only notes the position of each banner request, so a
    /// test can see what was asked for and how often.
    /// </summary>
    private sealed class RecordingAds : AdsController
    {
        public List<BannerPosition> Banners { get; } = [];
        public override void ShowBannerAd(BannerPosition bannerPosition) => Banners.Add(bannerPosition);
    }

    private readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the reset here and the one in
    /// Dispose run around every test.
    /// </summary>
    public BannerStripTests() => StaticState.Reset();

    public void Dispose() => StaticState.Reset();

    /// <summary>
    /// The objects are in place before the host begins, because beginning the scene is what
    /// prepares the strip. The ads component carries its switch, unit id and scripted network from
    /// the moment it is added.
    /// </summary>
    private (UIScreen Screen, RecordingAds Ads) Build(BannerPosition position, bool bannersOn = true)
    {
        var ads = host.Scene.CreateObject("Ads").AddComponent(new RecordingAds
        {
            enableAdMobBannerAds = bannersOn,
            androidBannerAdUnitID = "banner-unit",
            adNetwork = new ScriptedAdNetwork(),
        });
        var canvas = host.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var screenObject = host.Scene.CreateObject("Screen", canvas);
        screenObject.Rect.Stretch();
        // Three named children let the tests see whether moving them into the content object
        // changes their order.
        foreach (var name in new[] { "First", "Second", "Third" }) host.Scene.CreateObject(name, screenObject);
        var screen = screenObject.AddComponent(new UIWaiting { id = "waiting", bannerPosition = position });
        host.Begin();
        return (screen, ads);
    }

    private static string[] Names(Engine.SceneObject parent) => parent.Children.Select(c => c.Name).ToArray();

    [Theory]
    [InlineData(BannerPosition.Bottom, new[] { "screen_content", "ad_placement" })]
    [InlineData(BannerPosition.Top, new[] { "ad_placement", "screen_content" })]
    public void The_strip_takes_its_place_and_the_content_keeps_its_order(BannerPosition position, string[] order)
    {
        var (screen, ads) = Build(position);
        host.Frame();

        Assert.Equal(order, Names(screen.SceneObject));
        var content = screen.SceneObject.FindChild("screen_content")!;
        Assert.Equal(["First", "Second", "Third"], Names(content));
        // The strip takes 130 of the 1920 units of height, which leaves 1790 for the content.
        Assert.Equal(1920 - 130, content.GetComponent<LayoutElement>()!.PreferredHeight);
        Assert.Equal(130, screen.adPlacement!.Rect.WorldRect.Height);
        // One request is expected, and for Bottom in both cases: the screen's own position decides
        // where the strip sits among its children, not what the ads are asked for.
        Assert.Equal([BannerPosition.Bottom], ads.Banners);
    }

    [Fact]
    public void Preparing_the_strip_twice_leaves_one_strip()
    {
        var (screen, _) = Build(BannerPosition.Bottom);

        // Build has already prepared the strip by beginning the scene, so this is the second time;
        // a repeat must neither add a strip nor wrap the content again.
        screen.Initialize();

        Assert.Equal(["screen_content", "ad_placement"], Names(screen.SceneObject));
    }

    [Fact]
    public void Without_banner_ads_a_screen_keeps_its_full_height()
    {
        var (screen, ads) = Build(BannerPosition.Bottom, bannersOn: false);

        Assert.Equal(["First", "Second", "Third"], Names(screen.SceneObject));
        Assert.Empty(ads.Banners);
    }

    [Fact]
    public void A_second_screen_controller_is_reported_and_the_first_stays()
    {
        var first = host.Scene.CreateObject("One").AddComponent<UIScreenController>();
        var second = host.Scene.CreateObject("Two").AddComponent<UIScreenController>();
        // The order of these two calls decides the outcome: the first component to register is
        // kept, and the later one only causes a warning.
        first.SetInstance();
        second.SetInstance();

        Assert.Same(first, UIScreenController.Instance);
        Assert.Contains("[SingletonComponent] Instance already set for type UIScreenController", host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Asking_for_a_missing_singleton_warns_with_its_type()
    {
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // when the assertion fails; otherwise later tests would write into this one's buffer.
        var error = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            Assert.Null(ShareController.Instance);
        }
        finally
        {
            Console.SetError(error);
        }
        Assert.Contains("[SingletonComponent] Returning null instance for component of type ShareController.", captured.ToString());
    }
}
