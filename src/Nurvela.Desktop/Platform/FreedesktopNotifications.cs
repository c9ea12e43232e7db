using Nurvela.Engine.Platform;
using Nurvela.Ui;
using Tmds.DBus.Protocol;
using Nurvela.Notifications;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Notifications through the freedesktop notification server on the session bus
/// (org.freedesktop.Notifications). The server is asked once, when this is made, whether it is there.
/// Notifications carry the app's name, its icon and the desktop entry's name, so the desktop groups them
/// under the app; the server decides how they look and sound.
/// </summary>
public sealed class FreedesktopNotifications : INotificationDisplay, IDisposable
{
    public const string AppName = "Nurvela";
    public const string DesktopEntry = "app.nurvela.Nurvela";

    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(3);

    private readonly DBusConnection? connection;
    private readonly string icon;
    private readonly ILog log;

    private FreedesktopNotifications(DBusConnection? connection, string icon, ILog log, string? problem = null)
    {
        this.connection = connection;
        this.icon = icon;
        this.log = log;
        Problem = problem;
    }

    public bool Available => connection is not null;

    /// <summary>Why no server can be reached; null when one answered.</summary>
    public string? Problem { get; }

    /// <summary>
    /// Connects to the session bus at <paramref name="busAddress"/> (the session's own when null) and asks for the
    /// server's name. Without a bus or a server the result is not <see cref="Available"/>; the reason is logged.
    /// </summary>
    public static FreedesktopNotifications Connect(string? busAddress, string icon, ILog log)
    {
        busAddress ??= SessionBusAddress();
        if (busAddress is null)
        {
            const string problem = "no session bus: DBUS_SESSION_BUS_ADDRESS is not set";
            log.Info("[Notifications] " + problem + ".");
            return new FreedesktopNotifications(null, icon, log, problem);
        }
        return ConnectTo(busAddress, icon, log);
    }

    // Apart, so that a session without a bus never loads the bus library and the pipelines under it.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static FreedesktopNotifications ConnectTo(string busAddress, string icon, ILog log)
    {
        var connection = new DBusConnection(busAddress);
        try
        {
            var server = Task.Run(async () =>
            {
                await connection.ConnectAsync().ConfigureAwait(false);
                return await ServerName(connection).ConfigureAwait(false);
            });
            if (!server.Wait(AnswerTime)) throw new TimeoutException("the bus did not answer in time");
            log.Info($"[Notifications] Notification server: {server.Result}.");
            return new FreedesktopNotifications(connection, icon, log);
        }
        catch (Exception e) when (e is AggregateException or TimeoutException)
        {
            var problem = $"no notification server on the session bus ({Reason(e)})";
            log.Info("[Notifications] " + problem + ".");
            connection.Dispose();
            return new FreedesktopNotifications(null, icon, log, problem);
        }
    }

    public void Show(string title, string text) => _ = ShowAsync(title, text);

    /// <summary>Sends the notification; true when the server took it, false (logged) otherwise.</summary>
    public async Task<bool> ShowAsync(string title, string text)
    {
        if (connection is null) return false;
        try
        {
            await Notify(connection, title, text).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is DBusExceptionBase or ObjectDisposedException)
        {
            log.Error($"[Notifications] The notification server refused \"{title}\": {e.Message}");
            return false;
        }
    }

    public void Dispose() => connection?.Dispose();

    /// <summary>The session bus's address: the variable's, or the systemd user session's usual socket; null for none.</summary>
    internal static string? SessionBusAddress()
    {
        if (Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address) return address;
        // The usual place of a systemd user session's bus, for processes started without the variable.
        return Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && File.Exists(Path.Combine(runtime, "bus"))
            ? "unix:path=" + Path.Combine(runtime, "bus")
            : null;
    }

    private static Task<string> ServerName(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "GetServerInformation", null, MessageFlags.None);
        return connection.CallMethodAsync(writer.CreateMessage(), (message, _) =>
        {
            var reader = message.GetBodyReader();
            var name = reader.ReadString();
            var vendor = reader.ReadString();
            return $"{name} ({vendor})";
        }, null);
    }

    private Task<uint> Notify(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString(icon);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("desktop-entry");
        writer.WriteVariantString(DesktopEntry);
        writer.WriteDictionaryEnd(hints);
        // -1: the server's own display time.
        writer.WriteInt32(-1);
        return bus.CallMethodAsync(writer.CreateMessage(), (message, _) => message.GetBodyReader().ReadUInt32(), null);
    }

    private static string Reason(Exception e) => e is AggregateException { InnerException: { } inner } ? inner.Message : e.Message;
}
