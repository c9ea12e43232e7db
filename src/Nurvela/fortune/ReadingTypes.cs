using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune;

/// <summary>The five reading types in <c>falTipi</c> order, the one table every other place reads them from.</summary>
public static class ReadingTypes
{
    public static readonly IReadOnlyList<ReadingType> All =
    [
        new(FalTipi.Gunluk, "Günlük Yorum", SentenceFiles.Gunluk, DayKey, Greets: true),
        new(FalTipi.Haftalik, "Haftalık Yorum", SentenceFiles.Haftalik, BurcHelper.haftasiStringiGetir, Greets: false),
        new(FalTipi.Aylik, "Aylık Yorum", SentenceFiles.Aylik, date => BurcHelper.ayStringiGetir(date.Month), Greets: false),
        new(FalTipi.Yillik, "Yıllık Yorum", SentenceFiles.Yillik,
            date => date.Year.ToString(CultureInfo.InvariantCulture), Greets: false),
        // A birth chart is chosen by the birth numbers, never by a period.
        new(FalTipi.DogumHaritasi, "Doğum Haritası", SentenceFiles.DogumHaritasi, _ => "1", Greets: false),
    ];

    /// <summary>The display names in <c>falTipi</c> order.</summary>
    public static readonly IReadOnlyList<string> Names = All.Select(t => t.Name).ToArray();

    /// <summary>The daily, weekly, monthly and yearly types: the ones composed for a sign.</summary>
    public static readonly IReadOnlyList<ReadingType> Periodic = All.Where(t => IsPeriodic(t.Id)).ToArray();

    /// <summary>
    /// The daily key, "dd/MM/yyyy" in Western digits whatever the user's culture: the key must be the same
    /// everywhere. Written digit by digit: the culture's date formatter costs a short command more than the rest.
    /// </summary>
    public static string DayKey(DateTime date)
    {
        Span<char> key = stackalloc char[10];
        Digits(key[..2], date.Day);
        key[2] = '/';
        Digits(key[3..5], date.Month);
        key[5] = '/';
        Digits(key[6..], date.Year);
        return new string(key);
    }

    private static void Digits(Span<char> field, int value)
    {
        for (var i = field.Length - 1; i >= 0; i--, value /= 10) field[i] = (char)('0' + value % 10);
    }

    public static bool Exists(int falTipi) => falTipi >= 0 && falTipi < All.Count;

    /// <summary>Whether <paramref name="falTipi"/> is composed for a sign and a period (not a birth chart).</summary>
    public static bool IsPeriodic(int falTipi) => falTipi is >= FalTipi.Gunluk and <= FalTipi.Yillik;

    /// <summary>The type of <paramref name="falTipi"/>, or null when no type has that number.</summary>
    public static ReadingType? Find(int falTipi) => Exists(falTipi) ? All[falTipi] : null;
}
