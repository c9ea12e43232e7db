using System.Globalization;
using Nurvela.Fortune;
using Nurvela.Sky;
using Nurvela.Turkish;

namespace Nurvela.People;

/// <summary>
/// Two kept people's charts in prose: the three tightest major aspects between a planet of one and a planet of the
/// other, each told by a sentence that names both people and planets and by the line our file gives its planet pair
/// and angle. The planets are the Sun to Saturn: the outer three move so slowly that between two people their aspects
/// tell the years between the births more than the bond.
/// </summary>
public static class SynastryParagraph
{
    public const string Heading = "Haritalarınızın en sıkı bağları";

    /// <summary>Our lines, one per planet pair and angle, shipped inside the assembly.</summary>
    public const string File = "sinastri.txt";

    /// <summary>The slots of a line: the owner of the pair's first planet (in the bodies' order) and of the second.</summary>
    public static readonly IReadOnlyList<string> Slots = ["birinci", "ikinci"];

    public static readonly IReadOnlyList<SkyBody> Bodies =
        [SkyBody.Sun, SkyBody.Moon, SkyBody.Mercury, SkyBody.Venus, SkyBody.Mars, SkyBody.Jupiter, SkyBody.Saturn];

    // The aspects' nouns and what a planet does in each, in the order of the major aspect kinds: the sextile, square,
    // trine and opposition are kinds of "açı", the conjunction a meeting of its own.
    private static readonly string[] AspectNouns = ["kavuşum", "altmışlık açı", "kare açı", "üçgen açı", "karşıt açı"];
    private static readonly string[] AspectVerbs = ["kavuşuyor", "altmışlık açı yapıyor", "kare açı yapıyor", "üçgen açı yapıyor", "karşıt açı yapıyor"];

    private static readonly Lazy<NatalTexts> ShippedTexts = new(() => NatalTexts.From([EmbeddedData.Lines(File)]));

    /// <summary>The shipped lines, by key (the keyed-text form of the birth chart's report).</summary>
    public static NatalTexts Shipped => ShippedTexts.Value;

    /// <summary>Every key the file must hold: each pair of the bodies in their order, a body with itself too, at each angle.</summary>
    public static IReadOnlyList<string> Keys() =>
        [.. Bodies.SelectMany((a, i) => Bodies.Skip(i).SelectMany(b => ExactAspects.Angles.Select(angle => KeyOf(a, b, angle))))];

    // The file's key of a pair at an angle: the earlier body in the bodies' order, the later one, the degrees.
    private static string KeyOf(SkyBody first, SkyBody second, int angle) =>
        $"{NatalTexts.BodyId(first)}-{NatalTexts.BodyId(second)}-{angle.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>The three major aspects from a planet born at <paramref name="firstUtc"/> to one born at <paramref name="secondUtc"/> with the smallest orbs, tightest first.</summary>
    public static IReadOnlyList<Aspect> Tightest(DateTime firstUtc, DateTime secondUtc)
    {
        List<ChartPoint> Points(DateTime utc) => [.. Bodies.Select(b => ChartPoint.Of(SkySnapshot.At(utc)[b]).Held())];
        return [.. Aspects.Across(Points(firstUtc), Points(secondUtc), AspectOptions.Synastry)
            .Where(a => a.Kind.IsMajor()).OrderBy(a => a.Orb).Take(3)];
    }

    /// <summary>
    /// The paragraph of two people, or empty when either birth names no instant the sky holds, or no planets of the two
    /// meet within the synastry orbs.
    /// </summary>
    public static string Compose(Profile first, Profile second, NatalTexts texts)
    {
        if (ProfileChart.BirthUtc(first) is not { } a || ProfileChart.BirthUtc(second) is not { } b) return "";
        var sentences = new List<string>();
        foreach (var aspect in Tightest(a, b))
        {
            // The line's first slot is the owner of the planet the bodies' order puts first.
            var (one, other, mine, theirs) = aspect.First.Body!.Value <= aspect.Second.Body!.Value
                ? (first, second, aspect.First.Body.Value, aspect.Second.Body.Value)
                : (second, first, aspect.Second.Body.Value, aspect.First.Body.Value);
            if (texts.Of(KeyOf(mine, theirs, (int)aspect.Kind.Angle())) is not { } line) continue;
            var names = new Dictionary<string, EkliKelime>(StringComparer.Ordinal)
            {
                ["birinci"] = EkliKelime.ozelAddanOlustur(one.Name),
                ["ikinci"] = EkliKelime.ozelAddanOlustur(other.Name),
            };
            sentences.Add(Opening(sentences.Count, names["birinci"], mine, names["ikinci"], theirs, (int)aspect.Kind)
                + " " + SkySection.Fill(line, names));
        }
        return string.Join(" ", sentences);
    }

    /// <summary>
    /// The sentence that opens the bond told at <paramref name="place"/> (0 the tightest): each place has its own frame,
    /// so three bonds in a row do not read as one sentence said three times, and each speaks to the two as the lines do.
    /// </summary>
    private static string Opening(int place, EkliKelime one, SkyBody mine, EkliKelime other, SkyBody theirs, int kind)
    {
        // A planet as its owner's ("Ayşe'nin Venüs'ü"): every body's name ends in a consonant, where the possessive
        // suffix is the accusative's.
        string Owned(EkliKelime owner, SkyBody body) => owner.inHaliniGetir() + " " + EkliKelime.ozelAddanOlustur(SkyWords.BodyName(body)).iHaliniGetir();
        return place switch
        {
            0 => $"Haritalarınızın en sıkı bağını {Owned(one, mine)} ile {Owned(other, theirs)} arasındaki {AspectNouns[kind]} kuruyor.",
            1 => $"Aranızdaki ikinci bağda {Owned(one, mine)}, {Owned(other, theirs)} ile {AspectVerbs[kind]}.",
            _ => $"Son olarak {one.inHaliniGetir()} haritasındaki {SkyWords.BodyName(mine)} ile {other.inHaliniGetir()} haritasındaki "
                + $"{SkyWords.BodyName(theirs)} arasında bir {AspectNouns[kind]} var.",
        };
    }
}
