using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// Gathers what the data check reads besides the collections: the spelling dictionary, the exceptions list, the
/// birth-chart theme tags, the compatibility texts and the period-end phrases. Whatever is missing becomes a note,
/// and the check that needs it is skipped.
/// </summary>
internal static class CheckDataInputs
{
    /// <summary>The writers' list of phrases that read wrong on a period's last day, next to the program.</summary>
    public static string PeriodEndPhrasesFile => Path.Combine(AppContext.BaseDirectory, "period-end-phrases.txt");

    /// <summary>
    /// The inputs for the data folder <paramref name="folder"/>; <paramref name="dictionary"/> is a <c>.dic</c> file
    /// to use instead of a tr_TR dictionary of <paramref name="dictionaryFolders"/> (by default the system's folders).
    /// </summary>
    public static (CheckInputs Inputs, List<string> Notes) Gather(string folder, string? dictionary,
        IReadOnlyList<string>? dictionaryFolders = null)
    {
        var notes = new List<string>();
        var folders = dictionaryFolders ?? HunspellDictionary.SystemFolders;
        var spelling = dictionary is not null ? HunspellDictionary.Open(dictionary) : HunspellDictionary.Find(folders);
        if (spelling is null)
            notes.Add($"spelling not checked: no tr_TR Hunspell dictionary in {string.Join(", ", folders)} "
                + "(Debian's package hunspell-tr installs it)");

        var phrases = Lines(PeriodEndPhrasesFile);
        if (phrases is null) notes.Add($"period-end phrases not checked: {PeriodEndPhrasesFile} not found");

        var themes = Lines(Path.Combine(folder, CheckFiles.DogumHaritasiTemalar));
        if (themes is null)
            notes.Add($"birth-chart themes not checked: no {CheckFiles.DogumHaritasiTemalar} in {folder}");

        // The compatibility texts are still being written; until they come, their absence is no fault.
        var uyum = Lines(Path.Combine(folder, CheckFiles.Uyum));
        if (uyum is null) notes.Add($"compatibility texts not checked: no {CheckFiles.Uyum} in {folder}");

        var inputs = new CheckInputs
        {
            Dictionary = spelling is null ? null : spelling.Knows,
            ExtraWords = Lines(Path.Combine(folder, CheckFiles.SozlukEk)) ?? [],
            PeriodEndPhrases = new PeriodEndPhrases(phrases ?? []),
            BirthChartThemes = themes,
            Uyum = uyum,
        };
        return (inputs, notes);
    }

    /// <summary>
    /// The lines of the file at <paramref name="path"/>, or null when there is none. Only a regular file within the
    /// data files' limit is read (a pipe would stall the check, a device never end); anything else stops the check
    /// with a message that names it.
    /// </summary>
    private static List<string>? Lines(string path)
    {
        if (SafeFiles.TryReadAll(path, FolderTextAssets.FileLimit, out var problem) is { } bytes) return [.. TextLines.Read(bytes)];
        return problem is null ? null : throw new UsageException(problem);
    }
}
