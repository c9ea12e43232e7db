using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Tests.Notifications;

/// <summary>A user scheduler that keeps its timers in a list.</summary>
internal sealed class FakeUserTimers : IUserTimers
{
    public List<ScheduledNotification> Timers { get; } = [];

    public void Schedule(ScheduledNotification notification, TimeSpan delay) => Timers.Add(notification);

    public void CancelAll() => Timers.Clear();
}
