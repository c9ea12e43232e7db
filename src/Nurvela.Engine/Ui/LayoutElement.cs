namespace Nurvela.Engine.Ui;

/// <summary>Tells a vertical layout how tall this object wants to be.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredHeight { get; set; } = -1;

    /// <summary>
    /// Above zero, the object takes this share of whatever height its siblings leave, in place of its preferred
    /// height: a content area that fills the canvas above a fixed strip, whatever the canvas's height.
    /// </summary>
    public float FlexibleHeight { get; set; }
}
