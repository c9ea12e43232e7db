/*
 * Prints the reading for a birth date and time and, when a birth province is given, casts a natal
 * chart for that minute and adds its true positions, houses and aspects. The handler checks
 * options and file paths first, then composes the reading, computes the chart, writes any
 * pictures, and only then prints text or JSON. Province, time conversion and chart are set or null
 * together, which the null-forgiving operators further down rely on. The exit code is 1 when a PNG
 * cannot be drawn or the reading's data had something to log, otherwise 0.
 */
using System.Text;
using Nurvela.Desktop.Window;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Nurvela.Fortune;
using Nurvela.Sky;
using Nurvela.Sky.Screens;

namespace Nurvela.Desktop.Cli;

/// <summary><c>birth-chart</c>: the birth-chart text of a birth date and time, and with a birth place the true sky of that minute.</summary>
internal static class BirthChartCommand
{
    public static Verb Create()
    {
        var date = CliOption.Text("--date", "Birth date, YYYY-MM-DD", required: true);
        var time = CliOption.Text("--time", "Birth time, HH:MM", required: true);
        var place = CliOption.Text("--place", "Birth province in Türkiye: adds the true positions, ascendant and midheaven");
        var houses = CliOption.Text("--houses", "With --place: the house system, placidus (default), koch, equal, whole-sign or porphyry");
        var minor = CliOption.Flag("--minor", "With --place: the minor aspects too (45°, 135°, 150°)");
        var json = CliOption.Flag("--json", "Print JSON for scripts");
        var png = CliOption.Text("--png", "With --place: also write the chart wheel and its table as a PNG picture to this file (needs a display)");
        var svg = CliOption.Text("--svg", "With --place: also write the chart wheel and its table as an SVG picture to this file");
        var texts = CliOptions.Texts();
        return new Verb("birth-chart", "Print the birth-chart reading of a birth date and time",
            [date, time, place, houses, minor, json, png, svg, texts], result =>
        {
            var birth = CliInput.Date(result.Required(date), "--date");
            var (hour, minute) = CliInput.Time(result.Required(time), "--time");
            var province = result.Text(place) is { } name ? SkyInput.Place(name, "--place") : null;
            // The cast gives the conditional a nullable type, so null can stand for "no place"
            // beside a struct value.
            var local = province is null ? (LocalTimeConversion?)null : SkyInput.Instant(birth, hour, minute, "--date");
            // ChartReport.System turns a missing name into the default, so only the raw option
            // tells whether --houses was typed. Without a place it is refused, not silently
            // ignored.
            if (province is null && result.Text(houses) is not null) throw new UsageException("--houses: the houses need a --place");
            var system = ChartReport.System(result.Text(houses), "--houses");
            // The files are checked before anything is computed or printed: a wrong path costs nothing.
            var pngFile = result.Text(png) is { } pngPath ? PictureFile.Checked(pngPath, "--png") : null;
            var svgFile = result.Text(svg) is { } svgPath ? PictureFile.Checked(svgPath, "--svg") : null;
            // The ?? yields whichever path is set, so either picture option alone is enough to
            // trigger the error.
            if (province is null && (pngFile ?? svgFile) is not null) throw new UsageException("--png, --svg: the chart's picture needs a --place");
            // Only the chart's output reads these options, so --minor without a place changes
            // nothing.
            var options = new AspectOptions(IncludeMinor: result.Flag(minor));

            var data = ReadingTexts.Open(result.Text(texts), SentenceFiles.DogumHaritasi);
            // The reading takes the date and clock time as typed, while the chart below takes the
            // converted instant: at three hours ahead of UTC, 14:30 goes in here as 14:30 and into
            // the chart as 11:30.
            var text = data.Composer.BirthChart(birth.Year, birth.Month, birth.Day, hour, minute);
            var chart = local is { } l ? NatalChart.At(l.Utc, province!.Latitude, province.Longitude, system) : null;
            // Pictures come before any printing, so a PNG that cannot be drawn ends the command
            // with 1 and nothing on standard output.
            if (chart is not null && !WritePictures(chart, PictureTitle(birth, hour, minute, province!), pngFile, svgFile)) return 1;
            if (result.Flag(json)) WriteJson(text, chart, local, province, options);
            else
            {
                Console.Out.WriteLine(text);
                if (chart is not null) WriteTrueSky(chart, local!.Value, province!, options);
            }
            // A reading that could not be composed printed its message; the exit code says it failed.
            return data.WriteLog(() => Console.Error) ? 1 : 0;
        });
    }

    // A method of its own: the JSON writer's delegate in the verb's body would load the JSON library for the plain text too.
    private static void WriteJson(string text, NatalChart? chart, LocalTimeConversion? local, Province? province, AspectOptions options) =>
        SkyReport.Json(w =>
        {
            w.WriteStartObject();
            w.WriteString("reading", text);
            if (chart is not null)
            {
                // Without a place the property is absent, not null, so a script must test whether
                // "sky" exists.
                w.WritePropertyName("sky");
                SkyReport.WriteJson(w, chart.Sky, local!.Value, province, chart, options);
            }
            w.WriteEndObject();
        });

    /// <summary>
    /// The invariant culture and two-digit formats keep the clock part the same on every machine: 7
    /// and 5 give 07:05.
    /// </summary>
    private static string PictureTitle(DateTime birth, int hour, int minute, Province province) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Doğum Haritası · {SkyWords.DayAndMonth(birth)} {birth.Year}, {hour:00}:{minute:00} · {province.Name}");

    /// <summary>Writes the pictures asked for; false, having said why on stderr, when the PNG cannot be drawn for want of a display.</summary>
    private static bool WritePictures(NatalChart chart, string title, string? pngFile, string? svgFile)
    {
        // Leaves before any font is loaded, so a chart without pictures pays nothing for them.
        if (pngFile is null && svgFile is null) return true;
        var log = new CapturedLog();
        if (svgFile is not null)
        {
            // Measured with the window's own font, so the wheel's letters are centred as the window centres them.
            var fonts = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
            // The fonts are prepared for measuring only and not uploaded as textures, so the SVG
            // needs no window; both are released when this block ends.
            using var regular = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans.ttf"), log);
            using var bold = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans-Bold.ttf"), log);
            var list = new DrawList();
            ChartPicture.Draw(list, new UiStyle { Metrics = regular, BoldMetrics = bold }, chart, title);
            // The SVG is on disk before the PNG is tried, so it remains even when the method then
            // returns false.
            PictureFile.Write(svgFile, Encoding.UTF8.GetBytes(SvgPicture.From(list, ChartPicture.Width, ChartPicture.Height)), "--svg");
        }
        if (pngFile is null) return true;
        // The same ChartPicture.Draw call as for the SVG, with the same size and title, keeps the
        // two pictures alike; here the style is handed in by the offscreen renderer.
        var bytes = OffscreenPicture.Png(ChartPicture.Width, ChartPicture.Height, (list, style) => ChartPicture.Draw(list, style, chart, title), log,
            out var problem);
        if (bytes is null)
        {
            Console.Error.WriteLine($"error: --png: {problem}");
            return false;
        }
        PictureFile.Write(pngFile, bytes, "--png");
        return true;
    }

    /// <summary>
    /// Reads the sky's Angles without a null check, so the chart must carry its ascendant. The
    /// order is the three-sign summary, the full sky report, then the interpretation under its own
    /// heading.
    /// </summary>
    private static void WriteTrueSky(NatalChart chart, LocalTimeConversion local, Province province, AspectOptions options)
    {
        var sky = chart.Sky;
        Console.Out.WriteLine();
        Console.Out.WriteLine("Güneş, Ay ve Yükselen: "
            + SkyWords.SunMoonAscendant(sky[SkyBody.Sun].Sign, sky[SkyBody.Moon].Sign, Zodiac.SignOf(sky.Angles!.Value.Ascendant)));
        SkyReport.WriteText(Console.Out, sky, local, province, chart, options);
        Console.Out.WriteLine();
        Console.Out.WriteLine(NatalReport.Heading);
        Console.Out.WriteLine(NatalReport.Compose(chart, NatalTexts.Shipped));
    }
}
