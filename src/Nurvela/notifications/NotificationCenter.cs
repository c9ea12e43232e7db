using System.Globalization;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Time;

namespace Nurvela.Notifications;

/// <summary>
/// The desktop's local notifications. With a user scheduler, every notification becomes one of its timers, so it
/// arrives while the app is closed. Without one, the pending notifications live in a schedule file in the data
/// folder and the running app delivers them when they fall due (<see cref="DeliverDue"/>). Without a notification
/// server on the bus, whatever falls due while the app runs is shown inside the window instead.
/// </summary>
public sealed class NotificationCenter : INotificationService, IDueDelivery
{
    private readonly IUserTimers? timers;
    private readonly INotificationDisplay display;
    private readonly string scheduleFile;
    private readonly ILog log;
    private readonly IClock clock;
    private readonly WriteBehind? writes;
    private int holding;
    private bool unsaved;

    // What this process itself must deliver: the schedule file's entries without a user scheduler; with one but
    // without a notification server, the ones sent in this run, so the window can show them.
    private readonly List<ScheduledNotification> delivered;
    private int sent;

    /// <param name="writes">The worker the schedule file is written on, off the frame; without one it is written at once.</param>
    public NotificationCenter(IUserTimers? timers, INotificationDisplay display, string scheduleFile, ILog log, IClock clock,
        WriteBehind? writes = null)
    {
        this.writes = writes;
        this.timers = timers;
        this.display = display;
        this.scheduleFile = scheduleFile;
        this.log = log;
        this.clock = clock;
        if (timers is null)
            log.Warning("[Notifications] This system has no user scheduler (systemd --user), so reminders cannot reach a closed app; "
                + $"they wait in {scheduleFile} and are delivered while Nurvela runs.");
        if (!display.Available)
            log.Warning("[Notifications] No notification server answers on the session bus; notifications are shown inside the window.");
        delivered = timers is null ? NotificationScheduleFile.Load(scheduleFile, log, clock.Now) : [];
    }

    /// <summary>The notifications this process delivers itself, soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Pending => [.. delivered.OrderBy(n => n.Due)];

    /// <summary>True when the pending notifications outlive the process only through the schedule file.</summary>
    public bool UsesScheduleFile => timers is null;

    public bool? ReachesClosedApp => timers is not null;

    public void CancelAll()
    {
        timers?.CancelAll();
        delivered.Clear();
        SaveSchedule();
    }

    public int Send(TimeSpan delay, string title, string text, Color smallIconColor, NotificationIcon smallIcon)
    {
        var id = ++sent;
        var now = Now;
        // Due no later than the calendar's last moment, as the save file's due time: a clock near its end must not overflow.
        var due = delay >= DateTimeOffset.MaxValue - now ? DateTimeOffset.MaxValue : now + delay;
        var notification = new ScheduledNotification(UniqueName(now, id), due, title, text);
        if (timers is not null)
        {
            timers.Schedule(notification, delay);
            if (display.Available) return id;
        }
        delivered.Add(notification);
        SaveSchedule();
        return id;
    }

    /// <summary>
    /// Delivers every notification of this process whose time has come: to the notification server, or through
    /// <paramref name="showInWindow"/> when there is none. Runs on the main thread, from the frame loop.
    /// </summary>
    public void DeliverDue(Action<string, string> showInWindow)
    {
        var now = Now;
        // Runs every frame: nothing is allocated until something is due.
        if (!delivered.Exists(n => n.Due <= now)) return;
        var due = delivered.Where(n => n.Due <= now).OrderBy(n => n.Due).ToList();
        delivered.RemoveAll(due.Contains);
        SaveSchedule();
        foreach (var notification in due)
        {
            if (display.Available) display.Show(notification.Title, notification.Text);
            else showInWindow(notification.Title, notification.Text);
        }
    }

    private DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddMilliseconds(clock.WallMilliseconds);

    /// <summary>
    /// Runs <paramref name="requests"/> (cancels and sends) with the schedule file written once at the end instead
    /// of after each: every write is flushed to the disk.
    /// </summary>
    public void InOneWrite(Action requests)
    {
        holding++;
        try
        {
            requests();
        }
        finally
        {
            if (--holding == 0 && unsaved)
            {
                unsaved = false;
                SaveSchedule();
            }
        }
    }

    private void SaveSchedule()
    {
        if (timers is not null) return;
        if (holding > 0)
        {
            unsaved = true;
            return;
        }
        // The entries are taken now, on the scene's thread; only the bytes travel to the worker.
        var bytes = NotificationScheduleFile.Bytes(delivered);
        if (writes is null) NotificationScheduleFile.Write(scheduleFile, bytes, log);
        else writes.Enqueue(scheduleFile, () => NotificationScheduleFile.Write(scheduleFile, bytes, log));
    }

    // Unique across processes: two runs within one second still differ in the random part.
    private static string UniqueName(DateTimeOffset now, int id) =>
        now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture) + "-"
        + id.ToString(CultureInfo.InvariantCulture) + "-" + Guid.NewGuid().ToString("N")[..8];
}
