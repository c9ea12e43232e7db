using System.Globalization;
using Nurvela.App;
using Nurvela.Astro;
using Nurvela.Fortune.Checks;

namespace Nurvela.Fortune;

/// <summary>
/// Checks the loaded data files the way readers would meet them: every line of the four period collections is
/// composed for every sign and every day of a year, and a line is reported when any of those texts would come out
/// as the not-ready message. The line itself is also looked at: unknown placeholders, stray brackets, empty and
/// duplicated lines; and so are the birth-chart lines and the personal names. The writing rules of
/// <see cref="WritingChecks"/> apply to every collection, with what <see cref="CheckInputs"/> brings.
/// </summary>
public static class SentenceCollectionCheck
{
    /// <summary>
    /// The faults of the data loaded into <paramref name="data"/>, in file and line order. <paramref name="progress"/>
    /// hears the share of the composing done, from 0 to 1.
    /// </summary>
    public static IReadOnlyList<DataFinding> Run(GeneralController data, int year, IProgress<double>? progress = null,
        CheckInputs? inputs = null)
    {
        inputs ??= new CheckInputs();
        var spelling = inputs.Dictionary is { } dictionary
            ? new SpellingCheck(dictionary, [.. inputs.ExtraWords, .. data.kisiAdiListesi.Select(k => k.isim ?? "")])
            : null;
        var findings = new List<DataFinding>();
        (int FalTipi, List<string> Lines)[] periods =
        [
            (FalTipi.Gunluk, data.gunlukCumleler), (FalTipi.Haftalik, data.haftalikCumleler),
            (FalTipi.Aylik, data.aylikCumleler), (FalTipi.Yillik, data.yillikCumleler),
        ];
        var days = Days(year);
        var done = 0;
        foreach (var (falTipi, lines) in periods)
        {
            var file = SentenceFiles.ForFalTipi(falTipi);
            var fileFindings = CommonFindings(file, lines);
            foreach (var (line, index) in lines.Select((line, index) => (line, index)))
                fileFindings.AddRange(LineFindings(file, index + 1, line, falTipi == FalTipi.Gunluk));
            if (falTipi == FalTipi.Yillik && lines.Count % 12 != 0)
                fileFindings.Add(new(file, 0, $"{lines.Count} lines, not a multiple of 12: each year takes one line per sign"));
            fileFindings.AddRange(WritingChecks.PeriodCollection(falTipi, lines, days, inputs.PeriodEndPhrases, spelling));
            fileFindings.AddRange(NotReadyFindings(file, falTipi, lines, days, () => progress?.Report(++done / (4.0 * days.Count))));
            findings.AddRange(Sorted(fileFindings));
        }

        var birthChart = CommonFindings(SentenceFiles.DogumHaritasi, data.dogumHaritasiCumleler);
        for (var i = 0; i < data.dogumHaritasiCumleler.Count; i++)
            if (data.dogumHaritasiCumleler[i].AsSpan().IndexOfAny('<', '>') is var column and >= 0)
                birthChart.Add(new(SentenceFiles.DogumHaritasi, i + 1,
                    $"angle bracket at column {column + 1}: birth-chart lines are shown as written, without placeholders"));
        birthChart.AddRange(WritingChecks.AsWritten(SentenceFiles.DogumHaritasi, data.dogumHaritasiCumleler, spelling));
        findings.AddRange(Sorted(birthChart));
        if (inputs.BirthChartThemes is { } themes)
            findings.AddRange(BirthChartThemes.Check(data.dogumHaritasiCumleler.Count, themes));
        if (inputs.Uyum is { } uyum)
            findings.AddRange(Sorted([.. CommonFindings(CheckFiles.Uyum, uyum), .. PairTexts.Check(uyum),
                .. WritingChecks.AsWritten(CheckFiles.Uyum, uyum, spelling)]));

        var names = data.kisiAdiListesi.Select(k => k.isim ?? "").ToList();
        var nameFindings = CommonFindings(SentenceFiles.Isimler, names);
        for (var i = 0; i < names.Count; i++)
            if (names[i].Length > 0 && !data.checkForCorrectString(names[i]))
                nameFindings.Add(new(SentenceFiles.Isimler, i + 1,
                    $"\"{names[i]}\" is not an acceptable name (Turkish letters and spaces, at most 20 characters)"));
        findings.AddRange(Sorted(nameFindings));
        return findings;
    }

    /// <summary>Faults of any collection: none at all, empty lines, lines that repeat an earlier one.</summary>
    private static List<DataFinding> CommonFindings(string file, IReadOnlyList<string> lines)
    {
        var findings = new List<DataFinding>();
        if (lines.Count == 0) findings.Add(new(file, 0, "no lines: the file is missing or empty"));
        var firstSeen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) findings.Add(new(file, i + 1, "empty line"));
            else if (!firstSeen.TryAdd(lines[i], i + 1)) findings.Add(new(file, i + 1, $"duplicate of line {firstSeen[lines[i]]}"));
        }
        return findings;
    }

    /// <summary>Unknown placeholders and brackets that open or close nothing.</summary>
    internal static IEnumerable<DataFinding> LineFindings(string file, int lineNumber, string line, bool daily)
    {
        var open = -1;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '<')
            {
                if (open >= 0) yield return new(file, lineNumber, $"stray '<' at column {open + 1}");
                open = i;
            }
            else if (line[i] == '>')
            {
                if (open < 0)
                {
                    yield return new(file, lineNumber, $"stray '>' at column {i + 1}");
                    continue;
                }
                var placeholder = line[open..(i + 1)];
                if (!Placeholders.IsKnown(placeholder)) yield return new(file, lineNumber, $"unknown placeholder {placeholder}");
                open = -1;
            }
        }
        if (open >= 0) yield return new(file, lineNumber, $"stray '<' at column {open + 1}");
        // The greeting ends in a space and the sentence follows it.
        if (daily && line.Length > 0 && char.IsWhiteSpace(line[0]))
            yield return new(file, lineNumber, "starts with a space: daily lines follow the greeting directly");
    }

    private static IEnumerable<DataFinding> NotReadyFindings(string file, int falTipi, List<string> lines,
        IReadOnlyList<DateTime> days, Action dayDone)
    {
        var failures = new int[lines.Count];
        var first = new (string Sign, DateTime Day)[lines.Count];
        foreach (var day in days)
        {
            foreach (var sign in BurcHelper.burclar)
            {
                // The words depend on type, sign and day only, so every line of the day shares them.
                var words = new PlaceholderWords(falTipi, sign, day);
                string Fill(string text) => Placeholders.Replace(text, words);
                for (var i = 0; i < lines.Count; i++)
                {
                    if (FortuneAssembly.Compose(falTipi, sign, false, lines[i], Fill) != FortuneAssembly.NotReadyMessage) continue;
                    if (failures[i]++ == 0) first[i] = (sign, day);
                }
            }
            dayDone();
        }
        var total = days.Count * BurcHelper.burclar.Count;
        for (var i = 0; i < lines.Count; i++)
            if (failures[i] > 0)
                yield return new(file, i + 1, $"shows \"{FortuneAssembly.NotReadyMessage}\" in {failures[i]} of {total} readings "
                    + $"(first: {first[i].Sign}, {first[i].Day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)})");
    }

    private static List<DateTime> Days(int year)
    {
        var days = new List<DateTime>();
        for (var day = new DateTime(year, 1, 1); day.Year == year; day = day.AddDays(1)) days.Add(day);
        return days;
    }

    private static IEnumerable<DataFinding> Sorted(List<DataFinding> findings) => findings.OrderBy(f => f.Line);
}
