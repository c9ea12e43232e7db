/*
 * Checks widgets on a headless host by sending them clicks and keys and reading back lines, bounds
 * and callbacks. The constructor builds a canvas for every test, since xUnit makes a new instance
 * each time. Tests that send input put their boxes under that canvas and call Begin first; the
 * label test asks the label directly.
 */
using System.Globalization;
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>Places where the widgets could go wrong quietly: caching, nested clips, lists near the edge, hidden focus.</summary>
public sealed class UiEdgeTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject canvas;

    public UiEdgeTests() => canvas = Build.CanvasRoot(host);

    [Fact]
    public void A_label_wraps_anew_for_every_width_and_face_it_is_asked_for()
    {
        var label = new Label { Text = "aaaa bbbb cccc", FontSize = 10 };
        var wide = new WideMetrics();
        // Five letters of room: one four-letter word fits, two with their space need nine, so
        // every word gets its own line.
        var narrow = 5 * FixedFontMetrics.Instance.MeasureWidth("a", 10);

        Assert.Single(label.Lines(1000, FixedFontMetrics.Instance));
        Assert.Equal(["aaaa", "bbbb", "cccc"], label.Lines(narrow, FixedFontMetrics.Instance));
        // Asking for the first width again catches a cache that would still hand out the three
        // narrow lines.
        Assert.Single(label.Lines(1000, FixedFontMetrics.Instance));
        // The same width in a face twice as wide no longer holds the whole text.
        Assert.Single(label.Lines(14 * FixedFontMetrics.Instance.MeasureWidth("a", 10), FixedFontMetrics.Instance));
        // In widths of one plain letter the whole text is 14 and just fits; doubled, two words
        // already take 18, so three lines result.
        Assert.Equal(3, label.Lines(14 * FixedFontMetrics.Instance.MeasureWidth("a", 10), wide).Count);
    }

    [Fact]
    public void A_button_inside_an_inner_clip_but_outside_the_outer_one_cannot_be_clicked()
    {
        var outer = Build.Box(canvas, "outer", 100, 100, 400, 400);
        outer.AddComponent(new ScrollView { Padding = 0 });
        var inner = Build.Box(outer, "inner", 0, 200, 400, 600);
        inner.AddComponent(new ScrollView { Padding = 0 });
        var clicks = new List<string>();
        Build.ButtonAt(inner, "seen", 0, 0, 400, 100, () => clicks.Add("seen"));
        Build.ButtonAt(inner, "clipped", 0, 300, 400, 100, () => clicks.Add("clipped"));
        host.Begin();
        host.Frame();

        host.ClickAt(new Vector2(300, 350));
        // On the canvas, inner spans y 300 to 900 but outer ends at 500. The button at 600 to 700
        // is inside inner's clip and cut off by outer's, so this click must reach nothing.
        host.ClickAt(new Vector2(300, 650));

        Assert.Equal(["seen"], clicks);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(1700, true)]
    public void An_open_list_opens_below_its_box_or_above_it_when_the_canvas_ends(float boxY, bool above)
    {
        var list = Build.Box(canvas, "list", 100, boxY, 600, 100).AddComponent<Dropdown>();
        list.AddOptions(Enumerable.Range(1, 20).Select(i => i.ToString(CultureInfo.InvariantCulture)));
        host.Begin();
        host.Frame();

        host.Click("list");

        var shown = list.ListBounds;
        Assert.True(list.IsOpen);
        Assert.True(shown.Height > 0);
        Assert.Equal(above, shown.Bottom <= boxY);
        Assert.True(shown.Y >= 0 && shown.Bottom <= Canvas.ReferenceHeight);
        // One and a half rows down is the middle of the second row, hence index 1.
        host.ClickAt(new Vector2(400, shown.Y + list.ItemHeight * 1.5f));
        Assert.Equal(1, list.Value);
    }

    [Fact]
    public void Tab_skips_a_button_hidden_under_a_panel()
    {
        var clicks = new List<string>();
        Build.ButtonAt(canvas, "first", 100, 100, 400, 200, () => clicks.Add("first"));
        Build.ButtonAt(canvas, "covered", 100, 400, 400, 200, () => clicks.Add("covered"));
        Build.ButtonAt(canvas, "last", 100, 700, 400, 200, () => clicks.Add("last"));
        // Spans y 350 to 650, which hides all of the middle button at 400 to 600 and leaves the
        // other two clear.
        Build.Box(canvas, "cover", 0, 350, 1080, 300).AddComponent(new Panel());
        host.Begin();

        // With two reachable buttons, the third Tab has to wrap back to the first.
        for (var i = 0; i < 3; i++)
        {
            host.PressKey(Key.Tab);
            host.PressKey(Key.Enter);
        }

        Assert.Equal(["first", "last", "first"], clicks);
    }

    private sealed class WideMetrics : IFontMetrics
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => 2 * FixedFontMetrics.Instance.MeasureWidth(text, fontSize);
        public float LineHeight(float fontSize) => FixedFontMetrics.Instance.LineHeight(fontSize);
    }
}
