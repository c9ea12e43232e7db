/*
 * Checks the output of SkySectionFacts.For against positions read straight from the ephemeris. The
 * tests share one almanac and pass it to For with a reading type, a zodiac sign from 0 to 11 and
 * the first day of a period; UtcPeriod gives the matching UTC bounds. Periods supplies the sweep
 * for the tests of truth and of order, and Verify holds a separate rule for each kind of fact.
 * Other tests work the opposite way: they sample the sky or list the eclipses first, then require
 * the facts to tell what was found.
 */
using Nurvela.Fortune;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>
/// Every fact the sky sections of 2027 and 2028 tell, for every sign and every day, week, month and year, checked
/// against the ephemeris itself: the Moon and the bodies are where the fact says a minute before and after, the
/// phases and aspects are exact at their instants, the stations turn the motion, and nothing the Moon does in the
/// sign goes untold. The checks sample the ephemeris directly and share nothing with the code that finds the facts.
/// </summary>
public sealed class SkySectionFactsTests
{
    /// <summary>
    /// The reach starts twelve days before First and ends nine days after End, because a Moon stay
    /// or a retrograde span told at the edge of the two years may begin before them or end after
    /// them. xUnit makes a new instance of the class for each test, so the field is static to build
    /// the almanac once.
    /// </summary>
    private static readonly SkyAlmanac Almanac =
        new(new DateTime(2026, 12, 20, 0, 0, 0, DateTimeKind.Utc), new DateTime(2029, 1, 10, 0, 0, 0, DateTimeKind.Utc));

    /// <summary>
    /// Calendar dates, not UTC instants: First is included and End is not, and UtcPeriod or
    /// TurkeyTime turns them into UTC bounds.
    /// </summary>
    private static readonly DateTime First = new(2027, 1, 1), End = new(2029, 1, 1);

    private static double Lon(SkyBody body, DateTime utc) => Ephemeris.ApparentLongitude(body, SkyTime.JulianDay(utc));

    private static int SignAt(SkyBody body, DateTime utc) => Zodiac.SignOf(Lon(body, utc));

    /// <summary>
    /// The shortest distance between two longitudes, 0 to 180 degrees. C#'s % keeps the sign of its
    /// left side, so 540 is added to make the value positive before the second %. For 359 and 1:
    /// 358 + 540 = 898, % 360 = 178, minus 180 = -2, giving 2.
    /// </summary>
    private static double Gap(double a, double b) => Math.Abs(((a - b) % 360 + 540) % 360 - 180);

    /// <summary>
    /// Degrees per day, from the motion over the twelve hours centred on the instant, doubled. The
    /// wrap keeps a step over 0° Aries small: from 359.9 to 0.1 gives 0.2, so 0.4 a day and not
    /// about -720. The tests use the sign alone: positive is direct, negative retrograde.
    /// </summary>
    private static double Speed(SkyBody body, DateTime utc) => ((Lon(body, utc.AddHours(6)) - Lon(body, utc.AddHours(-6)) + 540) % 360 - 180) * 2;

    private static IEnumerable<(int FalTipi, DateTime Date)> Periods()
    {
        for (var d = First; d < End; d = d.AddDays(1)) yield return (FalTipi.Gunluk, d);
        // 4 January 2027 is the first Monday of the range, so 1 to 3 January are covered by the
        // day, month and year readings but by no week.
        for (var d = new DateTime(2027, 1, 4); d < End; d = d.AddDays(7)) yield return (FalTipi.Haftalik, d);
        for (var d = First; d < End; d = d.AddMonths(1)) yield return (FalTipi.Aylik, d);
        yield return (FalTipi.Yillik, First);
        yield return (FalTipi.Yillik, First.AddYears(1));
    }

    [Fact]
    public void Every_fact_told_in_two_years_is_true_to_the_minute_and_falls_in_its_period()
    {
        // A fact equal to one already met is not verified again, which saves many ephemeris calls.
        // It is held to the sign and period it first appears with, and days come first in Periods.
        var verified = new HashSet<SkyFact>();
        foreach (var (falTipi, date) in Periods())
        {
            var (from, to) = SkySectionFacts.UtcPeriod(falTipi, date)!.Value;
            for (var sign = 0; sign < 12; sign++)
            {
                var paragraphs = SkySectionFacts.For(falTipi, sign, date, Almanac);
                var facts = paragraphs.SelectMany(p => p).ToList();
                // The bounds count the facts of one reading over all its paragraphs together. The
                // default arm stands for the yearly type, the one other type that Periods yields.
                var (fewest, most) = falTipi switch
                {
                    FalTipi.Gunluk => (1, 2),
                    FalTipi.Haftalik => (2, 4),
                    FalTipi.Aylik => (6, 10),
                    _ => (14, 24),
                };
                Assert.InRange(facts.Count, fewest, most);
                if (falTipi == FalTipi.Yillik) Assert.Equal(4, paragraphs.Count);
                foreach (var fact in facts)
                    if (verified.Add(fact)) Verify(fact, sign, from, to);
            }
        }
    }

    private static void Verify(SkyFact f, int sign, DateTime from, DateTime to)
    {
        // One minute either side is the tolerance for a change of sign: the old sign must still
        // hold at the first instant and the new one at the second, so the told time is within a
        // minute of the crossing.
        var (before, after) = (f.Utc.AddMinutes(-1), f.Utc.AddMinutes(1));
        switch (f.Kind)
        {
            case SkyFactKind.MoonInSign or SkyFactKind.MoonOpposite:
                // The opposite sign lies six further on, wrapping at twelve: for sign 8 it is (8 +
                // 6) % 12 = 2.
                Assert.Equal(f.Kind == SkyFactKind.MoonInSign ? sign : (sign + 6) % 12, f.Sign);
                Assert.NotEqual(f.Sign, SignAt(SkyBody.Moon, before));
                Assert.Equal(f.Sign, SignAt(SkyBody.Moon, after));
                Assert.Equal(f.Sign, SignAt(SkyBody.Moon, f.EndUtc!.Value.AddMinutes(-1)));
                Assert.NotEqual(f.Sign, SignAt(SkyBody.Moon, f.EndUtc.Value.AddMinutes(1)));
                // A stay has to overlap the period, not lie inside it: the Moon may have entered
                // before the period began or may leave after it ends.
                Assert.True(f.Utc < to && f.EndUtc > from, $"{f} outside {from}–{to}");
                break;
            case SkyFactKind.MoonNextInSign:
                Assert.Equal(sign, f.Sign);
                Assert.NotEqual(sign, SignAt(SkyBody.Moon, before));
                Assert.Equal(sign, SignAt(SkyBody.Moon, after));
                // The next entry is counted from the start of the period and may fall after its
                // end. The Moon returns to a sign in about 27 days, so 40 leaves room.
                Assert.True(f.Utc >= from && f.Utc < from.AddDays(40));
                break;
            case SkyFactKind.MoonWholeDay:
                // Two samples are enough: the Moon moves about 13° a day and never turns back, so
                // the same sign a minute inside each end means the same sign all day.
                Assert.Equal(f.Sign, SignAt(SkyBody.Moon, from.AddMinutes(1)));
                Assert.Equal(f.Sign, SignAt(SkyBody.Moon, to.AddMinutes(-1)));
                break;
            case SkyFactKind.MoonChangesSign:
                Assert.Equal(f.FromSign, SignAt(SkyBody.Moon, before));
                Assert.Equal(f.Sign, SignAt(SkyBody.Moon, after));
                Assert.InRange(f.Utc, from, to);
                break;
            case SkyFactKind.Lunation:
                var elongation = Lon(SkyBody.Moon, f.Utc) - Lon(SkyBody.Sun, f.Utc);
                // The phase's number counts quarter turns from the New Moon, so a Full Moon must
                // stand at 2 × 90 = 180°. The Moon gains about half a degree an hour on the Sun,
                // which makes 0.01° a little over a minute. Gap also takes a negative elongation:
                // -90 matches 270.
                Assert.True(Gap(elongation, 90 * (int)f.Phase!.Value) < 0.01, $"{f}: elongation {elongation}");
                Assert.Equal(f.Sign, SignAt(SkyBody.Moon, f.Utc));
                Assert.InRange(f.Utc, from, to);
                break;
            // For all three kinds the fact's sign is the one moved into. The kinds differ in where
            // the reader's sign stands: it is the new sign for Entering and the old one for
            // Leaving, while Ingress names the old sign itself in FromSign.
            case SkyFactKind.Entering or SkyFactKind.Leaving or SkyFactKind.Ingress:
                Assert.NotEqual(f.Sign, SignAt(f.Body, before));
                Assert.Equal(f.Sign, SignAt(f.Body, after));
                if (f.Kind == SkyFactKind.Entering) Assert.Equal(sign, f.Sign);
                if (f.Kind == SkyFactKind.Leaving) Assert.Equal(sign, SignAt(f.Body, before));
                if (f.Kind == SkyFactKind.Ingress) Assert.Equal(f.FromSign, SignAt(f.Body, before));
                Assert.InRange(f.Utc, from, to);
                break;
            // Each station is tested with Speed twelve hours before and after it. Speed looks six
            // hours to each side, so its positions lie 6 to 18 hours from the station and no
            // reading straddles the turn.
            case SkyFactKind.Retrograde:
                // A station is found to a minute; an hour either side the motion has turned.
                Assert.True(Speed(f.Body, f.Utc.AddHours(-12)) > 0 && Speed(f.Body, f.Utc.AddHours(12)) < 0, $"{f}: no turn back");
                Assert.True(Speed(f.Body, f.EndUtc!.Value.AddHours(-12)) < 0 && Speed(f.Body, f.EndUtc.Value.AddHours(12)) > 0, $"{f}: no turn direct");
                // The sign told is the one at the first station; the body may turn direct in
                // another.
                Assert.Equal(f.Sign, SignAt(f.Body, f.Utc));
                Assert.True(f.Utc < to && f.EndUtc > from, $"{f} outside {from}–{to}");
                break;
            case SkyFactKind.Eclipse:
                // Greatest eclipse lies within a degree or so of the syzygy; the eclipsed body is in the fact's sign.
                var solar = f.Body == SkyBody.Sun;
                Assert.True(Gap(Lon(SkyBody.Moon, f.Utc) - Lon(SkyBody.Sun, f.Utc), solar ? 0 : 180) < 1.5, $"{f}: no syzygy");
                Assert.Equal(f.Sign, SignAt(f.Body, f.Utc));
                // Relies on the declared order of EclipseKind: the solar kinds come first and
                // SolarPartial is the last of them. A lunar kind placed before it would break this
                // comparison.
                Assert.Equal(solar, f.Eclipse!.Value <= EclipseKind.SolarPartial);
                Assert.InRange(f.Utc, from, to);
                break;
            case SkyFactKind.Aspect:
                // An aspect told to a sign is one made to that sign's ruler. The body making it
                // must be Jupiter or one declared after it, which rests on the order of SkyBody.
                Assert.Equal(SignRulers.Of(sign), f.Other);
                Assert.True(f.Body >= SkyBody.Jupiter);
                var separation = Lon(f.Body, f.Utc) - Lon(f.Other, f.Utc);
                // Gap against 0 folds the separation into 0 to 180, so a body ahead and a body
                // behind both match the unsigned angle: -240 becomes 120.
                Assert.True(Math.Abs(Gap(separation, 0) - f.Angle) < 0.01, $"{f}: separation {separation}");
                Assert.InRange(f.Utc, from, to);
                break;
            case SkyFactKind.Season or SkyFactKind.YearOpening:
                // The Sun must stand at the very start of the sign, 30° × its number. It moves
                // about 0.04° an hour, so 0.001° is roughly a minute and a half. The next check
                // leaves 0°, 90°, 180° and 270°, the equinoxes and solstices.
                Assert.True(Gap(Lon(SkyBody.Sun, f.Utc), 30 * f.Sign) < 0.001, $"{f}");
                Assert.Equal(0, f.Sign % 3);
                break;
        }
    }

    [Fact]
    public void A_month_tells_every_hour_the_Moon_spends_in_the_sign_and_every_new_and_full_moon()
    {
        for (var month = First; month < End; month = month.AddMonths(1))
        {
            var (from, to) = SkySectionFacts.UtcPeriod(FalTipi.Aylik, month)!.Value;
            // Samples sit at half past each hour of the period, 744 of them in a month of 31 days.
            // Their signs are worked out once and reused for the twelve readings.
            var hours = Enumerable.Range(0, (int)(to - from).TotalHours).Select(h => from.AddHours(h + 0.5)).ToList();
            var moonSigns = hours.Select(h => SignAt(SkyBody.Moon, h)).ToList();
            // Each entry is the earlier sample of a pair between which the elongation passes 0° or
            // 180°, so the true instant follows within the hour; the one-hour tolerance below
            // rests on that. Quarters are left out, as a month need not tell them here.
            var lunations = Enumerable.Range(0, hours.Count - 1)
                .Where(i => new[] { 0, 180 }.Any(t => Crosses(hours[i], hours[i + 1], t))).Select(i => hours[i]).ToList();
            for (var sign = 0; sign < 12; sign++)
            {
                var facts = SkySectionFacts.For(FalTipi.Aylik, sign, month, Almanac).SelectMany(p => p).ToList();
                var stays = facts.Where(f => f.Kind == SkyFactKind.MoonInSign).ToList();
                // Each sample with the Moon in the sign must be inside a told stay, so a missing
                // stay fails as surely as one cut short.
                for (var i = 0; i < hours.Count; i++)
                    if (moonSigns[i] == sign)
                        Assert.Contains(stays, s => s.Utc <= hours[i] && s.EndUtc >= hours[i]);
                // A new or full moon that brings an eclipse is told as the eclipse, whose greatest instant is near it.
                foreach (var hour in lunations)
                    Assert.Contains(facts, f => f.Kind == SkyFactKind.Lunation && Math.Abs((f.Utc - hour).TotalHours) <= 1
                        || f.Kind == SkyFactKind.Eclipse && Math.Abs((f.Utc - hour).TotalHours) <= 3);
            }
        }
    }

    /// <summary>The day, the week from its Monday, the month and the year that hold a Turkish local instant, each by its first day.</summary>
    internal static (int FalTipi, DateTime Date)[] PeriodsHolding(DateTime local)
    {
        // DayOfWeek counts from Sunday = 0, so adding 6 and taking % 7 gives the days since
        // Monday: Monday 0, Wednesday 2, Sunday 6.
        var monday = local.Date.AddDays(-(((int)local.DayOfWeek + 6) % 7));
        return [(FalTipi.Gunluk, local.Date), (FalTipi.Haftalik, monday), (FalTipi.Aylik, new DateTime(local.Year, local.Month, 1)), (FalTipi.Yillik, new DateTime(local.Year, 1, 1))];
    }

    [Fact]
    public void Every_eclipse_of_two_years_is_told_once_in_the_day_week_month_and_year_that_hold_it_for_every_sign()
    {
        var eclipses = Eclipses.Between(TurkeyTime.ToUtc(First).Utc, TurkeyTime.ToUtc(End).Utc);
        // Guards the loop below: with an empty list it would pass without checking anything.
        Assert.InRange(eclipses.Count, 7, 10);
        foreach (var eclipse in eclipses)
        {
            // Türkiye keeps UTC+3 all year, so a late evening eclipse in UTC belongs to the next
            // local day, and perhaps to the next week or month.
            var local = eclipse.Utc.AddHours(3);
            var body = eclipse.IsSolar ? SkyBody.Sun : SkyBody.Moon;
            for (var sign = 0; sign < 12; sign++)
                foreach (var (falTipi, date) in PeriodsHolding(local))
                {
                    var facts = SkySectionFacts.For(falTipi, sign, date, Almanac).SelectMany(p => p).ToList();
                    // The instants are compared for equality, with no tolerance: the fact must
                    // carry the same time that Eclipses gives, and exactly one fact may do so.
                    var told = Assert.Single(facts, f => f.Kind == SkyFactKind.Eclipse && f.Utc == eclipse.Utc);
                    Assert.Equal(eclipse.Kind, told.Eclipse);
                    Assert.Equal(body, told.Body);
                    Assert.Equal(SignAt(body, eclipse.Utc), told.Sign);
                    // The new or full moon of the eclipse is not told a second time beside it.
                    Assert.DoesNotContain(facts, f => f.Kind == SkyFactKind.Lunation && Math.Abs((f.Utc - eclipse.Utc).TotalHours) < 12);
                }
        }
    }

    /// <summary>
    /// Offset runs from -180 to 180 and is zero at the target, so a change of sign marks a
    /// crossing. It also changes sign where it wraps: with target 0 near a Full Moon it jumps from
    /// 179.8 to -179.7. The limit of 20 rejects that jump, while a real crossing moves only about
    /// half a degree in an hour.
    /// </summary>
    private static bool Crosses(DateTime a, DateTime b, int target)
    {
        double Offset(DateTime t) => ((Lon(SkyBody.Moon, t) - Lon(SkyBody.Sun, t) - target) % 360 + 540) % 360 - 180;
        var (x, y) = (Offset(a), Offset(b));
        return Math.Sign(x) != Math.Sign(y) && Math.Abs(x) < 20;
    }

    // What a paragraph tells as a sequence reads in the order it happens: all but its lead (a year's or a season's
    // opener, a day's Moon in or across from the sign or in one sign all day) and the retrograde spans under way
    // since before the period, which are told as going on.
    [Fact]
    public void Every_paragraph_of_two_years_tells_its_events_in_the_order_they_happen()
    {
        SkyFactKind[] dayLeads = [SkyFactKind.MoonInSign, SkyFactKind.MoonOpposite, SkyFactKind.MoonWholeDay];
        foreach (var (falTipi, date) in Periods())
        {
            var (from, _) = SkySectionFacts.UtcPeriod(falTipi, date)!.Value;
            for (var sign = 0; sign < 12; sign++)
                foreach (var paragraph in SkySectionFacts.For(falTipi, sign, date, Almanac))
                {
                    var lead = falTipi == FalTipi.Yillik || falTipi == FalTipi.Gunluk && dayLeads.Contains(paragraph[0].Kind) ? 1 : 0;
                    var sequence = paragraph.Skip(lead).Where(f => !(f.Kind == SkyFactKind.Retrograde && f.Utc < from)).Select(f => f.Utc).ToList();
                    // Comparing with a sorted copy lets two events at the same instant stand in
                    // either order.
                    Assert.True(sequence.SequenceEqual(sequence.Order()),
                        $"sign {sign}, {falTipi}, {date:yyyy-MM-dd}: {string.Join(", ", paragraph.Select(f => $"{f.Kind} {f.Utc:MM-dd HH:mm}"))}");
                }
        }
    }

    [Fact]
    public void A_day_leads_with_the_Moon_in_the_sign_whenever_it_is_there()
    {
        for (var day = First; day < End; day = day.AddDays(1))
        {
            var (from, _) = SkySectionFacts.UtcPeriod(FalTipi.Gunluk, day)!.Value;
            // The Moon can be in two signs on one day. If it passes from 3 to 4, the readings of 3
            // and 4 must lead with MoonInSign and those of 9 and 10 with MoonOpposite; the other
            // eight are not held to a lead here.
            var signs = Enumerable.Range(0, 24).Select(h => SignAt(SkyBody.Moon, from.AddHours(h + 0.5))).ToHashSet();
            for (var sign = 0; sign < 12; sign++)
            {
                var lead = SkySectionFacts.For(FalTipi.Gunluk, sign, day, Almanac)[0][0];
                if (signs.Contains(sign)) Assert.Equal(SkyFactKind.MoonInSign, lead.Kind);
                else if (signs.Contains((sign + 6) % 12)) Assert.Equal(SkyFactKind.MoonOpposite, lead.Kind);
            }
        }
    }

    [Fact]
    public void Every_retrograde_span_of_a_year_is_told_in_its_yearly_reading()
    {
        // Mercury turns back three or four times a year; the yearly reading of every sign names each span by its start.
        var (from, to) = SkySectionFacts.UtcPeriod(FalTipi.Yillik, First)!.Value;
        var days = Enumerable.Range(0, 365).Select(d => from.AddDays(d)).ToList();
        // Records the first day with backward motion after one with forward motion. The station
        // lies between the two samples, hence the tolerance of one day when it is matched to a
        // told span.
        var turns = days.Where((d, i) => i > 0 && Speed(SkyBody.Mercury, days[i - 1]) > 0 && Speed(SkyBody.Mercury, d) < 0).ToList();
        Assert.InRange(turns.Count, 3, 4);
        for (var sign = 0; sign < 12; sign++)
        {
            var facts = SkySectionFacts.For(FalTipi.Yillik, sign, First, Almanac).SelectMany(p => p).ToList();
            foreach (var turn in turns)
                Assert.Contains(facts, f => f.Kind == SkyFactKind.Retrograde && f.Body == SkyBody.Mercury && Math.Abs((f.Utc - turn).TotalDays) <= 1);
            Assert.True(to > from);
        }
    }
}
