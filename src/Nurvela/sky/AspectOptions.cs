namespace Nurvela.Sky;

/// <summary>
/// Which aspects to look for and how wide their orbs are: <see cref="OrbScale"/> multiplies the orbs of
/// <see cref="Aspects.AllowedOrb"/>, so transits, which are read by the day, can ask for a tighter orb than a birth chart.
/// </summary>
public sealed record AspectOptions(bool IncludeMinor = false, double OrbScale = 1)
{
    /// <summary>A birth chart's aspects: the five major aspects at full orb.</summary>
    public static readonly AspectOptions Natal = new();

    /// <summary>Transits to a birth chart: a quarter of the natal orb (2.5° for the Sun or Moon in conjunction).</summary>
    public static readonly AspectOptions Transit = new(OrbScale: 0.25);

    /// <summary>Two people's charts to each other: somewhat narrower than a birth chart's.</summary>
    public static readonly AspectOptions Synastry = new(OrbScale: 0.75);

    public IReadOnlyList<AspectKind> Kinds => IncludeMinor ? AspectKinds.All : AspectKinds.Major;
}
