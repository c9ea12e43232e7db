using System.Globalization;
using System.Text;

namespace Nurvela.People;

/// <summary>
/// The rule a profile's name follows: letters of any alphabet (the user's name is theirs, Turkish or not), with
/// single spaces, hyphens and apostrophes between them; at most <see cref="MaxLength"/> characters. Whether the
/// greeting can give the name suffixes is a different, narrower question (<see cref="NameGreeting"/>).
/// </summary>
public static class ProfileNames
{
    public const int MaxLength = 40;

    /// <summary>The name as it is kept: surrounding spaces gone, runs of spaces made one.</summary>
    public static string Normalize(string typed) =>
        string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>What is wrong with <paramref name="typed"/>, or <see cref="NameProblem.None"/>.</summary>
    public static NameProblem Check(string typed)
    {
        var name = Normalize(typed);
        if (name.Length == 0) return NameProblem.Empty;
        if (new StringInfo(name).LengthInTextElements > MaxLength) return NameProblem.TooLong;
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsDigit(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.OtherNumber or UnicodeCategory.LetterNumber)
                return NameProblem.Digit;
            if (!Rune.IsLetter(rune) && !IsMark(rune) && rune.Value is not (' ' or '-' or '\'' or '’'))
                return NameProblem.NotALetter;
        }
        // Hyphens and apostrophes join letters; on their own they are no name.
        return name.EnumerateRunes().Any(Rune.IsLetter) ? NameProblem.None : NameProblem.NotALetter;
    }

    /// <summary>The message the profile form shows for <paramref name="problem"/>.</summary>
    public static string Message(NameProblem problem) => problem switch
    {
        NameProblem.Empty => "Lütfen bir ad yazın.",
        NameProblem.TooLong => $"Ad en fazla {MaxLength} harf olabilir.",
        NameProblem.Digit => "Ad rakam içeremez.",
        NameProblem.NotALetter => "Ad yalnızca harf, boşluk, kısa çizgi ve kesme işareti içerebilir.",
        _ => "",
    };

    // Combining marks belong to the letter before them (an "ş" typed as s and a cedilla).
    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
