/*
 * Prints a verb's help as a description, a usage line and a two-column option table. Write sizes
 * the left column from the labels Left builds, then has Wrap fit each description into what
 * remains of the line.
 */
namespace Nurvela.Desktop.Cli;

/// <summary>The help of a verb: what it does, how it is called and its options, one a line.</summary>
internal static class VerbHelp
{
    private const int LineWidth = 100;

    public static void Write(TextWriter output, Verb verb)
    {
        // Help is no option of the verb, since VerbParser knows its words itself, so its row is
        // added by hand; it also keeps Max from meeting an empty list.
        var rows = verb.Options.Select(o => (Left(o), o.Description)).Append(("-?, -h, --help", "Show help and usage information")).ToList();
        var width = rows.Max(r => r.Item1.Length) + 2;
        output.WriteLine("Description:");
        output.WriteLine("  " + verb.Description);
        output.WriteLine();
        output.WriteLine("Usage:");
        output.WriteLine($"  nurvela {verb.Name} [options]");
        output.WriteLine();
        output.WriteLine("Options:");
        foreach (var (left, description) in rows)
        {
            // With a longest label of 26, width is 28 and descriptions get 70 characters; very
            // long labels still leave them 30.
            var lines = Wrap(description, Math.Max(30, LineWidth - 2 - width));
            output.WriteLine("  " + left.PadRight(width) + lines[0]);
            foreach (var more in lines.Skip(1)) output.WriteLine(new string(' ', 2 + width) + more);
        }
    }

    // Long descriptions go on in their own column, broken between words.
    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A word longer than the width stays whole on its own line.
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > width) lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : lines[^1] + " " + word;
        }
        return lines;
    }

    private static string Left(CliOption option)
    {
        var names = string.Join(", ", [option.Name, .. option.Aliases]);
        var value = string.Concat(Enumerable.Repeat($" <{option.HelpName}>", option.Values));
        return names + value + (option.Required ? " (REQUIRED)" : "");
    }
}
