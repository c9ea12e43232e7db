namespace Nurvela.Desktop.Cli;

/// <summary>
/// One option of a verb: <c>--name value</c> (or <c>--name=value</c>), a flag, or a fixed number of values.
/// </summary>
internal sealed class CliOption
{
    private CliOption(string name, string[] aliases, string description, int values, bool required, string? helpName)
    {
        Name = name;
        Aliases = aliases;
        Description = description;
        Values = values;
        Required = required;
        HelpName = helpName ?? name.TrimStart('-');
    }

    public string Name { get; }

    /// <summary>Other names that mean the same option.</summary>
    public IReadOnlyList<string> Aliases { get; }

    public string Description { get; }

    /// <summary>How many values the option takes: 0 for a flag.</summary>
    public int Values { get; }

    public bool Required { get; }

    /// <summary>What help calls the value, as in <c>--date &lt;DATE&gt;</c>.</summary>
    public string HelpName { get; }

    public bool IsFlag => Values == 0;

    /// <summary>An option with one value.</summary>
    public static CliOption Text(string name, string description, bool required = false, string? helpName = null, params string[] aliases) =>
        new(name, aliases, description, 1, required, helpName);

    /// <summary>An option with exactly <paramref name="count"/> values, given after it or by repeating it.</summary>
    public static CliOption Texts(string name, int count, string description, bool required = false) =>
        new(name, [], description, count, required, null);

    /// <summary>An option that is on when given (<c>--json</c>, or <c>--json=false</c> to say it is off).</summary>
    public static CliOption Flag(string name, string description) => new(name, [], description, 0, false, null);

    public bool IsCalled(string token)
    {
        // A loop, not a query: the query library would be loaded for this alone on a short verb's path.
        if (token == Name) return true;
        foreach (var alias in Aliases)
            if (alias == token) return true;
        return false;
    }
}
