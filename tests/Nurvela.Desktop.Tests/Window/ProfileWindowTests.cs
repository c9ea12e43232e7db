namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class ProfileWindowTests
{
    [WindowFact]
    public void A_profile_made_in_the_window_is_greeted_by_name_on_its_reading()
    {
        var shot = Path.Combine(ScratchFolder.Create("nurvela-shot-"), "profile.png");
        using var app = AppProcess.Start(null, "--frames", "3600", "--screenshot", shot);
        var profiles = Path.Combine(app.DataDir, "profiles.json");
        var saved = Path.Combine(app.DataDir, "save.dat");
        app.FindWindow(TimeSpan.FromSeconds(30));
        Thread.Sleep(1000);

        // The profile button beside the moon, the panel's "Yeni Kişi", the name box; the name typed; "Kaydet",
        // made again only when the window missed it (the profile is written at once).
        foreach (var name in new[] { "ProfileButton", "ProfileAddButton", "ProfileNameField" })
        {
            Desk.ClickOn(name);
            Thread.Sleep(500);
        }
        Desk.Type("Mehmet");
        Thread.Sleep(300);
        Desk.ClickUntil("ProfileSaveButton", () => File.Exists(profiles));
        Assert.True(File.Exists(profiles), "the profile was not saved");
        Assert.Contains("\"name\": \"Mehmet\"", File.ReadAllText(profiles));

        // "Kapat", then the daily reading; the rewarded video opens it without the countdown.
        Desk.ClickOn("ProfilesCloseButton");
        Thread.Sleep(500);
        Desk.ClickUntil("GunlukButton", () => File.Exists(saved));
        Assert.True(File.Exists(saved), "the request was not made");
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(40);
        while (Pending(saved) && DateTime.UtcNow < until)
        {
            Desk.ClickOn("RewardedAdButton");
            for (var wait = 0; wait < 20 && Pending(saved); wait++) Thread.Sleep(50);
        }
        // Long enough for the reading to slide in.
        Thread.Sleep(1500);
        app.Terminate();
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        Assert.False(Pending(saved), "the reading did not open");
        var text = Desk.ReadText(shot);
        Assert.Contains("Mehmet", text);
        Assert.Contains("günlük yorumu", text);
    }

    private static bool Pending(string saved) => File.ReadAllText(saved).Contains("\"state\":0", StringComparison.Ordinal);
}
