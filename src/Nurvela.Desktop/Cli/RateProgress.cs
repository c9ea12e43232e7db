using System.Diagnostics;
using System.Globalization;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// For a log rather than a terminal: one line when the composing is done, with how many texts were composed and how
/// fast. Nothing is written on the way, so a redirected run stays quiet and cheap.
/// </summary>
internal sealed class RateProgress(TextWriter log, long texts) : IProgress<double>
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private bool written;

    public void Report(double value)
    {
        if (written || value < 1) return;
        written = true;
        var seconds = Math.Max(clock.Elapsed.TotalSeconds, 1e-3);
        log.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"check-data: composed {texts} texts in {seconds:0.0} s ({texts / seconds:0} texts per second)"));
    }
}
