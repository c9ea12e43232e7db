using Nurvela.Engine.Graphics;
using Nurvela.Engine.Hosting;
using Nurvela.Engine.Ui;

namespace Nurvela.Engine.Tests;

public sealed class LabelFaceTests
{
    /// <summary>A bold face twice as wide as the regular one, so wrapping with the wrong face shows.</summary>
    private sealed class WideMetrics : IFontMetrics
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => 2 * FixedFontMetrics.Instance.MeasureWidth(text, fontSize);
        public float LineHeight(float fontSize) => FixedFontMetrics.Instance.LineHeight(fontSize);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_label_wraps_and_draws_with_its_own_face(bool bold, int lines)
    {
        var host = new HeadlessHost();
        host.Scene.Ui.Style.BoldMetrics = new WideMetrics();
        var canvas = Build.CanvasRoot(host);
        // Twelve code points of 40 units at half width are 240 units: one line regular, two lines bold in 400.
        Build.Box(canvas, "label", 0, 0, 400, 300).AddComponent(new Label { Text = "Doğum Saati!", FontSize = 40, Bold = bold });
        host.Begin();
        host.Frame();

        var texts = host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(lines, texts.Count);
        Assert.All(texts, t => Assert.Equal(bold, t.Bold));
    }
}
