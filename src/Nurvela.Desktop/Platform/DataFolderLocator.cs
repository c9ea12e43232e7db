using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Finds and creates the folder the app keeps its files in: the <c>--data-dir</c> argument, else the
/// <c>NURVELA_DATA_DIR</c> variable, else "Nurvela" in the user's local application-data folder (on Linux the
/// XDG data home). When that folder cannot be created the session runs in a fresh temporary folder instead,
/// so the window still opens; nothing it saves then outlives the session.
/// </summary>
public static class DataFolderLocator
{
    public const string EnvironmentVariable = PersistentDataFolder.EnvironmentVariable;
    public const string AppFolderName = PersistentDataFolder.AppFolderName;

    public static string Locate(string? dataDirArgument, ILog log) =>
        Locate(dataDirArgument, log, Environment.GetEnvironmentVariable);

    /// <param name="environment">Reads an environment variable; tests pass their own.</param>
    public static string Locate(string? dataDirArgument, ILog log, Func<string, string?> environment)
    {
        var folder = Chosen(dataDirArgument, environment);
        try
        {
            // Made the user's alone when it is made here: it will hold people's names and birth dates.
            AtomicFile.CreateFolder(folder);
            return Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var fallback = TemporaryFolder();
            log.Error($"[DataFolder] Cannot create the data folder {folder} ({e.Message}); this session keeps its files in {fallback}.");
            return fallback;
        }
    }

    /// <summary>The folder the rules pick, before it is created. Empty values count as not given.</summary>
    public static string Chosen(string? dataDirArgument, Func<string, string?> environment) =>
        PersistentDataFolder.Choose(dataDirArgument, environment);

    private static string TemporaryFolder()
    {
        try
        {
            return Directory.CreateTempSubdirectory("nurvela-").FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Path.GetTempPath();
        }
    }
}
