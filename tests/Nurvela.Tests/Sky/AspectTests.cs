/*
 * Tests how two chart points are judged to form an aspect: which angle, how wide an orb is
 * allowed, and whether it is closing or opening. Most cases place two points by hand at chosen
 * longitudes and speeds and ask for the aspect between them, with null meaning none. The options
 * passed in decide the rules: natal orbs, narrower transit orbs, or minor aspects included. One
 * test then uses a real birth chart and recomputes the sky an hour later to confirm the predicted
 * direction.
 */
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>The aspect finder on constructed points, then on real charts against the computed sky.</summary>
public class AspectTests
{
    /// <summary>
    /// Builds a body's point without an angle. Speed is in degrees per day, negative when
    /// retrograde, and can be left out where only the orb matters.
    /// </summary>
    private static ChartPoint P(SkyBody body, double longitude, double speed = 0) => new(body, null, longitude, speed);

    /// <summary>
    /// Each row gives two bodies with their longitudes, the expected aspect and the orb allowed for
    /// the pair, which is the mean of the two bodies' own orbs: (10 + 8) / 2 = 9 for the Sun and
    /// Mars. A null row expects no aspect, and its final 0 is not checked.
    /// </summary>
    public static TheoryData<SkyBody, double, SkyBody, double, AspectKind?, double> OrbCases() => new()
    {
        // The Sun (10° in conjunction) with Mars (8°): the pair is allowed 9°, the edge included.
        { SkyBody.Sun, 0, SkyBody.Mars, 8.0, AspectKind.Conjunction, 9 },
        { SkyBody.Sun, 0, SkyBody.Mars, 9.0, AspectKind.Conjunction, 9 },
        { SkyBody.Sun, 0, SkyBody.Mars, 9.01, null, 0 },
        // Two planets: 8° in conjunction, 7° in trine, 5° in sextile.
        { SkyBody.Mars, 0, SkyBody.Venus, 8.0, AspectKind.Conjunction, 8 },
        { SkyBody.Mars, 0, SkyBody.Venus, 8.01, null, 0 },
        { SkyBody.Mars, 10, SkyBody.Jupiter, 137, AspectKind.Trine, 7 },
        { SkyBody.Mars, 10, SkyBody.Jupiter, 137.5, null, 0 },
        { SkyBody.Venus, 0, SkyBody.Saturn, 65, AspectKind.Sextile, 5 },
        { SkyBody.Venus, 355, SkyBody.Saturn, 60.5, null, 0 },
        // Across 0° of Koç, and the opposition measured the short way round.
        { SkyBody.Moon, 357, SkyBody.Mercury, 84, AspectKind.Square, 8 },
        { SkyBody.Mars, 2, SkyBody.Jupiter, 177, AspectKind.Opposition, 8 },
        // The node gets a point's orb (5° in conjunction): with a planet, 6.5°.
        { SkyBody.TrueNode, 100, SkyBody.Saturn, 106.5, AspectKind.Conjunction, 6.5 },
        { SkyBody.TrueNode, 100, SkyBody.Saturn, 106.6, null, 0 },
    };

    [Theory]
    [MemberData(nameof(OrbCases))]
    public void Orbs_depend_on_the_pair_and_include_their_edge(SkyBody a, double lonA, SkyBody b, double lonB, AspectKind? kind, double allowed)
    {
        // For Moon 357° and Mercury 84° the separation is 87° across zero, 3° short of a square
        // and inside the 8° allowed.
        var aspect = Aspects.Between(P(a, lonA), P(b, lonB), AspectOptions.Natal);
        Assert.Equal(kind, aspect?.Kind);
        if (aspect is { } found)
        {
            Assert.Equal(allowed, found.AllowedOrb, 9);
            // The orb is the unsigned distance from the exact angle, so 87° and 93° both give 3°
            // for a square.
            Assert.Equal(Math.Abs(found.Separation - found.Kind.Angle()), found.Orb, 9);
            Assert.InRange(found.Exactness, 0, 1);
        }
    }

    [Theory]
    // A faster body behind a slower one closes in; ahead of it, it draws away. Retrograde motion counts backwards.
    [InlineData(0.0, 0.5, 58.0, 1.2, true)]
    [InlineData(0.0, 0.5, 62.0, 1.2, false)]
    [InlineData(355.0, 0.5, 3.0, 1.2, false)]
    [InlineData(3.0, 0.5, 355.0, 1.2, true)]
    [InlineData(10.0, -1.0, 5.0, 1.0, true)]
    [InlineData(10.0, 1.0, 5.0, -1.0, false)]
    [InlineData(0.0, 0.0, 183.0, 0.2, false)]
    [InlineData(0.0, 0.0, 177.0, 0.2, true)]
    public void Applying_while_the_separation_moves_towards_the_exact_angle(double lonA, double speedA, double lonB, double speedB, bool applying)
    {
        // What counts is the folded separation, not which body leads. With Mars still at 0° and
        // Venus moving on from 183°, the separation shrinks from 177° away from 180°, so the
        // opposition separates; from 177° it grows and applies.
        var aspect = Aspects.Between(P(SkyBody.Mars, lonA, speedA), P(SkyBody.Venus, lonB, speedB), AspectOptions.Natal);
        Assert.NotNull(aspect);
        Assert.Equal(applying, aspect.IsApplying);
    }

    [Fact]
    public void An_aspect_applies_until_exact_and_separates_after()
    {
        // Venus at 1.2°/day overtakes Mars at 0.5°/day, exactly square at t = 0.
        foreach (var (t, applying) in new[] { (-0.01, true), (0.01, false), (-3.0, true), (3.0, false) })
        {
            // At t = -3 the points stand at 8.5° and 96.4°, 87.9° apart and widening towards 90°.
            // At t = 3 they are 92.1° apart and still widening, so the square separates.
            var aspect = Aspects.Between(P(SkyBody.Mars, 10 + 0.5 * t, 0.5), P(SkyBody.Venus, 100 + 1.2 * t, 1.2), AspectOptions.Natal);
            Assert.Equal(AspectKind.Square, aspect!.Kind);
            Assert.Equal(applying, aspect.IsApplying);
        }
    }

    [Fact]
    public void Minor_aspects_only_when_asked_and_with_their_own_turkish_names()
    {
        var mars = P(SkyBody.Mars, 0);
        Assert.Null(Aspects.Between(mars, P(SkyBody.Saturn, 45.5), AspectOptions.Natal));
        var withMinor = new AspectOptions(IncludeMinor: true);
        Assert.Equal(AspectKind.SemiSquare, Aspects.Between(mars, P(SkyBody.Saturn, 45.5), withMinor)!.Kind);
        // 226° is 134° the short way round, 1° from the exact 135°.
        Assert.Equal(AspectKind.Sesquiquadrate, Aspects.Between(mars, P(SkyBody.Saturn, 226), withMinor)!.Kind);
        Assert.Equal(AspectKind.Quincunx, Aspects.Between(mars, P(SkyBody.Saturn, 151), withMinor)!.Kind);
        Assert.Equal(["Kavuşum", "Altmışlık", "Kare", "Üçgen", "Karşıt", "Yarım Kare", "Bir Buçuk Kare", "Kuinkunks"],
            AspectKinds.All.Select(SkyWords.AspectName));
        // Together with the names above this fixes the order of the kinds: the five major aspects
        // by angle, then the minor ones.
        Assert.Equal([0.0, 60, 90, 120, 180, 45, 135, 150], AspectKinds.All.Select(k => k.Angle()));
    }

    [Fact]
    public void Transit_orbs_are_a_quarter_of_the_natal_ones()
    {
        // The natal orb for the Sun and Moon is 10°, so a transit allows 2.5° with the edge
        // included.
        Assert.NotNull(Aspects.Between(P(SkyBody.Sun, 0), P(SkyBody.Moon, 2.5), AspectOptions.Transit));
        Assert.Null(Aspects.Between(P(SkyBody.Sun, 0), P(SkyBody.Moon, 2.6), AspectOptions.Transit));
    }

    [Fact]
    public void A_birth_chart_relates_each_pair_once_and_its_applying_aspects_close_in_the_next_hour()
    {
        // İstanbul, 5 March 1990, 07:05 Turkish time (05:05 UTC).
        var utc = new DateTime(1990, 3, 5, 5, 5, 0, DateTimeKind.Utc);
        var chart = NatalChart.At(utc, 41.01, 28.98);
        var later = NatalChart.At(utc.AddHours(1), 41.01, 28.98);
        var aspects = chart.Aspects();
        Assert.NotEmpty(aspects);
        Assert.DoesNotContain(aspects, a => a.First.Angle is not null && a.Second.Angle is not null);
        Assert.Equal(aspects.Count, aspects.Select(a => (a.First, a.Second)).Distinct().Count());
        // Pairs with an angle are left out because the comparison looks both points up among the
        // later sky's bodies.
        foreach (var a in aspects.Where(a => a.First.Body is not null && a.Second.Body is not null))
        {
            // Doubling the orbs keeps a pair that was close to its limit from dropping out within
            // the hour and returning null.
            var next = Aspects.Between(ChartPoint.Of(later.Sky[a.First.Body!.Value]), ChartPoint.Of(later.Sky[a.Second.Body!.Value]),
                new AspectOptions(OrbScale: 2))!;
            Assert.Equal(a.Kind, next.Kind);
            // The < binds before the ==, so this reads: applying exactly when the orb is smaller
            // an hour later.
            Assert.True(a.IsApplying == next.Orb < a.Orb, $"{SkyWords.AspectLine(a)}: {a.Orb} then {next.Orb}");
        }
        // The two extra points are the chart's angles.
        Assert.Equal(SkyBodies.Chart.Count + 2, chart.Points.Count);
        Assert.All(SkyBodies.Chart, b => Assert.Equal(chart.Houses.HouseOf(chart.Sky[b].Longitude), chart.HouseOf(b)));
    }

    [Fact]
    public void Aspect_lines_read_in_turkish()
    {
        // The separation is 92.1°, so the orb is 2.1°, or 2°06'. The Moon is ahead and faster, so
        // the square is widening.
        var aspect = Aspects.Between(P(SkyBody.Sun, 10, 1), P(SkyBody.Moon, 102.1, 13), AspectOptions.Natal)!;
        Assert.Equal("Güneş Kare Ay, etki payı 2°06', uzaklaşıyor", SkyWords.AspectLine(aspect));
        // From 10° to 130° is exactly 120°. This line, with an angle as its first point, ends
        // after the orb with no word for closing or opening.
        var still = Aspects.Between(ChartPoint.Of(ChartAngle.Ascendant, 10), P(SkyBody.Venus, 130), AspectOptions.Natal)!;
        Assert.Equal("Yükselen Üçgen Venüs, etki payı 0°00'", SkyWords.AspectLine(still));
    }
}
