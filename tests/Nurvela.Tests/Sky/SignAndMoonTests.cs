/*
 * Checks the division of longitudes into zodiac signs, the Moon's lit fraction and waxing state,
 * and that concurrent calls do not disturb one another. The sign tests hand plain degrees to
 * Zodiac; the rest build a SkySnapshot from a UTC instant and read its Moon or Bodies. The tests
 * share no state.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

public class SignAndMoonTests
{
    /// <summary>
    /// A boundary belongs to the sign it opens, so 30.0 is already sign 1. Longitudes outside one
    /// turn wrap round: -0.0001 counts as 359.9999, sign 11, and 725 as 5, sign 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(29.999999, 0)]
    [InlineData(30.0, 1)]
    [InlineData(89.9999, 2)]
    [InlineData(90.0, 3)]
    [InlineData(359.999999, 11)]
    [InlineData(360.0, 0)]
    [InlineData(-0.0001, 11)]
    [InlineData(725.0, 0)]
    public void Signs_are_thirty_degree_spans_from_the_equinox(double longitude, int sign) => Assert.Equal(sign, Zodiac.SignOf(longitude));

    [Fact]
    public void Sign_names_are_the_apps_sign_list()
    {
        Assert.Equal("Koç", Zodiac.SignName(0));
        Assert.Equal("Balık", Zodiac.SignName(11));
        Assert.Equal(15, Zodiac.DegreeInSign(45), 9);
    }

    [Theory]
    // Around the phases of January 2024: dark at new moon, half lit at the quarters, full at full moon.
    [InlineData("2024-01-11T11:57:00Z", 0.0, 0.002)]
    [InlineData("2024-01-18T03:53:00Z", 0.5, 0.01)]
    [InlineData("2024-01-25T17:54:00Z", 1.0, 0.002)]
    [InlineData("2024-02-02T23:18:00Z", 0.5, 0.01)]
    public void The_lit_fraction_follows_the_phases(string instant, double fraction, double tolerance)
    {
        // AdjustToUniversal keeps the instant in UTC; a plain Parse would turn the Z time into the
        // machine's local time.
        var utc = DateTime.Parse(instant, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.Equal(fraction, SkySnapshot.At(utc).Moon.IlluminatedFraction, tolerance);
    }

    [Fact]
    public void The_Moon_waxes_after_new_moon_and_wanes_after_full_moon()
    {
        Assert.True(SkySnapshot.At(new DateTime(2024, 1, 14, 0, 0, 0, DateTimeKind.Utc)).Moon.IsWaxing);
        Assert.False(SkySnapshot.At(new DateTime(2024, 1, 28, 0, 0, 0, DateTimeKind.Utc)).Moon.IsWaxing);
    }

    [Fact]
    public void The_same_instant_gives_the_same_sky_on_many_threads()
    {
        // 63 steps of 1141.3 days reach late 2096, and the .3 moves the time of day at each step.
        var instants = Enumerable.Range(0, 64).Select(i => new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(i * 1141.3)).ToArray();
        var alone = instants.Select(i => SkySnapshot.At(i)).ToArray();
        var together = new SkySnapshot[instants.Length];
        Parallel.For(0, instants.Length, i => together[i] = SkySnapshot.At(instants[i]));
        for (var i = 0; i < instants.Length; i++) Assert.Equal(alone[i].Bodies, together[i].Bodies);
    }
}
