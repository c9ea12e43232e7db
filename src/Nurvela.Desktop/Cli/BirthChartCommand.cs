using Nurvela.Fortune;
using Nurvela.Sky;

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
        var texts = CliOptions.Texts();
        return new Verb("birth-chart", "Print the birth-chart reading of a birth date and time", [date, time, place, houses, minor, json, texts], result =>
        {
            var birth = CliInput.Date(result.Required(date), "--date");
            var (hour, minute) = CliInput.Time(result.Required(time), "--time");
            var province = result.Text(place) is { } name ? SkyInput.Place(name, "--place") : null;
            var local = province is null ? (LocalTimeConversion?)null : SkyInput.Instant(birth, hour, minute, "--date");
            if (province is null && result.Text(houses) is not null) throw new UsageException("--houses: the houses need a --place");
            var system = ChartReport.System(result.Text(houses), "--houses");
            var options = new AspectOptions(IncludeMinor: result.Flag(minor));

            var data = ReadingTexts.Open(result.Text(texts), SentenceFiles.DogumHaritasi);
            var text = data.Composer.BirthChart(birth.Year, birth.Month, birth.Day, hour, minute);
            var chart = local is { } l ? NatalChart.At(l.Utc, province!.Latitude, province.Longitude, system) : null;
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
                w.WritePropertyName("sky");
                SkyReport.WriteJson(w, chart.Sky, local!.Value, province, chart, options);
            }
            w.WriteEndObject();
        });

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
