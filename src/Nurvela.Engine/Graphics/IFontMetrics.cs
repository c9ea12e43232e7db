namespace Nurvela.Engine.Graphics;

/// <summary>Measures text in canvas units for a font size, so the engine can wrap text without a window.</summary>
public interface IFontMetrics
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance from one baseline to the next.</summary>
    float LineHeight(float fontSize);
}
