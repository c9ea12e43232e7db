namespace Nurvela.Sky;

/// <summary>
/// Where a body stands at an instant: its apparent ecliptic longitude in degrees, its motion in longitude in
/// degrees a day, and its sign (0 Koç … 11 Balık). A planet whose longitude decreases is retrograde.
/// </summary>
public readonly record struct BodyPlace(SkyBody Body, double Longitude, double Speed)
{
    public int Sign => Zodiac.SignOf(Longitude);

    public bool IsRetrograde => Speed < 0;
}
