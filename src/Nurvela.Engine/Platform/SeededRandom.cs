namespace Nurvela.Engine.Platform;

/// <summary>Uniform random integers from <see cref="System.Random"/>; seeded for repeatable tests.</summary>
public sealed class SeededRandom(int? seed = null) : IRandom
{
    private readonly Random random = seed is { } s ? new Random(s) : new Random();

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);
}
