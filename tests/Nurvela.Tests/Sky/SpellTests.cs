/*
 * Tests the retrograde spans and void-of-course spells in three ways: against published dates,
 * against positions from the ephemeris, and against each other where separate routes find the same
 * thing. Those routes are the direct searches (Retrogrades, VoidOfCourseMoon, SkyEvents),
 * SkyCalendar, which gathers events and spells in one result, and SkyAlmanac. Two theories share
 * the windows of StationSpans to compare stations and their pairs exactly.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>Spells of time: the planets' retrograde spans and the void-of-course Moon.</summary>
public class SpellTests
{
    private static DateTime Utc(int y, int m, int d) => new(y, m, d, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Each row is a day and the spans under way on it. The spans must be listed by their start,
    /// because the test compares the bodies in sequence.
    /// </summary>
    public static TheoryData<DateTime, (SkyBody, DateTime, DateTime)[]> PublishedSpans() => new()
    {
        // A window inside Mercury's first retrograde spell of 2024 (published stations 1 and 25 April, UT).
        { Utc(2024, 4, 10), [(SkyBody.Mercury, Utc(2024, 4, 1), Utc(2024, 4, 25))] },
        // Early October 2024: Uranus, Neptune, Pluto and Saturn are all retrograde.
        {
            Utc(2024, 10, 1),
            [
                (SkyBody.Pluto, Utc(2024, 5, 2), Utc(2024, 10, 12)), (SkyBody.Saturn, Utc(2024, 6, 29), Utc(2024, 11, 15)),
                (SkyBody.Neptune, Utc(2024, 7, 2), Utc(2024, 12, 7)), (SkyBody.Uranus, Utc(2024, 9, 1), Utc(2025, 1, 30)),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(PublishedSpans))]
    public void A_retrograde_span_carries_both_stations_even_outside_the_window(DateTime day, (SkyBody, DateTime, DateTime)[] published)
    {
        // The window is a single day, while the stations lie up to months outside it; the search
        // has to reach beyond its window for both ends.
        var spans = Retrogrades.Between(day, day.AddDays(1));
        Assert.Equal(published.Select(p => p.Item1), spans.Select(s => s.Body));
        foreach (var (span, (_, start, end)) in spans.Zip(published))
        {
            // The published dates are given as midnights, without an hour, so a station may differ
            // from them by up to a day.
            Assert.InRange((span.StartUtc - start).TotalDays, -1, 1);
            Assert.InRange((span.EndUtc - end).TotalDays, -1, 1);
            Assert.Equal(Zodiac.SignOf(Ephemeris.ApparentLongitude(span.Body, SkyTime.JulianDay(span.StartUtc))), span.StartSign);
        }
    }

    [Fact]
    public void The_spans_of_a_year_agree_with_its_stations()
    {
        var from = Utc(2025, 1, 1);
        var stations = SkyEvents.Between(from, from.AddYears(1)).Where(e => e.Kind is SkyEventKind.StationRetrograde or SkyEventKind.StationDirect).ToList();
        var spans = Retrogrades.Between(from, from.AddYears(1));
        // Runs from stations to spans, not back: a span that crosses the start or end of the year
        // has a station outside it with no partner in this list.
        foreach (var s in stations)
        {
            // Both solve each station to a minute, from brackets of their own.
            var span = Assert.Single(spans, r => r.Body == s.Body
                && Math.Abs(((s.Kind == SkyEventKind.StationRetrograde ? r.StartUtc : r.EndUtc) - s.Utc).TotalMinutes) < 3);
            Assert.True(span.StartUtc < span.EndUtc);
        }
        // Halfway through its span the body must be moving backwards, which would fail for a pair
        // taken the wrong way round, from a direct station to the next retrograde one.
        Assert.All(spans, s => Assert.True(SkySnapshot.At(s.StartUtc + (s.EndUtc - s.StartUtc) / 2)[s.Body].IsRetrograde));
    }

    [Fact]
    public void The_void_Moon_runs_from_its_last_exact_aspect_to_its_next_ingress_with_no_aspect_between()
    {
        var from = Utc(2025, 3, 1);
        var spells = VoidOfCourseMoon.Between(from, from.AddDays(30));
        // The Moon changes sign about every 2.3 days, which makes some 13 ingresses in 30 days,
        // each ending at most one spell.
        Assert.InRange(spells.Count, 12, 15);
        // Searched three days wider on both sides, so that a spell reaching over the edge of the
        // window still finds the ingress that ends it.
        var ingresses = SkyEvents.Between(from.AddDays(-3), from.AddDays(33)).Where(e => e.Body == SkyBody.Moon && e.Kind == SkyEventKind.Ingress).ToList();
        foreach (var v in spells)
        {
            Assert.Contains(ingresses, i => i.Utc == v.EndUtc && i.Sign == v.SignEntered);
            Assert.True(v.StartUtc < v.EndUtc);
            var startJd = SkyTime.JulianDay(v.StartUtc);
            var moon = Ephemeris.ApparentLongitude(SkyBody.Moon, startJd);
            var planet = Ephemeris.ApparentLongitude(v.LastBody!.Value, startJd);
            Assert.Equal(v.LastAspect!.Value.Angle(), Math.Abs(Deg.Wrap180(moon - planet)), 1e-3);
            // Looks about 86 seconds before the ingress (0.001 day): the Moon must still be in the
            // sign where it made its last aspect.
            Assert.Equal(Zodiac.SignOf(Ephemeris.ApparentLongitude(SkyBody.Moon, SkyTime.JulianDay(v.EndUtc) - 1e-3)), Zodiac.SignOf(moon));

            // Every five minutes from just after the aspect to the ingress: no exact major aspect to any planet.
            const double step = 5.0 / 1440;
            // Starts about 86 seconds after the aspect, so that the exact aspect opening the spell
            // is not counted, and stops while both samples of a pair are still before the ingress.
            for (var jd = startJd + 1e-3; jd + step < SkyTime.JulianDay(v.EndUtc); jd += step)
                foreach (var body in SkyBodies.Planets.Where(b => b != SkyBody.Moon))
                    foreach (var difference in new[] { 0.0, 60, -60, 90, -90, 120, -120, 180 })
                    {
                        // Zero when the aspect is exact. The differences are signed because the
                        // Moon may be ahead of or behind the other body; 0 and 180 need one entry
                        // each.
                        double Off(double t) => Deg.Wrap180(Ephemeris.ApparentLongitude(SkyBody.Moon, t) - Ephemeris.ApparentLongitude(body, t) - difference);
                        var (a, b) = (Off(jd), Off(jd + step));
                        // A change of sign between samples is a crossing only near zero. Off also
                        // flips from 180 to -180 on the far side of the circle, and the limit of 5
                        // keeps that from counting.
                        Assert.False(Math.Sign(a) != Math.Sign(b) && Math.Abs(a) < 5, $"{body} {difference} near {SkyTime.FromJulianDay(jd):u} inside {v}");
                    }
        }
    }

    [Fact]
    public void The_void_Moon_keeps_its_last_aspect_when_an_earlier_one_falls_in_the_same_search_step()
    {
        // 2 December 2063: the Moon opposes Venus at 10:48 UT, 36 minutes before it enters Taurus, and made a sextile
        // to Neptune at 04:52; a search that tries only the crossing it estimates latest in a step took the sextile.
        var from = Utc(2063, 11, 28);
        // Both routes to the void spells are tried, so the later aspect must win in each of them.
        foreach (var spells in new[] { SkyCalendar.Between(from, from.AddDays(8)).VoidMoon, VoidOfCourseMoon.Between(from, from.AddDays(8)) })
        {
            var spell = Assert.Single(spells, v => v.EndUtc.Date == Utc(2063, 12, 2));
            Assert.Equal((SkyBody.Venus, AspectKind.Opposition, 1), (spell.LastBody, spell.LastAspect, spell.SignEntered));
            Assert.InRange((spell.StartUtc - new DateTime(2063, 12, 2, 10, 48, 23, DateTimeKind.Utc)).TotalSeconds, -5, 5);
        }
    }

    [Fact]
    public void The_calendar_shares_the_events_with_its_spells_and_finds_the_same_spells()
    {
        var from = Utc(2024, 11, 20);
        var calendar = SkyCalendar.Between(from, from.AddDays(60));
        // Events and eclipses must be identical, while the spells below may differ by three
        // minutes.
        Assert.Equal(SkyEvents.Between(from, from.AddDays(60)), calendar.Events);
        Assert.Equal(Eclipses.Between(from, from.AddDays(60)), calendar.Eclipses);
        static void Same(DateTime a, DateTime b) => Assert.InRange((a - b).TotalMinutes, -3, 3);
        var spans = Retrogrades.Between(from, from.AddDays(60));
        // The bodies are compared before the times because Zip stops at the shorter list and would
        // hide a missing span. The count of the void spells is checked first for the same reason.
        Assert.Equal(spans.Select(s => s.Body), calendar.Retrogrades.Select(s => s.Body));
        foreach (var (a, b) in spans.Zip(calendar.Retrogrades))
        {
            Same(a.StartUtc, b.StartUtc);
            Same(a.EndUtc, b.EndUtc);
        }
        var spells = VoidOfCourseMoon.Between(from, from.AddDays(60));
        Assert.Equal(spells.Count, calendar.VoidMoon.Count);
        foreach (var (a, b) in spells.Zip(calendar.VoidMoon))
        {
            Same(a.StartUtc, b.StartUtc);
            Same(a.EndUtc, b.EndUtc);
            Assert.Equal((a.LastBody, a.LastAspect, a.SignEntered), (b.LastBody, b.LastAspect, b.SignEntered));
        }
    }

    // Spans of odd lengths from local midnights in UTC, one under the old summer time (22:00 UTC, not a binary fraction of a day).
    public static TheoryData<DateTime, int> StationSpans() => new()
    {
        { new DateTime(1987, 3, 14, 22, 0, 0, DateTimeKind.Utc), 741 },
        { new DateTime(2026, 5, 12, 21, 0, 0, DateTimeKind.Utc), 341 },
        { new DateTime(2031, 11, 30, 21, 0, 0, DateTimeKind.Utc), 1103 },
    };

    [Theory]
    [MemberData(nameof(StationSpans))]
    public void Stations_searched_in_part_or_coarsely_are_the_very_stations_of_the_whole_search(DateTime from, int days)
    {
        var to = from.AddDays(days);
        // Mercury to Pluto stand together in SkyBody, so the loop can count through them; the Sun
        // and Moon have no stations. CoarseStep is indexed from Mercury in the same order.
        for (var body = SkyBody.Mercury; body <= SkyBody.Pluto; body++)
        {
            var whole = SkyEvents.OfBody(body, from, to).Where(e => e.Kind != SkyEventKind.Ingress).ToList();
            Assert.Equal(whole, SkyEvents.StationsOf(body, from, to, from, to, SkyAlmanac.CoarseStep[body - SkyBody.Mercury]));
            // A part: the stations whose brackets begin inside it, two days before each at most.
            var (partFrom, partTo) = (from.AddDays(days / 3), from.AddDays(2 * days / 3));
            // Integer thirds of the span: 741 days give a part from day 247 to day 494. The
            // brackets still belong to the whole span, which is passed along with the part.
            var part = SkyEvents.StationsOf(body, from, to, partFrom, partTo);
            // The first two days of the part are left out on both sides, because a station there
            // may have a bracket that begins before the part.
            Assert.Equal(whole.Where(e => e.Utc >= partFrom.AddDays(2) && e.Utc < partTo), part.Where(e => e.Utc >= partFrom.AddDays(2) && e.Utc < partTo));
            Assert.All(part, e => Assert.Contains(e, whole));
        }
    }

    [Theory]
    [MemberData(nameof(StationSpans))]
    public void The_almanac_pairs_the_stations_of_its_whole_reach(DateTime from, int days)
    {
        // The almanac's spans, found planet by planet when asked for, against the pairs of every planet's stations over 170 days either side.
        var to = from.AddDays(days % 40);
        var almanac = new SkyAlmanac(from, to);
        var expected = new List<RetrogradeSpan>();
        for (var body = SkyBody.Mercury; body <= SkyBody.Pluto; body++)
        {
            // The margin must exceed the longest retrograde span, so that a span touching the
            // window has both stations in the list; Pluto's of 2024, above, lasts 163 days.
            // Ingresses are dropped so that the two stations of a span stand next to each other.
            var stations = SkyEvents.OfBody(body, from.AddDays(-170), to.AddDays(170)).Where(e => e.Kind != SkyEventKind.Ingress).ToList();
            // Only a retrograde station followed directly by a direct one makes a pair, so a
            // direct station at the start of the list or a retrograde one at its end is left out.
            for (var i = 0; i + 1 < stations.Count; i++)
                if (stations[i].Kind == SkyEventKind.StationRetrograde && stations[i + 1].Kind == SkyEventKind.StationDirect
                    && stations[i].Utc < to && stations[i + 1].Utc > from)
                    expected.Add(new RetrogradeSpan(body, stations[i].Utc, stations[i + 1].Utc, stations[i].Sign, stations[i + 1].Sign));
        }
        // The expected spans were gathered planet by planet and need sorting by start; those of
        // Mercury alone are already in time order.
        Assert.Equal(expected.OrderBy(r => r.StartUtc), almanac.RetrogradeSpans);
        Assert.Equal(expected.Where(r => r.Body == SkyBody.Mercury), almanac.RetrogradeSpansOf(SkyBody.Mercury));
        // SpansTurningIn asks for a station inside the window, start included and end not. A span
        // that covers the whole window without turning in it belongs to RetrogradeSpans but not
        // here.
        Assert.Equal(expected.Where(r => r.StartUtc >= from && r.StartUtc < to || r.EndUtc >= from && r.EndUtc < to).OrderBy(r => r.StartUtc),
            almanac.SpansTurningIn(from, to));
    }
}
