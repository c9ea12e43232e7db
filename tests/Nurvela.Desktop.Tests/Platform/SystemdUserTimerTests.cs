/*
 * Checks how notifications become systemd user timers, from detection through scheduling to
 * cancelling. Most tests hand SystemdUserTimers a RecordedSystemd, whose unit table and command
 * list are then inspected; one talks to the machine's real user manager if it answers. Some drive
 * the timers through a whole headless app, others call Schedule and CancelAll directly. Drain must
 * come between an action and the look at its result. The last test compares the program's own
 * SHA-256 with the platform's.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Tests.Platform;

[Collection("StaticState")]
public sealed class SystemdUserTimerTests
{
    /// <summary>
    /// The program to run and its leading arguments, none here, so each timer's command line is
    /// this path followed directly by "notify".
    /// </summary>
    private static readonly (string, IReadOnlyList<string>) Self = ("/opt/nurvela/nurvela", []);

    /// <summary>
    /// Builds the app with a notification center that schedules through the given timers and keeps
    /// its schedule file in the app's own data folder.
    /// </summary>
    private static HeadlessApp StartApp(SystemdUserTimers timers) =>
        new(host => new NotificationCenter(timers, new AlwaysThere(),
            Path.Combine(host.Services.DataFolder.Path, NotificationScheduleFile.FileName), host.Log, host.Clock));

    [Fact]
    public void Two_starts_leave_one_set_of_three_prefixed_timers_and_the_users_other_units_alone()
    {
        // Units the app must not touch. "nurvela-sync.timer" shares the app's name, so a stop
        // pattern as wide as "nurvela-*" would remove it and fail the superset check.
        var systemd = new RecordedSystemd("running", "backup.timer", "nurvela-sync.timer", "notify-daily.timer");
        var timers = SystemdUserTimers.Detect(systemd, Self, new CapturedLog())!;

        // The first app is closed before the second starts, but its timers stay loaded in the
        // fake. The second start has to replace them, or six would be counted.
        using (StartApp(timers)) { }
        using var second = StartApp(timers);
        Assert.True(timers.Drain(TimeSpan.FromSeconds(30)));

        var ours = systemd.Units.Where(u => u.StartsWith(SystemdUserTimers.UnitPrefix, StringComparison.Ordinal)).ToList();
        Assert.Equal(3, ours.Count);
        Assert.Superset(new HashSet<string> { "backup.timer", "nurvela-sync.timer", "notify-daily.timer" }, systemd.Units);
        // The record holds the commands of both starts, so only the last three systemd-run calls
        // are compared. What follows "--" is the command the timer runs; before it stand
        // systemd-run's own options.
        Assert.Equal(
            [
                ["/opt/nurvela/nurvela", "notify", "--title", "Nurvela", "--text", "Günlük yıldız falına bak."],
                ["/opt/nurvela/nurvela", "notify", "--title", "Nurvela", "--text", "Günlük, haftalık yıldız falına bak."],
                ["/opt/nurvela/nurvela", "notify", "--title", "Nurvela", "--text", "Günlük, haftalık, aylık yıldız falına bak."],
            ],
            systemd.Commands.Where(c => c.Program == "systemd-run").TakeLast(3).Select(c => c.Arguments.SkipWhile(a => a != "--").Skip(1).ToArray()));
        // The delays are 1, 7 and 15 days in seconds, in the same order as the texts above.
        Assert.Equal(["--on-active=86400s", "--on-active=604800s", "--on-active=1296000s"],
            systemd.Commands.Where(c => c.Program == "systemd-run").TakeLast(3).Select(c => c.Arguments.Single(a => a.StartsWith("--on-active=", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_request_adds_its_ready_timer_and_leaving_the_preview_stops_it()
    {
        var systemd = new RecordedSystemd("running");
        var timers = SystemdUserTimers.Detect(systemd, Self, new CapturedLog())!;
        using var app = StartApp(timers);

        app.Click("GunlukButton");
        timers.Drain(TimeSpan.FromSeconds(30));
        // The last argument is the value of --text, so run[^1] is the message the user would see.
        Assert.Contains(systemd.Runs.Values, run => run[^1] == "Nurvela hazırdır.");
        Assert.Contains(systemd.Commands, c => c.Arguments.Contains("--on-active=120s"));

        app.Click("PreviewBackButton");
        app.Click("BackToMainYesButton");
        timers.Drain(TimeSpan.FromSeconds(30));
        // Only the three reminders are left once the ready timer has been stopped.
        Assert.Equal(3, systemd.Units.Count);
        // Runs keeps the entries of stopped units, so the search starts from Units and looks up
        // only what is still loaded.
        Assert.DoesNotContain(systemd.Units, unit => systemd.Runs[unit][^1] == "Nurvela hazırdır.");
    }

    [Fact]
    public void Each_data_folder_cancels_only_its_own_timers_and_all_of_them_keep_the_common_prefix()
    {
        var systemd = new RecordedSystemd("running");
        var first = SystemdUserTimers.Detect(systemd, Self, new CapturedLog(), "/home/ayşe/.local/share/Nurvela")!;
        // The trailing slash is deliberate: the unit name expected below uses the key of
        // "/tmp/deneme", so both spellings must give one key.
        var second = SystemdUserTimers.Detect(systemd, Self, new CapturedLog(), "/tmp/deneme/")!;
        var reminder = new ScheduledNotification("20261222T100000-1-0a1b2c3d", DateTimeOffset.UnixEpoch, "Nurvela", "Günlük yıldız falına bak.");

        first.Schedule(reminder, TimeSpan.FromDays(1));
        second.Schedule(reminder with { Name = "20261222T100000-1-9f8e7d6c" }, TimeSpan.FromDays(1));
        first.CancelAll();
        // Both queues must be empty before the table is read, as the two objects share one fake
        // systemd.
        Assert.True(first.Drain(TimeSpan.FromSeconds(30)) && second.Drain(TimeSpan.FromSeconds(30)));

        var left = Assert.Single(systemd.Units);
        Assert.Equal(SystemdUserTimers.UnitPrefix + SystemdUserTimers.FolderKey("/tmp/deneme") + "-20261222T100000-1-9f8e7d6c.timer", left);
        Assert.NotEqual(SystemdUserTimers.FolderKey("/tmp/deneme"), SystemdUserTimers.FolderKey("/home/ayşe/.local/share/Nurvela"));
        Assert.Matches("^[0-9a-f]{12}$", SystemdUserTimers.FolderKey("/tmp/deneme"));
    }

    [Fact]
    public void Without_a_user_manager_there_are_no_timers_and_the_reason_is_logged()
    {
        var log = new CapturedLog();

        // For any state but "running" the fake exits with 1 and prints the state, which has to
        // turn up in the logged reason.
        Assert.Null(SystemdUserTimers.Detect(new RecordedSystemd("offline"), Self, log));
        Assert.Contains(log.Messages(LogLevel.Info), m => m.Contains("No systemd user manager", StringComparison.Ordinal) && m.Contains("offline", StringComparison.Ordinal));
    }

    /// <summary>
    /// Either variable is enough on its own, and an empty value counts the same as a missing one.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData("/run/user/1000", null, true)]
    [InlineData(null, "unix:path=/run/user/1000/bus", true)]
    public void A_user_manager_is_asked_for_only_where_one_can_be_reached(string? runtimeDir, string? bus, bool asked)
    {
        var environment = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = runtimeDir, ["DBUS_SESSION_BUS_ADDRESS"] = bus };

        Assert.Equal(asked, SystemdUserTimers.MayBeReachable(name => environment.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The real user manager where this machine has one: a timer made, listed and cancelled. Where it has none
    /// (containers, CI), detection must say so, so the app keeps its own schedule instead.
    /// </summary>
    [Fact]
    public void On_this_machine_the_real_user_manager_is_used_when_it_answers()
    {
        var runner = new ProcessRunner(TimeSpan.FromSeconds(20));
        var log = new CapturedLog();
        var timers = SystemdUserTimers.Detect(runner, SelfCommand.Current(), log);
        var state = runner.Run("systemctl", ["--user", "is-system-running"]).Output.Trim();
        // A degraded manager is up but has failed units, and it can still run timers. The printed
        // state is compared because systemctl exits non-zero for "degraded".
        if (state is not ("running" or "degraded"))
        {
            Assert.Null(timers);
            return;
        }
        Assert.NotNull(timers);
        // The random suffix keeps this timer apart from one left by another run, and the delay of
        // a day keeps it from firing during the test.
        var notification = new ScheduledNotification("test-" + Guid.NewGuid().ToString("N")[..8], DateTimeOffset.UtcNow.AddDays(1), "Nurvela", "Deneme");
        string Listed() => runner.Run("systemctl", ["--user", "list-timers", "--all", "--plain", "--no-legend", SystemdUserTimers.UnitPrefix + "*"]).Output;

        timers.Schedule(notification, TimeSpan.FromDays(1));
        timers.Drain(TimeSpan.FromSeconds(30));
        // Detect got no folder here, so the unit name is the prefix and the notification's name
        // with no folder key between them.
        Assert.Contains(SystemdUserTimers.UnitPrefix + notification.Name, Listed());

        timers.CancelAll();
        timers.Drain(TimeSpan.FromSeconds(30));
        Assert.DoesNotContain(SystemdUserTimers.UnitPrefix + notification.Name, Listed());
    }

    /// <summary>
    /// A display that always reports itself available and shows nothing, so no real notification
    /// appears while the tests run.
    /// </summary>
    private sealed class AlwaysThere : INotificationDisplay
    {
        public bool Available => true;
        public void Show(string title, string text) { }
    }

    /// <summary>
    /// SHA-256 works in 64-byte blocks and appends one marker byte and an 8-byte length. 55 bytes
    /// fill one block exactly (55 + 1 + 8 = 64), 56 spill into a second, and 119 fill two.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(64)]
    [InlineData(119)]
    [InlineData(1000)]
    public void The_folder_hash_is_SHA_256_at_every_length_around_its_blocks(int length)
    {
        // The unit names of folders scheduled by earlier versions hold this hash: it must not change.
        var data = new byte[length];
        // Seeding with the length gives the same bytes on each run, so a failure can be repeated.
        new Random(length).NextBytes(data);
        Assert.Equal(System.Security.Cryptography.SHA256.HashData(data), Sha256.HashData(data));
    }
}
