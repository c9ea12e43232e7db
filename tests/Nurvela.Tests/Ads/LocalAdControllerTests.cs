/*
 * Checks when LocalAdController moves between its two apps and which link a tap opens. The
 * constructor wires the banner, begins the scene and spends the first frame, so a test starts with
 * no time gathered. Frames of a quarter second then advance the rotation by an exact amount.
 */
using Nurvela.Ads;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;

namespace Nurvela.Tests.Ads;

public sealed class LocalAdControllerTests
{
    private const string First = "https://example.org/velmora";
    private const string Second = "https://example.org/tarsendo";

    private static readonly Sprite FirstPicture = new("velmora", "ads/velmora.png", 256, 256);
    private static readonly Sprite SecondPicture = new("tarsendo", "ads/tarsendo.png", 256, 256);

    private readonly HeadlessHost host = new();
    private readonly LocalAdController banner;

    public LocalAdControllerTests()
    {
        var canvas = host.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var bannerObject = host.Scene.CreateObject("Banner", canvas);
        // The initializer runs before the outer AddComponent, so image and label exist when the
        // controller is added. The pictures stand in the same order as the links.
        banner = bannerObject.AddComponent(new LocalAdController(First, Second)
        {
            localAdImage = bannerObject.AddComponent<Image>(),
            localAdText = host.Scene.CreateObject("Caption", bannerObject).AddComponent<Label>(),
            localAdSprites = [FirstPicture, SecondPicture],
        });
        host.Begin();
        // The first frame measures no time; each later one a quarter second, which float sums exactly.
        host.Frame();
    }

    [Theory]
    [InlineData(0, "Velmora", First)]
    [InlineData(40, "Velmora", First)]
    [InlineData(41, "Tarsendo", Second)]
    [InlineData(81, "Tarsendo", Second)]
    [InlineData(82, "Velmora", First)]
    public void An_app_stays_until_more_than_ten_seconds_have_gathered_and_a_tap_opens_the_one_shown(int quarterSeconds, string caption, string link)
    {
        // 40 frames gather 10.0, which is not more than ten; the 41st gives 10.25 and switches.
        // Gathering restarts at 0, not at 0.25: frame 81 is again at 10.0 and frame 82 switches
        // back.
        host.RunFrames(quarterSeconds, 0.25);

        banner.GoToLocalAd();

        Assert.Equal(caption, banner.localAdText.Text);
        Assert.Same(caption == "Velmora" ? FirstPicture : SecondPicture, banner.localAdImage.Sprite);
        Assert.Equal([link], host.Browser.Opened);
        Assert.Equal(caption == "Velmora" ? 0 : 1, banner.currentAdOrder);
    }

    [Fact]
    public void While_no_frames_run_the_banner_does_not_move_on()
    {
        host.RunFrames(40, 0.25);
        // Moves the clock a minute without a frame; the gathered time must stay at 10.0.
        host.Clock.Advance(60);

        Assert.Equal("Velmora", banner.localAdText.Text);
        Assert.Equal(10.0f, banner.gecenSure);
    }
}
