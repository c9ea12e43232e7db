namespace Nurvela.Engine.Platform;

/// <summary>Text assets read from the regular files of one folder, each at most <see cref="FileLimit"/> bytes.</summary>
public sealed class FolderTextAssets(string folder, ILog log) : ITextAssets
{
    /// <summary>The largest file read; the largest collection is a few hundred kilobytes.</summary>
    public const long FileLimit = 32L * 1024 * 1024;

    public string Folder { get; } = folder;

    public TextAsset? Load(string name)
    {
        var path = System.IO.Path.Combine(Folder, name);
        if (SafeFiles.TryReadAll(path, FileLimit, out var problem) is { } bytes) return new TextAsset(name, bytes);
        if (problem is not null) log.Error($"[TextAssets] Cannot use {problem}.");
        return null;
    }
}
