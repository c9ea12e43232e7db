using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune;

/// <summary>
/// Chooses sentences and numbers from the reading's date period, the sign and the reading type, so that everyone
/// with the same sign sees the same sentence for the whole day, week, month or year.
/// </summary>
public static class FortuneSelection
{
    /// <summary>
    /// The period key of <paramref name="date"/>: 07/03/2021 for a daily reading, the week label for a weekly one,
    /// the month name for a monthly one, the year for a yearly one, and "1" for any other type.
    /// </summary>
    public static string FormatDateForHash(int falTipi, DateTime date) => ReadingTypes.Find(falTipi)?.PeriodKey(date) ?? "1";

    /// <summary>The hash of period key, sign name and the reading's display name, never negative.</summary>
    public static uint CalculateHash(int falTipi, string burc, DateTime date, IReadOnlyList<string> falTipiList)
    {
        var hasher = StringHasher.Create();
        hasher.Append(FormatDateForHash(falTipi, date));
        hasher.Append(burc);
        hasher.Append(falTipiList[falTipi]);
        return StringHasher.Mutlak(hasher.Result);
    }

    /// <summary>The hash of period key, sign name and <paramref name="extraText"/>, never negative.</summary>
    public static uint CalculateExtraTextHash(string burc, string extraText, int falTipi, DateTime date)
    {
        var hasher = NumberKey(falTipi, burc, date);
        hasher.Append(extraText);
        return StringHasher.Mutlak(hasher.Result);
    }

    /// <summary>
    /// The position of the sentence for <paramref name="burc"/> in a collection of <paramref name="count"/> lines, or
    /// null when the collection is empty. A yearly reading moves every sign on by twelve lines a year from 2019.
    /// </summary>
    public static int? SentencePosition(int falTipi, string burc, DateTime date, int count, IReadOnlyList<string> falTipiList)
    {
        if (count == 0) return null;
        if (falTipi == FalTipi.Yillik)
        {
            var s = BurcHelper.stringdenBurcIndexGetir(burc);
            return (int)(Math.Abs((long)s + 12L * date.Year - 24228) % count);
        }
        return (int)(CalculateHash(falTipi, burc, date, falTipiList) % (uint)count);
    }

    /// <summary>
    /// The number, from <paramref name="minSayi"/> to <paramref name="maxSayi"/> inclusive, that a number placeholder
    /// shows for this sign and period; empty text when the range is empty.
    /// </summary>
    public static string HashaGoreSayiGetir(string burc, int minSayi, int maxSayi, int falTipi, DateTime date) =>
        SayiSec(NumberKey(falTipi, burc, date), minSayi, maxSayi);

    /// <summary>The hasher fed with the part of a number's key that all ranges share.</summary>
    internal static StringHasher NumberKey(int falTipi, string burc, DateTime date)
    {
        var hasher = StringHasher.Create();
        hasher.Append(FormatDateForHash(falTipi, date));
        hasher.Append(burc);
        return hasher;
    }

    /// <summary>Finishes a number key with the range's bounds (3 and 5 give "35") and picks the number.</summary>
    internal static string SayiSec(StringHasher key, int minSayi, int maxSayi)
    {
        Span<char> digits = stackalloc char[22];
        minSayi.TryFormat(digits, out var minLength, provider: CultureInfo.InvariantCulture);
        maxSayi.TryFormat(digits[minLength..], out var maxLength, provider: CultureInfo.InvariantCulture);
        key.Append(digits[..(minLength + maxLength)]);
        if (minSayi > maxSayi) return "";
        var h = StringHasher.Mutlak(key.Result);
        var width = (long)maxSayi - minSayi + 1;
        return (minSayi + h % width).ToString(CultureInfo.InvariantCulture);
    }
}
