using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Notifications;

namespace Nurvela.App;

public sealed partial class GeneralController
{
    public const string NotificationTitle = "Nurvela";

    /// <summary>The colour of every notification's small icon.</summary>
    public static readonly Color NotificationIconColor = new(0, 0.6f, 1, 1);

    /// <summary>The platform's notification service; the scene sets it.</summary>
    public INotificationService Notifications { get; set; } = new RecordingNotificationService();

    public const string RemindersOnCaption = "Hatırlatmalar: Açık";
    public const string RemindersOffCaption = "Hatırlatmalar: Kapalı";
    public const string RemindersReachClosedApp = "Hatırlatmalar, Nurvela kapalıyken de gelir.";
    public const string RemindersNeedOpenApp = "Bu bilgisayarda hatırlatmalar yalnızca Nurvela açıkken gelebilir.";
    public const string RemindersUnknown = "Hatırlatmaların nasıl geleceği denetleniyor…";
    public const string RemindersOffNote = "Hatırlatmalar kapalı; yorumunuz hazır olduğunda yine haber verilir.";

    /// <summary>The user's choice: false once they turned the reminders off. The ready notification comes either way.</summary>
    public bool remindersOn = true;

    /// <summary>The settings' switch for the reminders and the line that says how they arrive; the scene sets them.</summary>
    public Label remindersSwitchText = null!;
    public Label remindersStatus = null!;

    /// <summary>Cancels every notification and, unless the user turned them off, schedules the three reminders afresh.</summary>
    public void CancelAndRescheduleNotifications() => Notifications.InOneWrite(() =>
    {
        Notifications.CancelAll();
        if (!remindersOn) return;
        ScheduleNormal();
        ScheduleMidPeriod();
        ScheduleLongPeriod();
    });

    /// <summary>Turns the reminders off or on again, keeps the choice, and sets the schedule to it at once.</summary>
    public void ToggleReminders()
    {
        remindersOn = !remindersOn;
        new ReminderPreference(Scene.Services.DataFolder.Path, Scene.Log).Save(remindersOn);
        CancelAndRescheduleNotifications();
        ShowReminderSettings();
    }

    /// <summary>The switch's caption and how reminders arrive on this computer, as the notification service knows it.</summary>
    public void ShowReminderSettings()
    {
        if (remindersSwitchText is null || remindersStatus is null) return;
        remindersSwitchText.Text = remindersOn ? RemindersOnCaption : RemindersOffCaption;
        remindersStatus.Text = !remindersOn ? RemindersOffNote : Notifications.ReachesClosedApp switch
        {
            true => RemindersReachClosedApp,
            false => RemindersNeedOpenApp,
            null => RemindersUnknown,
        };
    }

    public void ScheduleNormal() => SendReminder(1, "Günlük yıldız falına bak.");

    public void ScheduleMidPeriod() => SendReminder(7, "Günlük, haftalık yıldız falına bak.");

    public void ScheduleLongPeriod() => SendReminder(15, "Günlük, haftalık, aylık yıldız falına bak.");

    private void SendReminder(int days, string text) =>
        Notifications.Send(TimeSpan.FromDays(days), NotificationTitle, text, NotificationIconColor, NotificationIcon.Star);
}
