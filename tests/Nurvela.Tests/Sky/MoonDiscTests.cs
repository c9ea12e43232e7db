/*
 * Checks the lit part of the drawn moon through the rows LitRows returns: their summed area must
 * match the illuminated fraction, and their side must follow IsWaxing.
 */
using Nurvela.Sky.Screens;
using Nurvela.Ui;

namespace Nurvela.Tests.Sky;

public class MoonDiscTests
{
    private const float R = 100;

    /// <summary>
    /// Each row counts as a strip of height 2R / Rows, and the sum is divided by the disc's area.
    /// </summary>
    private static double LitShare(MoonDisc disc) => disc.LitRows(0, 0, R).Sum(r => r.Width * (2 * R / disc.Rows)) / (Math.PI * R * R);

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(0.8)]
    [InlineData(1.0)]
    public void The_lit_area_is_the_illuminated_fraction(double k)
    {
        // At radius 100, 200 rows make strips one unit high, fine enough for the 0.01 tolerance.
        var disc = new MoonDisc { IlluminatedFraction = k, Rows = 200 };
        Assert.Equal(k, LitShare(disc), 0.01);
    }

    [Fact]
    public void A_waxing_crescent_is_lit_on_the_right_and_a_waning_one_on_the_left()
    {
        var waxing = new MoonDisc { IlluminatedFraction = 0.3, IsWaxing = true }.LitRows(0, 0, R).ToList();
        var waning = new MoonDisc { IlluminatedFraction = 0.3, IsWaxing = false }.LitRows(0, 0, R).ToList();
        // The disc is centred on zero, so the sign of X tells the side; the small margin allows
        // for float rounding at the rim.
        Assert.All(waxing, r => Assert.True(r.X > 0 && r.Right <= R + 1e-3));
        Assert.All(waning, r => Assert.True(r.Right < 0 && r.X >= -R - 1e-3));
        // A gibbous moon reaches past the middle; new moon has nothing lit.
        Assert.Contains(new MoonDisc { IlluminatedFraction = 0.7 }.LitRows(0, 0, R), r => r.X < 0);
        Assert.Empty(new MoonDisc { IlluminatedFraction = 0 }.LitRows(0, 0, R));
    }
}
