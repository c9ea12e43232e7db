using System.Globalization;
using System.Text;
using Nurvela.Astro;
using Nurvela.Sky;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// "Gökyüzünde": the real sky of a reading's period for its sign, in sentences. The facts come from the ephemeris
/// (<see cref="SkySectionFacts"/>); each is told in one of its kind's wordings, chosen by the period, the sign and the
/// kind, so everyone with the sign reads the same section for the whole period. Every name and time is suffixed by the
/// Turkish model. No wording is said twice in one section.
/// </summary>
public sealed class SkySection
{
    public const string Heading = "Gökyüzünde";

    /// <summary>The wordings' file, shipped inside the assembly.</summary>
    public const string File = "gokyuzu.txt";

    private static readonly Lazy<SkySection> ShippedSection = new(() => new SkySection(SkyWordings.Parse(ShippedLines())));

    public SkySection(SkyWordings wordings) => Wordings = wordings;

    /// <summary>The section over the shipped wordings.</summary>
    public static SkySection Shipped => ShippedSection.Value;

    public SkyWordings Wordings { get; }

    /// <summary>The lines of the shipped wordings' file.</summary>
    public static IReadOnlyList<string> ShippedLines() => EmbeddedData.Lines(File);

    /// <summary>
    /// The section of <paramref name="burc"/> for the daily, weekly, monthly or yearly period of <paramref name="falTipi"/>
    /// holding <paramref name="date"/>; empty for a birth chart, a name that is no sign, or a year the sky is not computed for.
    /// </summary>
    public string Compose(int falTipi, string burc, DateTime date) =>
        SkySectionFacts.AlmanacFor(falTipi, date) is { } almanac ? Compose(falTipi, burc, date, almanac) : "";

    /// <summary>The section read from <paramref name="almanac"/>, which covers the period (one almanac serves many signs and periods).</summary>
    public string Compose(int falTipi, string burc, DateTime date, SkyAlmanac almanac)
    {
        if (!BurcHelper.burclar.Contains(burc)) return "";
        var sign = BurcHelper.stringdenBurcIndexGetir(burc);
        var key = SkySectionFacts.LocalPeriod(falTipi, date).From.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
            + ReadingTypes.Names[falTipi] + burc;
        var year = date.Year;
        var periodStart = SkySectionFacts.UtcPeriod(falTipi, date)?.FromUtc ?? DateTime.MinValue;
        var told = new Dictionary<string, int>(StringComparer.Ordinal);
        var paragraphs = SkySectionFacts.For(falTipi, sign, date, almanac).Select(facts => string.Join(" ", facts.Select(fact =>
        {
            var kind = Kind(fact, sign, periodStart);
            var wordings = Wordings.Of(kind);
            told[kind] = told.TryGetValue(kind, out var times) ? times + 1 : 1;
            // A wording said twice in one section reads as a slip: a fact past its kind's last unused wording is left out.
            if (told[kind] > wordings.Count) return "";
            var hash = StringHasher.Mutlak(StringHasher.Hash(key + kind));
            var wording = wordings[(int)((hash + (uint)told[kind] - 1) % (uint)wordings.Count)];
            return Fill(wording, Slots(fact, sign, year));
        }).Where(s => s.Length > 0)));
        return string.Join("\n\n", paragraphs.Where(p => p.Length > 0));
    }

    /// <summary>The wording kind that tells <paramref name="fact"/> to <paramref name="sign"/> in a period that begins at <paramref name="periodStartUtc"/>.</summary>
    public static string Kind(SkyFact fact, int sign, DateTime periodStartUtc) => fact.Kind switch
    {
        SkyFactKind.MoonInSign => "ay-burcta",
        SkyFactKind.MoonOpposite => "ay-karsida",
        SkyFactKind.MoonNextInSign => "ay-sonraki",
        SkyFactKind.MoonWholeDay => "ay-gun-boyu",
        SkyFactKind.MoonChangesSign => "ay-gecis",
        SkyFactKind.Lunation => LunationKind(fact, sign),
        SkyFactKind.Eclipse => EclipseWordingKind(fact, sign),
        SkyFactKind.Entering => "giris",
        SkyFactKind.Leaving => "cikis",
        SkyFactKind.Ingress => "gecis",
        // A span already under way when the period begins is told as going on, not as beginning.
        SkyFactKind.Retrograde => fact.Utc < periodStartUtc ? "retro-suruyor" : "retro",
        SkyFactKind.Aspect => "aci-" + fact.Angle.ToString(CultureInfo.InvariantCulture),
        SkyFactKind.YearOpening => "yil-acilis",
        _ => fact.Sign switch { 0 => "mevsim-ilkbahar", 3 => "mevsim-yaz", 6 => "mevsim-sonbahar", _ => "mevsim-kis" },
    };

    /// <summary>The slot that names an eclipse's kind with the word that goes before "tutulması": "tam", "halkalı", …</summary>
    public const string EclipseKindSlot = "tur";

    private static readonly string[] EclipseSlots = ["zaman", "isaret", EclipseKindSlot];

    /// <summary>Every wording kind a section can use, with the slots its sentences may name.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> KindSlots = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["ay-burcta"] = ["baslangic", "bitis"],
        ["ay-karsida"] = ["baslangic", "bitis", "isaret"],
        ["ay-sonraki"] = ["zaman"],
        ["ay-gun-boyu"] = ["isaret"],
        ["ay-gecis"] = ["zaman", "isaret", "eski"],
        ["yeniay"] = ["zaman", "isaret"], ["yeniay-burcta"] = ["zaman", "isaret"], ["yeniay-karsida"] = ["zaman", "isaret"],
        ["dolunay"] = ["zaman", "isaret"], ["dolunay-burcta"] = ["zaman", "isaret"], ["dolunay-karsida"] = ["zaman", "isaret"],
        ["ilkdordun"] = ["zaman", "isaret"], ["sondordun"] = ["zaman", "isaret"],
        ["tutulma-gunes"] = EclipseSlots, ["tutulma-gunes-burcta"] = EclipseSlots, ["tutulma-gunes-karsida"] = EclipseSlots,
        ["tutulma-ay"] = EclipseSlots, ["tutulma-ay-burcta"] = EclipseSlots, ["tutulma-ay-karsida"] = EclipseSlots,
        ["giris"] = ["gezegen", "zaman"],
        ["cikis"] = ["gezegen", "zaman", "isaret"],
        ["gecis"] = ["gezegen", "zaman", "isaret", "eski"],
        ["retro"] = ["gezegen", "baslangic", "bitis", "isaret"],
        ["retro-suruyor"] = ["gezegen", "baslangic", "bitis", "isaret"],
        ["aci-0"] = ["gezegen", "yonetici", "zaman"], ["aci-60"] = ["gezegen", "yonetici", "zaman"],
        ["aci-90"] = ["gezegen", "yonetici", "zaman"], ["aci-120"] = ["gezegen", "yonetici", "zaman"],
        ["aci-180"] = ["gezegen", "yonetici", "zaman"],
        ["yil-acilis"] = ["zaman", "isaret"],
        ["mevsim-ilkbahar"] = ["zaman", "isaret"], ["mevsim-yaz"] = ["zaman", "isaret"],
        ["mevsim-sonbahar"] = ["zaman", "isaret"], ["mevsim-kis"] = ["zaman", "isaret"],
        ["ozel-0"] = ["gezegen", "dogum"], ["ozel-60"] = ["gezegen", "dogum"], ["ozel-90"] = ["gezegen", "dogum"],
        ["ozel-120"] = ["gezegen", "dogum"], ["ozel-180"] = ["gezegen", "dogum"],
    };

    /// <summary>Slots every wording may name: the reader's sign, the sign opposite it, the Moon and the Sun.</summary>
    public static readonly IReadOnlyList<string> CommonSlots = ["burc", "karsi", "ay", "gunes"];

    private static string LunationKind(SkyFact fact, int sign)
    {
        var name = fact.Phase switch
        {
            LunarPhase.NewMoon => "yeniay",
            LunarPhase.FullMoon => "dolunay",
            LunarPhase.FirstQuarter => "ilkdordun",
            _ => "sondordun",
        };
        if (fact.Phase is LunarPhase.FirstQuarter or LunarPhase.LastQuarter) return name;
        return fact.Sign == sign ? name + "-burcta" : fact.Sign == SignSkyOpposite(sign) ? name + "-karsida" : name;
    }

    private static string EclipseWordingKind(SkyFact fact, int sign)
    {
        var name = fact.Body == SkyBody.Sun ? "tutulma-gunes" : "tutulma-ay";
        return fact.Sign == sign ? name + "-burcta" : fact.Sign == SignSkyOpposite(sign) ? name + "-karsida" : name;
    }

    private static int SignSkyOpposite(int sign) => (sign + 6) % 12;

    private static Dictionary<string, EkliKelime> Slots(SkyFact fact, int sign, int year)
    {
        var slots = new Dictionary<string, EkliKelime>(StringComparer.Ordinal)
        {
            ["burc"] = SignWord(sign),
            ["karsi"] = SignWord(SignSkyOpposite(sign)),
            ["ay"] = EkliKelime.ozelAddanOlustur(SkyWords.BodyName(SkyBody.Moon)),
            ["gunes"] = EkliKelime.ozelAddanOlustur(SkyWords.BodyName(SkyBody.Sun)),
            ["isaret"] = SignWord(fact.Sign),
            ["gezegen"] = EkliKelime.ozelAddanOlustur(SkyWords.BodyName(fact.Body)),
            ["yonetici"] = EkliKelime.ozelAddanOlustur(SkyWords.BodyName(fact.Other)),
            ["zaman"] = TimeWord(fact.Utc, year),
            ["baslangic"] = TimeWord(fact.Utc, year),
        };
        if (fact.FromSign >= 0) slots["eski"] = SignWord(fact.FromSign);
        if (fact.EndUtc is { } end) slots["bitis"] = TimeWord(end, year);
        if (fact.Eclipse is { } eclipse) slots[EclipseKindSlot] = EkliKelime.kelimedenOlustur(SkyWords.EclipseKindWord(eclipse));
        return slots;
    }

    private static EkliKelime SignWord(int sign) => EkliKelime.ozelAddanOlustur(BurcHelper.burclar[sign]);

    /// <summary>"12 Mart 17:54" on the Turkish clock, to the nearest minute, with the year when it is not <paramref name="year"/>.</summary>
    public static EkliKelime TimeWord(DateTime utc, int year)
    {
        var local = TurkeyTime.ClockMinute(utc);
        var written = new StringBuilder()
            .Append(local.Day.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(BurcHelper.ayStringiGetir(local.Month));
        if (local.Year != year) written.Append(' ').Append(local.Year.ToString(CultureInfo.InvariantCulture));
        // By hand: the date formatter's digit writer is compiled at run time on every command that tells the sky.
        written.Append(' ').Append((char)('0' + local.Hour / 10)).Append((char)('0' + local.Hour % 10))
            .Append(':').Append((char)('0' + local.Minute / 10)).Append((char)('0' + local.Minute % 10));
        return ClockWords.Of(written.ToString(), local.Hour, local.Minute);
    }

    /// <summary><paramref name="wording"/> with every slot replaced by its word in the slot's case.</summary>
    public static string Fill(string wording, IReadOnlyDictionary<string, EkliKelime> words)
    {
        var text = new StringBuilder();
        var at = 0;
        foreach (var (slot, form, index, length) in SkyWordings.Slots(wording))
        {
            text.Append(wording, at, index - at);
            at = index + length;
            if (!words.TryGetValue(slot, out var word))
            {
                text.Append(wording, index, length);
                continue;
            }
            text.Append(form switch
            {
                "" => word.isim,
                "e" => word.eHaliniGetir(),
                "i" => word.iHaliniGetir(),
                "in" => word.inHaliniGetir(),
                "de" => word.deHaliniGetir(),
                "den" => word.denHaliniGetir(),
                "da" => word.baglacDeHaliniGetir(),
                _ => wording.Substring(index, length),
            });
        }
        return text.Append(wording, at, wording.Length - at).ToString();
    }
}
