namespace Nurvela.Fortune.Checks;

/// <summary>
/// What the data check needs beyond the loaded collections. A missing piece skips the checks that need it: no
/// dictionary, no spelling; no theme tags, no neighbourhood rule; no compatibility texts, nothing about them.
/// </summary>
public sealed class CheckInputs
{
    public PeriodEndPhrases PeriodEndPhrases { get; init; } = PeriodEndPhrases.None;

    /// <summary>True for a word the spelling dictionary knows.</summary>
    public Func<string, bool>? Dictionary { get; init; }

    /// <summary>Words the dictionary lacks on purpose.</summary>
    public IReadOnlyList<string> ExtraWords { get; init; } = [];

    /// <summary>The theme tag of each birth-chart line, in line order.</summary>
    public IReadOnlyList<string>? BirthChartThemes { get; init; }

    /// <summary>The compatibility texts, one line per pair of signs.</summary>
    public IReadOnlyList<string>? Uyum { get; init; }
}
