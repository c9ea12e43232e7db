using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

public class LunarMonthTests
{
    [Fact]
    public void December_and_January_across_the_year_change_start_on_their_weekdays_and_mark_their_phases()
    {
        var december = LunarMonth.Of(2024, 12);
        var january = LunarMonth.Of(2025, 1);

        // 1 December 2024 was a Sunday, 1 January 2025 a Wednesday: weeks run Monday to Sunday.
        Assert.Equal(6, december.FirstColumn);
        Assert.Equal(6, december.Rows);
        Assert.Equal(2, january.FirstColumn);
        Assert.Equal(5, january.Rows);
        Assert.Null(december.At(0, 5));
        Assert.Equal(new DateTime(2024, 12, 1), december.At(0, 6)!.Value.Date);
        Assert.Equal(new DateTime(2024, 12, 31), december.At(5, 1)!.Value.Date);
        Assert.Null(december.At(5, 2));
        Assert.Equal(31, january.Days.Count);

        // The last quarter (22 December, 22:18 UTC) and the new moon (30 December, 22:27 UTC) fell a day later in Türkiye.
        Assert.Equal([1, 8, 15, 23, 31], december.Days.Where(d => d.Phase is not null).Select(d => d.Date.Day));
        Assert.Equal(LunarPhase.NewMoon, december.Days[0].Phase);
        // The full moon of 13 January 2025 at 22:27 UTC fell on the 14th in Türkiye.
        Assert.Equal(LunarPhase.FullMoon, january.Days[13].Phase);
        Assert.Null(january.Days[12].Phase);
    }

    [Fact]
    public void The_moon_of_each_day_waxes_after_new_moon_and_wanes_after_full_moon()
    {
        var month = LunarMonth.Of(2024, 12);
        Assert.True(month.Days[3].Moon.IsWaxing);
        Assert.True(month.Days[14].Moon.IlluminatedFraction > 0.98);
        Assert.False(month.Days[20].Moon.IsWaxing);
        Assert.True(month.Days[0].Moon.IlluminatedFraction < 0.02);
    }

    [Theory]
    [InlineData(1899, 12)]
    [InlineData(2101, 1)]
    [InlineData(2025, 13)]
    public void Months_outside_1900_to_2100_are_refused(int year, int month)
    {
        Assert.False(LunarMonth.Covers(year, month));
        Assert.Throws<ArgumentOutOfRangeException>(() => LunarMonth.Of(year, month));
    }

    [Fact]
    public void The_first_and_last_months_of_the_span_are_computed()
    {
        Assert.Equal(31, LunarMonth.Of(1900, 1).Days.Count);
        Assert.Equal(31, LunarMonth.Of(2100, 12).Days.Count);
    }
}
