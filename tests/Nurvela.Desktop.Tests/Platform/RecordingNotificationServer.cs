/*
 * Plays the desktop's notification server, so tests can see what a client really sends over D-Bus.
 * Start connects to the given bus, registers the object as method handler and then takes the
 * well-known name. From then on the D-Bus library calls HandleMethodAsync for incoming requests,
 * which records Notify calls in a list guarded by `gate`. Tests read that list through
 * WaitForCalls or Calls.
 */
using Tmds.DBus.Protocol;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>
/// A notification server on a test bus: owns org.freedesktop.Notifications, answers GetServerInformation and
/// GetCapabilities, and records every Notify call it gets.
/// </summary>
public sealed class RecordingNotificationServer : IPathMethodHandler, IDisposable
{
    public sealed record Call(string AppName, string Icon, string Title, string Text, IReadOnlyList<string> HintNames, string? DesktopEntry);

    private readonly DBusConnection connection;
    private readonly List<Call> calls = [];
    /// <summary>
    /// Requests are handled away from the test's thread, so `calls` is read and changed under this
    /// lock.
    /// </summary>
    private readonly Lock gate = new();

    private RecordingNotificationServer(DBusConnection connection) => this.connection = connection;

    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public IReadOnlyList<Call> Calls
    {
        get
        {
            // Gives a copy, so the caller's list does not change when another call arrives.
            lock (gate) return [.. calls];
        }
    }

    public static async Task<RecordingNotificationServer> Start(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var server = new RecordingNotificationServer(connection);
        // The handler is added before the name is requested, so a client that finds the name also
        // finds an object that answers.
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync("org.freedesktop.Notifications");
        return server;
    }

    /// <summary>Waits until <paramref name="count"/> calls have arrived (or a generous time has passed) and gives them.</summary>
    public IReadOnlyList<Call> WaitForCalls(int count)
    {
        // Polls up to 500 times with 10 ms between, about 5 seconds. After that it returns what is
        // there without throwing, so the caller must check the count.
        for (var i = 0; i < 500 && Calls.Count < count; i++) Thread.Sleep(10);
        return Calls;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        switch (request.MemberAsString)
        {
            case "Notify":
            {
                // The arguments have to be read in the order of the Notify signature. The two
                // results thrown away are the id of a notification to replace and the actions; the
                // timeout at the end is left unread.
                var reader = request.GetBodyReader();
                var appName = reader.ReadString();
                reader.ReadUInt32();
                var icon = reader.ReadString();
                var title = reader.ReadString();
                var text = reader.ReadString();
                reader.ReadArrayOfString();
                var hints = reader.ReadDictionaryOfStringToVariantValue();
                string? entry = hints.TryGetValue("desktop-entry", out var value) ? value.GetString() : null;
                uint id;
                lock (gate)
                {
                    calls.Add(new Call(appName, icon, title, text, [.. hints.Keys], entry));
                    // Taken after the add and under the same lock, so ids are unique and start at
                    // 1; the protocol does not allow 0.
                    id = (uint)calls.Count;
                }
                // The signature must match what is written: "u" is one uint32, "ssss" below four
                // strings and "as" an array of strings.
                using var writer = context.CreateReplyWriter("u");
                writer.WriteUInt32(id);
                context.Reply(writer.CreateMessage());
                break;
            }
            case "GetServerInformation":
            {
                using var writer = context.CreateReplyWriter("ssss");
                writer.WriteString("recording-server");
                writer.WriteString("Nurvela tests");
                writer.WriteString("1.0");
                writer.WriteString("1.2");
                context.Reply(writer.CreateMessage());
                break;
            }
            case "GetCapabilities":
            {
                using var writer = context.CreateReplyWriter("as");
                writer.WriteArray(new[] { "body" });
                context.Reply(writer.CreateMessage());
                break;
            }
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return ValueTask.CompletedTask;
    }

    public void Dispose() => connection.Dispose();
}
