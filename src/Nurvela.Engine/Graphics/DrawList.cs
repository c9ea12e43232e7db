namespace Nurvela.Engine.Graphics;

/// <summary>A frame's drawing, in drawing order. Reused from frame to frame to avoid garbage.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];

    public IReadOnlyList<DrawCommand> Commands => commands;

    public void Clear() => commands.Clear();

    /// <summary>Makes this list a copy of <paramref name="other"/>.</summary>
    public void CopyFrom(DrawList other)
    {
        commands.Clear();
        commands.AddRange(other.commands);
    }

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Rect(RectF bounds, Color color, float corner = 0) => commands.Add(new DrawCommand(DrawKind.Rect, bounds, color, Corner: corner));

    public void Outline(RectF bounds, Color color, float thickness, float corner = 0) =>
        commands.Add(new DrawCommand(DrawKind.Outline, bounds, color, Corner: corner, Thickness: thickness));

    public void Sprite(Sprite sprite, RectF bounds, Color tint, float rotation = 0) =>
        commands.Add(new DrawCommand(DrawKind.Sprite, bounds, tint, sprite, Rotation: rotation));

    public void Text(string line, float x, float y, float fontSize, Color color, bool bold = false) =>
        commands.Add(new DrawCommand(DrawKind.Text, new RectF(x, y, 0, fontSize), color, Text: line, FontSize: fontSize, Bold: bold));

    public void Arc(RectF bounds, Color color, float thickness, float start, float sweep) =>
        commands.Add(new DrawCommand(DrawKind.Arc, bounds, color, Rotation: start, Thickness: thickness, Sweep: sweep));

    public void ClipBegin(RectF bounds) => commands.Add(new DrawCommand(DrawKind.ClipBegin, bounds, Color.Clear));

    public void ClipEnd() => commands.Add(new DrawCommand(DrawKind.ClipEnd, default, Color.Clear));

    /// <summary>The text of every text command, in drawing order; what a reader of the screen would see.</summary>
    public IEnumerable<string> Texts() => commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);
}
