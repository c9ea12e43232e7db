namespace Nurvela.Desktop.Cli;

/// <summary>
/// Reads the words after a verb's name into its options' values: <c>--name value</c>, <c>--name=value</c> or
/// <c>--name:value</c>; a flag alone or with <c>true</c>/<c>false</c>; an option of several values followed by
/// them or repeated. Anything else is a usage error that names the word. Words are never read as file names
/// (no <c>@file</c> expansion), and option names are matched ordinally, whatever the culture.
/// </summary>
internal static class VerbParser
{
    private static readonly string[] HelpWords = ["--help", "-h", "-?"];

    public static bool IsHelp(string word) => Array.IndexOf(HelpWords, word) >= 0;

    /// <exception cref="UsageException">The words do not fit the verb's options.</exception>
    public static VerbArguments Parse(Verb verb, IReadOnlyList<string> words)
    {
        var arguments = new VerbArguments();
        for (var i = 0; i < words.Count; i++)
        {
            var (option, inline) = Recognise(verb, words[i]);
            if (option is null) throw Wrong(verb, $"unrecognized argument '{words[i]}'");
            if (option.IsFlag)
            {
                var value = inline ?? (i + 1 < words.Count && IsBoolean(words[i + 1]) ? words[++i] : "true");
                if (!IsBoolean(value)) throw Wrong(verb, $"{option.Name} is on or off: '{value}' is neither true nor false");
                arguments.Add(option, value.ToLowerInvariant());
                continue;
            }
            if (option.Values == 1 && arguments.Has(option)) throw Wrong(verb, $"{option.Name} is given more than once");
            if (inline is null && (i + 1 == words.Count || IsOption(verb, words[i + 1])))
                throw Wrong(verb, $"{option.Name} needs a value");
            arguments.Add(option, inline ?? words[++i]);
            while (arguments.Texts(option).Count < option.Values && i + 1 < words.Count && !IsOption(verb, words[i + 1]))
                arguments.Add(option, words[++i]);
            if (arguments.Texts(option).Count > option.Values) throw Wrong(verb, TakesExactly(option));
        }
        foreach (var option in verb.Options)
        {
            if (option.Required && !arguments.Has(option)) throw Wrong(verb, $"option '{option.Name}' is required");
            if (option.Values > 1 && arguments.Has(option) && arguments.Texts(option).Count != option.Values)
                throw Wrong(verb, TakesExactly(option));
        }
        return arguments;
    }

    // "--date=2026-01-01" and "--date:2026-01-01" carry their value; the name before the mark must be an option's.
    private static (CliOption? Option, string? Inline) Recognise(Verb verb, string word)
    {
        if (verb.Find(word) is { } option) return (option, null);
        if (!word.StartsWith("--", StringComparison.Ordinal)) return (null, null);
        var mark = word.AsSpan(2).IndexOfAny('=', ':');
        return mark < 0 || verb.Find(word[..(mark + 2)]) is not { } named ? (null, null) : (named, word[(mark + 3)..]);
    }

    private static bool IsOption(Verb verb, string word) => IsHelp(word) || Recognise(verb, word).Option is not null;

    private static bool IsBoolean(string word) =>
        word.Equals("true", StringComparison.OrdinalIgnoreCase) || word.Equals("false", StringComparison.OrdinalIgnoreCase);

    private static string TakesExactly(CliOption option) => $"{option.Name} takes exactly {option.Values} values";

    private static UsageException Wrong(Verb verb, string problem) => new($"{problem} (see nurvela {verb.Name} --help)");
}
