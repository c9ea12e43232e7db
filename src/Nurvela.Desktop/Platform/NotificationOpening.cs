using Nurvela.Engine.Platform;
using Nurvela.Ui;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Opens the notification center for <paramref name="waiting"/> on a worker, after the start, and makes sure that
/// whatever the app asked for reaches it before the process ends.
/// </summary>
public sealed class NotificationOpening(DeferredNotifications waiting, Func<NotificationCenter> open, ILog log)
{
    private Task? opening;

    /// <summary>Starts opening the center on a worker; it is handed what waits as soon as it is there. Once only.</summary>
    public void Start() => opening ??= Task.Run(() => waiting.Attach(open()));

    /// <summary>
    /// Waits for the center being opened and hands it what still waits; a run that ended before <see cref="Start"/>
    /// opens it now when something waits for it. On the scene's thread, at the end of a run. A center that cannot be
    /// opened is logged, never thrown.
    /// </summary>
    public void Finish()
    {
        try
        {
            if (opening is not null) opening.GetAwaiter().GetResult();
            else if (waiting.HasWaiting) waiting.Attach(open());
            waiting.HandOver();
        }
        catch (Exception e)
        {
            log.Error($"[Notifications] The notification service could not be opened: {e}");
        }
    }
}
