namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class AppWindowTests
{
    [Fact]
    public void Clicking_a_reading_button_in_the_window_starts_the_countdown()
    {
        var shot = Path.Combine(Directory.CreateTempSubdirectory("nurvela-shot-").FullName, "countdown.png");
        // Long enough to find the window and click; the picture is taken on the last frame.
        using var app = AppProcess.Start(null, "--frames", "420", "--screenshot", shot);
        Desk.FindWindow(TimeSpan.FromSeconds(30));
        Thread.Sleep(1500);
        // Read the position again once the window has settled where the display put it.
        var (left, top) = Desk.FindWindow(TimeSpan.FromSeconds(5));

        // The daily button's centre on the 1080 × 1920 canvas, in a 450 × 800 window.
        const double scale = 450 / 1080.0;
        Desk.Click(left + (int)(303 * scale), top + (int)(1448 * scale));
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        var text = Desk.ReadText(shot);
        Assert.Contains("saniye", text);
        Assert.Contains("Günlük Yorum", text);
        Assert.True(File.Exists(Path.Combine(app.DataDir, "save.dat")), "the request was not saved");
    }
}
