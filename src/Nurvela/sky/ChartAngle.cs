namespace Nurvela.Sky;

/// <summary>The angles of a chart that aspects are made to, beside the bodies.</summary>
public enum ChartAngle
{
    Ascendant,
    Midheaven,
}
