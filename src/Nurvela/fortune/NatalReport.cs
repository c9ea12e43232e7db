using Nurvela.Astro;
using Nurvela.Sky;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// The report of a birth chart in words, from the true sky of the birth minute at its place: the Sun, the Moon and
/// the ascendant in their signs, then every planet from Mercury outwards in its sign. Each part opens with a line
/// that names it ("Güneş Koç'ta"), every name suffixed by the Turkish model.
/// </summary>
public static class NatalReport
{
    public const string Heading = "Haritanızın Dili";

    /// <summary>The report of the chart whose sky (with its angles) is <paramref name="sky"/>.</summary>
    public static string Compose(SkySnapshot sky, NatalTexts texts)
    {
        var parts = new List<string>();
        void Add(string title, string? text)
        {
            if (text is not null) parts.Add(title + "\n" + text);
        }

        foreach (var body in new[] { SkyBody.Sun, SkyBody.Moon })
            Add(Title(SkyWords.BodyName(body), sky[body].Sign), texts.Of(Key(body, sky[body].Sign)));
        var ascendant = Zodiac.SignOf(sky.Angles!.Value.Ascendant);
        Add(Title("Yükselen", ascendant), texts.Of(NatalTexts.AscendantId + "-" + NatalTexts.SignIds[ascendant]));
        foreach (var place in sky.Bodies.Where(b => b.Body > SkyBody.Moon && NatalTexts.BodyId(b.Body) is not null))
            Add(Title(SkyWords.BodyName(place.Body), place.Sign), texts.Of(Key(place.Body, place.Sign)));
        return string.Join("\n\n", parts);
    }

    /// <summary>The key of a body in a sign: "gunes-koc".</summary>
    public static string Key(SkyBody body, int sign) => NatalTexts.BodyId(body) + "-" + NatalTexts.SignIds[sign];

    // "Güneş Koç'ta", "Yükselen Aslan'da".
    private static string Title(string name, int sign) => name + " " + EkliKelime.ozelAddanOlustur(BurcHelper.burclar[sign]).deHaliniGetir();
}
