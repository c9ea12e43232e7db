using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Nurvela.Engine.Ui;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// A picture drawn by the window's own renderer and font without showing a window: a hidden window lends the
/// graphics context, the draw list goes into a texture of the picture's size, and the texture comes back as PNG
/// bytes. It needs a display as any window does; without one it says so instead of letting raylib crash.
/// </summary>
internal static unsafe class OffscreenPicture
{
    /// <summary>
    /// The PNG of what <paramref name="draw"/> puts in a list of <paramref name="width"/> × <paramref name="height"/>
    /// units, drawn a unit a pixel when the size is that of the turned reference canvas (1920 × 1080); null, with
    /// <paramref name="problem"/> saying why, when no window can be had.
    /// </summary>
    public static byte[]? Png(int width, int height, Action<DrawList, UiStyle> draw, ILog log, out string? problem)
    {
        using (var probe = DisplayProbe.Open())
        {
            if (probe is null)
            {
                problem = "no display to draw the picture on (is DISPLAY set? without one, run it under Xvfb, or write --svg)";
                return null;
            }
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(320, 240, "Nurvela");
        }
        if (!Raylib.IsWindowReady())
        {
            problem = "the display refused the hidden window the picture is drawn in";
            return null;
        }
        try
        {
            var fonts = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
            using var regular = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans.ttf"), log);
            using var bold = FontAtlas.Prepare(Path.Combine(fonts, "DejaVuSans-Bold.ttf"), log);
            regular.Upload();
            bold.Upload();
            var list = new DrawList();
            draw(list, new UiStyle { Metrics = regular, BoldMetrics = bold });
            problem = null;
            return Drawn(list, width, height, regular, bold, log);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The PNG of a draw list of <paramref name="width"/> × <paramref name="height"/> units drawn into a texture of
    /// that many pixels by a renderer of its own; needs the graphics context of a window, shown or hidden.
    /// </summary>
    internal static byte[] Drawn(DrawList list, int width, int height, FontAtlas font, FontAtlas boldFont, ILog log)
    {
        using var renderer = new RaylibRenderer(font, boldFont, log);
        renderer.Fit(width, height);
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            renderer.Draw(list);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // A render texture holds its rows bottom first.
                Raylib.ImageFlipVertical(ref image);
                return Encoded(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static byte[] Encoded(Raylib_cs.Image image)
    {
        var size = 0;
        byte* data;
        // A UTF-8 literal is stored with a terminating zero after its bytes, as the C call wants its file type.
        fixed (byte* type = ".png"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data is null || size <= 0) throw new IOException("raylib could not encode the picture as PNG");
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
