namespace Nurvela.Sky;

/// <summary>
/// Everything that happens in the sky over a span: the instant events (phases, ingresses, stations), the eclipses,
/// and the spells that overlap it (the planets' retrograde spans and the void-of-course Moon).
/// </summary>
public sealed record SkyCalendar(IReadOnlyList<SkyEvent> Events, IReadOnlyList<Eclipse> Eclipses,
    IReadOnlyList<RetrogradeSpan> Retrogrades, IReadOnlyList<VoidOfCourse> VoidMoon)
{
    /// <summary>The calendar of [fromUtc, toUtc); both ends within 1900–2100.</summary>
    public static SkyCalendar Between(DateTime fromUtc, DateTime toUtc) => new(SkyEvents.Between(fromUtc, toUtc),
        Sky.Eclipses.Between(fromUtc, toUtc), Sky.Retrogrades.Between(fromUtc, toUtc), VoidOfCourseMoon.Between(fromUtc, toUtc));
}
