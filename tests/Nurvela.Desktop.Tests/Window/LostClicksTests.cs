using Nurvela.Desktop.Window;

namespace Nurvela.Desktop.Tests.Window;

public sealed class LostClicksTests
{
    /// <summary>One frame: presses the server counted, whether the window saw a press, held now, pointer over the window.</summary>
    public sealed record Step(int Server, bool Window, bool Held = false, bool Over = true);

    public static TheoryData<string, Step[], bool[]> Cases => new()
    {
        // The window polls after the server's count came in: it reports the press a frame later.
        { "seen a frame late", [new(1, false, true), new(0, true, true), new(0, false)], [false, false, false] },
        { "seen at once", [new(1, true, true), new(0, false)], [false, false] },
        { "seen before its count", [new(0, true, true), new(1, false), new(0, false)], [false, false, false] },
        { "never seen", [new(1, false), new(0, false), new(0, false)], [false, true, false] },
        { "two lost in a row", [new(1, false), new(1, false), new(0, false)], [false, true, true] },
        { "elsewhere on the screen", [new(1, false, Over: false), new(0, false, Over: false)], [false, false] },
        { "button held again", [new(1, false), new(0, false, Held: true)], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_press_the_window_never_saw_is_delivered_once_a_frame_later(string name, Step[] steps, bool[] delivered)
    {
        var lost = new LostClicks();

        var got = steps.Select(s => lost.Frame(s.Server, s.Window, s.Held, s.Over)).ToArray();

        Assert.True(delivered.SequenceEqual(got), name + ": " + string.Join(", ", got));
    }
}
