namespace Nurvela.Sky;

/// <summary>
/// The Moon's phase at an instant. <see cref="Elongation"/> is the Moon's longitude less the Sun's, in [0, 360):
/// 0 at new moon, 90 at first quarter, 180 at full moon, 270 at last quarter. <see cref="PhaseAngle"/> is the
/// Sun–Moon–Earth angle (0 full, 180 new) and <see cref="IlluminatedFraction"/> the lit part of the disc,
/// (1 + cos i) / 2 (Meeus chapter 48).
/// </summary>
public readonly record struct MoonLight(double Elongation, double PhaseAngle, double IlluminatedFraction)
{
    /// <summary>From new moon to full moon the lit part grows, and lies on the Moon's western side (right, seen from the north).</summary>
    public bool IsWaxing => Elongation < 180;

    internal static MoonLight From(EclipticPosition moon, EclipticPosition sun)
    {
        var elongation = Deg.Normalize(moon.Longitude - sun.Longitude);
        // ψ, the geocentric angle between the two, then the phase angle seen from the Moon (Meeus 48.2, 48.3).
        var psi = Math.Acos(Math.Clamp(Deg.Cos(moon.Latitude) * Deg.Cos(moon.Longitude - sun.Longitude), -1, 1));
        var i = Math.Atan2(sun.Distance * Math.Sin(psi), moon.Distance - sun.Distance * Math.Cos(psi));
        return new MoonLight(elongation, Deg.FromRad(i), (1 + Math.Cos(i)) / 2);
    }
}
