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
        app.Screens.Show("fortune", fromLeft: true);
        app.Host.Frame();
        var midway = X(app, "PreviewScreen");
        app.Settle();

        Assert.InRange(midway, -1080, -1);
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
        app.Settle();

        Assert.Equal((0f, -1080f), (X(app, "FortuneScreen"), X(app, "MainScreen")));
        Assert.False(finished);
    }

    [Fact]
    public void Showing_the_current_screen_leaves_it_off_view_but_current_and_navigation_keeps_working()
    {
        using var app = AppHarness.Create();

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
        app.Screens.Show("waiting", animate: false);

        app.Host.PressBack();
        app.Settle();

        Assert.Equal("preview", app.CurrentScreen);
    }
}
