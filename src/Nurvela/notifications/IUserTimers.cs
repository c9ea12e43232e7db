
namespace Nurvela.Notifications;

/// <summary>
/// The user's own session scheduler: it delivers a notification at its time whether the app runs or not. Both
/// operations return at once; the work happens in order, behind the caller's back.
/// </summary>
public interface IUserTimers
{
    /// <summary>Delivers <paramref name="notification"/> <paramref name="delay"/> from now.</summary>
    void Schedule(ScheduledNotification notification, TimeSpan delay);

    /// <summary>Removes every timer this app made and nothing else.</summary>
    void CancelAll();
}
