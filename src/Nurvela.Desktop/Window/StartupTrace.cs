using System.Diagnostics;
using System.Globalization;

namespace Nurvela.Desktop.Window;

/// <summary>
/// For the start-up benchmark, when <c>NURVELA_STARTUP_TRACE</c> is set: one line on standard error when the first
/// frame is presented and one when the first complete frame is (no picture still decoding), each with the frame's
/// number and the monotonic clock (<see cref="Stopwatch.GetTimestamp"/>, which another process on the machine reads
/// alike). Nothing is written otherwise.
/// </summary>
internal sealed class StartupTrace
{
    public const string Variable = "NURVELA_STARTUP_TRACE";

    private bool complete;

    private StartupTrace()
    {
    }

    public static StartupTrace? FromEnvironment() => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } ? new StartupTrace() : null;

    /// <summary>Called once a frame has been presented.</summary>
    public void Presented(int frame, bool picturesPending)
    {
        if (complete) return;
        var now = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        if (frame == 1) Console.Error.WriteLine($"startup: frame 1 presented at {now}");
        if (picturesPending) return;
        complete = true;
        Console.Error.WriteLine($"startup: complete frame {frame.ToString(CultureInfo.InvariantCulture)} presented at {now}");
    }
}
