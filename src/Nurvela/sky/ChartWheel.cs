namespace Nurvela.Sky;

/// <summary>
/// What a birth-chart wheel draws, as angles on the screen: counter-clockwise from the right in degrees, with the
/// ascendant at the left (180°) and the longitudes increasing counter-clockwise, as charts are drawn. Bodies that
/// stand close together get their glyphs spread apart; each keeps its true angle for a tick on the ring.
/// </summary>
public sealed record ChartWheel(double Ascendant, double Midheaven, IReadOnlyList<WheelBody> Bodies)
{
    /// <summary>The least angle between two glyphs, so they do not overlap.</summary>
    public const double GlyphGap = 11;

    /// <summary>The screen angles of the house cusps, the first house's first; none on a wheel without houses.</summary>
    public IReadOnlyList<double> Cusps { get; init; } = [];

    /// <summary>The aspect lines between the bodies.</summary>
    public IReadOnlyList<WheelAspect> Aspects { get; init; } = [];

    /// <summary>
    /// The wheel of a sky seen from a place (the snapshot must carry the chart's angles): signs and the chart's bodies,
    /// the south node opposite the true node, and Lilith.
    /// </summary>
    public static ChartWheel From(SkySnapshot sky)
    {
        var angles = sky.Angles ?? throw new ArgumentException("The wheel needs the sky of a place.", nameof(sky));
        var asc = angles.Ascendant;
        var places = SkyBodies.Chart.Select(b => (Place: sky[b], South: false))
            .Append((Place: sky[SkyBody.TrueNode] with { Longitude = Deg.Normalize(sky[SkyBody.TrueNode].Longitude + 180) }, South: true))
            .Append((Place: sky[SkyBody.Lilith], South: false))
            .ToList();
        var trueAngles = places.Select(p => ScreenAngle(p.Place.Longitude, asc)).ToArray();
        var glyphs = Spread(trueAngles, GlyphGap);
        var bodies = places.Select((p, i) => new WheelBody(p.Place.Body, p.Place.Longitude, trueAngles[i], glyphs[i],
            p.Place.IsRetrograde && !SkyBodies.IsPoint(p.Place.Body), p.South)).ToList();
        return new ChartWheel(asc, angles.Midheaven, bodies);
    }

    /// <summary>The wheel of a chart: signs, bodies, the house cusps and the major aspects between the bodies.</summary>
    public static ChartWheel From(NatalChart chart, AspectOptions? options = null)
    {
        var wheel = From(chart.Sky);
        var asc = wheel.Ascendant;
        var lines = chart.Aspects(options).Where(a => a.First.Body is not null && a.Second.Body is not null)
            .Select(a => new WheelAspect(ScreenAngle(a.First.Longitude, asc), ScreenAngle(a.Second.Longitude, asc), a.Kind)).ToList();
        return wheel with { Cusps = [.. chart.Houses.Cusps.Select(c => ScreenAngle(c, asc))], Aspects = lines };
    }

    /// <summary>The screen angle of an ecliptic longitude on a wheel whose ascendant is at the left.</summary>
    public static double ScreenAngle(double longitude, double ascendant) => Deg.Normalize(180 + longitude - ascendant);

    /// <summary>The screen angle where a sign begins.</summary>
    public double SignStart(int sign) => ScreenAngle(30 * sign, Ascendant);

    public double MidheavenAngle => ScreenAngle(Midheaven, Ascendant);

    /// <summary>A point at a screen angle and radius from a centre, in screen coordinates (y grows downwards).</summary>
    public static (float X, float Y) Point(float centreX, float centreY, float radius, double angle) =>
        (centreX + radius * (float)Deg.Cos(angle), centreY - radius * (float)Deg.Sin(angle));

    /// <summary>
    /// Angles moved apart until neighbours are at least <paramref name="gap"/> degrees apart, each cluster spread
    /// evenly about its middle. Going round the circle, order is kept.
    /// </summary>
    public static double[] Spread(IReadOnlyList<double> angles, double gap)
    {
        var n = angles.Count;
        var result = angles.ToArray();
        if (n < 2 || gap * n >= 360) return result;
        var order = Enumerable.Range(0, n).OrderBy(i => result[i]).ToArray();
        // Start the walk after the widest empty arc, so no cluster is cut in two at 0°.
        var widest = 0;
        var widestArc = -1.0;
        for (var k = 0; k < n; k++)
        {
            var arc = Deg.Normalize(result[order[(k + 1) % n]] - result[order[k]]);
            if (k == n - 1 && arc == 0) arc = 360;
            if (arc > widestArc) (widest, widestArc) = ((k + 1) % n, arc);
        }
        var walk = Enumerable.Range(0, n).Select(k => order[(widest + k) % n]).ToArray();
        var unrolled = new double[n];
        for (var k = 0; k < n; k++)
            unrolled[k] = k == 0 ? result[walk[0]] : unrolled[k - 1] + Deg.Normalize(result[walk[k]] - result[walk[k - 1]]);

        // Merge neighbours closer than the gap into clusters centred on their mean, until none overlap.
        var clusters = unrolled.Select((a, k) => (Start: k, Count: 1, Centre: a)).ToList();
        bool merged;
        do
        {
            merged = false;
            for (var c = 0; c + 1 < clusters.Count; c++)
            {
                var (a, b) = (clusters[c], clusters[c + 1]);
                var aEnd = a.Centre + gap * (a.Count - 1) / 2;
                var bStart = b.Centre - gap * (b.Count - 1) / 2;
                if (bStart - aEnd >= gap) continue;
                var count = a.Count + b.Count;
                var centre = (a.Centre * a.Count + b.Centre * b.Count) / count;
                clusters[c] = (a.Start, count, centre);
                clusters.RemoveAt(c + 1);
                merged = true;
                break;
            }
        } while (merged);

        foreach (var (start, count, centre) in clusters)
            for (var j = 0; j < count; j++)
                result[walk[start + j]] = Deg.Normalize(centre + gap * (j - (count - 1) / 2.0));
        return result;
    }
}
