namespace Nurvela.Desktop.Tests.Window;

/// <summary>Escape and the in-window messages in the real window, pressed with xdotool and read back with tesseract.</summary>
[Collection("Window")]
public sealed class EscapeWindowTests
{
    /// <summary>Clicks the named widget where the scene puts it, and gives the app a moment.</summary>
    private static void ClickOn(string objectName)
    {
        Desk.ClickOn(objectName);
        Thread.Sleep(400);
    }

    /// <summary>Runs the app for a few seconds, does <paramref name="steps"/> in it, and reads its last frame.</summary>
    private static (string Text, string DataDir) RunAndRead(Action steps, Dictionary<string, string>? environment = null, int frames = 600)
    {
        var shot = Path.Combine(ScratchFolder.Create("nurvela-shot-"), "escape.png");
        using var app = AppProcess.StartWith(environment ?? new(), null, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot);
        Desk.FindWindow(TimeSpan.FromSeconds(30));
        // The first frames run once the scene is ready; a click in the empty top-left corner then gives the window the
        // pointer and keys.
        Thread.Sleep(1500);
        var (left, top) = Desk.FindWindow(TimeSpan.FromSeconds(5));
        Desk.Click(left + 4, top + 4);
        Thread.Sleep(400);
        steps();
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));
        Assert.True(exitCode == 0, output);
        return (Desk.ReadText(shot), app.DataDir);
    }

    private static string Flat(string text) => string.Join(' ', text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    [WindowFact]
    public void Escape_on_the_main_screen_asks_before_quitting_and_the_app_keeps_running()
    {
        var (text, _) = RunAndRead(() => Desk.Key("Escape"));

        Assert.Contains("çıkmak istiyor", Flat(text));
    }

    [WindowFact]
    public void Escape_closes_the_settings_and_goes_no_further()
    {
        var (text, _) = RunAndRead(() =>
        {
            ClickOn("SettingsButton");
            Desk.Key("Escape");
        });

        Assert.DoesNotContain("Arka Planı Değiştir", Flat(text));
        Assert.DoesNotContain("çıkmak istiyor", Flat(text));
        Assert.Contains("Burcum hangisi", Flat(text));
    }

    [WindowFact]
    public void Escape_on_the_preview_opens_the_confirmation_and_keeps_the_request()
    {
        var (text, dataDir) = RunAndRead(() =>
        {
            ClickOn("GunlukButton");
            Thread.Sleep(600);
            Desk.Key("Escape");
        });

        Assert.Contains("iptal edilir", Flat(text));
        Assert.Contains("\"state\":0,", File.ReadAllText(Path.Combine(dataDir, "save.dat")));
    }

    [WindowFact]
    public void A_link_that_cannot_be_opened_is_reported_in_the_window()
    {
        // An opener that fails, found first on the path. The message shows for a few seconds: the last frame comes soon after.
        var bin = ScratchFolder.Create("nurvela-bin-");
        var opener = Path.Combine(bin, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\nexit 3\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = bin + ":" + Environment.GetEnvironmentVariable("PATH");

        var (text, _) = RunAndRead(() =>
        {
            ClickOn("SettingsButton");
            ClickOn("SettingsPrivacyButton");
        }, new() { ["PATH"] = path }, frames: 330);

        Assert.Contains("Bağlantı açılamadı", Flat(text));
    }
}
