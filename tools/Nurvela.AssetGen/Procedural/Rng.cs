namespace Nurvela.AssetGen.Procedural;

/// <summary>
/// Seeded SplitMix64 generator. Every picture gets its own seed, so the same seed always
/// yields the same stars, craters and noise tables, independent of the runtime's Random.
/// </summary>
public sealed class Rng(ulong seed)
{
    private ulong _state = seed;

    public ulong NextUInt64()
    {
        ulong z = _state += 0x9E3779B97F4A7C15ul;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1) with 24 bits of precision.</summary>
    public float NextFloat() => (NextUInt64() >> 40) * (1f / (1 << 24));

    public float Range(float min, float max) => min + ((max - min) * NextFloat());

    /// <summary>Uniform integer in [0, n).</summary>
    public int Next(int n) => (int)((NextUInt64() >> 33) % (ulong)n);

    /// <summary>Approximately normal (sum of four uniforms), mean 0, standard deviation 1.</summary>
    public float NextGaussian()
    {
        float s = NextFloat() + NextFloat() + NextFloat() + NextFloat();
        return (s - 2f) * 1.7320508f;
    }
}
