namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class QuickClickWindowTests
{
    [WindowFact]
    public void Clicks_whose_press_and_release_land_in_one_poll_press_the_button_once_each()
    {
        // A start on a busy display now and then takes no input at all for its first seconds; a second start tells
        // that apart from clicks that are lost (those are lost in every start).
        var (exitCode, output, saved) = ClickGunlukQuickly();
        if (saved is null) (exitCode, output, saved) = ClickGunlukQuickly();

        Assert.True(exitCode == 0, output);
        Assert.True(saved is not null, "the quick click was not seen; the app wrote:\n" + output);
        // One click, one request: the request counter says the press was not delivered twice.
        Assert.Contains("\"viewCount\":1,", saved);
    }

    /// <summary>Starts the app, clicks "Günlük" with press and release together until a request is saved; the save file's text, or null.</summary>
    private static (int ExitCode, string Output, string? Saved) ClickGunlukQuickly()
    {
        using var app = AppProcess.Start(null, "--frames", "1800");
        var saved = Path.Combine(app.DataDir, "save.dat");
        app.FindWindow(TimeSpan.FromSeconds(30));
        // A window of an earlier test that is still closing could lie over this one: this app's own window is found
        // by its process and raised.
        var own = Desk.Run("xdotool", "search", "--sync", "--pid", app.Process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        Desk.Run("xdotool", "windowraise", own);
        var geometry = Desk.Run("xdotool", "getwindowgeometry", "--shell", own).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        var (left, top) = (geometry["X"], geometry["Y"]);
        Thread.Sleep(1000);
        var (x, y) = SceneLayout.CentreOf("GunlukButton");

        // The window is there before its first frame, and a click before that reaches nothing (on a busy machine that
        // can take seconds): one that changed nothing within a second and a half is made again.
        for (var attempt = 0; attempt < 8 && !File.Exists(saved); attempt++)
        {
            Desk.Click(left + (int)(x * SceneLayout.Scale), top + (int)(y * SceneLayout.Scale), held: false);
            for (var wait = 0; wait < 30 && !File.Exists(saved); wait++) Thread.Sleep(50);
        }
        app.Terminate();
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));
        return (exitCode, output, File.Exists(saved) ? File.ReadAllText(saved) : null);
    }
}
