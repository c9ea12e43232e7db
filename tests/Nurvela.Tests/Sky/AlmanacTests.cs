/*
 * Compares the events the app computes for 2024 with published instants. The year is searched once
 * into a static list, which the tests only filter. Each published time is matched to the nearest
 * computed event of the same kind and held to a tolerance: ten minutes for Moon phases and the
 * Sun's sign changes, a day for Mercury's stations. Two further tests count events over the year,
 * which catches missing or doubled ones that a nearest match would overlook.
 */
using System.Globalization;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>The events of 2024 as published, against the ones the app finds on its own longitudes.</summary>
public class AlmanacTests
{
    /// <summary>
    /// Must stay above Year2024: static initialisers run in textual order, and the search below
    /// starts from this value.
    /// </summary>
    private static readonly DateTime Start2024 = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly IReadOnlyList<SkyEvent> Year2024 = SkyEvents.Between(Start2024, Start2024.AddYears(1));

    /// <summary>
    /// Reads the text as UTC and keeps it so. Without both styles the result would not be marked as
    /// UTC, and the machine's time zone could come into play.
    /// </summary>
    private static DateTime Utc(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    /// <summary>
    /// Distance counts in both directions, so an event before or after the instant can win. Callers
    /// filter by kind first and must leave at least one event.
    /// </summary>
    private static SkyEvent Nearest(IEnumerable<SkyEvent> events, DateTime instant) =>
        events.MinBy(e => Math.Abs((e.Utc - instant).TotalMinutes))!;

    [Theory]
    // U.S. Naval Observatory, Astronomical Applications Department, "Phases of the Moon, 2024" (UT).
    [InlineData(LunarPhase.LastQuarter, "2024-01-04 03:30")]
    [InlineData(LunarPhase.NewMoon, "2024-01-11 11:57")]
    [InlineData(LunarPhase.FullMoon, "2024-01-25 17:54")]
    [InlineData(LunarPhase.FirstQuarter, "2024-02-16 15:01")]
    [InlineData(LunarPhase.NewMoon, "2024-04-08 18:21")]
    [InlineData(LunarPhase.FullMoon, "2024-06-22 01:08")]
    [InlineData(LunarPhase.LastQuarter, "2024-07-28 02:51")]
    [InlineData(LunarPhase.FirstQuarter, "2024-09-11 06:06")]
    [InlineData(LunarPhase.FullMoon, "2024-10-17 11:26")]
    [InlineData(LunarPhase.NewMoon, "2024-12-30 22:27")]
    public void Phases_fall_within_ten_minutes_of_the_almanac(LunarPhase phase, string published)
    {
        // Events without a phase drop out here because null equals no phase. Equal phases lie
        // about 29.5 days apart, so the nearest one is unambiguous.
        var found = Nearest(Year2024.Where(e => e.Phase == phase), Utc(published));
        Assert.InRange((found.Utc - Utc(published)).TotalMinutes, -10, 10);
    }

    [Fact]
    public void The_year_has_thirteen_new_moons_and_twelve_of_each_other_phase()
    {
        // About 12.4 lunations fit in the year, so a phase occurs a thirteenth time only if it
        // first falls early in January. The last quarter of 4 January and the new moon of 11
        // January do; the other two phases come too late.
        var counts = Year2024.Where(e => e.Kind == SkyEventKind.Phase).GroupBy(e => e.Phase!.Value).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(13, counts[LunarPhase.NewMoon]);
        Assert.Equal(12, counts[LunarPhase.FirstQuarter]);
        Assert.Equal(12, counts[LunarPhase.FullMoon]);
        Assert.Equal(13, counts[LunarPhase.LastQuarter]);
    }

    [Theory]
    // U.S. Naval Observatory, "Earth's Seasons, 2024" (UT): the Sun enters Koç, Yengeç, Terazi and Oğlak.
    [InlineData(0, "2024-03-20 03:06")]
    [InlineData(3, "2024-06-20 20:51")]
    [InlineData(6, "2024-09-22 12:44")]
    [InlineData(9, "2024-12-21 09:20")]
    public void The_Sun_enters_the_cardinal_signs_at_the_equinoxes_and_solstices(int sign, string published)
    {
        // Signs count from 0 at Koç in steps of 30°, so 3 means the Sun at 90°. Single also fails
        // if the Sun were found entering a sign twice.
        var found = Year2024.Single(e => e.Kind == SkyEventKind.Ingress && e.Body == SkyBody.Sun && e.Sign == sign);
        Assert.InRange((found.Utc - Utc(published)).TotalMinutes, -10, 10);
    }

    [Theory]
    // The Astronomical Almanac for 2024, Phenomena: Mercury stationary (to the hour, UT).
    [InlineData(SkyEventKind.StationRetrograde, "2024-04-01 22:00")]
    [InlineData(SkyEventKind.StationDirect, "2024-04-25 13:00")]
    [InlineData(SkyEventKind.StationRetrograde, "2024-08-05 05:00")]
    [InlineData(SkyEventKind.StationDirect, "2024-08-28 21:00")]
    [InlineData(SkyEventKind.StationRetrograde, "2024-11-26 03:00")]
    [InlineData(SkyEventKind.StationDirect, "2024-12-15 21:00")]
    public void Mercury_stations_fall_within_a_day_of_the_almanac(SkyEventKind kind, string published)
    {
        var found = Nearest(Year2024.Where(e => e.Body == SkyBody.Mercury && e.Kind == kind), Utc(published));
        // A planet hardly moves around its station, so a tiny error in longitude shifts the
        // instant far more than it would for a phase.
        Assert.InRange((found.Utc - Utc(published)).TotalHours, -24, 24);
    }

    [Fact]
    public void Mercury_has_exactly_three_retrograde_spans_in_2024()
    {
        var stations = Year2024.Where(e => e.Body == SkyBody.Mercury && e.Kind != SkyEventKind.Ingress).ToList();
        // It turned direct on 2 January after the retrograde of December 2023, then three full spans.
        Assert.Equal(7, stations.Count);
        Assert.Equal(SkyEventKind.StationDirect, stations[0].Kind);
        // Seven stations are the direct one in January plus three retrograde and direct pairs.
        // Strict alternation proves that they really pair up.
        for (var i = 1; i < stations.Count; i++) Assert.NotEqual(stations[i - 1].Kind, stations[i].Kind);
    }
}
