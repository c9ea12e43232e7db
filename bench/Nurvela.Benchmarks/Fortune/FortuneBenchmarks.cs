using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Nurvela.App;
using Nurvela.Astro;
using Nurvela.Engine.Hosting;
using Nurvela.Fortune;

namespace Nurvela.Benchmarks.Fortune;

/// <summary>
/// Composing reading texts with <see cref="GeneralController.FaliHazirla"/> against the naive way: the 129
/// replacements applied with <see cref="string.Replace(string, string?, StringComparison)"/> one after the other.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class FortuneBenchmarks
{
    private static readonly DateTime Day = new(2026, 5, 13);
    private GeneralController controller = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost();
        controller = host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now));
        controller.falTipiList = [.. GeneralController.FalTipiNames];
        controller.gunlukCumleler.AddRange(SampleSentences.Make(FalTipi.Gunluk, 240, 1));
        controller.haftalikCumleler.AddRange(SampleSentences.Make(FalTipi.Haftalik, 104, 2));
        controller.aylikCumleler.AddRange(SampleSentences.Make(FalTipi.Aylik, 72, 3));
        controller.yillikCumleler.AddRange(SampleSentences.Make(FalTipi.Yillik, 120, 4));
        controller.currentDate = Day;
        if (!ComposeYear(Naive).SequenceEqual(ComposeYear(controller.FaliHazirla)))
            throw new InvalidOperationException("The composed texts differ from the naive baseline's.");
    }

    [Benchmark(Baseline = true), BenchmarkCategory("one text")]
    public string OneText_Naive()
    {
        controller.currentDate = Day;
        return Naive(FalTipi.Haftalik, "Koç", false);
    }

    [Benchmark, BenchmarkCategory("one text")]
    public string OneText_FaliHazirla()
    {
        controller.currentDate = Day;
        return controller.FaliHazirla(FalTipi.Haftalik, "Koç", false);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("one year")]
    public int OneYear_Naive() => ComposeYear(Naive).Sum(t => t.Length);

    [Benchmark, BenchmarkCategory("one year")]
    public int OneYear_FaliHazirla() => ComposeYear(controller.FaliHazirla).Sum(t => t.Length);

    /// <summary>The same selection and assembly, with the placeholders filled one replacement after the other.</summary>
    private string Naive(int falTipi, string burc, bool yukselenMi)
    {
        var date = controller.currentDate;
        return FortuneAssembly.Compose(falTipi, burc, yukselenMi, controller.GetFalBaseText(falTipi, burc)!,
            text => Placeholders.ReplaceInOrder(text, new PlaceholderWords(falTipi, burc, date)));
    }

    /// <summary>Every daily, weekly, monthly and yearly text of all twelve signs on every day of 2026.</summary>
    private IEnumerable<string> ComposeYear(Func<int, string, bool, string> compose)
    {
        for (var day = new DateTime(2026, 1, 1); day.Year == 2026; day = day.AddDays(1))
        {
            controller.currentDate = day;
            foreach (var burc in BurcHelper.burclar)
                for (var falTipi = FalTipi.Gunluk; falTipi <= FalTipi.Yillik; falTipi++)
                    yield return compose(falTipi, burc, false);
        }
    }
}
