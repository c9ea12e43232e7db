using Nurvela.Fortune;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>Local Turkish birth times against the Europe/Istanbul zone's history (as `zdump -v Europe/Istanbul` shows it).</summary>
public class TurkeyTimeTests
{
    private static DateTime Local(int y, int mo, int d, int h, int mi) => new(y, mo, d, h, mi, 0, DateTimeKind.Unspecified);

    private static DateTime Utc(int y, int mo, int d, int h, int mi) => new(y, mo, d, h, mi, 0, DateTimeKind.Utc);

    [Fact]
    public void Winter_noon_was_UTC_plus_two_before_2016_and_is_UTC_plus_three_since()
    {
        Assert.Equal(Utc(2015, 12, 1, 10, 0), TurkeyTime.ToUtc(Local(2015, 12, 1, 12, 0)).Utc);
        Assert.Equal(Utc(2016, 12, 1, 9, 0), TurkeyTime.ToUtc(Local(2016, 12, 1, 12, 0)).Utc);
        // The autumn of 2016 kept summer time: the clocks did not go back, so no hour repeated.
        var kept = TurkeyTime.ToUtc(Local(2016, 10, 30, 3, 30));
        Assert.Equal(LocalTimeAdjustment.None, kept.Adjustment);
        Assert.Equal(TimeSpan.FromHours(3), kept.Offset);
    }

    [Fact]
    public void A_time_skipped_when_summer_time_began_moves_to_the_next_minute_that_existed()
    {
        // 25 March 1990: clocks went from 01:00 to 02:00.
        var c = TurkeyTime.ToUtc(Local(1990, 3, 25, 1, 30));
        Assert.Equal(LocalTimeAdjustment.MovedPastGap, c.Adjustment);
        Assert.Equal(Local(1990, 3, 25, 2, 0), c.LocalUsed);
        Assert.Equal(Utc(1990, 3, 24, 23, 0), c.Utc);
        Assert.Contains("02:00", c.Note);
    }

    [Fact]
    public void A_time_that_happened_twice_takes_the_first_in_summer_time_and_says_so()
    {
        // 30 September 1990: clocks went back from 02:00 to 01:00, so 01:30 came twice.
        var c = TurkeyTime.ToUtc(Local(1990, 9, 30, 1, 30));
        Assert.Equal(LocalTimeAdjustment.FirstOfTwo, c.Adjustment);
        Assert.Equal(Utc(1990, 9, 29, 22, 30), c.Utc);
        Assert.Contains("ilki", c.Note);
    }

    [Theory]
    [InlineData(1978, 6, 15, 12, 0, 9)]   // summer time of 1978, UTC+3
    [InlineData(1979, 1, 15, 12, 0, 9)]   // the year-round UTC+3 of 1978–1985
    [InlineData(1986, 1, 15, 12, 0, 10)]  // back to UTC+2 in winter
    [InlineData(2011, 3, 28, 2, 30, 0)]   // the day summer time began a day late (at 03:00), still UTC+2 at 02:30
    public void Old_offsets_come_from_the_time_zone_database(int y, int mo, int d, int h, int mi, int utcHour)
    {
        var c = TurkeyTime.ToUtc(Local(y, mo, d, h, mi));
        Assert.Equal(utcHour, c.Utc.Hour);
        Assert.Equal("", c.Note);
    }

    // An event's instant keeps its seconds; the reading's sky section and the event and void-Moon lists (the window's
    // and the verbs') must all print the same minute, and the same day when rounding crosses midnight.
    [Theory]
    [InlineData("2027-01-01T10:15:40", "1 Ocak 13:16")]
    [InlineData("2027-01-01T10:15:29", "1 Ocak 13:15")]
    [InlineData("2026-12-31T20:59:45", "1 Ocak 00:00")]
    [InlineData("2015-06-30T20:59:30", "1 Temmuz 00:00")]
    public void Every_clock_time_of_an_event_is_the_same_minute(string utcText, string told)
    {
        var utc = DateTime.SpecifyKind(DateTime.Parse(utcText, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
        Assert.Equal(told, SkySection.TimeWord(utc, TurkeyTime.ClockMinute(utc).Year).isim);
        Assert.StartsWith($"Boşluktaki Ay: {told} – {told[(told.LastIndexOf(' ') + 1)..]},", SkyWords.VoidLine(new VoidOfCourse(utc, utc, null, null, 0)));
        Assert.Equal(told[..told.LastIndexOf(' ')], SkyWords.DayAndMonth(TurkeyTime.ClockMinute(utc)));
    }
}
