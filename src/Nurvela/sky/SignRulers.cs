namespace Nurvela.Sky;

/// <summary>
/// The body that rules each sign, in the classical scheme: every sign has one of the seven bodies seen with the eye,
/// so each ruler moves fast enough to meet the slow planets within a reading's period.
/// </summary>
public static class SignRulers
{
    private static readonly SkyBody[] Rulers =
    [
        SkyBody.Mars, SkyBody.Venus, SkyBody.Mercury, SkyBody.Moon, SkyBody.Sun, SkyBody.Mercury,
        SkyBody.Venus, SkyBody.Mars, SkyBody.Jupiter, SkyBody.Saturn, SkyBody.Saturn, SkyBody.Jupiter,
    ];

    /// <summary>The ruler of <paramref name="sign"/>, 0 Koç to 11 Balık.</summary>
    public static SkyBody Of(int sign) => Rulers[sign];

    /// <summary>The planets from Jupiter outwards, whose aspects to a ruler set the tone of a period.</summary>
    public static bool IsSlow(SkyBody body) => body is >= SkyBody.Jupiter and <= SkyBody.Pluto;
}
