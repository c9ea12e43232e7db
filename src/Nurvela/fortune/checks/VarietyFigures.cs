using System.Globalization;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// How varied one collection reads over a year: the length of the texts readers get, days on which signs share a
/// line, days on which a sign meets a line again within a week, and how many of the lines are shown at all.
/// </summary>
/// <param name="Kind">The collection's name ("daily").</param>
/// <param name="MinWords">The fewest words of a text a reader is shown (below the header line).</param>
/// <param name="MedianWords">The middle of those counts (the lower one of the two middles).</param>
/// <param name="MaxWords">The most.</param>
/// <param name="SharedDays">Days on which two or more signs get the same line.</param>
/// <param name="RepeatDays">Days on which some sign gets a line it got on one of the six days before, in another period.</param>
/// <param name="RepeatSignDays">The signs and days of those repeats, counted one by one.</param>
/// <param name="LinesUsed">Distinct lines shown during the year.</param>
/// <param name="Lines">Lines written.</param>
public sealed record VarietyFigures(string Kind, int MinWords, int MedianWords, int MaxWords, int SharedDays,
    int RepeatDays, int RepeatSignDays, int LinesUsed, int Lines)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Kind}: words per text {MinWords} / {MedianWords} / {MaxWords} (min / median / max); "
        + $"{SharedDays} days with a line shared by two or more signs; "
        + $"{RepeatDays} days with a sign seeing a line of the previous 6 days ({RepeatSignDays} sign-days); "
        + $"{LinesUsed} of {Lines} lines used");
}
