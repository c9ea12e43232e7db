using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// The desktop log: every entry to standard error and, when it can be opened, to nurvela.log in the data folder.
/// The file is appended to, so the explanation of an earlier start survives the next; past
/// <see cref="RotateAt"/> bytes it becomes nurvela.log.1 (one previous file kept). Logging never takes the app
/// down: a file that cannot be written (a full disk) is given up with one line on standard error, and a log
/// file that is a link is not opened, so its target is never written.
/// </summary>
public sealed class DesktopLog : ILog, IDisposable
{
    public const long RotateAt = 1024 * 1024;

    private readonly Lock gate = new();
    private StreamWriter? file;

    public DesktopLog(string? logFile)
    {
        if (logFile is null) return;
        try
        {
            if (SafeFiles.KindOf(logFile) is not (FileKind.Regular or FileKind.Missing))
            {
                Console.Error.WriteLine($"[Log] The log file {logFile} is not a regular file; logging to standard error only.");
                return;
            }
            if (new FileInfo(logFile) is { Exists: true, Length: >= RotateAt }) File.Move(logFile, logFile + ".1", overwrite: true);
            // The log names the people whose files it reports on: it is the user's alone, like those files.
            var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.Read };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = AtomicFile.OwnerOnly;
            file = new StreamWriter(new FileStream(logFile, options)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Log] Cannot write the log file {logFile}: {e.Message}");
        }
    }

    /// <summary>A log writing to <paramref name="stream"/> as it would to its file; for tests of failing disks.</summary>
    internal DesktopLog(Stream stream) => file = new StreamWriter(stream) { AutoFlush = true };

    public void Info(string message) => Write("info", message);
    public void Warning(string message) => Write("warning", message);
    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        // A message may carry what a file or a user gave: it is escaped for the terminal and the log alike.
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {TerminalText.Escape(message, keepLines: true)}";
        lock (gate)
        {
            try
            {
                Console.Error.WriteLine(line);
            }
            catch (IOException)
            {
                // Nobody reads standard error any more; the file may still work.
            }
            if (file is null) return;
            try
            {
                file.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                GiveUpFile(e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                file?.Dispose();
            }
            catch (IOException)
            {
                // What is buffered cannot reach a full disk; the entries went to standard error as well.
            }
            file = null;
        }
    }

    private void GiveUpFile(Exception e)
    {
        try
        {
            Console.Error.WriteLine($"[Log] The log file can no longer be written ({e.Message}); logging to standard error only.");
            file?.Dispose();
        }
        catch (IOException)
        {
        }
        file = null;
    }
}
