namespace Nurvela.TestSupport;

/// <summary>
/// Temporary folders for the tests. An instance is one test's folder, removed when the test disposes it;
/// <see cref="Create"/> makes one that lives until the test run ends (for a folder a process or a late reader
/// may still use after the test returns).
/// </summary>
internal sealed class ScratchFolder : IDisposable
{
    private static readonly List<string> Made = [];

    public ScratchFolder(string prefix = "nurvela-test-") => Path = Directory.CreateTempSubdirectory(prefix).FullName;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Remove(Path);

    public static string Create(string prefix)
    {
        var folder = Directory.CreateTempSubdirectory(prefix).FullName;
        lock (Made)
        {
            if (Made.Count == 0) AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();
            Made.Add(folder);
        }
        return folder;
    }

    private static void RemoveAll()
    {
        lock (Made)
            foreach (var folder in Made) Remove(folder);
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder a test made unreadable or a process still holds is left to the system's temporary files:
            // failing a passing test over its leftovers would say nothing about the app.
        }
    }
}
