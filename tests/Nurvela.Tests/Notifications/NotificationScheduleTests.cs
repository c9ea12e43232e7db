/*
 * Follows the app's notifications from the buttons that cause them to the place where they wait
 * and the way they are shown. With a user scheduler they go to its timers, and without one to a
 * schedule file in the data folder, from which the running app delivers them itself. Many tests
 * run against both. Each starts the app on a scratch folder through Start, moves the simulated
 * clock, and reads the timers, the file or the display; restarting on the same folder plays a
 * second run.
 */
using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Tests.App;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Tests.Notifications;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel with each other, which the static
/// state they share requires.
/// </summary>
[Collection("StaticState")]
public sealed class NotificationScheduleTests
{
    /// <summary>
    /// In the order they fall due, so that Reminders[0] is the first to arrive.
    /// </summary>
    private static readonly string[] Reminders =
    [
        "Günlük yıldız falına bak.", "Günlük, haftalık yıldız falına bak.", "Günlük, haftalık, aylık yıldız falına bak.",
    ];

    /// <summary>The app on a data folder whose notifications go to <paramref name="timers"/>, or to the schedule file without them.</summary>
    private static AppHarness Start(string folder, FakeNotificationDisplay display, FakeUserTimers? timers = null, DateTime? now = null) =>
        AppHarness.Create(folder, now, notifications: host =>
            new NotificationCenter(timers, display, Path.Combine(folder, NotificationScheduleFile.FileName), host.Log, host.Clock));

    /// <summary>
    /// Reads the file afresh at each call, so it shows what is on disk and not what the center
    /// holds in memory.
    /// </summary>
    private static List<ScheduledNotification> FileEntries(string folder) =>
        NotificationScheduleFile.Load(Path.Combine(folder, NotificationScheduleFile.FileName), new CapturedLog(), DateTime.Now);

    /// <summary>
    /// Simulated time, the base of the due times; the machine's clock would not match it.
    /// </summary>
    private static DateTimeOffset Now(AppHarness app) => DateTimeOffset.UnixEpoch.AddMilliseconds(app.Host.Clock.WallMilliseconds);

    /// <summary>Exactly the three reminders, due 1, 7 and 15 days from now.</summary>
    private static void AssertThreeReminders(AppHarness app, IEnumerable<ScheduledNotification> pending)
    {
        // Due times are measured from the moment of this call, so call it soon after the reminders
        // were made: rounding to 0.001 day forgives about 43 seconds.
        var now = Now(app);
        var list = pending.OrderBy(n => n.Due).ToList();
        Assert.Equal(Reminders, list.Select(n => n.Text));
        Assert.All(list, n => Assert.Equal("Nurvela", n.Title));
        Assert.Equal([1.0, 7.0, 15.0], list.Select(n => Math.Round((n.Due - now).TotalDays, 3)));
    }

    /// <summary>
    /// Brings the app through one of the ways that schedule the reminders. For "start" there is
    /// nothing to do, because creating the app has already done it.
    /// </summary>
    private static void RunCaller(AppHarness app, string caller)
    {
        switch (caller)
        {
            case "start":
                break;
            case "open the reading":
                app.OpenReading();
                break;
            // Asks for a reading and gives it up again. The request adds a ready notification, and
            // leaving must take it away, or four would be pending instead of three.
            case "leave the preview":
                app.Click("GunlukButton");
                app.Click("PreviewBackButton");
                app.Click("BackToMainYesButton");
                break;
        }
    }

    [Theory]
    [InlineData("start", false)]
    [InlineData("open the reading", false)]
    [InlineData("leave the preview", false)]
    [InlineData("start", true)]
    [InlineData("open the reading", true)]
    [InlineData("leave the preview", true)]
    public void After_each_caller_exactly_the_three_reminders_are_pending(string caller, bool withTimers)
    {
        using var folder = new ScratchFolder();
        var timers = withTimers ? new FakeUserTimers() : null;
        using var app = Start(folder.Path, new FakeNotificationDisplay(true), timers);

        RunCaller(app, caller);

        AssertThreeReminders(app, timers?.Timers ?? FileEntries(folder.Path));
        // With a scheduler, its timers are the only store, and no file may appear beside them.
        if (withTimers) Assert.False(File.Exists(folder.File(NotificationScheduleFile.FileName)));
    }

    [Fact]
    public void The_schedule_file_survives_a_restart_and_a_second_start_within_a_minute_keeps_one_set()
    {
        using var folder = new ScratchFolder();
        var display = new FakeNotificationDisplay(true);
        using (var first = Start(folder.Path, display))
        {
            first.Click("GunlukButton");
            // The three reminders and the ready notification of the request.
            Assert.Equal(4, FileEntries(folder.Path).Count);
        }
        // The process has ended: the pending request and its ready notification wait in the file.
        var dueFirst = Assert.Single(FileEntries(folder.Path), n => n.Text == "Nurvela hazırdır.").Due;

        // Thirty seconds later the countdown of about 120 seconds is still running, so the app
        // comes back on the preview.
        using (var second = Start(folder.Path, display, now: AppHarness.Start.AddSeconds(30)))
        {
            var entries = FileEntries(folder.Path);
            Assert.Equal("preview", second.CurrentScreen);
            AssertThreeReminders(second, entries.Where(n => n.Text != "Nurvela hazırdır."));
            // The resumed request's ready notification is made afresh, due when its countdown ends, as before.
            var ready = Assert.Single(entries, n => n.Text == "Nurvela hazırdır.");
            // The countdown goes on from the first run instead of starting over; a fresh one would
            // be due 30 seconds later.
            Assert.InRange((ready.Due - dueFirst).TotalSeconds, -0.1, 0.1);
        }

        // A third start, still before the ready notification is due: the set is replaced again and
        // not added to, and nothing is shown early.
        using var third = Start(folder.Path, display, now: AppHarness.Start.AddSeconds(50));
        Assert.Equal(4, FileEntries(folder.Path).Count);
        Assert.Empty(display.Shown);
    }

    [Fact]
    public void With_a_user_scheduler_and_a_server_each_notification_arrives_once_through_its_timer()
    {
        using var folder = new ScratchFolder();
        var display = new FakeNotificationDisplay(true);
        var timers = new FakeUserTimers();
        using var app = Start(folder.Path, display, timers);

        app.Click("GunlukButton");
        app.Host.RunFor(121);
        // 121 seconds pass the ready notification, and 16 days pass the last reminder at 15. The
        // frame after them gives the app its chance to deliver, which it must not take.
        app.Host.Clock.Advance(TimeSpan.FromDays(16));
        app.Host.Frame();

        // The timers show them (through the notify verb) even while the app runs: the app itself shows none again.
        Assert.Empty(display.Shown);
        // Each timer needs a name of its own, and a notification scheduled twice would show up in
        // the checks after this one.
        Assert.Equal(timers.Timers.Count, timers.Timers.Select(n => n.Name).Distinct().Count());
        Assert.Single(timers.Timers, n => n.Text == "Nurvela hazırdır.");
        Assert.Equal(Reminders, timers.Timers.Where(n => n.Text != "Nurvela hazırdır.").OrderBy(n => n.Due).Select(n => n.Text));
    }

    [Fact]
    public void The_running_app_delivers_what_falls_due_to_the_server_and_takes_it_off_the_file()
    {
        using var folder = new ScratchFolder();
        var display = new FakeNotificationDisplay(true);
        using var app = Start(folder.Path, display);

        app.Click("GunlukButton");
        // Stops just short of the due time and then crosses it, so a notification that comes early
        // fails as well as one that never comes.
        app.Host.RunFor(117);
        Assert.Empty(display.Shown);
        app.Host.RunFor(3);

        Assert.Equal([("Nurvela", "Nurvela hazırdır.")], display.Shown);
        Assert.Equal(3, FileEntries(folder.Path).Count);
        // The first reminder was due one day after the start, and the clock is already two minutes
        // past that start, so one more day reaches it but not the second at 7 days.
        app.Host.Clock.Advance(TimeSpan.FromDays(1));
        app.Host.Frame();
        Assert.Equal(("Nurvela", Reminders[0]), display.Shown[^1]);
        Assert.Equal(2, FileEntries(folder.Path).Count);
    }

    /// <summary>
    /// Without a server the window is the only place left to show it, with timers as well as
    /// without.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_notification_server_the_ready_notification_shows_in_the_window_and_one_line_is_logged(bool withTimers)
    {
        using var folder = new ScratchFolder();
        using var app = Start(folder.Path, new FakeNotificationDisplay(false), withTimers ? new FakeUserTimers() : null);

        app.Click("GunlukButton");
        app.Host.RunFor(121);

        Assert.True(app.Active("NoticePill"));
        Assert.Equal("Nurvela hazırdır.", app.Gc.noticeToast.text.Text);
        Assert.Contains("Nurvela hazırdır.", app.Host.VisibleTexts());
        // The start and the delivery both happen without a server, yet the warning may stand in
        // the log only once.
        Assert.Single(app.Host.Log.Messages(LogLevel.Warning), m => m.Contains("No notification server", StringComparison.Ordinal));
        // The notice goes away by itself, with no click.
        app.Host.RunFor(5);
        Assert.False(app.Active("NoticePill"));
    }

    [Fact]
    public void Without_a_user_scheduler_the_limit_is_logged_once_and_a_broken_schedule_file_is_kept_aside()
    {
        using var folder = new ScratchFolder();
        // Well-formed JSON whose name is a number, so the file is refused for its content and not
        // for its syntax.
        File.WriteAllText(folder.File(NotificationScheduleFile.FileName), "{\"notifications\": [{\"name\": 3}]}");

        using var app = Start(folder.Path, new FakeNotificationDisplay(true));

        var warnings = app.Host.Log.Messages(LogLevel.Warning).ToList();
        Assert.Single(warnings, m => m.Contains("cannot reach a closed app", StringComparison.Ordinal));
        Assert.Single(warnings, m => m.Contains("notification schedule", StringComparison.Ordinal));
        Assert.Single(AtomicFile.KeptAside(folder.File(NotificationScheduleFile.FileName)));
        // The refused file does not stop the scheduling: a new one takes its place with the full
        // set.
        AssertThreeReminders(app, FileEntries(folder.Path));
    }
    [Theory]
    [InlineData(false, GeneralController.RemindersNeedOpenApp)]
    [InlineData(true, GeneralController.RemindersReachClosedApp)]
    public void Ayarlar_says_how_reminders_arrive_and_turning_them_off_keeps_only_the_ready_notification(bool withTimers, string said)
    {
        using var folder = new ScratchFolder();
        var display = new FakeNotificationDisplay(true);
        using (var app = Start(folder.Path, display, withTimers ? new FakeUserTimers() : null))
        {
            var center = (NotificationCenter)app.Service;
            app.Click("SettingsButton");
            Assert.Equal(said, app.Gc.remindersStatus.Text);
            Assert.Equal(GeneralController.RemindersOnCaption, app.Gc.remindersSwitchText.Text);

            // Turning reminders off also removes those already scheduled at the start, not just
            // later ones.
            app.Click("SettingsRemindersButton");
            Assert.Equal(GeneralController.RemindersOffCaption, app.Gc.remindersSwitchText.Text);
            Assert.Equal(GeneralController.RemindersOffNote, app.Gc.remindersStatus.Text);
            if (!withTimers) Assert.Empty(center.Pending);
            app.Click("SettingsCloseButton");
            // A request made with reminders off still gets its ready notification. It also stays
            // open when the app closes, which decides where the next run begins.
            app.Click("GunlukButton");
            if (!withTimers) Assert.Equal(["Nurvela hazırdır."], center.Pending.Select(n => n.Text));
        }

        // The choice outlives the run: the next start schedules no reminder.
        using var again = Start(folder.Path, display, withTimers ? new FakeUserTimers() : null);
        Assert.False(again.Gc.remindersOn);
        if (!withTimers) Assert.DoesNotContain(((NotificationCenter)again.Service).Pending, n => Reminders.Contains(n.Text));
        // The run resumes the open request on the preview, so the test lets the screen settle and
        // leaves it for the main screen, where the settings button is.
        again.Settle();
        again.Click("PreviewBackButton");
        again.Click("BackToMainYesButton");
        again.Click("SettingsButton");
        again.Click("SettingsRemindersButton");
        Assert.True(again.Gc.remindersOn);
        // On is the default and is stored as no file at all; only the choice to turn reminders off
        // leaves one.
        Assert.False(File.Exists(Path.Combine(folder.Path, ReminderPreference.FileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_end_of_the_calendar_the_reminders_fall_due_at_its_last_moment(bool withTimers)
    {
        using var folder = new ScratchFolder();
        // Two seconds before the last moment a DateTime can hold, where adding 1, 7 or 15 days
        // would overflow.
        using var app = Start(folder.Path, new FakeNotificationDisplay(false), withTimers ? new FakeUserTimers() : null,
            new DateTime(9999, 12, 31, 23, 59, 58));

        app.Click("GunlukButton");

        var pending = ((NotificationCenter)app.Service).Pending;
        // The ready notification is pending too, hence one more than the reminders. The reminders
        // are all held at the largest date.
        Assert.Equal(Reminders.Length + 1, pending.Count);
        Assert.All(pending.Where(n => Reminders.Contains(n.Text)), n => Assert.Equal(DateTimeOffset.MaxValue, n.Due));
    }

    /// <summary>
    /// InOneWrite gathers the changes made inside it and writes the file once at its end. A failure
    /// inside must still reach the caller, and must not lose the requests made before it.
    /// </summary>
    [Fact]
    public void Requests_made_in_one_write_reach_the_file_at_its_end_even_when_one_of_them_fails()
    {
        var folder = ScratchFolder.Create("nurvela-batch-");
        try
        {
            var path = Path.Combine(folder, NotificationScheduleFile.FileName);
            var center = new NotificationCenter(null, new FakeNotificationDisplay(false), path, new CapturedLog(), new Nurvela.Engine.Time.ManualClock());

            Assert.Throws<InvalidOperationException>(() => center.InOneWrite(() =>
            {
                center.CancelAll();
                center.Send(TimeSpan.FromDays(1), "Nurvela", "Bir.", default, NotificationIcon.Star);
                center.Send(TimeSpan.FromDays(7), "Nurvela", "İki.", default, NotificationIcon.Star);
                // Held back until the end of the batch.
                Assert.False(File.Exists(path));
                // Thrown after both requests, so the file read below can only come from a write
                // made while the exception passes through.
                throw new InvalidOperationException("a request failed");
            }));

            Assert.Equal(["Bir.", "İki."], FileEntries(folder).OrderBy(n => n.Due).Select(n => n.Text));
        }
        finally
        {
            // Create gives a bare path here, so the test removes the folder itself, also when an
            // assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }
}
