using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;

namespace Nurvela.Sky.Screens;

/// <summary>
/// A birth chart as a picture of its own, for a file: on a dark ground, a title line and a line of what it is drawn
/// with above, the wheel on the left and the table of every body and the angles on the right. It is drawn into a
/// draw list of <see cref="Width"/> × <see cref="Height"/> units, the size at which the window's renderer draws a
/// unit as a pixel; an SVG takes the same list.
/// </summary>
public static class ChartPicture
{
    public const int Width = 1920, Height = 1080;

    private const float TableSize = 34, RowHeight = 56, TableTop = 190;

    // Left edges of the glyph, name, place and house columns: the widest of each at the table's size fits.
    private static readonly float[] Columns = [1000, 1050, 1390, 1690];

    private static readonly Color Ground = Color.FromRgb(20, 15, 44);
    private static readonly Color Text = Color.White;
    private static readonly Color Muted = Color.FromRgb(216, 208, 252);
    private static readonly Color Highlight = Color.FromRgb(246, 201, 104);

    /// <param name="title">What the picture shows, such as the birth minute and place.</param>
    public static void Draw(DrawList list, UiStyle style, NatalChart chart, string title)
    {
        list.Rect(new RectF(0, 0, Width, Height), Ground);
        list.Text(title, 60, 40, 44, Highlight, bold: true);
        var note = SkyWords.HouseFallbackNote(chart.Houses);
        list.Text($"{SkyWords.HouseSystemName(chart.Houses.System)} evleri" + (note.Length > 0 ? " · " + note : ""),
            60, 104, 30, Muted);
        new ChartWheelView { Wheel = ChartWheel.From(chart), SmallestText = 24 }.Render(list, style, new RectF(40, 160, 900, 900));

        var columns = SkyWords.ChartTable(chart);
        for (var c = 0; c < columns.Length; c++)
        {
            var rows = columns[c].Split('\n');
            for (var r = 0; r < rows.Length; r++)
                if (rows[r].Length > 0) list.Text(rows[r], Columns[c], TableTop + r * RowHeight, TableSize, c == 3 ? Muted : Text);
        }
    }
}
