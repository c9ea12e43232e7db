namespace Nurvela.Astro;

/// <summary>
/// The moon's age and phase for a calendar date, by fixed arithmetic over a mean lunation of 29.53059 days:
/// no tables, no time zone, the time of day ignored.
/// </summary>
public static class MoonHelper
{
    private const double Lunation = 29.53059;
    private const double HalfLunation = 14.765295;

    /// <summary>The last Julian day number of the Julian calendar (4 October 1582); later days get the Gregorian correction.</summary>
    private const int LastJulianCalendarDay = 2299160;

    /// <summary>The Julian day number of day <paramref name="d"/>, month <paramref name="m"/> (1 to 12), year <paramref name="y"/>.</summary>
    public static int JulianDate(int d, int m, int y)
    {
        // The year is counted from March, so January and February are months 10 and 11 of the year before.
        var yy = y - (12 - m) / 10;
        var mm = m + 9;
        if (mm >= 12) mm = m - 3;
        var k1 = (int)(365.25 * (yy + 4712));
        var k2 = (int)(30.6001 * mm + 0.5);
        var k3 = (int)((yy / 100 + 49) * 0.75) - 38;
        var j = k1 + k2 + d + 59;
        if (j > LastJulianCalendarDay) j -= k3;
        return j;
    }

    /// <summary>The moon's age in whole days, 1 to 30.</summary>
    public static double MoonAge(int d, int m, int y)
    {
        var j = JulianDate(d, m, y);
        var ip = (j + 4.867) / Lunation;
        var f = ip - Math.Floor(ip);
        // The cycle is shifted by half a lunation, so the first half of the fraction gives the older ages.
        var a = f < 0.5 ? f * Lunation + HalfLunation : f * Lunation - HalfLunation;
        return Math.Floor(a) + 1.0;
    }

    /// <summary>The phase index 1 to 7 of the date's moon age; index 7 covers ages 25 to 30. Index 0 never results.</summary>
    public static int MoonPhase(DateTime dateTime)
    {
        var age = (int)Math.Round(MoonAge(dateTime.Day, dateTime.Month, dateTime.Year));
        return age + 3 > 31 ? 7 : (age + 3) / 4;
    }
}
