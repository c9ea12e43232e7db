using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Tests;

/// <summary>A draw list as SVG: each kind of drawing as the window draws it, text escaped and sized by the em.</summary>
public sealed class SvgPictureTests
{
    [Fact]
    public void Shapes_and_text_keep_their_places_colours_and_sizes()
    {
        var list = new DrawList();
        list.Rect(new RectF(0, 0, 200, 100), Color.FromRgb(20, 15, 44));
        list.Rect(new RectF(10, 10, 8, 8), Color.White, 10);
        list.Outline(new RectF(20, 20, 60, 60), new Color(1, 1, 1, 0.5f), 4, 30);
        // A half ring over the top, from the left round to the right.
        list.Arc(new RectF(100, 0, 40, 40), Color.White, 2, -90, 180);
        list.Text("Ay & <Güneş>", 5, 50, 2384, Color.FromRgb(246, 201, 104), bold: true);

        var svg = SvgPicture.From(list, 200, 100);

        Assert.StartsWith("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\" viewBox=\"0 0 200 100\"", svg);
        Assert.Contains("<rect x=\"0\" y=\"0\" width=\"200\" height=\"100\" rx=\"0\" fill=\"#140f2c\"/>", svg);
        // A corner larger than half the side rounds it into a circle, no more.
        Assert.Contains("<rect x=\"10\" y=\"10\" width=\"8\" height=\"8\" rx=\"4\" fill=\"#ffffff\"/>", svg);
        Assert.Contains("<rect x=\"22\" y=\"22\" width=\"56\" height=\"56\" rx=\"28\" fill=\"none\" stroke=\"#ffffff\" stroke-width=\"4\" stroke-opacity=\"0.5\"/>", svg);
        Assert.Contains("<path d=\"M 101 20 A 19 19 0 0 1 139 20\" fill=\"none\" stroke=\"#ffffff\" stroke-width=\"2\"/>", svg);
        Assert.Contains("<text x=\"5\" y=\"1951\" font-size=\"2048\" font-weight=\"bold\" fill=\"#f6c968\" xml:space=\"preserve\">Ay &amp; &lt;Güneş&gt;</text>", svg);
        Assert.EndsWith("</svg>\n", svg);
    }
}
