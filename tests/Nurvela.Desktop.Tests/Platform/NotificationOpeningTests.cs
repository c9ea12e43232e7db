/*
 * Checks that reminders asked for before a notification center exists are not lost when
 * NotificationOpening opens one late, twice or without success. Setup queues the reminders and
 * returns an opener that counts its calls and can be slow or fail; the tests then call Start,
 * Finish or both and read the schedule file back.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Tests.Platform;

public sealed class NotificationOpeningTests
{
    /// <summary>
    /// Never available, so the tests need no bus, and what the center was handed is judged by the
    /// schedule file.
    /// </summary>
    private sealed class NoServer : INotificationDisplay
    {
        public bool Available => false;
        public void Show(string title, string text) { }
    }

    private static readonly ManualClock Clock = new();

    /// <summary>Reminders asked for before any center exists, and a center over a schedule file that the opener counts.</summary>
    private static (DeferredNotifications Waiting, string Schedule, Func<int> Opened, Func<NotificationCenter> Open) Setup(
        int asked, TimeSpan openTakes = default, bool fails = false)
    {
        // Every call gets a folder of its own, so no test sees another's schedule.
        var schedule = Path.Combine(ScratchFolder.Create("nurvela-opening-"), NotificationScheduleFile.FileName);
        var waiting = new DeferredNotifications(Clock);
        for (var i = 0; i < asked; i++)
            waiting.Send(TimeSpan.FromDays(i + 1), "Nurvela", $"Hatırlatma {i}.", Color.White, NotificationIcon.Star);
        var opened = 0;
        NotificationCenter Open()
        {
            // Counted before the delay and the failure, so a failed attempt counts too.
            // Interlocked and Volatile keep the count right if the opener runs on another thread
            // than the test.
            Interlocked.Increment(ref opened);
            Thread.Sleep(openTakes);
            if (fails) throw new IOException("the bus went away");
            return new NotificationCenter(null, new NoServer(), schedule, new CapturedLog(), Clock);
        }
        return (waiting, schedule, () => Volatile.Read(ref opened), Open);
    }

    private static List<string> Scheduled(string schedule) =>
        NotificationScheduleFile.Load(schedule, new CapturedLog(), DateTime.Now).Select(n => n.Text).ToList();

    [Theory]
    [InlineData(false)] // the run ended before the window had the scene
    [InlineData(true)] // the center was still being opened when the run ended
    public void Finishing_hands_every_waiting_reminder_to_the_center(bool started)
    {
        // The 300 ms keep the opener busy, so in the started case Finish is called while the
        // center is still on its way.
        var (waiting, schedule, opened, open) = Setup(asked: 3, openTakes: TimeSpan.FromMilliseconds(300));
        var opening = new NotificationOpening(waiting, open, new CapturedLog());
        if (started) opening.Start();

        opening.Finish();

        Assert.False(waiting.HasWaiting);
        // One opening in both cases: Finish opens the center itself if nobody started it, and
        // otherwise uses the one under way.
        Assert.Equal(1, opened());
        Assert.Equal(["Hatırlatma 0.", "Hatırlatma 1.", "Hatırlatma 2."], Scheduled(schedule));
    }

    [Fact]
    public void A_run_that_asked_for_nothing_and_never_started_opens_nothing()
    {
        var (waiting, _, opened, open) = Setup(asked: 0);

        new NotificationOpening(waiting, open, new CapturedLog()).Finish();

        Assert.Equal(0, opened());
    }

    [Fact]
    public void Starting_twice_opens_once_and_a_center_that_cannot_be_opened_is_logged_not_thrown()
    {
        // One reminder is waiting, so Finish has a reason to want the center even though it cannot
        // be opened.
        var (waiting, _, opened, open) = Setup(asked: 1, fails: true);
        var log = new CapturedLog();
        var opening = new NotificationOpening(waiting, open, log);
        opening.Start();
        opening.Start();

        // An exception escaping from here would fail the test; the opener's message has to turn up
        // in the log instead.
        opening.Finish();

        Assert.Equal(1, opened());
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("the bus went away", StringComparison.Ordinal));
    }
}
