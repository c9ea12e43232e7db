/*
 * Runs the sky, birth-chart, transits, synastry and reading commands and checks their exit codes,
 * their Turkish or JSON output and their error texts. Expected values come from two sources: fixed
 * strings for known dates, and results computed on the spot by the same library the command draws
 * on, such as NatalChart or SynastryParagraph. Tests that need stored people write a profiles.json
 * into a temporary folder and hand that folder to a separate process through NURVELA_DATA_DIR.
 * Refused arguments are expected to end with exit code 2 and a message on the error output.
 */
using System.Text.Json;
using Nurvela.Sky;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>The chart on the command line: houses and aspects in sky and birth-chart, the calendar's spells, transits and synastry.</summary>
[Collection("Console")]
public class ChartCommandTests
{
    /// <summary>
    /// Three people with different gaps: Ayşe and Mehmet have a birth place, Can has none, which is
    /// what makes the transits command refuse Can. The birth data of the first two is repeated
    /// further down where the expected prose is composed, so a change here must be made there too.
    /// </summary>
    private const string People = """
        {"version":1,"active":"a","profiles":[
        {"id":"a","name":"Ayşe","year":1990,"month":3,"day":5,"hour":7,"minute":5,"burc":"Balık","yukselen":"Balık","birthPlace":"İstanbul"},
        {"id":"b","name":"Mehmet","year":1988,"month":8,"day":17,"hour":14,"minute":30,"burc":"Aslan","yukselen":"Akrep","birthPlace":"Ankara"},
        {"id":"c","name":"Can","year":1995,"month":1,"day":2,"hour":9,"minute":0,"burc":"Oğlak","yukselen":"Kova"}]}
        """;

    /// <summary>
    /// Each case pairs what is typed with the key the JSON must carry: the Turkish name "Eşit"
    /// comes back as "equal", and null leaves the option out, which must give "placidus".
    /// </summary>
    [Theory]
    [InlineData("koch", "koch")]
    [InlineData("Eşit", "equal")]
    [InlineData(null, "placidus")]
    public void Birth_chart_json_gives_houses_and_aspects_of_the_system_asked_for(string? system, string key)
    {
        string[] args = ["birth-chart", "--date", "1990-03-05", "--time", "07:05", "--place", "istanbul", "--json",
            "--texts", DataFolder(CleanFiles())];
        var (code, output, error) = Run(system is null ? args : [.. args, "--houses", system]);
        Assert.Equal(0, code);
        Assert.Equal("", error);
        using var doc = JsonDocument.Parse(output);
        var sky = doc.RootElement.GetProperty("sky");
        var houses = sky.GetProperty("houses");
        Assert.Equal(key, houses.GetProperty("system").GetString());
        // The expected chart is computed directly: 07:05 in İstanbul on that date is 05:05 UTC,
        // two hours behind, and 41.01, 28.98 are the latitude and longitude the place name must
        // resolve to.
        var expected = NatalChart.At(new DateTime(1990, 3, 5, 5, 5, 0, DateTimeKind.Utc), 41.01, 28.98,
            key == "koch" ? HouseSystem.Koch : key == "equal" ? HouseSystem.Equal : HouseSystem.Placidus);
        // The JSON carries cusps to six decimals, so the computed ones are rounded alike before
        // the exact comparison.
        Assert.Equal(expected.Houses.Cusps.Select(c => Math.Round(c, 6)), houses.GetProperty("cusps").EnumerateArray().Select(c => c.GetDouble()));
        Assert.Equal(expected.HouseOf(SkyBody.Pluto), houses.GetProperty("bodies").GetProperty("pluto").GetInt32());
        Assert.Equal(expected.Aspects().Count, sky.GetProperty("aspects").GetArrayLength());
        Assert.Contains(sky.GetProperty("bodies").EnumerateArray(), b => b.GetProperty("body").GetString() == "truenode");
    }

    // A span between the principal phases is named with its direction already; a principal phase gets it after the light.
    [Theory]
    [InlineData("2025-02-02", "Ay: Büyüyen Hilal, %", "aydınlık")]
    [InlineData("2025-02-09", "Ay: Büyüyen Şişkin Ay, %", "aydınlık")]
    [InlineData("2025-02-17", "Ay: Küçülen Şişkin Ay, %", "aydınlık")]
    [InlineData("2025-02-12", "Ay: Dolunay, %", "aydınlık, büyüyen")]
    public void The_Moon_line_says_whether_it_waxes_once(string date, string start, string end)
    {
        // Single fails when the output has no line starting with "Ay: " or more than one. Checking
        // the line's end catches a doubled direction: "aydınlık, büyüyen" does not end with
        // "aydınlık". On 12 February the full moon falls after noon, so the light is still growing
        // at 12:00.
        var line = Run("sky", "--date", date, "--time", "12:00").Out.Split('\n').Single(l => l.StartsWith("Ay: ", StringComparison.Ordinal));
        Assert.StartsWith(start, line);
        Assert.EndsWith(end, line);
    }

    [Fact]
    public void Houses_need_a_place_and_a_known_system()
    {
        Assert.Equal(2, Run("sky", "--houses", "koch").ExitCode);
        // A place is given here, so the unknown system is the only thing left to refuse, and the
        // message must list the accepted names.
        var (code, _, error) = Run("sky", "--place", "ankara", "--houses", "campanus");
        Assert.Equal(2, code);
        Assert.Contains("placidus, koch, equal, whole-sign or porphyry", error);
        Assert.Contains("Evler (Tam Burç):", Run("sky", "--date", "2025-01-31", "--place", "ankara", "--houses", "whole-sign").Out);
    }

    [Fact]
    public void The_events_of_a_month_list_its_eclipses_retrograde_spans_and_void_Moon()
    {
        var (code, output, _) = Run("sky", "--events", "--from", "2025-03-01", "--days", "31");
        Assert.Equal(0, code);
        Assert.Contains("14 Mart 09:59: Tam Ay tutulması, Başak burcunda", output);
        Assert.Contains("Parçalı Güneş tutulması, Koç burcunda", output);
        // The span is printed whole although it runs to 7 April, a week past the 31 days asked
        // for.
        Assert.Contains("Merkür retro: 15 Mart 2025 – 7 Nisan 2025", output);
        Assert.Contains("Boşluktaki Ay: ", output);
        using var doc = JsonDocument.Parse(Run("sky", "--events", "--from", "2025-03-01", "--days", "31", "--json").Out);
        Assert.Equal(["lunar-total", "solar-partial"], doc.RootElement.GetProperty("eclipses").EnumerateArray().Select(e => e.GetProperty("kind").GetString()));
        // Compared as a sequence, so the order counts as well: Venus turns retrograde at the start
        // of March, Mercury in the middle.
        Assert.Equal(["venus", "mercury"], doc.RootElement.GetProperty("retrogrades").EnumerateArray().Select(e => e.GetProperty("body").GetString()));
        // The Moon passes twelve signs in about 27.3 days, so 31 days hold about 31 / 27.3 × 12 ≈
        // 13.6 sign changes, each closing one void spell; the range leaves room at both ends of
        // the month.
        Assert.InRange(doc.RootElement.GetProperty("voidOfCourseMoon").GetArrayLength(), 12, 15);
    }

    [Fact]
    public void Transits_and_synastry_of_the_people_kept_in_the_app()
    {
        var folder = Path.Combine(Path.GetTempPath(), "nurvela-chart-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "profiles.json"), People);
        try
        {
            var environment = new Dictionary<string, string?> { ["NURVELA_DATA_DIR"] = folder };
            // The stored name is "Ayşe"; typing "AYŞE" must find it, and the heading must show the
            // stored spelling.
            var (code, output, error) = RunProcessWith(environment, "transits", "--person", "AYŞE", "--from", "2025-01-01", "--days", "20");
            Assert.Equal(0, code);
            Assert.Equal("", error);
            Assert.StartsWith("Ayşe için geçişler: 1 Ocak 2025, 20 gün", output);
            Assert.Contains("Mars Karşıt natal Venüs (retro)", output);

            var synastry = RunProcessWith(environment, "synastry", "--person", "Ayşe", "--person", "Mehmet");
            Assert.Equal(0, synastry.ExitCode);
            Assert.Contains("Güneş (Ayşe) Kavuşum Kuzey Ay Düğümü (Mehmet)", synastry.Out);
            Assert.Contains("Ayşe'nin gezegenleri, Mehmet'in evlerinde:", synastry.Out);
            var prose = Nurvela.People.SynastryParagraph.Compose(
                new Nurvela.People.Profile { Name = "Ayşe", Year = 1990, Month = 3, Day = 5, Hour = 7, Minute = 5 },
                new Nurvela.People.Profile { Name = "Mehmet", Year = 1988, Month = 8, Day = 17, Hour = 14, Minute = 30 },
                Nurvela.People.SynastryParagraph.Shipped);
            // Guards the next check: with empty prose the comparison would prove only that the
            // heading is printed.
            Assert.NotEqual("", prose);
            // The paragraph must be the last thing printed, so anything added after it in the
            // command's text output fails here.
            Assert.EndsWith("\n\nHaritalarınızın en sıkı bağları\n" + prose + "\n", synastry.Out, StringComparison.Ordinal);
            using (var doc = JsonDocument.Parse(RunProcessWith(environment, "synastry", "--person", "Ayşe", "--person", "Mehmet", "--json").Out))
                Assert.Equal(prose, doc.RootElement.GetProperty("text").GetString());

            // The reading of the person in use opens with their line of the day, as the reading page does.
            var line = Nurvela.Fortune.TodaysTransit.Compose(TurkeyTime.ToUtc(new DateTime(1990, 3, 5, 7, 5, 0)).Utc, new DateTime(2027, 6, 2),
                Nurvela.Fortune.SkySection.Shipped.Wordings);
            Assert.NotEqual("", line);
            var reading = RunProcessWith(environment, "reading", "--sign", "Balık", "--type", "weekly", "--date", "2027-06-02", "--person", "ayşe");
            Assert.Equal(0, reading.ExitCode);
            Assert.StartsWith("Bugün size özel\n" + line + "\n\n", reading.Out, StringComparison.Ordinal);
            // Cuts off the heading (16 characters with its line break), the personal line and the
            // two line breaks after it; what remains must equal the reading asked for without a
            // person, so --person only adds to the front.
            Assert.Equal(reading.Out[("Bugün size özel\n".Length + line.Length + 2)..], Run("reading", "--sign", "Balık", "--type", "weekly", "--date", "2027-06-02").Out);

            var placeless = RunProcessWith(environment, "transits", "--person", "Can");
            Assert.Equal(2, placeless.ExitCode);
            Assert.Contains("Can has no birth place", placeless.Error);
            var unknown = RunProcessWith(environment, "synastry", "--person", "Ayşe", "--person", "Zeynep");
            Assert.Equal(2, unknown.ExitCode);
            // The message lists the stored people in the order of the file.
            Assert.Contains("the people kept are Ayşe, Mehmet, Can", unknown.Error);
            // One person twice, in any case, is no pair to compare.
            var self = RunProcessWith(environment, "synastry", "--person", "Ayşe", "--person", "AYŞE");
            Assert.Equal(2, self.ExitCode);
            Assert.Contains("--person: 'Ayşe' and 'AYŞE' are the same person; name two people", self.Error);
        }
        finally
        {
            // Runs even when an assertion above fails, and takes profiles.json away with the
            // folder.
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_damaged_people_file_is_named_on_the_terminal_not_read_as_no_people_in_silence()
    {
        using var folder = new ScratchFolder("nurvela-chart-");
        // JSON cut off in the middle of a value, so parsing fails rather than giving an empty
        // list.
        File.WriteAllText(folder.File("profiles.json"), "{\"profiles\": [{\"name\": ");

        var run = RunProcessWith(new Dictionary<string, string?> { ["NURVELA_DATA_DIR"] = folder.Path }, "transits", "--person", "Ayşe");

        Assert.Equal(2, run.ExitCode);
        // Three separate fragments leave the wording between them free, while still requiring that
        // the file is named, called unusable, and its effect on the people stated.
        Assert.Contains("people file", run.Error, StringComparison.Ordinal);
        Assert.Contains("cannot be used", run.Error, StringComparison.Ordinal);
        Assert.Contains("no people are kept", run.Error, StringComparison.Ordinal);
    }
}
