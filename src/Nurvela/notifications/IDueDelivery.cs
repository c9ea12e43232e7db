
namespace Nurvela.Notifications;

/// <summary>A notification service that delivers some notifications itself, from the frame loop, when they fall due.</summary>
public interface IDueDelivery
{
    /// <summary>Delivers whatever has fallen due; <paramref name="showInWindow"/> shows one inside the window.</summary>
    void DeliverDue(Action<string, string> showInWindow);
}
