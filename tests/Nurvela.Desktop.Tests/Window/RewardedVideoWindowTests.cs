using System.Diagnostics;

namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class RewardedVideoWindowTests
{
    [WindowFact]
    public void The_house_video_plays_to_its_end_and_the_reading_opens_long_before_the_countdown_would_have()
    {
        var shot = Path.Combine(ScratchFolder.Create("nurvela-shot-"), "rewarded.png");
        using var app = AppProcess.Start(null, "--frames", "1200", "--screenshot", shot);
        var saved = Path.Combine(app.DataDir, "save.dat");
        app.FindWindow(TimeSpan.FromSeconds(30));
        Thread.Sleep(1000);

        Desk.ClickUntil("GunlukButton", () => File.Exists(saved));
        Assert.True(File.Exists(saved), "the request was not made");
        var requested = Stopwatch.StartNew();

        // The offer's button is tappable once the house network has loaded a video, within a second or two; the
        // log says when the video starts, and the reading's opening clears the pending request in the save file.
        var log = Path.Combine(app.DataDir, "nurvela.log");
        while (!Logged(log, "The rewarded video starts") && requested.Elapsed < TimeSpan.FromSeconds(30))
        {
            Desk.ClickOn("RewardedAdButton");
            Thread.Sleep(1000);
        }
        Assert.True(Logged(log, "The rewarded video starts"), "the video never started");
        var started = requested.Elapsed;
        while (Pending(saved) && requested.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(50);
        var opened = requested.Elapsed;
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0, output);
        Assert.False(Pending(saved), "the reading did not open");
        Assert.True(opened < TimeSpan.FromSeconds(60), $"the reading opened only after {opened}");
        // The video lasts five seconds and gives its reward only at its end.
        Assert.True(opened - started > TimeSpan.FromSeconds(4), $"the reading opened {opened - started} after the video started");
        Assert.True(Logged(log, "The rewarded video ran to its end"), "the video did not run to its end");
        // The reading page's heading names the reading.
        Assert.Contains("Günlük Yorum", Desk.ReadText(shot));
    }

    private static bool Logged(string log, string text) => File.Exists(log) && File.ReadAllText(log).Contains(text, StringComparison.Ordinal);

    private static bool Pending(string saved) => File.ReadAllText(saved).Contains("\"state\":0", StringComparison.Ordinal);
}
