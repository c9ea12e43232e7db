/*
 * Checks how a scroll view turns wheel, drag, key and bar input into an offset, and what it then
 * draws. The constructor lays out a 40-line label in a view at (100, 200) and runs one frame, so
 * every test starts with measured content at offset 0. Tests send input through the host and read
 * Offset, ContentHeight or the draw list; a test that changes text or layout runs another frame
 * before it reads them.
 */
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>A reading taller than its box: 40 lines of 50 units in a 500-unit view, with a button below.</summary>
public sealed class ScrollViewTests
{
    private readonly HeadlessHost host = new();
    private readonly ScrollView view;
    private readonly Label text;
    /// <summary>
    /// Counts clicks on the button under the view, so a test can show that a scroll gesture did not
    /// also click it.
    /// </summary>
    private int belowClicks;

    public ScrollViewTests()
    {
        var canvas = Build.CanvasRoot(host);
        var box = Build.Box(canvas, "view", 100, 200, 800, 500);
        view = box.AddComponent(new ScrollView { Padding = 0 });
        text = host.Scene.CreateObject("text", box).AddComponent(new Label { FontSize = 40, VerticalAlign = VerticalAlign.Top });
        view.Content = text;
        text.Text = Lines("satır", 40);
        Build.ButtonAt(canvas, "below", 100, 750, 400, 120, () => belowClicks++);
        host.Begin();
        host.Frame();
    }

    private static string Lines(string word, int count) => string.Join('\n', Enumerable.Range(1, count).Select(i => $"{word} {i}"));

    /// <summary>
    /// A point well inside the view, which spans 100 to 900 across and 200 to 700 down.
    /// </summary>
    private Vector2 Inside => new(500, 450);

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_stops_at_both_ends()
    {
        Assert.Equal(40 * 50 - 500, view.MaxOffset);

        // Two notches give 240, so one is worth 120 units; the hundred below would ask for 12000
        // and stop at 1500.
        host.Wheel(Inside, -2);
        Assert.Equal(240, view.Offset);

        host.Wheel(Inside, -100);
        Assert.Equal(view.MaxOffset, view.Offset);
        Assert.Contains("satır 40", host.VisibleTexts());

        host.Wheel(Inside, 100);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void What_follows_the_text_grows_with_the_list_stretched_over_it_and_scrolls_to_a_depth_inside_it()
    {
        // The block is 300 tall and the list starts 200 into it, which leaves 100 units, just two
        // lines of 50. Ten lines need 500, so the block has to grow to 700 and the content to 2000
        // + 20 + 700 = 2720.
        var below = host.Scene.CreateObject("below", view.SceneObject);
        Placement.Band(0, 300).ApplyTo(below.Rect);
        var list = host.Scene.CreateObject("list", below).AddComponent(new Label { FontSize = 40, VerticalAlign = VerticalAlign.Top });
        Placement.Stretch(top: 200).ApplyTo(list.SceneObject.Rect);
        (view.Below, view.BelowGap, view.BelowGrowsWith) = (below, 20, list);

        // Two lines fit the rectangle's own height; ten take the list's inset and their own.
        list.Text = Lines("olay", 2);
        host.Frame();
        Assert.Equal(40 * 50 + 20 + 300, view.ContentHeight);
        list.Text = Lines("olay", 10);
        host.Frame();
        Assert.Equal(40 * 50 + 20 + 200 + 10 * 50, view.ContentHeight);
        Assert.Equal(700, below.Rect.WorldRect.Height);

        host.Wheel(Inside, -100);
        Assert.Contains("olay 10", host.VisibleTexts());
        // Depth 200 in the block is where the list begins, at offset 2000 + 20 + 200 = 2220, so
        // the list's top should meet the view's top.
        view.ScrollBelowTo(200);
        host.Frame();
        Assert.Equal(view.Bounds.Y, list.Bounds.Y, 0.5f);
        Assert.Contains("olay 1", host.VisibleTexts());
    }

    [Fact]
    public void Dragging_up_scrolls_down_and_clicks_nothing_beneath()
    {
        // The pointer ends at y 150, above the box's top edge at 200, and the part of the drag
        // outside the box still counts.
        host.Drag(Inside, Inside - new Vector2(0, 300));

        Assert.Equal(300, view.Offset, 0.5f);
        Assert.Equal(0, belowClicks);
    }

    [Fact]
    public void Text_scrolled_out_of_the_box_lies_outside_the_clip_drawn_around_it()
    {
        // Five notches are 600 units, which puts the first line near y -400. Its text command is
        // still expected in the list, since First throws when nothing matches; the clip is what
        // hides it.
        host.Wheel(Inside, -5);

        var clip = host.DrawList.Commands.First(c => c.Kind == DrawKind.ClipBegin);
        var first = host.DrawList.Commands.First(c => c.Text == "satır 1");
        Assert.Equal(new RectF(100, 200, 800, 500), clip.Bounds);
        Assert.True(first.Bounds.Y + first.FontSize < clip.Bounds.Y, "the first line should have scrolled above the box");
    }

    [Fact]
    public void A_line_the_box_would_cut_through_is_left_out_until_it_fits_whole()
    {
        host.Drag(Inside, Inside - new Vector2(0, 25));

        // Lines 1 to 11 stand from 175 to 725: the eleventh would be cut at the box's edge, 700.
        Assert.Equal(new RectF(100, 200, 800, 475), host.DrawList.Commands.First(c => c.Kind == DrawKind.ClipBegin).Bounds);
        // The two drags add up to an offset of 50, one whole line, so the eleventh line now ends
        // exactly at 700 and the clip regains its full height.
        host.Drag(Inside, Inside - new Vector2(0, 25));
        Assert.Equal(new RectF(100, 200, 800, 500), host.DrawList.Commands.First(c => c.Kind == DrawKind.ClipBegin).Bounds);
        // The end, 1500, is 30 whole lines down, so no line is cut there either.
        host.Wheel(Inside, -100);
        Assert.Equal(new RectF(100, 200, 800, 500), host.DrawList.Commands.First(c => c.Kind == DrawKind.ClipBegin).Bounds);
    }

    [Fact]
    public void New_content_starts_at_its_top()
    {
        // Three notches make 360. The new 30 lines are 1500 tall and allow offsets up to 1000, so
        // 360 would still be valid: the return to 0 must come from the text changing, not from
        // clamping.
        host.Wheel(Inside, -3);
        Assert.True(view.Offset > 0);

        text.Text = Lines("yeni", 30);
        host.Frame();

        Assert.Equal(0, view.Offset);
        Assert.Contains("yeni 1", host.VisibleTexts());
    }

    [Fact]
    public void Short_content_does_not_scroll()
    {
        // One line of 50 units in a 500-unit box leaves nothing to scroll, so the largest offset
        // is 0 rather than negative.
        text.Text = "kısa bir yorum";
        host.Frame();

        host.Wheel(Inside, -3);

        Assert.Equal((0f, 0f), (view.MaxOffset, view.Offset));
    }

    /// <summary>
    /// An arrow moves 90 units and a page 410, which is the box height less one arrow step, so some
    /// text stays in sight. Down twice and Up once gives 180 - 90 = 90; Up at the top and Down at
    /// the end change nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Input.Key.Down }, 90f)]
    [InlineData(new[] { Input.Key.Down, Input.Key.Down, Input.Key.Up }, 90f)]
    [InlineData(new[] { Input.Key.PageDown }, 410f)]
    [InlineData(new[] { Input.Key.End }, 1500f)]
    [InlineData(new[] { Input.Key.End, Input.Key.PageUp }, 1090f)]
    [InlineData(new[] { Input.Key.End, Input.Key.Down, Input.Key.Home }, 0f)]
    [InlineData(new[] { Input.Key.Up }, 0f)]
    public void The_keys_scroll_the_view_in_sight_without_focus(Input.Key[] keys, float offset)
    {
        foreach (var key in keys) host.PressKey(key);

        Assert.Equal(offset, view.Offset);
    }

    [Fact]
    public void The_bar_is_drawn_at_the_right_edge_and_dragging_it_moves_the_text_the_other_way_round()
    {
        // The two rectangles this far right are the track and the thumb.
        var bars = host.DrawList.Commands.Where(c => c.Kind == DrawKind.Rect && c.Bounds.X >= 900 - ScrollView.BarWidth).ToList();
        Assert.Equal(2, bars.Count);

        // The whole track down: the thumb's travel stands for the whole text.
        host.Drag(new Vector2(890, 240), new Vector2(890, 700));
        Assert.Equal(view.MaxOffset, view.Offset);

        // A press on the track above the thumb brings the thumb there.
        host.ClickAt(new Vector2(890, 205));
        Assert.Equal(0, view.Offset);
        Assert.Equal(0, belowClicks);
    }
}
