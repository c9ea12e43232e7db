using Nurvela.Engine.Graphics;
using Nurvela.Engine.Time;

namespace Nurvela.Ui;

/// <summary>
/// Stands in for the desktop's notification center while it is being opened: finding it takes a bus connection
/// and a child process, which the first frames should not wait for. What the app asks meanwhile is kept in order
/// and handed over in <see cref="Attach"/>, each reminder due when it would have been had the center been there.
/// The scene calls it from its thread; <see cref="Attach"/> may come from any thread.
/// </summary>
public sealed class DeferredNotifications(IClock clock) : INotificationService, IDueDelivery
{
    private readonly Lock gate = new();
    private readonly List<Request> waiting = [];
    private bool cancelWaiting;
    private int sent;

    /// <summary>The center everything goes to, once attached.</summary>
    public NotificationCenter? Center { get; private set; }

    /// <summary>True while requests wait for a center.</summary>
    public bool HasWaiting
    {
        get
        {
            lock (gate) return Center is null && (cancelWaiting || waiting.Count > 0);
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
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
    }

    public int Send(TimeSpan delay, string title, string text, Color smallIconColor, NotificationIcon smallIcon)
    {
        lock (gate)
        {
            if (Center is { } center) center.Send(delay, title, text, smallIconColor, smallIcon);
            else waiting.Add(new Request(clock.WallMilliseconds + delay.TotalMilliseconds, title, text, smallIconColor, smallIcon));
            return ++sent;
        }
    }

    /// <summary>Hands everything asked so far to <paramref name="center"/>, then passes every call straight on. Only the first center counts.</summary>
    public void Attach(NotificationCenter center)
    {
        lock (gate)
        {
            if (Center is not null) return;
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
    }

    /// <summary>Delivers what the center has due; a frame that comes while the center is being handed its requests skips it.</summary>
    public void DeliverDue(Action<string, string> showInWindow)
    {
        if (!gate.TryEnter()) return;
        try
        {
            Center?.DeliverDue(showInWindow);
        }
        finally
        {
            gate.Exit();
        }
    }

    private sealed record Request(double DueMs, string Title, string Text, Color SmallIconColor, NotificationIcon SmallIcon);
}
