/*
 * Drives the check-data verb over small scratch folders and pins its exit code, its problem lines,
 * its notes and its figures. Most tests start from WellWrittenFiles, spoil or remove one thing,
 * write the result with DataFolder and call Run, which captures the console in this process. The
 * exit codes tell the outcomes apart: 0 for clean data, 1 for problems found in the texts, 2 for
 * input that cannot be used. Because Run swaps the process-wide console writers, the class belongs
 * to the "Console" collection.
 */
using System.Globalization;
using Nurvela.Desktop.Cli;
using Nurvela.Fortune.Checks;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

[Collection("Console")]
public class CheckDataTests
{
    private static readonly TextInfo Turkce = CultureInfo.GetCultureInfo("tr-TR").TextInfo;

    /// <summary>
    /// A Hunspell dictionary of every word of <paramref name="files"/> but <paramref name="left out"/>, and "kenar"
    /// with the suffix -a under the flag 0, the way tr_TR numbers its first rule.
    /// </summary>
    private static string TinyDictionary(Dictionary<string, string> files, params string[] leftOut)
    {
        // A word is cut at its apostrophe, so "Plüton'un" is listed by its stem "Plüton", in lower
        // case. Whatever the caller leaves out must therefore be given in lower case and without a
        // suffix after an apostrophe.
        var words = files.Values.SelectMany(SpellingCheck.Words).Select(w => Turkce.ToLower(w.Split('\'')[0]))
            .Concat(["sevgili", "burçları", "haftasında"]).Except(leftOut).Distinct().ToList();
        var folder = ScratchFolder.Create("nurvela-dic-");
        var dic = Path.Combine(folder, "mini.dic");
        // Hunspell expects the number of entries on the first line; the extra one is "kenar",
        // which stands outside the word list.
        File.WriteAllLines(dic, [(words.Count + 1).ToString(CultureInfo.InvariantCulture), "kenar/3,0", .. words]);
        File.WriteAllText(Path.ChangeExtension(dic, ".aff"),
            "SET UTF-8\nLANG tr_TR\nFLAG num\n\nSFX 0 N 1\nSFX 0 0 a .\n\nSFX 3 N 1\nSFX 3 0 lar .\n");
        return dic;
    }

    /// <summary>
    /// The three words left out of the dictionary take three different ways: "güzell" is in no list
    /// and must be reported, "plüton" is accepted through the exception file, and "kenara" only
    /// through the rule that adds -a to "kenar". The added text is the third line of gunluk.txt,
    /// hence the :3 in the report.
    /// </summary>
    [Fact]
    public void Spelling_reports_the_misspelt_word_and_not_the_listed_exception()
    {
        var files = WellWrittenFiles();
        files["gunluk.txt"] += Long("Bugün güzell bir haber var; Plüton'un etkisiyle kenara çekilin.", 60) + "\n";
        files[CheckFiles.SozlukEk] = "Plüton\n";
        var dictionary = TinyDictionary(files, "güzell", "plüton", "kenara");

        var (code, output, _) = Run("check-data", "--year", "2026", "--data-dir", DataFolder(files), "--dictionary", dictionary);

        Assert.Equal(1, code);
        var lines = output.TrimEnd('\n').Split('\n');
        Assert.Equal("gunluk.txt:3: unknown word \"güzell\"", lines[0]);
        Assert.StartsWith("check-data: 1 problem(s) in ", lines[^1]);
    }

    [Fact]
    public void Checks_without_their_inputs_are_skipped_with_a_note()
    {
        var files = WellWrittenFiles();
        files.Remove(CheckFiles.DogumHaritasiTemalar);
        var folder = DataFolder(files);
        // With no dictionary named, Gather looks only in the folders passed last. An empty scratch
        // folder keeps a dictionary installed on the machine from changing the result.
        var (inputs, notes) = CheckDataInputs.Gather(folder, null, [ScratchFolder.Create("nurvela-")]);

        Assert.Null(inputs.Dictionary);
        Assert.Null(inputs.BirthChartThemes);
        Assert.Null(inputs.Uyum);
        // The order of the notes is pinned too. uyum.txt needs no removal, since WellWrittenFiles
        // has none.
        Assert.Collection(notes,
            n => Assert.StartsWith("spelling not checked: no tr_TR Hunspell dictionary in /tmp/", n),
            n => Assert.Equal($"birth-chart themes not checked: no dogum_haritasi_temalar.txt in {folder}", n),
            n => Assert.Equal($"compatibility texts not checked: no uyum.txt in {folder}", n));
    }

    /// <summary>
    /// A dictionary that is merely not found is skipped with a note, but one named on the command
    /// line must exist, or the run ends with code 2 before it prints a report.
    /// </summary>
    [Fact]
    public void A_dictionary_asked_for_that_is_not_there_is_wrong_input()
    {
        var (code, output, error) = Run("check-data", "--data-dir", DataFolder(WellWrittenFiles()), "--dictionary", "/nonexistent/tr_TR.dic");
        Assert.Equal((2, ""), (code, output));
        Assert.StartsWith("error: dictionary not found: /nonexistent/tr_TR.dic", error);
    }

    public enum Odd { Pipe, Device, Folder, TooLarge }

    /// <summary>
    /// Opening a pipe that has no writer blocks, and /dev/zero never ends, so the kind of an input
    /// has to be settled before its content is read. Otherwise these cases would hang instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(CheckFiles.Uyum, Odd.Pipe, "is a pipe or a device")]
    [InlineData(CheckFiles.DogumHaritasiTemalar, Odd.Device, "is a link to a pipe or a device")]
    [InlineData(CheckFiles.SozlukEk, Odd.Folder, "is a folder")]
    [InlineData(CheckFiles.Uyum, Odd.TooLarge, "is larger than its limit of 32 MiB")]
    [InlineData("tr_TR.dic", Odd.Pipe, "is a pipe or a device")]
    [InlineData("tr_TR.dic", Odd.Device, "is a link to a pipe or a device")]
    public void An_input_that_is_no_regular_file_or_too_large_stops_the_check_at_once_with_its_name(string name, Odd odd, string said)
    {
        var folder = DataFolder(WellWrittenFiles());
        var path = Path.Combine(folder, name);
        // The name must be free before mkfifo or the link can take it; deleting a file that does
        // not exist is no error.
        File.Delete(path);
        switch (odd)
        {
            case Odd.Pipe:
                using (var fifo = System.Diagnostics.Process.Start("mkfifo", [path])!) fifo.WaitForExit();
                break;
            case Odd.Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Odd.Folder:
                Directory.CreateDirectory(path);
                break;
            case Odd.TooLarge:
                // Setting the length gives 33 MiB, just over the limit of 32, without writing the
                // content.
                using (var big = File.Create(path)) big.SetLength(33L * 1024 * 1024);
                break;
        }
        string[] dictionary = name.EndsWith(".dic", StringComparison.Ordinal) ? ["--dictionary", path] : [];
        // The .aff file beside the dictionary is a plain one, so the .dic is the only input at
        // fault.
        if (dictionary.Length > 0) File.WriteAllText(Path.ChangeExtension(path, ".aff"), "SET UTF-8\n");

        var (code, output, error) = Run(["check-data", "--year", "2026", "--texts", folder, .. dictionary]);

        Assert.Equal((2, ""), (code, output));
        Assert.Contains(path + " " + said, error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_report_shows_the_figures_of_each_collection_and_fails_nothing()
    {
        var (code, output, _) = Run("check-data", "--year", "2026", "--data-dir", DataFolder(WellWrittenFiles()), "--report");

        Assert.Equal(0, code);
        var lines = output.Split('\n');
        // 2026 has 52 Sundays, so the weekly line repeats on 365 - 52 = 313 days, which for 12
        // signs makes 3756 sign-days. The yearly figure is 6 days times 12 signs, 72.
        Assert.Contains("variety of 2026:", lines);
        // One weekly line of 110 tokens, its week placeholder shown as five words ("29 Aralık - 4 Ocak haftasında"):
        // every sign gets it every day and every week again, which on any day but a Sunday is within the last six days.
        Assert.Contains("  weekly: words per text 114 / 114 / 114 (min / median / max); 365 days with a line shared by two or more "
            + "signs; 313 days with a sign seeing a line of the previous 6 days (3756 sign-days); 1 of 1 lines used", lines);
        // Twelve yearly lines: each sign its own, this year as last year, so on the first six days of the year every
        // sign meets the line of the last days of the year before.
        Assert.Contains("  yearly: words per text 190 / 190 / 190 (min / median / max); 0 days with a line shared by two or more "
            + "signs; 6 days with a sign seeing a line of the previous 6 days (72 sign-days); 12 of 12 lines used", lines);
        Assert.Contains(lines, l => l.StartsWith("  daily: ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("  monthly: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_terminal_the_run_ends_with_its_rate()
    {
        // A child process has its error stream redirected, so no bar is drawn there. The 16 lines
        // are 2 daily, 1 weekly, 1 monthly and 12 yearly, and 16 x 12 x 365 = 70080.
        var (code, _, error) = RunProcess("check-data", "--year", "2026", "--data-dir", DataFolder(WellWrittenFiles()));
        Assert.True(code == 0, error);
        // 16 lines, 12 signs, 365 days.
        Assert.Matches(@"check-data: composed 70080 texts in [0-9.]+ s \([0-9]+ texts per second\)", error);
    }

    [Fact]
    public void On_a_terminal_a_bar_grows_with_the_work_and_is_cleared_at_the_end()
    {
        var terminal = new StringWriter();
        var progress = new TerminalProgress(terminal);
        progress.Report(0.5);
        // 0.501 still shows as 50%, so nothing may be written for it; the comparison below would
        // see a second bar.
        progress.Report(0.501);
        Assert.Equal("\rcomposing readings [###############---------------]  50%", terminal.ToString());
        progress.Report(1);
        Assert.EndsWith("\r" + new string(' ', 60) + "\r", terminal.ToString());
    }
}
