namespace Nurvela.Desktop.Platform;

/// <summary>Where the window keeps its files; a thin seam over the data-folder rules.</summary>
internal static class DataFolders
{
    public static string Resolve(string? fromArguments)
    {
        var folder = fromArguments ?? Environment.GetEnvironmentVariable("NURVELA_DATA_DIR")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Nurvela");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
