namespace Nurvela.Engine.Graphics;

/// <summary>
/// A picture known by its file. The host turns it into a texture the first time it is drawn,
/// so a picture that is never shown costs nothing.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string? path, int width, int height)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
    }

    /// <summary>The file name without extension; for backgrounds it is also the picture's identity.</summary>
    public string Name { get; }

    /// <summary>The file on disk, or null for a picture that could not be found.</summary>
    public string? Path { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>True for the stand-in of a file that is missing or unreadable; drawn as a magenta square.</summary>
    public bool IsPlaceholder => Path is null;

    /// <summary>The host's texture, set on first draw.</summary>
    public object? HostTexture { get; set; }

    public static Sprite Placeholder(string name) => new(name, null, 64, 64);

    public override string ToString() => Name;
}
