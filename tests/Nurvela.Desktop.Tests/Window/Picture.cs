/*
 * Loads a screenshot into managed memory so window tests can measure it: how many colours it has,
 * and how far two regions of it differ. Load copies the pixels out of raylib's native memory and
 * frees that memory before returning, so a Picture needs no disposal.
 */
using Raylib_cs;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>A PNG read into memory as RGBA pixels (raylib's image loader needs no window).</summary>
internal sealed class Picture
{
    private readonly Color[] pixels;

    private Picture(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public static unsafe Picture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        if (image.Data is null) throw new FileNotFoundException("Not a readable picture", path);
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var copy = new Color[image.Width * image.Height];
            for (var i = 0; i < copy.Length; i++) copy[i] = colors[i];
            Raylib.UnloadImageColors(colors);
            return new Picture(image.Width, image.Height, copy);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Pixels are stored row by row from the top left: in a picture 450 wide, (10, 2) is index 910.
    /// </summary>
    public Color this[int x, int y] => pixels[y * Width + x];

    public int DistinctColours() => pixels.Select(c => (c.R, c.G, c.B)).Distinct().Count();

    /// <summary>How many pixels differ between two equally sized regions of this picture.</summary>
    public int Differences(int x1, int y1, int x2, int y2, int width, int height)
    {
        var count = 0;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var a = this[x1 + x, y1 + y];
                var b = this[x2 + x, y2 + y];
                // The channel differences are summed and alpha is ignored. A shift of 20 in each
                // of red, green and blue gives exactly 60 and does not count; 61 does.
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60) count++;
            }
        return count;
    }
}
