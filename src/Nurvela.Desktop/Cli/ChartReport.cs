/*
 * Formats house cusps, planets' houses, aspects, transits and synastries as Turkish text or as
 * JSON, and parses house system names. The figures come from the chart, hits or synastry passed
 * in, and most of the wording from SkyWords. WriteText, WriteJson and WriteAspects add to an
 * output their caller owns, whereas the two Print methods each produce a whole document through
 * SkyReport.Json. The Key overloads supply the English identifiers used in the JSON and leave
 * planets to SkyReport.Key.
 */
using System.Globalization;
using System.Text.Json;
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary>A chart's houses and aspects, and the sky's spells and eclipses, for people (Turkish) and for scripts (JSON).</summary>
internal static class ChartReport
{
    /// <summary>
    /// Several names may lead to one system, as "equal" and "eşit" do. A new system needs an entry
    /// here, its own arm in Key, and a mention in the error text of System.
    /// </summary>
    private static readonly (string Key, HouseSystem System)[] Systems =
    [
        ("placidus", HouseSystem.Placidus), ("koch", HouseSystem.Koch), ("equal", HouseSystem.Equal), ("eşit", HouseSystem.Equal),
        ("whole-sign", HouseSystem.WholeSign), ("tam-burç", HouseSystem.WholeSign), ("porphyry", HouseSystem.Porphyry),
    ];

    /// <summary>A house system by its name (English or Turkish, any case): placidus, koch, equal, whole-sign, porphyry.</summary>
    public static HouseSystem System(string? name, string option)
    {
        // A missing option is not an error: the library's default applies. An empty name is not
        // null, so it goes on to the search.
        if (name is null) return Houses.Default;
        // Both the typed name and each table key are folded, so the keys can keep their Turkish
        // letters and still match.
        var folded = CliInput.Fold(name);
        foreach (var (key, system) in Systems)
            if (CliInput.Fold(key) == folded) return system;
        throw new UsageException($"{option}: unknown house system '{name}'; expected placidus, koch, equal, whole-sign or porphyry");
    }

    /// <summary>
    /// Returns the English name that System also accepts, so printed keys can be passed back as an
    /// option. The last arm catches every value not listed, so a new system would be reported as
    /// porphyry until it has its own arm.
    /// </summary>
    public static string Key(HouseSystem system) => system switch
    {
        HouseSystem.Placidus => "placidus",
        HouseSystem.Koch => "koch",
        HouseSystem.Equal => "equal",
        HouseSystem.WholeSign => "whole-sign",
        _ => "porphyry",
    };

    /// <summary>
    /// As with house systems, the last arm takes whatever is not listed, so a new aspect kind needs
    /// its own arm or it prints as quincunx.
    /// </summary>
    public static string Key(AspectKind kind) => kind switch
    {
        AspectKind.Conjunction => "conjunction",
        AspectKind.Sextile => "sextile",
        AspectKind.Square => "square",
        AspectKind.Trine => "trine",
        AspectKind.Opposition => "opposition",
        AspectKind.SemiSquare => "semi-square",
        AspectKind.Sesquiquadrate => "sesquiquadrate",
        _ => "quincunx",
    };

    /// <summary>
    /// A point is either a body or an angle, and the body is tested first. An angle other than the
    /// ascendant is reported as the midheaven.
    /// </summary>
    public static string Key(ChartPoint point) => point.Body is { } body ? SkyReport.Key(body)
        : point.Angle == ChartAngle.Ascendant ? "ascendant" : "midheaven";

    /// <summary>The house cusps, each planet's house, then the chart's aspects.</summary>
    public static void WriteText(TextWriter output, NatalChart chart, AspectOptions options)
    {
        output.WriteLine($"Evler ({SkyWords.HouseSystemName(chart.Houses.System)}):");
        // The heading names the system in use; the note is printed only when it has text, so an
        // empty one leaves no blank line.
        if (SkyWords.HouseFallbackNote(chart.Houses) is { Length: > 0 } note) output.WriteLine(note);
        for (var house = 1; house <= 12; house++)
        {
            var cusp = chart.Houses.Cusp(house);
            output.WriteLine($"{PlainText.Right(house.ToString(CultureInfo.InvariantCulture), 2)}. ev  {PlainText.Left(Zodiac.SignName(Zodiac.SignOf(cusp)), 8)}{PlainText.Right(SkyWords.DegreeInSign(cusp), 7)}");
        }
        output.WriteLine("Gezegenlerin evleri:");
        // By index, as below: enumerating a list of an enum through its interface is compiled at run time on every run.
        for (var i = 0; i < SkyBodies.Chart.Count; i++)
            output.WriteLine($"{SkyWords.BodyName(SkyBodies.Chart[i])}: {chart.HouseOf(SkyBodies.Chart[i])}. ev");
        output.WriteLine("Açılar:");
        foreach (var aspect in chart.Aspects(options)) output.WriteLine(SkyWords.AspectLine(aspect));
    }

    /// <summary>
    /// Writes named properties, so the caller must already have an object open in the writer and
    /// must close it afterwards.
    /// </summary>
    public static void WriteJson(Utf8JsonWriter json, NatalChart chart, AspectOptions options)
    {
        json.WriteStartObject("houses");
        json.WriteString("system", Key(chart.Houses.System));
        // "system" is what the cusps below were computed with and "requested" what was asked for;
        // a script compares the two to notice a fallback.
        json.WriteString("requested", Key(chart.Houses.Requested));
        if (SkyWords.HouseFallbackNote(chart.Houses) is { Length: > 0 } note) json.WriteString("note", note);
        json.WriteStartArray("cusps");
        // Houses count from 1 but the array from 0, so house 1 is at index 0 and house 12 at index
        // 11.
        for (var h = 1; h <= 12; h++) json.WriteNumberValue(Math.Round(chart.Houses.Cusp(h), 6));
        json.WriteEndArray();
        json.WriteStartObject("bodies");
        for (var i = 0; i < SkyBodies.Chart.Count; i++) json.WriteNumber(SkyReport.Key(SkyBodies.Chart[i]), chart.HouseOf(SkyBodies.Chart[i]));
        json.WriteEndObject();
        json.WriteEndObject();
        WriteAspects(json, "aspects", chart.Aspects(options));
    }

    /// <summary>
    /// Adds one named array to the object the caller has open; with no aspects the array is written
    /// empty, not left out.
    /// </summary>
    public static void WriteAspects(Utf8JsonWriter json, string name, IEnumerable<Aspect> aspects)
    {
        json.WriteStartArray(name);
        foreach (var a in aspects)
        {
            json.WriteStartObject();
            json.WriteString("first", Key(a.First));
            json.WriteString("second", Key(a.Second));
            json.WriteString("kind", Key(a.Kind));
            json.WriteString("name", SkyWords.AspectName(a.Kind));
            json.WriteNumber("orb", Math.Round(a.Orb, 4));
            json.WriteNumber("allowedOrb", Math.Round(a.AllowedOrb, 4));
            // Whether an aspect is closing means something only if a point moves. With speeds 0
            // and 0.98 the property is written; with 0 and 0 it is left out, so readers must not
            // take its absence for false.
            if (a.First.Speed != 0 || a.Second.Speed != 0) json.WriteBoolean("applying", a.IsApplying);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    /// <summary>
    /// The Z in the formats is a literal letter and nothing is converted, so the times passed in
    /// must already be UTC. Hits are written in the order given.
    /// </summary>
    public static void PrintTransitsJson(string person, DateTime fromUtc, DateTime toUtc, IReadOnlyList<TransitHit> hits) =>
        SkyReport.Json(json =>
        {
            json.WriteStartObject();
            json.WriteString("person", person);
            json.WriteString("from", fromUtc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
            json.WriteString("to", toUtc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
            json.WriteStartArray("transits");
            foreach (var hit in hits)
            {
                json.WriteStartObject();
                json.WriteString("utc", hit.Utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
                json.WriteString("transiting", SkyReport.Key(hit.Transiting));
                json.WriteString("kind", Key(hit.Kind));
                json.WriteString("natal", Key(hit.Natal));
                json.WriteBoolean("retrograde", hit.IsRetrograde);
                json.WriteString("text", SkyWords.TransitLine(hit));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        });

    /// <summary>
    /// The two house lists mirror each other: first the first person's planets in the second's
    /// houses, then the reverse. The heading's arguments swap along with the list and must stay
    /// paired with it.
    /// </summary>
    public static void WriteSynastryText(TextWriter output, string first, string second, Synastry synastry)
    {
        output.WriteLine($"{first} ve {second}: açılar");
        foreach (var aspect in synastry.Aspects) output.WriteLine(SkyWords.SynastryLine(aspect, first, second));
        output.WriteLine(SkyWords.GuestPlanetsInHostHouses(first, second) + ":");
        foreach (var v in synastry.FirstInSecond) output.WriteLine($"{SkyWords.BodyName(v.Body)}: {v.House}. ev");
        output.WriteLine(SkyWords.GuestPlanetsInHostHouses(second, first) + ":");
        foreach (var v in synastry.SecondInFirst) output.WriteLine($"{SkyWords.BodyName(v.Body)}: {v.House}. ev");
    }

    /// <summary>The synastry for scripts; <paramref name="text"/>, the tightest bonds in words, goes in "text".</summary>
    public static void PrintSynastryJson(string first, string second, Synastry synastry, string text) =>
        SkyReport.Json(json =>
        {
            json.WriteStartObject();
            json.WriteString("first", first);
            json.WriteString("second", second);
            WriteAspects(json, "aspects", synastry.Aspects);
            WriteVisits(json, "firstInSecondHouses", synastry.FirstInSecond);
            WriteVisits(json, "secondInFirstHouses", synastry.SecondInFirst);
            json.WriteString("text", text);
            json.WriteEndObject();
        });

    /// <summary>
    /// Each planet becomes a property name with its house as the value, so a list must hold a body
    /// once; the writer would not stop a repeated name.
    /// </summary>
    private static void WriteVisits(Utf8JsonWriter json, string name, IReadOnlyList<HouseVisit> visits)
    {
        json.WriteStartObject(name);
        foreach (var v in visits) json.WriteNumber(SkyReport.Key(v.Body), v.House);
        json.WriteEndObject();
    }
}
