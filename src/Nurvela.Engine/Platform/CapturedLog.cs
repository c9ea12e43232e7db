namespace Nurvela.Engine.Platform;

/// <summary>A log that keeps every entry in memory, for tests and the command line; safe to write from several threads.</summary>
public sealed class CapturedLog : ILog
{
    private readonly List<(LogLevel Level, string Message)> entries = [];
    private readonly Lock gate = new();

    /// <summary>The entries so far, oldest first, as a copy.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Entries
    {
        get
        {
            lock (gate) return [.. entries];
        }
    }

    public IEnumerable<string> Messages(LogLevel level) =>
        Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Info(string message) => Add(LogLevel.Info, message);
    public void Warning(string message) => Add(LogLevel.Warning, message);
    public void Error(string message) => Add(LogLevel.Error, message);

    public void Clear()
    {
        lock (gate) entries.Clear();
    }

    private void Add(LogLevel level, string message)
    {
        lock (gate) entries.Add((level, message));
    }
}
