/*
 * Sorts the arguments in order, a command-line verb first, then help, then window options, and
 * only the last path opens a window; bad options exit with 2.
 */
using System.Text;
using Nurvela.Desktop.Cli;
using Nurvela.Desktop.Platform;
using Nurvela.Desktop.Window;

namespace Nurvela.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.OutputEncoding = Encoding.UTF8;
        if (CommandLine.IsVerb(args)) return CommandLine.Run(args);
        // TrueForAll holds for an empty array, so without the length test a plain start would
        // print the usage.
        if (args.Length > 0 && Array.TrueForAll(args, arg => arg is "--help" or "-h"))
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }
        if (!DesktopOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"nurvela: {TerminalText.Escape(error)}");
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        return RunWindow(options);
    }

    private static int RunWindow(DesktopOptions options)
    {
        NativeHeap.Tune();
        using var setup = DesktopSetup.Open(options);
        // A null setup means no window here: the open one is asked forward, and the exit code is 0
        // regardless.
        if (setup is null)
        {
            DesktopSetup.AskOpenWindow(options);
            return 0;
        }
        return RaylibHost.Run(setup.HostOptions, setup.Prepare);
    }
}
