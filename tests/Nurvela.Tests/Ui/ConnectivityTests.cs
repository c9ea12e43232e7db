/*
 * Checks the app's connection check against small servers on the loopback address. Each test
 * points ConnectivityProbeAddress at a local port, calls CheckConnection and runs frames until the
 * warning panel changes. Listen and the HttpListener answer from background tasks while the test
 * thread drives the frames. The servers cover a success, an error status, a refused connection and
 * silence.
 */
using System.Net;
using System.Net.Sockets;
using Nurvela.App;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Ui;

[Collection("StaticState")]
public sealed class ConnectivityTests
{
    /// <summary>
    /// Port 0 lets the system choose a free port; the socket is closed on return, so the number can
    /// be used for a listener or as an address where nobody answers.
    /// </summary>
    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    /// <summary>
    /// Sleeps 10 ms and runs a frame, up to 500 times, so it gives up after roughly five seconds.
    /// It returns without a word on giving up, which is why callers assert the state afterwards.
    /// </summary>
    private static void WaitFor(AppHarness app, Func<bool> done)
    {
        for (var i = 0; i < 500 && !done(); i++)
        {
            Thread.Sleep(10);
            app.Host.Frame();
        }
    }

    [Fact]
    public void An_answering_address_hides_the_warning_and_an_unreachable_one_shows_it()
    {
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                context.Response.StatusCode = 204;
                context.Response.Close();
            }
        });
        using var app = AppHarness.Create();

        // The unreachable address comes first, so the panel is showing when the answering address
        // has to hide it.
        app.Gc.Settings = app.Gc.Settings with { ConnectivityProbeAddress = $"http://127.0.0.1:{FreePort()}/" };
        app.Gc.CheckConnection();
        WaitFor(app, () => app.Gc.connectionPanel.ActiveSelf);
        Assert.True(app.Gc.connectionPanel.ActiveSelf);

        app.Gc.Settings = app.Gc.Settings with { ConnectivityProbeAddress = $"http://127.0.0.1:{port}/generate_204" };
        app.Gc.CheckConnection();
        WaitFor(app, () => !app.Gc.connectionPanel.ActiveSelf);
        Assert.False(app.Gc.connectionPanel.ActiveSelf);
    }

    /// <summary>A listener on 127.0.0.1 that answers every request with <paramref name="status"/>, or accepts and never answers.</summary>
    private static (TcpListener Listener, int Port) Listen(int? status)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            // Holding the clients keeps unanswered connections open and referenced, so the caller
            // meets silence and not a closed connection.
            var held = new List<TcpClient>();
            try
            {
                while (true)
                {
                    var client = await listener.AcceptTcpClientAsync();
                    held.Add(client);
                    if (status is not { } code) continue;
                    var stream = client.GetStream();
                    // The request itself does not matter: one read takes its start, then the answer goes back.
                    _ = await stream.ReadAsync(new byte[4096]);
                    // A zero Content-Length makes the answer complete without a body, so the
                    // caller has nothing more to wait for.
                    await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {code} X\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
                    client.Close();
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException)
            {
                // Stopping the listener makes the pending accept throw, which is the way out of
                // the endless loop; the held connections are released here.
                held.ForEach(c => c.Dispose());
            }
        });
        return (listener, ((IPEndPoint)listener.LocalEndpoint).Port);
    }

    [Theory]
    [InlineData("answers 200", true)]
    [InlineData("answers 500", false)]
    [InlineData("refuses", false)]
    [InlineData("never answers", false)]
    public void The_check_says_it_is_checking_and_counts_only_a_success_status_as_connected(string server, bool connected)
    {
        // "refuses" and "never answers" both start with no status; the next line separates them by
        // stopping the listener, so its port is known but closed.
        var (listener, port) = Listen(server switch { "answers 200" => 200, "answers 500" => 500, _ => null });
        if (server == "refuses") listener.Stop();
        using (listener.Server)
        using (var app = AppHarness.Create())
        {
            // The 0.3 second limit lets the silent server count as a failure well within the time
            // WaitFor allows.
            app.Gc.Settings = app.Gc.Settings with { ConnectivityProbeAddress = $"http://127.0.0.1:{port}/", ConnectivityTimeoutSeconds = 0.3 };
            // The panel starts in the opposite state to the expected one, so the check itself has
            // to change it: for "answers 200" it starts visible and must disappear.
            app.Gc.connectionPanel.SetActive(connected);

            app.Gc.CheckConnection();
            // Read before any frame: a local server may answer before the next one.
            var whileChecking = app.Gc.noticeToast.text.Text;
            WaitFor(app, () => app.Gc.connectionPanel.ActiveSelf != connected);

            Assert.Equal("Bağlantı denetleniyor…", whileChecking);
            Assert.Equal(!connected, app.Gc.connectionPanel.ActiveSelf);
            // The notice stays up only on success, with its text changed; on failure it goes and
            // the panel takes over.
            Assert.Equal(connected, app.Active("NoticePill"));
            if (connected) Assert.Equal("Bağlantı var.", app.Gc.noticeToast.text.Text);
        }
        listener.Stop();
    }
}
