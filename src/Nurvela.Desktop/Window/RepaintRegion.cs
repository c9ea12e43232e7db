using System.Numerics;
using Nurvela.Engine.Graphics;

namespace Nurvela.Desktop.Window;

/// <summary>
/// Where a frame differs from the frames before it, for a window that keeps what it showed: the union of the
/// places of the commands that changed since the last frame, together with the same for the frames before it that
/// a swap may bring back, or null when the whole window must be drawn (the first frames, a new size, a picture
/// that arrived, a changed clip, a different number of commands).
/// </summary>
internal sealed class RepaintRegion(Func<DrawCommand, RectF> reach)
{
    /// <summary>A swap may bring back a buffer up to this many frames old.</summary>
    public const int KeptFrames = 3;

    private readonly DrawList lastFrame = new();

    // The changed regions of the last frames, oldest first; whole for a frame drawn whole. Arrays, not a queue of
    // nullable rectangles, whose generic code has no precompiled form.
    private readonly RectF[] history = new RectF[KeptFrames];
    private readonly bool[] historyWhole = new bool[KeptFrames];
    private int historyCount;
    private int lastVersion = -1;
    private Vector2 lastWindow;

    /// <summary>The region to draw this frame, inside the window; an empty one when nothing changed.</summary>
    public RectF? Next(IReadOnlyList<DrawCommand> commands, Vector2 window, int version)
    {
        RectF? changed = commands.Count != lastFrame.Count || version != lastVersion || window != lastWindow ? null : default(RectF);
        for (var i = 0; changed is { } sofar && i < commands.Count; i++)
        {
            var (now, before) = (commands[i], lastFrame[i]);
            if (now.Equals(before)) continue;
            // A changed clip changes what everything after it may touch.
            changed = now.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd || before.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd
                ? null
                : Union(Union(sofar, reach(now)), reach(before));
        }
        lastFrame.CopyFrom(commands);
        (lastVersion, lastWindow) = (version, window);

        if (historyCount == KeptFrames)
        {
            Array.Copy(history, 1, history, 0, KeptFrames - 1);
            Array.Copy(historyWhole, 1, historyWhole, 0, KeptFrames - 1);
            historyCount--;
        }
        history[historyCount] = changed ?? default;
        historyWhole[historyCount++] = changed is null;
        if (historyCount < KeptFrames) return null;
        var region = default(RectF);
        for (var i = 0; i < KeptFrames; i++)
        {
            if (historyWhole[i]) return null;
            region = Union(region, history[i]);
        }
        return region.Intersect(new RectF(0, 0, window.X, window.Y));
    }

    private static RectF Union(RectF a, RectF b)
    {
        if (a.Width <= 0 || a.Height <= 0) return b;
        if (b.Width <= 0 || b.Height <= 0) return a;
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new RectF(x, y, Math.Max(a.Right, b.Right) - x, Math.Max(a.Bottom, b.Bottom) - y);
    }
}
