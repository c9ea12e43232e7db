using System.Globalization;

namespace Nurvela.Astro;

/// <summary>Dates written out in Turkish for the screens, with Western digits whatever the user's culture.</summary>
public static class TurkishDates
{
    /// <summary>"23 Aralık 2026, Çarşamba".</summary>
    public static string WithWeekday(DateTime date) => DayMonthYear(date) + ", " + BurcHelper.gunStringiGetir(date.DayOfWeek);

    /// <summary>"23 Aralık 2026".</summary>
    public static string DayMonthYear(DateTime date) => DayMonth(date) + " " + Number(date.Year);

    /// <summary>"23 Aralık".</summary>
    public static string DayMonth(DateTime date) => Number(date.Day) + " " + BurcHelper.ayStringiGetir(date.Month);

    /// <summary>"Aralık 2026".</summary>
    public static string MonthYear(DateTime date) => BurcHelper.ayStringiGetir(date.Month) + " " + Number(date.Year);

    /// <summary>
    /// The Monday-to-Sunday week holding the date, as short as it reads clearly: "21–27 Aralık haftası",
    /// "30 Kasım – 6 Aralık haftası", and with both years when the week spans New Year.
    /// </summary>
    public static string Week(DateTime date)
    {
        var monday = date.Date.AddDays(-(((int)date.DayOfWeek + 6) % 7));
        // The calendar ends on Friday 31 December 9999, and so does its last week.
        var sunday = monday > DateTime.MaxValue.Date.AddDays(-6) ? DateTime.MaxValue.Date : monday.AddDays(6);
        var span = monday.Year != sunday.Year ? DayMonthYear(monday) + " – " + DayMonthYear(sunday)
            : monday.Month != sunday.Month ? DayMonth(monday) + " – " + DayMonth(sunday)
            : Number(monday.Day) + "–" + DayMonth(sunday);
        return span + " haftası";
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
