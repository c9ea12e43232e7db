using System.Globalization;
using Nurvela.Astro;
using Nurvela.Fortune.Checks;
using Nurvela.Turkish;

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
    public static IReadOnlyList<DataFinding> Run(ReadingComposer data, int year, IProgress<double>? progress = null,
        CheckInputs? inputs = null)
    {
        inputs ??= new CheckInputs();
        var spelling = inputs.Dictionary is { } dictionary
            ? new SpellingCheck(dictionary, [.. inputs.ExtraWords, .. data.PersonalNames.Select(k => k.isim ?? "")])
            : null;
        var findings = new List<DataFinding>();
        var days = Days(year);
        var periodic = ReadingTypes.Periodic;
        // The share done counts each day of each collection composed and each collection's writing rules checked.
        var (done, units, reporting) = (0, periodic.Count * (days.Count + 1), new Lock());
        void Done()
        {
            lock (reporting) progress?.Report(++done / (double)units);
        }
        // The writing rules of each collection run on a worker of their own while the days are composed on the
        // other cores: run between the collections' composing, on one core, they had left every other core idle
        // for half the check. The spelling check they share is safe on several threads.
        var writing = periodic.Select(type => Task.Run(() =>
        {
            var found = WritingChecks.PeriodCollection(type.Id, data.Sentences(type.Id), days, inputs.PeriodEndPhrases, spelling).ToList();
            Done();
            return found;
        })).ToList();
        var notReady = NotReadyFindings(periodic, data, days, Done);
        var written = writing.Select(task => task.GetAwaiter().GetResult()).ToList();
        for (var t = 0; t < periodic.Count; t++)
        {
            var (falTipi, file, lines) = (periodic[t].Id, periodic[t].File, data.Sentences(periodic[t].Id));
            var fileFindings = CommonFindings(file, lines);
            foreach (var (line, index) in lines.Select((line, index) => (line, index)))
                fileFindings.AddRange(LineFindings(file, index + 1, line, falTipi == FalTipi.Gunluk));
            if (falTipi == FalTipi.Yillik && lines.Count % 12 != 0)
                fileFindings.Add(new(file, 0, $"{lines.Count} lines, not a multiple of 12: each year takes one line per sign"));
            fileFindings.AddRange(written[t]);
            fileFindings.AddRange(notReady[t]);
            findings.AddRange(Sorted(fileFindings));
        }

        var birthChartLines = data.Sentences(FalTipi.DogumHaritasi);
        var birthChart = CommonFindings(SentenceFiles.DogumHaritasi, birthChartLines);
        for (var i = 0; i < birthChartLines.Count; i++)
            birthChart.AddRange(EncodingFindings(SentenceFiles.DogumHaritasi, i + 1, birthChartLines[i]));
        for (var i = 0; i < birthChartLines.Count; i++)
            if (birthChartLines[i].AsSpan().IndexOfAny('<', '>') is var column and >= 0)
                birthChart.Add(new(SentenceFiles.DogumHaritasi, i + 1,
                    $"angle bracket at column {column + 1}: birth-chart lines are shown as written, without placeholders"));
        for (var i = 0; i < birthChartLines.Count; i++)
            birthChart.AddRange(HouseStyle.Colons(SentenceFiles.DogumHaritasi, i + 1, birthChartLines[i]));
        birthChart.AddRange(WritingChecks.AsWritten(SentenceFiles.DogumHaritasi, birthChartLines, spelling));
        findings.AddRange(Sorted(birthChart));
        if (inputs.BirthChartThemes is { } themes)
            findings.AddRange(BirthChartThemes.Check(birthChartLines.Count, themes));
        if (inputs.Uyum is { } uyum)
            findings.AddRange(Sorted([.. CommonFindings(CheckFiles.Uyum, uyum), .. PairTexts.Check(uyum),
                .. WritingChecks.AsWritten(CheckFiles.Uyum, PairTexts.Texts(uyum), spelling)]));

        var names = data.PersonalNames.Select(k => k.isim ?? "").ToList();
        var nameFindings = CommonFindings(SentenceFiles.Isimler, names);
        for (var i = 0; i < names.Count; i++)
            if (names[i].Length > 0 && !PersonalNames.IsAcceptable(names[i]))
                nameFindings.Add(new(SentenceFiles.Isimler, i + 1,
                    $"\"{names[i]}\" is not an acceptable name (Turkish letters and spaces, at most 20 characters)"));
        findings.AddRange(Sorted(nameFindings));

        var collections = ReadingTypes.All.Select(t => (t.File, data.Sentences(t.Id))).ToList();
        if (inputs.Uyum is { } pairs) collections.Add((CheckFiles.Uyum, PairTexts.Texts(pairs)));
        findings.AddRange(SpellingConsistency.Check(collections));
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

    /// <summary>Bytes that were no UTF-8 (read as U+FFFD) and NUL bytes, which readers would see as garbage.</summary>
    private static IEnumerable<DataFinding> EncodingFindings(string file, int lineNumber, string line)
    {
        if (line.IndexOf('\uFFFD') is var malformed and >= 0)
            yield return new(file, lineNumber, $"malformed UTF-8 at column {malformed + 1} (shown as \uFFFD)");
        if (line.IndexOf('\0') is var nul and >= 0) yield return new(file, lineNumber, $"NUL byte at column {nul + 1}");
    }

    /// <summary>Unknown placeholders, brackets that open or close nothing, and bytes that are no text.</summary>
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
        foreach (var finding in EncodingFindings(file, lineNumber, line)) yield return finding;
        // The greeting ends in a space and the sentence follows it.
        if (daily && line.Length > 0 && char.IsWhiteSpace(line[0]))
            yield return new(file, lineNumber, "starts with a space: daily lines follow the greeting directly");
    }

    /// <remarks>
    /// The days of all the collections are composed on every core at once, as one loop (one after the other, each
    /// collection's last days had left most cores idle); each worker keeps its own counts, and the counts are summed
    /// and the first failure taken as the earliest day and sign, so the report is the same however the days were
    /// shared out.
    /// </remarks>
    private static List<List<DataFinding>> NotReadyFindings(IReadOnlyList<ReadingType> types, ReadingComposer data,
        IReadOnlyList<DateTime> days, Action dayDone)
    {
        var signs = BurcHelper.burclar;
        var lines = types.Select(type => data.Sentences(type.Id)).ToArray();
        var failures = lines.Select(l => new int[l.Count]).ToArray();
        var first = lines.Select(l => Enumerable.Repeat(int.MaxValue, l.Count).ToArray()).ToArray();
        var merge = new Lock();
        // What a composed text holds besides its body is its header, which has no bracket; so whether a text is
        // the not-ready message depends on its filled body only, made once per line.
        var bodies = types.Select((type, t) => lines[t].Select(line => FortuneAssembly.Body(type.Id, line)).ToArray()).ToArray();
        Parallel.For(0, types.Count * days.Count,
            () => (Failures: lines.Select(l => new int[l.Count]).ToArray(), First: lines.Select(l => Enumerable.Repeat(int.MaxValue, l.Count).ToArray()).ToArray()),
            (item, _, local) =>
            {
                var (t, dayIndex) = (item / days.Count, item % days.Count);
                var (typeBodies, typeFailures, typeFirst) = (bodies[t], local.Failures[t], local.First[t]);
                for (var signIndex = 0; signIndex < signs.Count; signIndex++)
                {
                    var sign = signs[signIndex];
                    // The words depend on type, sign and day only, so every line of the day shares them.
                    var words = new PlaceholderWords(types[t].Id, sign, days[dayIndex]);
                    for (var i = 0; i < typeBodies.Length; i++)
                    {
                        if (!Placeholders.LeavesBracket(typeBodies[i], words)) continue;
                        typeFailures[i]++;
                        typeFirst[i] = Math.Min(typeFirst[i], dayIndex * signs.Count + signIndex);
                    }
                }
                dayDone();
                return local;
            },
            local =>
            {
                lock (merge)
                    for (var t = 0; t < types.Count; t++)
                        for (var i = 0; i < lines[t].Count; i++)
                        {
                            failures[t][i] += local.Failures[t][i];
                            first[t][i] = Math.Min(first[t][i], local.First[t][i]);
                        }
            });
        var total = days.Count * signs.Count;
        var findings = new List<List<DataFinding>>();
        for (var t = 0; t < types.Count; t++)
        {
            var found = new List<DataFinding>();
            for (var i = 0; i < lines[t].Count; i++)
            {
                if (failures[t][i] == 0) continue;
                var (day, sign) = (days[first[t][i] / signs.Count], signs[first[t][i] % signs.Count]);
                found.Add(new(types[t].File, i + 1, $"shows \"{FortuneAssembly.NotReadyMessage}\" in {failures[t][i]} of {total} readings "
                    + $"(first: {sign}, {day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)})"));
            }
            findings.Add(found);
        }
        return findings;
    }

    private static List<DateTime> Days(int year)
    {
        var days = new List<DateTime>();
        for (var day = new DateTime(year, 1, 1); day.Year == year; day = day.AddDays(1)) days.Add(day);
        return days;
    }

    private static IEnumerable<DataFinding> Sorted(List<DataFinding> findings) => findings.OrderBy(f => f.Line);
}
