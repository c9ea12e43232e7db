/*
 * Checks slides that move an object along x over a set time. The constructor parks a screen one
 * width to the left inside a canvas and begins the scene. Tests start a slide with Tween.MoveX,
 * run one frame in which its clock starts, and then step frames of chosen length to reach a known
 * fraction of the duration. A slide is a component on the object it moves, so counting Tween
 * components shows whether it is still running.
 */
using System.Numerics;
using Nurvela.Engine.Animation;
using Nurvela.Engine.Hosting;

namespace Nurvela.Engine.Tests;

public sealed class TweenTests
{
    private const float Width = 1080;
    private const float DurationMs = 800;

    private readonly HeadlessHost host = new();
    private readonly SceneObject screen;

    public TweenTests()
    {
        screen = host.Scene.CreateObject("screen", Build.CanvasRoot(host));
        screen.Rect.Stretch();
        // The y of 40 is there to be preserved: a slide along x must leave it alone.
        screen.Rect.AnchoredPosition = new Vector2(-Width, 40);
        host.Begin();
    }

    /// <summary>
    /// EaseIn is the cube of the fraction, so 0.25 gives 0.015625. EaseOut mirrors it as 1 - (1 -
    /// x)³, so 0.25 gives 1 - 0.421875 = 0.578125.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Linear, 0.25, 0.25)]
    [InlineData(TweenStyle.Linear, 0.5, 0.5)]
    [InlineData(TweenStyle.EaseIn, 0.25, 0.015625)]
    [InlineData(TweenStyle.EaseIn, 0.5, 0.125)]
    [InlineData(TweenStyle.EaseOut, 0.25, 0.578125)]
    [InlineData(TweenStyle.EaseOut, 0.5, 0.875)]
    public void A_slide_follows_its_easing_on_the_wall_clock(TweenStyle style, double fraction, double eased)
    {
        Tween.MoveX(screen, -Width, 0, DurationMs, style, anchored: true);
        // The slide counts from this frame, which therefore still shows the start position.
        // Without it the next frame would be the first and show no progress.
        host.Frame();
        Assert.Equal(-Width, screen.Rect.WorldRect.X, 0.01f);

        host.Frame(seconds: fraction * DurationMs / 1000);

        Assert.Equal(-Width + Width * eased, screen.Rect.AnchoredPosition.X, 0.01f);
        Assert.Equal(-Width + Width * eased, screen.Rect.WorldRect.X, 0.01f);
        Assert.Equal(40, screen.Rect.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(TweenStyle.Linear, 1.0)]
    [InlineData(TweenStyle.EaseIn, 1.0)]
    [InlineData(TweenStyle.EaseOut, 1.0)]
    [InlineData(TweenStyle.EaseOut, 1.7)]
    public void At_or_after_the_end_the_position_is_exactly_the_target_and_the_tween_is_gone(TweenStyle style, double fraction)
    {
        // Neither end value has an exact binary form, so interpolating to the end could miss the
        // target by a rounding error. The comparison below allows none.
        const float to = 291.3f;
        Tween.MoveX(screen, 13.7f, to, DurationMs, style, anchored: true);
        host.Frame();

        host.Frame(seconds: fraction * DurationMs / 1000);

        Assert.Equal(to, screen.Rect.AnchoredPosition.X);
        Assert.Empty(screen.Components.OfType<Tween>());
    }

    [Fact]
    public void The_tween_removes_itself_before_its_completion_runs_once_with_the_object()
    {
        var completions = new List<(SceneObject Target, int TweensLeft, float X)>();
        // The callback notes the tween count and position at the moment it runs, so the expected
        // (screen, 0, 0) proves that removal and the final position both come before it.
        Tween.MoveX(screen, -Width, 0, DurationMs, TweenStyle.EaseOut, anchored: true,
            target => completions.Add((target, target.Components.OfType<Tween>().Count(), target.Rect.AnchoredPosition.X)));

        host.Frame();
        host.RunFor(0.7);
        Assert.Empty(completions);
        // This brings the total to 1.2 seconds, well past the end at 0.8, so a completion that
        // repeated in later frames would show up.
        host.RunFor(0.5);

        Assert.Equal([(screen, 0, 0f)], completions);
    }

    [Fact]
    public void Starting_again_on_a_running_slide_takes_the_new_values_but_keeps_its_start_and_end()
    {
        var completions = new List<string>();
        var first = Tween.MoveX(screen, 0, 1000, 1000, TweenStyle.Linear, anchored: true, _ => completions.Add("first"));
        host.Frame();
        host.Frame(seconds: 0.5);
        Assert.Equal(500, screen.Rect.AnchoredPosition.X, 0.01f);

        // With a slide of the same kind still running, MoveX returns the existing component with
        // new values. No completion is passed, so the first one stays.
        var second = Tween.MoveX(screen, 1000, 0, 4000, TweenStyle.EaseIn, anchored: true);
        host.Frame(seconds: 0.25);

        Assert.Same(first, second);
        Assert.Single(screen.Components.OfType<Tween>());
        // 750 ms after the original start, on the new duration: x = 0.75 / 4 with EaseIn.
        Assert.Equal(1000 - 1000 * MathF.Pow(0.1875f, 3), screen.Rect.AnchoredPosition.X, 0.01f);

        // The total is now 1000 ms, the end set by the first call. The slide finishes there at its
        // new target, although 1000 of 4000 ms is only a quarter of the new duration.
        host.Frame(seconds: 0.25);
        Assert.Equal(0, screen.Rect.AnchoredPosition.X);
        Assert.Equal(["first"], completions);
    }

    [Fact]
    public void A_new_completion_given_on_reuse_replaces_the_old_one()
    {
        var completions = new List<string>();
        Tween.MoveX(screen, 0, 1000, 1000, TweenStyle.Linear, anchored: true, _ => completions.Add("first"));
        host.Frame();
        Tween.MoveX(screen, 1000, 0, 1000, TweenStyle.Linear, anchored: true, _ => completions.Add("second"));

        host.RunFor(1.2);

        // Only the replacement runs; the first completion is dropped without being called.
        Assert.Equal(["second"], completions);
    }

    [Fact]
    public void Anchored_and_world_slides_run_side_by_side_and_keep_the_other_coordinates()
    {
        screen.Position = new Vector3(0, 2, 3);
        Tween.MoveX(screen, -Width, 0, DurationMs, TweenStyle.Linear, anchored: true);
        // The anchored flag tells the two slides apart, so this call adds a second tween and does
        // not reuse the first, as a call with the same flag would.
        Tween.MoveX(screen, -5.625f, 0, DurationMs, TweenStyle.Linear, anchored: false);
        host.Frame();

        // Half of the 800 ms has passed, so the slides stand at -540 and -2.8125.
        host.Frame(seconds: 0.4);
        Assert.Equal(2, screen.Components.OfType<Tween>().Count());
        Assert.Equal(new Vector2(-Width / 2, 40), screen.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(-5.625f / 2, 2, 3), screen.Position);

        host.Frame(seconds: 0.4);
        Assert.Equal(new Vector2(0, 40), screen.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(0, 2, 3), screen.Position);
        Assert.Empty(screen.Components.OfType<Tween>());
    }

    [Fact]
    public void A_slide_runs_on_the_wall_clock_whatever_the_game_time_does()
    {
        // A scale of zero stops game time altogether, so any movement must come from the wall
        // clock.
        host.Scene.Time.TimeScale = 0;
        Tween.MoveX(screen, -Width, 0, 2000, TweenStyle.Linear, anchored: true);
        host.Frame();

        host.Frame(seconds: 1);
        Assert.Equal(-Width / 2, screen.Rect.AnchoredPosition.X, 0.01f);

        // One stalled frame longer than the frame-time clamp still lands the slide.
        host.Frame(seconds: 5);
        Assert.Equal(0, screen.Rect.AnchoredPosition.X);
    }
}
