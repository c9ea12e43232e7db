/*
 * Checks which part of the window RepaintRegion asks to have redrawn as successive frames are
 * passed to Next. The answer has three forms: null for the whole window, an empty rectangle for
 * nothing, and otherwise the area to repaint. The region remembers earlier frames, so the order
 * and number of Next calls matter, and most tests first settle it on a still frame.
 */
using System.Numerics;
using Nurvela.Desktop.Window;
using Nurvela.Engine.Graphics;

namespace Nurvela.Desktop.Tests.Window;

public sealed class RepaintRegionTests
{
    private static readonly Vector2 Window = new(450, 800);
    private static readonly Sprite Planet = new("planet", "planet.png", 64, 64);

    /// <summary>
    /// Each command's own bounds serve as its painted area, so the expected rectangles can be
    /// worked out from Frame by hand.
    /// </summary>
    private readonly RepaintRegion region = new(command => command.Bounds);

    /// <summary>
    /// Builds a small scene in which one thing can vary at a time: the planet's height, the caption
    /// or the clip's height. The number of commands stays at five.
    /// </summary>
    private static DrawCommand[] Frame(float planetY, string caption = "Günlük", float clip = 300) =>
    [
        new(DrawKind.Rect, new RectF(0, 0, 450, 800), Color.Black),
        new(DrawKind.Sprite, new RectF(300, planetY, 50, 50), Color.White, Planet),
        new(DrawKind.ClipBegin, new RectF(0, 0, 450, clip), Color.Clear),
        new(DrawKind.Text, new RectF(20, 100, 200, 40), Color.White, Text: caption, FontSize: 40),
        new(DrawKind.ClipEnd, default, Color.Clear),
    ];

    private void Settled(DrawCommand[] frame)
    {
        // One call more than KeptFrames: the first ones are drawn whole, and the last already
        // repaints nothing.
        for (var i = 0; i <= RepaintRegion.KeptFrames; i++) region.Next(frame, Window, version: 1);
    }

    [Fact]
    public void The_first_frames_are_drawn_whole_and_a_still_frame_repaints_nothing()
    {
        // The first frame is drawn whole, and so are the next ones, until no buffer a swap may bring back is blank.
        for (var i = 0; i < RepaintRegion.KeptFrames; i++) Assert.Null(region.Next(Frame(500), Window, 1));
        Assert.Equal(default(RectF), region.Next(Frame(500), Window, 1));
    }

    [Fact]
    public void A_moving_sprite_repaints_where_it_was_and_is_in_every_frame_a_swap_may_bring_back()
    {
        Settled(Frame(500));

        Assert.Equal(new RectF(300, 490, 50, 60), region.Next(Frame(490), Window, 1));
        Assert.Equal(new RectF(300, 480, 50, 70), region.Next(Frame(480), Window, 1));
        // The planet is 50 high and was at 500, 490 and 480 before this frame, so the area runs
        // from 470 to 550, the bottom of the oldest position.
        Assert.Equal(new RectF(300, 470, 50, 80), region.Next(Frame(470), Window, 1));
        // The frame three back no longer counts.
        Assert.Equal(new RectF(300, 460, 50, 80), region.Next(Frame(460), Window, 1));
    }

    [Fact]
    public void A_changed_text_repaints_its_place()
    {
        Settled(Frame(500));

        Assert.Equal(new RectF(20, 100, 200, 40), region.Next(Frame(500, "Haftalık"), Window, 1));
    }

    public static TheoryData<string> WholeAgain => ["clip", "count", "picture", "window"];

    [Theory]
    [MemberData(nameof(WholeAgain))]
    public void A_change_that_may_reach_anywhere_draws_the_whole_window_for_as_many_frames_as_a_swap_may_go_back(string change)
    {
        Settled(Frame(500));

        // Each case alters one thing against the settled frame: the clip's height, the number of
        // commands (the closing ClipEnd is dropped), the version number alone, or the window's
        // width.
        var (frame, window, version) = change switch
        {
            "clip" => (Frame(500, clip: 400), Window, 1),
            "count" => (Frame(500)[..4], Window, 1),
            "picture" => (Frame(500), Window, 2),
            _ => (Frame(500), new Vector2(800, 800), 1),
        };
        Assert.Null(region.Next(frame, window, version));
        Assert.Null(region.Next(frame, window, version));
        Assert.Null(region.Next(frame, window, version));
        // The changed frame has now been drawn whole three times, so the fourth identical call has
        // nothing left to repaint.
        Assert.Equal(default(RectF), region.Next(frame, window, version));
    }
}
