using Nurvela.Fortune;

namespace Nurvela.Benchmarks.Fortune;

/// <summary>
/// Sentence collections of the shipped sizes, made from a fixed seed so the figures do not move when the real
/// collections change: sentences of 30 to 60 words with two to five placeholders, as the writers use them.
/// </summary>
internal static class SampleSentences
{
    private static readonly string[] Words =
    [
        "bugün", "içinizdeki", "enerji", "yükseliyor", "ve", "çevrenizdeki", "insanlar", "bunu", "hissediyor", "iş",
        "hayatınızda", "beklenmedik", "bir", "kapı", "aralanabilir", "sevdiklerinizle", "geçireceğiniz", "zaman",
        "size", "iyi", "gelecek", "para", "konularında", "temkinli", "olun", "ama", "karamsar", "değil", "sağlığınıza",
        "özen", "gösterin;", "kısa", "bir", "yürüyüş", "zihninizi", "açar.", "Yeni", "fikirler", "için", "uygun", "dönem.",
    ];

    private static readonly string[] Common =
        ["<burca>", "<burcun>", "<burclar>", "<haftaBugunu>", "<3_7>", "<13_17>", "<burc da>", "<burcunda>"];

    private static readonly Dictionary<int, string[]> ByType = new()
    {
        [FalTipi.Gunluk] = Common,
        [FalTipi.Haftalik] = [.. Common, "<haftasinda>", "<haftasina>", "<haftaBugunune>", "<haftaBugunuden>"],
        [FalTipi.Aylik] = [.. Common, "<ayinda>", "<gecenAydan>", "<sonrakiAya>", "<ayin>", "<aylar>"],
        [FalTipi.Yillik] = [.. Common, "<yil>", "<yilinda>", "<gecenYildan>", "<yila da>", "<burcsunuz>"],
    };

    public static List<string> Make(int falTipi, int count, int seed)
    {
        var random = new Random(seed);
        var placeholders = ByType[falTipi];
        var lines = new List<string>(count);
        for (var n = 0; n < count; n++)
        {
            var words = Enumerable.Range(0, random.Next(30, 61)).Select(_ => Words[random.Next(Words.Length)]).ToList();
            for (var k = random.Next(2, 6); k > 0; k--) words.Insert(random.Next(words.Count), placeholders[random.Next(placeholders.Length)]);
            lines.Add("Bugün " + string.Join(" ", words) + ".");
        }
        return lines;
    }
}
