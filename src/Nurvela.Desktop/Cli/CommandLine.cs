namespace Nurvela.Desktop.Cli;

/// <summary>The command-line verbs of the executable, for sentence writers and scripts.</summary>
public static class CommandLine
{
    public static readonly string[] Verbs = ["reading", "birth-chart", "check-data"];

    public static bool IsVerb(string[] args) => args.Length > 0 && Verbs.Contains(args[0], StringComparer.Ordinal);

    public static int Run(string[] args)
    {
        Console.Error.WriteLine($"'{args[0]}' is not available yet.");
        return 2;
    }
}
