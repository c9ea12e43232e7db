namespace Nurvela.Desktop.Cli;

/// <summary>The help of a verb: what it does, how it is called and its options, one a line.</summary>
internal static class VerbHelp
{
    public static void Write(TextWriter output, Verb verb)
    {
        var rows = verb.Options.Select(o => (Left(o), o.Description)).Append(("-?, -h, --help", "Show help and usage information")).ToList();
        var width = rows.Max(r => r.Item1.Length) + 2;
        output.WriteLine("Description:");
        output.WriteLine("  " + verb.Description);
        output.WriteLine();
        output.WriteLine("Usage:");
        output.WriteLine($"  nurvela {verb.Name} [options]");
        output.WriteLine();
        output.WriteLine("Options:");
        foreach (var (left, description) in rows) output.WriteLine("  " + left.PadRight(width) + description);
    }

    private static string Left(CliOption option)
    {
        var names = string.Join(", ", [option.Name, .. option.Aliases]);
        var value = string.Concat(Enumerable.Repeat($" <{option.HelpName}>", option.Values));
        return names + value + (option.Required ? " (REQUIRED)" : "");
    }
}
