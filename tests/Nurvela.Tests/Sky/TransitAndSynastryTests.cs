/*
 * Checks transits and synastry against independent calculations and against symmetry. The transit
 * year is searched once by Transits.Between and once by stepping the ephemeris here; the two lists
 * must match in number, natal point, aspect and time, and then each hit is put back through the
 * ephemeris. The synastry test swaps the two charts, then compares a chart with itself, where the
 * answer is known beforehand. The tests share one fixed birth chart and one start instant.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

public class TransitAndSynastryTests
{
    private static readonly NatalChart Birth = NatalChart.At(new DateTime(1990, 3, 5, 5, 5, 0, DateTimeKind.Utc), 41.01, 28.98);
    private static readonly DateTime From = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(SkyBody.Mercury)] // retrograde three times in the year: some aspects are made three times
    [InlineData(SkyBody.Mars)]
    [InlineData(SkyBody.Saturn)]
    public void Transit_hits_are_the_crossings_a_brute_force_scan_finds(SkyBody body)
    {
        var hits = Transits.Between(Birth, From, From.AddYears(1)).Where(h => h.Transiting == body).ToList();

        // Every ten minutes through the year, every crossing of a natal point ± an aspect's angle.
        var scan = new List<(DateTime Utc, ChartPoint Point, AspectKind Kind)>();
        var start = SkyTime.JulianDay(From);
        const double step = 10.0 / 1440;
        var previous = Ephemeris.ApparentLongitude(body, start);
        // 144 ten-minute steps make a day, and 2025 has 365 days, so the scan covers the same year
        // as the AddYears(1) window above.
        for (var k = 1; k <= 365 * 144; k++)
        {
            var jd = start + k * step;
            var now = Ephemeris.ApparentLongitude(body, jd);
            foreach (var point in Birth.Points)
                foreach (var kind in AspectKinds.Major)
                    foreach (var side in kind.Angle() is 0 or 180 ? new[] { 1 } : [1, -1])
                    {
                        var target = point.Longitude + side * kind.Angle();
                        var (x, y) = (Deg.Wrap180(previous - target), Deg.Wrap180(now - target));
                        // Wrap180 also changes sign opposite the target, where it jumps between
                        // +180 and -180. Requiring both distances to be under 10 degrees leaves
                        // that jump out.
                        if (Math.Abs(x) < 10 && Math.Abs(y) < 10 && Math.Sign(x) != Math.Sign(y))
                            scan.Add((SkyTime.FromJulianDay(jd), point, kind));
                    }
            previous = now;
        }

        Assert.Equal(scan.Count, hits.Count);
        // The scan notes the end of the step, so a crossing may lie up to ten minutes earlier than
        // its entry.
        foreach (var (utc, point, kind) in scan)
            Assert.Contains(hits, h => h.Natal == point.Held() && h.Kind == kind && Math.Abs((h.Utc - utc).TotalMinutes) <= 10);
        foreach (var h in hits)
        {
            var at = Ephemeris.ApparentLongitude(body, SkyTime.JulianDay(h.Utc));
            // The unsigned distance serves both sides: a body at 80 and a natal point at 350 give
            // 90, which is 0 off a square.
            var off = Math.Abs(Math.Abs(Deg.Wrap180(at - h.Natal.Longitude)) - h.Kind.Angle());
            Assert.True(off < 1e-4, $"{h}: {off}");
            Assert.Equal(SkySnapshot.At(h.Utc)[body].IsRetrograde, h.IsRetrograde);
        }
        // Without a retrograde hit in the year, the comparison of flags above would only have
        // tested direct motion.
        if (body == SkyBody.Mercury) Assert.Contains(hits, h => h.IsRetrograde);
    }

    [Fact]
    public void Transits_of_an_instant_use_the_tight_orb_and_hold_natal_points_still()
    {
        var aspects = Transits.At(Birth, From);
        Assert.All(aspects, a =>
        {
            Assert.Equal(0, a.Second.Speed);
            Assert.True(a.Orb <= a.AllowedOrb && a.AllowedOrb <= 2.5);
        });
    }

    [Fact]
    public void Synastry_relates_every_point_of_one_chart_to_the_other_and_places_each_one_s_planets_in_the_other_s_houses()
    {
        var other = NatalChart.At(new DateTime(1992, 8, 17, 14, 30, 0, DateTimeKind.Utc), 39.93, 32.86);
        var synastry = Synastry.Of(Birth, other);
        var reverse = Synastry.Of(other, Birth);
        Assert.NotEmpty(synastry.Aspects);
        // The tuples swap First and Second so that both lists read (other, Birth, kind); sorting
        // removes any difference in listing order.
        Assert.Equal(synastry.Aspects.Select(a => (a.Second.Longitude, a.First.Longitude, a.Kind)).Order(),
            reverse.Aspects.Select(a => (a.First.Longitude, a.Second.Longitude, a.Kind)).Order());
        Assert.Equal(synastry.FirstInSecond, reverse.SecondInFirst);
        Assert.Equal(SkyBodies.Planets, synastry.FirstInSecond.Select(v => v.Body));

        // With oneself: every point conjunct its own place, and the planets in their own houses.
        var self = Synastry.Of(Birth, Birth);
        Assert.All(Birth.Points, p => Assert.Contains(self.Aspects, a => a.First == p.Held() && a.Second == p.Held() && a.Kind == AspectKind.Conjunction));
        Assert.Equal(SkyBodies.Planets.Select(b => new HouseVisit(b, Birth.HouseOf(b))), self.FirstInSecond);
    }
}
