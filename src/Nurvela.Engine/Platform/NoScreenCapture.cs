using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Platform;

/// <summary>A platform without a window to draw pictures with: every picture is refused at once.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public void Draw(int width, int height, Action<DrawList, UiStyle> draw, string fileName, Action<string?, string?> done) =>
        done(null, "bu ortamda ekran resmi alınamıyor");
}
