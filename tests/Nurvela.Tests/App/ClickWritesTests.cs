using System.Collections.Concurrent;
using System.Text.Json;
using Nurvela.Engine.Platform;
using Nurvela.Notifications;
using Nurvela.Tests.Notifications;

namespace Nurvela.Tests.App;

/// <summary>What a click saves is written once per file, after the click's frame, and is whole however soon the app quits.</summary>
[Collection("StaticState")]
public sealed class ClickWritesTests
{
    [Fact]
    public void Opening_the_reading_writes_each_file_once_off_the_frame_and_a_quit_right_after_keeps_both_whole()
    {
        var folder = ScratchFolder.Create("nurvela-writes-");
        var schedule = Path.Combine(folder, NotificationScheduleFile.FileName);
        var save = Path.Combine(folder, "save.dat");
        // The disk: open until the click, then slow, so whatever the click's frames wait for would never come.
        using var disk = new ManualResetEventSlim(true);
        var written = new ConcurrentQueue<string>();
        using var app = AppHarness.Create(folder,
            notifications: host => new NotificationCenter(null, new FakeNotificationDisplay(false), schedule, host.Log, host.Clock, host.Services.Writes),
            runWrite: (path, write) =>
            {
                // Bounded, so a click that waited for the disk would fail here rather than hang the run.
                disk.Wait(TimeSpan.FromSeconds(5));
                write();
                written.Enqueue(Path.GetFileName(path));
            });
        app.Click("GunlukButton");
        app.Host.RunFor(121);
        app.Host.Services.Writes.Flush();
        var before = (File.ReadAllText(save), File.ReadAllText(schedule));
        written.Clear();

        disk.Reset();
        app.Host.Click("ShowFortuneButton");

        Assert.Equal("fortune", app.CurrentScreen);
        Assert.Empty(written);
        Assert.Equal(before, (File.ReadAllText(save), File.ReadAllText(schedule)));

        // The user quits at once; the disk catches up a moment later, and the end of the run waits for it.
        app.Host.Scene.Quit();
        using var catchingUp = Task.Delay(200).ContinueWith(_ => disk.Set(), TaskScheduler.Default);
        app.Host.Scene.End();

        Assert.Equal(["notifications.json", "save.dat"], written.Order(StringComparer.Ordinal));
        using (var record = JsonDocument.Parse(File.ReadAllBytes(save)))
        {
            Assert.Equal(1, record.RootElement.GetProperty("state").GetInt32());
            Assert.Equal(JsonValueKind.Null, record.RootElement.GetProperty("timeToShowFortune").ValueKind);
        }
        Assert.Equal(3, NotificationScheduleFile.Load(schedule, new CapturedLog(), AppHarness.Start).Count);
    }
}
