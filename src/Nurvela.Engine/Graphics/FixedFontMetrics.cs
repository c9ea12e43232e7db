namespace Nurvela.Engine.Graphics;

/// <summary>Every code point is half the font size wide: predictable metrics for headless runs.</summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public static readonly FixedFontMetrics Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var codePoints = 0;
        foreach (var rune in text.EnumerateRunes()) codePoints++;
        return codePoints * fontSize * 0.5f;
    }

    public float LineHeight(float fontSize) => fontSize * 1.25f;
}
