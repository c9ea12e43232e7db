using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune;

/// <summary>What a reading covers, in words for its screens and its shared text.</summary>
public static class ReadingPeriod
{
    public const string AppName = "Nurvela";

    /// <summary>
    /// The period of a reading of type <paramref name="falTipi"/> asked for on <paramref name="date"/>: the day with
    /// its weekday, the week, the month or the year; for a birth chart, the birth date and time it is read from.
    /// </summary>
    public static string Caption(int falTipi, DateTime date, (int Year, int Month, int Day, int Hour, int Minute) birth) => falTipi switch
    {
        FalTipi.Gunluk => TurkishDates.WithWeekday(date),
        FalTipi.Haftalik => TurkishDates.Week(date),
        FalTipi.Aylik => TurkishDates.MonthYear(date),
        FalTipi.Yillik => Number(date.Year),
        _ => Number(birth.Day) + " " + BurcHelper.ayStringiGetir(birth.Month) + " " + Number(birth.Year) + ", "
            + birth.Hour.ToString("00", CultureInfo.InvariantCulture) + ":" + birth.Minute.ToString("00", CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The first line of a shared reading, which says what the text is before the text itself: "Haftalık Yorum ·
    /// Koç · 21–27 Aralık haftası · Nurvela"; a birth chart names its birth date instead of a sign.
    /// </summary>
    public static string ShareHeading(int falTipi, string sign, DateTime date, (int Year, int Month, int Day, int Hour, int Minute) birth)
    {
        var type = ReadingTypes.Find(falTipi)?.Name ?? "";
        var period = Caption(falTipi, date, birth);
        return ReadingTypes.IsPeriodic(falTipi)
            ? type + " · " + sign + " · " + period + " · " + AppName
            : type + " · " + period + " · " + AppName;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
