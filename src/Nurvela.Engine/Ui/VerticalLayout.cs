using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>
/// Stacks the active children top to bottom at full width, each at its preferred height; flexible children share
/// the height the others leave.
/// </summary>
public sealed class VerticalLayout : Component, ILayoutGroup
{
    public float Spacing { get; set; }
    public float PaddingTop { get; set; }
    public float PaddingLeft { get; set; }
    public float PaddingRight { get; set; }

    /// <summary>Places the children inside <paramref name="bounds"/> and gives the height they use.</summary>
    public float Arrange(RectF bounds, Action<SceneObject, RectF> place)
    {
        var children = SceneObject.Children.Where(c => c.ActiveSelf).ToList();
        var fixedHeight = PaddingTop + Spacing * Math.Max(0, children.Count - 1);
        var flexible = 0f;
        foreach (var child in children)
        {
            var share = Flexible(child);
            if (share > 0) flexible += share;
            else fixedHeight += Preferred(child);
        }
        var left = Math.Max(0, bounds.Height - fixedHeight);

        var y = bounds.Y + PaddingTop;
        var first = true;
        foreach (var child in children)
        {
            if (!first) y += Spacing;
            first = false;
            var share = Flexible(child);
            var height = share > 0 ? left * share / flexible : Preferred(child);
            place(child, new RectF(bounds.X + PaddingLeft, y, bounds.Width - PaddingLeft - PaddingRight, height));
            y += height;
        }
        return y - bounds.Y;
    }

    private static float Flexible(SceneObject child) => child.GetComponent<LayoutElement>()?.FlexibleHeight ?? 0;

    private static float Preferred(SceneObject child) =>
        child.GetComponent<LayoutElement>() is { PreferredHeight: >= 0 } element ? element.PreferredHeight : child.Rect.SizeDelta.Y;
}
