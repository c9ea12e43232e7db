namespace Nurvela.Engine.Platform;

/// <summary>A log that keeps every entry in memory, for tests and for the desktop log's tee.</summary>
public sealed class CapturedLog : ILog
{
    private readonly List<(LogLevel Level, string Message)> entries = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => entries;

    public IEnumerable<string> Messages(LogLevel level) =>
        entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Info(string message) => entries.Add((LogLevel.Info, message));
    public void Warning(string message) => entries.Add((LogLevel.Warning, message));
    public void Error(string message) => entries.Add((LogLevel.Error, message));

    public void Clear() => entries.Clear();
}
