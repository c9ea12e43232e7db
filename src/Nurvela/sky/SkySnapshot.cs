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
        var now = new Ephemeris.Frame(SkyTime.Dynamical(jd));
        var before = new Ephemeris.Frame(SkyTime.Dynamical(jd - SpeedStep));
        var after = new Ephemeris.Frame(SkyTime.Dynamical(jd + SpeedStep));

        var bodies = new BodyPlace[SkyBodies.Count];
        var positions = new EclipticPosition[SkyBodies.Count];
        var moon = (Before: before.Apparent(SkyBody.Moon), Now: now.Apparent(SkyBody.Moon), After: after.Apparent(SkyBody.Moon));
        // The bodies are numbered in order from zero (a loop over the enum's values would compile generic code at
        // run time on every start).
        for (var i = 0; i < SkyBodies.Count; i++)
        {
            var body = (SkyBody)i;
            if (body == SkyBody.TrueNode)
            {
                bodies[i] = TrueNode(moon.Before, moon.Now, moon.After);
                continue;
            }
            positions[i] = body == SkyBody.Moon ? moon.Now : now.Apparent(body);
            var travelled = Deg.Wrap180((body == SkyBody.Moon ? moon.After : after.Apparent(body)).Longitude
                - (body == SkyBody.Moon ? moon.Before : before.Apparent(body)).Longitude);
            bodies[i] = new BodyPlace(body, positions[i].Longitude, travelled / (2 * SpeedStep));
        }
        var angles = place is var (lat, lon) ? ChartAngles.At(jd, lat, lon) : (ChartAngles?)null;
        return new SkySnapshot(utc, bodies, MoonLight.From(positions[(int)SkyBody.Moon], positions[(int)SkyBody.Sun]),
            now.Nutation.TrueObliquity, angles);
    }
}
