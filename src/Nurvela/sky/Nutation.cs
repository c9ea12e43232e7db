namespace Nurvela.Sky;

/// <summary>
/// Nutation and the obliquity of the ecliptic at an instant of dynamical time, after Meeus chapter 22: the mean
/// obliquity of the IAU (formula 22.2) and the four largest nutation terms, good to 0.5" in longitude and 0.1" in
/// obliquity, which is far below what the positions here need.
/// </summary>
internal readonly record struct Nutation(double Longitude, double Obliquity, double MeanObliquity)
{
    /// <summary>The obliquity of the true equator: mean obliquity plus nutation, in degrees.</summary>
    public double TrueObliquity => MeanObliquity + Obliquity;

    public static Nutation At(double jde)
    {
        var t = (jde - 2451545.0) / 36525.0;
        var omega = 125.04452 - 1934.136261 * t + 0.0020708 * t * t + t * t * t / 450000;
        var sun = 280.4665 + 36000.7698 * t;
        var moon = 218.3165 + 481267.8813 * t;
        var dpsi = -17.20 * Deg.Sin(omega) - 1.32 * Deg.Sin(2 * sun) - 0.23 * Deg.Sin(2 * moon) + 0.21 * Deg.Sin(2 * omega);
        var deps = 9.20 * Deg.Cos(omega) + 0.57 * Deg.Cos(2 * sun) + 0.10 * Deg.Cos(2 * moon) - 0.09 * Deg.Cos(2 * omega);
        var eps0 = 23 + 26 / 60.0 + (21.448 - t * (46.8150 + t * (0.00059 - 0.001813 * t))) / 3600;
        return new Nutation(dpsi / 3600, deps / 3600, eps0);
    }
}
