using System.Globalization;

namespace Nurvela.Fortune.Checks;

/// <summary>
/// The words of a line as written: tokens between whitespace, where a placeholder is one piece even when it holds a
/// space (<c>&lt;burca da&gt;</c>).
/// </summary>
public static class LineWords
{
    private static readonly TextInfo Turkce = CultureInfo.GetCultureInfo("tr-TR").TextInfo;

    /// <summary>The tokens of <paramref name="line"/>, punctuation included, in order.</summary>
    public static List<string> Tokens(string line)
    {
        var tokens = new List<string>();
        var start = -1;
        for (var i = 0; i < line.Length; i++)
        {
            if (char.IsWhiteSpace(line[i]))
            {
                if (start >= 0) tokens.Add(line[start..i]);
                start = -1;
                continue;
            }
            if (start < 0) start = i;
            // A placeholder runs to its closing bracket; a '<' that closes nothing is an ordinary character here.
            if (line[i] == '<' && line.AsSpan(i + 1).IndexOfAny('<', '>') is var next and >= 0 && line[i + 1 + next] == '>')
                i += 1 + next;
        }
        if (start >= 0) tokens.Add(line[start..]);
        return tokens;
    }

    /// <summary>The number of tokens that hold a letter or a digit; a placeholder counts as one word.</summary>
    public static int Count(string line) => Tokens(line).Count(t => t.Any(char.IsLetterOrDigit));

    /// <summary>
    /// The tokens in lower case by the Turkish rules, with punctuation trimmed from both ends; tokens with nothing left
    /// are dropped. Placeholders keep their letters as written.
    /// </summary>
    public static List<string> Normalized(string line) =>
        [.. Tokens(line).Select(Normalize).Where(t => t.Length > 0)];

    /// <summary>One token in lower case by the Turkish rules, without the punctuation around it.</summary>
    public static string Normalize(string token)
    {
        int start = 0, end = token.Length;
        while (start < end && !char.IsLetterOrDigit(token[start]) && token[start] != '<') start++;
        while (end > start && !char.IsLetterOrDigit(token[end - 1]) && token[end - 1] != '>') end--;
        var word = token[start..end];
        return word.StartsWith('<') ? word : Turkce.ToLower(word);
    }
}
