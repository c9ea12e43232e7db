namespace Nurvela.Engine.Platform;

/// <summary>Text assets read from the files of one folder.</summary>
public sealed class FolderTextAssets(string folder, ILog log) : ITextAssets
{
    public string Folder { get; } = folder;

    public TextAsset? Load(string name)
    {
        var path = System.IO.Path.Combine(Folder, name);
        if (!File.Exists(path)) return null;
        try
        {
            return new TextAsset(name, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"[TextAssets] Cannot read {path}: {e.Message}");
            return null;
        }
    }
}
