using System.Collections.Concurrent;
using System.Globalization;
using Nurvela.Astro;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// Looks the words of texts up in a spelling dictionary, each distinct word once. A word with an apostrophe is a
/// proper noun or a number with its case ending (Koç'lar, 2026'da, Mayıs'ın): only the part before the apostrophe is
/// looked up, and it must not start in lower case. A word written with a circumflex (hikâye) is right when the
/// dictionary knows it without (hikaye). Numbers, the sign, month and weekday names and the <paramref name="knownWords"/> (the exceptions list,
/// the personal names) are known without the dictionary.
/// </summary>
public sealed class SpellingCheck(Func<string, bool> dictionary, IEnumerable<string> knownWords)
{
    private static readonly TextInfo Turkce = CultureInfo.GetCultureInfo("tr-TR").TextInfo;

    private readonly HashSet<string> known = new(
        knownWords.Select(w => w.Trim()).Where(w => w.Length > 0)
            .Concat(BurcHelper.burclar).Concat(BurcHelper.ayListesi).Concat(BurcHelper.gunListesi),
        StringComparer.Ordinal);

    // The collections are checked on several threads at once; the dictionary is asked one word at a time.
    private readonly ConcurrentDictionary<string, bool> verdicts = new(StringComparer.Ordinal);
    private readonly Lock asking = new();

    /// <summary>How many distinct words have been looked up so far.</summary>
    public int DistinctWords => verdicts.Count;

    /// <summary>The words of <paramref name="texts"/> that are not known, each once, in the order they first occur.</summary>
    public IEnumerable<string> UnknownWords(IEnumerable<string> texts)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in texts)
            foreach (var word in Words(text))
                if (seen.Add(word) && !IsKnown(word))
                    yield return word;
    }

    /// <summary>True when <paramref name="word"/> is spelt right, by the rules above.</summary>
    public bool IsKnown(string word)
    {
        if (verdicts.TryGetValue(word, out var verdict)) return verdict;
        lock (asking) return verdicts.GetOrAdd(word, LookUp);
    }

    /// <summary>
    /// The words of a text: runs of letters and digits, with apostrophes inside them; every other character
    /// (spaces, punctuation, hyphens, quotes) separates words.
    /// </summary>
    public static IEnumerable<string> Words(string text)
    {
        var start = -1;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && IsWordCharacter(text[i]))
            {
                if (start < 0) start = i;
                continue;
            }
            // An apostrophe belongs to the word when a letter or digit follows it.
            if (i < text.Length && start >= 0 && IsApostrophe(text[i]) && i + 1 < text.Length && IsWordCharacter(text[i + 1]))
                continue;
            if (start >= 0) yield return text[start..i];
            start = -1;
        }
    }

    private bool LookUp(string word)
    {
        var apostrophe = word.AsSpan().IndexOfAny('\'', '\u2019');
        var stem = apostrophe >= 0 ? word[..apostrophe] : word;
        if (stem.All(char.IsAsciiDigit)) return true;
        // Only proper nouns take an apostrophe, so a lower-case word before one is wrong whatever it is.
        if (apostrophe >= 0 && char.IsLower(stem[0])) return false;
        if (known.Contains(stem) || known.Contains(Turkce.ToLower(stem[0]) + stem[1..])) return true;
        if (dictionary(stem)) return true;
        // The dictionary spells without the circumflex that the Turkish Language Association keeps in words such
        // as hikâye, kâğıt and rüzgâr: such a word is right when its plain form is.
        return stem.AsSpan().IndexOfAny('â', 'î', 'û') >= 0 && dictionary(WithoutCircumflex(stem));
    }

    /// <summary><paramref name="word"/> with â, î and û written as a, i and u.</summary>
    public static string WithoutCircumflex(string word) => word.Replace('â', 'a').Replace('î', 'i').Replace('û', 'u');

    private static bool IsWordCharacter(char c) =>
        char.IsLetterOrDigit(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    private static bool IsApostrophe(char c) => c is '\'' or '\u2019';
}
