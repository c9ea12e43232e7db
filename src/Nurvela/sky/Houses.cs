namespace Nurvela.Sky;

/// <summary>
/// House cusps from the local sidereal time θ (the right ascension of the midheaven), the obliquity ε and the
/// latitude φ, by the definitions of each system. For Placidus a point's diurnal semi-arc, the hour angle between
/// its rising and its culmination, is DSA = arccos(−tan φ tan δ); the cusp of house 11 is the point one third of
/// its DSA east of the meridian, 12 two thirds, and below the horizon cusps 2 and 3 lie one and two thirds of the
/// nocturnal semi-arc past the rising point. Koch takes the semi-arc of the midheaven alone: the cusps are the
/// ascendants of the sidereal times θ ± k·DSA(MC)/3. Both are undefined where ecliptic points never rise or set,
/// above latitude 90° − ε; there the chart falls back to Porphyry.
/// </summary>
public static class Houses
{
    public const HouseSystem Default = HouseSystem.Placidus;

    /// <summary>The cusps at an instant (Julian day of UT) and place, latitude north and longitude east positive.</summary>
    public static HouseCusps Compute(HouseSystem system, double jdUt, double latitude, double eastLongitude) =>
        Compute(system, ChartAngles.At(jdUt, latitude, eastLongitude), latitude);

    /// <summary>The cusps for a chart's angles and its latitude.</summary>
    public static HouseCusps Compute(HouseSystem system, ChartAngles angles, double latitude)
    {
        var used = system is HouseSystem.Placidus or HouseSystem.Koch && IsPolar(latitude, angles.Obliquity) ? HouseSystem.Porphyry : system;
        var cusps = used switch
        {
            HouseSystem.Placidus => Placidus(angles, latitude),
            HouseSystem.Koch => Koch(angles, latitude),
            HouseSystem.Equal => Equal(angles.Ascendant),
            HouseSystem.WholeSign => Equal(30 * Zodiac.SignOf(angles.Ascendant)),
            _ => Porphyry(angles),
        };
        return new HouseCusps(used, system, cusps);
    }

    /// <summary>Whether some ecliptic points never rise or never set at the latitude: inside a polar circle.</summary>
    public static bool IsPolar(double latitude, double obliquity) => Math.Abs(latitude) >= 90 - obliquity;

    private static double[] Equal(double first)
    {
        var cusps = new double[12];
        for (var h = 0; h < 12; h++) cusps[h] = Deg.Normalize(first + 30 * h);
        return cusps;
    }

    private static double[] Porphyry(ChartAngles a)
    {
        var (asc, mc) = (a.Ascendant, a.Midheaven);
        var ic = Deg.Normalize(mc + 180);
        var upper = Deg.Normalize(asc - mc) / 3;
        var lower = Deg.Normalize(ic - asc) / 3;
        return WithOpposites(asc, mc, Deg.Normalize(mc + upper), Deg.Normalize(mc + 2 * upper),
            Deg.Normalize(asc + lower), Deg.Normalize(asc + 2 * lower));
    }

    private static double[] Placidus(ChartAngles a, double latitude)
    {
        // The hour angle east of the meridian of each cusp, as a function of the cusp's diurnal semi-arc.
        double Cusp(Func<double, double> hourAngleEast, double start)
        {
            var alpha = start;
            for (var i = 0; i < 100; i++)
            {
                var next = Deg.Normalize(a.LocalSiderealTime + hourAngleEast(DiurnalSemiArc(ChartAngles.LongitudeOfRightAscension(alpha, a.Obliquity), a.Obliquity, latitude)));
                var change = Math.Abs(Deg.Wrap180(next - alpha));
                alpha = next;
                if (change < 1e-10) break;
            }
            return ChartAngles.LongitudeOfRightAscension(alpha, a.Obliquity);
        }
        var theta = a.LocalSiderealTime;
        return WithOpposites(a.Ascendant, a.Midheaven,
            Cusp(dsa => dsa / 3, theta + 30),
            Cusp(dsa => 2 * dsa / 3, theta + 60),
            Cusp(dsa => dsa + (180 - dsa) / 3, theta + 120),
            Cusp(dsa => dsa + 2 * (180 - dsa) / 3, theta + 150));
    }

    private static double[] Koch(ChartAngles a, double latitude)
    {
        var third = DiurnalSemiArc(a.Midheaven, a.Obliquity, latitude) / 3;
        var theta = a.LocalSiderealTime;
        return WithOpposites(a.Ascendant, a.Midheaven,
            ChartAngles.AscendantAt(theta - 2 * third, a.Obliquity, latitude),
            ChartAngles.AscendantAt(theta - third, a.Obliquity, latitude),
            ChartAngles.AscendantAt(theta + third, a.Obliquity, latitude),
            ChartAngles.AscendantAt(theta + 2 * third, a.Obliquity, latitude));
    }

    /// <summary>The hour angle from rising to culmination of an ecliptic point, in degrees.</summary>
    private static double DiurnalSemiArc(double longitude, double obliquity, double latitude)
    {
        var declination = Math.Asin(Deg.Sin(obliquity) * Deg.Sin(longitude));
        return Deg.FromRad(Math.Acos(Math.Clamp(-Math.Tan(Deg.ToRad(latitude)) * Math.Tan(declination), -1, 1)));
    }

    private static double[] WithOpposites(double asc, double mc, double c11, double c12, double c2, double c3) =>
    [
        asc, c2, c3, Deg.Normalize(mc + 180), Deg.Normalize(c11 + 180), Deg.Normalize(c12 + 180),
        Deg.Normalize(asc + 180), Deg.Normalize(c2 + 180), Deg.Normalize(c3 + 180), mc, c11, c12,
    ];
}
