using System.Globalization;
using System.Text.Json;
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary>The computed sky written for people (Turkish, one body a line) or for scripts (JSON).</summary>
internal static class SkyReport
{
    public static void WriteText(TextWriter output, SkySnapshot sky, LocalTimeConversion local, Province? place)
    {
        output.WriteLine($"Gökyüzü: {SkyWords.DayAndMonth(local.LocalUsed)} {local.LocalUsed.Year} {PlainText.Clock(local.LocalUsed)} Türkiye saati "
            + $"(UTC {PlainText.Minute(sky.Utc)})" + (place is null ? "" : $", {place.Name}"));
        if (local.Note.Length > 0) output.WriteLine(local.Note);
        foreach (var b in sky.Bodies)
        {
            // The planets in columns; the longer names of the Moon's points each on a line of their own.
            if (SkyBodies.IsPoint(b.Body))
            {
                output.WriteLine($"{SkyWords.BodyName(b.Body)}: {Zodiac.SignName(b.Sign)} {SkyWords.DegreeInSign(b.Longitude)}");
                continue;
            }
            var mark = b.IsRetrograde ? " " + SkyWords.RetrogradeMark : "";
            output.WriteLine(PlainText.Left(SkyWords.BodyName(b.Body), 8) + PlainText.Left(Zodiac.SignName(b.Sign), 8)
                + PlainText.Right(SkyWords.DegreeInSign(b.Longitude), 7) + mark);
        }
        if (SkyWords.ApproximationNote(SkyBody.Pluto, sky.Utc) is { Length: > 0 } note) output.WriteLine(note);
        output.WriteLine($"Ay: {SkyWords.MoonPhaseName(sky.Moon.Elongation)}, %{Math.Round(sky.Moon.IlluminatedFraction * 100)} aydınlık, "
            + (sky.Moon.IsWaxing ? "büyüyen" : "küçülen"));
        if (sky.Angles is { } a)
        {
            output.WriteLine($"Yükselen: {Zodiac.SignName(Zodiac.SignOf(a.Ascendant))} {SkyWords.DegreeInSign(a.Ascendant)}");
            output.WriteLine($"Tepe noktası: {Zodiac.SignName(Zodiac.SignOf(a.Midheaven))} {SkyWords.DegreeInSign(a.Midheaven)}");
        }
    }

    public static void WriteJson(Utf8JsonWriter json, SkySnapshot sky, LocalTimeConversion local, Province? place)
    {
        json.WriteStartObject();
        json.WriteString("utc", sky.Utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        json.WriteString("local", local.LocalUsed.ToString("yyyy-MM-ddTHH:mm", CultureInfo.InvariantCulture));
        if (local.Note.Length > 0) json.WriteString("note", local.Note);
        if (place is not null)
        {
            json.WriteStartObject("place");
            json.WriteString("name", place.Name);
            json.WriteNumber("latitude", place.Latitude);
            json.WriteNumber("longitude", place.Longitude);
            json.WriteEndObject();
        }
        json.WriteStartArray("bodies");
        foreach (var b in sky.Bodies)
        {
            json.WriteStartObject();
            json.WriteString("body", Key(b.Body));
            json.WriteString("name", SkyWords.BodyName(b.Body));
            json.WriteNumber("longitude", Math.Round(b.Longitude, 6));
            json.WriteNumber("sign", b.Sign);
            json.WriteString("signName", Zodiac.SignName(b.Sign));
            json.WriteBoolean("retrograde", b.IsRetrograde);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartObject("moon");
        json.WriteString("phase", SkyWords.MoonPhaseName(sky.Moon.Elongation));
        json.WriteNumber("elongation", Math.Round(sky.Moon.Elongation, 6));
        json.WriteNumber("phaseAngle", Math.Round(sky.Moon.PhaseAngle, 6));
        json.WriteNumber("illuminatedFraction", Math.Round(sky.Moon.IlluminatedFraction, 6));
        json.WriteBoolean("waxing", sky.Moon.IsWaxing);
        json.WriteEndObject();
        if (sky.Angles is { } a)
        {
            json.WriteNumber("ascendant", Math.Round(a.Ascendant, 6));
            json.WriteNumber("ascendantSign", Zodiac.SignOf(a.Ascendant));
            json.WriteNumber("midheaven", Math.Round(a.Midheaven, 6));
            json.WriteNumber("midheavenSign", Zodiac.SignOf(a.Midheaven));
            json.WriteNumber("localSiderealTime", Math.Round(a.LocalSiderealTime, 6));
        }
        json.WriteNumber("obliquity", Math.Round(sky.Obliquity, 6));
        json.WriteEndObject();
    }

    public static void WriteEventsText(TextWriter output, IEnumerable<SkyEvent> events)
    {
        foreach (var e in events)
            output.WriteLine($"{PlainText.Minute(TurkeyTime.FromUtc(e.Utc))}  {SkyWords.EventLine(e)}");
    }

    public static void WriteEventsJson(Utf8JsonWriter json, DateTime fromUtc, DateTime toUtc, IEnumerable<SkyEvent> events)
    {
        json.WriteStartObject();
        json.WriteString("from", fromUtc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        json.WriteString("to", toUtc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        json.WriteStartArray("events");
        foreach (var e in events)
        {
            json.WriteStartObject();
            json.WriteString("utc", e.Utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
            json.WriteString("kind", e.Kind switch
            {
                SkyEventKind.Phase => "phase",
                SkyEventKind.Ingress => "ingress",
                SkyEventKind.StationRetrograde => "station-retrograde",
                _ => "station-direct",
            });
            json.WriteString("body", Key(e.Body));
            if (e.Phase is { } phase) json.WriteString("phase", phase switch
            {
                LunarPhase.NewMoon => "new-moon",
                LunarPhase.FirstQuarter => "first-quarter",
                LunarPhase.FullMoon => "full-moon",
                _ => "last-quarter",
            });
            json.WriteNumber("sign", e.Sign);
            json.WriteString("signName", Zodiac.SignName(e.Sign));
            json.WriteString("text", SkyWords.EventLine(e));
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    // The verbs call these rather than make the writing delegates themselves: a delegate over a JSON type in a verb
    // would load the JSON library for the plain text as well.
    public static void PrintJson(SkySnapshot sky, LocalTimeConversion local, Province? place) => Json(w => WriteJson(w, sky, local, place));

    public static void PrintEventsJson(DateTime fromUtc, DateTime toUtc, IReadOnlyList<SkyEvent> found) =>
        Json(w => WriteEventsJson(w, fromUtc, toUtc, found));

    /// <summary>Runs <paramref name="write"/> on an indented JSON writer over standard output, then a line feed.</summary>
    public static void Json(Action<Utf8JsonWriter> write)
    {
        // Made here, not kept in a field: a field of a JSON type would load the library wherever this class is used.
        var indented = new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, indented)) write(json);
        Console.Out.WriteLine(System.Text.Encoding.UTF8.GetString(stream.ToArray()));
    }

    private static string Key(SkyBody body) => body.ToString().ToLowerInvariant();

}
