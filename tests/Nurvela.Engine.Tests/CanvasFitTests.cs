/*
 * Checks how the canvas is fitted to a window: the scale and size CanvasFit computes, the smallest
 * window that keeps text readable, and how Adaptive objects change their placement when the screen
 * turns. The first two call CanvasFit directly; the last lays out a real scene.
 */
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class CanvasFitTests
{
    /// <summary>
    /// The scale is the smaller of the two window-to-reference ratios, with the reference turned to
    /// 1920 × 1080 for a wide window. For 1280 × 600 that is min(0.667, 0.556) = 0.556, and 1280 /
    /// 0.556 gives a canvas 2304 wide.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 1080, 1920)]
    [InlineData(450, 800, 0.41667f, 1080, 1920)]
    [InlineData(800, 800, 0.41667f, 1920, 1920)]
    [InlineData(1280, 720, 0.66667f, 1920, 1080)]
    [InlineData(1280, 600, 0.55556f, 2304, 1080)]
    [InlineData(450, 1200, 0.41667f, 1080, 2880)]
    [InlineData(1000, 800, 0.52083f, 1920, 1536)]
    public void The_canvas_fills_the_window_and_holds_the_reference_in_the_window_s_orientation(
        float width, float height, float scale, float canvasWidth, float canvasHeight)
    {
        Assert.Equal(scale, CanvasFit.Scale(width, height), 0.0001f);
        var size = CanvasFit.Size(width, height);
        Assert.Equal(canvasWidth, size.X, 0.5f);
        Assert.Equal(canvasHeight, size.Y, 0.5f);
    }

    [Fact]
    public void No_window_at_least_the_minimum_shows_the_smallest_text_under_the_smallest_pixels()
    {
        var (width, height) = CanvasFit.MinimumWindow(30, 12);

        // Text of 30 units needs a scale of 12 / 30 = 0.4 to reach 12 pixels, and 0.4 × 1080 by
        // 0.4 × 1920 is 432 × 768.
        Assert.Equal((432, 768), (width, height));
        foreach (var (w, h) in new[] { (width, height), (height, width), (width, 5000), (5000, width), (height, height), (900, 4000) })
            Assert.True(30 * CanvasFit.Scale(w, h) >= 12 - 0.001f, $"{w}x{h}");
    }

    [Fact]
    public void Adaptive_objects_take_the_placement_of_the_canvas_s_shape_when_the_screen_turns()
    {
        var host = new HeadlessHost();
        var canvas = Build.CanvasRoot(host);
        var box = host.Scene.CreateObject("box", canvas);
        box.AddComponent(new Adaptive(Placement.TopLeft(10, 20, 300, 100), Placement.TopRight(10, 20, 300, 100)));
        var strip = host.Scene.CreateObject("strip", canvas);
        strip.Rect.Stretch();
        strip.AddComponent(new Adaptive(Placement.Strip(130, bottom: true), Placement.Strip(130, bottom: false)));
        host.Begin();

        Assert.Equal(new RectF(10, 20, 300, 100), box.Rect.WorldRect);
        Assert.Equal(new RectF(0, 1790, 1080, 130), strip.Rect.WorldRect);

        host.Scene.Screen = ScreenMetrics.Full(1280, 720);
        host.Frame();

        Assert.Equal(new Vector2(1920, 1080), host.Scene.Ui.CanvasSize);
        // The right margin of 10 is kept on the wider canvas: 1920 − 10 − 300 = 1610.
        Assert.Equal(new RectF(1610, 20, 300, 100), box.Rect.WorldRect);
        Assert.Equal(new RectF(0, 0, 1920, 130), strip.Rect.WorldRect);
    }
}
