using System.Diagnostics;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>Starts the built executable as a child process on the test display, with its own data folder.</summary>
internal sealed class AppProcess : IDisposable
{
    private AppProcess(Process process, string dataDir)
    {
        Process = process;
        DataDir = dataDir;
    }

    public Process Process { get; }
    public string DataDir { get; }

    /// <summary>Starts the app on the test display (started first if need be) with <paramref name="args"/>.</summary>
    public static AppProcess Start(string? dataDir, params string[] args) => StartWith(new(), dataDir, args);

    /// <summary>Starts the app with <paramref name="environment"/> added to its environment.</summary>
    public static AppProcess StartWith(Dictionary<string, string> environment, string? dataDir, params string[] args)
    {
        var display = TestDisplay.Name;
        dataDir ??= ScratchFolder.Create("nurvela-window-");
        var start = TestProgram.Start(args);
        start.WorkingDirectory = AppContext.BaseDirectory;
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        start.Environment["LP_NUM_THREADS"] = "2";
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        var process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start the app.");
        return new AppProcess(process, dataDir);
    }

    /// <summary>Waits for the process to end and gives its exit code and everything it wrote.</summary>
    public (int ExitCode, string Output) WaitForExit(TimeSpan timeout)
    {
        var stdout = Process.StandardOutput.ReadToEndAsync();
        var stderr = Process.StandardError.ReadToEndAsync();
        if (!Process.WaitForExit(timeout))
        {
            Process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The app did not exit within {timeout}.");
        }
        return (Process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The app's window's top-left corner; when it does not appear, the failure carries what the app wrote.</summary>
    public (int X, int Y) FindWindow(TimeSpan timeout)
    {
        try
        {
            return Desk.FindWindow(timeout);
        }
        catch (TimeoutException e)
        {
            if (!Process.HasExited) Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            throw new TimeoutException($"{e.Message} Exit code {Process.ExitCode}; the app wrote:\n"
                + Process.StandardOutput.ReadToEnd() + Process.StandardError.ReadToEnd(), e);
        }
    }

    /// <summary>Asks the app to end as a session ending would (SIGTERM): it finishes its frame and exits 0.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", Process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill(entireProcessTree: true);
        Process.Dispose();
    }
}
