using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Tests.App;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Tests.Notifications;

/// <summary>The app started before its notification center exists, as the desktop starts it.</summary>
[Collection("StaticState")]
public sealed class DeferredNotificationTests
{
    /// <summary>
    /// In the order they fall due: 1, 7 and 15 days after the start.
    /// </summary>
    private static readonly string[] Reminders =
    [
        "Günlük yıldız falına bak.", "Günlük, haftalık yıldız falına bak.", "Günlük, haftalık, aylık yıldız falına bak.",
    ];

    /// <summary>
    /// The app's own simulated time, against which due times are measured.
    /// </summary>
    private static DateTimeOffset Now(AppHarness app) => DateTimeOffset.UnixEpoch.AddMilliseconds(app.Host.Clock.WallMilliseconds);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_app_asks_before_the_center_arrives_reaches_it_due_when_it_was_asked_and_the_earlier_runs_reminders_go(bool withTimers)
    {
        using var folder = new ScratchFolder();
        var schedule = folder.File(NotificationScheduleFile.FileName);
        // Left by a previous run and not due for three days, so it can only disappear through the
        // app's request to cancel, which has to be held back and passed on like the others.
        var earlier = new ScheduledNotification("earlier-run", AppHarness.Start.AddDays(3), "Nurvela", "Eski hatırlatma.");
        var timers = withTimers ? new FakeUserTimers() : null;
        timers?.Timers.Add(earlier);
        if (!withTimers) NotificationScheduleFile.Save(schedule, [earlier], new CapturedLog());
        var display = new FakeNotificationDisplay(true);
        DeferredNotifications? deferred = null;
        using var app = AppHarness.Create(folder.Path, notifications: host => deferred = new DeferredNotifications(host.Clock));
        // The reminders were asked for while the app started, the ready notification just after.
        var started = Now(app);
        app.Click("GunlukButton");

        // Nothing has reached the system yet: the earlier run's reminder is still all there is.
        Assert.True(deferred!.HasWaiting);
        Assert.Equal(["earlier-run"], (timers?.Timers ?? NotificationScheduleFile.Load(schedule, new CapturedLog(), DateTime.Now)).Select(n => n.Name));
        // Ten seconds pass before the center arrives. Due times counted from the hand-over instead
        // of the request would come out ten seconds late, at 130 instead of 120.
        app.Host.RunFor(10);
        deferred.Attach(new NotificationCenter(timers, display, schedule, app.Host.Log, app.Host.Clock));
        // It arrived on another thread; the scene's next frame hands it what waits.
        Assert.True(deferred.HasWaiting);
        app.Host.Frame();

        Assert.False(deferred.HasWaiting);
        var pending = (timers?.Timers ?? NotificationScheduleFile.Load(schedule, new CapturedLog(), DateTime.Now)).OrderBy(n => n.Due).ToList();
        // Sorted by due time, the ready notification leads, and the earlier run's reminder is
        // gone.
        Assert.Equal(["Nurvela hazırdır.", .. Reminders], pending.Select(n => n.Text));
        Assert.InRange((pending[0].Due - started).TotalSeconds, 119.9, 120.1);
        Assert.Equal([1.0, 7.0, 15.0], pending.Skip(1).Select(n => Math.Round((n.Due - started).TotalDays, 4)));
    }

    [Fact]
    public void Before_the_center_nothing_is_delivered_and_after_it_the_ready_notification_arrives_on_time_and_later_requests_pass_straight_on()
    {
        using var folder = new ScratchFolder();
        var schedule = folder.File(NotificationScheduleFile.FileName);
        var display = new FakeNotificationDisplay(true);
        DeferredNotifications? deferred = null;
        using var app = AppHarness.Create(folder.Path, notifications: host => deferred = new DeferredNotifications(host.Clock));
        app.Click("GunlukButton");
        // The ready notification is due about 120 seconds after the click: 60 here and 58 after
        // attaching stay short of it, and 3 more pass it.
        app.Host.RunFor(60);
        Assert.Empty(display.Shown);

        deferred!.Attach(new NotificationCenter(null, display, schedule, app.Host.Log, app.Host.Clock));
        app.Host.RunFor(58);
        Assert.Empty(display.Shown);
        app.Host.RunFor(3);
        Assert.Equal([("Nurvela", "Nurvela hazırdır.")], display.Shown);

        // No frame runs between this request and the look at the file: once the waiting ones are
        // handed over, a new one goes through at once.
        deferred.Send(TimeSpan.FromHours(2), "Nurvela", "Sonra.", GeneralController.NotificationIconColor, NotificationIcon.Star);
        Assert.Contains(NotificationScheduleFile.Load(schedule, new CapturedLog(), DateTime.Now), n => n.Text == "Sonra.");
    }
}
