namespace Nurvela.Sky;

// A class, like the sky's events: lists of it then run the runtime's precompiled shared code.
/// <summary>
/// An aspect between two chart points: its kind, the separation of the two longitudes (0 to 180°), the orb (how
/// far the separation is from the exact angle) and the orb allowed for the pair, and whether the two are moving
/// towards the exact angle (applying) or away from it (separating).
/// </summary>
public sealed record Aspect(ChartPoint First, ChartPoint Second, AspectKind Kind, double Separation, double Orb, double AllowedOrb, bool IsApplying)
{
    /// <summary>1 when exact, falling to 0 at the edge of the allowed orb.</summary>
    public double Exactness => AllowedOrb > 0 ? 1 - Orb / AllowedOrb : 1;
}
