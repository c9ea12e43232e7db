namespace Nurvela.Sky;

/// <summary>
/// Everything that happens in the sky over a span: the instant events (phases, ingresses, stations), the eclipses,
/// and the spells that overlap it (the planets' retrograde spans and the void-of-course Moon).
/// </summary>
public sealed record SkyCalendar(IReadOnlyList<SkyEvent> Events, IReadOnlyList<Eclipse> Eclipses,
    IReadOnlyList<RetrogradeSpan> Retrogrades, IReadOnlyList<VoidOfCourse> VoidMoon)
{
    /// <summary>
    /// The calendar of [fromUtc, toUtc); both ends within 1900–2100. The spells reuse the Moon's ingresses and the
    /// planets' stations the events found inside the span, and the daily places they were found on, and search
    /// only beyond it.
    /// </summary>
    public static SkyCalendar Between(DateTime fromUtc, DateTime toUtc)
    {
        var events = SkyEvents.Between(fromUtc, toUtc, out var grid);
        var moonIngresses = new List<SkyEvent>();
        var stations = new List<SkyEvent>();
        foreach (var e in events)
        {
            if (e.Body == SkyBody.Moon && e.Kind == SkyEventKind.Ingress) moonIngresses.Add(e);
            else if (e.Kind is SkyEventKind.StationRetrograde or SkyEventKind.StationDirect) stations.Add(e);
        }
        return new SkyCalendar(events, Sky.Eclipses.Between(fromUtc, toUtc), Sky.Retrogrades.Between(fromUtc, toUtc, stations),
            VoidOfCourseMoon.Between(fromUtc, toUtc, moonIngresses, grid));
    }
}
