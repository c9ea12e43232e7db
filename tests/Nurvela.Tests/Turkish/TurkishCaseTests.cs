/*
 * Compares TurkishCase with the tr-TR culture of the platform, first character by character and
 * then on whole texts. EveryCharacter supplies the input for both, and a few fixed words show the
 * ı/I and i/İ pairs in readable form. The culture is the yardstick, so results depend on the
 * culture data of the machine that runs the tests.
 */
using System.Globalization;
using System.Text;
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

/// <summary>The Turkish casing of our own gives what the tr-TR culture gives, for every character.</summary>
public class TurkishCaseTests
{
    private static readonly TextInfo Culture = CultureInfo.GetCultureInfo("tr-TR").TextInfo;

    /// <summary>
    /// Surrogates are left out because one alone is only half a character; 65,536 − 2,048 = 63,488
    /// characters remain.
    /// </summary>
    private static IEnumerable<char> EveryCharacter() =>
        Enumerable.Range(0, 0x10000).Select(i => (char)i).Where(c => !char.IsSurrogate(c));

    [Fact]
    public void Every_character_is_cased_as_the_culture_cases_it()
    {
        var lower = EveryCharacter().Where(c => TurkishCase.ToLower(c) != Culture.ToLower(c)).ToList();
        var upper = EveryCharacter().Where(c => TurkishCase.ToUpper(c) != Culture.ToUpper(c)).ToList();

        // Mismatches are listed as code points, since many of these characters would be unreadable
        // in a failure message.
        Assert.Empty(lower.Select(c => $"U+{(int)c:X4}"));
        Assert.Empty(upper.Select(c => $"U+{(int)c:X4}"));
    }

    [Fact]
    public void Whole_texts_are_cased_as_the_culture_cases_them_surrogate_pairs_included()
    {
        var text = new StringBuilder();
        foreach (var c in EveryCharacter()) text.Append(c);
        var firstPlane = text.ToString();
        // Letters beyond the first plane have case too (Deseret, Osage), and a pair must stay a pair.
        var all = firstPlane + "\U00010400\U00010428\U000104B0\U000104D8 ıIiİ";

        // The first sample holds no surrogates and the second adds four pairs, so a failure in the
        // second alone points to the pairs.
        foreach (var sample in new[] { firstPlane, all })
        {
            Assert.Equal(Culture.ToLower(sample), TurkishCase.ToLower(sample));
            Assert.Equal(Culture.ToUpper(sample), TurkishCase.ToUpper(sample));
        }
    }

    /// <summary>
    /// Each row is checked in both directions, so it may hold only letters whose upper and lower
    /// forms lead back to each other.
    /// </summary>
    [Theory]
    [InlineData("IŞIK ILGAZ İĞDİR", "ışık ılgaz iğdir")]
    [InlineData("KOVA YAY", "kova yay")]
    [InlineData("", "")]
    public void Turkish_words_are_lowered_and_raised_as_a_pair(string upper, string lower)
    {
        Assert.Equal(lower, TurkishCase.ToLower(upper));
        Assert.Equal(upper, TurkishCase.ToUpper(lower));
    }
}
