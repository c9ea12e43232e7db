using Nurvela.Engine.Graphics;
using Nurvela.Engine.Time;

namespace Nurvela.Notifications;

/// <summary>
/// Stands in for the desktop's notification center while it is being opened: finding it takes a bus connection
/// and a child process, which the first frames should not wait for. What the app asks meanwhile is kept in order
/// and handed over to the center once it has arrived, each reminder due when it would have been had the center been
/// there. <see cref="Attach"/> may come from any thread and only leaves the center here; everything else, the
/// hand-over and its file writes included, runs on the scene's thread, so no lock is ever held across a write.
/// </summary>
public sealed class DeferredNotifications(IClock clock) : INotificationService, IDueDelivery
{
    private readonly Lock gate = new();
    private readonly List<Request> waiting = [];
    private NotificationCenter? arrived;
    private bool cancelWaiting;
    private int sent;

    /// <summary>The center everything goes to, once handed over.</summary>
    public NotificationCenter? Center { get; private set; }

    /// <summary>As the center says, once there is one.</summary>
    public bool? ReachesClosedApp => Center?.ReachesClosedApp;

    /// <summary>True while requests wait for a center.</summary>
    public bool HasWaiting => Center is null && (cancelWaiting || waiting.Count > 0);

    public void CancelAll()
    {
        HandOver();
        if (Center is { } center)
        {
            center.CancelAll();
            return;
        }
        // Whatever was asked before is cancelled with everything else; the cancel itself still has to reach
        // the center, for the reminders an earlier run left.
        waiting.Clear();
        cancelWaiting = true;
    }

    public int Send(TimeSpan delay, string title, string text, Color smallIconColor, NotificationIcon smallIcon)
    {
        HandOver();
        if (Center is { } center) center.Send(delay, title, text, smallIconColor, smallIcon);
        else waiting.Add(new Request(clock.WallMilliseconds + delay.TotalMilliseconds, title, text, smallIconColor, smallIcon));
        return ++sent;
    }

    /// <summary>Passes the batch on to the center once there is one; until then the requests only wait, and write nothing.</summary>
    public void InOneWrite(Action requests)
    {
        HandOver();
        if (Center is { } center) center.InOneWrite(requests);
        else requests();
    }

    /// <summary>Leaves the opened center here for the scene's thread to hand over to; from any thread. Only the first center counts.</summary>
    public void Attach(NotificationCenter center)
    {
        lock (gate) arrived ??= center;
    }

    /// <summary>
    /// Hands everything asked so far to a center that has arrived, in one write of its schedule, and from then on
    /// passes every call straight on. On the scene's thread: every frame does it, and so does the end of a run.
    /// </summary>
    public void HandOver()
    {
        if (Center is not null) return;
        NotificationCenter? center;
        lock (gate) center = arrived;
        if (center is null) return;
        center.InOneWrite(() =>
        {
            if (cancelWaiting) center.CancelAll();
            var now = clock.WallMilliseconds;
            foreach (var r in waiting)
                center.Send(TimeSpan.FromMilliseconds(Math.Max(0, r.DueMs - now)), r.Title, r.Text, r.SmallIconColor, r.SmallIcon);
        });
        waiting.Clear();
        cancelWaiting = false;
        Center = center;
    }

    /// <summary>Delivers what the center has due, once it is handed over.</summary>
    public void DeliverDue(Action<string, string> showInWindow)
    {
        HandOver();
        Center?.DeliverDue(showInWindow);
    }

    private sealed record Request(double DueMs, string Title, string Text, Color SmallIconColor, NotificationIcon SmallIcon);
}
