using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Platform;

/// <summary>The app's pictures, by folder and by name.</summary>
public interface IResources
{
    /// <summary>Every picture of a resource folder, in file-name order (ordinal).</summary>
    IReadOnlyList<Sprite> LoadAll(string folder);

    /// <summary>One picture by its path below the resource root, without extension.</summary>
    Sprite Load(string path);
}
