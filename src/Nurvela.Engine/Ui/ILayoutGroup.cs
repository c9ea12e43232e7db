using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>A component that places its object's children itself, instead of their own rectangles.</summary>
public interface ILayoutGroup
{
    bool Enabled { get; }

    /// <summary>Places the children inside <paramref name="bounds"/> and gives the extent they use along the group.</summary>
    float Arrange(RectF bounds, Action<SceneObject, RectF> place);
}
