using Nurvela.Turkish;

namespace Nurvela.Astro;

/// <summary>
/// One of the twelve signs: its position (0 is Koç, 11 Balık: the number save.dat keeps), its Turkish name and
/// that name with its suffixes. The default value is Koç, the first sign.
/// </summary>
public readonly record struct Sign
{
    private static readonly EkliKelime[] Words = [.. BurcHelper.burclar.Select(EkliKelime.kelimedenOlustur)];

    private Sign(int position) => Position = position;

    /// <summary>The twelve, in zodiac order.</summary>
    public static IReadOnlyList<Sign> All { get; } = Twelve();

    public int Position { get; }

    // A loop, not a query: a query over a struct of ours is compiled at run time, some twenty methods at every start.
    private static Sign[] Twelve()
    {
        var signs = new Sign[12];
        for (var p = 0; p < signs.Length; p++) signs[p] = new Sign(p);
        return signs;
    }

    /// <summary>The name as the readings and their selection keys spell it.</summary>
    public string Name => BurcHelper.burclar[Position];

    /// <summary>The name with its suffixes, for filling a sentence.</summary>
    public EkliKelime Word => Words[Position];

    public Sign Opposite => All[(Position + 6) % 12];

    /// <summary>The sign at <paramref name="position"/>; false for a position that is none (a hand-edited file may hold one).</summary>
    public static bool TryAt(int position, out Sign sign)
    {
        var fits = position is >= 0 and < 12;
        sign = fits ? All[position] : default;
        return fits;
    }

    /// <summary>The sign named exactly <paramref name="name"/> (ordinal: the names are keys); false for any other text.</summary>
    public static bool TryParse(string? name, out Sign sign)
    {
        for (var i = 0; i < All.Count; i++)
            if (string.Equals(BurcHelper.burclar[i], name, StringComparison.Ordinal))
            {
                sign = All[i];
                return true;
            }
        sign = default;
        return false;
    }

    /// <summary>The sign of a zodiac longitude in degrees.</summary>
    public static Sign OfLongitude(double longitude)
    {
        var degrees = longitude % 360;
        if (degrees < 0) degrees += 360;
        return All[Math.Min(11, (int)(degrees / 30))];
    }

    /// <summary>The sun sign of a birth date by the calendar's table (only the month and the day count).</summary>
    public static Sign OfBirthDay(int month, int day)
    {
        TryParse(BurcHelper.burcHesaplaVeDon(0, month, day, 0, 0), out var sign);
        return sign;
    }

    public override string ToString() => Name;
}
