/*
 * Checks the events of one 200-day span against the ephemeris itself, with no published times. The
 * list is computed once and shared; the tests then look up positions at or around each event's
 * instant to confirm that it is what its kind says. The last test covers the limits of the
 * supported dates.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

public class EventTests
{
    private static readonly DateTime From = new(1987, 6, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly IReadOnlyList<SkyEvent> Events = SkyEvents.Between(From, From.AddDays(200));

    [Fact]
    public void Events_come_in_time_order_inside_the_span()
    {
        Assert.NotEmpty(Events);
        Assert.All(Events, e => Assert.InRange(e.Utc, From, From.AddDays(200)));
        Assert.Equal(Events.OrderBy(e => e.Utc), Events);
    }

    [Fact]
    public void At_an_ingress_the_body_stands_on_the_first_degree_of_the_sign_it_enters()
    {
        foreach (var e in Events.Where(e => e.Kind == SkyEventKind.Ingress))
        {
            var jd = SkyTime.JulianDay(e.Utc);
            var at = Ephemeris.ApparentLongitude(e.Body, jd);
            // Measures the distance to the nearest multiple of 30°. At 359.9996° that multiple is
            // 360°, and the difference is −0.0004°.
            Assert.True(Math.Abs(Deg.Wrap180(at - 30 * Math.Round(at / 30))) < 0.001, $"{e}: {at}");
            // Moving forward or, for a retrograde planet, backward: a little later it is in the sign entered.
            Assert.Equal(e.Sign, Zodiac.SignOf(Ephemeris.ApparentLongitude(e.Body, jd + 0.01)));
        }
    }

    [Fact]
    public void At_a_station_the_motion_turns()
    {
        var stations = Events.Where(e => e.Kind is SkyEventKind.StationRetrograde or SkyEventKind.StationDirect).ToList();
        Assert.NotEmpty(stations);
        foreach (var e in stations)
        {
            var before = SkySnapshot.At(e.Utc.AddDays(-2))[e.Body];
            var after = SkySnapshot.At(e.Utc.AddDays(2))[e.Body];
            // The two lines together require a change: at a retrograde station the planet is
            // direct two days before and retrograde two days after, and the reverse at a direct
            // one.
            Assert.Equal(e.Kind == SkyEventKind.StationRetrograde, after.IsRetrograde);
            Assert.Equal(e.Kind == SkyEventKind.StationDirect, before.IsRetrograde);
        }
    }

    [Fact]
    public void Only_planets_have_stations_and_the_Moon_changes_sign_every_two_or_three_days()
    {
        Assert.DoesNotContain(Events, e => e.Body is SkyBody.Sun or SkyBody.Moon && e.Kind != SkyEventKind.Ingress && e.Kind != SkyEventKind.Phase);
        var moon = Events.Where(e => e.Body == SkyBody.Moon && e.Kind == SkyEventKind.Ingress).ToList();
        for (var i = 1; i < moon.Count; i++)
        {
            // A sign is 30° wide and the Moon covers roughly 12° to 15° a day. A missed ingress
            // would double the gap and fail.
            Assert.InRange((moon[i].Utc - moon[i - 1].Utc).TotalDays, 1.9, 2.9);
            // The remainder takes the Moon from sign 11 back to 0.
            Assert.Equal((moon[i - 1].Sign + 1) % 12, moon[i].Sign);
        }
    }

    [Fact]
    public void A_span_outside_1900_to_2100_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SkyEvents.Between(new DateTime(1899, 12, 31, 0, 0, 0, DateTimeKind.Utc), From));
        Assert.Throws<ArgumentOutOfRangeException>(() => SkyEvents.Between(From, new DateTime(2101, 1, 2, 0, 0, 0, DateTimeKind.Utc)));
        // EndUtc is itself refused, so for a snapshot the end of the range is exclusive.
        Assert.Throws<ArgumentOutOfRangeException>(() => SkySnapshot.At(SkyTime.EndUtc));
    }
}
