/*
 * Feeds pointer input to a headless host and checks that a button, a dropdown, a text field and a
 * scroll bar each answer a press and release within one frame. The constructor makes the canvas;
 * each test then adds its widget, calls Begin, taps at canvas coordinates and reads the widget's
 * state or a click counter. The last test builds its InputState values by hand, because it needs a
 * release and a new press in the same frame.
 */
using System.Numerics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

/// <summary>A press and release that arrive in one frame are a whole click for every kind of widget.</summary>
public sealed class QuickTapTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject canvas;

    public QuickTapTests() => canvas = Build.CanvasRoot(host);

    private Vector2 CentreOf(string name) => host.Find(name).Rect.WorldRect.Center;

    [Fact]
    public void A_tap_presses_a_button()
    {
        var clicks = 0;
        Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks++);
        host.Begin();

        // The button spans 100 to 500 across, so the first tap hits its centre and the second, at
        // 700, misses it.
        host.Tap(new Vector2(300, 200));
        host.Tap(new Vector2(700, 200));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_opens_a_list_and_a_second_tap_picks_an_option()
    {
        var list = Build.Box(canvas, "list", 100, 100, 600, 100).AddComponent(new Dropdown());
        list.AddOptions(["bir", "iki", "üç"]);
        host.Begin();

        host.Tap(CentreOf("list"));
        Assert.True(list.IsOpen);
        // Two and a half rows below the list's top is the middle of the third row, index 2.
        host.Tap(new Vector2(300, list.ListBounds.Y + list.ItemHeight * 2.5f));

        Assert.False(list.IsOpen);
        Assert.Equal(2, list.Value);
    }

    [Fact]
    public void A_tap_gives_a_text_field_the_keyboard()
    {
        var field = Build.Box(canvas, "field", 100, 100, 600, 100).AddComponent(new TextField());
        host.Begin();

        host.Tap(CentreOf("field"));
        host.Type("Şükrü");

        Assert.Equal("Şükrü", field.Text);
    }

    [Fact]
    public void A_tap_low_on_the_scroll_bar_moves_the_text_there()
    {
        var box = Build.Box(canvas, "view", 100, 200, 800, 500);
        var view = box.AddComponent(new ScrollView { Padding = 0 });
        var text = host.Scene.CreateObject("text", box).AddComponent(new Label { FontSize = 40, VerticalAlign = VerticalAlign.Top });
        view.Content = text;
        text.Text = string.Join('\n', Enumerable.Range(1, 40).Select(i => $"satır {i}"));
        host.Begin();
        host.Frame();

        // The middle of the bar's width, 5 units above the box's bottom edge at 700.
        host.Tap(new Vector2(900 - ScrollView.BarWidth / 2, 695));

        Assert.Equal(view.MaxOffset, view.Offset);
    }

    [Fact]
    public void A_release_and_a_new_press_in_one_frame_end_the_first_click_and_hold_the_second()
    {
        var clicks = 0;
        Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks++);
        host.Begin();
        var on = new Vector2(300, 200);

        host.Frame(new InputState { PointerPressed = true, PointerHeld = true, PointerPosition = on });
        // The release completes the first click, while PointerHeld stays true for the press that
        // the next frame releases.
        host.Frame(new InputState { PointerPressed = true, PointerReleased = true, PointerHeld = true, PointerPosition = on });
        Assert.Equal(1, clicks);
        host.Frame(new InputState { PointerReleased = true, PointerPosition = on });

        Assert.Equal(2, clicks);
    }
}
