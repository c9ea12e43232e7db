/*
 * Writes a computed sky, or the events of a span, in two forms that must be kept in step by hand:
 * Turkish lines sent straight to a TextWriter, and JSON for scripts. WriteText and WriteJson take
 * one snapshot with its optional place and chart, and hand the chart's part to ChartReport.
 * WriteEventsText and WriteEventsJson walk the four lists of a SkyCalendar in the same order. For
 * JSON the verbs call PrintJson or PrintEventsJson, which pass a writing delegate to Json; that
 * buffers the whole document and then prints it. The class keeps no state between calls.
 */
using System.Globalization;
using System.Text.Json;
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary>The computed sky written for people (Turkish, one body a line) or for scripts (JSON).</summary>
internal static class SkyReport
{
    /// <summary>
    /// Place, angles and chart are independent of each other here: each adds its lines only when it
    /// is present, so a plain sky without a place ends at the Moon's line.
    /// </summary>
    public static void WriteText(TextWriter output, SkySnapshot sky, LocalTimeConversion local, Province? place, NatalChart? chart = null,
        AspectOptions? options = null)
    {
        // The date and clock come from the conversion's result, not from what the user typed; when
        // the conversion has something to say about them, its note is the next line.
        output.WriteLine($"Gökyüzü: {SkyWords.DayAndMonth(local.LocalUsed)} {local.LocalUsed.Year} {PlainText.Clock(local.LocalUsed)} Türkiye saati "
            + $"(UTC {PlainText.Minute(sky.Utc)})" + (place is null ? "" : $", {place.Name}"));
        if (local.Note.Length > 0) output.WriteLine(local.Note);
        // By index, here and below: enumerating the bodies' structs through the list's interface is compiled at run time on every run.
        for (var i = 0; i < sky.Bodies.Count; i++)
        {
            var b = sky.Bodies[i];
            // The planets in columns; the longer names of the Moon's points each on a line of their own.
            if (SkyBodies.IsPoint(b.Body))
            {
                // A point's line carries no retrograde mark, whatever its flag says; the JSON
                // writes the flag for every body.
                output.WriteLine($"{SkyWords.BodyName(b.Body)}: {Zodiac.SignName(b.Sign)} {SkyWords.DegreeInSign(b.Longitude)}");
                continue;
            }
            var mark = b.IsRetrograde ? " " + SkyWords.RetrogradeMark : "";
            output.WriteLine(PlainText.Left(SkyWords.BodyName(b.Body), 8) + PlainText.Left(Zodiac.SignName(b.Sign), 8)
                + PlainText.Right(SkyWords.DegreeInSign(b.Longitude), 7) + mark);
        }
        if (SkyWords.ApproximationNote(SkyBody.Pluto, sky.Utc) is { Length: > 0 } note) output.WriteLine(note);
        // The names of the spans between the principal phases say already whether the Moon waxes ("Büyüyen Hilal"):
        // only a principal phase's line adds it.
        var principal = SkyWords.MoonPhasePicture(sky.Moon.Elongation) % 2 == 0;
        // The fraction is rounded to a whole percentage, so 0.496 reads %50; the sign stands
        // before the number, as Turkish writes it. An even picture number is a principal phase:
        // picture 2 gets the waxing or waning word, picture 3 does not.
        output.WriteLine($"Ay: {SkyWords.MoonPhaseName(sky.Moon.Elongation)}, %{Math.Round(sky.Moon.IlluminatedFraction * 100)} aydınlık"
            + (principal ? sky.Moon.IsWaxing ? ", büyüyen" : ", küçülen" : ""));
        if (sky.Angles is { } a)
        {
            output.WriteLine($"Yükselen: {Zodiac.SignName(Zodiac.SignOf(a.Ascendant))} {SkyWords.DegreeInSign(a.Ascendant)}");
            output.WriteLine($"Tepe Noktası (MC): {Zodiac.SignName(Zodiac.SignOf(a.Midheaven))} {SkyWords.DegreeInSign(a.Midheaven)}");
        }
        // The fallback serves callers that pass no options; the sky verb passes its own, with or
        // without the minor aspects.
        if (chart is not null) ChartReport.WriteText(output, chart, options ?? AspectOptions.Natal);
    }

    /// <summary>
    /// Writes one complete object, so the writer must stand where a JSON value may begin. Parts
    /// that do not apply (note, place, angles, plutoNote, the chart) are left out rather than
    /// written as null, so a script has to test for their presence.
    /// </summary>
    public static void WriteJson(Utf8JsonWriter json, SkySnapshot sky, LocalTimeConversion local, Province? place, NatalChart? chart = null,
        AspectOptions? options = null)
    {
        json.WriteStartObject();
        // The Z is literal text in the format and converts nothing: the value must already be UTC.
        // The invariant culture keeps the colons and the Gregorian year whatever the user's
        // culture is.
        json.WriteString("utc", sky.Utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        // Local time goes out to the minute and without an offset; a script that needs the exact
        // instant reads utc.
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
        for (var i = 0; i < sky.Bodies.Count; i++)
        {
            var b = sky.Bodies[i];
            json.WriteStartObject();
            json.WriteString("body", Key(b.Body));
            json.WriteString("name", SkyWords.BodyName(b.Body));
            json.WriteNumber("longitude", Math.Round(b.Longitude, 6));
            // The sign is the body's own, not worked out from the rounded longitude above:
            // 29.9999997 is written as 30, which on its own would point to the next sign.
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
        // The angles lie flat in the root object, not in one of their own, and all five fields
        // come or go together.
        if (sky.Angles is { } a)
        {
            json.WriteNumber("ascendant", Math.Round(a.Ascendant, 6));
            json.WriteNumber("ascendantSign", Zodiac.SignOf(a.Ascendant));
            json.WriteNumber("midheaven", Math.Round(a.Midheaven, 6));
            json.WriteNumber("midheavenSign", Zodiac.SignOf(a.Midheaven));
            json.WriteNumber("localSiderealTime", Math.Round(a.LocalSiderealTime, 6));
        }
        json.WriteNumber("obliquity", Math.Round(sky.Obliquity, 6));
        if (SkyWords.ApproximationNote(SkyBody.Pluto, sky.Utc) is { Length: > 0 } note) json.WriteString("plutoNote", note);
        if (chart is not null) ChartReport.WriteJson(json, chart, options ?? AspectOptions.Natal);
        json.WriteEndObject();
    }

    /// <summary>
    /// A heading appears only when its list has entries, so a span with nothing in it prints
    /// nothing at all.
    /// </summary>
    public static void WriteEventsText(TextWriter output, SkyCalendar calendar)
    {
        foreach (var e in calendar.Events)
            output.WriteLine($"{PlainText.Minute(TurkeyTime.ClockMinute(e.Utc))}  {SkyWords.EventLine(e)}");
        if (calendar.Eclipses.Count > 0) output.WriteLine("Tutulmalar:");
        foreach (var e in calendar.Eclipses) output.WriteLine(SkyWords.EclipseLine(e));
        if (calendar.Retrogrades.Count > 0) output.WriteLine("Retro dönemleri:");
        foreach (var r in calendar.Retrogrades) output.WriteLine(SkyWords.RetrogradeLine(r));
        if (calendar.VoidMoon.Count > 0) output.WriteLine("Boşluktaki Ay:");
        foreach (var v in calendar.VoidMoon) output.WriteLine(SkyWords.VoidLine(v));
    }

    /// <summary>
    /// Unlike the text form, all four arrays are written even when empty, so a script can read them
    /// without testing for them first.
    /// </summary>
    public static void WriteEventsJson(Utf8JsonWriter json, DateTime fromUtc, DateTime toUtc, SkyCalendar calendar)
    {
        json.WriteStartObject();
        // The span is written as asked for, so the output shows what was searched even when
        // nothing was found.
        json.WriteString("from", fromUtc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        json.WriteString("to", toUtc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        json.WriteStartArray("events");
        foreach (var e in calendar.Events)
        {
            json.WriteStartObject();
            json.WriteString("utc", e.Utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
            // The last arm takes every kind not named above it; a kind added to the enum needs its
            // own arm, or it goes out as station-direct.
            json.WriteString("kind", e.Kind switch
            {
                SkyEventKind.Phase => "phase",
                SkyEventKind.Ingress => "ingress",
                SkyEventKind.StationRetrograde => "station-retrograde",
                _ => "station-direct",
            });
            json.WriteString("body", Key(e.Body));
            // Only an event that has a phase gets this field. Here too the last arm stands for
            // whatever is not named.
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
        json.WriteStartArray("eclipses");
        foreach (var e in calendar.Eclipses)
        {
            json.WriteStartObject();
            json.WriteString("utc", Utc(e.Utc));
            json.WriteString("kind", EclipseKey(e.Kind));
            json.WriteNumber("magnitude", Math.Round(e.Magnitude, 4));
            json.WriteNumber("gamma", Math.Round(e.Gamma, 4));
            json.WriteString("text", SkyWords.EclipseLine(e));
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("retrogrades");
        foreach (var r in calendar.Retrogrades)
        {
            json.WriteStartObject();
            json.WriteString("body", Key(r.Body));
            json.WriteString("start", Utc(r.StartUtc));
            json.WriteString("end", Utc(r.EndUtc));
            json.WriteString("text", SkyWords.RetrogradeLine(r));
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("voidOfCourseMoon");
        foreach (var v in calendar.VoidMoon)
        {
            json.WriteStartObject();
            json.WriteString("start", Utc(v.StartUtc));
            json.WriteString("end", Utc(v.EndUtc));
            // The last body and the last aspect are tested separately, and a missing one leaves
            // its field out; start, end and signEntered are always there.
            if (v.LastBody is { } body) json.WriteString("lastAspectTo", Key(body));
            if (v.LastAspect is { } kind) json.WriteString("lastAspect", ChartReport.Key(kind));
            json.WriteNumber("signEntered", v.SignEntered);
            json.WriteString("text", SkyWords.VoidLine(v));
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    /// <summary>
    /// Formats the value as it stands, without converting it, so callers must pass UTC.
    /// </summary>
    private static string Utc(DateTime utc) => utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);

    /// <summary>
    /// These keys are spelled out, so renaming an enum member leaves the JSON unchanged; the last
    /// arm catches any kind without an arm of its own.
    /// </summary>
    private static string EclipseKey(EclipseKind kind) => kind switch
    {
        EclipseKind.SolarTotal => "solar-total",
        EclipseKind.SolarAnnular => "solar-annular",
        EclipseKind.SolarHybrid => "solar-hybrid",
        EclipseKind.SolarPartial => "solar-partial",
        EclipseKind.LunarTotal => "lunar-total",
        EclipseKind.LunarPartial => "lunar-partial",
        _ => "lunar-penumbral",
    };

    // The verbs call these rather than make the writing delegates themselves: a delegate over a JSON type in a verb
    // would load the JSON library for the plain text as well.
    public static void PrintJson(SkySnapshot sky, LocalTimeConversion local, Province? place, NatalChart? chart = null, AspectOptions? options = null) =>
        Json(w => WriteJson(w, sky, local, place, chart, options));

    public static void PrintEventsJson(DateTime fromUtc, DateTime toUtc, SkyCalendar found) =>
        Json(w => WriteEventsJson(w, fromUtc, toUtc, found));

    /// <summary>Runs <paramref name="write"/> on an indented JSON writer over standard output, then a line feed.</summary>
    public static void Json(Action<Utf8JsonWriter> write)
    {
        // Made here, not kept in a field: a field of a JSON type would load the library wherever this class is used.
        var indented = new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var stream = new MemoryStream();
        // The inner using ends before the next line reads the stream, because disposing the writer
        // flushes what it still holds. If write throws, nothing has reached standard output, so a
        // script never gets half a document.
        using (var json = new Utf8JsonWriter(stream, indented)) write(json);
        Console.Out.WriteLine(System.Text.Encoding.UTF8.GetString(stream.ToArray()));
    }

    public static string Key(SkyBody body) => body.ToString().ToLowerInvariant();

}
