namespace Nurvela.Sky;

/// <summary>
/// The events of a span of time, computed once, that the sky of any period inside it is read from: the Moon's
/// ingresses, the principal phases and the eclipses, the other bodies' ingresses, every planet's retrograde spans and, on first
/// use, the exact aspects of the slow planets to each ruler. Immutable once made; safe on any thread.
/// </summary>
public sealed class SkyAlmanac
{
    // The longest retrograde span of any planet lasts under 170 days: a span touching the almanac's time has both
    // its stations within this margin of it. The stations are those found on the daily samples of that whole
    // reach, but each planet is searched only as far as its own longest spell reaches (Mercury's 26 days).
    private static readonly TimeSpan RetrogradeReach = TimeSpan.FromDays(170);

    // An eclipse's greatest instant lies within hours of the new or full moon it falls on: a day either side of the
    // almanac's time finds the eclipse of every phase inside it.
    private static readonly TimeSpan EclipseReach = TimeSpan.FromDays(1);

    /// <summary>
    /// The days between the samples that first look for each planet's turns, Mercury to Pluto: under half the
    /// shortest spell of either motion (Mercury's retrograde spells last at least 20 days, Venus's 40, Mars's 58,
    /// the outer planets' over 110), so no two turns fall within two steps.
    /// </summary>
    internal static readonly int[] CoarseStep = [4, 10, 10, 10, 10, 10, 10, 10];

    // The Moon stays in a sign under three days and comes back to it within 28.
    private static readonly TimeSpan MoonBefore = TimeSpan.FromDays(3);
    private static readonly TimeSpan MoonAfter = TimeSpan.FromDays(31);

    /// <summary>The Sun, the Moon and the planets, the bodies whose motions the almanac follows (the points after them are not).</summary>
    public static readonly IReadOnlyList<SkyBody> Bodies = BodiesToPluto();

    // The lists below hold records and the loops are plain: the runtime's generic code over tuples and enums has no
    // precompiled form, and a command that tells one day's sky compiled some hundred methods of it on every run.
    private readonly List<SkyEvent> moonIngresses;
    private readonly Lazy<IReadOnlyList<ExactAspect>>[] rulerAspects;
    private readonly Lazy<List<RetrogradeSpan>>[] planetSpans;
    private readonly Lazy<IReadOnlyList<RetrogradeSpan>> allSpans;
    private readonly DateTime reachFromUtc, reachToUtc;

    /// <summary>The almanac of [fromUtc, toUtc); both ends within 1900–2100.</summary>
    public SkyAlmanac(DateTime fromUtc, DateTime toUtc)
    {
        SkyTime.Require(fromUtc);
        SkyTime.Require(toUtc);
        (FromUtc, ToUtc) = (fromUtc, toUtc);
        moonIngresses = OnlyIngresses(SkyEvents.OfBody(SkyBody.Moon, Clamp(fromUtc - MoonBefore), Clamp(toUtc + MoonAfter)));
        Phases = SkyEvents.Phases(fromUtc, toUtc);
        var ingresses = new List<SkyEvent>();
        foreach (var body in Bodies)
            if (body != SkyBody.Moon) ingresses.AddRange(OnlyIngresses(SkyEvents.OfBody(body, fromUtc, toUtc)));
        Ingresses = InTimeOrder(ingresses, e => e.Utc);
        (reachFromUtc, reachToUtc) = (Clamp(fromUtc - RetrogradeReach), Clamp(toUtc + RetrogradeReach));
        // A day's sky seldom needs every planet's spells: they are found when first asked for.
        planetSpans = new Lazy<List<RetrogradeSpan>>[(int)SkyBody.Pluto + 1];
        for (var planet = SkyBody.Mercury; planet <= SkyBody.Pluto; planet++)
        {
            var body = planet;
            planetSpans[(int)body] = new Lazy<List<RetrogradeSpan>>(() => SpansOf(body));
        }
        allSpans = new Lazy<IReadOnlyList<RetrogradeSpan>>(AllSpans);
        Eclipses = [.. Sky.Eclipses.Between(Clamp(fromUtc - EclipseReach), Clamp(toUtc + EclipseReach))
            .Select(e => new EclipseInSign(e, Zodiac.SignOf(Ephemeris.ApparentLongitude(e.IsSolar ? SkyBody.Sun : SkyBody.Moon, SkyTime.JulianDay(e.Utc)))))];
        rulerAspects = new Lazy<IReadOnlyList<ExactAspect>>[(int)SkyBody.Lilith + 1];
        for (var i = 0; i < rulerAspects.Length; i++)
        {
            var ruler = (SkyBody)i;
            rulerAspects[i] = new Lazy<IReadOnlyList<ExactAspect>>(() => AspectsTo(ruler));
        }
    }

    public DateTime FromUtc { get; }

    public DateTime ToUtc { get; }

    /// <summary>The principal phases of the Moon, in time order.</summary>
    public IReadOnlyList<SkyEvent> Phases { get; }

    /// <summary>The ingresses of every body but the Moon, in time order.</summary>
    public IReadOnlyList<SkyEvent> Ingresses { get; }

    /// <summary>
    /// The eclipses from a day before the almanac's time to a day after it, each with the sign of the eclipsed body
    /// (the Sun's, or the Moon's) at its greatest instant; in time order.
    /// </summary>
    public IReadOnlyList<EclipseInSign> Eclipses { get; }

    /// <summary>
    /// Every planet's retrograde spans that overlap the almanac's time: from the station where it turns back to the
    /// one where it turns direct, with the sign of the first; in the order they begin.
    /// </summary>
    public IReadOnlyList<RetrogradeSpan> RetrogradeSpans => allSpans.Value;

    /// <summary>The retrograde spans of one planet that overlap the almanac's time, in the order they begin.</summary>
    public IReadOnlyList<RetrogradeSpan> RetrogradeSpansOf(SkyBody planet) => planetSpans[(int)planet].Value;

    /// <summary>
    /// The retrograde spans with a station (the start or the end) in [fromUtc, toUtc), which lies inside the
    /// almanac's time, in the order they begin: the planets without a station there are not searched further.
    /// </summary>
    public IReadOnlyList<RetrogradeSpan> SpansTurningIn(DateTime fromUtc, DateTime toUtc)
    {
        var spans = new List<RetrogradeSpan>();
        for (var planet = SkyBody.Mercury; planet <= SkyBody.Pluto; planet++)
        {
            // A station inside the span is bracketed by samples at most two days before it.
            var turns = false;
            foreach (var station in SkyEvents.StationsOf(planet, reachFromUtc, reachToUtc, fromUtc.AddDays(-2), toUtc))
                turns |= station.Utc >= fromUtc && station.Utc < toUtc;
            if (!turns) continue;
            foreach (var r in planetSpans[(int)planet].Value)
                if (r.StartUtc < toUtc && r.EndUtc > fromUtc
                    && (r.StartUtc >= fromUtc && r.StartUtc < toUtc || r.EndUtc >= fromUtc && r.EndUtc < toUtc))
                    spans.Add(r);
        }
        spans.Sort((x, y) => x.StartUtc.CompareTo(y.StartUtc));
        return spans;
    }

    /// <summary>The Moon's stays in <paramref name="sign"/> that overlap [fromUtc, toUtc), each with its whole extent.</summary>
    public IReadOnlyList<MoonStay> MoonStays(int sign, DateTime fromUtc, DateTime toUtc)
    {
        var stays = new List<MoonStay>();
        for (var i = 0; i + 1 < moonIngresses.Count; i++)
            if (moonIngresses[i].Sign == sign && moonIngresses[i].Utc < toUtc && moonIngresses[i + 1].Utc > fromUtc)
                stays.Add(new MoonStay(moonIngresses[i].Utc, moonIngresses[i + 1].Utc));
        return stays;
    }

    /// <summary>The Moon's first ingress in [fromUtc, toUtc), if any.</summary>
    public SkyEvent? FirstMoonIngress(DateTime fromUtc, DateTime toUtc)
    {
        foreach (var e in moonIngresses)
            if (e.Utc >= fromUtc && e.Utc < toUtc) return e;
        return null;
    }

    /// <summary>The first instant at or after <paramref name="fromUtc"/> when the Moon enters <paramref name="sign"/>, if the almanac reaches it.</summary>
    public DateTime? NextMoonEntry(int sign, DateTime fromUtc)
    {
        foreach (var e in moonIngresses)
            if (e.Utc >= fromUtc && e.Sign == sign) return e.Utc;
        return null;
    }

    /// <summary>The exact aspects of the slow planets (other than itself) to <paramref name="ruler"/>, in time order.</summary>
    public IReadOnlyList<ExactAspect> AspectsToRuler(SkyBody ruler) => rulerAspects[(int)ruler].Value;

    /// <summary>
    /// <paramref name="items"/> sorted by <paramref name="time"/>, those of one instant in the order given (the
    /// lists are short, and a stable sort keeps the order that ties had when they were sorted by a query).
    /// </summary>
    internal static List<T> InTimeOrder<T>(List<T> items, Func<T, DateTime> time) where T : class
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var at = time(item);
            var j = i - 1;
            for (; j >= 0 && time(items[j]) > at; j--) items[j + 1] = items[j];
            items[j + 1] = item;
        }
        return items;
    }

    private List<ExactAspect> AspectsTo(SkyBody ruler)
    {
        var aspects = new List<ExactAspect>();
        foreach (var slow in Bodies)
            if (SignRulers.IsSlow(slow) && slow != ruler)
                aspects.AddRange(ExactAspects.Between(slow, ruler, FromUtc, ToUtc));
        return InTimeOrder(aspects, a => a.Utc);
    }

    // The spans of one planet: pairs of its stations, from turning back to turning direct, that overlap the almanac.
    private List<RetrogradeSpan> SpansOf(SkyBody planet)
    {
        var i = planet - SkyBody.Mercury;
        var reach = TimeSpan.FromDays(Retrogrades.LongestSpell[i]);
        // A station's bracket begins at most two days before it.
        var stations = SkyEvents.StationsOf(planet, reachFromUtc, reachToUtc, FromUtc - reach - TimeSpan.FromDays(3),
            ToUtc + reach + TimeSpan.FromDays(1), CoarseStep[i]);
        var spans = new List<RetrogradeSpan>();
        for (var k = 0; k + 1 < stations.Count; k++)
            if (stations[k].Kind == SkyEventKind.StationRetrograde && stations[k + 1].Kind == SkyEventKind.StationDirect
                && stations[k].Utc < ToUtc && stations[k + 1].Utc > FromUtc)
                spans.Add(new RetrogradeSpan(planet, stations[k].Utc, stations[k + 1].Utc, stations[k].Sign, stations[k + 1].Sign));
        return spans;
    }

    private IReadOnlyList<RetrogradeSpan> AllSpans()
    {
        var spans = new List<RetrogradeSpan>();
        for (var planet = SkyBody.Mercury; planet <= SkyBody.Pluto; planet++) spans.AddRange(planetSpans[(int)planet].Value);
        spans.Sort((x, y) => x.StartUtc.CompareTo(y.StartUtc));
        return spans;
    }

    private static List<SkyEvent> OnlyIngresses(IReadOnlyList<SkyEvent> events)
    {
        var ingresses = new List<SkyEvent>();
        foreach (var e in events)
            if (e.Kind == SkyEventKind.Ingress) ingresses.Add(e);
        return ingresses;
    }

    private static SkyBody[] BodiesToPluto()
    {
        var bodies = new SkyBody[(int)SkyBody.Pluto + 1];
        for (var body = SkyBody.Sun; body <= SkyBody.Pluto; body++) bodies[(int)body] = body;
        return bodies;
    }

    private static DateTime Clamp(DateTime utc) =>
        utc < SkyTime.FirstUtc ? SkyTime.FirstUtc : utc >= SkyTime.EndUtc ? SkyTime.EndUtc.AddSeconds(-1) : utc;
}
