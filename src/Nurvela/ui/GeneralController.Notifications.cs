/*
 * Queues reminders one, seven and fifteen days ahead through the notification service.
 * Rescheduling drops the pending ones first, so it restarts all three countdowns from the moment
 * of the call.
 */
using Nurvela.Engine.Graphics;
using Nurvela.Ui;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string NotificationTitle = "Nurvela";

    /// <summary>The colour of every notification's small icon.</summary>
    public static readonly Color NotificationIconColor = new(0, 0.6f, 1, 1);

    /// <summary>The platform's notification service; the scene sets it.</summary>
    public INotificationService Notifications { get; set; } = new RecordingNotificationService();

    public void CancelAndRescheduleNotifications()
    {
        // Has to run before the sends: they only add, so without it repeated calls would pile up
        // duplicates, and after them it would wipe the new reminders.
        Notifications.CancelAll();
        ScheduleNormal();
        ScheduleMidPeriod();
        ScheduleLongPeriod();
    }

    public void ScheduleNormal() => SendReminder(1, "Günlük yıldız falına bak.");

    public void ScheduleMidPeriod() => SendReminder(7, "Günlük, haftalık yıldız falına bak.");

    public void ScheduleLongPeriod() => SendReminder(15, "Günlük, haftalık, aylık yıldız falına bak.");

    private void SendReminder(int days, string text) =>
        Notifications.Send(TimeSpan.FromDays(days), NotificationTitle, text, NotificationIconColor, NotificationIcon.Star);
}
