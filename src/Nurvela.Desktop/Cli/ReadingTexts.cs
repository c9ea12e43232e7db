using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The reading composer of one folder of data files, loaded as the app loads them, so the command line composes
/// exactly the texts of the fortune screen; what loading logged is kept for the verb to print.
/// </summary>
internal sealed class ReadingTexts
{
    private readonly CapturedLog log;

    private ReadingTexts(ReadingComposer composer, CapturedLog log)
    {
        Composer = composer;
        this.log = log;
    }

    public ReadingComposer Composer { get; }

    /// <summary>The shipped data files: the <c>data</c> folder next to the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// The composer of <paramref name="folder"/>'s files, or of only the files named in <paramref name="only"/>: a
    /// verb that composes one kind of reading need not read the others, and the others stay empty.
    /// </summary>
    public static ReadingTexts Open(string? folder, params string[] only)
    {
        folder ??= DefaultFolder;
        if (!Directory.Exists(folder)) throw new UsageException($"data folder not found: {folder}");
        var log = new CapturedLog();
        ITextAssets files = new FolderTextAssets(folder, log);
        if (only.Length > 0) files = new SelectedTextAssets(files, only);
        return new ReadingTexts(ReadingComposer.Load(files, log), log);
    }

    private sealed class SelectedTextAssets(ITextAssets all, string[] names) : ITextAssets
    {
        public TextAsset? Load(string name) => names.Contains(name, StringComparer.Ordinal) ? all.Load(name) : null;
    }

    /// <summary>
    /// Writes what was logged (a missing collection, a file that could not be read) to <paramref name="error"/>;
    /// true when any of it was an error or a warning, so the verb can exit with a failure.
    /// </summary>
    public bool WriteLog(TextWriter error)
    {
        var entries = log.Entries;
        foreach (var (_, message) in entries) error.WriteLine(message);
        log.Clear();
        return entries.Any(e => e.Level is LogLevel.Error or LogLevel.Warning);
    }
}
