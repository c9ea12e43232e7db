namespace Nurvela.Sky;

/// <summary>
/// The planets' retrograde spells that overlap a span of time, each with both of its stations, even when a
/// station lies outside the span (within 1900–2100).
/// </summary>
public static class Retrogrades
{
    // The longest spell of each planet from Mercury to Pluto, in days, rounded up (24, 43, 81, 121, 141, 155, 160
    // and 165 days for the mean ones), so a spell that overlaps the span has both stations inside the widened span;
    // and the grid step that still brackets each station (under half the shortest spell).
    internal static readonly double[] LongestSpell = [26, 45, 85, 125, 145, 160, 165, 170];
    private static readonly double[] GridStep = [1, 1, 2, 5, 5, 5, 5, 5];

    /// <summary>Every retrograde spell overlapping [fromUtc, toUtc), by the time it begins.</summary>
    public static IReadOnlyList<RetrogradeSpan> Between(DateTime fromUtc, DateTime toUtc) => Between(fromUtc, toUtc, null);

    /// <summary>
    /// The spells overlapping [fromUtc, toUtc); <paramref name="stations"/>, when given, are the stations inside
    /// the span already found (in time order), so only the widening either side is searched again, and only on a
    /// side where the planet is retrograde: a spell reaches past an end of the span only if the planet is
    /// retrograde there.
    /// </summary>
    internal static IReadOnlyList<RetrogradeSpan> Between(DateTime fromUtc, DateTime toUtc, IReadOnlyList<SkyEvent>? stations)
    {
        SkyTime.Require(fromUtc);
        if (toUtc < fromUtc || toUtc > SkyTime.EndUtc)
            throw new ArgumentOutOfRangeException(nameof(toUtc), toUtc, "The span must end after it starts and by the end of 2100.");
        var (from, to) = (SkyTime.JulianDay(fromUtc), SkyTime.JulianDay(toUtc));
        var (first, end) = (SkyTime.JulianDay(SkyTime.FirstUtc), SkyTime.JulianDay(SkyTime.EndUtc));
        var spans = new List<RetrogradeSpan>();
        for (var body = SkyBody.Mercury; body <= SkyBody.Pluto; body++)
        {
            var i = body - SkyBody.Mercury;
            var (before, after) = (Math.Max(first + GridStep[i], from - LongestSpell[i]), Math.Min(end - GridStep[i], to + LongestSpell[i]));
            List<SkyEvent> turns;
            if (stations is null) turns = SkyEvents.Stations(body, before, after, GridStep[i]);
            else
            {
                turns = IsRetrograde(body, from) ? SkyEvents.Stations(body, before, Math.Max(before, from), GridStep[i]) : [];
                foreach (var s in stations)
                    if (s.Body == body) turns.Add(s);
                if (IsRetrograde(body, to)) turns.AddRange(SkyEvents.Stations(body, Math.Min(to, after), after, GridStep[i]));
            }
            for (var k = 0; k + 1 < turns.Count; k++)
            {
                var (start, stop) = (turns[k], turns[k + 1]);
                if (start.Kind != SkyEventKind.StationRetrograde || stop.Kind != SkyEventKind.StationDirect) continue;
                if (stop.Utc > fromUtc && start.Utc < toUtc) spans.Add(new RetrogradeSpan(body, start.Utc, stop.Utc, start.Sign, stop.Sign));
            }
        }
        spans.Sort((x, y) => x.StartUtc.CompareTo(y.StartUtc));
        return spans;
    }

    // Standing still counts as retrograde: the search beyond the end then decides.
    private static bool IsRetrograde(SkyBody body, double jd) => SkyEvents.Motion(body, jd) <= 0;
}
