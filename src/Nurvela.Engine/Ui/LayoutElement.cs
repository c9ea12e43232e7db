namespace Nurvela.Engine.Ui;

/// <summary>Tells a vertical layout how tall this object wants to be.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredHeight { get; set; } = -1;
}
