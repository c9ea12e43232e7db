/*
 * Walks the loaded lines once and gathers every fault as a finding instead of stopping at the
 * first, so one line can yield several; an empty result means no fault was found.
 */
using System.Globalization;
using Nurvela.Fortune;

namespace Nurvela.People;

/// <summary>The faults of uyum.txt: a line per pair, each a text of its own of 80 to 140 words, with no brackets.</summary>
public static class CompatibilityCheck
{
    public const int MinWords = 80;
    public const int MaxWords = 140;

    public static IReadOnlyList<DataFinding> Run(CompatibilityTexts texts)
    {
        var file = CompatibilityTexts.File;
        var lines = texts.Lines;
        var findings = new List<DataFinding>();
        // Line number 0 marks a finding about the whole file; the lines present are still checked.
        if (lines.Count != Compatibility.PairCount)
            findings.Add(new(file, 0, $"{lines.Count.ToString(CultureInfo.InvariantCulture)} lines, not {Compatibility.PairCount}: one per pair of signs"));
        var firstSeen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var number = i + 1;
            if (string.IsNullOrWhiteSpace(line))
            {
                findings.Add(new(file, number, "empty line"));
                // Skipping here keeps blank lines from also counting as duplicates or as 0 words.
                continue;
            }
            if (!firstSeen.TryAdd(line, number)) findings.Add(new(file, number, $"duplicate of line {firstSeen[line]}"));
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            if (words is < MinWords or > MaxWords)
                findings.Add(new(file, number, $"{words} words, not {MinWords} to {MaxWords}"));
            if (line.AsSpan().IndexOfAny('<', '>') is var bracket and >= 0)
                findings.Add(new(file, number, $"angle bracket at column {bracket + 1}: compatibility texts are shown as written"));
            // U+FFFD is what UTF-8 decoding leaves for invalid bytes.
            if (line.IndexOf('\uFFFD') is var malformed and >= 0)
                findings.Add(new(file, number, $"malformed UTF-8 at column {malformed + 1}"));
        }
        return findings;
    }
}
