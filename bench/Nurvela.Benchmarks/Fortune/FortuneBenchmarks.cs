using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Nurvela.Astro;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.Benchmarks.Fortune;

/// <summary>
/// Composing reading texts with <see cref="ReadingComposer.Compose"/> against two plain ways of filling the
/// placeholders: the 129 replacements applied with <see cref="string.Replace(string, string?, StringComparison)"/>
/// one after the other, and the same but only for the placeholders the text contains.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class FortuneBenchmarks
{
    private static readonly DateTime Day = new(2026, 5, 13);
    private ReadingComposer composer = null!;

    [GlobalSetup]
    public void Setup()
    {
        IReadOnlyList<string>[] collections =
        [
            SampleSentences.Make(FalTipi.Gunluk, 240, 1), SampleSentences.Make(FalTipi.Haftalik, 104, 2),
            SampleSentences.Make(FalTipi.Aylik, 72, 3), SampleSentences.Make(FalTipi.Yillik, 120, 4), [],
        ];
        composer = new ReadingComposer(collections, [], ReadingTypes.Names, new CapturedLog());
        var ours = ComposeYear(composer.Compose).ToList();
        if (ours.Any(t => t == FortuneAssembly.NotReadyMessage))
            throw new InvalidOperationException("A sample sentence holds a placeholder that does not exist.");
        if (!ComposeYear(Naive).SequenceEqual(ours) || !ComposeYear(NaiveWhereContained).SequenceEqual(ours))
            throw new InvalidOperationException("The composed texts differ from a baseline's.");
    }

    [Benchmark(Baseline = true), BenchmarkCategory("one text")]
    public string OneText_Naive() => Naive(FalTipi.Haftalik, "Koç", false, Day);

    [Benchmark, BenchmarkCategory("one text")]
    public string OneText_NaiveWhereContained() => NaiveWhereContained(FalTipi.Haftalik, "Koç", false, Day);

    [Benchmark, BenchmarkCategory("one text")]
    public string OneText_Composer() => composer.Compose(FalTipi.Haftalik, "Koç", false, Day);

    [Benchmark(Baseline = true), BenchmarkCategory("one year")]
    public int OneYear_Naive() => ComposeYear(Naive).Sum(t => t.Length);

    [Benchmark, BenchmarkCategory("one year")]
    public int OneYear_NaiveWhereContained() => ComposeYear(NaiveWhereContained).Sum(t => t.Length);

    [Benchmark, BenchmarkCategory("one year")]
    public int OneYear_Composer() => ComposeYear(composer.Compose).Sum(t => t.Length);

    /// <summary>The same selection and assembly, with every replacement applied to the text one after the other.</summary>
    private string Naive(int falTipi, string burc, bool yukselenMi, DateTime date) =>
        FortuneAssembly.Compose(falTipi, burc, yukselenMi, composer.BaseText(falTipi, burc, date)!,
            text => Placeholders.ReplaceInOrder(text, new PlaceholderWords(falTipi, burc, date)));

    /// <summary>As <see cref="Naive"/>, but a word is only made for a placeholder the text still contains.</summary>
    private string NaiveWhereContained(int falTipi, string burc, bool yukselenMi, DateTime date) =>
        FortuneAssembly.Compose(falTipi, burc, yukselenMi, composer.BaseText(falTipi, burc, date)!, text =>
        {
            var words = new PlaceholderWords(falTipi, burc, date);
            foreach (var replacement in PlaceholderTable.InOrder)
                if (text.Contains(replacement.Text, StringComparison.Ordinal))
                    text = text.Replace(replacement.Text, replacement.Value(words), StringComparison.Ordinal);
            return text;
        });

    /// <summary>Every daily, weekly, monthly and yearly text of all twelve signs on every day of 2026.</summary>
    private static IEnumerable<string> ComposeYear(Func<int, string, bool, DateTime, string> compose)
    {
        for (var day = new DateTime(2026, 1, 1); day.Year == 2026; day = day.AddDays(1))
            foreach (var burc in BurcHelper.burclar)
                for (var falTipi = FalTipi.Gunluk; falTipi <= FalTipi.Yillik; falTipi++)
                    yield return compose(falTipi, burc, false, day);
    }
}
