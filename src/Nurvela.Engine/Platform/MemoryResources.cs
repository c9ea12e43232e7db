/*
 * Makes 64 by 64 sprites from names alone, without touching the disk. Add keeps each folder's list
 * sorted by name. Load searches that list and otherwise makes a new sprite, so an unknown name
 * still gives a picture.
 */
using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Platform;

/// <summary>Pictures known only by name, for headless runs: folders hold what a test puts in them.</summary>
public sealed class MemoryResources : IResources
{
    private readonly Dictionary<string, List<Sprite>> folders = new(StringComparer.Ordinal);

    public MemoryResources Add(string folder, params string[] names)
    {
        if (!folders.TryGetValue(folder, out var list)) folders[folder] = list = [];
        list.AddRange(names.Select(n => new Sprite(n, $"{folder}/{n}.png", 64, 64)));
        list.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return this;
    }

    public IReadOnlyList<Sprite> LoadAll(string folder) => folders.TryGetValue(folder, out var list) ? list : [];

    public Sprite Load(string path)
    {
        var slash = path.LastIndexOf('/');
        var folder = slash < 0 ? "" : path[..slash];
        // "icons/star" splits into "icons" and "star"; without a slash the index is -1, so the
        // name starts at 0.
        var name = path[(slash + 1)..];
        return LoadAll(folder).FirstOrDefault(s => s.Name == name) ?? new Sprite(name, path + ".png", 64, 64);
    }
}
