namespace Nurvela.Sky;

/// <summary>
/// The computed sky of one instant from 1900 to 2100 (UTC): every body's place, the Moon's phase, and when a place
/// on Earth is given, the chart's angles.
/// </summary>
public sealed record SkySnapshot(DateTime Utc, IReadOnlyList<BodyPlace> Bodies, MoonLight Moon, double Obliquity, ChartAngles? Angles)
{
    // Half the span over which the motion in longitude is measured: short enough to catch a planet's motion just
    // before a station, long enough that rounding does not enter it.
    private const double SpeedStep = LunarPoints.MotionStep;

    public BodyPlace this[SkyBody body] => Bodies[(int)body];

    public static SkySnapshot At(DateTime utc) => Compute(utc, null);

    /// <summary>The sky with the ascendant and midheaven for a place: latitude north positive, longitude east positive.</summary>
    public static SkySnapshot At(DateTime utc, double latitude, double eastLongitude) => Compute(utc, (latitude, eastLongitude));

    /// <summary>
    /// The true node from the Moon's three places the sky already holds (the apparent ones, which carry the same
    /// nutation at all three, so the plane is that of the true equinox): its place from the outer two, as
    /// <see cref="LunarPoints.TrueNode"/> takes it, its motion from the planes of each half.
    /// </summary>
    private static BodyPlace TrueNode(EclipticPosition before, EclipticPosition now, EclipticPosition after)
    {
        var node = LunarPoints.NodeOfPlane(before.Longitude, before.Latitude, after.Longitude, after.Latitude);
        var earlier = LunarPoints.NodeOfPlane(before.Longitude, before.Latitude, now.Longitude, now.Latitude);
        var later = LunarPoints.NodeOfPlane(now.Longitude, now.Latitude, after.Longitude, after.Latitude);
        return new BodyPlace(SkyBody.TrueNode, node, Deg.Wrap180(later - earlier) / SpeedStep);
    }

    private static SkySnapshot Compute(DateTime utc, (double Latitude, double Longitude)? place)
    {
        SkyTime.Require(utc);
        var jd = SkyTime.JulianDay(utc);
        var jde = SkyTime.Dynamical(jd);
        var now = new Ephemeris.Frame(jde);
        // The planets' and the Sun's motions come from the theories' rates; the Moon's, Pluto's and the points'
        // from their places a little before and after, which for the Moon also give the true node.
        var earthVelocity = now.EarthVelocity();
        var moon = (Before: Ephemeris.MoonApparent(jde - SpeedStep, now.Nutation), Now: now.Apparent(SkyBody.Moon),
            After: Ephemeris.MoonApparent(jde + SpeedStep, now.Nutation));

        var bodies = new BodyPlace[SkyBodies.Count];
        var positions = new EclipticPosition[SkyBodies.Count];
        // The bodies are numbered in order from zero (a loop over the enum's values would compile generic code at
        // run time on every start).
        for (var i = 0; i < SkyBodies.Count; i++)
        {
            var body = (SkyBody)i;
            double speed;
            switch (body)
            {
                case SkyBody.TrueNode:
                    bodies[i] = TrueNode(moon.Before, moon.Now, moon.After);
                    continue;
                case SkyBody.Moon:
                    positions[i] = moon.Now;
                    speed = Deg.Wrap180(moon.After.Longitude - moon.Before.Longitude) / (2 * SpeedStep);
                    break;
                case SkyBody.Pluto:
                    positions[i] = now.Apparent(body);
                    speed = PlutoTheory.Speed(now, earthVelocity);
                    break;
                case SkyBody.MeanNode:
                    positions[i] = now.Apparent(body);
                    speed = Deg.Wrap180(LunarPoints.MeanNode(jde + SpeedStep) - LunarPoints.MeanNode(jde - SpeedStep)) / (2 * SpeedStep);
                    break;
                case SkyBody.Lilith:
                    positions[i] = now.Apparent(body);
                    speed = Deg.Wrap180(LunarPoints.MeanApogee(jde + SpeedStep) - LunarPoints.MeanApogee(jde - SpeedStep)) / (2 * SpeedStep);
                    break;
                default:
                    (positions[i], speed) = now.WithSpeed(body, earthVelocity);
                    break;
            }
            bodies[i] = new BodyPlace(body, positions[i].Longitude, speed);
        }
        var angles = place is var (lat, lon) ? ChartAngles.At(jd, lat, lon) : (ChartAngles?)null;
        return new SkySnapshot(utc, bodies, MoonLight.From(positions[(int)SkyBody.Moon], positions[(int)SkyBody.Sun]),
            now.Nutation.TrueObliquity, angles);
    }
}
