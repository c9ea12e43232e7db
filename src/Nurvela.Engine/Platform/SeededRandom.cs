namespace Nurvela.Engine.Platform;

/// <summary>
/// Uniform random integers from <see cref="System.Random"/>; seeded for repeatable tests. Safe to call from several
/// threads (an ad loads from wherever its retry runs): one draw at a time.
/// </summary>
public sealed class SeededRandom(int? seed = null) : IRandom
{
    private readonly Random random = seed is { } s ? new Random(s) : new Random();
    private readonly Lock drawing = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        lock (drawing) return random.Next(minInclusive, maxExclusive);
    }
}
