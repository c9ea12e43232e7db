/*
 * Checks how a rectangle is worked out from its anchors, pivot, size and position inside a fixed
 * parent. One test sets the raw properties row by row, and the other goes through the placement
 * helpers, which return the rectangle so that Resolve can be chained. No frame is run, since
 * Resolve takes the parent directly.
 */
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;

namespace Nurvela.Engine.Tests;

public sealed class RectTransformTests
{
    private static readonly RectF Parent = new(100, 200, 400, 600);

    [Theory]
    //         anchor min   anchor max   pivot        size        position     expected x, y, width, height
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 0, 0, 250, 475, 100, 50)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 30, -40, 280, 435, 100, 50)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 50, 60, 10, 20, 110, 220, 50, 60)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 50, 60, -10, -20, 440, 720, 50, 60)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, 0, 0, 100, 200, 400, 600)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20, -40, 0, 0, 110, 220, 380, 560)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, -20, -40, 10, 20, 110, 220, 380, 560)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0, 80, 0, 30, 100, 230, 400, 80)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 40, 60, 5, 5, 305, 445, 40, 60)]
    [InlineData(0.25f, 0.5f, 0.75f, 1f, 0.5f, 0.5f, 0, -100, 0, 0, 200, 550, 200, 200)]
    public void Resolves_anchors_pivot_size_and_position_inside_the_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float x, float y,
        float expectedX, float expectedY, float expectedWidth, float expectedHeight)
    {
        // The anchors span a box in the parent, SizeDelta is added to that box's size, and the
        // pivot is the point that position moves. In the last row the box is 200 by 300 at (200,
        // 500). Adding -100 leaves a height of 200, and centring on y 650 gives a top of 550.
        var rect = new HeadlessHost().Scene.CreateObject("rect").Rect;
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);
        rect.AnchoredPosition = new Vector2(x, y);

        Assert.Equal(new RectF(expectedX, expectedY, expectedWidth, expectedHeight), rect.Resolve(Parent));
    }

    [Fact]
    public void The_placement_helpers_give_the_rectangles_their_names_promise()
    {
        var rect = new HeadlessHost().Scene.CreateObject("rect").Rect;

        Assert.Equal(new RectF(110, 220, 50, 60), rect.TopLeft(10, 20, 50, 60).Resolve(Parent));
        // The parent's middle is x 300, so 300 - 15 - 50 gives a left edge of 235.
        Assert.Equal(new RectF(235, 230, 100, 80), rect.TopCentre(30, 100, 80, x: -15).Resolve(Parent));
        Assert.Equal(new RectF(110, 230, 360, 540), rect.Stretch(left: 10, top: 30, right: 30, bottom: 30).Resolve(Parent));
    }
}
