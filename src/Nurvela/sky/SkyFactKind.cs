namespace Nurvela.Sky;

/// <summary>The kinds of fact a period's sky gives one sign.</summary>
public enum SkyFactKind
{
    /// <summary>The Moon stays in the sign from <see cref="SkyFact.Utc"/> to <see cref="SkyFact.EndUtc"/>.</summary>
    MoonInSign,

    /// <summary>The Moon stays in the opposite sign over the span.</summary>
    MoonOpposite,

    /// <summary>The Moon next enters the sign at the instant.</summary>
    MoonNextInSign,

    /// <summary>The Moon is in <see cref="SkyFact.Sign"/> all day.</summary>
    MoonWholeDay,

    /// <summary>The Moon leaves <see cref="SkyFact.FromSign"/> for <see cref="SkyFact.Sign"/> at the instant.</summary>
    MoonChangesSign,

    /// <summary>A principal phase of the Moon (<see cref="SkyFact.Phase"/>) in <see cref="SkyFact.Sign"/>.</summary>
    Lunation,

    /// <summary>A body enters the sign.</summary>
    Entering,

    /// <summary>A body leaves the sign for <see cref="SkyFact.Sign"/>.</summary>
    Leaving,

    /// <summary>A body enters another sign, <see cref="SkyFact.Sign"/>.</summary>
    Ingress,

    /// <summary>A planet is retrograde from the instant to <see cref="SkyFact.EndUtc"/>, having turned in <see cref="SkyFact.Sign"/>.</summary>
    Retrograde,

    /// <summary>
    /// A solar or lunar eclipse (<see cref="SkyFact.Eclipse"/>) at its greatest instant, with the eclipsed body in
    /// <see cref="SkyFact.Sign"/>: the new or full moon it falls on is told as the eclipse.
    /// </summary>
    Eclipse,

    /// <summary>A slow planet stands at an exact <see cref="SkyFact.Angle"/> from the sign's ruler, <see cref="SkyFact.Other"/>.</summary>
    Aspect,

    /// <summary>The year opens in winter; spring begins at the instant, as the Sun enters Koç.</summary>
    YearOpening,

    /// <summary>The Sun enters <see cref="SkyFact.Sign"/> (Koç, Yengeç, Terazi or Oğlak) and a season begins.</summary>
    Season,
}
