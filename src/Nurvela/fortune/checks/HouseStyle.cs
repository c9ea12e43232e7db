using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The column's house style where a program can see it: a small letter after a colon (a name keeps its capital, a
/// quotation its own); no weekday in a weekly text, which is read on all seven; and the reader's relationship status
/// ("ilişkiniz varsa…, yalnızsanız…") spoken to in at most a third of a collection's lines.
/// </summary>
public static class HouseStyle
{
    /// <summary>Words said to the reader's relationship status; a line with any of them uses the formula.</summary>
    public static readonly PeriodEndPhrases StatusPhrases = new([
        "ilişkiniz varsa", "ilişki içindeyseniz", "ilişkideyseniz", "beraberliğiniz varsa", "hayatınızda biri varsa",
        "sevgiliniz varsa", "partneriniz varsa", "sevdiğiniz biri varsa", "bir ilişki yaşıyorsanız", "evliyseniz",
        "birlikteyseniz", "yalnızsanız", "bekârsanız", "bekarsanız", "biriyle değilseniz", "biriyle birlikte değilseniz",
        "gönlünüz boşsa", "gönlünüz şimdilik boşsa", "gönlünüz birine bağlıysa", "kalbiniz boşsa", "kalbiniz boştaysa",
        "kalbiniz şimdilik boşsa", "kalbiniz birine bağlıysa", "ilişkisi olanlar*", "yalnız olanlar*", "bekâr olanlar*",
    ]);

    // Names that keep their capital after a colon, beside the signs and months and any word with an apostrophe.
    private static readonly HashSet<string> Names = new(
        ["Güneş", "Ay", "Merkür", "Venüs", "Mars", "Jüpiter", "Satürn", "Uranüs", "Neptün", "Plüton", "Dünya", "Türkiye",
         .. BurcHelper.burclar, .. Enumerable.Range(1, 12).Select(BurcHelper.ayStringiGetir)], StringComparer.Ordinal);

    // The days' names in their forms; "pazar" and "salı" only as whole forms, since "pazarlık" and "salıvermek" are other words.
    private static readonly string[] WeekdayStems = ["pazartesi", "çarşamba", "perşembe", "cuma"];
    private static readonly HashSet<string> WeekdayForms = new(
        from stem in new[] { "pazar", "salı" }
        from ending in new[] { "", "ı", "a", "ya", "yı", "da", "dan", "ın", "nın", "ları", "lar", "ki", "dır" }
        where !(stem == "pazar" && ending is "ya" or "yı" or "nın") && !(stem == "salı" && ending is "ı" or "a" or "ın")
        select stem + ending, StringComparer.Ordinal);

    /// <summary>A capital after a colon that starts no name nor quotation.</summary>
    public static IEnumerable<DataFinding> Colons(string file, int lineNumber, string line)
    {
        var tokens = LineWords.Tokens(line);
        for (var i = 0; i + 1 < tokens.Count; i++)
        {
            if (!tokens[i].EndsWith(':')) continue;
            var next = tokens[i + 1];
            if (next.Length == 0 || !char.IsUpper(next[0]) || next.Contains('\'') || next.Contains('’')) continue;
            var word = next.TrimEnd(',', '.', ';', ':', '!', '?');
            if (Names.Contains(word)) continue;
            yield return new(file, lineNumber,
                $"\"{tokens[i]} {word}\": after a colon the house style writes a small letter (a name keeps its capital)");
        }
    }

    /// <summary>The weekdays a weekly line names (in the forms <see cref="LineWords.Normalized"/> gives).</summary>
    public static IEnumerable<string> Weekdays(IEnumerable<string> words) =>
        words.Where(w => WeekdayForms.Contains(w) || WeekdayStems.Any(s => w.StartsWith(s, StringComparison.Ordinal))).Distinct();

    /// <summary>A collection whose lines speak to the relationship status in more than a third of them.</summary>
    public static IEnumerable<DataFinding> StatusFormula(string file, IReadOnlyList<string> lines)
    {
        var formula = lines.Count(line => StatusPhrases.FoundIn(LineWords.Normalized(line)).Any());
        if (formula * 3 > lines.Count)
            yield return new(file, 0, string.Create(CultureInfo.InvariantCulture,
                $"{formula} of {lines.Count} lines speak to the reader's relationship status (\"ilişkiniz varsa\", "
                + $"\"yalnızsanız\"…): at most a third ({lines.Count / 3}) may"));
    }
}
