namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class DemoWindowTests
{
    [Fact]
    public void The_window_draws_Turkish_letters_not_the_fallback_glyph()
    {
        var shot = Path.Combine(Directory.CreateTempSubdirectory("nurvela-shot-").FullName, "demo.png");
        using var app = AppProcess.Start(null, "--demo", "--frames", "10", "--screenshot", shot);
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        var picture = Picture.Load(shot);
        Assert.Equal((450, 800), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 20, "the screenshot is blank");

        // The demo draws "İĞŞÇÖÜığşçöü" and twelve question marks in two equal bands, centred.
        // Were the Turkish letters missing from the font, both bands would show the same '?' glyphs.
        var scale = 450 / 1080.0;
        int Band(double canvasTop) => (int)(canvasTop * scale);
        var height = (int)(88 * 1.4 * scale);
        var differing = picture.Differences(0, Band(360), 0, Band(500), picture.Width, height);
        Assert.True(differing > 300, $"only {differing} pixels differ between the Turkish and the fallback label");
    }

    [Fact]
    public void Without_a_display_the_app_says_so_in_one_line_and_exits_1()
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "nurvela.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(Directory.CreateTempSubdirectory("nurvela-nodisplay-").FullName);
        start.Environment.Remove("DISPLAY");
        using var process = System.Diagnostics.Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit(30_000);

        Assert.Equal(1, process.ExitCode);
        Assert.Contains("no display", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void An_unknown_option_prints_usage_and_exits_2()
    {
        using var app = AppProcess.Start(null, "--no-such-option");
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.Equal(2, exitCode);
        Assert.Contains("usage: nurvela", output);
    }
}
