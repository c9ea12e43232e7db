namespace Nurvela.Sky;

/// <summary>
/// The instants two bodies stand exactly 0°, 60°, 90°, 120° or 180° apart in longitude. The separation is sampled
/// finely enough that it moves far less than the 30° between two aspect angles from one sample to the next, and
/// each crossing is solved inside its bracket to about a second.
/// </summary>
public static class ExactAspects
{
    /// <summary>The five angles, from the conjunction to the opposition.</summary>
    public static readonly IReadOnlyList<int> Angles = [0, 60, 90, 120, 180];

    // Each angle but 0 and 180 is met on both sides: the separation taken from 0° to 360° meets 60° and 300°.
    private static readonly int[] Targets = [0, 60, 90, 120, 180, 240, 270, 300];

    private const double Tolerance = 1.0 / 86400;

    /// <summary>Every exact aspect of <paramref name="a"/> to <paramref name="b"/> in [fromUtc, toUtc), in time order.</summary>
    public static IReadOnlyList<ExactAspect> Between(SkyBody a, SkyBody b, DateTime fromUtc, DateTime toUtc)
    {
        SkyTime.Require(fromUtc);
        SkyTime.Require(toUtc);
        // The Moon gains up to about 16° a day on any planet; every other pair less than 3°.
        var step = a == SkyBody.Moon || b == SkyBody.Moon ? 0.25 : 1;
        var (from, to) = (SkyTime.JulianDay(fromUtc), SkyTime.JulianDay(toUtc));
        double Separation(double jd) =>
            Deg.Normalize(Ephemeris.ApparentLongitude(a, jd) - Ephemeris.ApparentLongitude(b, jd));

        // Records, not tuples: a list and a sort of tuples are compiled at run time on every command that asks.
        var found = new List<ExactAspect>();
        var (x, sx) = (from, Separation(from));
        while (x < to)
        {
            var y = Math.Min(x + step, to);
            var sy = Separation(y);
            foreach (var target in Targets)
            {
                double Offset(double jd) => Deg.Wrap180(Separation(jd) - target);
                var (fx, fy) = (Deg.Wrap180(sx - target), Deg.Wrap180(sy - target));
                // A change of sign far from the target is the wrap at 180° away, not a crossing.
                // A crossing exactly on a sample is counted once, by the step it begins.
                if (fy == 0 || Math.Sign(fx) == Math.Sign(fy) || Math.Abs(fx) > 45 || Math.Abs(fy) > 45) continue;
                var jd = fx == 0 ? x : RootFinder.Solve(Offset, x, y, fx, fy, Tolerance);
                if (jd >= from && jd < to) found.Add(new ExactAspect(a, SkyTime.FromJulianDay(jd), target <= 180 ? target : 360 - target));
            }
            (x, sx) = (y, sy);
        }
        found.Sort((p, q) => p.Utc.CompareTo(q.Utc));
        return found;
    }
}
