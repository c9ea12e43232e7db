using Nurvela.Engine.Graphics;

namespace Nurvela.Engine.Ui;

/// <summary>The look shared by every widget: focus ring, drop-down list colours, text metrics.</summary>
public sealed class UiStyle
{
    public IFontMetrics Metrics { get; set; } = FixedFontMetrics.Instance;

    /// <summary>The metrics of the bold face; the regular ones until the host supplies its own.</summary>
    public IFontMetrics? BoldMetrics { get; set; }

    public IFontMetrics MetricsFor(bool bold) => bold ? BoldMetrics ?? Metrics : Metrics;
    public Color FocusRing { get; set; } = new(1f, 0.85f, 0.45f);
    public Color ListBackground { get; set; } = new(0.12f, 0.10f, 0.24f, 0.98f);
    public Color ListHighlight { get; set; } = new(0.45f, 0.35f, 0.85f);
    public Color ListSelected { get; set; } = new(0.28f, 0.22f, 0.55f);
    public Color ListText { get; set; } = Color.White;
    public Color ListBorder { get; set; } = new(0.65f, 0.55f, 1f, 0.9f);
}
