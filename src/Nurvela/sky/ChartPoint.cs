namespace Nurvela.Sky;

// A class, like the sky's events: lists of it then run the runtime's precompiled shared code.
/// <summary>
/// A point of a chart that can take part in an aspect: a body (<see cref="Body"/> set) or an angle
/// (<see cref="Angle"/> set), with its ecliptic longitude and its motion in degrees a day (0 for an angle or any
/// point taken as fixed, such as a natal planet under a transit).
/// </summary>
public sealed record ChartPoint(SkyBody? Body, ChartAngle? Angle, double Longitude, double Speed)
{
    public static ChartPoint Of(BodyPlace place) => new(place.Body, null, place.Longitude, place.Speed);

    public static ChartPoint Of(ChartAngle angle, double longitude) => new(null, angle, longitude, 0);

    /// <summary>The same point held still: a natal place as transits see it.</summary>
    public ChartPoint Held() => this with { Speed = 0 };

    public bool IsLuminary => Body is { } b && SkyBodies.IsLuminary(b);

    /// <summary>The nodes, Lilith and the angles: points rather than bodies, given narrower orbs.</summary>
    public bool IsPointOnly => Angle is not null || Body is { } b && SkyBodies.IsPoint(b);

    public int Sign => Zodiac.SignOf(Longitude);
}
