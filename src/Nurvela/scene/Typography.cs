namespace Nurvela.Scenes;

/// <summary>
/// The app's type sizes, in canvas units. No text is set smaller than <see cref="MinimumFontSize"/>, and the
/// window is never made so small that such text falls under <see cref="MinimumPixels"/> pixels.
/// </summary>
public static class Typography
{
    public const float MinimumFontSize = 30;
    public const float MinimumPixels = 12;

    /// <summary>The app's name on the main screen.</summary>
    public const float Display = 112;

    /// <summary>A screen's heading.</summary>
    public const float Title = 66;

    /// <summary>A card's heading and a sign's name.</summary>
    public const float Heading = 46;

    /// <summary>Buttons, drop-down values and the rows of the preview.</summary>
    public const float Control = 42;

    /// <summary>Panels' text and the dateline.</summary>
    public const float Body = 38;

    /// <summary>The reading itself: small enough for a book's measure, about sixty letters a line.</summary>
    public const float Reading = 33;

    /// <summary>Captions over fields and small print.</summary>
    public const float Caption = MinimumFontSize;
}
