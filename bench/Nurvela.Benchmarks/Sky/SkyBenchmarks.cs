using BenchmarkDotNet.Attributes;
using Nurvela.Sky;

namespace Nurvela.Benchmarks.Sky;

/// <summary>
/// The computed sky: one body's apparent place (a planet, which needs the Earth's place too, and the Moon), one
/// instant's full sky (thirteen bodies and points with their motion, the Moon's phase, the ascendant and midheaven
/// of İstanbul), one birth chart (with its Placidus houses and aspects), a whole year's events (phases, ingresses,
/// stations) and a year's whole calendar (with the eclipses, retrograde spans and the void-of-course Moon).
/// </summary>
[MemoryDiagnoser]
public class SkyBenchmarks
{
    private static readonly DateTime Instant = new(2025, 1, 31, 9, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Year = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly double InstantJd = SkyTime.JulianDay(Instant);

    [Benchmark]
    public EclipticPosition OnePlanet() => Ephemeris.Apparent(SkyBody.Mars, InstantJd);

    [Benchmark]
    public EclipticPosition TheMoon() => Ephemeris.Apparent(SkyBody.Moon, InstantJd);

    [Benchmark]
    public SkySnapshot OneInstant() => SkySnapshot.At(Instant, 41.01, 28.98);

    [Benchmark]
    public int OneChart() => NatalChart.At(Instant, 41.01, 28.98).Aspects().Count;

    [Benchmark]
    public int OneYearOfEvents() => SkyEvents.Between(Year, Year.AddYears(1)).Count;

    [Benchmark]
    public int OneYearCalendar()
    {
        var calendar = SkyCalendar.Between(Year, Year.AddYears(1));
        return calendar.Events.Count + calendar.Eclipses.Count + calendar.Retrogrades.Count + calendar.VoidMoon.Count;
    }
}
