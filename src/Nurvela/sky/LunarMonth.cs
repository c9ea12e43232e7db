namespace Nurvela.Sky;

/// <summary>
/// A month of the lunar calendar on the Turkish clock: its days in a grid of weeks from Monday to Sunday, the
/// Moon of each day at noon and the day of each principal phase.
/// </summary>
public sealed record LunarMonth(int Year, int Month, IReadOnlyList<LunarDay> Days)
{
    /// <summary>The column of the first day: 0 for Monday to 6 for Sunday.</summary>
    public int FirstColumn => ((int)new DateTime(Year, Month, 1).DayOfWeek + 6) % 7;

    /// <summary>How many week rows the month needs.</summary>
    public int Rows => (FirstColumn + Days.Count + 6) / 7;

    /// <summary>The day shown at a row and column of the grid, or none outside the month.</summary>
    public LunarDay? At(int row, int column)
    {
        var index = row * 7 + column - FirstColumn;
        return index >= 0 && index < Days.Count ? Days[index] : null;
    }

    public static bool Covers(int year, int month) => year is >= SkyTime.FirstYear and <= SkyTime.LastYear && month is >= 1 and <= 12;

    public static LunarMonth Of(int year, int month)
    {
        if (!Covers(year, month)) throw new ArgumentOutOfRangeException(nameof(year), $"{year}-{month}", "The sky is computed only for 1900–2100.");
        var first = new DateTime(year, month, 1);
        var count = DateTime.DaysInMonth(year, month);
        var fromUtc = TurkeyTime.ToUtc(first).Utc;
        var toUtc = TurkeyTime.ToUtc(first.AddDays(count)).Utc;
        var phases = SkyEvents.Phases(Clamp(fromUtc), Clamp(toUtc));
        var days = new LunarDay[count];
        for (var d = 0; d < count; d++)
        {
            var date = first.AddDays(d);
            var noon = Clamp(TurkeyTime.ToUtc(date.AddHours(12)).Utc);
            var moon = SkySnapshot.At(noon).Moon;
            var phase = phases.Where(p => TurkeyTime.ClockMinute(p.Utc).Date == date).Select(p => p.Phase).FirstOrDefault();
            days[d] = new LunarDay(date, moon, phase);
        }
        return new LunarMonth(year, month, days);
    }

    private static DateTime Clamp(DateTime utc) =>
        utc < SkyTime.FirstUtc ? SkyTime.FirstUtc : utc >= SkyTime.EndUtc ? SkyTime.EndUtc.AddSeconds(-1) : utc;
}
