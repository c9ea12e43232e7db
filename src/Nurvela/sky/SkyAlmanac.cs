namespace Nurvela.Sky;

/// <summary>
/// The events of a span of time, computed once, that the sky of any period inside it is read from: the Moon's
/// ingresses, the principal phases and the eclipses, the other bodies' ingresses, every planet's retrograde spans and, on first
/// use, the exact aspects of the slow planets to each ruler. Immutable once made; safe on any thread.
/// </summary>
public sealed class SkyAlmanac
{
    // The longest retrograde span of any planet lasts under 170 days: a span touching the almanac's time has both
    // its stations within this margin of it.
    private static readonly TimeSpan RetrogradeReach = TimeSpan.FromDays(170);

    // An eclipse's greatest instant lies within hours of the new or full moon it falls on: a day either side of the
    // almanac's time finds the eclipse of every phase inside it.
    private static readonly TimeSpan EclipseReach = TimeSpan.FromDays(1);

    // The Moon stays in a sign under three days and comes back to it within 28.
    private static readonly TimeSpan MoonBefore = TimeSpan.FromDays(3);
    private static readonly TimeSpan MoonAfter = TimeSpan.FromDays(31);

    // By name: the ephemeris may compute points beside the bodies (the Moon's nodes and the like), whose ingresses
    // and stations no reading tells.
    private static readonly HashSet<string> BodyNames = new(StringComparer.Ordinal)
        { "Sun", "Moon", "Mercury", "Venus", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune", "Pluto" };

    /// <summary>The Sun, the Moon and the planets, the bodies whose motions the almanac follows.</summary>
    public static readonly IReadOnlyList<SkyBody> Bodies = [.. Enum.GetValues<SkyBody>().Where(b => BodyNames.Contains(b.ToString()))];

    private readonly IReadOnlyList<SkyEvent> moonIngresses;
    private readonly Lazy<IReadOnlyList<(SkyBody Slow, DateTime Utc, int Angle)>>[] rulerAspects;

    /// <summary>The almanac of [fromUtc, toUtc); both ends within 1900–2100.</summary>
    public SkyAlmanac(DateTime fromUtc, DateTime toUtc)
    {
        SkyTime.Require(fromUtc);
        SkyTime.Require(toUtc);
        (FromUtc, ToUtc) = (fromUtc, toUtc);
        moonIngresses = SkyEvents.OfBody(SkyBody.Moon, Clamp(fromUtc - MoonBefore), Clamp(toUtc + MoonAfter))
            .Where(e => e.Kind == SkyEventKind.Ingress).ToList();
        Phases = SkyEvents.Phases(fromUtc, toUtc);
        Ingresses = Bodies.Where(b => b != SkyBody.Moon)
            .SelectMany(b => SkyEvents.OfBody(b, fromUtc, toUtc))
            .Where(e => e.Kind == SkyEventKind.Ingress)
            .OrderBy(e => e.Utc).ToList();
        RetrogradeSpans = Spans(fromUtc, toUtc);
        Eclipses = [.. Sky.Eclipses.Between(Clamp(fromUtc - EclipseReach), Clamp(toUtc + EclipseReach))
            .Select(e => (e, Zodiac.SignOf(Ephemeris.ApparentLongitude(e.IsSolar ? SkyBody.Sun : SkyBody.Moon, SkyTime.JulianDay(e.Utc)))))];
        rulerAspects = Enum.GetValues<SkyBody>()
            .Select(ruler => new Lazy<IReadOnlyList<(SkyBody, DateTime, int)>>(() => AspectsTo(ruler))).ToArray();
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
    public IReadOnlyList<(Eclipse Eclipse, int Sign)> Eclipses { get; }

    /// <summary>
    /// Every planet's retrograde spans that overlap the almanac's time: from the station where it turns back to the
    /// one where it turns direct, with the sign of the first; in the order they begin.
    /// </summary>
    public IReadOnlyList<(SkyBody Body, DateTime StartUtc, DateTime EndUtc, int Sign)> RetrogradeSpans { get; }

    /// <summary>The Moon's stays in <paramref name="sign"/> that overlap [fromUtc, toUtc), each with its whole extent.</summary>
    public IReadOnlyList<(DateTime EnterUtc, DateTime LeaveUtc)> MoonStays(int sign, DateTime fromUtc, DateTime toUtc)
    {
        var stays = new List<(DateTime, DateTime)>();
        for (var i = 0; i + 1 < moonIngresses.Count; i++)
            if (moonIngresses[i].Sign == sign && moonIngresses[i].Utc < toUtc && moonIngresses[i + 1].Utc > fromUtc)
                stays.Add((moonIngresses[i].Utc, moonIngresses[i + 1].Utc));
        return stays;
    }

    /// <summary>The Moon's ingresses in [fromUtc, toUtc).</summary>
    public IEnumerable<SkyEvent> MoonIngresses(DateTime fromUtc, DateTime toUtc) =>
        moonIngresses.Where(e => e.Utc >= fromUtc && e.Utc < toUtc);

    /// <summary>The first instant at or after <paramref name="fromUtc"/> when the Moon enters <paramref name="sign"/>, if the almanac reaches it.</summary>
    public DateTime? NextMoonEntry(int sign, DateTime fromUtc) =>
        moonIngresses.Where(e => e.Utc >= fromUtc && e.Sign == sign).Select(e => (DateTime?)e.Utc).FirstOrDefault();

    /// <summary>The exact aspects of the slow planets (other than itself) to <paramref name="ruler"/>, in time order.</summary>
    public IReadOnlyList<(SkyBody Slow, DateTime Utc, int Angle)> AspectsToRuler(SkyBody ruler) => rulerAspects[(int)ruler].Value;

    private IReadOnlyList<(SkyBody, DateTime, int)> AspectsTo(SkyBody ruler) =>
        Bodies.Where(b => SignRulers.IsSlow(b) && b != ruler)
            .SelectMany(slow => ExactAspects.Between(slow, ruler, FromUtc, ToUtc).Select(a => (slow, a.Utc, a.Angle)))
            .OrderBy(a => a.Utc).ToList();

    private static List<(SkyBody, DateTime, DateTime, int)> Spans(DateTime fromUtc, DateTime toUtc)
    {
        var spans = new List<(SkyBody, DateTime, DateTime, int)>();
        foreach (var body in Bodies.Where(b => b is not (SkyBody.Sun or SkyBody.Moon)))
        {
            var stations = SkyEvents.OfBody(body, Clamp(fromUtc - RetrogradeReach), Clamp(toUtc + RetrogradeReach))
                .Where(e => e.Kind is SkyEventKind.StationRetrograde or SkyEventKind.StationDirect).ToList();
            for (var i = 0; i + 1 < stations.Count; i++)
                if (stations[i].Kind == SkyEventKind.StationRetrograde && stations[i + 1].Kind == SkyEventKind.StationDirect
                    && stations[i].Utc < toUtc && stations[i + 1].Utc > fromUtc)
                    spans.Add((body, stations[i].Utc, stations[i + 1].Utc, stations[i].Sign));
        }
        spans.Sort((x, y) => x.Item2.CompareTo(y.Item2));
        return spans;
    }

    private static DateTime Clamp(DateTime utc) =>
        utc < SkyTime.FirstUtc ? SkyTime.FirstUtc : utc >= SkyTime.EndUtc ? SkyTime.EndUtc.AddSeconds(-1) : utc;
}
