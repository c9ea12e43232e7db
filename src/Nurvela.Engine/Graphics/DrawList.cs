namespace Nurvela.Engine.Graphics;

/// <summary>
/// A frame's drawing, in drawing order. Reused from frame to frame to avoid garbage. The commands are kept in an
/// array of its own rather than a list: the runtime has no precompiled list code for a struct of ours, and the
/// window compiled a dozen of its methods while it opened.
/// </summary>
public sealed class DrawList : IReadOnlyList<DrawCommand>
{
    private DrawCommand[] commands = new DrawCommand[256];
    private int count;

    public IReadOnlyList<DrawCommand> Commands => this;

    public int Count => count;

    public DrawCommand this[int index] => index < count ? commands[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Clear() => count = 0;

    /// <summary>Makes this list a copy of <paramref name="other"/>.</summary>
    public void CopyFrom(IReadOnlyList<DrawCommand> other)
    {
        count = 0;
        for (var i = 0; i < other.Count; i++) Add(other[i]);
    }

    public void Add(in DrawCommand command)
    {
        if (count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[count++] = command;
    }

    public IEnumerator<DrawCommand> GetEnumerator()
    {
        for (var i = 0; i < count; i++) yield return commands[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public void Rect(RectF bounds, Color color, float corner = 0) => Add(new DrawCommand(DrawKind.Rect, bounds, color, Corner: corner));

    public void Outline(RectF bounds, Color color, float thickness, float corner = 0) =>
        Add(new DrawCommand(DrawKind.Outline, bounds, color, Corner: corner, Thickness: thickness));

    public void Sprite(Sprite sprite, RectF bounds, Color tint, float rotation = 0) =>
        Add(new DrawCommand(DrawKind.Sprite, bounds, tint, sprite, Rotation: rotation));

    public void Text(string line, float x, float y, float fontSize, Color color, bool bold = false) =>
        Add(new DrawCommand(DrawKind.Text, new RectF(x, y, 0, fontSize), color, Text: line, FontSize: fontSize, Bold: bold));

    public void Arc(RectF bounds, Color color, float thickness, float start, float sweep) =>
        Add(new DrawCommand(DrawKind.Arc, bounds, color, Rotation: start, Thickness: thickness, Sweep: sweep));

    public void ClipBegin(RectF bounds) => Add(new DrawCommand(DrawKind.ClipBegin, bounds, Color.Clear));

    public void ClipEnd() => Add(new DrawCommand(DrawKind.ClipEnd, default, Color.Clear));

    /// <summary>The text of every text command, in drawing order; what a reader of the screen would see.</summary>
    public IEnumerable<string> Texts()
    {
        for (var i = 0; i < count; i++)
            if (commands[i].Kind == DrawKind.Text) yield return commands[i].Text!;
    }
}
