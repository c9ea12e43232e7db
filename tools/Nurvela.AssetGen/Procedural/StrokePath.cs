namespace Nurvela.AssetGen.Procedural;

/// <summary>
/// A drawing pen for line art: straight lines, cubic curves and circular arcs, flattened into short segments so
/// that the distance to the whole drawing is the distance to its nearest segment.
/// </summary>
public sealed class StrokePath
{
    private const int CurveSteps = 28;

    private readonly List<(float X1, float Y1, float X2, float Y2)> segments = [];
    private float penX, penY;

    public IReadOnlyList<(float X1, float Y1, float X2, float Y2)> Segments => segments;

    public StrokePath Move(float x, float y)
    {
        (penX, penY) = (x, y);
        return this;
    }

    public StrokePath Line(float x, float y)
    {
        segments.Add((penX, penY, x, y));
        return Move(x, y);
    }

    public StrokePath Cubic(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        var (x0, y0) = (penX, penY);
        for (int i = 1; i <= CurveSteps; i++)
        {
            float t = i / (float)CurveSteps, u = 1 - t;
            float px = (u * u * u * x0) + (3 * u * u * t * c1x) + (3 * u * t * t * c2x) + (t * t * t * x);
            float py = (u * u * u * y0) + (3 * u * u * t * c1y) + (3 * u * t * t * c2y) + (t * t * t * y);
            Line(px, py);
        }

        return this;
    }

    /// <summary>An arc of the circle about (cx, cy) from angle <paramref name="from"/> to <paramref name="to"/>, in degrees, y down.</summary>
    public StrokePath Arc(float cx, float cy, float r, float from, float to)
    {
        int steps = Math.Max(8, (int)(MathF.Abs(to - from) / 6));
        Move(cx + (r * Cos(from)), cy + (r * Sin(from)));
        for (int i = 1; i <= steps; i++)
        {
            float a = from + ((to - from) * i / steps);
            Line(cx + (r * Cos(a)), cy + (r * Sin(a)));
        }

        return this;
    }

    public StrokePath Circle(float cx, float cy, float r) => Arc(cx, cy, r, 0, 360);

    /// <summary>Distance from (px, py) to the nearest segment.</summary>
    public float Distance(float px, float py)
    {
        float best = float.MaxValue;
        foreach (var (x1, y1, x2, y2) in segments)
        {
            float ex = x2 - x1, ey = y2 - y1;
            float wx = px - x1, wy = py - y1;
            float len = (ex * ex) + (ey * ey);
            float t = len > 0 ? Math.Clamp(((wx * ex) + (wy * ey)) / len, 0f, 1f) : 0f;
            float dx = wx - (ex * t), dy = wy - (ey * t);
            best = MathF.Min(best, (dx * dx) + (dy * dy));
        }

        return MathF.Sqrt(best);
    }

    /// <summary>The same drawing scaled by <paramref name="scale"/> about the origin and moved by (dx, dy).</summary>
    public StrokePath Transformed(float scale, float dx, float dy)
    {
        var moved = new StrokePath();
        foreach (var (x1, y1, x2, y2) in segments)
        {
            moved.segments.Add(((x1 * scale) + dx, (y1 * scale) + dy, (x2 * scale) + dx, (y2 * scale) + dy));
        }

        return moved;
    }

    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180f);

    private static float Sin(float degrees) => MathF.Sin(degrees * MathF.PI / 180f);
}
