using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Platform;

/// <summary>A platform without a window to take pictures from: every capture is refused at once.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public void Capture(Func<RectF> area, string fileName, Action<string?, string?> done) => done(null, "bu ortamda ekran resmi alınamıyor");
}
