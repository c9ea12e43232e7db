/*
 * Checks that the focus ring is drawn only for keyboard users: a click moves the focus without a
 * ring, Tab brings the ring up, and a pointer press takes it away.
 */
using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Input;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class FocusRingTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Filtering by the style's ring colour keeps other outlines out of the count.
    /// </summary>
    private int Rings => host.DrawList.Commands.Count(c => c.Kind == DrawKind.Outline && c.Color == host.Scene.Ui.Style.FocusRing);

    [Fact]
    public void The_ring_shows_after_the_keyboard_moves_the_focus_and_goes_with_the_next_press_of_the_pointer()
    {
        var canvas = Build.CanvasRoot(host);
        var first = Build.ButtonAt(canvas, "first", 100, 100, 400, 200);
        Build.ButtonAt(canvas, "second", 100, 400, 400, 200);
        host.Begin();
        host.Frame();

        host.Click("first");
        Assert.Same(first, host.Scene.Ui.Focused);
        Assert.Equal(0, Rings);

        host.PressKey(Key.Tab);
        Assert.Equal(1, Rings);

        // This point is on neither button.
        host.ClickAt(new Vector2(900, 1500));
        Assert.Equal(0, Rings);
    }
}
