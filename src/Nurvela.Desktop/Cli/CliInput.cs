using System.Globalization;
using Nurvela.Astro;
using Nurvela.Fortune;
using Nurvela.People;
using Nurvela.Turkish;

namespace Nurvela.Desktop.Cli;

/// <summary>Reads the values of the command-line options: signs and reading types in Turkish or English, dates, times.</summary>
internal static class CliInput
{
    private static readonly string[] EnglishSigns =
        ["aries", "taurus", "gemini", "cancer", "leo", "virgo", "libra", "scorpio", "sagittarius", "capricorn", "aquarius", "pisces"];

    private static readonly Dictionary<string, int> Types = new(StringComparer.Ordinal)
    {
        ["daily"] = FalTipi.Gunluk, ["gunluk"] = FalTipi.Gunluk,
        ["weekly"] = FalTipi.Haftalik, ["haftalik"] = FalTipi.Haftalik,
        ["monthly"] = FalTipi.Aylik, ["aylik"] = FalTipi.Aylik,
        ["yearly"] = FalTipi.Yillik, ["yillik"] = FalTipi.Yillik,
    };

    /// <summary>The sign's name as the app writes it, from its Turkish name in any case, with or without Turkish letters, or its English name.</summary>
    public static string Sign(string value, string option)
    {
        var key = Fold(value);
        for (var i = 0; i < BurcHelper.burclar.Count; i++)
            if (Fold(BurcHelper.burclar[i]) == key || EnglishSigns[i] == key) return BurcHelper.burclar[i];
        throw new UsageException($"{option}: unknown sign '{value}'; expected one of {string.Join(", ", BurcHelper.burclar)} "
            + "(or the English name, such as aries)");
    }

    /// <summary>The reading type: daily, weekly, monthly, yearly, or günlük, haftalık, aylık, yıllık.</summary>
    public static int Type(string value, string option) =>
        Types.TryGetValue(Fold(value), out var falTipi)
            ? falTipi
            : throw new UsageException($"{option}: unknown reading type '{value}'; expected daily, weekly, monthly or yearly "
                + "(günlük, haftalık, aylık, yıllık)");

    public static DateTime Date(string value, string option) =>
        TryReadDay(value, out var date)
            ? date
            : throw new UsageException($"{option}: '{value}' is not a date; expected an existing day as YYYY-MM-DD, such as 2025-01-31");

    public static (int Hour, int Minute) Time(string value, string option) =>
        TryReadTime(value, out var time)
            ? time
            : throw new UsageException($"{option}: '{value}' is not a time; expected HH:MM from 00:00 to 23:59, such as 07:05");

    /// <summary>A person's name the profile form would accept, kept as typed.</summary>
    public static string Name(string value, string option) => ProfileNames.Check(value) switch
    {
        // A terminal shows what the window's font cannot.
        NameProblem.None or NameProblem.NotDrawable => ProfileNames.Normalize(value),
        NameProblem.Empty => throw new UsageException($"{option}: the name is empty"),
        NameProblem.TooLong => throw new UsageException($"{option}: the name is longer than {ProfileNames.MaxLength} characters"),
        NameProblem.Digit => throw new UsageException($"{option}: '{value}' holds a digit; a name is letters"),
        _ => throw new UsageException($"{option}: '{value}' holds a character that is no letter (only letters, spaces, hyphens and apostrophes)"),
    };

    /// <summary>A year whose every day, and the day after, the calendar holds.</summary>
    public static int Year(string value, string option) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var year) && year is >= 1 and <= 9998
            ? year
            : throw new UsageException($"{option}: '{value}' is not a year from 1 to 9998");

    /// <summary>A number of days the events of the sky are listed for.</summary>
    public static int Days(string value, string option) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var days) && days is >= 1 and <= 3660
            ? days
            : throw new UsageException($"{option}: '{value}' is not a number of days from 1 to 3660");

    // Dates and times are read by hand, as the culture's parser would read "yyyy-MM-dd" and "H:mm": that parser
    // builds a collator on its first use, which costs a short command more than all the rest of its work.
    private static bool TryReadDay(string value, out DateTime day)
    {
        day = default;
        if (value.Length != 10 || value[4] != '-' || value[7] != '-'
            || !TryDigits(value.AsSpan(0, 4), out var year) || !TryDigits(value.AsSpan(5, 2), out var month)
            || !TryDigits(value.AsSpan(8, 2), out var dayOfMonth)
            || year < 1 || month is < 1 or > 12 || dayOfMonth < 1 || dayOfMonth > DateTime.DaysInMonth(year, month)) return false;
        day = new DateTime(year, month, dayOfMonth);
        return true;
    }

    private static bool TryReadTime(string value, out (int Hour, int Minute) time)
    {
        time = default;
        var colon = value.Length - 3;
        if (colon is not (1 or 2) || value[colon] != ':'
            || !TryDigits(value.AsSpan(0, colon), out var hour) || !TryDigits(value.AsSpan(colon + 1), out var minute)
            || hour > 23 || minute > 59) return false;
        time = (hour, minute);
        return true;
    }

    private static bool TryDigits(ReadOnlySpan<char> digits, out int value)
    {
        value = 0;
        foreach (var c in digits)
        {
            if (!char.IsAsciiDigit(c)) return false;
            value = value * 10 + (c - '0');
        }
        return true;
    }

    // Case and Turkish letters do not matter: "KOÇ", "koc" and "Koç" are one sign.
    public static string Fold(string value)
    {
        var lower = TurkishCase.ToLower(value.Trim());
        return string.Create(lower.Length, lower, (span, source) =>
        {
            for (var i = 0; i < source.Length; i++)
                span[i] = source[i] switch { 'ç' => 'c', 'ğ' => 'g', 'ı' => 'i', 'ö' => 'o', 'ş' => 's', 'ü' => 'u', var c => c };
        });
    }
}
