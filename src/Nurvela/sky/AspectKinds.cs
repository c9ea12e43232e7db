namespace Nurvela.Sky;

/// <summary>The angle of each aspect and the sets of aspects a chart looks for.</summary>
public static class AspectKinds
{
    private static readonly double[] Angles = [0, 60, 90, 120, 180, 45, 135, 150];

    /// <summary>Kavuşum, altmışlık, kare, üçgen, karşıt.</summary>
    public static readonly IReadOnlyList<AspectKind> Major =
        [AspectKind.Conjunction, AspectKind.Sextile, AspectKind.Square, AspectKind.Trine, AspectKind.Opposition];

    /// <summary>The major aspects and yarım kare, bir buçuk kare, yüz elli derece.</summary>
    // Listed, not Enum.GetValues, which is compiled at run time on every start.
    public static readonly IReadOnlyList<AspectKind> All =
    [
        AspectKind.Conjunction, AspectKind.Sextile, AspectKind.Square, AspectKind.Trine, AspectKind.Opposition,
        AspectKind.SemiSquare, AspectKind.Sesquiquadrate, AspectKind.Quincunx,
    ];

    /// <summary>The exact angle of the aspect in degrees, 0 to 180.</summary>
    public static double Angle(this AspectKind kind) => Angles[(int)kind];

    public static bool IsMajor(this AspectKind kind) => kind <= AspectKind.Opposition;
}
