namespace Nurvela.Engine.Graphics;

public enum DrawKind
{
    /// <summary>A filled rectangle, rounded when <see cref="DrawCommand.Corner"/> is above zero.</summary>
    Rect,
    /// <summary>A rectangle outline of <see cref="DrawCommand.Thickness"/> units.</summary>
    Outline,
    /// <summary>A picture stretched over the bounds, tinted, rotated about its centre.</summary>
    Sprite,
    /// <summary>One line of text whose top-left corner is the bounds' origin.</summary>
    Text,
    /// <summary>
    /// A band of a ring inside the bounds, <see cref="DrawCommand.Thickness"/> thick, from <see cref="DrawCommand.Rotation"/>
    /// degrees (0 at the top, clockwise) through <see cref="DrawCommand.Sweep"/> degrees.
    /// </summary>
    Arc,
    /// <summary>Restricts the commands that follow to the bounds, until the matching <see cref="ClipEnd"/>.</summary>
    ClipBegin,
    ClipEnd,
}

/// <summary>One step of drawing a frame, in canvas units; the host executes the list in order.</summary>
public readonly record struct DrawCommand(
    DrawKind Kind,
    RectF Bounds,
    Color Color,
    Sprite? Sprite = null,
    string? Text = null,
    float FontSize = 0,
    float Rotation = 0,
    float Corner = 0,
    float Thickness = 0,
    bool Bold = false,
    float Sweep = 0);
