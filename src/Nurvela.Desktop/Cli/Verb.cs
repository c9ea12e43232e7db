namespace Nurvela.Desktop.Cli;

/// <summary>A command-line verb: its name, its options and what it does with their values.</summary>
internal sealed class Verb(string name, string description, IReadOnlyList<CliOption> options, Func<VerbArguments, int> action)
{
    public string Name { get; } = name;

    public string Description { get; } = description;

    public IReadOnlyList<CliOption> Options { get; } = options;

    /// <summary>Runs the verb with parsed values; its exit code.</summary>
    public int Invoke(VerbArguments arguments) => action(arguments);

    public CliOption? Find(string token)
    {
        foreach (var option in Options)
            if (option.IsCalled(token)) return option;
        return null;
    }
}
