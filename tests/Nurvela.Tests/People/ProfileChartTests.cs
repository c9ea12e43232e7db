/*
 * Checks when a kept person's birth data yields a birth chart, when it yields only a birth moment,
 * and when it yields neither, with null as the answer in place of an exception.
 */
using Nurvela.People;
using Nurvela.Sky;

namespace Nurvela.Tests.People;

public sealed class ProfileChartTests
{
    [Theory]
    [InlineData(1990, 3, 5, 7, 5, "İstanbul", true, true)]
    [InlineData(1990, 2, 31, 7, 5, "İstanbul", false, false)]
    [InlineData(1990, 4, 31, 7, 5, "İstanbul", false, false)]
    [InlineData(1800, 3, 5, 7, 5, "İstanbul", false, false)]
    [InlineData(1990, 3, 5, 7, 5, null, false, true)]
    [InlineData(1990, 3, 5, 7, 5, "Atlantis", false, true)]
    public void A_kept_birth_the_calendar_or_the_sky_does_not_hold_has_no_chart_and_makes_no_fault(
        int year, int month, int day, int hour, int minute, string? place, bool charted, bool timed)
    {
        // A people file written by hand may hold any numbers: a day the month lacks is refused, not thrown on.
        var person = new Profile { Name = "Ayşe", Year = year, Month = month, Day = day, Hour = hour, Minute = minute, BirthPlace = place };

        var chart = ProfileChart.Of(person);

        // A chart needs a valid moment and a known place, so a null place and "Atlantis" both give
        // none.
        Assert.Equal(charted, chart is not null);
        if (chart is not null) Assert.Equal(TurkeyTime.ToUtc(new DateTime(year, month, day, hour, minute, 0)).Utc, chart.Sky.Utc);
        // The moment does not depend on the place: those two cases still have one, while 31
        // February and the year 1800 do not.
        Assert.Equal(timed, ProfileChart.BirthUtc(person) is not null);
    }
}
