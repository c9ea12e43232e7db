using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Platform;

/// <summary>
/// Where the window was and how large, kept in <see cref="FileName"/> in the data folder between runs. The file is
/// our own, written whole and atomically; one that cannot be read is reported and the window opens as new.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>Larger than any screen; a file that claims more is not ours.</summary>
    public const int LargestSide = 16384;

    /// <summary>The smallest window that opens, from the file as from <c>--size</c>.</summary>
    public const int SmallestWidth = 90, SmallestHeight = 160;

    /// <summary>The largest window file read: ours is under a hundred bytes.</summary>
    public const int FileLimit = 4096;

    private const string AtUsualSize = "the window opens at its usual size";

    /// <summary>The placement saved in <paramref name="dataFolder"/>, or null when there is none that can be used.</summary>
    public static WindowPlacement? Load(string dataFolder, ILog log)
    {
        var file = Open(dataFolder, log);
        var now = DateTime.Now;
        if (file.Read(now, AtUsualSize) is not { } bytes) return null;
        if (!PlacementJson.TryRead(bytes, out var placement))
        {
            file.SetAside(now, "not an object of the four numbers x, y, width and height, each once", AtUsualSize);
            return null;
        }
        if (placement.Width is > 0 and <= LargestSide && placement.Height is > 0 and <= LargestSide
            && Math.Abs((long)placement.X) <= LargestSide && Math.Abs((long)placement.Y) <= LargestSide)
            return placement with { Width = Math.Max(placement.Width, SmallestWidth), Height = Math.Max(placement.Height, SmallestHeight) };
        file.SetAside(now, "a size or position out of range", AtUsualSize);
        return null;
    }

    /// <summary>Saves this placement in <paramref name="dataFolder"/>; a failure is logged, never thrown.</summary>
    public void Save(string dataFolder, ILog log) => Open(dataFolder, log).Write(PlacementJson.Write(this));

    private static DataFile Open(string dataFolder, ILog log) =>
        new(dataFolder, FileName, FileLimit, log, nameof(WindowPlacement), "the window file");

    /// <summary>
    /// This placement made to suit a screen of <paramref name="screenWidth"/> × <paramref name="screenHeight"/>
    /// pixels: no larger than the screen, and moved so the whole window is on it.
    /// </summary>
    public WindowPlacement OnScreen(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return this;
        var width = Math.Min(Width, screenWidth);
        var height = Math.Min(Height, screenHeight);
        return new WindowPlacement(Math.Clamp(X, 0, screenWidth - width), Math.Clamp(Y, 0, screenHeight - height), width, height);
    }
}
