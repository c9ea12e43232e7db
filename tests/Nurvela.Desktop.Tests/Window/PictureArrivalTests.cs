using System.Runtime.InteropServices;
using Nurvela.Desktop.Window;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Raylib_cs;
using EngineColor = Nurvela.Engine.Graphics.Color;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>
/// The renderer in a real window of this process: a still screen under a software renderer repaints nothing, and
/// a picture whose decode ends then must still be drawn at once.
/// </summary>
[Collection("Window")]
public sealed partial class PictureArrivalTests
{
    private const int Side = 200;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeEnvironment(string name, string value, int overwrite);

    [WindowFact]
    public void A_picture_decoded_while_the_screen_stands_still_is_drawn_within_two_frames()
    {
        // The window library reads the display from the process's own environment.
        SetNativeEnvironment("DISPLAY", TestDisplay.Name, overwrite: 0);
        var folder = ScratchFolder.Create("nurvela-arrival-");
        var path = Path.Combine(folder, "green.png");
        var green = Raylib.GenImageColor(64, 64, new Raylib_cs.Color(0, 200, 0, 255));
        Assert.True(Raylib.ExportImage(green, path));
        Raylib.UnloadImage(green);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Side, Side, "arrival");
        Assert.True(Raylib.IsWindowReady());
        using var released = new ManualResetEventSlim();
        var log = new CapturedLog();
        var font = FontAtlas.Prepare(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf"), log);
        font.Upload();
        var renderer = new RaylibRenderer(font, font, log)
        {
            KeepsFrames = true,
            Decoder = (file, side) =>
            {
                released.Wait();
                return RaylibRenderer.Decode(file, side);
            },
        };
        try
        {
            renderer.Fit(Side, Side);
            var canvas = Side / renderer.Scale;
            var picture = new Sprite("green", path, 64, 64);
            var list = new DrawList();
            list.Rect(new RectF(0, 0, canvas, canvas), EngineColor.Black);
            list.Sprite(picture, new RectF(canvas / 4, canvas / 4, canvas / 2, canvas / 2), EngineColor.White);

            // Enough frames for every buffer a swap may bring back to hold the still screen: from here on a
            // frame repaints nothing.
            for (var i = 0; i <= 2 * RepaintRegion.KeptFrames; i++) Assert.False(DrawnGreen(renderer, list), $"frame {i} drew a picture not yet decoded");

            released.Set();
            Assert.True(((Task)picture.HostTexture!).Wait(TimeSpan.FromSeconds(30)), "the decode did not end");
            var drawn = DrawnGreen(renderer, list) || DrawnGreen(renderer, list);

            Assert.True(drawn, "the decoded picture was not drawn within two frames");
            Assert.Empty(log.Messages(LogLevel.Error));
        }
        finally
        {
            renderer.Dispose();
            font.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Draws one frame and tells whether the window's middle shows the picture.</summary>
    private static bool DrawnGreen(RaylibRenderer renderer, DrawList list)
    {
        Raylib.BeginDrawing();
        renderer.Draw(list);
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        var middle = Raylib.GetImageColor(screen, Side / 2, Side / 2);
        Raylib.UnloadImage(screen);
        Raylib.EndDrawing();
        return middle.G > 150 && middle.R < 60;
    }
}
