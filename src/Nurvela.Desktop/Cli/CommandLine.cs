using System.Text;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The command-line verbs of the executable, for sentence writers and scripts. They run without a window: nothing
/// here touches the window host. Only the verb asked for is built.
/// </summary>
public static class CommandLine
{
    private static readonly (string Name, Func<Verb> Create)[] All =
    [
        ("reading", ReadingCommand.Create), ("birth-chart", BirthChartCommand.Create), ("check-data", CheckDataCommand.Create),
        ("compatibility", CompatibilityCommand.Create), ("sky", SkyCommand.Create), ("transits", TransitsCommand.Create),
        ("synastry", SynastryCommand.Create), ("notify", NotifyCommand.Create),
        ("install", InstallCommand.Install), ("uninstall", InstallCommand.Uninstall),
    ];

    /// <summary>Every verb, made afresh.</summary>
    internal static IEnumerable<Verb> Verbs() => All.Select(verb => verb.Create());

    public static bool IsVerb(string[] args) => args.Length > 0 && Find(args[0]) is not null;

    /// <summary>Runs a verb: 0 on success, 1 when check-data reports faults, 2 on wrong input (one line on stderr).</summary>
    public static int Run(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(false);
        var verb = (Find(args[0]) ?? throw new ArgumentException($"'{args[0]}' is no verb", nameof(args)))();
        var words = args[1..];
        try
        {
            if (Array.Exists(words, VerbParser.IsHelp))
            {
                VerbHelp.Write(Console.Out, verb);
                return 0;
            }
            return verb.Invoke(VerbParser.Parse(verb, words));
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"error: {Platform.TerminalText.Escape(e.Message)}");
            return 2;
        }
    }

    private static Func<Verb>? Find(string name)
    {
        foreach (var (verbName, create) in All)
            if (verbName == name) return create;
        return null;
    }
}
