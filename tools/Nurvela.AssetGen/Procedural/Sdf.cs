namespace Nurvela.AssetGen.Procedural;

/// <summary>Signed distances in pixels (negative inside) for the flat shapes of the icons.</summary>
public static class Sdf
{
    public static float Circle(float px, float py, float cx, float cy, float r) =>
        MathF.Sqrt(((px - cx) * (px - cx)) + ((py - cy) * (py - cy))) - r;

    public static float RoundedRect(float px, float py, float cx, float cy, float halfW, float halfH, float radius)
    {
        float qx = MathF.Abs(px - cx) - halfW + radius;
        float qy = MathF.Abs(py - cy) - halfH + radius;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        return MathF.Sqrt((ox * ox) + (oy * oy)) + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }

    /// <summary>Distance to a closed polygon, sign by the even-odd rule.</summary>
    public static float Polygon(float px, float py, ReadOnlySpan<(float X, float Y)> v)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            var (ax, ay) = v[j];
            var (bx, by) = v[i];
            float ex = bx - ax, ey = by - ay;
            float wx = px - ax, wy = py - ay;
            float t = Math.Clamp(((wx * ex) + (wy * ey)) / ((ex * ex) + (ey * ey)), 0f, 1f);
            float dx = wx - (ex * t), dy = wy - (ey * t);
            best = MathF.Min(best, (dx * dx) + (dy * dy));
            if ((ay > py) != (by > py) && px < (((bx - ax) * (py - ay)) / (by - ay)) + ax)
            {
                inside = !inside;
            }
        }

        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }

    /// <summary>
    /// Vertices of a regular star with <paramref name="points"/> tips, the first tip straight up.
    /// The default inner ratio gives the classic pentagram outline.
    /// </summary>
    public static (float X, float Y)[] StarPolygon(float cx, float cy, float outer, int points = 5, float innerRatio = 0.381966f, float rotation = 0f)
    {
        var v = new (float, float)[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            float r = (i % 2 == 0) ? outer : outer * innerRatio;
            float a = rotation + (-MathF.PI / 2) + (i * MathF.PI / points);
            v[i] = (cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        }

        return v;
    }
}
