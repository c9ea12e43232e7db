namespace Nurvela.Sky;

/// <summary>
/// One fact of a period's sky as it bears on a sign: what (<see cref="Kind"/>), when (UTC; a span ends at
/// <see cref="EndUtc"/>), which body and which sign it concerns. Fields a kind does not use keep their defaults.
/// </summary>
public sealed record SkyFact(SkyFactKind Kind, DateTime Utc, SkyBody Body, int Sign)
{
    public DateTime? EndUtc { get; init; }

    /// <summary>The sign left, for a change of sign.</summary>
    public int FromSign { get; init; } = -1;

    public LunarPhase? Phase { get; init; }

    public EclipseKind? Eclipse { get; init; }

    /// <summary>The aspect's angle: 0, 60, 90, 120 or 180 degrees.</summary>
    public int Angle { get; init; }

    /// <summary>The ruler an aspect is made to.</summary>
    public SkyBody Other { get; init; }
}
