/*
 * Checks the rectangles VerticalLayout gives its children, by building a small tree on a headless
 * host, calling Begin and comparing world rectangles. Child makes an object whose LayoutElement
 * carries the preferred height; an object without that component is stacked at its own height. The
 * one change made after Begin is read after a further Frame.
 */
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class VerticalLayoutTests
{
    [Fact]
    public void Active_children_stack_top_to_bottom_at_their_preferred_heights_and_a_shown_child_takes_its_place()
    {
        var host = new HeadlessHost();
        var list = Build.Box(Build.CanvasRoot(host), "list", 100, 200, 600, 1000);
        // Children get x 100 + 30 = 130 and width 600 - 30 - 40 = 530; the first starts at y 200 +
        // 20 = 220.
        list.AddComponent(new VerticalLayout { Spacing = 10, PaddingTop = 20, PaddingLeft = 30, PaddingRight = 40 });
        var first = Child(list, "first", preferredHeight: 100);
        var hidden = Child(list, "hidden", preferredHeight: 50);
        hidden.SetActive(false);
        var sized = host.Scene.CreateObject("sized", list);
        // With no LayoutElement the height of 70 is kept, while the width of 999 gives way to the
        // column's 530.
        sized.Rect.SizeDelta = new Vector2(999, 70);
        var last = Child(list, "last", preferredHeight: 200);
        var fill = host.Scene.CreateObject("fill", last);
        fill.Rect.Stretch(left: 5);

        host.Begin();

        Assert.Equal(new RectF(130, 220, 530, 100), first.Rect.WorldRect);
        // 220 + 100 + 10 = 330: the inactive child takes neither height nor spacing.
        Assert.Equal(new RectF(130, 330, 530, 70), sized.Rect.WorldRect);
        Assert.Equal(new RectF(130, 410, 530, 200), last.Rect.WorldRect);
        // A stretched object follows the size the layout gave its parent: 5 in from the left
        // leaves 525 of 530.
        Assert.Equal(new RectF(135, 410, 525, 200), fill.Rect.WorldRect);

        hidden.SetActive(true);
        host.Frame();

        // Once shown it takes y 330 to 380, so the two after it move down by 50 + 10 = 60.
        Assert.Equal(new RectF(130, 330, 530, 50), hidden.Rect.WorldRect);
        Assert.Equal(new RectF(130, 390, 530, 70), sized.Rect.WorldRect);
        Assert.Equal(new RectF(130, 470, 530, 200), last.Rect.WorldRect);
    }

    [Fact]
    public void A_label_in_the_stack_is_drawn_where_the_layout_puts_it()
    {
        var host = new HeadlessHost();
        var list = Build.Box(Build.CanvasRoot(host), "list", 0, 100, 1080, 1000);
        list.AddComponent(new VerticalLayout { Spacing = 20 });
        Child(list, "strip", preferredHeight: 150);
        var label = Child(list, "title", preferredHeight: 100).AddComponent<Label>();
        label.FontSize = 40;
        label.VerticalAlign = VerticalAlign.Top;
        label.Text = "Günlük yorum";

        host.Begin();
        host.Frame();

        var text = Assert.Single(host.DrawList.Commands, c => c.Kind == DrawKind.Text);
        Assert.Equal("Günlük yorum", text.Text);
        Assert.Equal(0, text.Bounds.X);
        // 100 + 150 + 20, plus half the line gap of 1.25 × 40 around 40-unit glyphs.
        Assert.Equal(275, text.Bounds.Y);
    }

    [Theory]
    [InlineData(1920, 1790)]
    [InlineData(1080, 950)]
    [InlineData(100, 0)]
    public void A_flexible_child_takes_what_a_fixed_strip_leaves_whatever_the_height(float height, float content)
    {
        var host = new HeadlessHost();
        var screen = Build.Box(Build.CanvasRoot(host), "screen", 0, 0, 1080, height);
        screen.AddComponent<VerticalLayout>();
        var area = Child(screen, "content", preferredHeight: 1790);
        // Being flexible lets the child shrink below its preferred height: at 1080 it gets 1080 -
        // 130 = 950, not 1790. At 100 the strip alone is too tall, so the content stops at 0
        // rather than -30 and the strip keeps its 130.
        area.GetComponent<LayoutElement>()!.FlexibleHeight = 1;
        var strip = Child(screen, "strip", preferredHeight: 130);

        host.Begin();

        Assert.Equal(content, area.Rect.WorldRect.Height);
        Assert.Equal(content, strip.Rect.WorldRect.Y);
        Assert.Equal(130, strip.Rect.WorldRect.Height);
    }

    private static SceneObject Child(SceneObject parent, string name, float preferredHeight)
    {
        var child = parent.Scene.CreateObject(name, parent);
        child.AddComponent(new LayoutElement { PreferredHeight = preferredHeight });
        return child;
    }
}
