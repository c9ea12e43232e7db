using Nurvela.Engine.Graphics;

namespace Nurvela.Notifications;

/// <summary>The platform's local notifications: shown after a delay, whether the app runs or not.</summary>
public interface INotificationService
{
    /// <summary>Removes every notification of the app that has not been shown yet.</summary>
    void CancelAll();

    /// <summary>Schedules one notification with the app's icon; gives back its identifier.</summary>
    int Send(TimeSpan delay, string title, string text, Color smallIconColor, NotificationIcon smallIcon);

    /// <summary>
    /// Runs <paramref name="requests"/> (cancels and sends) with what they change kept in one write at the end
    /// instead of one after each, where the service keeps a file at all.
    /// </summary>
    void InOneWrite(Action requests) => requests();

    /// <summary>Whether a notification scheduled now arrives while the app is closed; null while that is not known yet.</summary>
    bool? ReachesClosedApp => true;
}
