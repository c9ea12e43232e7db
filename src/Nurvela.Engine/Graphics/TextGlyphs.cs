using System.Text;

namespace Nurvela.Engine.Graphics;

/// <summary>
/// The code points the window's fonts draw, so the ones text can show; any other draws as a question mark. The
/// atlases made at start hold <see cref="CodePoints"/>; the letters of the other alphabets a name may be written in
/// (<see cref="DrawnOnDemand"/>) are rasterised the first time a text holds them, so start-up pays only for the
/// Turkish and Western European ones. One list for the host that builds the atlases and for the app, which refuses
/// a name it could not show.
/// </summary>
public static class TextGlyphs
{
    // The atlases are made while the window opens: plain loops and arrays here, no generic code over numbers that
    // would be compiled at run time on that path.
    private static readonly string Marks = "ğĞıİşŞ‘’“”‹›–—…•·▾▴★☆✓«»°₺☉☽☿♀♂♃♄♅♆℞";

    private static readonly int[] Listed = Build();

    private static readonly bool[] Covered = Coverage();

    /// <summary>
    /// ASCII; the letters of Western European alphabets (Latin-1, which holds the Turkish ç, ö, ü and the circumflexed
    /// vowels), the rest of the Turkish letters; the marks the app writes; and the sky's glyphs: the Sun, the Moon, the
    /// planets, the retrograde mark and the twelve signs. Each once.
    /// </summary>
    public static ReadOnlySpan<int> CodePoints => Listed;

    /// <summary>Whether the window draws <paramref name="rune"/>, from the atlas made at start or one made on demand.</summary>
    public static bool Covers(Rune rune) => InFirstAtlas(rune.Value) || DrawnOnDemand(rune.Value);

    /// <summary>Whether <paramref name="codePoint"/> is one of <see cref="CodePoints"/>.</summary>
    public static bool InFirstAtlas(int codePoint) => (uint)codePoint < (uint)Covered.Length && Covered[codePoint];

    /// <summary>
    /// The letters outside the first atlas that both shipped faces have: Latin Extended-A and -B, the modifier
    /// letters (the ʻ of Uzbek and Hawaiian names), Greek, Cyrillic with its supplement, and Latin Extended
    /// Additional (Vietnamese). Marks and symbols there are left out: a name is letters.
    /// </summary>
    public static bool DrawnOnDemand(int codePoint) =>
        !InFirstAtlas(codePoint)
        && codePoint is (>= 0x100 and <= 0x24F) or (>= 0x2B0 and <= 0x2FF) or (>= 0x370 and <= 0x3FF)
            or (>= 0x400 and <= 0x525) or (>= 0x1E00 and <= 0x1EFB)
        && Rune.IsLetter(new Rune(codePoint));

    private static int[] Build()
    {
        var points = new int[95 + 62 + Marks.Length + 12];
        var count = 0;
        for (var c = 32; c < 127; c++) points[count++] = c;
        // Latin-1's letters, without the multiplication and division signs among them.
        for (var c = 0xC0; c <= 0xFF; c++)
            if (c is not (0xD7 or 0xF7)) points[count++] = c;
        foreach (var c in Marks) points[count++] = c;
        for (var c = 0x2648; c < 0x2648 + 12; c++) points[count++] = c;
        return points;
    }

    private static bool[] Coverage()
    {
        var largest = 0;
        foreach (var point in Listed) largest = Math.Max(largest, point);
        var covered = new bool[largest + 1];
        foreach (var point in Listed) covered[point] = true;
        return covered;
    }
}
