/*
 * Proves computed house cusps by putting them back through independent spherical trigonometry. The
 * helpers build a ChartAngles from a sidereal time and a latitude, and turn a cusp's ecliptic
 * longitude into right ascension, declination and semi-arc. The Placidus and Koch theories test
 * each system's defining property with them over the skies of TurkishSkies, then hand the cusps to
 * AssertOrderedWithAngles. Charts with made-up angles cover the systems that divide the ecliptic
 * and the lookup of a longitude's house. Angles are in degrees, turned into radians only around
 * Math calls.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>
/// House cusps against a published table of houses and against each system's definition, at the latitudes of
/// Türkiye and beyond.
/// </summary>
public class HouseTests
{
    /// <summary>
    /// Degrees. The London table passes its own 23.45 instead, because its printed cusps rest on
    /// 23°27'.
    /// </summary>
    private const double Obliquity = 23.4393;

    /// <summary>
    /// Theta is the sidereal time in degrees. Only the ascendant depends on the latitude, so the
    /// same latitude has to go to Houses.Compute, or the angles and the intermediate cusps would
    /// describe different places.
    /// </summary>
    private static ChartAngles Angles(double theta, double latitude, double obliquity = Obliquity) =>
        new(theta, obliquity, ChartAngles.AscendantAt(theta, obliquity, latitude), ChartAngles.LongitudeOfRightAscension(theta, obliquity));

    /// <summary>
    /// Atan2 on both components keeps the answer in the longitude's own quadrant, which a plain
    /// arctangent would lose: 180° gives Atan2(0, -1) = 180°, not 0°.
    /// </summary>
    private static double RightAscension(double longitude, double obliquity) =>
        Deg.Normalize(Deg.FromRad(Math.Atan2(Deg.Sin(longitude) * Deg.Cos(obliquity), Deg.Cos(longitude))));

    /// <summary>
    /// Holds only for points on the ecliptic itself, as cusps are: longitude 90° gives the full
    /// obliquity, 0° and 180° give zero.
    /// </summary>
    private static double Declination(double longitude, double obliquity) => Deg.FromRad(Math.Asin(Deg.Sin(obliquity) * Deg.Sin(longitude)));

    /// <summary>
    /// Half the arc a point spends above the horizon, from cos H = -tan φ · tan δ. It is 90° at the
    /// equator or at zero declination. Where the point never rises or never sets the product passes
    /// 1 and Acos returns NaN, so callers must stay outside the polar circles.
    /// </summary>
    private static double SemiArc(double longitude, double latitude, double obliquity) =>
        Deg.FromRad(Math.Acos(-Math.Tan(Deg.ToRad(latitude)) * Math.Tan(Deg.ToRad(Declination(longitude, obliquity)))));

    public static TheoryData<double, double> TurkishSkies()
    {
        // Four latitudes by seven sidereal times give 28 rows. Latitude comes first, matching the
        // parameter order of the theories that take these rows; both are doubles, so a swap would
        // still compile.
        var data = new TheoryData<double, double>();
        // Hatay, Ankara, İstanbul and Sinop, from the south to the north of the country, at sidereal times all round.
        foreach (var latitude in new[] { 36.2, 39.93, 41.01, 42.03 })
            foreach (var theta in new[] { 0.0, 47.5, 95.0, 170.0, 222.2, 301.0, 359.0 })
                data.Add(latitude, theta);
        return data;
    }

    [Fact]
    public void Placidus_matches_the_first_row_of_the_table_of_houses_for_London()
    {
        // Raphael's Tables of Houses for London (51°32' N), sidereal time 0h: 10th ♈0°, 11th ♉9°, 12th ♊22°,
        // ascendant ♋26°36', 2nd ♌12°, 3rd ♍3° (the tables use an obliquity of 23°27').
        var cusps = Houses.Compute(HouseSystem.Placidus, Angles(0, 51 + 32 / 60.0, 23.45), 51 + 32 / 60.0);
        // Rules out a silent fallback, whose cusps would belong to another system.
        Assert.Equal(HouseSystem.Placidus, cusps.System);
        // Wrapped because a cusp at 359.999° is right too, yet lies almost 360 from zero in plain
        // subtraction.
        Assert.Equal(0, Deg.Wrap180(cusps.Cusp(10)), 0.01);
        // ♋ starts at 90°, so 26°36' of it is 116.6°; the tolerance is one minute of arc, the
        // table's own precision.
        Assert.Equal(90 + 26 + 36 / 60.0, cusps.Cusp(1), 1 / 60.0);
        // The intermediate cusps are printed as whole degrees of the sign.
        foreach (var (house, printed) in new[] { (11, 39.0), (12, 82.0), (2, 132.0), (3, 153.0) })
            Assert.InRange(cusps.Cusp(house) - printed, -1, 1);
    }

    [Theory]
    [MemberData(nameof(TurkishSkies))]
    public void Placidus_cusps_trisect_each_point_s_own_semi_arc(double latitude, double theta)
    {
        var cusps = Houses.Compute(HouseSystem.Placidus, Angles(theta, latitude), latitude);
        // The hour angle east of the meridian, as a fraction of the diurnal semi-arc (1 on the horizon)
        // or past the horizon as a fraction of the nocturnal one.
        double EastOfMeridian(int house) => Deg.Normalize(RightAscension(cusps.Cusp(house), Obliquity) - theta);
        // Measured at each cusp's own declination, so every cusp is checked against a different
        // arc; that is what sets Placidus apart from Koch.
        double Dsa(int house) => SemiArc(cusps.Cusp(house), latitude, Obliquity);
        Assert.Equal(Dsa(11) / 3, EastOfMeridian(11), 1e-6);
        Assert.Equal(2 * Dsa(12) / 3, EastOfMeridian(12), 1e-6);
        // Below the horizon the nocturnal semi-arc is 180 minus the diurnal one. With a diurnal
        // arc of 90°, the four expected distances from cusp 11 to cusp 3 are 30°, 60°, 120° and
        // 150°.
        Assert.Equal(Dsa(2) + (180 - Dsa(2)) / 3, EastOfMeridian(2), 1e-6);
        Assert.Equal(Dsa(3) + 2 * (180 - Dsa(3)) / 3, EastOfMeridian(3), 1e-6);
        AssertOrderedWithAngles(cusps, theta, latitude);
    }

    [Theory]
    [MemberData(nameof(TurkishSkies))]
    public void Koch_cusps_rise_at_the_thirds_of_the_midheaven_s_semi_arc(double latitude, double theta)
    {
        var angles = Angles(theta, latitude);
        var cusps = Houses.Compute(HouseSystem.Koch, angles, latitude);
        // One arc, the midheaven's, serves all four cusps.
        var third = SemiArc(angles.Midheaven, latitude, Obliquity) / 3;
        // The midheaven's degree rose three thirds before theta, and the ascendant rises at theta
        // itself. The cusps between are the points rising at the steps in between: with a semi-arc
        // of 90°, at theta - 60°, - 30°, + 30° and + 60°.
        foreach (var (house, siderealTime) in new[] { (11, theta - 2 * third), (12, theta - third), (2, theta + third), (3, theta + 2 * third) })
        {
            // On the horizon (altitude 0) and east of the meridian at that sidereal time: rising.
            var lambda = cusps.Cusp(house);
            var hourAngle = Deg.ToRad(siderealTime - RightAscension(lambda, Obliquity));
            var delta = Deg.ToRad(Declination(lambda, Obliquity));
            var phi = Deg.ToRad(latitude);
            var altitude = Math.Asin(Math.Sin(phi) * Math.Sin(delta) + Math.Cos(phi) * Math.Cos(delta) * Math.Cos(hourAngle));
            Assert.Equal(0, Deg.FromRad(altitude), 1e-6);
            // Altitude zero is also met by a point that is setting; a negative hour angle places
            // it in the east.
            Assert.True(Math.Sin(hourAngle) < 0, $"cusp {house} sets instead of rising");
        }
        AssertOrderedWithAngles(cusps, theta, latitude);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(123.4)]
    [InlineData(250.0)]
    public void On_the_equator_Placidus_and_Koch_both_divide_the_equator_evenly_from_the_meridian(double theta)
    {
        var angles = Angles(theta, 0);
        var placidus = Houses.Compute(HouseSystem.Placidus, angles, 0);
        var koch = Houses.Compute(HouseSystem.Koch, angles, 0);
        for (var house = 1; house <= 12; house++)
        {
            // Every semi-arc is 90° here, so each house takes 30° of right ascension counted from
            // the tenth at theta; house 1 gives theta - 270°, the same as theta + 90°.
            var alpha = Deg.Normalize(theta + 30 * (house - 10));
            // The inverse of RightAscension, from the equator back to the ecliptic.
            var expected = Deg.Normalize(Deg.FromRad(Math.Atan2(Deg.Sin(alpha), Deg.Cos(alpha) * Deg.Cos(Obliquity))));
            Assert.Equal(0, Deg.Wrap180(placidus.Cusp(house) - expected), 1e-6);
            Assert.Equal(0, Deg.Wrap180(koch.Cusp(house) - expected), 1e-6);
        }
    }

    [Theory]
    // Ascendant 100°, midheaven 10° (an artificial chart): the three systems that divide the ecliptic itself.
    [InlineData(HouseSystem.Equal, new[] { 100.0, 130, 160, 190, 220, 250, 280, 310, 340, 10, 40, 70 })]
    [InlineData(HouseSystem.WholeSign, new[] { 90.0, 120, 150, 180, 210, 240, 270, 300, 330, 0, 30, 60 })]
    [InlineData(HouseSystem.Porphyry, new[] { 100.0, 130, 160, 190, 220, 250, 280, 310, 340, 10, 40, 70 })]
    public void Equal_whole_sign_and_Porphyry_divide_the_ecliptic(HouseSystem system, double[] expected)
    {
        // The arguments end with ascendant, then midheaven. They stand exactly 90° apart, so
        // Porphyry's thirds are 30° and agree with Equal, while WholeSign goes back to the start
        // of the ascendant's sign at 90°.
        var cusps = Houses.Compute(system, new ChartAngles(0, Obliquity, 100, 10), 40);
        Assert.Equal(expected, cusps.Cusps.Select(c => Math.Round(c, 9)));
    }

    [Fact]
    public void Porphyry_trisects_unequal_quadrants_each_on_its_own()
    {
        // Ascendant 135°, midheaven 15°: 120° above the horizon's east half, 60° below it.
        var cusps = Houses.Compute(HouseSystem.Porphyry, new ChartAngles(0, Obliquity, 135, 15), 40).Cusps;
        // The upper quadrant's thirds are 40° (15, 55, 95, 135) and the lower one's 20° (135, 155,
        // 175, 195); the remaining cusps are these plus 180°.
        Assert.Equal([135, 155, 175, 195, 235, 275, 315, 335, 355, 15, 55, 95], cusps.Select(c => Math.Round(c, 9)));
    }

    [Theory]
    [InlineData(HouseSystem.Placidus, 69.65)] // Tromsø
    [InlineData(HouseSystem.Koch, 78.22)]     // Longyearbyen
    [InlineData(HouseSystem.Placidus, -70.0)]
    public void Inside_the_polar_circles_Placidus_and_Koch_fall_back_to_Porphyry(HouseSystem system, double latitude)
    {
        var angles = Angles(100, latitude);
        var cusps = Houses.Compute(system, angles, latitude);
        Assert.True(cusps.FellBack);
        Assert.Equal(HouseSystem.Porphyry, cusps.System);
        Assert.Equal(system, cusps.Requested);
        // The fallback must equal a direct request for Porphyry cusp by cusp, not just carry its
        // name.
        Assert.Equal(Houses.Compute(HouseSystem.Porphyry, angles, latitude).Cusps, cusps.Cusps);
        Assert.Contains("Porphyry", SkyWords.HouseFallbackNote(cusps));
        // At 60°, short of the polar circle near 66.56°, the same system still has to be computed.
        Assert.False(Houses.Compute(system, Angles(100, 60), 60).FellBack);
    }

    /// <summary>
    /// Cusps stand at 100°, 130° and so on, and a house includes its own cusp but not the next:
    /// 129.999 is still in the first, 130 already in the second. The ninth runs from 340° to 10°
    /// across zero, so 355 and 9.999 both belong to it.
    /// </summary>
    [Theory]
    [InlineData(100.0, 1)]
    [InlineData(129.999, 1)]
    [InlineData(130.0, 2)]
    [InlineData(9.999, 9)]
    [InlineData(10.0, 10)]
    [InlineData(99.0, 12)]
    [InlineData(355.0, 9)]
    public void A_longitude_belongs_to_the_house_whose_cusp_it_has_passed(double longitude, int house) =>
        Assert.Equal(house, Houses.Compute(HouseSystem.Equal, new ChartAngles(0, Obliquity, 100, 10), 40).HouseOf(longitude));

    private static void AssertOrderedWithAngles(HouseCusps cusps, double theta, double latitude)
    {
        var angles = Angles(theta, latitude);
        Assert.Equal(angles.Ascendant, cusps.Cusp(1), 9);
        Assert.Equal(angles.Midheaven, cusps.Cusp(10), 9);
        // The modulo pairs the twelfth cusp with the first, and Normalize keeps a step across 0°
        // positive: from 350° to 20° is 30.
        var widths = Enumerable.Range(0, 12).Select(h => Deg.Normalize(cusps.Cusps[(h + 1) % 12] - cusps.Cusps[h])).ToList();
        Assert.All(widths, w => Assert.InRange(w, 1, 90));
        // Normalized widths always add up to whole turns, so a sum of exactly one turn shows that
        // the cusps go round in order.
        Assert.Equal(360, widths.Sum(), 6);
    }
}
