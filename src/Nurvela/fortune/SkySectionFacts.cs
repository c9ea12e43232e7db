using Nurvela.Astro;
using Nurvela.Sky;

namespace Nurvela.Fortune;

/// <summary>
/// Which facts of a period's sky a sign's reading tells, in paragraphs: a day its Moon and the day's most telling
/// event, a week two to four facts, a month six to ten, a year four seasons of four to six each. The choice goes by
/// what bears most on the sign (the Moon in it, an eclipse, a phase in it or opposite, a body entering or leaving it,
/// its ruler's aspects), then by what everyone shares (retrograde spans, the other phases and ingresses), and the facts of a
/// paragraph are told in time order.
/// </summary>
public static class SkySectionFacts
{
    /// <summary>The period of <paramref name="falTipi"/> that holds <paramref name="date"/>, as Turkish local midnights.</summary>
    public static (DateTime From, DateTime To) LocalPeriod(int falTipi, DateTime date)
    {
        var day = date.Date;
        return falTipi switch
        {
            FalTipi.Gunluk => (day, day.AddDays(1)),
            FalTipi.Haftalik => (day.AddDays(-(((int)day.DayOfWeek + 6) % 7)), day.AddDays(7 - (((int)day.DayOfWeek + 6) % 7))),
            FalTipi.Aylik => (new DateTime(day.Year, day.Month, 1), new DateTime(day.Year, day.Month, 1).AddMonths(1)),
            _ => (new DateTime(day.Year, 1, 1), new DateTime(day.Year + 1, 1, 1)),
        };
    }

    /// <summary>The period in UTC, or null when the sky around it lies outside the computed years.</summary>
    public static (DateTime FromUtc, DateTime ToUtc)? UtcPeriod(int falTipi, DateTime date)
    {
        if (!ReadingTypes.IsPeriodic(falTipi) || date.Year <= SkyTime.FirstYear || date.Year >= SkyTime.LastYear) return null;
        var (from, to) = LocalPeriod(falTipi, date);
        return (TurkeyTime.ToUtc(from).Utc, TurkeyTime.ToUtc(to).Utc);
    }

    /// <summary>The almanac a period's facts are read from.</summary>
    public static SkyAlmanac? AlmanacFor(int falTipi, DateTime date) =>
        UtcPeriod(falTipi, date) is var (from, to) ? new SkyAlmanac(from, to) : null;

    /// <summary>
    /// The paragraphs of facts of <paramref name="sign"/> for the period of <paramref name="falTipi"/> holding
    /// <paramref name="date"/>, read from <paramref name="almanac"/>, which must cover the period.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<SkyFact>> For(int falTipi, int sign, DateTime date, SkyAlmanac almanac)
    {
        if (UtcPeriod(falTipi, date) is not var (from, to)) return [];
        var sky = new PeriodView(almanac, sign, from, to);
        return falTipi switch
        {
            FalTipi.Gunluk => [Day(sky, from)],
            FalTipi.Haftalik => [Pick(sky.Ranked(weekly: true), 4, from)],
            FalTipi.Aylik => Halves(Pick(sky.Ranked(weekly: false), 10, from), from, from + (to - from) / 2),
            _ => Seasons(almanac, sign, from, to),
        };
    }

    // A day leads with the Moon in the sign or opposite it, the reader's own sky. When the Moon only changes sign
    // that day, its change is one instant among the day's and is told in the order things happen.
    private static List<SkyFact> Day(PeriodView sky, DateTime from)
    {
        var first = sky.MoonOfTheDay();
        var second = sky.DayEvent(first.Kind == SkyFactKind.MoonInSign);
        if (second is null) return [first];
        return first.Kind == SkyFactKind.MoonChangesSign && !UnderWay(second, from) && second.Utc < first.Utc ? [second, first] : [first, second];
    }

    // A retrograde span that began before the period is told as going on, not as a step of the period's sequence.
    private static bool UnderWay(SkyFact fact, DateTime from) => fact.Kind == SkyFactKind.Retrograde && fact.Utc < from;

    // The facts are told in time order (a Moon stay begun before the period first of all); spans under way come last.
    private static List<SkyFact> Pick(IEnumerable<SkyFact> ranked, int most, DateTime from)
    {
        var picked = SkyAlmanac.InTimeOrder(ranked.Distinct().Take(most).ToList(), f => f.Utc);
        var sequence = picked.FindAll(f => !UnderWay(f, from));
        sequence.AddRange(picked.FindAll(f => UnderWay(f, from)));
        return sequence;
    }

    // A month reads in two paragraphs, the first half and the second, with the spans under way in the second.
    private static List<IReadOnlyList<SkyFact>> Halves(List<SkyFact> facts, DateTime from, DateTime middle)
    {
        var first = facts.TakeWhile(f => !UnderWay(f, from) && f.Utc < middle).ToList();
        return first.Count == 0 || first.Count == facts.Count ? [facts] : [first, facts.Skip(first.Count).ToList()];
    }

    // The year's seasons as the Sun opens them: the winter that opens the year, then spring, summer, and autumn
    // with the turn to winter at its end.
    private static List<IReadOnlyList<SkyFact>> Seasons(SkyAlmanac almanac, int sign, DateTime from, DateTime to)
    {
        var starts = almanac.Ingresses.Where(e => e.Body == SkyBody.Sun && e.Sign % 3 == 0 && e.Utc >= from && e.Utc < to).ToList();
        var bounds = new List<DateTime> { from };
        bounds.AddRange(starts.Where(e => e.Sign != 9).Select(e => e.Utc));
        bounds.Add(to);
        var paragraphs = new List<IReadOnlyList<SkyFact>>();
        for (var i = 0; i + 1 < bounds.Count; i++)
        {
            var view = new PeriodView(almanac, sign, bounds[i], bounds[i + 1]);
            var opener = i == 0
                ? new SkyFact(SkyFactKind.YearOpening, bounds[1], SkyBody.Sun, 0)
                : new SkyFact(SkyFactKind.Season, bounds[i], SkyBody.Sun, starts.First(e => e.Utc == bounds[i]).Sign);
            // The Sun's entry into Koç, Yengeç, Terazi or Oğlak is the season's opener already.
            var rest = SkyAlmanac.InTimeOrder(view.RankedForSeason(first: i == 0)
                .Where(f => !(f.Body == SkyBody.Sun && f.Kind is SkyFactKind.Entering or SkyFactKind.Leaving && f.Sign % 3 == 0))
                .Distinct().Take(4).ToList(), f => f.Utc);
            if (i + 2 == bounds.Count && starts.FirstOrDefault(e => e.Sign == 9) is { Utc: var solstice } && solstice > from)
                rest.Add(new SkyFact(SkyFactKind.Season, solstice, SkyBody.Sun, 9));
            paragraphs.Add([opener, .. SkyAlmanac.InTimeOrder(rest, f => f.Utc)]);
        }
        return paragraphs;
    }

    /// <summary>The almanac's facts inside one span, as they bear on one sign.</summary>
    private sealed class PeriodView(SkyAlmanac almanac, int sign, DateTime from, DateTime to)
    {
        private readonly int opposite = (sign + 6) % 12;
        private readonly SkyBody ruler = SignRulers.Of(sign);

        private bool Inside(DateTime utc) => utc >= from && utc < to;

        private IEnumerable<SkyFact> MoonInSign() =>
            almanac.MoonStays(sign, from, to).Select(s => new SkyFact(SkyFactKind.MoonInSign, s.EnterUtc, SkyBody.Moon, sign) { EndUtc = s.LeaveUtc });

        private IEnumerable<SkyFact> MoonOpposite() =>
            almanac.MoonStays(opposite, from, to).Select(s => new SkyFact(SkyFactKind.MoonOpposite, s.EnterUtc, SkyBody.Moon, opposite) { EndUtc = s.LeaveUtc });

        private SkyFact? NextMoon(DateTime after) =>
            almanac.NextMoonEntry(sign, after) is { } next ? new SkyFact(SkyFactKind.MoonNextInSign, next, SkyBody.Moon, sign) : null;

        // A new or full moon that brings an eclipse is told as the eclipse, in the period of its greatest instant.
        private IEnumerable<SkyFact> Lunations(Func<SkyEvent, bool> which) =>
            almanac.Phases.Where(p => Inside(p.Utc) && which(p) && !Eclipsing(p))
                .Select(p => new SkyFact(SkyFactKind.Lunation, p.Utc, SkyBody.Moon, p.Sign) { Phase = p.Phase });

        private bool Eclipsing(SkyEvent p) =>
            p.Phase is LunarPhase.NewMoon or LunarPhase.FullMoon && almanac.Eclipses.Any(e =>
                e.Eclipse.IsSolar == (p.Phase == LunarPhase.NewMoon) && Math.Abs((e.Eclipse.Utc - p.Utc).TotalHours) < 12);

        private IEnumerable<SkyFact> Eclipses() =>
            almanac.Eclipses.Where(e => Inside(e.Eclipse.Utc))
                .Select(e => new SkyFact(SkyFactKind.Eclipse, e.Eclipse.Utc, e.Eclipse.IsSolar ? SkyBody.Sun : SkyBody.Moon, e.Sign) { Eclipse = e.Eclipse.Kind });

        private static bool NewOrFull(SkyEvent p) => p.Phase is LunarPhase.NewMoon or LunarPhase.FullMoon;

        private bool Ours(SkyEvent p) => NewOrFull(p) && (p.Sign == sign || p.Sign == opposite);

        private IEnumerable<SkyFact> EnteringOrLeaving() =>
            almanac.Ingresses.Where(e => Inside(e.Utc)).Select(e => e.Sign == sign
                    ? new SkyFact(SkyFactKind.Entering, e.Utc, e.Body, sign)
                    : LeftSign(e) == sign ? new SkyFact(SkyFactKind.Leaving, e.Utc, e.Body, e.Sign) { FromSign = sign } : null)
                .OfType<SkyFact>();

        private IEnumerable<SkyFact> OtherIngresses() =>
            almanac.Ingresses.Where(e => Inside(e.Utc) && e.Sign != sign && LeftSign(e) != sign)
                .Select(e => new SkyFact(SkyFactKind.Ingress, e.Utc, e.Body, e.Sign) { FromSign = LeftSign(e) });

        // A body enters a sign from the one before it, or, moving backwards, from the one after.
        private static int LeftSign(SkyEvent e)
        {
            var before = Zodiac.SignOf(Ephemeris.ApparentLongitude(e.Body, SkyTime.JulianDay(e.Utc.AddMinutes(-5))));
            return before == e.Sign ? (e.Sign + 11) % 12 : before;
        }

        // Iterators: the spans are looked for only when a fact before them in a ranking did not come first.
        private IEnumerable<SkyFact> Retrogrades(Func<DateTime, DateTime, bool> which)
        {
            foreach (var fact in Told(almanac.RetrogradeSpans, which)) yield return fact;
        }

        private IEnumerable<SkyFact> MercuryRetrogrades()
        {
            foreach (var fact in Told(almanac.RetrogradeSpansOf(SkyBody.Mercury), (_, _) => true)) yield return fact;
        }

        private IEnumerable<SkyFact> StationsInside()
        {
            foreach (var fact in Told(almanac.SpansTurningIn(from, to), (_, _) => true)) yield return fact;
        }

        private IEnumerable<SkyFact> Told(IReadOnlyList<RetrogradeSpan> spans, Func<DateTime, DateTime, bool> which)
        {
            foreach (var r in spans)
                if (r.StartUtc < to && r.EndUtc > from && which(r.StartUtc, r.EndUtc))
                    yield return new SkyFact(SkyFactKind.Retrograde, r.StartUtc, r.Body, r.StartSign) { EndUtc = r.EndUtc };
        }

        // The hard aspects and the conjunction first, they are the ones a reader feels; each kind in time order.
        private IEnumerable<SkyFact> Aspects()
        {
            var aspects = almanac.AspectsToRuler(ruler);
            var facts = new List<SkyFact>();
            for (var pass = 0; pass < 2; pass++)
                foreach (var a in aspects)
                    if (Inside(a.Utc) && (a.Angle is 0 or 90 or 180) == (pass == 0))
                        facts.Add(new SkyFact(SkyFactKind.Aspect, a.Utc, a.Body, sign) { Angle = a.Angle, Other = ruler });
            return facts;
        }

        /// <summary>The Moon on a day: in the sign, opposite it, changing sign, or in one sign all day.</summary>
        public SkyFact MoonOfTheDay()
        {
            if (MoonInSign().FirstOrDefault() is { } inSign) return inSign;
            if (MoonOpposite().FirstOrDefault() is { } across) return across;
            if (almanac.FirstMoonIngress(from, to) is { } change)
                return new SkyFact(SkyFactKind.MoonChangesSign, change.Utc, SkyBody.Moon, change.Sign) { FromSign = (change.Sign + 11) % 12 };
            var noon = from + (to - from) / 2;
            return new SkyFact(SkyFactKind.MoonWholeDay, noon, SkyBody.Moon, SkySnapshot.At(noon)[SkyBody.Moon].Sign);
        }

        /// <summary>The day's most telling event besides the Moon's place, or none.</summary>
        public SkyFact? DayEvent(bool moonInSign) =>
            Eclipses()
                .Concat(Lunations(NewOrFull))
                .Concat(EnteringOrLeaving())
                .Concat(StationsInside())
                .Concat(Aspects().Take(1))
                .Concat(OtherIngresses())
                .Concat(Lunations(p => !NewOrFull(p)))
                .Concat(MercuryRetrogrades())
                .Concat(moonInSign ? Retrogrades((_, _) => true) : [])
                .FirstOrDefault() ?? (moonInSign ? null : NextMoon(from));

        /// <summary>A week's or a month's facts, the most telling first.</summary>
        public IEnumerable<SkyFact> Ranked(bool weekly)
        {
            var stays = MoonInSign().ToList();
            var next = NextMoon(stays.Count > 0 ? to : from);
            return stays
                .Concat(MoonOpposite().Take(weekly ? 1 : 2))
                .Concat(Eclipses())
                .Concat(Lunations(NewOrFull))
                .Concat(EnteringOrLeaving())
                .Concat(StationsInside())
                .Concat(Aspects().Take(weekly ? 1 : 2))
                .Concat(Retrogrades((_, _) => true).Take(weekly ? 1 : 3))
                .Concat(OtherIngresses().Where(f => f.Body == SkyBody.Sun))
                .Concat(Lunations(p => !NewOrFull(p)))
                .Concat(OtherIngresses())
                .Concat(next is null ? [] : [next]);
        }

        /// <summary>A season's facts after its opener, the most telling first.</summary>
        public IEnumerable<SkyFact> RankedForSeason(bool first)
        {
            var spans = Retrogrades((start, _) => Inside(start) || first && start < from).ToList();
            return Eclipses()
                .Concat(Lunations(Ours))
                .Concat(spans.Where(f => f.Body == SkyBody.Mercury))
                .Concat(EnteringOrLeaving().Where(f => f.Body != SkyBody.Mercury || f.Kind == SkyFactKind.Entering))
                .Concat(spans)
                // The Moon meets every slow planet each month: its aspects are no event of a season.
                .Concat(ruler == SkyBody.Moon ? [] : Aspects().Take(1))
                .Concat(EnteringOrLeaving())
                .Concat(Lunations(NewOrFull));
        }
    }
}
