using System.Globalization;
using System.Text;
using Nurvela.Engine.Graphics;

namespace Nurvela.People;

/// <summary>
/// The rule a profile's name follows: letters of any alphabet (the user's name is theirs, Turkish or not), with
/// single spaces, hyphens and apostrophes between them; at most <see cref="MaxLength"/> characters, each combining mark
/// counted; only letters the app's font can show (Latin, Greek and Cyrillic ones). Whether the greeting can give the
/// name suffixes is a different, narrower question (<see cref="NameGreeting"/>).
/// </summary>
public static class ProfileNames
{
    public const int MaxLength = 40;

    /// <summary>The name as it is kept: surrounding spaces gone, runs of spaces made one.</summary>
    public static string Normalize(string typed) =>
        string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>
    /// The name as the form keeps a new one: <see cref="Normalize"/>d and composed, so that a letter typed as its
    /// base and a combining mark is the one letter the font draws. Names kept before are read as they are.
    /// </summary>
    public static string Compose(string typed)
    {
        var name = Normalize(typed);
        return Composed(name) ?? name;
    }

    /// <summary>
    /// What is wrong with <paramref name="typed"/>, or <see cref="NameProblem.None"/>; whether its letters can be
    /// drawn is asked of the name once composed (<see cref="Compose"/>).
    /// </summary>
    public static NameProblem Check(string typed)
    {
        var name = Normalize(typed);
        if (name.Length == 0) return NameProblem.Empty;
        if (Composed(name) is not { } composed) return NameProblem.NotALetter;
        var length = 0;
        foreach (var _ in composed.EnumerateRunes()) length++;
        // Every mark that composes with nothing counts, so a letter under thousands of marks is not one letter.
        if (length > MaxLength) return NameProblem.TooLong;
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsDigit(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.OtherNumber or UnicodeCategory.LetterNumber)
                return NameProblem.Digit;
            if (!Rune.IsLetter(rune) && !IsMark(rune) && rune.Value is not (' ' or '-' or '\'' or '’'))
                return NameProblem.NotALetter;
        }
        // Hyphens and apostrophes join letters; on their own they are no name.
        if (!name.EnumerateRunes().Any(Rune.IsLetter)) return NameProblem.NotALetter;
        // A mark left over after composing has no glyph of its own to sit on a letter with.
        foreach (var rune in composed.EnumerateRunes())
            if (!TextGlyphs.Covers(rune)) return NameProblem.NotDrawable;
        return NameProblem.None;
    }

    // Null for text that is not well formed (a lone surrogate), which cannot be composed.
    private static string? Composed(string name)
    {
        try
        {
            return name.Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The message the profile form shows for <paramref name="problem"/>.</summary>
    public static string Message(NameProblem problem) => problem switch
    {
        NameProblem.Empty => "Lütfen bir ad yazın.",
        NameProblem.TooLong => $"Ad en fazla {MaxLength} harf olabilir.",
        NameProblem.Digit => "Ad rakam içeremez.",
        NameProblem.NotALetter => "Ad yalnızca harf, boşluk, kısa çizgi ve kesme işareti içerebilir.",
        NameProblem.NotDrawable => "Ad yalnızca Latin, Yunan ya da Kiril harfleriyle yazılabilir.",
        _ => "",
    };

    // Combining marks belong to the letter before them (an "ş" typed as s and a cedilla).
    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
