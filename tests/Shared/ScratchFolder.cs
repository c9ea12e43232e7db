namespace Nurvela.TestSupport;

/// <summary>Temporary folders for the tests, removed when the test run ends (a test may still read one late).</summary>
internal static class ScratchFolder
{
    private static readonly List<string> Made = [];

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
            foreach (var folder in Made)
            {
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                }
            }
    }
}
