/*
 * Checks the transit chosen for a day against an independent brute-force search, then checks the
 * sentence composed from it. Both tests share one birth moment. The first compares the orb at a
 * given instant, the second the planet names and the stability of the line.
 */
using Nurvela.Fortune;
using Nurvela.Sky;

namespace Nurvela.Tests.Fortune;

public sealed class TodaysTransitTests
{
    private static readonly DateTime Birth = new(1990, 3, 5, 4, 5, 0, DateTimeKind.Utc);

    /// <summary>
    /// Shortest distance between two longitudes, 0 to 180, whichever way round the circle they lie:
    /// 350 and 10 give 340 + 540 = 880, then 160, then -20, so 20.
    /// </summary>
    private static double Separation(double a, double b) => Math.Abs(((a - b) % 360 + 540) % 360 - 180);

    [Theory]
    [InlineData(2027, 1, 15)]
    [InlineData(2027, 6, 2)]
    [InlineData(2027, 11, 20)]
    [InlineData(2028, 4, 9)]
    public void The_tightest_transit_is_the_smallest_orb_of_every_planet_to_every_natal_planet(int year, int month, int day)
    {
        var now = new DateTime(year, month, day, 9, 0, 0, DateTimeKind.Utc);
        var natal = SkySnapshot.At(Birth);
        var sky = SkySnapshot.At(now);
        // Every transiting planet but the Moon against every natal planet, by the angles alone.
        var smallest = SkyBodies.Planets.Where(b => b != SkyBody.Moon)
            .SelectMany(t => SkyBodies.Planets.SelectMany(n => new[] { 0, 60, 90, 120, 180 }
                .Select(angle => Math.Abs(Separation(sky[t].Longitude, natal[n].Longitude) - angle))))
            .Min();

        var tightest = TodaysTransit.Tightest(Birth, now);

        // Null is accepted only when the search found no orb of half a degree or less.
        if (tightest is null) Assert.True(smallest > 0.5, $"nothing found, but an orb of {smallest}");
        else
        {
            Assert.Equal(smallest, tightest.Orb, 6);
            Assert.NotEqual(SkyBody.Moon, tightest.First.Body);
        }
    }

    [Fact]
    public void The_line_names_both_planets_and_stays_the_same_all_day()
    {
        var day = new DateTime(2027, 6, 2);
        var line = TodaysTransit.Compose(Birth, day, SkySection.Shipped.Wordings);
        // The line is composed for a date without a time, so the expected aspect is taken at noon
        // Turkish time of that date.
        var aspect = TodaysTransit.Tightest(Birth, TurkeyTime.ToUtc(day.AddHours(12)).Utc)!;

        Assert.Contains(SkyWords.BodyName(aspect.First.Body!.Value), line);
        Assert.Contains(SkyWords.BodyName(aspect.Second.Body!.Value), line);
        Assert.DoesNotContain('<', line);
        Assert.Equal(line, TodaysTransit.Compose(Birth, day, SkySection.Shipped.Wordings));
    }
}
