using System.Net;
using System.Net.Sockets;
using Nurvela.App;
using Nurvela.Tests.App;

namespace Nurvela.Tests.Ui;

[Collection("StaticState")]
public sealed class ConnectivityTests
{
    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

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

        app.Gc.Settings = app.Gc.Settings with { ConnectivityProbeAddress = $"http://127.0.0.1:{FreePort()}/" };
        app.Gc.CheckConnection();
        WaitFor(app, () => app.Gc.connectionPanel.ActiveSelf);
        Assert.True(app.Gc.connectionPanel.ActiveSelf);

        app.Gc.Settings = app.Gc.Settings with { ConnectivityProbeAddress = $"http://127.0.0.1:{port}/generate_204" };
        app.Gc.CheckConnection();
        WaitFor(app, () => !app.Gc.connectionPanel.ActiveSelf);
        Assert.False(app.Gc.connectionPanel.ActiveSelf);
    }
}
