using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// <c>notify</c>: shows one notification now and exits. The user's timers run it at a reminder's time, so it needs
/// no window and no data folder.
/// </summary>
internal static class NotifyCommand
{
    public static Verb Create()
    {
        var title = CliOption.Text("--title", "The notification's title", required: true);
        var text = CliOption.Text("--text", "The notification's text", required: true);
        return new Verb("notify", "Show one desktop notification and exit (the scheduled reminders use this)", [title, text], result =>
        {
            var log = new CapturedLog();
            using var notifications = FreedesktopNotifications.Connect(null, AppIcon.Path, log);
            if (notifications.Problem is { } problem)
            {
                Console.Error.WriteLine("nurvela notify: " + Platform.TerminalText.Escape(problem));
                return 1;
            }
            if (notifications.ShowAsync(result.Required(title), result.Required(text)).GetAwaiter().GetResult()) return 0;
            Console.Error.WriteLine("nurvela notify: the notification server refused the notification");
            return 1;
        });
    }
}
