using System.Numerics;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Raylib_cs;
using EngineColor = Nurvela.Engine.Graphics.Color;
using RaylibColor = Raylib_cs.Color;

namespace Nurvela.Desktop.Window;

/// <summary>
/// Executes a frame's draw list in the window: canvas units are scaled to fill the window (the canvas takes the
/// window's shape, see <see cref="Engine.Ui.CanvasFit"/>),
/// pictures become textures the first time they are drawn, and clip rectangles nest.
/// </summary>
public sealed class RaylibRenderer(FontAtlas font, FontAtlas boldFont, ILog log) : IDisposable
{
    // The collections here hold classes, and the clips an array of our own: the runtime's collections over the
    // raylib structs have no precompiled code, and compiling theirs cost the first frame.
    private readonly List<LoadedTexture> loaded = [];
    private readonly List<Sprite> pending = [];
    private readonly Dictionary<Sprite, LoadedTexture> retired = [];
    private Rectangle[] clips = new Rectangle[8];
    private int clipDepth;
    private Task decoding = Task.CompletedTask;

    private Vector2 window;

    // Counts the pictures that have arrived: a frame drawn while one was still loading must be drawn again whole.
    private int textureVersion;

    private RepaintRegion? repaint;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Scales the canvas to a window of the given size; the canvas has the window's shape.</summary>
    public void Fit(int windowWidth, int windowHeight)
    {
        window = new Vector2(windowWidth, windowHeight);
        Scale = Engine.Ui.CanvasFit.Scale(windowWidth, windowHeight);
    }

    public Vector2 WindowToCanvas(Vector2 point) => point / Scale;

    /// <summary>
    /// Set when what was drawn survives the swap to the next frame (a software renderer copies its back buffer out
    /// and keeps it): then a frame repaints only where its drawing differs from the frames before, which on a still
    /// screen is the moving planet alone. A software renderer pays for every pixel; a graphics card does not, and
    /// may hand back any older buffer, so without this flag every frame is drawn whole.
    /// </summary>
    public bool KeepsFrames { get; set; }

    /// <summary>Turns a picture file into the decoded picture to upload, scaled to fit the given side; null when unreadable.</summary>
    internal Func<string, int, Image?> Decoder { get; init; } = Decode;

    public void Draw(DrawList list)
    {
        // A picture decoded since the last frame goes up now, whatever this frame repaints: on a still screen
        // nothing would draw the command that asks for it, and its arrival makes this frame draw whole.
        UploadDecoded();
        var commands = list.Commands;
        repaint ??= new RepaintRegion(Reach);
        if (KeepsFrames && repaint.Next(commands, window, textureVersion) is { } dirty)
        {
            if (dirty.Width <= 0 || dirty.Height <= 0) return;
            BeginClip(new Rectangle(dirty.X, dirty.Y, dirty.Width, dirty.Height));
            DrawRange(commands, 0, commands.Count);
            while (clipDepth > 0) EndClip();
            return;
        }
        Raylib.ClearBackground(new RaylibColor(8, 6, 20, 255));
        DrawRange(commands, 0, commands.Count);
    }

    /// <summary>The window pixels a command can touch, a little generously.</summary>
    private RectF Reach(DrawCommand command)
    {
        var rect = ToWindow(command.Bounds);
        if (command.Kind == DrawKind.Text)
        {
            var face = command.Bold ? boldFont : font;
            rect.Width = face.MeasureWidth(command.Text, command.FontSize) * Scale;
            rect.Height = face.LineHeight(command.FontSize) * Scale;
        }
        var grow = 3 + command.Thickness * Scale;
        if (command.Rotation != 0 && command.Kind == DrawKind.Sprite)
        {
            // A turned picture reaches out to its diagonal.
            grow += (MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) - Math.Min(rect.Width, rect.Height)) / 2;
        }
        return new RectF(rect.X - grow, rect.Y - grow, rect.Width + 2 * grow, rect.Height + 2 * grow);
    }

    private void DrawRange(IReadOnlyList<DrawCommand> commands, int start, int end)
    {
        var depth = clipDepth;
        BeginClip(new Rectangle(0, 0, window.X, window.Y));
        for (var i = start; i < end; i++) Execute(commands[i]);
        while (clipDepth > depth) EndClip();
    }

    private void Execute(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Rect:
                FillRect(ToWindow(command.Bounds), command.Corner * Scale, ToRaylib(command.Color));
                break;
            case DrawKind.Outline:
                OutlineRect(ToWindow(command.Bounds), command.Corner * Scale, Math.Max(1, command.Thickness * Scale), ToRaylib(command.Color));
                break;
            case DrawKind.Sprite:
                DrawSprite(command);
                break;
            case DrawKind.Arc:
                DrawArc(command);
                break;
            case DrawKind.Text:
                var position = new Vector2(MathF.Round(command.Bounds.X * Scale), MathF.Round(command.Bounds.Y * Scale));
                (command.Bold ? boldFont : font).Draw(command.Text!, position, command.FontSize * Scale, ToRaylib(command.Color));
                break;
            case DrawKind.ClipBegin:
                BeginClip(ToWindow(command.Bounds));
                break;
            case DrawKind.ClipEnd:
                EndClip();
                break;
        }
    }

    private void DrawArc(in DrawCommand command)
    {
        var rect = ToWindow(command.Bounds);
        var outer = rect.Width / 2;
        var inner = Math.Max(0, outer - Math.Max(1, command.Thickness * Scale));
        // raylib counts angles from the right, clockwise on screen; ours start at the top.
        var start = command.Rotation - 90;
        var segments = Math.Max(12, (int)(Math.Abs(command.Sweep) / 4));
        Raylib.DrawRing(new Vector2(rect.X + outer, rect.Y + outer), inner, outer, start, start + command.Sweep, segments, ToRaylib(command.Color));
    }

    private void DrawSprite(in DrawCommand command)
    {
        var sprite = command.Sprite!;
        var dest = ToWindow(command.Bounds);
        if (TextureOf(sprite, dest) is not { } texture)
        {
            if (sprite.IsPlaceholder || sprite.HostTexture is false) Raylib.DrawRectangleRec(dest, RaylibColor.Magenta);
            return;
        }
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var centre = new Vector2(dest.Width / 2, dest.Height / 2);
        dest.X += centre.X;
        dest.Y += centre.Y;
        // World rotation is counter-clockwise with y up; on screen y runs down.
        Raylib.DrawTexturePro(texture, source, dest, centre, -command.Rotation, ToRaylib(command.Color));
    }

    // A picture is decoded on a worker the first time it is asked for, scaled down to the size it is shown at
    // (a full-canvas background needs far fewer pixels in a small window), mipmapped, and uploaded on the
    // window's thread once ready; until then it is simply not drawn, so no frame waits on a decoder. When the
    // window grows well past the size a picture was made for, it is made again.
    private Texture2D? TextureOf(Sprite sprite, Rectangle dest)
    {
        var wanted = Wanted(dest);
        switch (sprite.HostTexture)
        {
            case LoadedTexture loaded when loaded.Size >= wanted / 1.3f || loaded.Size >= Math.Max(sprite.Width, sprite.Height):
                return loaded.Texture;
            case LoadedTexture stale:
                Reload(sprite, wanted);
                return stale.Texture;
            case Task<DecodedPicture> decoding when decoding.IsCompleted:
                return Upload(sprite, decoding.Result.Image);
            case Task<DecodedPicture>:
                // While a larger copy is made, the smaller one still shows.
                return retired.TryGetValue(sprite, out var previous) ? previous.Texture : null;
            case false:
                return null;
        }
        if (sprite.Path is null) return null;
        Reload(sprite, wanted);
        return null;
    }

    private static int Wanted(Rectangle dest) => (int)MathF.Ceiling(Math.Max(dest.Width, dest.Height));

    /// <summary>
    /// Starts decoding the pictures of a frame's draw list, at the size they are shown at, before the window can
    /// draw it: no graphics call, so a worker may do it while the window opens, and the pictures are there for the
    /// first frame instead of arriving a few frames after it.
    /// </summary>
    public void Prefetch(DrawList list)
    {
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
            if (commands[i] is { Kind: DrawKind.Sprite, Sprite: { HostTexture: null, Path: not null } sprite } command)
                Reload(sprite, Wanted(ToWindow(command.Bounds)));
    }

    /// <summary>Whether a picture asked for is still being decoded: the frame just drawn lacks it.</summary>
    public bool PicturesPending => pending.Count > 0;

    private void Reload(Sprite sprite, int wanted)
    {
        var path = sprite.Path!;
        // Round the size up so that small resizes of the window reuse the picture.
        var size = Math.Max(64, (int)(Math.Ceiling(wanted / 128.0) * 128));
        if (sprite.HostTexture is LoadedTexture stale) retired[sprite] = stale;
        // One picture at a time, in the order they are asked for: decoding holds a picture at its full size
        // for a moment, and a dozen of those at once would be the process's peak of memory.
        var decoded = decoding.ContinueWith(_ => new DecodedPicture(Decoder(path, size)), TaskScheduler.Default);
        decoding = decoded;
        sprite.HostTexture = decoded;
        pending.Add(sprite);
    }

    private void UploadDecoded()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
            if (pending[i].HostTexture is Task<DecodedPicture> { IsCompleted: true } done) Upload(pending[i], done.Result.Image);
    }

    /// <summary>Waits for every picture still decoding and uploads it; true when there were any.</summary>
    public bool FinishLoading()
    {
        var any = pending.Count > 0;
        foreach (var sprite in pending.ToArray())
            if (sprite.HostTexture is Task<DecodedPicture> decoding) Upload(sprite, decoding.GetAwaiter().GetResult().Image);
        return any;
    }

    internal static unsafe Image? Decode(string path, int largestSide)
    {
        var image = Raylib.LoadImage(path);
        if (image.Data is null) return null;
        var side = Math.Max(image.Width, image.Height);
        if (side > largestSide)
        {
            var factor = (float)largestSide / side;
            Raylib.ImageResize(ref image, Math.Max(1, (int)(image.Width * factor)), Math.Max(1, (int)(image.Height * factor)));
        }
        Raylib.ImageMipmaps(ref image);
        return image;
    }

    private Texture2D? Upload(Sprite sprite, Image? decoded)
    {
        pending.Remove(sprite);
        if (decoded is null && retired.Remove(sprite, out var kept))
        {
            // The larger copy failed; the smaller one stays.
            sprite.HostTexture = new LoadedTexture(kept.Texture, int.MaxValue);
            return kept.Texture;
        }
        if (decoded is not { } image)
        {
            log.Error($"[Renderer] Cannot load picture {sprite.Path}; drawing a placeholder.");
            sprite.HostTexture = false;
            return null;
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        textureVersion++;
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var entry = new LoadedTexture(texture, Math.Max(texture.Width, texture.Height));
        sprite.HostTexture = entry;
        loaded.Add(entry);
        if (retired.Remove(sprite, out var old))
        {
            Raylib.UnloadTexture(old.Texture);
            // By reference: the record's equality would compare the raylib struct through generic code.
            for (var i = 0; i < loaded.Count; i++)
                if (ReferenceEquals(loaded[i], old))
                {
                    loaded.RemoveAt(i);
                    break;
                }
        }
        return texture;
    }

    private sealed record LoadedTexture(Texture2D Texture, int Size);

    private static void FillRect(Rectangle rect, float corner, RaylibColor color)
    {
        if (corner <= 0.5f) Raylib.DrawRectangleRec(rect, color);
        else Raylib.DrawRectangleRounded(rect, Roundness(rect, corner), 16, color);
    }

    private static void OutlineRect(Rectangle rect, float corner, float thickness, RaylibColor color)
    {
        if (corner <= 0.5f) Raylib.DrawRectangleLinesEx(rect, thickness, color);
        else Raylib.DrawRectangleRoundedLinesEx(rect, Roundness(rect, corner), 16, thickness, color);
    }

    private static float Roundness(Rectangle rect, float corner) =>
        Math.Clamp(2 * corner / Math.Max(1, Math.Min(rect.Width, rect.Height)), 0, 1);

    private void BeginClip(Rectangle rect)
    {
        if (clipDepth > 0) rect = Intersect(rect, clips[clipDepth - 1]);
        if (clipDepth == clips.Length) Array.Resize(ref clips, 2 * clips.Length);
        clips[clipDepth++] = rect;
        Scissor(rect);
    }

    private void EndClip()
    {
        clipDepth--;
        if (clipDepth > 0) Scissor(clips[clipDepth - 1]);
        else Raylib.EndScissorMode();
    }

    private static void Scissor(Rectangle rect)
    {
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.X + a.Width, b.X + b.Width);
        var bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    private Rectangle ToWindow(RectF rect) =>
        new(rect.X * Scale, rect.Y * Scale, rect.Width * Scale, rect.Height * Scale);

    private static RaylibColor ToRaylib(EngineColor color) => new(
        (byte)Math.Clamp(color.R * 255 + 0.5f, 0, 255),
        (byte)Math.Clamp(color.G * 255 + 0.5f, 0, 255),
        (byte)Math.Clamp(color.B * 255 + 0.5f, 0, 255),
        (byte)Math.Clamp(color.A * 255 + 0.5f, 0, 255));

    public void Dispose()
    {
        foreach (var entry in loaded) Raylib.UnloadTexture(entry.Texture);
        loaded.Clear();
    }
}
