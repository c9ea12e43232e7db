namespace Nurvela.Sky;

/// <summary>
/// The angles between two points of a chart that astrologers read: the five major (Ptolemaic) aspects first,
/// then the three minor ones the app shows only when asked.
/// </summary>
public enum AspectKind
{
    Conjunction,
    Sextile,
    Square,
    Trine,
    Opposition,
    SemiSquare,
    Sesquiquadrate,
    Quincunx,
}
