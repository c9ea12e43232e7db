using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The reading composer of one folder of data files, loaded as the app loads them, so the command line composes
/// exactly the texts of the fortune screen; what loading logged is kept for the verb to print.
/// </summary>
internal sealed class ReadingTexts
{
    private readonly VerbLog log;

    private ReadingTexts(ReadingComposer composer, VerbLog log)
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
        var log = new VerbLog();
        ITextAssets files = new FolderTextAssets(folder, log);
        if (only.Length > 0) files = new SelectedTextAssets(files, only);
        return new ReadingTexts(ReadingComposer.Load(files, log), log);
    }

    private sealed class SelectedTextAssets(ITextAssets all, string[] names) : ITextAssets
    {
        public TextAsset? Load(string name) => Array.IndexOf(names, name) >= 0 ? all.Load(name) : null;
    }

    /// <summary>
    /// Writes what was logged (a missing collection, a file that could not be read) to <paramref name="error"/>,
    /// which is asked for only when there is something to write; true when any of it was an error or a warning,
    /// so the verb can exit with a failure.
    /// </summary>
    public bool WriteLog(Func<TextWriter> error) => log.WriteTo(error);

    // What loading and composing logged, kept in order; the composer may log from several threads at once.
    private sealed class VerbLog : ILog
    {
        private readonly List<string> messages = [];
        private readonly Lock gate = new();
        private bool failed;

        public void Info(string message) => Add(message, problem: false);
        public void Warning(string message) => Add(message, problem: true);
        public void Error(string message) => Add(message, problem: true);

        public bool WriteTo(Func<TextWriter> error)
        {
            lock (gate)
            {
                // The error stream is opened only when needed: a clean run never pays for it.
                if (messages.Count > 0)
                {
                    var writer = error();
                    foreach (var message in messages) writer.WriteLine(message);
                }
                messages.Clear();
                var result = failed;
                failed = false;
                return result;
            }
        }

        private void Add(string message, bool problem)
        {
            lock (gate)
            {
                messages.Add(message);
                failed |= problem;
            }
        }
    }
}
