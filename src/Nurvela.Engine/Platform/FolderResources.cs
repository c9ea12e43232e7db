/*
 * Builds sprites from PNG files, with both loaders ending in FromFile, which takes the size from
 * PngHeader. A missing folder is logged and gives an empty list; a missing or invalid picture is
 * logged and gives a placeholder, so one bad file doesn't stop the rest.
 */
using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Platform;

/// <summary>Pictures read from PNG files below one root folder.</summary>
public sealed class FolderResources(string root, ILog log) : IResources
{
    public string Root { get; } = root;

    public IReadOnlyList<Sprite> LoadAll(string folder)
    {
        var directory = System.IO.Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
        {
            log.Error($"[Resources] Picture folder not found: {directory}");
            return [];
        }
        var files = Directory.GetFiles(directory, "*.png");
        // GetFiles promises no order, so this sort is what keeps the list in ordinal order.
        Array.Sort(files, StringComparer.Ordinal);
        return files.Select(FromFile).ToArray();
    }

    public Sprite Load(string path) => FromFile(System.IO.Path.Combine(Root, path + ".png"));

    private Sprite FromFile(string file)
    {
        var name = System.IO.Path.GetFileNameWithoutExtension(file);
        if (PngHeader.TryReadSize(file, out var width, out var height)) return new Sprite(name, file, width, height);
        log.Error($"[Resources] Picture missing or not a PNG: {file}");
        return Sprite.Placeholder(name);
    }
}
