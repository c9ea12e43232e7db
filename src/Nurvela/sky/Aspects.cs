namespace Nurvela.Sky;

/// <summary>
/// Finds aspects between chart points. The orb a pair is allowed is the mean of what each point is allowed for the
/// aspect: the Sun and Moon the widest, the planets less, the nodes, Lilith and the angles least; the minor aspects
/// a fraction of the major ones. An aspect is applying while the separation moves towards the exact angle.
/// </summary>
public static class Aspects
{
    // Orbs in degrees for a luminary, a planet and a point, in the order of AspectKind: conjunction, sextile,
    // square, trine, opposition, semi-square, sesquiquadrate, quincunx.
    private static readonly double[] LuminaryOrbs = [10, 6, 9, 9, 10, 2.5, 2.5, 3.5];
    private static readonly double[] PlanetOrbs = [8, 5, 7, 7, 8, 2, 2, 3];
    private static readonly double[] PointOrbs = [5, 3, 4, 4, 5, 1.5, 1.5, 2];

    /// <summary>The orb allowed between two points for an aspect, before any <see cref="AspectOptions.OrbScale"/>.</summary>
    public static double AllowedOrb(AspectKind kind, ChartPoint a, ChartPoint b) => (OrbOf(kind, a) + OrbOf(kind, b)) / 2;

    /// <summary>The aspect the two points make within its orb, the closest if two qualify, or none.</summary>
    public static Aspect? Between(ChartPoint a, ChartPoint b, AspectOptions options)
    {
        var signed = Deg.Wrap180(a.Longitude - b.Longitude);
        var separation = Math.Abs(signed);
        Aspect? best = null;
        // By index: enumerating a list of an enum through its interface is compiled at run time on every start.
        var kinds = options.Kinds;
        for (var k = 0; k < kinds.Count; k++)
        {
            var kind = kinds[k];
            var orb = Math.Abs(separation - kind.Angle());
            var allowed = AllowedOrb(kind, a, b) * options.OrbScale;
            if (orb > allowed || best is { } found && found.Orb <= orb) continue;
            // The separation grows at sign(s)·(va − vb); the aspect applies while that moves it towards the angle.
            var growth = Math.Sign(signed) * (a.Speed - b.Speed);
            var applying = (separation - kind.Angle()) * growth < 0;
            best = new Aspect(a, b, kind, separation, orb, allowed, applying);
        }
        return best;
    }

    /// <summary>
    /// Every aspect among the points of one chart, each pair once, in the points' order. The angles are not
    /// related to each other: the ascendant and the midheaven are two ends of one frame.
    /// </summary>
    public static IReadOnlyList<Aspect> Within(IReadOnlyList<ChartPoint> points, AspectOptions options)
    {
        var found = new List<Aspect>();
        for (var i = 0; i < points.Count; i++)
            for (var j = i + 1; j < points.Count; j++)
                if ((points[i].Body is not null || points[j].Body is not null) && Between(points[i], points[j], options) is { } aspect)
                    found.Add(aspect);
        return found;
    }

    /// <summary>Every aspect from a point of the first set to a point of the second: transits to a chart, or two charts to each other.</summary>
    public static IReadOnlyList<Aspect> Across(IReadOnlyList<ChartPoint> first, IReadOnlyList<ChartPoint> second, AspectOptions options)
    {
        var found = new List<Aspect>();
        foreach (var a in first)
            foreach (var b in second)
                if (Between(a, b, options) is { } aspect) found.Add(aspect);
        return found;
    }

    private static double OrbOf(AspectKind kind, ChartPoint p) =>
        (p.IsLuminary ? LuminaryOrbs : p.IsPointOnly ? PointOrbs : PlanetOrbs)[(int)kind];
}
