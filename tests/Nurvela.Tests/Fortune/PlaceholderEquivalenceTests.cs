/*
 * Compares the one-pass placeholder replacement, and the check that predicts leftover brackets,
 * with slower reference results. Sentences are glued together at random from table placeholders,
 * near misses, nested brackets and plain words, then filled for a random reading type, sign and
 * date. ReplaceInOrder is the reference for Replace, and the output of Replace is in turn the
 * reference for LeavesBracket. A few nested cases are also pinned by hand.
 */
using System.Text;
using Nurvela.Astro;
using Nurvela.Fortune;

namespace Nurvela.Tests.Fortune;

/// <summary>The one-pass substitution must give exactly what the replacements give one after the other.</summary>
public class PlaceholderEquivalenceTests
{
    /// <summary>
    /// The table's own texts come first, so a new placeholder joins the random sentences by itself.
    /// The rest are near misses: wrong case, a space before the bracket, halves of brackets, and
    /// words that may meet a suffix at the join.
    /// </summary>
    private static readonly string[] Pieces =
    [
        .. PlaceholderTable.InOrder.Select(r => r.Text),
        "<Burca>", "<burc >", "<2_4>", "<", ">", "<<", ">>", "<<2_3>_5>", "<3_<2_3>>", "<bur<burc>>", "<<burc>",
        "İkizler'", "ler", "İkizler'lerimiz", "İkizler", "'", "\0", " ", " ", "  ", ", ", ". ", "\n", "bugün", "Sevgili",
        "IşIk", "çok", "şans", "ğ", "da", "de", "2024", "_", "a", "y",
    ];

    /// <summary>
    /// The last three are not signs: they put a placeholder, a lone bracket or nothing into the
    /// filled text, which a replacement later in the order may then act on.
    /// </summary>
    private static readonly string[] Signs = [.. BurcHelper.burclar, "<ay>", "Kedi>", ""];

    [Fact]
    public void One_pass_equals_the_replacements_in_order_on_random_sentences()
    {
        // A fixed seed repeats the same sentences on each run, so a failure can be reproduced.
        var random = new Random(20240515);
        for (var n = 0; n < 3000; n++)
        {
            var text = new StringBuilder();
            // Draws 0 to 13 pieces, so the empty sentence is tried too.
            for (var k = random.Next(0, 14); k > 0; k--) text.Append(Pieces[random.Next(Pieces.Length)]);
            var burc = Signs[random.Next(Signs.Length)];
            // Day offsets 0 to 2999 reach from 2019-01-01 to 2027-03-19, across two leap days.
            var date = new DateTime(2019, 1, 1).AddDays(random.Next(0, 3000));
            var words = new PlaceholderWords(random.Next(0, 4), burc, date);
            var sentence = text.ToString();

            Assert.True(Placeholders.ReplaceInOrder(sentence, words) == Placeholders.Replace(sentence, words),
                $"'{sentence}' for '{burc}' on {date:yyyy-MM-dd}");
        }
    }

    [Fact]
    public void The_bracket_check_says_what_the_filled_text_holds_on_random_sentences()
    {
        var random = new Random(20270101);
        for (var n = 0; n < 3000; n++)
        {
            // Several sentences share one set of words, as the lines of a day do in the check of a year.
            var burc = Signs[random.Next(Signs.Length)];
            var date = new DateTime(2019, 1, 1).AddDays(random.Next(0, 3000));
            var words = new PlaceholderWords(random.Next(0, 4), burc, date);
            for (var m = 0; m < 4; m++)
            {
                var text = new StringBuilder();
                for (var k = random.Next(0, 14); k > 0; k--) text.Append(Pieces[random.Next(Pieces.Length)]);
                var sentence = text.ToString();

                // The comparison with 0 binds tighter than ==, so this asks whether two booleans
                // agree: a bracket found in the filled text, and a bracket foretold without
                // looking at that text.
                Assert.True(Placeholders.Replace(sentence, words).AsSpan().IndexOfAny('<', '>') >= 0 == Placeholders.LeavesBracket(sentence, words),
                    $"'{sentence}' for '{burc}' on {date:yyyy-MM-dd}");
            }
        }
    }

    /// <summary>
    /// Filling the inner placeholder changes what stands between the outer brackets, so the result
    /// depends on which replacement comes first.
    /// </summary>
    [Theory]
    [InlineData("<<2_3>_5>")]
    [InlineData("<bur<burc>>")]
    [InlineData("<ay<burc>>")]
    public void Nested_brackets_follow_the_replacements_in_order(string sentence)
    {
        var words = new PlaceholderWords(FalTipi.Haftalik, "Koç", new DateTime(2024, 5, 15));
        Assert.Equal(Placeholders.ReplaceInOrder(sentence, words), Placeholders.Replace(sentence, words));
    }
}
