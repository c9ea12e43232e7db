/*
 * Launches the program as a child process and checks the exit code and messages of two starts that
 * must fail: one with no display, one with an unknown option.
 */
namespace Nurvela.Desktop.Tests.Cli;

/// <summary>Starts of the window program that end before any window: they need no display.</summary>
public sealed class StartupTests
{
    [Fact]
    public void Without_a_display_the_app_says_so_in_one_line_and_exits_1()
    {
        var start = TestProgram.Start("--data-dir", ScratchFolder.Create("nurvela-nodisplay-"));
        start.Environment.Remove("DISPLAY");
        using var process = System.Diagnostics.Process.Start(start)!;
        // Reading to the end before waiting matters: a child blocked on a full pipe would never
        // exit.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit(30_000);

        Assert.Equal(1, process.ExitCode);
        Assert.Contains("no display", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void An_unknown_option_prints_usage_and_exits_2()
    {
        var (exitCode, output, error) = CliFixture.RunProcess("--no-such-option");

        Assert.Equal(2, exitCode);
        Assert.Contains("usage: nurvela", output + error);
    }
}
