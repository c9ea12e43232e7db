namespace Nurvela.Desktop.Window;

/// <summary>
/// Finds the clicks the window's own input missed, from the server's count of presses: each press the server
/// reported is matched with a press the window saw. The window learns of a press up to one frame after the
/// server's count does (it polls at the end of the frame), so a press still unmatched a frame after it was
/// counted never reached the window's state: the button went down and up again between two of its polls.
/// </summary>
internal sealed class LostClicks
{
    private readonly Queue<long> counted = new();
    private long frame;
    private int seenFirst;

    /// <summary>Takes one frame's counts and answers whether a whole click was lost and belongs to this frame.</summary>
    /// <param name="serverPresses">Presses the server reported since the last frame.</param>
    /// <param name="windowPressed">The window saw the button go down in this frame.</param>
    /// <param name="held">The button is down now.</param>
    /// <param name="pointerInWindow">The pointer is over the window: a click anywhere else is none of ours.</param>
    public bool Frame(int serverPresses, bool windowPressed, bool held, bool pointerInWindow)
    {
        frame++;
        for (var i = 0; i < serverPresses; i++)
        {
            // A press the window saw before the server's count of it came in.
            if (seenFirst > 0) seenFirst--;
            else counted.Enqueue(frame);
        }
        if (windowPressed)
        {
            if (counted.Count > 0) counted.Dequeue();
            else seenFirst = Math.Min(seenFirst + 1, 2);
        }
        var lost = false;
        while (counted.Count > 0 && counted.Peek() < frame)
        {
            counted.Dequeue();
            lost = true;
        }
        return lost && !held && pointerInWindow;
    }
}
