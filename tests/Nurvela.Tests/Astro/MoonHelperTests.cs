/*
 * Checks MoonHelper's chain from calendar date to Julian day number, moon age and phase number.
 * Fixed examples pin the three results together, a second set pins the day numbers where calendars
 * change, and a sweep over a hundred years checks the age range and the mapping from age to phase.
 * PhaseOfAge restates that mapping separately, so the sweep does not compare the helper with
 * itself.
 */
using Nurvela.Astro;

namespace Nurvela.Tests.Astro;

public sealed class MoonHelperTests
{
    [Theory]
    [InlineData(1, 1, 2000, 2451545, 24, 6)]
    [InlineData(18, 12, 2019, 2458836, 21, 6)]
    [InlineData(26, 12, 2019, 2458844, 29, 7)]
    [InlineData(3, 1, 2020, 2458852, 8, 2)]
    [InlineData(10, 1, 2020, 2458859, 15, 4)]
    public void Worked_values(int d, int m, int y, int julianDate, double age, int phase)
    {
        Assert.Equal(julianDate, MoonHelper.JulianDate(d, m, y));
        Assert.Equal(age, MoonHelper.MoonAge(d, m, y));
        // The helper's other calls take day, month, year, while DateTime takes year, month, day.
        // The last second of the day shows that the time does not move the phase.
        Assert.Equal(phase, MoonHelper.MoonPhase(new DateTime(y, m, d, 23, 59, 59)));
    }

    [Theory]
    [InlineData(4, 10, 1582, 2299160)] // the last day of the Julian calendar: no correction
    [InlineData(15, 10, 1582, 2299161)] // the first Gregorian day follows it directly
    [InlineData(1, 3, 2000, 2451605)] // January and February belong to the year before
    [InlineData(29, 2, 2000, 2451604)]
    [InlineData(1, 3, 1900, 2415080)]
    [InlineData(28, 2, 1900, 2415079)] // 1900 has no 29 February in the Gregorian calendar
    public void Julian_day_numbers_across_the_calendar_boundaries(int d, int m, int y, int expected) =>
        Assert.Equal(expected, MoonHelper.JulianDate(d, m, y));

    [Fact]
    public void Every_day_for_a_century_has_an_age_from_1_to_30_and_a_phase_from_1_to_7()
    {
        var seenAges = new HashSet<double>();
        for (var day = new DateTime(1950, 1, 1); day.Year < 2050; day = day.AddDays(1))
        {
            var age = MoonHelper.MoonAge(day.Day, day.Month, day.Year);
            Assert.InRange(age, 1, 30);
            // Ages are whole numbers although the type is double, which also makes them reliable
            // keys in the set.
            Assert.Equal(Math.Floor(age), age);
            seenAges.Add(age);
            var phase = MoonHelper.MoonPhase(day);
            Assert.Equal(PhaseOfAge(age), phase);
        }
        // Whole ages between 1 and 30 allow at most 30 values, so this count proves that none is
        // skipped.
        Assert.Equal(30, seenAges.Count);
    }

    /// <summary>
    /// The arms are tried from the top, so each upper bound is inclusive: 8 is phase 2 and 9 is
    /// phase 3. Phases 1 to 6 span four days each, and phase 7 takes the remaining ages 25 to 30.
    /// </summary>
    private static int PhaseOfAge(double age) => age switch
    {
        <= 4 => 1,
        <= 8 => 2,
        <= 12 => 3,
        <= 16 => 4,
        <= 20 => 5,
        <= 24 => 6,
        _ => 7,
    };
}
