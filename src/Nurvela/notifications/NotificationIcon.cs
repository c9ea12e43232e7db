
namespace Nurvela.Notifications;

/// <summary>The small icons a notification can carry.</summary>
public enum NotificationIcon
{
    Star,
}
