using Nurvela.Engine.Graphics;
using Raylib_cs;
using EngineColor = Nurvela.Engine.Graphics.Color;

namespace Nurvela.Desktop.Tests.Look;

/// <summary>
/// What lies behind a point of the canvas when a draw list is drawn up to a given command: the pictures' own pixels
/// and every fill, blended in order inside their clips, as the window would show it.
/// </summary>
internal sealed class Backdrop
{
    private readonly Dictionary<string, (EngineColor[] Pixels, int Width, int Height)> pictures = [];

    /// <summary>The colour at <paramref name="x"/>, <paramref name="y"/> under command <paramref name="before"/> of <paramref name="list"/>.</summary>
    public EngineColor At(IReadOnlyList<DrawCommand> list, int before, float x, float y)
    {
        float r = 0, g = 0, b = 0;
        var clips = new Stack<RectF>();
        bool Inside(RectF rect) => x >= rect.X && x < rect.Right && y >= rect.Y && y < rect.Bottom;
        for (var i = 0; i < before; i++)
        {
            var command = list[i];
            if (command.Kind == DrawKind.ClipBegin) clips.Push(command.Bounds);
            else if (command.Kind == DrawKind.ClipEnd && clips.Count > 0) clips.Pop();
            if (clips.Any(c => !Inside(c)) || !Inside(command.Bounds)) continue;
            var colour = command.Kind switch
            {
                DrawKind.Rect => command.Color,
                DrawKind.Sprite when command.Rotation == 0 && command.Sprite?.Path is { } path => Pixel(path, command.Bounds, x, y, command.Color),
                _ => (EngineColor?)null,
            };
            if (colour is not { } c) continue;
            r = c.R * c.A + r * (1 - c.A);
            g = c.G * c.A + g * (1 - c.A);
            b = c.B * c.A + b * (1 - c.A);
        }
        return new EngineColor(r, g, b);
    }

    /// <summary>The part of the canvas command <paramref name="at"/> of <paramref name="list"/> may draw on: its clips' overlap, or none when unclipped.</summary>
    public static RectF? Clip(IReadOnlyList<DrawCommand> list, int at)
    {
        var clips = new Stack<RectF>();
        for (var i = 0; i < at; i++)
            if (list[i].Kind == DrawKind.ClipBegin) clips.Push(clips.Count > 0 ? clips.Peek().Intersect(list[i].Bounds) : list[i].Bounds);
            else if (list[i].Kind == DrawKind.ClipEnd && clips.Count > 0) clips.Pop();
        return clips.Count > 0 ? clips.Peek() : null;
    }

    /// <summary>What <paramref name="ink"/>, blended by its own opacity, looks like over the opaque <paramref name="behind"/>.</summary>
    public static EngineColor Over(EngineColor ink, EngineColor behind) =>
        new(ink.R * ink.A + behind.R * (1 - ink.A), ink.G * ink.A + behind.G * (1 - ink.A), ink.B * ink.A + behind.B * (1 - ink.A));

    /// <summary>The WCAG contrast ratio of two opaque colours.</summary>
    public static double Contrast(EngineColor a, EngineColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(EngineColor c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private EngineColor? Pixel(string path, RectF dest, float x, float y, EngineColor tint)
    {
        var (pixels, width, height) = Load(path);
        var px = Math.Clamp((int)((x - dest.X) / dest.Width * width), 0, width - 1);
        var py = Math.Clamp((int)((y - dest.Y) / dest.Height * height), 0, height - 1);
        var p = pixels[py * width + px];
        return new EngineColor(p.R * tint.R, p.G * tint.G, p.B * tint.B, p.A * tint.A);
    }

    private unsafe (EngineColor[] Pixels, int Width, int Height) Load(string path)
    {
        if (pictures.TryGetValue(path, out var loaded)) return loaded;
        var image = Raylib.LoadImage(path);
        var colours = Raylib.LoadImageColors(image);
        var pixels = new EngineColor[image.Width * image.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new EngineColor(colours[i].R / 255f, colours[i].G / 255f, colours[i].B / 255f, colours[i].A / 255f);
        Raylib.UnloadImageColors(colours);
        Raylib.UnloadImage(image);
        return pictures[path] = (pixels, image.Width, image.Height);
    }
}
