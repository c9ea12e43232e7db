using BenchmarkDotNet.Attributes;
using Nurvela.Sky;

namespace Nurvela.Benchmarks.Sky;

/// <summary>
/// The computed sky: one body's apparent place (a planet, which needs the Earth's place too, and the Moon), one
/// instant's full sky (nine bodies with their motion, the Moon's phase, the ascendant and midheaven of İstanbul),
/// and a whole year's events (phases, ingresses of all nine bodies, stations).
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
    public int OneYearOfEvents() => SkyEvents.Between(Year, Year.AddYears(1)).Count;
}
