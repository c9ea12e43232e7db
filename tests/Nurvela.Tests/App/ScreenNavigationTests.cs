/*
 * Drives the screen controller of a whole headless app and checks where each screen ends up, which
 * one counts as current and when completion callbacks run. Positions are anchored X values: 0 is
 * in view, and -1080 and 1080 are one screen width to the left and right. An animated show needs
 * frames to pass, so tests call Frame for a look midway and Settle before checking the final
 * places.
 */
using Nurvela.Engine.Animation;
using Nurvela.Engine.Platform;

namespace Nurvela.Tests.App;

[Collection("StaticState")]
public sealed class ScreenNavigationTests
{
    private static float X(AppHarness app, string screen) => app.Host.Find(screen).Rect.AnchoredPosition.X;

    [Fact]
    public void Start_up_places_every_screen_off_view_and_main_in_view()
    {
        using var app = AppHarness.Create();

        Assert.Equal(0, X(app, "MainScreen"));
        Assert.Equal(-1080, X(app, "PreviewScreen"));
        Assert.Equal(-1080, X(app, "FortuneScreen"));
        Assert.Equal(-1080, X(app, "WaitingScreen"));
    }

    [Fact]
    public void An_animated_show_slides_the_new_screen_in_from_the_left_and_drops_a_second_show()
    {
        using var app = AppHarness.Create();
        var finished = 0;

        app.Screens.Show("preview", fromLeft: true, onTweenFinished: () => finished++);
        // This call comes while the first slide is still running. It is dropped and not queued:
        // the fortune screen is still at -1080 after everything has settled.
        app.Screens.Show("fortune", fromLeft: true);
        app.Host.Frame();
        var midway = X(app, "PreviewScreen");
        app.Settle();

        Assert.InRange(midway, -1080, -1);
        // Coming in from the left pushes the old screen out to the right, so main ends at 1080.
        Assert.Equal((0f, 1080f), (X(app, "PreviewScreen"), X(app, "MainScreen")));
        Assert.Equal(-1080, X(app, "FortuneScreen"));
        Assert.Equal("preview", app.CurrentScreen);
        Assert.Equal(1, finished);
        Assert.False(app.Screens.isAnimating);
    }

    [Fact]
    public void A_show_without_animation_places_the_screen_at_once_and_calls_no_completion()
    {
        using var app = AppHarness.Create();
        var finished = false;

        app.Screens.Show("fortune", fromLeft: false, animate: false, onTweenFinished: () => finished = true);
        // Settling first gives a late callback the chance to run, so the check below would catch
        // one.
        app.Settle();

        Assert.Equal((0f, -1080f), (X(app, "FortuneScreen"), X(app, "MainScreen")));
        Assert.False(finished);
    }

    [Fact]
    public void Showing_the_current_screen_leaves_it_off_view_but_current_and_navigation_keeps_working()
    {
        using var app = AppHarness.Create();

        // Main is both the incoming and the outgoing screen here. It ends at 1080, where an
        // outgoing screen goes, yet stays current. The later show of the preview proves that no
        // animation flag is left set.
        app.Screens.Show("main", fromLeft: true, style: TweenStyle.Linear);
        app.Settle();

        Assert.Equal(1080, X(app, "MainScreen"));
        Assert.Equal("main", app.CurrentScreen);
        Assert.False(app.Screens.isAnimating);
        app.Screens.Show("preview");
        app.Settle();
        Assert.Equal(0, X(app, "PreviewScreen"));
    }

    [Fact]
    public void An_overlay_slides_in_over_the_current_screen_and_out_again()
    {
        using var app = AppHarness.Create();

        app.Screens.Show("fortune", fromLeft: true, overlay: true);
        app.Settle();
        Assert.Equal((0f, 0f), (X(app, "FortuneScreen"), X(app, "MainScreen")));
        // An overlay does not become the current screen, and main stays at 0 beneath it.
        Assert.Equal("main", app.CurrentScreen);

        var finished = false;
        app.Screens.HideOverlay("fortune", fromLeft: true, TweenStyle.EaseOut, () => finished = true);
        app.Settle();
        // Hiding with fromLeft carries on in the same direction, so the overlay leaves at 1080 on
        // the right and not where it came from.
        Assert.Equal((1080f, 0f), (X(app, "FortuneScreen"), X(app, "MainScreen")));
        Assert.True(finished);
    }

    [Fact]
    public void World_objects_of_a_screen_slide_by_the_width_of_the_visible_world()
    {
        using var app = AppHarness.Create();
        var planet = app.Host.Scene.CreateObject("Planet");
        planet.Position = new System.Numerics.Vector3(3, 2, 1);
        app.Screens.GetScreenInfo("preview")!.worldObjects.Add(planet);
        var worldWidth = app.Screens.WorldWidth;

        app.Screens.Show("preview", fromLeft: true);
        app.Host.Frame();
        var midway = planet.Position.X;
        app.Settle();

        // The expected width is 2 * 5 * 1080 / 1920 = 5.625 units: a height of 10 scaled by the
        // screen's width-to-height ratio.
        Assert.Equal(2 * 5 * 1080f / 1920f, worldWidth, 0.001f);
        Assert.InRange(midway, -worldWidth, 0);
        // X ends at 0 and not at the 3 it was given, while Y and Z keep their values.
        Assert.Equal(new System.Numerics.Vector3(0, 2, 1), planet.Position);
    }

    [Fact]
    public void An_unknown_screen_is_logged_and_changes_nothing()
    {
        using var app = AppHarness.Create();

        app.Screens.Show("nowhere");

        Assert.Contains("[UIScreenController] No UIScreen exists with the id nowhere", app.Host.Log.Messages(LogLevel.Error));
        Assert.Equal("main", app.CurrentScreen);
    }

    [Fact]
    public void The_back_key_on_the_waiting_screen_returns_to_the_preview()
    {
        using var app = AppHarness.Create();
        // Shown without animation, so no slide is running when the back key is pressed.
        app.Screens.Show("waiting", animate: false);

        app.Host.PressBack();
        app.Settle();

        Assert.Equal("preview", app.CurrentScreen);
    }
}
