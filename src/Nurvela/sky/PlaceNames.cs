using Nurvela.Turkish;
using System.Text;

namespace Nurvela.Sky;

/// <summary>
/// Place names compared the way a Turkish user types them: case does not matter under the Turkish rules (I and ı,
/// İ and i), and neither do the Turkish letters, so "ISTANBUL", "istanbul" and "İstanbul" are one name, as are
/// "Igdir" and "Iğdır". Comparisons of the folded forms are ordinal.
/// </summary>
public static class PlaceNames
{
    public static string Fold(string name)
    {
        var lower = TurkishCase.ToLower(name.Trim());
        var folded = new StringBuilder(lower.Length);
        var space = false;
        foreach (var c in lower)
        {
            if (char.IsWhiteSpace(c) || c is '-' or '_')
            {
                space = folded.Length > 0;
                continue;
            }
            if (space) folded.Append(' ');
            space = false;
            folded.Append(c switch
            {
                'ç' => 'c', 'ğ' => 'g', 'ı' => 'i', 'ö' => 'o', 'ş' => 's', 'ü' => 'u', 'â' => 'a', 'î' => 'i', 'û' => 'u',
                _ => c,
            });
        }
        return folded.ToString();
    }

    /// <summary>The Levenshtein distance: insertions, deletions and substitutions needed to turn one text into the other.</summary>
    public static int Distance(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++) previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= b.Length; j++)
                current[j] = Math.Min(Math.Min(current[j - 1], previous[j]) + 1, previous[j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}
