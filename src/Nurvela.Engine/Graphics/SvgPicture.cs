using System.Globalization;
using System.Text;

namespace Nurvela.Engine.Graphics;

/// <summary>
/// A draw list written as an SVG document, one unit a pixel: rectangles, outlines and arcs as shapes, text as text in
/// the app's font family, so a picture needs no window to be made. Clips and pictures are left out: what is drawn
/// for a file uses neither.
/// </summary>
public static class SvgPicture
{
    // The window's font is sized by its line, DejaVu Sans's ascent and descent (2384 of its units), an SVG's by the
    // em (2048 units); the baseline of text drawn from its top lies an ascent (1901 units) down.
    private const float EmShare = 2048f / 2384, BaselineShare = 1901f / 2384;

    public static string From(DrawList list, float width, float height)
    {
        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\" "))
            .Append("font-family=\"DejaVu Sans, Verdana, sans-serif\">\n");
        foreach (var c in list.Commands)
        {
            var b = c.Bounds;
            switch (c.Kind)
            {
                case DrawKind.Rect:
                    svg.Append(Invariant($"<rect x=\"{b.X:0.##}\" y=\"{b.Y:0.##}\" width=\"{b.Width:0.##}\" height=\"{b.Height:0.##}\""))
                        .Append(Invariant($" rx=\"{Corner(c):0.##}\"")).Append(Fill(c.Color)).Append("/>\n");
                    break;
                case DrawKind.Outline:
                    // The line lies inside the rectangle, as the window draws it.
                    var half = c.Thickness / 2;
                    svg.Append(Invariant($"<rect x=\"{b.X + half:0.##}\" y=\"{b.Y + half:0.##}\" width=\"{b.Width - c.Thickness:0.##}\""))
                        .Append(Invariant($" height=\"{b.Height - c.Thickness:0.##}\" rx=\"{Math.Max(0, Corner(c) - half):0.##}\" fill=\"none\""))
                        .Append(Stroke(c.Color, c.Thickness)).Append("/>\n");
                    break;
                case DrawKind.Arc:
                    Arc(svg, c);
                    break;
                case DrawKind.Text:
                    svg.Append(Invariant($"<text x=\"{b.X:0.##}\" y=\"{b.Y + c.FontSize * BaselineShare:0.##}\" font-size=\"{c.FontSize * EmShare:0.##}\""))
                        .Append(c.Bold ? " font-weight=\"bold\"" : "").Append(Fill(c.Color)).Append(" xml:space=\"preserve\">")
                        .Append(Escaped(c.Text!)).Append("</text>\n");
                    break;
            }
        }
        return svg.Append("</svg>\n").ToString();
    }

    // The ring between the bounds' radius and the thickness within it, from its start angle (0 at the top, clockwise) over its sweep.
    private static void Arc(StringBuilder svg, in DrawCommand c)
    {
        var b = c.Bounds;
        var radius = b.Width / 2 - c.Thickness / 2;
        var (cx, cy) = (b.X + b.Width / 2, b.Y + b.Height / 2);
        if (Math.Abs(c.Sweep) >= 360)
        {
            svg.Append(Invariant($"<circle cx=\"{cx:0.##}\" cy=\"{cy:0.##}\" r=\"{radius:0.##}\" fill=\"none\"")).Append(Stroke(c.Color, c.Thickness))
                .Append("/>\n");
            return;
        }
        (double X, double Y) At(double degrees) =>
            (cx + radius * Math.Sin(degrees * Math.PI / 180), cy - radius * Math.Cos(degrees * Math.PI / 180));
        var (x0, y0) = At(c.Rotation);
        var (x1, y1) = At(c.Rotation + c.Sweep);
        svg.Append(Invariant($"<path d=\"M {x0:0.##} {y0:0.##} A {radius:0.##} {radius:0.##} 0 {(Math.Abs(c.Sweep) > 180 ? 1 : 0)} "))
            .Append(Invariant($"{(c.Sweep > 0 ? 1 : 0)} {x1:0.##} {y1:0.##}\" fill=\"none\"")).Append(Stroke(c.Color, c.Thickness)).Append("/>\n");
    }

    private static float Corner(in DrawCommand c) => Math.Min(c.Corner, Math.Min(c.Bounds.Width, c.Bounds.Height) / 2);

    private static string Fill(Color color) => Invariant($" fill=\"{Hex(color)}\"") + (color.A < 1 ? Invariant($" fill-opacity=\"{color.A:0.###}\"") : "");

    private static string Stroke(Color color, float thickness) =>
        Invariant($" stroke=\"{Hex(color)}\" stroke-width=\"{thickness:0.##}\"") + (color.A < 1 ? Invariant($" stroke-opacity=\"{color.A:0.###}\"") : "");

    private static string Hex(Color color) =>
        Invariant($"#{Channel(color.R):x2}{Channel(color.G):x2}{Channel(color.B):x2}");

    private static int Channel(float value) => (int)Math.Round(Math.Clamp(value, 0, 1) * 255);

    private static string Escaped(string text) => text.Replace("&", "&amp;", StringComparison.Ordinal)
        .Replace("<", "&lt;", StringComparison.Ordinal).Replace(">", "&gt;", StringComparison.Ordinal);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
