using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using Nurvela.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Brings the open window to the front when Nurvela is started again on its data folder, as the freedesktop
/// convention has it: the running app owns its name on the session bus and answers
/// <c>org.freedesktop.Application.Activate</c>; where there is no bus, a socket in the data folder takes the
/// same request. The window asks <see cref="TakeRequest"/> once a frame. The name is <see cref="BusName"/> for the
/// usual data folder and that name with the folder's key for any other, so each window answers for its own folder.
/// </summary>
public sealed class WindowActivation : IDisposable
{
    public const string BusName = "app.nurvela.Nurvela";
    public const string ObjectPath = "/app/nurvela/Nurvela";
    public const string Interface = "org.freedesktop.Application";
    public const string SocketName = "nurvela.sock";

    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(3);
    private static readonly byte[] Knock = "activate\n"u8.ToArray();

    private readonly string name;
    private readonly ILog log;
    private readonly CancellationTokenSource stop = new();
    private IDisposable? connection;
    private Socket? listener;
    private string? socketPath;
    private int requests;

    private WindowActivation(string name, ILog log)
    {
        this.name = name;
        this.log = log;
    }

    private readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes once the app answers for its folder (on the bus or on the socket), or could not.</summary>
    public Task Ready => ready.Task;

    /// <summary>The bus name that answers for <paramref name="dataFolder"/>.</summary>
    public static string NameFor(string dataFolder, bool usualFolder) =>
        usualFolder ? BusName : BusName + ".Folder" + SystemdUserTimers.FolderKey(dataFolder);

    /// <summary>
    /// Starts answering for <paramref name="dataFolder"/> on the bus at <paramref name="busAddress"/> (none: the
    /// socket), on a worker: the window does not wait for it.
    /// </summary>
    public static WindowActivation Serve(string? busAddress, string dataFolder, bool usualFolder, ILog log)
    {
        var served = new WindowActivation(NameFor(dataFolder, usualFolder), log);
        _ = Task.Run(() => busAddress is null ? served.Listen(dataFolder) : served.OwnName(busAddress));
        return served;
    }

    /// <summary>True once for each request to come to the front since the last call.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref requests, 0) > 0;

    /// <summary>
    /// Asks the window open on <paramref name="dataFolder"/> to come to the front; true when it said it will.
    /// Without a bus the data folder's socket is asked.
    /// </summary>
    public static bool Request(string? busAddress, string dataFolder, bool usualFolder, ILog log)
    {
        try
        {
            return busAddress is null ? Knocked(dataFolder) : Activated(busAddress, NameFor(dataFolder, usualFolder));
        }
        catch (Exception e) when (e is AggregateException or SocketException or IOException or TimeoutException)
        {
            log.Info($"[Activation] The open window did not answer: {(e is AggregateException { InnerException: { } inner } ? inner.Message : e.Message)}");
            return false;
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        connection?.Dispose();
        listener?.Dispose();
        if (socketPath is not null) File.Delete(socketPath);
    }

    // Apart, so that a session without a bus never loads the bus library.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private async Task OwnName(string busAddress)
    {
        try
        {
            var bus = new DBusConnection(busAddress);
            connection = bus;
            await bus.ConnectAsync().ConfigureAwait(false);
            bus.AddMethodHandler(new BusAnswer(this));
            await bus.RequestNameAsync(name, RequestNameOptions.None).ConfigureAwait(false);
        }
        catch (Exception e) when (e is DBusExceptionBase or ObjectDisposedException or IOException or SocketException)
        {
            log.Info($"[Activation] A second start cannot bring this window to the front: the session bus refused {name} ({e.Message}).");
        }
        finally
        {
            ready.TrySetResult();
        }
    }

    private async Task Listen(string dataFolder)
    {
        try
        {
            var path = System.IO.Path.Combine(dataFolder, SocketName);
            // Only the lock's holder serves: a socket already there is an earlier run's, left when it ended.
            File.Delete(path);
            var socket = listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            socketPath = path;
            socket.Listen(4);
            ready.TrySetResult();
            while (!stop.IsCancellationRequested)
            {
                using var caller = await socket.AcceptAsync(stop.Token).ConfigureAwait(false);
                var heard = new byte[Knock.Length];
                var read = 0;
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
                patience.CancelAfter(AnswerTime);
                while (read < heard.Length)
                {
                    var got = await caller.ReceiveAsync(heard.AsMemory(read), patience.Token).ConfigureAwait(false);
                    if (got == 0) break;
                    read += got;
                }
                if (read != Knock.Length || !heard.AsSpan().SequenceEqual(Knock)) continue;
                Interlocked.Increment(ref requests);
                await caller.SendAsync("ok\n"u8.ToArray(), patience.Token).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException)
        {
            log.Info($"[Activation] A second start cannot bring this window to the front: no socket in the data folder ({e.Message}).");
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            ready.TrySetResult();
        }
    }

    private static bool Knocked(string dataFolder)
    {
        var path = System.IO.Path.Combine(dataFolder, SocketName);
        if (!File.Exists(path)) return false;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { ReceiveTimeout = (int)AnswerTime.TotalMilliseconds, SendTimeout = (int)AnswerTime.TotalMilliseconds };
        socket.Connect(new UnixDomainSocketEndPoint(path));
        socket.Send(Knock);
        var answer = new byte[3];
        var read = 0;
        while (read < answer.Length && socket.Receive(answer, read, answer.Length - read, SocketFlags.None) is > 0 and var got) read += got;
        return Encoding.ASCII.GetString(answer, 0, read) == "ok\n";
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Activated(string busAddress, string name)
    {
        using var bus = new DBusConnection(busAddress);
        MessageBuffer Activate()
        {
            using var writer = bus.GetMessageWriter();
            writer.WriteMethodCallHeader(name, ObjectPath, Interface, "Activate", "a{sv}", MessageFlags.None);
            var hints = writer.WriteDictionaryStart();
            writer.WriteDictionaryEnd(hints);
            return writer.CreateMessage();
        }
        var call = Task.Run(async () =>
        {
            await bus.ConnectAsync().ConfigureAwait(false);
            await bus.CallMethodAsync(Activate()).ConfigureAwait(false);
        });
        if (!call.Wait(AnswerTime)) throw new TimeoutException("the open window did not answer in time");
        return true;
    }

    /// <summary>Answers the bus's calls for the window; a type of its own, so only a session with a bus loads the bus library.</summary>
    private sealed class BusAnswer(WindowActivation activation) : IPathMethodHandler
    {
        public string Path => ObjectPath;
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            if (context.Request.InterfaceAsString == Interface && context.Request.MemberAsString is "Activate" or "Open" or "ActivateAction")
            {
                Interlocked.Increment(ref activation.requests);
                using var writer = context.CreateReplyWriter(null);
                context.Reply(writer.CreateMessage());
            }
            else
            {
                context.ReplyUnknownMethodError();
            }
            return ValueTask.CompletedTask;
        }
    }
}
