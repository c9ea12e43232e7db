/*
 * Sends notifications over a private session bus, so the desktop's own bus and server play no
 * part. Each test starts the bus first, then, where one is wanted, the recording server, and only
 * then the sender: either the app on a headless host or the notify verb in a process of its own.
 * The using declarations dispose in the reverse order, so the bus outlives everything connected to
 * it. The remaining tests leave the server out and check the failure path.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;
using Nurvela.Ui;
using static Nurvela.Desktop.Tests.Cli.CliFixture;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>Notifications over a real session bus of the test's own, to a notification server written here.</summary>
[Collection("StaticState")]
public sealed class FreedesktopNotificationTests
{
    [Fact]
    public async Task The_ready_notification_and_the_three_reminders_reach_the_server_with_their_title_and_text()
    {
        using var bus = new SessionBus();
        using var server = await RecordingNotificationServer.Start(bus.Address);
        var log = new CapturedLog();
        using var display = FreedesktopNotifications.Connect(bus.Address, AppIcon.Path, log);
        // The center gets the host's manual clock, so moving that clock is what makes a reminder
        // due.
        using var app = new HeadlessApp(host => new NotificationCenter(null, display,
            Path.Combine(host.Services.DataFolder.Path, NotificationScheduleFile.FileName), log, host.Clock));

        app.Click("GunlukButton");
        app.Host.RunFor(121);
        // Delivery crosses the bus, so the test waits for the ready notification before it moves
        // the clock on.
        server.WaitForCalls(1);
        // The steps add up: 1, then 1 + 6 = 7, then 7 + 8 = 15 days after the ready notification.
        // Each is followed by one frame, in which the app can notice the new time.
        foreach (var days in new[] { 1, 6, 8 })
        {
            app.Host.Clock.Advance(TimeSpan.FromDays(days));
            app.Host.Frame();
        }

        // The count runs from the server's start, so four means the ready notification and the
        // three reminders, compared below in order of arrival.
        var calls = server.WaitForCalls(4);
        Assert.Equal(
            ["Nurvela hazırdır.", "Günlük yıldız falına bak.", "Günlük, haftalık yıldız falına bak.", "Günlük, haftalık, aylık yıldız falına bak."],
            calls.Select(c => c.Text));
        Assert.All(calls, call =>
        {
            Assert.Equal(("Nurvela", "Nurvela"), (call.AppName, call.Title));
            Assert.Equal("app.nurvela.Nurvela", call.DesktopEntry);
            Assert.Equal(AppIcon.Path, call.Icon);
            Assert.True(File.Exists(call.Icon));
        });
        Assert.DoesNotContain(log.Messages(LogLevel.Warning), m => m.Contains("No notification server", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_notify_verb_sends_one_notification_and_exits()
    {
        using var bus = new SessionBus();
        using var server = await RecordingNotificationServer.Start(bus.Address);

        // The child process finds the private bus through its environment; without this it would
        // look for the session's own.
        var (code, _, error) = RunProcessWith(new() { ["DBUS_SESSION_BUS_ADDRESS"] = bus.Address },
            "notify", "--title", "Nurvela", "--text", "Günlük yıldız falına bak.");

        Assert.True(code == 0, error);
        var call = Assert.Single(server.WaitForCalls(1));
        Assert.Equal(("Nurvela", "Günlük yıldız falına bak.", "app.nurvela.Nurvela"), (call.Title, call.Text, call.DesktopEntry));
    }

    [Fact]
    public void Without_a_server_on_the_bus_the_verb_says_so_in_one_line_and_exits_1()
    {
        using var bus = new SessionBus();

        var (code, output, error) = RunProcessWith(new() { ["DBUS_SESSION_BUS_ADDRESS"] = bus.Address },
            "notify", "--title", "Nurvela", "--text", "Nurvela hazırdır.");

        Assert.Equal(1, code);
        Assert.Equal("", output);
        // Single demands that just one line is left once empty ones are dropped, so a stack trace
        // would fail here.
        Assert.StartsWith("nurvela notify: no notification server", Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("a bus without a server")]
    [InlineData("a bus address where nothing listens")]
    public void Without_a_server_the_display_is_not_available_and_the_app_goes_on(string where)
    {
        using var bus = new SessionBus();
        // A fresh GUID names a socket path that does not exist, so connecting itself fails, while
        // the other case connects and finds no server.
        var address = where == "a bus without a server" ? bus.Address : "unix:path=" + Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"));
        var log = new CapturedLog();
        using var display = FreedesktopNotifications.Connect(address, AppIcon.Path, log);
        using var app = new HeadlessApp(host => new NotificationCenter(null, display,
            Path.Combine(host.Services.DataFolder.Path, NotificationScheduleFile.FileName), log, host.Clock));

        app.Click("GunlukButton");
        app.Host.RunFor(121);

        Assert.False(display.Available);
        // The ready text is still shown in the app's own window, and the missing server is
        // reported once, not for each notification.
        Assert.Contains("Nurvela hazırdır.", app.Host.VisibleTexts());
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("No notification server", StringComparison.Ordinal));
    }
}
