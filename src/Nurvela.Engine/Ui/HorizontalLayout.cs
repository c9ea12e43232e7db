using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// Sets the active children side by side at the full height, all of one width: the row's width shared out, but
/// never wider than <see cref="MaxChildWidth"/>; the children as a group are centred in the row.
/// </summary>
public sealed class HorizontalLayout : Component, ILayoutGroup
{
    public float Spacing { get; set; }

    public float MaxChildWidth { get; set; } = float.MaxValue;

    public float Arrange(RectF bounds, Action<SceneObject, RectF> place)
    {
        var children = SceneObject.Children.Where(c => c.ActiveSelf).ToList();
        if (children.Count == 0) return 0;
        var width = Math.Min(MaxChildWidth, (bounds.Width - Spacing * (children.Count - 1)) / children.Count);
        var used = width * children.Count + Spacing * (children.Count - 1);
        var x = bounds.X + (bounds.Width - used) / 2;
        foreach (var child in children)
        {
            place(child, new RectF(x, bounds.Y, width, bounds.Height));
            x += width + Spacing;
        }
        return used;
    }
}
