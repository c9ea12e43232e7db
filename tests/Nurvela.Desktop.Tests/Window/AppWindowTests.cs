namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class AppWindowTests
{
    [WindowFact]
    public void Clicking_a_reading_button_in_the_window_starts_the_countdown()
    {
        var shot = Path.Combine(ScratchFolder.Create("nurvela-shot-"), "countdown.png");
        // At most ten seconds; the test ends the app once the request is saved, and the picture is its last frame.
        using var app = AppProcess.Start(null, "--frames", "600", "--screenshot", shot);
        var saved = Path.Combine(app.DataDir, "save.dat");
        app.FindWindow(TimeSpan.FromSeconds(30));
        Thread.Sleep(1000);

        // A request writes the save file at once, so a click the window did not see is simply made again.
        Desk.ClickUntil("GunlukButton", () => File.Exists(saved));
        if (File.Exists(saved))
        {
            // Long enough for the preview to slide in.
            Thread.Sleep(1200);
            app.Terminate();
        }
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        Assert.True(File.Exists(saved), "the request was not saved; the app wrote:\n" + output);
        var text = Desk.ReadText(shot);
        // The countdown, read back from the screen; the saved request says which reading it is for.
        Assert.Matches(@"\d{2,3} saniye", text);
        Assert.Contains("\"falTipi\":0,", File.ReadAllText(saved));
    }

    [WindowFact]
    public void A_second_window_on_the_same_data_folder_says_the_app_is_open_and_exits_0()
    {
        using var first = AppProcess.Start(null, "--frames", "900");
        first.FindWindow(TimeSpan.FromSeconds(30));

        using var second = AppProcess.Start(first.DataDir, "--frames", "5");
        var (exitCode, output) = second.WaitForExit(TimeSpan.FromSeconds(30));
        first.Terminate();
        var (firstExit, firstOutput) = first.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.Equal(0, exitCode);
        Assert.Contains("Nurvela zaten açık.", output);
        Assert.True(firstExit == 0, firstOutput);
    }

    [WindowFact]
    public void A_second_start_brings_the_open_window_to_the_front_through_the_session_bus()
    {
        using var bus = new Platform.SessionBus();
        var onTheBus = new Dictionary<string, string> { ["DBUS_SESSION_BUS_ADDRESS"] = bus.Address };
        using var first = AppProcess.StartWith(onTheBus, null, "--frames", "1200");
        first.FindWindow(TimeSpan.FromSeconds(30));
        var log = Path.Combine(first.DataDir, DesktopSetup.LogFileName);
        bool Raised() => File.Exists(log) && File.ReadAllText(log).Contains("[Window] Brought to the front for a second start.");
        Thread.Sleep(1000);

        using var second = AppProcess.StartWith(onTheBus, first.DataDir, "--frames", "5");
        var (exitCode, output) = second.WaitForExit(TimeSpan.FromSeconds(30));
        for (var wait = 0; wait < 100 && !Raised(); wait++) Thread.Sleep(100);
        first.Terminate();
        var (firstExit, firstOutput) = first.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.Equal(0, exitCode);
        Assert.Contains("Nurvela zaten açık.", output);
        Assert.True(Raised(), "the open window was not asked to the front; it wrote:\n" + firstOutput);
        Assert.True(firstExit == 0, firstOutput);
    }
}
