namespace Nurvela.Sky;

/// <summary>
/// The sky's bodies against a birth chart: the aspects they make to it at an instant, and the instants over a span
/// when one of them makes an exact aspect to a natal planet or angle. The exact instants are found like the other
/// events: each body's longitude on a grid fine enough that no crossing of an aspect's angle falls between two
/// samples unseen (a day, a quarter day for the Moon), then solved inside the bracket to about a second. A
/// retrograde planet can make the same aspect three times; each pass is a hit.
/// </summary>
public static class Transits
{
    private const double Tolerance = 1.0 / 86400;

    /// <summary>The bodies whose transits are listed: the Sun and the planets; the Moon only when asked, since it touches every point monthly.</summary>
    public static IReadOnlyList<SkyBody> Bodies(bool includeMoon) =>
        [.. SkyBodies.Planets.Where(b => includeMoon || b != SkyBody.Moon)];

    /// <summary>The aspects the sky of an instant makes to the chart, with transit orbs unless told otherwise.</summary>
    public static IReadOnlyList<Aspect> At(NatalChart natal, DateTime utc, AspectOptions? options = null)
    {
        var sky = SkySnapshot.At(utc);
        var transiting = SkyBodies.Planets.Select(b => ChartPoint.Of(sky[b])).ToList();
        return Aspects.Across(transiting, [.. natal.Points.Select(p => p.Held())], options ?? AspectOptions.Transit);
    }

    /// <summary>How far either side of exact a transit counts: the pair's orb at the transit scale unless told otherwise.</summary>
    public static double AllowedOrb(TransitHit hit, AspectOptions? options = null) =>
        Aspects.AllowedOrb(hit.Kind, new ChartPoint(hit.Transiting, null, 0, 0), hit.Natal) * (options ?? AspectOptions.Transit).OrbScale;

    /// <summary>Every exact transit to the chart's points in [fromUtc, toUtc), in time order.</summary>
    public static IReadOnlyList<TransitHit> Between(NatalChart natal, DateTime fromUtc, DateTime toUtc, bool includeMoon = false, AspectOptions? options = null)
    {
        SkyTime.Require(fromUtc);
        if (toUtc < fromUtc || toUtc > SkyTime.EndUtc)
            throw new ArgumentOutOfRangeException(nameof(toUtc), toUtc, "The span must end after it starts and by the end of 2100.");
        var kinds = (options ?? AspectOptions.Transit).Kinds;
        var targets = Targets(natal.Points, kinds);
        var (from, to) = (SkyTime.JulianDay(fromUtc), SkyTime.JulianDay(toUtc));
        var hits = new List<TransitHit>();
        foreach (var body in Bodies(includeMoon))
        {
            var step = body == SkyBody.Moon ? 0.25 : 1.0;
            double Longitude(double jd) => Ephemeris.ApparentLongitude(body, jd);
            var a = from;
            var lonA = Longitude(a);
            while (a < to)
            {
                var b = Math.Min(a + step, to);
                var lonB = Longitude(b);
                foreach (var (point, kind, longitude) in targets)
                {
                    var fa = Deg.Wrap180(lonA - longitude);
                    var fb = Deg.Wrap180(lonB - longitude);
                    // A crossing of the target, not of the point opposite it where the difference jumps by 360°.
                    if (Math.Abs(fa) > 90 || Math.Abs(fb) > 90 || fa == 0 || Math.Sign(fa) == Math.Sign(fb)) continue;
                    double Offset(double jd) => Deg.Wrap180(Longitude(jd) - longitude);
                    var jd = RootFinder.Solve(Offset, a, b, fa, fb, Tolerance);
                    hits.Add(new TransitHit(SkyTime.FromJulianDay(jd), body, point, kind, fb < fa));
                }
                (a, lonA) = (b, lonB);
            }
        }
        hits.Sort((x, y) => x.Utc.CompareTo(y.Utc));
        return hits;
    }

    /// <summary>The longitudes a transiting body must reach for each aspect to each point: the point ± the angle.</summary>
    private static List<(ChartPoint Point, AspectKind Kind, double Longitude)> Targets(IReadOnlyList<ChartPoint> points, IReadOnlyList<AspectKind> kinds)
    {
        var targets = new List<(ChartPoint, AspectKind, double)>();
        foreach (var point in points)
            foreach (var kind in kinds)
            {
                var angle = kind.Angle();
                targets.Add((point.Held(), kind, Deg.Normalize(point.Longitude + angle)));
                if (angle is > 0 and < 180) targets.Add((point.Held(), kind, Deg.Normalize(point.Longitude - angle)));
            }
        return targets;
    }
}
