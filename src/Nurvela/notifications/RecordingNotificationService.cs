using Nurvela.Engine.Graphics;

namespace Nurvela.Notifications;

/// <summary>Keeps the schedule in memory: for tests, and for a desktop without a notification service.</summary>
public sealed class RecordingNotificationService : INotificationService
{
    public sealed record Scheduled(int Id, TimeSpan Delay, string Title, string Text, Color SmallIconColor, NotificationIcon SmallIcon);

    private int nextId = 1;

    public List<Scheduled> Pending { get; } = [];

    public void CancelAll()
    {
        Pending.Clear();
    }

    public int Send(TimeSpan delay, string title, string text, Color smallIconColor, NotificationIcon smallIcon)
    {
        var id = nextId++;
        Pending.Add(new Scheduled(id, delay, title, text, smallIconColor, smallIcon));
        return id;
    }
}
