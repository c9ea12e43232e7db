/*
 * Checks the reading, birth-chart and check-data verbs from their arguments to their printed text.
 * For readings and birth charts the expected text is not written out: Screen builds the controller
 * behind the fortune screen over the same files, and the verb must print what it composes,
 * followed for readings by the sky section from SkyAfter. The other tests plant faults in the data
 * or the arguments and pin the exit code, 1 for bad data and 2 for bad input, and the stream that
 * carries the message.
 */
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

[Collection("Console")]
public class CommandLineTests
{
    /// <summary>
    /// Shared by the tests of this class and only read; a test that needs other files makes its own
    /// folder.
    /// </summary>
    private static readonly string Data = DataFolder(CleanFiles());

    /// <summary>What the fortune screen would show: the controller composing from the same files on that day.</summary>
    private static GeneralController Screen(DateTime day)
    {
        // The headless host supplies a scene, a clock and a log without a window. The source of
        // the texts has to be set before LoadTextData, which fills the controller from it.
        var host = new HeadlessHost();
        var gc = host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now));
        gc.falTipiList = [.. GeneralController.FalTipiNames];
        gc.currentDate = day;
        gc.SetTextDataFrom(new FolderTextAssets(Data, host.Log));
        gc.LoadTextData();
        return gc;
    }

    [Theory]
    [InlineData("daily", FalTipi.Gunluk)]
    [InlineData("weekly", FalTipi.Haftalik)]
    [InlineData("monthly", FalTipi.Aylik)]
    [InlineData("yearly", FalTipi.Yillik)]
    public void Reading_prints_the_sun_and_ascendant_texts_of_the_fortune_screen(string type, int falTipi)
    {
        var (code, output, error) = Run("reading", "--sign", "Koç", "--type", type, "--date", "2025-01-31", "--ascendant", "İkizler",
            "--data-dir", Data);

        var screen = Screen(new DateTime(2025, 1, 31));
        Assert.Equal(0, code);
        Assert.Equal("", error);
        var day = new DateTime(2025, 1, 31);
        // The sun sign comes first and the ascendant second, with a blank line between them; the
        // last argument of FaliHazirla tells the two apart. Each text is followed by the sky of
        // its own sign.
        Assert.Equal(screen.FaliHazirla(falTipi, "Koç", false) + SkyAfter(falTipi, "Koç", day) + "\n\n"
            + screen.FaliHazirla(falTipi, "İkizler", true) + SkyAfter(falTipi, "İkizler", day) + "\n", output);
    }

    /// <summary>
    /// Each row must give the same text as "Koç" and "daily". Case and missing Turkish marks are
    /// forgiven, as in "koc" and "GUNLUK", and the English names work as well.
    /// </summary>
    [Theory]
    [InlineData("Koç", "daily")]
    [InlineData("KOÇ", "günlük")]
    [InlineData("koc", "GUNLUK")]
    [InlineData("aries", "Daily")]
    public void Signs_and_types_are_accepted_in_Turkish_and_English(string sign, string type)
    {
        var (code, output, _) = Run("reading", "--sign", sign, "--type", type, "--date", "2025-01-31", "--data-dir", Data);
        Assert.Equal(0, code);
        Assert.Equal(Screen(new DateTime(2025, 1, 31)).FaliHazirla(0, "Koç", false) + SkyAfter(0, "Koç", new DateTime(2025, 1, 31)) + "\n", output);
    }

    [Fact]
    public void Birth_chart_prints_the_birth_chart_text()
    {
        // The hour is given with one digit and must be printed with two, as 07:05.
        var (code, output, _) = Run("birth-chart", "--date", "1990-03-05", "--time", "7:05", "--data-dir", Data);
        Assert.Equal(0, code);
        Assert.StartsWith(" Doğum Tarihiniz: 05.03.1990\n Doğum Saatiniz: 07:05\n", output);
        Assert.Equal(Screen(DateTime.Today).DogumHaritasiHazirla(1990, 3, 5, 7, 5) + "\n", output);
    }

    /// <summary>
    /// The message meant for the reader goes to standard output and the name of the missing file to
    /// standard error. The code is 1, not 2, because the arguments were right and the data was not.
    /// </summary>
    [Fact]
    public void A_missing_collection_prints_the_unavailable_message_names_the_file_and_fails()
    {
        var files = CleanFiles();
        files.Remove("haftalik.txt");
        var (code, output, error) = Run("reading", "--sign", "Kova", "--type", "haftalık", "--data-dir", DataFolder(files));
        Assert.Equal(1, code);
        Assert.Equal(FortuneAssembly.UnavailableMessage + "\n", output);
        Assert.Contains("haftalik.txt", error);
    }

    [Theory]
    [InlineData("reading", "--sign", "Kedi", "--type", "daily")]
    [InlineData("reading", "--sign", "Koç", "--type", "hourly")]
    [InlineData("reading", "--sign", "Koç", "--type", "daily", "--date", "2025-02-30")]
    [InlineData("reading", "--sign", "Koç", "--type", "daily", "--date", "31.01.2025")]
    [InlineData("reading", "--sign", "Koç", "--type", "daily", "--ascendant", "Kedi")]
    [InlineData("reading", "--type", "daily")]
    [InlineData("reading", "--sign", "Koç", "--type", "daily", "--colour", "red")]
    [InlineData("birth-chart", "--date", "1990-03-05", "--time", "24:00")]
    [InlineData("birth-chart", "--date", "1990-13-05", "--time", "07:05")]
    [InlineData("birth-chart", "--date", "1990-03-05")]
    [InlineData("check-data", "--year", "abc")]
    [InlineData("check-data", "--data-dir", "/nonexistent/nurvela-data")]
    public void Wrong_input_gets_one_line_and_exit_code_2(params string[] args)
    {
        // Rows without a data folder get a good one, so the fault in the row is the only thing
        // that can be refused. The row that names a missing folder keeps its own.
        var withData = args.Contains("--data-dir") ? args : [.. args, "--data-dir", Data];
        var (code, output, error) = Run(withData);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.StartsWith("error: ", error);
        Assert.Single(error.TrimEnd('\n').Split('\n'));
    }

    [Fact]
    public void Check_data_passes_clean_data()
    {
        var (code, output, _) = Run("check-data", "--year", "2026", "--data-dir", DataFolder(WellWrittenFiles()));
        Assert.Equal(0, code);
        Assert.StartsWith("check-data: no problems in ", output);
    }

    /// <summary>
    /// The planted faults make exactly five problems. &lt;burcaa&gt; counts twice, once as an
    /// unknown placeholder and once for the message its line would show to a reader; the missing
    /// weekly file, the repeated monthly line and the bracket in the birth-chart text count once
    /// each.
    /// </summary>
    [Fact]
    public void Check_data_finds_the_planted_faults()
    {
        var files = WellWrittenFiles();
        files["gunluk.txt"] += Long("Bugün <burcaa> şanslı.", 60) + "\n";
        files["aylik.txt"] = string.Concat(Enumerable.Repeat(Long("<ayinda> iyi.", 160) + "\n", 2));
        files["dogum_haritasi.txt"] += "Yıldızınız <burc>.\n";
        // A fourth theme goes with the fourth birth-chart line, so that the two files still match
        // line for line and no sixth problem appears.
        files["dogum_haritasi_temalar.txt"] += "yıldız\n";
        files.Remove("haftalik.txt");

        var (code, output, _) = Run("check-data", "--year", "2026", "--data-dir", DataFolder(files));

        Assert.Equal(1, code);
        var lines = output.TrimEnd('\n').Split('\n');
        Assert.Contains("gunluk.txt:3: unknown placeholder <burcaa>", lines);
        Assert.Contains(lines, l => l.StartsWith("gunluk.txt:3: shows \"Bu nurvela henüz hazır değil.\"", StringComparison.Ordinal));
        Assert.Contains("haftalik.txt: no lines: the file is missing or empty", lines);
        Assert.Contains("aylik.txt:2: duplicate of line 1", lines);
        Assert.Contains(lines, l => l.StartsWith("dogum_haritasi.txt:4: angle bracket", StringComparison.Ordinal));
        Assert.StartsWith("check-data: 5 problem(s) in ", lines[^1]);
    }

    [Fact]
    public void The_shipped_data_is_read_by_default()
    {
        // No data folder is named, so this reads the texts that come with the program. Only the
        // heading is compared, because their content may change.
        var (code, output, _) = Run("reading", "--sign", "Koç", "--type", "daily", "--date", "2025-01-31");
        Assert.Equal(0, code);
        Assert.StartsWith("Burç: Koç\n", output);
    }
}
