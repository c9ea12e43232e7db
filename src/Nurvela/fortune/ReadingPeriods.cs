using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune;

/// <summary>
/// Stepping a reading to another day, week, month or year, and naming the period a date stands for. Steps are
/// counted from the reading's own date, never added up one by one, so a month step from 31 January lands on the
/// last of February and two steps on 31 March.
/// </summary>
public static class ReadingPeriods
{
    /// <summary>How far from today a stepped reading may lie, either way.</summary>
    public const int ReachYears = 1;

    /// <summary>The date <paramref name="steps"/> periods of <paramref name="falTipi"/> away from <paramref name="origin"/>.</summary>
    public static DateTime Step(int falTipi, DateTime origin, int steps) => falTipi switch
    {
        FalTipi.Gunluk => origin.AddDays(steps),
        FalTipi.Haftalik => origin.AddDays(7 * steps),
        FalTipi.Aylik => origin.AddMonths(steps),
        FalTipi.Yillik => origin.AddYears(steps),
        _ => origin,
    };

    /// <summary>Whether a reading for <paramref name="date"/> is offered: from a year before today to a year after.</summary>
    public static bool InReach(DateTime date, DateTime today) =>
        date.Date >= today.Date.AddYears(-ReachYears) && date.Date <= today.Date.AddYears(ReachYears);

    /// <summary>Whether a step of <paramref name="steps"/> more periods is offered.</summary>
    public static bool CanStep(int falTipi, DateTime origin, int steps, DateTime today)
    {
        if (!ReadingTypes.IsPeriodic(falTipi)) return false;
        try
        {
            return InReach(Step(falTipi, origin, steps), today);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The calendar ends somewhere; a step past its edge is simply not offered.
            return false;
        }
    }

    /// <summary>
    /// The period as the reading's header shows it: "22 Aralık 2026 Salı", the week label with the year of its
    /// days ("21 Aralık - 27 Aralık haftası · 2026", "28 Aralık - 3 Ocak haftası · 2026/2027"), "Aralık 2026", "2026".
    /// </summary>
    public static string Label(int falTipi, DateTime date) => falTipi switch
    {
        FalTipi.Gunluk => $"{Number(date.Day)} {BurcHelper.ayStringiGetir(date.Month)} {Number(date.Year)} {BurcHelper.gunStringiGetir(date.DayOfWeek)}",
        FalTipi.Haftalik => $"{BurcHelper.haftasiStringiGetir(date)} · {WeekYears(date)}",
        FalTipi.Aylik => $"{BurcHelper.ayStringiGetir(date.Month)} {Number(date.Year)}",
        FalTipi.Yillik => Number(date.Year),
        _ => "",
    };

    // The week's Monday and Sunday, found as the week label finds them.
    private static string WeekYears(DateTime date)
    {
        var monday = date.Date.AddDays(-(((int)date.DayOfWeek + 6) % 7));
        var sunday = monday.AddDays(6);
        return monday.Year == sunday.Year ? Number(monday.Year) : Number(monday.Year) + "/" + Number(sunday.Year);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
