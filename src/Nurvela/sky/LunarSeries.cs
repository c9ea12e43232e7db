namespace Nurvela.Sky;

/// <summary>
/// One variable of the Moon's series: the sum of A·sin(p0 + p1·T + kD·D + kF·F + kl·l + kl'·l' + kW·W1)·T^n over
/// its terms, T in Julian centuries of dynamical time from J2000.0. Terms are given flat as (n, A, p0, p1) and
/// their five multipliers. The terms of the main problem (p1 = 0, kW = 0), more than half, need no trigonometric
/// call of their own: <see cref="FillTable"/> makes the cosines and sines of every kD·D + kF·F and kl·l + kl'·l'
/// once an instant from <see cref="AngleMultiples"/>, and each such term is the product of two entries.
/// </summary>
internal sealed class LunarSeries
{
    // The largest |k| of D, F, l and l' in any term.
    private const int MaxD = 6, MaxF = 4, MaxL = 5, MaxLPrime = 3;
    private const int FirstPairs = (2 * MaxD + 1) * (2 * MaxF + 1), SecondPairs = (2 * MaxL + 1) * (2 * MaxLPrime + 1);

    /// <summary>The length of the table <see cref="FillTable"/> fills.</summary>
    public const int TableLength = 2 * (FirstPairs + SecondPairs);

    private readonly double[] harmonic;      // per term: n, A·cos p0, A·sin p0
    private readonly int[] harmonicOffsets;  // per term: the two entries' offsets in the table
    private readonly double[] general;       // per term: n, A, p0, p1
    private readonly int[] generalMultipliers;

    public LunarSeries(double[] terms, int[] multipliers)
    {
        // Counted first, then filled: arrays, not lists of numbers, whose generic code would be compiled at run time
        // by every command that computes the Moon.
        var harmonics = 0;
        for (int i = 0, k = 0; i < terms.Length; i += 4, k += 5)
        {
            var m = multipliers.AsSpan(k, 5);
            if (Math.Abs(m[0]) > MaxD || Math.Abs(m[1]) > MaxF || Math.Abs(m[2]) > MaxL || Math.Abs(m[3]) > MaxLPrime)
                throw new ArgumentOutOfRangeException(nameof(multipliers), "a multiple beyond the table");
            if (terms[i + 3] == 0 && m[4] == 0) harmonics++;
        }
        var generals = terms.Length / 4 - harmonics;
        (harmonic, harmonicOffsets) = (new double[3 * harmonics], new int[2 * harmonics]);
        (general, generalMultipliers) = (new double[4 * generals], new int[5 * generals]);
        for (int i = 0, k = 0, hi = 0, gi = 0; i < terms.Length; i += 4, k += 5)
        {
            var m = multipliers.AsSpan(k, 5);
            if (terms[i + 3] == 0 && m[4] == 0)
            {
                (harmonic[3 * hi], harmonic[3 * hi + 1], harmonic[3 * hi + 2]) =
                    (terms[i], terms[i + 1] * Math.Cos(terms[i + 2]), terms[i + 1] * Math.Sin(terms[i + 2]));
                (harmonicOffsets[2 * hi], harmonicOffsets[2 * hi + 1]) = (FirstOffset(m[0], m[1]), SecondOffset(m[2], m[3]));
                hi++;
            }
            else
            {
                terms.AsSpan(i, 4).CopyTo(general.AsSpan(4 * gi));
                m.CopyTo(generalMultipliers.AsSpan(5 * gi));
                gi++;
            }
        }
    }

    /// <summary>The cosines and sines of kD·D + kF·F, then of kl·l + kl'·l', for every multiple in the terms.</summary>
    public static void FillTable(Span<double> table, in LunarArguments a)
    {
        Span<double> d = stackalloc double[AngleMultiples.RowLength(MaxD)];
        Span<double> f = stackalloc double[AngleMultiples.RowLength(MaxF)];
        Span<double> l = stackalloc double[AngleMultiples.RowLength(MaxL)];
        Span<double> lp = stackalloc double[AngleMultiples.RowLength(MaxLPrime)];
        AngleMultiples.Fill(d, a.D, MaxD);
        AngleMultiples.Fill(f, a.F, MaxF);
        AngleMultiples.Fill(l, a.L, MaxL);
        AngleMultiples.Fill(lp, a.LPrime, MaxLPrime);
        Products(table[..(2 * FirstPairs)], d, f);
        Products(table[(2 * FirstPairs)..], l, lp);
    }

    /// <param name="a">The arguments of the instant.</param>
    /// <param name="table">What <see cref="FillTable"/> made of them.</param>
    public double Evaluate(in LunarArguments a, ReadOnlySpan<double> table)
    {
        var sum = 0.0;
        for (int i = 0, k = 0; i < harmonic.Length; i += 3, k += 2)
        {
            var (p, q) = (harmonicOffsets[k], harmonicOffsets[k + 1]);
            var (c1, s1, c2, s2) = (table[p], table[p + 1], table[q], table[q + 1]);
            // sin(φ + p0) = sin φ cos p0 + cos φ sin p0.
            sum += a.Power((int)harmonic[i]) * (harmonic[i + 1] * (s1 * c2 + c1 * s2) + harmonic[i + 2] * (c1 * c2 - s1 * s2));
        }
        for (int i = 0, k = 0; i < general.Length; i += 4, k += 5)
        {
            var phase = general[i + 2] + general[i + 3] * a.T + generalMultipliers[k] * a.D + generalMultipliers[k + 1] * a.F
                + generalMultipliers[k + 2] * a.L + generalMultipliers[k + 3] * a.LPrime + generalMultipliers[k + 4] * a.W1;
            sum += general[i + 1] * a.Power((int)general[i]) * Math.Sin(phase);
        }
        return sum;
    }

    private static int FirstOffset(int kD, int kF) => 2 * ((kD + MaxD) * (2 * MaxF + 1) + kF + MaxF);

    private static int SecondOffset(int kl, int klPrime) => 2 * FirstPairs + 2 * ((kl + MaxL) * (2 * MaxLPrime + 1) + klPrime + MaxLPrime);

    private static void Products(Span<double> table, ReadOnlySpan<double> first, ReadOnlySpan<double> second)
    {
        var n = 0;
        for (var i = 0; i < first.Length; i += 2)
            for (var j = 0; j < second.Length; j += 2, n += 2)
                (table[n], table[n + 1]) = (first[i] * second[j] - first[i + 1] * second[j + 1],
                    first[i + 1] * second[j] + first[i] * second[j + 1]);
    }
}
