using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>The desktop log: every entry to standard error and, when it can be opened, to nurvela.log in the data folder.</summary>
public sealed class DesktopLog : ILog, IDisposable
{
    private readonly StreamWriter? file;

    public DesktopLog(string? logFile)
    {
        if (logFile is null) return;
        try
        {
            file = new StreamWriter(logFile, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Log] Cannot write the log file {logFile}: {e.Message}");
        }
    }

    public void Info(string message) => Write("info", message);
    public void Warning(string message) => Write("warning", message);
    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}";
        Console.Error.WriteLine(line);
        try { file?.WriteLine(line); }
        catch (IOException) { }
    }

    public void Dispose() => file?.Dispose();
}
