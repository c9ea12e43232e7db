using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary>Reads the options of the sky: a birth place among the provinces, a local Turkish date and time within 1900–2100.</summary>
internal static class SkyInput
{
    public static Province Place(string name, string option)
    {
        if (Provinces.Find(name) is { } province) return province;
        var close = Provinces.Suggestions(name);
        var hint = close.Count > 0
            ? "; did you mean " + string.Join(", ", close.Select(p => p.Name)) + "?"
            : "; expected one of Türkiye's 81 provinces, such as İstanbul or Ankara";
        throw new UsageException($"{option}: unknown place '{name}'{hint}");
    }

    /// <summary>The instant of a local Turkish date and time; refuses a date the sky is not computed for.</summary>
    public static LocalTimeConversion Instant(DateTime date, int hour, int minute, string option)
    {
        RequireYear(date, option);
        return TurkeyTime.ToUtc(date.Date.AddHours(hour).AddMinutes(minute));
    }

    public static void RequireYear(DateTime date, string option)
    {
        if (date.Year is < SkyTime.FirstYear or > SkyTime.LastYear)
            throw new UsageException($"{option}: {date:yyyy-MM-dd} is outside {SkyTime.FirstYear}–{SkyTime.LastYear}, "
                + "the years the sky is computed for");
    }
}
