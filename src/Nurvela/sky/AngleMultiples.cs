namespace Nurvela.Sky;

/// <summary>
/// The cosines and sines of the small multiples 0·x to m·x of a few angles, from one sine and cosine of each by
/// the recurrence of multiple angles, so that a series over integer combinations of those angles needs no further
/// trigonometric call: a term's cosine and sine are the product of its angles' entries as complex numbers.
/// </summary>
internal static class AngleMultiples
{
    /// <summary>The length of the table for <paramref name="angles"/> angles and multiples up to <paramref name="max"/>.</summary>
    public static int Length(int angles, int max) => angles * (max + 1) * 2;

    /// <summary>Fills cos(j·xᵢ) at [2·(i·(max + 1) + j)] and sin(j·xᵢ) after it.</summary>
    public static void Fill(Span<double> table, int max, ReadOnlySpan<double> angles)
    {
        for (var i = 0; i < angles.Length; i++)
        {
            var (sin, cos) = Math.SinCos(angles[i]);
            var row = table.Slice(2 * i * (max + 1), 2 * (max + 1));
            (row[0], row[1]) = (1, 0);
            for (var j = 1; j <= max; j++)
            {
                var (c, s) = (row[2 * j - 2], row[2 * j - 1]);
                (row[2 * j], row[2 * j + 1]) = (c * cos - s * sin, s * cos + c * sin);
            }
        }
    }

    /// <summary>
    /// For each term's multipliers (<paramref name="angles"/> a term), the table offset of |k| for its angle and the
    /// sign of k, which turns the sine.
    /// </summary>
    public static (int[] Offsets, double[] Signs) Index(ReadOnlySpan<int> multipliers, int angles, int max)
    {
        var offsets = new int[multipliers.Length];
        var signs = new double[multipliers.Length];
        for (var n = 0; n < multipliers.Length; n++)
        {
            var k = multipliers[n];
            if (Math.Abs(k) > max) throw new ArgumentOutOfRangeException(nameof(multipliers), k, "multiple beyond the table");
            offsets[n] = 2 * ((n % angles) * (max + 1) + Math.Abs(k));
            signs[n] = k < 0 ? -1 : 1;
        }
        return (offsets, signs);
    }
}
