namespace Nurvela.Sky;

// A class, like the sky's events: lists of it then run the runtime's precompiled shared code.
/// <summary>
/// An eclipse: the instant of greatest eclipse (UTC), its kind, its magnitude (for a partial solar eclipse the
/// fraction of the Sun's diameter covered at best; for a lunar eclipse the umbral magnitude, or the penumbral one
/// for a penumbral eclipse; 0 for a central solar eclipse), and γ, the least distance of the shadow's axis from
/// the Earth's centre in Earth radii, positive north.
/// </summary>
public sealed record Eclipse(DateTime Utc, EclipseKind Kind, double Magnitude, double Gamma)
{
    public bool IsSolar => Kind <= EclipseKind.SolarPartial;
}
