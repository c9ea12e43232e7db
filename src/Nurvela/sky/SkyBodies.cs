namespace Nurvela.Sky;

/// <summary>Which bodies take part in what: the planets that move through the signs and make aspects, and the points beside them.</summary>
public static class SkyBodies
{
    /// <summary>How many bodies and points there are: <see cref="SkyBody"/> numbers them from 0.</summary>
    public const int Count = (int)SkyBody.Lilith + 1;

    /// <summary>Every body and point, in the order of <see cref="SkyBody"/>.</summary>
    public static readonly IReadOnlyList<SkyBody> All =
    [
        SkyBody.Sun, SkyBody.Moon, SkyBody.Mercury, SkyBody.Venus, SkyBody.Mars, SkyBody.Jupiter, SkyBody.Saturn,
        SkyBody.Uranus, SkyBody.Neptune, SkyBody.Pluto, SkyBody.TrueNode, SkyBody.MeanNode, SkyBody.Lilith,
    ];

    /// <summary>The Sun, the Moon and the eight planets: the bodies whose ingresses and stations are events.</summary>
    public static readonly IReadOnlyList<SkyBody> Planets =
    [
        SkyBody.Sun, SkyBody.Moon, SkyBody.Mercury, SkyBody.Venus, SkyBody.Mars, SkyBody.Jupiter, SkyBody.Saturn,
        SkyBody.Uranus, SkyBody.Neptune, SkyBody.Pluto,
    ];

    /// <summary>What a chart shows and relates by aspect: the ten planets and the true node.</summary>
    public static readonly IReadOnlyList<SkyBody> Chart = [.. Planets, SkyBody.TrueNode];

    /// <summary>The first and last years of Pluto's series (Meeus, Astronomical Algorithms, ch. 37).</summary>
    public const int PlutoFirstYear = 1885, PlutoLastYear = 2099;

    /// <summary>
    /// Whether the body's place at the instant is outside the span its theory was fitted to, and so only
    /// approximate: Pluto after 2099. Every other body is served over the whole of 1900–2100.
    /// </summary>
    public static bool IsApproximate(SkyBody body, DateTime utc) =>
        body == SkyBody.Pluto && utc.Year is < PlutoFirstYear or > PlutoLastYear;

    /// <summary>True for the Sun and Moon, whose aspects astrologers allow the widest orbs.</summary>
    public static bool IsLuminary(SkyBody body) => body is SkyBody.Sun or SkyBody.Moon;

    /// <summary>True for the nodes and Lilith: points of the Moon's orbit, not bodies.</summary>
    public static bool IsPoint(SkyBody body) => body >= SkyBody.TrueNode;
}
