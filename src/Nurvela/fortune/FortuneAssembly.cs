using System.Globalization;
using System.Text;
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>Turns chosen sentences into the finished texts of the fortune screen.</summary>
public static class FortuneAssembly
{
    /// <summary>Shown in place of a text whose placeholders could not all be filled.</summary>
    public const string NotReadyMessage = "Bu nurvela henüz hazır değil.";

    /// <summary>Shown when the sentences of a daily, weekly, monthly or yearly reading are missing.</summary>
    public const string UnavailableMessage = "Bu yorum şu anda hazırlanamıyor: yorum metinleri bulunamadı.";

    /// <summary>Shown when the birth-chart sentences are missing.</summary>
    public const string BirthChartUnavailableMessage =
        "Doğum haritası yorumu şu anda hazırlanamıyor: yorum metinleri bulunamadı.";

    private const string Greeting = "Sevgili <burclar> ";

    /// <summary>
    /// The sign or ascendant text made of <paramref name="baseText"/>: a header line, for a daily reading the greeting
    /// with the sentence's first letter in lower case, every placeholder filled; the not-ready message when a bracket
    /// is left over.
    /// </summary>
    public static string Compose(int falTipi, string burc, bool yukselenMi, string baseText, DateTime date) =>
        Compose(falTipi, burc, yukselenMi, baseText, text => Placeholders.Replace(text, new PlaceholderWords(falTipi, burc, date)));

    /// <summary>As above, with the placeholders filled by <paramref name="fill"/>.</summary>
    public static string Compose(int falTipi, string burc, bool yukselenMi, string baseText, Func<string, string> fill)
    {
        var header = (yukselenMi ? "Yükselen: " : "Burç: ") + burc + "\n";
        var filled = fill(header + Body(falTipi, baseText));
        return filled.AsSpan().IndexOfAny('<', '>') >= 0 ? NotReadyMessage : filled;
    }

    /// <summary>
    /// The text below the header line, placeholders not yet filled: for a daily reading the greeting and the
    /// sentence, otherwise the sentence. The header holds no bracket, so this alone decides whether a text comes
    /// out as <see cref="NotReadyMessage"/>.
    /// </summary>
    public static string Body(int falTipi, string baseText) =>
        ReadingTypes.Find(falTipi) is { Greets: true } ? WithGreeting(baseText) : baseText;

    /// <summary>
    /// The birth-chart text: the birth date and time, then ten sentences picked by hashes of the birth numbers, each
    /// followed by a space, no sentence twice while the collection has others; null when there are no sentences.
    /// </summary>
    public static string? BirthChart(int year, int month, int day, int hour, int minute, IReadOnlyList<string> sentences)
    {
        if (sentences.Count == 0) return null;
        var text = new StringBuilder()
            .Append(" Doğum Tarihiniz: ").Append(TwoDigits(day)).Append('.').Append(TwoDigits(month)).Append('.')
            .Append(Decimal(year)).Append('\n')
            .Append(" Doğum Saatiniz: ").Append(TwoDigits(hour)).Append(':').Append(TwoDigits(minute)).Append('\n');
        // The key has no separators, so 11 January and 1 November of one year give the same sentences.
        var keyStart = Decimal(year) + Decimal(month) + Decimal(day) + Decimal(hour) + Decimal(minute);
        var picked = new HashSet<int>();
        for (var i = 0; i < 10; i++)
        {
            var h = StringHasher.Mutlak(StringHasher.Hash(keyStart + Decimal(i)));
            var at = (int)(h % (uint)sentences.Count);
            // Two hashes can land on one sentence, and a text that says a sentence twice reads as a fault: the later
            // pick moves on to the next sentence not yet told, so a chart whose hashes never meet reads as before.
            while (picked.Count < sentences.Count && !picked.Add(at)) at = (at + 1) % sentences.Count;
            text.Append(sentences[at]).Append(' ');
        }
        return text.ToString();
    }

    // A daily sentence is written to stand alone; behind the greeting its first letter goes to lower case, by the
    // Turkish rules (I to ı, İ to i).
    private static string WithGreeting(string baseText) =>
        baseText.Length == 0 ? Greeting : Greeting + TurkishCase.ToLower(baseText[0]) + baseText[1..];

    private static string TwoDigits(int n) => n > 9 ? Decimal(n) : "0" + Decimal(n);

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
