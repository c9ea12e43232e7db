namespace Nurvela.Astro;

/// <summary>The Turkish names of the eight phases that <see cref="MoonHelper.MoonPhase"/> gives, by index.</summary>
public static class MoonPhaseNames
{
    public static readonly IReadOnlyList<string> All =
        ["Yeni Ay", "Büyüyen Hilal", "İlk Dördün", "Büyüyen Ay", "Dolunay", "Küçülen Ay", "Son Dördün", "Küçülen Hilal"];

    /// <summary>The name of phase <paramref name="phase"/>, or an empty text for an index outside the eight.</summary>
    public static string Of(int phase) => phase >= 0 && phase < All.Count ? All[phase] : "";
}
