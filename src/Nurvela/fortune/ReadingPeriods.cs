using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune;

/// <summary>
/// Stepping a reading to another day, week, month or year. Steps are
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
}
