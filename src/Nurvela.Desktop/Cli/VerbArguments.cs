namespace Nurvela.Desktop.Cli;

/// <summary>The values given to a verb's options, by option.</summary>
internal sealed class VerbArguments
{
    private readonly Dictionary<CliOption, List<string>> given = [];

    /// <summary>The value of a one-value option; null when it was not given.</summary>
    public string? Text(CliOption option) => given.TryGetValue(option, out var values) ? values[0] : null;

    /// <summary>The value of a required option, which parsing made sure of.</summary>
    public string Required(CliOption option) =>
        Text(option) ?? throw new InvalidOperationException($"{option.Name} is required but was not checked for");

    /// <summary>The values of an option that takes several; empty when it was not given.</summary>
    public IReadOnlyList<string> Texts(CliOption option) => given.TryGetValue(option, out var values) ? values : [];

    public bool Flag(CliOption option) => given.TryGetValue(option, out var values) && values[^1] == "true";

    public bool Has(CliOption option) => given.ContainsKey(option);

    internal void Add(CliOption option, string value)
    {
        if (!given.TryGetValue(option, out var values)) given[option] = values = [];
        values.Add(value);
    }
}
