/*
 * Runs the reading, compatibility and check-data verbs through CliFixture's Run and compares exit
 * code, standard output and standard error with what each case expects. Each test points
 * --data-dir at a folder made from CleanFiles, either the shared one or one of its own with a
 * changed uyum.txt. Exit code 0 stands for success, 1 for missing or faulty data, 2 for words the
 * verb refuses.
 */
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.People;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

[Collection("Console")]
public class PeopleCommandTests
{
    /// <summary>
    /// Shared by the tests that change no file. It must hold no uyum.txt, because the test of the
    /// missing compatibility texts relies on its absence.
    /// </summary>
    private static readonly string Data = DataFolder(CleanFiles());

    /// <summary>
    /// Builds the expected text with the composer itself over the same folder, so a changed
    /// sentence in the clean files does not break the greeting test.
    /// </summary>
    private static string Composed(int falTipi, string sign, bool yukselen, DateTime day) =>
        ReadingComposer.Load(new FolderTextAssets(Data, new CapturedLog()), new CapturedLog()).Compose(falTipi, sign, yukselen, day);

    [Theory]
    [InlineData("Ayşe", "Ayşe'nin günlük yorumu", "Güzel bir gün dileriz, Ayşecim.")]
    [InlineData("çağrı", "Çağrı'nın günlük yorumu", "Güzel bir gün dileriz, Çağrıcım.")]
    [InlineData("Deniz", "Deniz için günlük yorum", "Güzel bir gün dileriz, Deniz.")]
    public void Reading_with_a_name_greets_around_the_texts_it_prints_unchanged(string name, string opening, string closing)
    {
        var day = new DateTime(2025, 1, 31);

        var (code, output, error) = Run("reading", "--sign", "Koç", "--type", "daily", "--date", "2025-01-31", "--ascendant", "İkizler",
            "--name", name, "--data-dir", Data);

        Assert.Equal((0, ""), (code, error));
        // Equality over the whole output fixes the order: opening, sun sign, ascendant (composed
        // with yukselen true), closing, each set apart by one blank line.
        Assert.Equal(opening + "\n\n" + Composed(FalTipi.Gunluk, "Koç", false, day) + SkyAfter(FalTipi.Gunluk, "Koç", day) + "\n\n"
            + Composed(FalTipi.Gunluk, "İkizler", true, day) + SkyAfter(FalTipi.Gunluk, "İkizler", day) + "\n\n" + closing + "\n", output);
    }

    /// <summary>
    /// The last row is four words of 10 letters and three spaces, 43 characters against the limit
    /// of 40.
    /// </summary>
    [Theory]
    [InlineData("Ali2", "holds a digit")]
    [InlineData("   ", "the name is empty")]
    [InlineData("Ayşe 😀", "no letter")]
    [InlineData("Abcdefghij Abcdefghij Abcdefghij Abcdefghij", "longer than 40")]
    public void Reading_refuses_a_name_the_profile_form_would_refuse(string name, string reason)
    {
        var (code, output, error) = Run("reading", "--sign", "Koç", "--type", "daily", "--name", name, "--data-dir", Data);

        Assert.Equal((2, ""), (code, output));
        Assert.Contains("--name", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void Compatibility_prints_the_scores_and_the_pairs_text()
    {
        var files = CleanFiles();
        files[CompatibilityTexts.File] = string.Concat(Enumerable.Range(0, Compatibility.PairCount).Select(i => $"{i} 50 {100 - i} | Metin {i}.\n"));
        var folder = DataFolder(files);

        var (code, output, error) = Run("compatibility", "--signs", "koc", "Terazi", "--data-dir", folder);

        Assert.Equal((0, ""), (code, error));
        Assert.Equal("Koç ile Terazi uyumu\nAşk: 6/100\nArkadaşlık: 50/100\nİş: 94/100\n\nMetin 6.\n", output);
        // Swapped signs under their English names must reach the same line; only the heading
        // follows the order given.
        Assert.Equal(output.Replace("Koç ile Terazi", "Terazi ile Koç"), Run("compatibility", "--signs", "libra", "aries", "--data-dir", folder).Out);
    }

    [Fact]
    public void Compatibility_without_its_texts_prints_the_scores_and_fails()
    {
        var (code, output, error) = Run("compatibility", "--signs", "Koç", "Koç", "--data-dir", Data);

        Assert.Equal(1, code);
        Assert.EndsWith(CompatibilityTexts.MissingMessage + "\n", output);
        Assert.Contains("uyum.txt is missing", error);
    }

    [Theory]
    [InlineData("Koç")]
    [InlineData("Koç", "Terazi", "Yay")]
    [InlineData("Koç", "Tera")]
    public void Compatibility_needs_exactly_two_signs(params string[] signs)
    {
        var (code, _, error) = Run(["compatibility", "--signs", .. signs, "--data-dir", Data]);

        Assert.Equal(2, code);
        Assert.StartsWith("error:", error);
    }

    [Fact]
    public void Check_data_reports_the_faults_of_uyum_txt()
    {
        var files = CleanFiles();
        // One line of four words breaks two rules at once: the count of 78 lines and the length of
        // each line.
        files[CompatibilityTexts.File] = "Çok kısa bir metin.\n";

        var (code, output, _) = Run("check-data", "--year", "2025", "--data-dir", DataFolder(files));

        Assert.Equal(1, code);
        Assert.Contains("uyum.txt: 1 lines, not 78: one for each pair of signs", output);
        Assert.Contains("uyum.txt:1: 4 words: compatibility lines take 80 to 140", output);
    }
}
