using System.Globalization;
using Nurvela.Engine.Platform;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// Composes any reading for any sign, ascendant, date or birth data from the sentence collections, without a
/// scene. One loaded with <see cref="Load"/> owns copies of its collections and never changes, so any number of
/// threads may compose with it at once.
/// </summary>
public sealed class ReadingComposer
{
    private readonly IReadOnlyList<IReadOnlyList<string>> collections;
    private readonly IReadOnlyList<string> names;
    private readonly ILog log;
    private readonly string component;

    /// <param name="collections">The five sentence collections, in <c>falTipi</c> order; used as given, not copied.</param>
    /// <param name="personalNames">The personal-name records.</param>
    /// <param name="readingNames">The reading names that go into the selection keys, in <c>falTipi</c> order.</param>
    /// <param name="log">Hears about a collection that is missing when a reading needs it.</param>
    /// <param name="component">The name the log messages begin with, in square brackets.</param>
    public ReadingComposer(IReadOnlyList<IReadOnlyList<string>> collections, IReadOnlyList<EkliKelime> personalNames,
        IReadOnlyList<string> readingNames, ILog log, string component = nameof(ReadingComposer))
    {
        if (collections.Count != ReadingTypes.All.Count)
            throw new ArgumentException($"Expected {ReadingTypes.All.Count} collections, one per reading type.", nameof(collections));
        this.collections = collections;
        PersonalNames = personalNames;
        names = readingNames;
        this.log = log;
        this.component = component;
    }

    /// <summary>The personal-name records of the names file.</summary>
    public IReadOnlyList<EkliKelime> PersonalNames { get; }

    /// <summary>
    /// Reads the six data files of <paramref name="source"/> the way the app does at start-up; an absent file
    /// gives an empty collection, and a failure keeps what was read before it (and is logged).
    /// </summary>
    public static ReadingComposer Load(ITextAssets source, ILog log)
    {
        var lists = ReadingTypes.All.Select(_ => new List<string>()).ToArray();
        var personalNames = new List<EkliKelime>();
        SentenceData.AppendLines(ReadingTypes.All.Select(t => source.Load(t.File)).ToArray(), lists,
            source.Load(SentenceFiles.Isimler), personalNames, log);
        return new ReadingComposer(lists.Select(l => (IReadOnlyList<string>)l.ToArray()).ToArray(), personalNames.ToArray(),
            ReadingTypes.Names, log);
    }

    /// <summary>The sentence collection of <paramref name="falTipi"/>; empty for a number no type has.</summary>
    public IReadOnlyList<string> Sentences(int falTipi) => ReadingTypes.Exists(falTipi) ? collections[falTipi] : [];

    /// <summary>
    /// The daily, weekly, monthly or yearly text of <paramref name="burc"/> for <paramref name="date"/>: the
    /// sun-sign text, or with <paramref name="yukselenMi"/> the ascendant text. A missing collection gives a
    /// message for the reader and an error in the log.
    /// </summary>
    public string Compose(int falTipi, string burc, bool yukselenMi, DateTime date)
    {
        if (!ReadingTypes.IsPeriodic(falTipi))
        {
            log.Error($"[{component}] There is no sign reading of type {falTipi.ToString(CultureInfo.InvariantCulture)}.");
            return FortuneAssembly.UnavailableMessage;
        }
        if (BaseText(falTipi, burc, date) is not { } baseText)
        {
            ReportMissing(falTipi);
            return FortuneAssembly.UnavailableMessage;
        }
        return FortuneAssembly.Compose(falTipi, burc, yukselenMi, baseText, date);
    }

    /// <summary>The birth-chart text of a birth date and time (the values, not drop-down positions).</summary>
    public string BirthChart(int year, int month, int day, int hour, int minute)
    {
        if (FortuneAssembly.BirthChart(year, month, day, hour, minute, collections[FalTipi.DogumHaritasi]) is { } text) return text;
        ReportMissing(FalTipi.DogumHaritasi);
        return FortuneAssembly.BirthChartUnavailableMessage;
    }

    /// <summary>The sentence <paramref name="burc"/> gets on <paramref name="date"/>, unchanged; null when its collection is empty.</summary>
    public string? BaseText(int falTipi, string burc, DateTime date)
    {
        var sentences = Sentences(falTipi);
        return FortuneSelection.SentencePosition(falTipi, burc, date, sentences.Count, names) is { } i ? sentences[i] : null;
    }

    /// <summary><paramref name="text"/> with every known placeholder filled for <paramref name="burc"/> and <paramref name="date"/>.</summary>
    public static string FillPlaceholders(int falTipi, string text, string burc, DateTime date) =>
        Placeholders.Replace(text, new PlaceholderWords(falTipi, burc, date));

    // An empty collection has no sentence to pick: the reader gets a message, the log names the file to ship.
    private void ReportMissing(int falTipi) =>
        log.Error($"[{component}] No sentences for \"{ReadingTypes.All[falTipi].Name}\": "
            + $"the data file {ReadingTypes.All[falTipi].File} is missing or empty.");
}
