/*
 * Checks moving from one reading period to another: where a step lands, which key the new period
 * gets, and whether the step may be offered at all. ReadingPeriods does the date arithmetic,
 * ReadingPeriod.Caption names the result, and the PeriodKey of a reading type turns a date into
 * the text that identifies its period.
 */
using Nurvela.Fortune;

namespace Nurvela.Tests.Fortune;

public class ReadingPeriodsTests
{
    private static DateTime D(int y, int m, int d) => new(y, m, d);

    [Theory]
    // Across a month and a year, day by day.
    [InlineData(FalTipi.Gunluk, "2026-01-31", 1, "2026-02-01", "1 Şubat 2026, Pazar")]
    [InlineData(FalTipi.Gunluk, "2026-12-31", 1, "2027-01-01", "1 Ocak 2027, Cuma")]
    [InlineData(FalTipi.Gunluk, "2027-01-01", -1, "2026-12-31", "31 Aralık 2026, Perşembe")]
    // A week that spans the turn of the year, and the week before it.
    [InlineData(FalTipi.Haftalik, "2026-12-22", 1, "2026-12-29", "28 Aralık 2026 – 3 Ocak 2027 haftası")]
    [InlineData(FalTipi.Haftalik, "2026-12-29", -1, "2026-12-22", "21–27 Aralık haftası")]
    // Months are counted from the reading's own day: 31 January, then the end of February, then 31 March.
    [InlineData(FalTipi.Aylik, "2026-01-31", 1, "2026-02-28", "Şubat 2026")]
    [InlineData(FalTipi.Aylik, "2026-01-31", 2, "2026-03-31", "Mart 2026")]
    [InlineData(FalTipi.Aylik, "2026-12-15", 1, "2027-01-15", "Ocak 2027")]
    [InlineData(FalTipi.Yillik, "2026-12-22", 1, "2027-12-22", "2027")]
    public void A_step_lands_on_the_next_period_and_names_it(int falTipi, string from, int steps, string to, string label)
    {
        var date = ReadingPeriods.Step(falTipi, DateTime.Parse(from), steps);

        Assert.Equal(DateTime.Parse(to), date);
        // No row here is a birth chart, so the default birth tuple does not reach the label.
        Assert.Equal(label, ReadingPeriod.Caption(falTipi, date, default));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(999, 9, 5)]
    [InlineData(2026, 12, 23)]
    [InlineData(9999, 12, 31)]
    public void The_day_key_is_the_invariant_date_with_slashes(int year, int month, int day)
    {
        var date = D(year, month, day);

        // The quotes make the slashes literal; a bare slash in a format stands for the culture's
        // date separator. Year 999 shows the padding: the key is "05/09/0999".
        Assert.Equal(date.ToString("dd'/'MM'/'yyyy", System.Globalization.CultureInfo.InvariantCulture),
            ReadingTypes.All[FalTipi.Gunluk].PeriodKey(date));
    }

    [Fact]
    public void A_week_that_spans_the_year_has_its_own_key()
    {
        var before = ReadingTypes.All[FalTipi.Haftalik].PeriodKey(D(2026, 12, 27));
        // 27 December 2026 is a Sunday, the last day of its week. One step adds seven days and
        // lands on Sunday 3 January 2027, whose week began on 28 December.
        var spanning = ReadingTypes.All[FalTipi.Haftalik].PeriodKey(ReadingPeriods.Step(FalTipi.Haftalik, D(2026, 12, 27), 1));

        Assert.Equal(("21 Aralık - 27 Aralık haftası", "28 Aralık - 3 Ocak haftası"), (before, spanning));
    }

    /// <summary>
    /// The limit is one calendar year from today, both ends included. 52 weeks are 364 days and
    /// fit, 53 are 371 and do not. A birth chart has no period to step through, so even one step is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(FalTipi.Gunluk, 365, true)]
    [InlineData(FalTipi.Gunluk, 366, false)]
    [InlineData(FalTipi.Gunluk, -365, true)]
    [InlineData(FalTipi.Gunluk, -366, false)]
    [InlineData(FalTipi.Haftalik, 52, true)]
    [InlineData(FalTipi.Haftalik, 53, false)]
    [InlineData(FalTipi.Aylik, 12, true)]
    [InlineData(FalTipi.Aylik, -13, false)]
    [InlineData(FalTipi.Yillik, 1, true)]
    [InlineData(FalTipi.Yillik, 2, false)]
    [InlineData(FalTipi.Yillik, -1, true)]
    [InlineData(FalTipi.DogumHaritasi, 1, false)]
    public void Steps_reach_a_year_either_way_from_today(int falTipi, int steps, bool offered)
    {
        var today = D(2026, 12, 22);

        Assert.Equal(offered, ReadingPeriods.CanStep(falTipi, today, steps, today));
    }

    /// <summary>
    /// One year is within the usual limit, but from 9999-12-31 it passes the last date DateTime can
    /// hold. The answer must be false, not an ArgumentOutOfRangeException.
    /// </summary>
    [Fact]
    public void A_step_past_the_calendar_is_not_offered() =>
        Assert.False(ReadingPeriods.CanStep(FalTipi.Yillik, DateTime.MaxValue.Date, 1, DateTime.MaxValue.Date));
}
