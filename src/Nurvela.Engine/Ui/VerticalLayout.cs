using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>Stacks the active children top to bottom at full width, each at its preferred height.</summary>
public sealed class VerticalLayout : Component
{
    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingLeft { get; set; }
    public float PaddingRight { get; set; }

    /// <summary>Places the children inside <paramref name="bounds"/> and gives the height they use.</summary>
    public float Arrange(RectF bounds, Action<SceneObject, RectF> place)
    {
        var y = bounds.Y + PaddingTop;
        var first = true;
        foreach (var child in SceneObject.Children)
        {
            if (!child.ActiveSelf) continue;
            if (!first) y += Spacing;
            first = false;
            var height = child.GetComponent<LayoutElement>() is { PreferredHeight: >= 0 } element
                ? element.PreferredHeight
                : child.Rect.SizeDelta.Y;
            place(child, new RectF(bounds.X + PaddingLeft, y, bounds.Width - PaddingLeft - PaddingRight, height));
            y += height;
        }
        return y - bounds.Y;
    }
}
