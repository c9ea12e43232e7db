using Nurvela.Sky;

namespace Nurvela.Fortune;

/// <summary>
/// The texts of a birth chart's report, each under its key: a light or planet in a sign ("gunes-koc", "pluton-balik"),
/// a planet in a house ("merkur-ev3"), and an aspect of two planets by its angle ("gunes-ay-120"). They are our own
/// files of <c>kind: text</c> lines, shipped inside the assembly.
/// </summary>
public sealed class NatalTexts
{
    public const string LightsFile = "dogum_raporu_isiklar.txt";
    public const string PlanetsFile = "dogum_raporu_gezegenler.txt";
    public const string HousesFile = "dogum_raporu_evler.txt";
    public const string AspectsFile = "dogum_raporu_acilar.txt";

    public static readonly IReadOnlyList<string> Files = [LightsFile, PlanetsFile, HousesFile, AspectsFile];

    /// <summary>The signs as the keys write them, from Koç to Balık.</summary>
    public static readonly IReadOnlyList<string> SignIds =
        ["koc", "boga", "ikizler", "yengec", "aslan", "basak", "terazi", "akrep", "yay", "oglak", "kova", "balik"];

    /// <summary>The ascendant's key, beside the bodies'.</summary>
    public const string AscendantId = "yukselen";

    // By the bodies' names, so the ephemeris may list more points than the report speaks of.
    private static readonly Dictionary<string, string> BodyIds = new(StringComparer.Ordinal)
    {
        ["Sun"] = "gunes", ["Moon"] = "ay", ["Mercury"] = "merkur", ["Venus"] = "venus", ["Mars"] = "mars",
        ["Jupiter"] = "jupiter", ["Saturn"] = "saturn", ["Uranus"] = "uranus", ["Neptune"] = "neptun", ["Pluto"] = "pluton",
    };

    private static readonly Lazy<NatalTexts> ShippedTexts = new(() => From(Files.Select(EmbeddedData.Lines)));

    private readonly Dictionary<string, string> texts;

    private NatalTexts(Dictionary<string, string> texts) => this.texts = texts;

    public static NatalTexts Shipped => ShippedTexts.Value;

    /// <summary>The texts of the files' lines; a line not of the form <c>kind: text</c> is left out (the data check names it).</summary>
    public static NatalTexts From(IEnumerable<IReadOnlyList<string>> files)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in files.SelectMany(f => f))
            if (SkyWordings.Split(line) is var (key, text)) texts.TryAdd(key, text);
        return new NatalTexts(texts);
    }

    /// <summary>The text of <paramref name="key"/>, or none.</summary>
    public string? Of(string key) => texts.GetValueOrDefault(key);

    /// <summary>The key word of a body the report speaks of (the Sun to Pluto), or none for another point.</summary>
    public static string? BodyId(SkyBody body) => BodyIds.GetValueOrDefault(body.ToString());
}
