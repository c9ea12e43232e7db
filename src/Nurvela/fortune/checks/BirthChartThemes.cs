using System.Globalization;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// A birth chart's ten sentences come from lines close to each other in the file (the positions wrap around its
/// end), so any <see cref="Neighbourhood"/> neighbouring lines must speak of different themes, or one chart can say
/// a thing and its opposite. Each line's theme is given by a tag in a side file.
/// </summary>
public static class BirthChartThemes
{
    public const int Neighbourhood = 16;

    /// <summary>
    /// The faults of the tags <paramref name="tags"/> for <paramref name="lineCount"/> birth-chart lines: a count that
    /// differs (then nothing else is looked at), an empty tag, and a theme met again within the neighbourhood.
    /// </summary>
    public static IEnumerable<DataFinding> Check(int lineCount, IReadOnlyList<string> tags)
    {
        if (tags.Count != lineCount)
        {
            yield return new(CheckFiles.DogumHaritasiTemalar, 0, string.Create(CultureInfo.InvariantCulture,
                $"{tags.Count} theme tags for {lineCount} birth-chart lines: line n tags birth-chart line n"));
            yield break;
        }
        var findings = new List<DataFinding>();
        var pairs = new HashSet<(int, int)>();
        for (var i = 0; i < tags.Count; i++)
        {
            var tag = tags[i].Trim();
            if (tag.Length == 0)
            {
                findings.Add(new(CheckFiles.DogumHaritasiTemalar, i + 1, "empty theme tag"));
                continue;
            }
            for (var d = 1; d < Neighbourhood && d < tags.Count; d++)
            {
                var j = (i + d) % tags.Count;
                if (tags[j].Trim() != tag || !pairs.Add((Math.Min(i, j), Math.Max(i, j)))) continue;
                var (first, second) = (Math.Min(i, j) + 1, Math.Max(i, j) + 1);
                findings.Add(new(SentenceFiles.DogumHaritasi, second, string.Create(CultureInfo.InvariantCulture,
                    $"theme \"{tag}\" also on line {first}: any {Neighbourhood} neighbouring lines need {Neighbourhood} different themes")));
            }
        }
        foreach (var finding in findings.OrderBy(f => f.File, StringComparer.Ordinal).ThenBy(f => f.Line)) yield return finding;
    }
}
