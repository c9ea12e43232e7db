using System.Globalization;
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
        // Loops, not queries: a query over the bodies' structs has no precompiled code and is compiled on every run.
        for (var i = 0; i < sky.Bodies.Count; i++)
        {
            var place = sky.Bodies[i];
            if (place.Body > SkyBody.Moon && NatalTexts.BodyId(place.Body) is not null)
                Add(Title(SkyWords.BodyName(place.Body), place.Sign), texts.Of(Key(place.Body, place.Sign)));
        }
        return string.Join("\n\n", parts);
    }

    /// <summary>
    /// The report of a chart with its houses: the signs' parts, then each planet's house in the chart's system, then
    /// the chart's three tightest aspects between two planets.
    /// </summary>
    public static string Compose(NatalChart chart, NatalTexts texts)
    {
        var parts = new List<string> { Compose(chart.Sky, texts) };
        var houses = new List<string>();
        for (var i = 0; i < SkyBodies.Planets.Count; i++)
        {
            var body = SkyBodies.Planets[i];
            if (NatalTexts.BodyId(body) is not { } id) continue;
            var house = chart.HouseOf(body).ToString(CultureInfo.InvariantCulture);
            if (texts.Of($"{id}-ev{house}") is { } line) houses.Add($"{SkyWords.BodyName(body)} {house}. evde: {line}");
        }
        // The houses are the chart's own system, named in the title; where it could not be drawn, the note says which was.
        var note = SkyWords.HouseFallbackNote(chart.Houses);
        if (houses.Count > 0)
            parts.Add($"{HousesTitle} ({SkyWords.HouseSystemName(chart.Houses.System)})\n" + (note.Length > 0 ? note + "\n" : "") + string.Join("\n", houses));
        var aspects = new List<string>();
        foreach (var a in TightestAspects(chart))
            if (texts.Of(AspectKey(a)) is { } line)
                aspects.Add($"{SkyWords.BodyName(First(a))} ile {SkyWords.BodyName(Second(a))}: {AspectNames[(int)a.Kind]}. {line}");
        if (aspects.Count > 0) parts.Add(AspectsTitle + "\n" + string.Join("\n", aspects));
        return string.Join("\n\n", parts);
    }

    public const string HousesTitle = "Gezegenlerinizin evleri";
    public const string AspectsTitle = "Haritanızın en sıkı açıları";

    // In the order of the major aspect kinds.
    private static readonly string[] AspectNames = ["kavuşum", "altmışlık", "kare", "üçgen", "karşıt"];

    /// <summary>The chart's three major aspects between two planets with the smallest orbs, tightest first.</summary>
    public static IReadOnlyList<Aspect> TightestAspects(NatalChart chart)
    {
        // A stable insertion by orb, as an ordering query would keep them, without the query's sorter over a
        // double key (compiled on every run: it has no precompiled code).
        var tightest = new List<Aspect>(4);
        foreach (var a in chart.Aspects())
        {
            if (!a.Kind.IsMajor() || a.First.Body is not { } x || a.Second.Body is not { } y
                || NatalTexts.BodyId(x) is null || NatalTexts.BodyId(y) is null) continue;
            var at = tightest.Count;
            while (at > 0 && a.Orb < tightest[at - 1].Orb) at--;
            if (at >= 3) continue;
            tightest.Insert(at, a);
            if (tightest.Count > 3) tightest.RemoveAt(3);
        }
        return tightest;
    }

    /// <summary>The key of an aspect's line: the two planets in the order of the bodies, then the angle ("gunes-ay-120").</summary>
    public static string AspectKey(Aspect a) =>
        $"{NatalTexts.BodyId(First(a))}-{NatalTexts.BodyId(Second(a))}-{((int)a.Kind.Angle()).ToString(CultureInfo.InvariantCulture)}";

    private static SkyBody First(Aspect a) => a.First.Body!.Value < a.Second.Body!.Value ? a.First.Body.Value : a.Second.Body.Value;

    private static SkyBody Second(Aspect a) => a.First.Body!.Value < a.Second.Body!.Value ? a.Second.Body.Value : a.First.Body.Value;

    /// <summary>The key of a body in a sign: "gunes-koc".</summary>
    public static string Key(SkyBody body, int sign) => NatalTexts.BodyId(body) + "-" + NatalTexts.SignIds[sign];

    // "Güneş Koç'ta", "Yükselen Aslan'da".
    private static string Title(string name, int sign) => name + " " + EkliKelime.ozelAddanOlustur(BurcHelper.burclar[sign]).deHaliniGetir();
}
