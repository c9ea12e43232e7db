namespace Nurvela.Sky;

/// <summary>
/// The cosines and sines of the multiples −m·x to m·x of an angle, from one sine and cosine of it by the recurrence
/// of multiple angles, so that a series over integer combinations of a few angles needs no trigonometric call per
/// term: a term's cosine and sine are the product of its angles' entries as complex numbers.
/// </summary>
internal static class AngleMultiples
{
    /// <summary>The length of one angle's row for multiples up to <paramref name="max"/>.</summary>
    public static int RowLength(int max) => 2 * (2 * max + 1);

    /// <summary>The offset of k·x in its row: its cosine there, its sine after it.</summary>
    public static int Offset(int k, int max) => 2 * (k + max);

    /// <summary>Fills <paramref name="row"/> with cos(k·x), sin(k·x) for k = −max … max.</summary>
    public static void Fill(Span<double> row, double x, int max)
    {
        var (sin, cos) = Math.SinCos(x);
        (row[2 * max], row[2 * max + 1]) = (1, 0);
        for (var k = 1; k <= max; k++)
        {
            var (c, s) = (row[2 * (max + k - 1)], row[2 * (max + k - 1) + 1]);
            (row[2 * (max + k)], row[2 * (max + k) + 1]) = (c * cos - s * sin, s * cos + c * sin);
            (row[2 * (max - k)], row[2 * (max - k) + 1]) = (row[2 * (max + k)], -row[2 * (max + k) + 1]);
        }
    }
}
