/*
 * Checks which widget receives a click, a key or the back key when several lie on top of one
 * another, using a headless host instead of a window. A test builds its widgets on the canvas,
 * calls Begin, sends input through the host, and then compares the list of names the click and
 * back actions wrote. The order of that list matters, since it shows who reacted first.
 * BackKeyWatcher stands in for ordinary components and counts the back presses that no widget
 * took.
 */
using System.Numerics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class ClickRoutingTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject canvas;
    private readonly List<string> clicks = [];

    /// <summary>
    /// Begin is left to the tests, because they first add their own widgets to this canvas.
    /// </summary>
    public ClickRoutingTests() => canvas = Build.CanvasRoot(host);

    [Fact]
    public void Of_overlapping_buttons_the_one_drawn_last_gets_the_click()
    {
        Build.ButtonAt(canvas, "under", 100, 100, 400, 200, () => clicks.Add("under"));
        Build.ButtonAt(canvas, "over", 300, 100, 400, 200, () => clicks.Add("over"));
        host.Begin();

        // The buttons span x 100 to 500 and 300 to 700, so x 400 lies on both and x 150 only on
        // the lower one. The second click shows that the lower button still works where it is
        // uncovered.
        host.ClickAt(new Vector2(400, 200));
        host.ClickAt(new Vector2(150, 200));

        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void A_click_action_that_throws_is_logged_and_the_frames_go_on()
    {
        Build.ButtonAt(canvas, "broken", 100, 100, 400, 200, () => throw new InvalidOperationException("kırık"));
        Build.ButtonAt(canvas, "fine", 100, 400, 400, 200, () => clicks.Add("fine"));
        host.Begin();

        // An exception escaping from this call would end the test here; it must surface only as an
        // error entry in the log, leaving the next click to work.
        host.Click("broken");
        host.Click("fine");

        Assert.Contains(host.Log.Messages(Platform.LogLevel.Error), m => m.Contains("kırık"));
        Assert.Equal(["fine"], clicks);
    }

    /// <summary>
    /// What is laid over the button. The covers fill the whole canvas, so only their kind and state
    /// decide whether the click gets through.
    /// </summary>
    public enum Cover { VisiblePanel, HiddenPanel, BlockingImage, PlainImage, NonInteractableButton }

    [Theory]
    [InlineData(Cover.VisiblePanel, false)]
    [InlineData(Cover.HiddenPanel, true)]
    [InlineData(Cover.BlockingImage, false)]
    [InlineData(Cover.PlainImage, true)]
    [InlineData(Cover.NonInteractableButton, false)]
    public void What_lies_on_top_decides_whether_the_button_beneath_is_clicked(Cover cover, bool clicked)
    {
        Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks.Add("button"));
        var top = Build.Box(canvas, "cover", 0, 0, 1080, 1920);
        switch (cover)
        {
            case Cover.VisiblePanel:
                top.AddComponent<Panel>();
                break;
            case Cover.HiddenPanel:
                top.AddComponent<Panel>();
                top.SetActive(false);
                break;
            case Cover.BlockingImage:
                top.AddComponent(new Image { BlocksPointer = true });
                break;
            case Cover.PlainImage:
                top.AddComponent<Image>();
                break;
            case Cover.NonInteractableButton:
                // The cover has an action of its own, so the empty list expected for this case
                // proves that neither button ran: a disabled button swallows the click without
                // acting on it.
                top.AddComponent(new Button { Interactable = false, OnClick = () => clicks.Add("cover") });
                break;
        }
        host.Begin();

        host.Click("button");

        Assert.Equal(clicked ? new[] { "button" } : [], clicks);
    }

    [Fact]
    public void A_panel_stops_blocking_once_it_is_hidden_and_blocks_again_when_shown()
    {
        Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks.Add("button"));
        var panel = Build.Box(canvas, "panel", 0, 0, 1080, 1920);
        panel.AddComponent<Panel>();
        host.Begin();

        host.Click("button");
        panel.SetActive(false);
        host.Frame();
        host.Click("button");
        panel.SetActive(true);
        host.Frame();
        host.Click("button");

        // Of three clicks only the middle one, made while the panel was hidden, reaches the
        // button.
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void A_panel_on_a_front_canvas_blocks_a_button_on_a_back_canvas_whatever_their_order_in_the_scene()
    {
        // The panel is created first and would lie underneath if creation order decided; the
        // higher sortOrder has to win.
        Build.Box(Build.CanvasRoot(host, "front", sortOrder: 1), "panel", 0, 0, 1080, 1920).AddComponent<Panel>();
        Build.ButtonAt(Build.CanvasRoot(host, "back", sortOrder: 0), "button", 100, 100, 400, 200, () => clicks.Add("button"));
        host.Begin();

        host.Click("button");

        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(150, 200, 150, 200, true)]
    [InlineData(150, 200, 480, 290, true)]
    [InlineData(150, 200, 700, 200, false)]
    [InlineData(700, 200, 150, 200, false)]
    public void A_click_needs_both_the_press_and_the_release_on_the_button(float pressX, float pressY, float releaseX, float releaseY, bool clicked)
    {
        Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks.Add("button"));
        host.Begin();

        // Press, move and release are separate frames so that the release can land elsewhere. The
        // button covers x 100 to 500 and y 100 to 300: (480, 290) is still on it, while (700, 200)
        // is off it.
        host.Frame(new InputState { PointerPressed = true, PointerHeld = true, PointerPosition = new(pressX, pressY) });
        host.Frame(new InputState { PointerHeld = true, PointerPosition = new(releaseX, releaseY) });
        host.Frame(new InputState { PointerReleased = true, PointerPosition = new(releaseX, releaseY) });

        Assert.Equal(clicked ? new[] { "button" } : [], clicks);
    }

    [Fact]
    public void A_non_interactable_button_ignores_clicks_and_keys_until_it_is_interactable_again()
    {
        var button = Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks.Add("button"));
        button.Interactable = false;
        host.Begin();

        host.Click("button");
        // The disabled button is the only widget here, so Tab has nothing to focus and Enter
        // nothing to click.
        host.PressKey(Key.Tab);
        host.PressKey(Key.Enter);
        Assert.Empty(clicks);
        Assert.False(button.HasFocus);

        button.Interactable = true;
        host.Click("button");
        // No Tab comes before this Enter, so the second entry shows that the click itself gave the
        // button the focus.
        host.PressKey(Key.Enter);
        Assert.Equal(["button", "button"], clicks);
    }

    [Fact]
    public void Tab_moves_the_focus_through_the_buttons_in_drawing_order_and_enter_clicks_the_focused_one()
    {
        Build.ButtonAt(canvas, "first", 100, 100, 400, 200, () => clicks.Add("first"));
        Build.ButtonAt(canvas, "second", 100, 400, 400, 200, () => clicks.Add("second"));
        host.Begin();

        // Nothing has the focus at first, so the first Tab lands on "first", the next on "second",
        // and Shift+Tab steps back to "first".
        host.PressKey(Key.Tab);
        host.PressKey(Key.Enter);
        host.PressKey(Key.Tab);
        host.PressKey(Key.Enter);
        host.PressKey(Key.Tab, shift: true);
        host.PressKey(Key.Enter);

        Assert.Equal(["first", "second", "first"], clicks);
    }

    [Fact]
    public void The_topmost_panel_with_a_back_action_takes_the_back_key_and_the_components_never_see_it()
    {
        var watcher = host.Scene.CreateObject("watcher").AddComponent<BackKeyWatcher>();
        var under = Build.Box(canvas, "under", 0, 0, 1080, 1920).AddComponent(new Panel { BackAction = () => clicks.Add("under") });
        var over = Build.Box(Build.CanvasRoot(host, "front", sortOrder: 1), "over", 0, 0, 1080, 1920).AddComponent(new Panel { BackAction = () => clicks.Add("over") });
        host.Begin();

        // Three presses, three receivers: the front panel, then the one beneath once the front is
        // hidden, and finally the watcher, whose count of 1 proves the first two presses never
        // reached it.
        host.PressBack();
        over.SceneObject.SetActive(false);
        host.PressBack();
        under.SceneObject.SetActive(false);
        host.PressBack();

        Assert.Equal(["over", "under"], clicks);
        Assert.Equal(1, watcher.Presses);
    }

    [Fact]
    public void A_back_target_lets_the_pointer_through_and_takes_the_back_key_only_while_its_screen_is_in_sight()
    {
        Build.ButtonAt(canvas, "button", 100, 100, 400, 200, () => clicks.Add("button"));
        var screen = Build.Box(canvas, "screen", 0, 0, 1080, 1920);
        screen.AddComponent(new BackTarget { BackAction = () => clicks.Add("screen") });
        // A veil with no back action of its own lets the key pass to what lies beneath it.
        Build.Box(screen, "veil", 0, 1000, 1080, 900).AddComponent(new Panel());
        var watcher = host.Scene.CreateObject("watcher").AddComponent<BackKeyWatcher>();
        host.Begin();

        host.PressBack();
        host.ClickAt(new Vector2(300, 200));
        // The screen stays active but moves one full canvas width to the left, so being out of
        // sight alone must make it give up the back key.
        screen.Rect.TopLeft(-1080, 0, 1080, 1920);
        host.PressBack();

        Assert.Equal(["screen", "button"], clicks);
        Assert.Equal(1, watcher.Presses);
    }
}
