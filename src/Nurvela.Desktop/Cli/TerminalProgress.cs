namespace Nurvela.Desktop.Cli;

/// <summary>
/// A progress bar on one terminal line, rewritten in place when the percentage changes and cleared at the end;
/// synchronous, unlike <see cref="Progress{T}"/>.
/// </summary>
internal sealed class TerminalProgress(TextWriter terminal) : IProgress<double>
{
    private const int Width = 30;
    private int shown = -1;

    public void Report(double value)
    {
        var percent = (int)(value * 100);
        if (percent == shown) return;
        shown = percent;
        if (percent >= 100)
        {
            terminal.Write("\r" + new string(' ', Width + 30) + "\r");
            return;
        }
        var filled = percent * Width / 100;
        terminal.Write($"\rcomposing readings [{new string('#', filled)}{new string('-', Width - filled)}] {percent,3}%");
    }
}
