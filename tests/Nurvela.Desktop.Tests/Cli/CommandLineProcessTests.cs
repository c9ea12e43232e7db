/*
 * Starts the built program as a child process through RunProcess to check what in-process runs
 * cannot: its real exit code and the bytes it writes, decoded as UTF-8.
 */
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>The built program, without a display: exit codes and UTF-8 output.</summary>
public class CommandLineProcessTests
{
    /// <summary>
    /// The fixture sets LANG to C for the child, so the Turkish letters must come out as UTF-8
    /// whatever the locale says.
    /// </summary>
    [Fact]
    public void Reading_prints_UTF8_and_exits_0()
    {
        var (code, output, error) = RunProcess("reading", "--sign", "Koç", "--type", "monthly", "--date", "2024-05-15",
            "--data-dir", DataFolder(CleanFiles()));
        Assert.True(code == 0, error);
        Assert.Equal("Burç: Koç\nMayıs'ında Nisan'dan kalan işler biter." + SkyAfter(2, "Koç", new DateTime(2024, 5, 15)) + "\n", output);
    }

    [Fact]
    public void Wrong_input_exits_2_without_a_stack_trace()
    {
        var (code, output, error) = RunProcess("birth-chart", "--date", "1990-02-30", "--time", "07:05");
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.StartsWith("error: --date: '1990-02-30' is not a date", error);
        Assert.DoesNotContain(" at ", error);
    }

    [Fact]
    public void Check_data_exits_1_on_faults()
    {
        var files = CleanFiles();
        // The bracket is never closed, so it is reported as a stray '<' and not as an unknown
        // placeholder.
        files["haftalik.txt"] = "<haftasinda gelir.\n";
        var (code, output, _) = RunProcess("check-data", "--year", "2025", "--data-dir", DataFolder(files));
        Assert.Equal(1, code);
        Assert.Contains("haftalik.txt:1: stray '<' at column 1", output);
    }
}
