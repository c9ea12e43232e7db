namespace Nurvela.Sky;

/// <summary>
/// The events of a span of time: the Moon's principal phases, every body's ingresses into signs and the planets'
/// stations. Each is found by sampling the computed longitudes finely enough that no crossing falls between two
/// samples, then solving for the instant inside the bracket, to about a second.
/// </summary>
public static class SkyEvents
{
    private const double Tolerance = 1.0 / 86400;

    // The Moon moves at most about 15.4° a day and its elongation from the Sun at most about 15° a day, so a day's
    // step never hides a 30° sign or a 90° quarter, nor puts two crossings of one boundary in a step; Mercury, the
    // fastest planet, moves at most 2.2° a day.
    private const double DayStep = 1;

    /// <summary>Every event in [fromUtc, toUtc), in time order; both ends must lie in 1900–2100.</summary>
    public static IReadOnlyList<SkyEvent> Between(DateTime fromUtc, DateTime toUtc) => Between(fromUtc, toUtc, out _);

    /// <summary>
    /// The events of [fromUtc, toUtc) and the grid they were bracketed on, a sample a day from a day before the span
    /// to two after it, which the calendar's spells reuse.
    /// </summary>
    internal static List<SkyEvent> Between(DateTime fromUtc, DateTime toUtc, out DailyGrid grid)
    {
        var (from, to) = Span(fromUtc, toUtc);
        grid = new DailyGrid(from - DayStep, to + 2 * DayStep);
        var events = new List<SkyEvent>();
        AddPhases(events, from, to, grid);
        for (var body = SkyBody.Sun; body <= SkyBody.Pluto; body++)
            AddIngressesAndStations(events, body, from, to, grid);
        events.Sort((x, y) => x.Utc.CompareTo(y.Utc));
        return events;
    }

    /// <summary>The ingresses and, for a planet, the stations of one body in [fromUtc, toUtc), in time order.</summary>
    public static IReadOnlyList<SkyEvent> OfBody(SkyBody body, DateTime fromUtc, DateTime toUtc)
    {
        var (from, to) = Span(fromUtc, toUtc);
        var events = new List<SkyEvent>();
        AddIngressesAndStations(events, body, from, to);
        events.Sort((x, y) => x.Utc.CompareTo(y.Utc));
        return events;
    }

    /// <summary>
    /// The stations of a planet in [fromUtc, toUtc) that <see cref="OfBody"/> finds over that span, where only the
    /// brackets that begin in [scanFromUtc, scanToUtc) are searched: the same daily samples and brackets, so the
    /// same instants. With <paramref name="coarseDays"/> above one, the planet's motion is first sampled that many
    /// days apart, and the daily brackets are tried only where that motion turns; the step must stay under half the
    /// planet's shortest spell of either motion, so that no turn of the daily samples lies between two coarse turns.
    /// </summary>
    public static List<SkyEvent> StationsOf(SkyBody body, DateTime fromUtc, DateTime toUtc, DateTime scanFromUtc, DateTime scanToUtc, int coarseDays = 1)
    {
        var (from, to) = Span(fromUtc, toUtc);
        // The samples lie a whole number of days from the span's start, as OfBody's do: sample k at from - 1 + k.
        var first = Math.Max(0, (int)Math.Floor(SkyTime.JulianDay(scanFromUtc) - from + DayStep));
        var scanTo = Math.Min(to, SkyTime.JulianDay(scanToUtc));
        var last = first;
        while (from - DayStep + last * DayStep < scanTo) last++;
        // Brackets begin at samples first to last - 1 and reach two samples on.
        var samples = new double[last - first + 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = double.NaN;
        double Sample(int k)
        {
            ref var lon = ref samples[k - first];
            if (double.IsNaN(lon)) lon = Ephemeris.ApparentLongitude(body, from - DayStep + k * DayStep);
            return lon;
        }

        var tried = new bool[last - first];
        void Try(int fromK, int toK)
        {
            for (var k = Math.Max(fromK, first); k < Math.Min(toK, last); k++) tried[k - first] = true;
        }
        if (coarseDays <= 1) Try(first, last);
        else
        {
            Try(first, first + 2 * coarseDays);
            Try(last - 3 * coarseDays, last);
            for (var k = first; k + 2 * coarseDays <= last + 1; k += coarseDays)
            {
                var before = Deg.Wrap180(Sample(k + coarseDays) - Sample(k));
                var after = Deg.Wrap180(Sample(k + 2 * coarseDays) - Sample(k + coarseDays));
                // A turn that these samples see lies within them, or within the step after them when the one
                // before them missed it; its daily bracket begins at most two days before it.
                if (Math.Sign(before) != Math.Sign(after) || before == 0) Try(k - 2, k + 2 * coarseDays);
            }
        }

        var events = new List<SkyEvent>();
        for (var k = first; k < last; k++)
        {
            if (!tried[k - first]) continue;
            var a = from - DayStep + k * DayStep;
            var c = a + 2 * DayStep;
            var before = Deg.Wrap180(Sample(k + 1) - Sample(k));
            var after = Deg.Wrap180(Sample(k + 2) - Sample(k + 1));
            if (Math.Sign(before) != Math.Sign(after) && before != 0) AddStation(events, body, a, c, before > 0, from, to);
        }
        events.Sort((x, y) => x.Utc.CompareTo(y.Utc));
        return events;
    }

    /// <summary>The principal phases in [fromUtc, toUtc), in time order.</summary>
    public static IReadOnlyList<SkyEvent> Phases(DateTime fromUtc, DateTime toUtc)
    {
        var (from, to) = Span(fromUtc, toUtc);
        var events = new List<SkyEvent>();
        AddPhases(events, from, to, null);
        return events;
    }

    /// <summary>The first instant at or after <paramref name="fromUtc"/> when the Moon reaches <paramref name="phase"/>.</summary>
    public static DateTime NextPhase(LunarPhase phase, DateTime fromUtc)
    {
        SkyTime.Require(fromUtc);
        var from = SkyTime.JulianDay(fromUtc);
        var events = new List<SkyEvent>();
        AddPhases(events, from, from + 31, null);
        return events.First(e => e.Phase == phase).Utc;
    }

    private static (double From, double To) Span(DateTime fromUtc, DateTime toUtc)
    {
        SkyTime.Require(fromUtc);
        if (toUtc < fromUtc || toUtc > SkyTime.EndUtc)
            throw new ArgumentOutOfRangeException(nameof(toUtc), toUtc, "The span must end after it starts and by the end of 2100.");
        return (SkyTime.JulianDay(fromUtc), SkyTime.JulianDay(toUtc));
    }

    private static double Elongation(double jd)
    {
        var frame = new Ephemeris.Frame(SkyTime.Dynamical(jd));
        return Deg.Normalize(frame.MoonLongitude() - frame.Apparent(SkyBody.Sun).Longitude);
    }

    /// <param name="grid">The Sun's and the Moon's longitudes a day apart from a day before <paramref name="from"/>; computed here when null.</param>
    private static void AddPhases(List<SkyEvent> events, double from, double to, DailyGrid? grid)
    {
        var start = grid?.First ?? from;
        double Sample(int k) => grid is null
            ? Elongation(start + k * DayStep)
            : Deg.Normalize(grid.Longitude(SkyBody.Moon, k) - grid.Longitude(SkyBody.Sun, k));
        var k = 0;
        var a = start;
        var quarterA = (int)(Sample(0) / 90);
        while (a < to)
        {
            var b = a + DayStep;
            var quarterB = (int)(Sample(k + 1) / 90);
            if (quarterB != quarterA)
            {
                var target = 90.0 * quarterB;
                double Offset(double jd) => Deg.Wrap180(Elongation(jd) - target);
                var jd = RootFinder.Solve(Offset, a, b, Offset(a), Offset(b), Tolerance);
                if (jd >= from && jd < to)
                {
                    var moon = Ephemeris.ApparentLongitude(SkyBody.Moon, jd);
                    events.Add(new SkyEvent(SkyTime.FromJulianDay(jd), SkyEventKind.Phase, SkyBody.Moon, Zodiac.SignOf(moon),
                        (LunarPhase)quarterB));
                }
            }
            (a, quarterA) = (b, quarterB);
            k++;
        }
    }

    /// <summary>The body's ingresses (and a planet's stations) in [from, to), Julian days of UT, in time order.</summary>
    internal static List<SkyEvent> IngressesAndStations(SkyBody body, double from, double to)
    {
        var events = new List<SkyEvent>();
        AddIngressesAndStations(events, body, from, to);
        return events;
    }

    /// <summary>
    /// A planet's stations in [from, to), bracketed on a grid of <paramref name="step"/> days: as coarse as half
    /// the planet's shortest spell of retrograde motion still sees each turn.
    /// </summary>
    internal static List<SkyEvent> Stations(SkyBody body, double from, double to, double step)
    {
        var events = new List<SkyEvent>();
        var (a, b) = (from - step, from);
        var (lonA, lonB) = (Ephemeris.ApparentLongitude(body, a), Ephemeris.ApparentLongitude(body, b));
        while (a < to)
        {
            var c = b + step;
            var lonC = Ephemeris.ApparentLongitude(body, c);
            var before = Deg.Wrap180(lonB - lonA);
            var after = Deg.Wrap180(lonC - lonB);
            if (Math.Sign(before) != Math.Sign(after) && before != 0) AddStation(events, body, a, c, before > 0, from, to);
            (a, lonA, b, lonB) = (b, lonB, c, lonC);
        }
        return events;
    }

    /// <param name="grid">The longitudes a day apart from a day before <paramref name="from"/>; computed here when null.</param>
    private static void AddIngressesAndStations(List<SkyEvent> events, SkyBody body, double from, double to, DailyGrid? grid = null)
    {
        const double step = DayStep;
        var planet = body is not (SkyBody.Sun or SkyBody.Moon);
        double Longitude(double jd) => Ephemeris.ApparentLongitude(body, jd);
        double Sample(int k) => grid is null ? Longitude(from - step + k * step) : grid.Longitude(body, k);

        // Start one step early so a station's bracket can reach back before the span.
        var k = 0;
        var a = from - step;
        var lonA = Sample(0);
        var b = a + step;
        var lonB = Sample(1);
        while (a < to)
        {
            var signA = Zodiac.SignOf(lonA);
            var signB = Zodiac.SignOf(lonB);
            if (signA != signB)
            {
                // Forward into the next sign across its first degree; backward across the first degree of the old one.
                var forward = Deg.Wrap180(lonB - lonA) > 0;
                var boundary = 30.0 * (forward ? signB : signA);
                double Offset(double jd) => Deg.Wrap180(Longitude(jd) - boundary);
                var jd = RootFinder.Solve(Offset, a, b, Offset(a), Offset(b), Tolerance);
                if (jd >= from && jd < to) events.Add(new SkyEvent(SkyTime.FromJulianDay(jd), SkyEventKind.Ingress, body, signB));
            }

            var c = b + step;
            var lonC = Sample(k + 2);
            if (planet)
            {
                var before = Deg.Wrap180(lonB - lonA);
                var after = Deg.Wrap180(lonC - lonB);
                if (Math.Sign(before) != Math.Sign(after) && before != 0)
                    AddStation(events, body, a, c, before > 0, from, to);
            }
            (a, lonA, b, lonB) = (b, lonB, c, lonC);
            k++;
        }
    }

    /// <summary>How far the body moves in longitude over half an hour either side of the instant, in degrees: its sign is the direction of motion.</summary>
    internal static double Motion(SkyBody body, double jd)
    {
        const double h = 0.02;
        return Deg.Wrap180(Ephemeris.ApparentLongitude(body, jd + h) - Ephemeris.ApparentLongitude(body, jd - h));
    }

    private static void AddStation(List<SkyEvent> events, SkyBody body, double a, double c, bool turningRetrograde, double from, double to)
    {
        double Speed(double jd) => Motion(body, jd);
        var (sa, sc) = (Speed(a), Speed(c));
        if (Math.Sign(sa) == Math.Sign(sc)) return;
        var jd = RootFinder.Solve(Speed, a, c, sa, sc, Tolerance * 60);
        if (jd < from || jd >= to) return;
        var sign = Zodiac.SignOf(Ephemeris.ApparentLongitude(body, jd));
        events.Add(new SkyEvent(SkyTime.FromJulianDay(jd),
            turningRetrograde ? SkyEventKind.StationRetrograde : SkyEventKind.StationDirect, body, sign));
    }
}
