namespace Nurvela.Sky;

/// <summary>
/// The Moon of an instant as the main screen shows it: which of the eight phase pictures and which phase name, from
/// the computed sky, so the main screen and the sky screen never name two different moons.
/// </summary>
public readonly record struct MoonNow(int Picture, string Name)
{
    /// <summary>The Moon at <paramref name="utc"/>; none outside the sky's years.</summary>
    public static MoonNow? At(DateTime utc)
    {
        if (!SkyTime.Covers(utc)) return null;
        var elongation = SkySnapshot.At(utc).Moon.Elongation;
        return new MoonNow(SkyWords.MoonPhasePicture(elongation), SkyWords.MoonPhaseName(elongation));
    }
}
