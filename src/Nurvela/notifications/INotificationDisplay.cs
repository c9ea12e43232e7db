
namespace Nurvela.Notifications;

/// <summary>The desktop's notification server: shows a notification now.</summary>
public interface INotificationDisplay
{
    /// <summary>False when no server answered; notifications are then shown inside the window instead.</summary>
    bool Available { get; }

    /// <summary>Hands the notification to the server and returns at once; a failure is logged, never thrown.</summary>
    void Show(string title, string text);
}
