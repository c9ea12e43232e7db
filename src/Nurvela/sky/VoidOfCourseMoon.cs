namespace Nurvela.Sky;

/// <summary>
/// The void-of-course Moon: for each sign the Moon crosses, the last exact major aspect (kavuşum, altmışlık, kare,
/// üçgen, karşıt) it makes to the Sun or a planet from Mercury to Pluto before it leaves the sign. The search runs
/// back from the ingress in quarter days, the planets' places interpolated across the sign for the bracketing
/// (they move at most a few degrees while the Moon crosses 30°), each candidate then solved on the true places.
/// </summary>
public static class VoidOfCourseMoon
{
    private const double Step = 0.25;
    private const double Tolerance = 1.0 / 86400;

    // The Sun and the planets from Mercury to Pluto.
    private const int Aspected = 9;

    // The longitude differences Moon − planet of the major aspects, both ways round.
    private static readonly double[] Differences = [0, 60, -60, 90, -90, 120, -120, 180];

    /// <summary>Every void-of-course spell that overlaps [fromUtc, toUtc), in time order.</summary>
    public static IReadOnlyList<VoidOfCourse> Between(DateTime fromUtc, DateTime toUtc) => Between(fromUtc, toUtc, null, null);

    /// <summary>
    /// The spells of [fromUtc, toUtc); <paramref name="moonIngresses"/>, when given, are the Moon's ingresses
    /// inside the span already found, so only the three days either side are searched again, and
    /// <paramref name="grid"/> the planets' daily places the ingresses were found on, which give their places at
    /// the ingresses inside it.
    /// </summary>
    internal static IReadOnlyList<VoidOfCourse> Between(DateTime fromUtc, DateTime toUtc, IReadOnlyList<SkyEvent>? moonIngresses, DailyGrid? grid)
    {
        SkyTime.Require(fromUtc);
        if (toUtc < fromUtc || toUtc > SkyTime.EndUtc)
            throw new ArgumentOutOfRangeException(nameof(toUtc), toUtc, "The span must end after it starts and by the end of 2100.");
        var (from, to) = (SkyTime.JulianDay(fromUtc), SkyTime.JulianDay(toUtc));
        var (first, end) = (SkyTime.JulianDay(SkyTime.FirstUtc), SkyTime.JulianDay(SkyTime.EndUtc));
        // The Moon stays under three days in a sign: the ingresses from three days before to three after bound every spell.
        var (before, after) = (Math.Max(first + Step, from - 3), Math.Min(end - Step, to + 3));
        List<SkyEvent> ingresses;
        if (moonIngresses is null) ingresses = SkyEvents.IngressesAndStations(SkyBody.Moon, before, after);
        else
        {
            ingresses = SkyEvents.IngressesAndStations(SkyBody.Moon, before, Math.Max(before, from));
            ingresses.AddRange(moonIngresses);
            ingresses.AddRange(SkyEvents.IngressesAndStations(SkyBody.Moon, Math.Min(to, after), after));
        }
        var spells = new List<VoidOfCourse>();
        var candidates = new (double Estimate, SkyBody Body, double Difference)[Aspected * Differences.Length];
        // One sign's exit is the next one's entry: the planets' places there serve both.
        double[]? atEntry = null;
        for (var k = 1; k < ingresses.Count; k++)
        {
            var (entry, exit) = (SkyTime.JulianDay(ingresses[k - 1].Utc), SkyTime.JulianDay(ingresses[k].Utc));
            if (exit <= from || entry >= to)
            {
                atEntry = null;
                continue;
            }
            atEntry ??= PlanetsAt(entry, grid);
            var atExit = PlanetsAt(exit, grid);
            var last = LastAspect(entry, exit, atEntry, atExit, candidates);
            atEntry = atExit;
            var start = last?.Jd ?? entry;
            if (exit > from && start < to)
                spells.Add(new VoidOfCourse(SkyTime.FromJulianDay(start), ingresses[k].Utc, last?.Body, last?.Kind, ingresses[k].Sign));
        }
        return spells;
    }

    /// <summary>
    /// The longitudes of the Sun and the planets Mercury to Pluto at an instant, indexed by <see cref="SkyBody"/>:
    /// between the grid's samples where it covers the instant (they only bracket the search), else computed.
    /// </summary>
    private static double[] PlanetsAt(double jd, DailyGrid? grid)
    {
        var longitudes = new double[(int)SkyBody.Pluto + 1];
        var covered = grid is not null && grid.Covers(jd);
        var frame = covered ? default : new Ephemeris.Frame(SkyTime.Dynamical(jd));
        for (var body = SkyBody.Sun; body <= SkyBody.Pluto; body++)
            if (body != SkyBody.Moon) longitudes[(int)body] = covered ? grid!.Between(body, jd) : frame.Apparent(body).Longitude;
        return longitudes;
    }

    /// <param name="candidates">Room for every crossing of one search step, reused from sign to sign.</param>
    private static (double Jd, SkyBody Body, AspectKind Kind)? LastAspect(double entry, double exit, double[] atEntry, double[] atExit,
        (double Estimate, SkyBody Body, double Difference)[] candidates)
    {
        var planets = new (SkyBody Body, double In, double Motion)[Aspected];
        var n = 0;
        for (var body = SkyBody.Sun; body <= SkyBody.Pluto; body++)
        {
            if (body == SkyBody.Moon) continue;
            var atIn = atEntry[(int)body];
            planets[n++] = (body, atIn, Deg.Wrap180(atExit[(int)body] - atIn) / (exit - entry));
        }

        var hi = exit;
        var moonHi = Ephemeris.ApparentLongitude(SkyBody.Moon, hi);
        while (hi > entry)
        {
            var lo = Math.Max(entry, hi - Step);
            var moonLo = Ephemeris.ApparentLongitude(SkyBody.Moon, lo);
            // The crossings the interpolated places put in this quarter day, solved on the true places latest first:
            // near the edges of the step their interpolated order may be wrong, or one may not hold at all. One
            // estimated more than the bracket's widening before a crossing that held cannot be later than it.
            var count = 0;
            foreach (var (body, atIn, motion) in planets)
            {
                var (planetLo, planetHi) = (atIn + motion * (lo - entry), atIn + motion * (hi - entry));
                foreach (var difference in Differences)
                {
                    var fLo = Deg.Wrap180(moonLo - planetLo - difference);
                    var fHi = Deg.Wrap180(moonHi - planetHi - difference);
                    if (Math.Abs(fLo) > 90 || Math.Abs(fHi) > 90 || Math.Sign(fLo) == Math.Sign(fHi)) continue;
                    candidates[count++] = (lo + (hi - lo) * fLo / (fLo - fHi), body, difference);
                }
            }
            (double Jd, SkyBody Body, double Difference)? latest = null;
            for (var left = count; left > 0; left--)
            {
                var next = 0;
                for (var c = 1; c < count; c++)
                    if (candidates[c].Estimate > candidates[next].Estimate) next = c;
                var (estimate, body, difference) = candidates[next];
                candidates[next].Estimate = double.NegativeInfinity;
                if (latest is { } held && estimate < held.Jd - Step / 4) break;
                if (Solve(body, difference, entry, exit, lo, hi) is { } jd && (latest is null || jd > latest.Value.Jd))
                    latest = (jd, body, difference);
            }
            if (latest is var (found, planet, angle)) return (found, planet, KindOf(angle));
            (hi, moonHi) = (lo, moonLo);
        }
        return null;
    }

    /// <summary>The exact instant of the aspect near [lo, hi], the bracket widened a little since the true places differ from the interpolated ones.</summary>
    private static double? Solve(SkyBody body, double difference, double entry, double exit, double lo, double hi)
    {
        double Offset(double jd)
        {
            var frame = new Ephemeris.Frame(SkyTime.Dynamical(jd));
            return Deg.Wrap180(frame.MoonLongitude() - frame.Apparent(body).Longitude - difference);
        }
        var (a, b) = (Math.Max(entry, lo - Step / 4), Math.Min(exit, hi + Step / 4));
        var (fa, fb) = (Offset(a), Offset(b));
        return Math.Sign(fa) == Math.Sign(fb) ? null : RootFinder.Solve(Offset, a, b, fa, fb, Tolerance);
    }

    private static AspectKind KindOf(double difference) => Math.Abs(difference) switch
    {
        0 => AspectKind.Conjunction,
        60 => AspectKind.Sextile,
        90 => AspectKind.Square,
        120 => AspectKind.Trine,
        _ => AspectKind.Opposition,
    };
}
