using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.People;

/// <summary>
/// The texts of uyum.txt, one line per unordered pair of signs in <see cref="Compatibility.PairIndex"/> order, each
/// with the pair's scores written before it (<see cref="CompatibilityLine"/>). The file may be missing (the app then
/// gives the scores worked out from the elements with a note instead of the text); it is read once.
/// </summary>
public sealed class CompatibilityTexts
{
    public const string File = "uyum.txt";

    /// <summary>Shown in place of a pair's text when uyum.txt is missing or has no line for the pair.</summary>
    public const string MissingMessage = "Bu burç ikilisinin uyum yorumu henüz hazır değil; puanlar burçların elementlerine ve niteliklerine göre hesaplandı.";

    private readonly IReadOnlyList<string> lines;
    private readonly CompatibilityLine[] parsed;

    public CompatibilityTexts(IReadOnlyList<string> lines)
    {
        this.lines = lines;
        parsed = [.. lines.Select(CompatibilityLine.Parse)];
    }

    public IReadOnlyList<string> Lines => lines;

    /// <summary>The texts of <paramref name="source"/>'s uyum.txt; none when it is missing, which is logged once.</summary>
    public static CompatibilityTexts Load(ITextAssets source, ILog log)
    {
        if (source.Load(File) is not { } asset)
        {
            log.Warning($"[Compatibility] The data file {File} is missing; compatibility readings show their scores only.");
            return new([]);
        }
        var lines = TextLines.Read(asset.Bytes).ToArray();
        if (lines.Length != Compatibility.PairCount)
            log.Warning($"[Compatibility] {File} has {lines.Length} lines, not {Compatibility.PairCount}: one per pair of signs.");
        var unscored = lines.Count(line => CompatibilityLine.Parse(line).Scores is null);
        if (unscored > 0)
            log.Warning($"[Compatibility] {unscored} line(s) of {File} carry no scores; those pairs show the scores of their elements.");
        return new(lines);
    }

    /// <summary>The text of signs <paramref name="a"/> and <paramref name="b"/>, or null when the file has none for them.</summary>
    public string? Text(int a, int b)
    {
        var index = Compatibility.PairIndex(a, b);
        return index < parsed.Length && !string.IsNullOrWhiteSpace(parsed[index].Text) ? parsed[index].Text : null;
    }

    /// <summary>
    /// The scores written with the pair's text; for a pair without them, those worked out from the two signs'
    /// elements and modalities.
    /// </summary>
    public CompatibilityScores Scores(int a, int b)
    {
        var index = Compatibility.PairIndex(a, b);
        return index < parsed.Length && parsed[index].Scores is { } written ? written : Compatibility.Scores(a, b);
    }

    /// <summary>The whole reading as text: the title, the three scores, and the pair's text or the missing note.</summary>
    public string Reading(int a, int b)
    {
        var s = Scores(a, b);
        return $"{Compatibility.Title(a, b)}\nAşk: {s.Love}/100\nArkadaşlık: {s.Friendship}/100\nİş: {s.Work}/100\n\n"
            + (Text(a, b) ?? MissingMessage);
    }
}
