namespace Nurvela.Sky;

/// <summary>
/// The computed sky of one instant from 1900 to 2100 (UTC): every body's place, the Moon's phase, and when a place
/// on Earth is given, the chart's angles.
/// </summary>
public sealed record SkySnapshot(DateTime Utc, IReadOnlyList<BodyPlace> Bodies, MoonLight Moon, double Obliquity, ChartAngles? Angles)
{
    // Half the span over which the motion in longitude is measured: short enough to catch a planet's motion just
    // before a station, long enough that rounding does not enter it.
    private const double SpeedStep = 0.05;

    public BodyPlace this[SkyBody body] => Bodies[(int)body];

    public static SkySnapshot At(DateTime utc) => Compute(utc, null);

    /// <summary>The sky with the ascendant and midheaven for a place: latitude north positive, longitude east positive.</summary>
    public static SkySnapshot At(DateTime utc, double latitude, double eastLongitude) => Compute(utc, (latitude, eastLongitude));

    private static SkySnapshot Compute(DateTime utc, (double Latitude, double Longitude)? place)
    {
        SkyTime.Require(utc);
        var jd = SkyTime.JulianDay(utc);
        var now = new Ephemeris.Frame(SkyTime.Dynamical(jd));
        var before = new Ephemeris.Frame(SkyTime.Dynamical(jd - SpeedStep));
        var after = new Ephemeris.Frame(SkyTime.Dynamical(jd + SpeedStep));

        var bodies = new BodyPlace[9];
        var positions = new EclipticPosition[9];
        // The bodies are numbered in order from zero (a loop over the enum's values would compile generic code at
        // run time on every start).
        for (var i = 0; i <= (int)SkyBody.Neptune; i++)
        {
            var body = (SkyBody)i;
            positions[i] = now.Apparent(body);
            var travelled = Deg.Wrap180(after.Apparent(body).Longitude - before.Apparent(body).Longitude);
            bodies[i] = new BodyPlace(body, positions[i].Longitude, travelled / (2 * SpeedStep));
        }
        var angles = place is var (lat, lon) ? ChartAngles.At(jd, lat, lon) : (ChartAngles?)null;
        return new SkySnapshot(utc, bodies, MoonLight.From(positions[(int)SkyBody.Moon], positions[(int)SkyBody.Sun]),
            now.Nutation.TrueObliquity, angles);
    }
}
