using System.CommandLine;
using System.Text;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The command-line verbs of the executable, for sentence writers and scripts. They run without a window: nothing
/// here touches the window host.
/// </summary>
public static class CommandLine
{
    public static readonly string[] Verbs = ["reading", "birth-chart", "check-data", "compatibility", "sky", "notify", "install", "uninstall"];

    public static bool IsVerb(string[] args) => args.Length > 0 && Verbs.Contains(args[0], StringComparer.Ordinal);

    /// <summary>Runs a verb: 0 on success, 1 when check-data reports faults, 2 on wrong input (one line on stderr).</summary>
    public static int Run(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(false);
        var root = new RootCommand("Nurvela: composes readings from the data files")
        {
            ReadingCommand.Create(), BirthChartCommand.Create(), CheckDataCommand.Create(), CompatibilityCommand.Create(),
            SkyCommand.Create(), NotifyCommand.Create(), InstallCommand.Install(), InstallCommand.Uninstall(),
        };
        // No response files: "@file" would read any file named on the command line and echo it in errors.
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"error: {parsed.Errors[0].Message} (see nurvela {args[0]} --help)");
            return 2;
        }
        try
        {
            return parsed.Invoke(new InvocationConfiguration
            {
                Output = Console.Out,
                Error = Console.Error,
                EnableDefaultExceptionHandler = false,
            });
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"error: {e.Message}");
            return 2;
        }
    }
}
