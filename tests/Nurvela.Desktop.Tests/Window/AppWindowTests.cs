namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class AppWindowTests
{
    [Fact]
    public void Clicking_a_reading_button_in_the_window_starts_the_countdown()
    {
        var shot = Path.Combine(Directory.CreateTempSubdirectory("nurvela-shot-").FullName, "countdown.png");
        // Long enough to find the window and click; the picture is taken on the last frame.
        using var app = AppProcess.Start(null, "--frames", "600", "--screenshot", shot);
        var saved = Path.Combine(app.DataDir, "save.dat");
        Desk.FindWindow(TimeSpan.FromSeconds(30));
        Thread.Sleep(1000);

        // The daily button's centre on the canvas. A request writes the save file at once, so a click the window
        // did not see is simply made again.
        Desk.ClickCanvasUntil(303, 1408, () => File.Exists(saved));
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        var text = Desk.ReadText(shot);
        // The countdown, read back from the screen; the saved request says which reading it is for.
        Assert.Matches(@"\d{2,3} saniye", text);
        Assert.True(File.Exists(saved), "the request was not saved");
        Assert.Contains("\"falTipi\":0,", File.ReadAllText(saved));
    }
}
