/*
 * Checks that CanvasHelper fits the safe-area object to the screen's safe rectangle and announces
 * changes of orientation and resolution. The constructor builds the canvas and runs one frame at
 * 450x800, so each test starts from a settled portrait layout and changes the screen from there.
 */
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Ui;

namespace Nurvela.Tests.Ui;

public sealed class CanvasHelperTests
{
    private readonly HeadlessHost host = new();
    private readonly CanvasHelper helper;
    private readonly List<string> events = [];

    public CanvasHelperTests()
    {
        var canvas = host.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        host.Scene.CreateObject(CanvasHelper.SafeAreaName, canvas);
        host.Scene.Screen = ScreenMetrics.Full(450, 800);
        helper = canvas.AddComponent<CanvasHelper>();
        // The handlers are attached before the first frame, so an empty list in the first test
        // also shows that the initial layout announces nothing.
        helper.OrientationChanged += portrait => events.Add(portrait ? "portrait" : "landscape");
        helper.ResolutionChanged += (w, h) => events.Add($"{w}x{h}");
        host.Begin();
        host.Frame();
    }

    private RectF SafeArea => host.Find(CanvasHelper.SafeAreaName).Rect.WorldRect;

    [Fact]
    public void The_safe_area_covers_the_canvas_on_a_window()
    {
        Assert.Equal(Canvas.Bounds, SafeArea);
        Assert.Empty(events);
    }

    [Fact]
    public void A_smaller_safe_area_is_applied_and_changes_are_announced()
    {
        host.Scene.Screen = new ScreenMetrics(1000, 500, new RectF(100, 0, 800, 500));
        host.Frame();

        // The 1000x500 window maps to a canvas 1080 high, a scale of 2.16: the left edge at 100
        // becomes 216 and the width of 800 becomes 1728.
        Assert.Equal(new RectF(216, 0, 1728, 1080), SafeArea);
        Assert.Equal(["landscape", "1000x500"], events);

        host.Frame();
        Assert.Equal(2, events.Count);
    }
}
