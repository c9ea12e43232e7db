using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune;

/// <summary>The five reading types in <c>falTipi</c> order, the one table every other place reads them from.</summary>
public static class ReadingTypes
{
    public static readonly IReadOnlyList<ReadingType> All =
    [
        // Western digits and slashes whatever the user's culture: the key must be the same everywhere.
        new(FalTipi.Gunluk, "Günlük Yorum", SentenceFiles.Gunluk,
            date => date.ToString("dd'/'MM'/'yyyy", CultureInfo.InvariantCulture), Greets: true),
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

    public static bool Exists(int falTipi) => falTipi >= 0 && falTipi < All.Count;

    /// <summary>Whether <paramref name="falTipi"/> is composed for a sign and a period (not a birth chart).</summary>
    public static bool IsPeriodic(int falTipi) => falTipi is >= FalTipi.Gunluk and <= FalTipi.Yillik;

    /// <summary>The type of <paramref name="falTipi"/>, or null when no type has that number.</summary>
    public static ReadingType? Find(int falTipi) => Exists(falTipi) ? All[falTipi] : null;
}
