/*
 * Starts a dbus-daemon as a child process and gives its address to the tests. The constructor
 * returns once the daemon has printed that address, so clients can connect straight away. Dispose
 * kills the daemon, waits for it and then deletes its folder.
 */
using System.Diagnostics;

namespace Nurvela.Desktop.Tests.Platform;

/// <summary>A private session bus: a dbus-daemon of its own on a socket in a fresh folder, stopped afterwards.</summary>
public sealed class SessionBus : IDisposable
{
    private readonly Process daemon;
    private readonly string folder;

    public SessionBus()
    {
        folder = ScratchFolder.Create("nurvela-bus-");
        var start = new ProcessStartInfo("dbus-daemon") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // --nofork keeps the daemon as this very child, so Kill reaches it, and --print-address=1
        // sends the address to standard output.
        foreach (var argument in new[] { "--session", "--nofork", "--print-address=1", "--address=unix:path=" + Path.Combine(folder, "bus") })
            start.ArgumentList.Add(argument);
        try
        {
            daemon = Process.Start(start) ?? throw new InvalidOperationException("dbus-daemon did not start");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("These tests need dbus-daemon: apt-get install dbus-daemon (.ci/run installs it).", e);
        }
        // ReadLine blocks until the address comes; null means the daemon closed its output without
        // giving one, and its error text then explains why.
        Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dbus-daemon gave no address: " + daemon.StandardError.ReadToEnd());
    }

    public string Address { get; }

    public void Dispose()
    {
        if (!daemon.HasExited) daemon.Kill();
        daemon.WaitForExit(5000);
        daemon.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
