using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;
using static Nurvela.Tests.Fortune.TestController;

namespace Nurvela.Tests.Fortune;

public class SpellingCheckTests
{
    // A tiny dictionary in place of Hunspell's: it knows these words and counts how often it is asked.
    private sealed class TinyDictionary(params string[] words)
    {
        private readonly HashSet<string> known = new(words, StringComparer.Ordinal);
        public int LookUps { get; private set; }

        public bool Knows(string word)
        {
            LookUps++;
            return known.Contains(word);
        }
    }

    [Fact]
    public void Only_the_misspelt_word_is_unknown_and_the_listed_exception_is_not()
    {
        var dictionary = new TinyDictionary("Bir", "güzel", "bir", "gün", "etkisi", "sayınız");
        var spelling = new SpellingCheck(dictionary.Knows, ["Plüton"]);
        Assert.Equal(["güzell"], spelling.UnknownWords(["Bir güzell gün; Plüton'un etkisi, sayınız 7.", "güzel bir gün"]));
    }

    [Theory]
    [InlineData("Koç'lar", true)]      // a sign with its case ending
    [InlineData("Mayıs'ın", true)]     // a month
    [InlineData("Çarşamba'ya", true)]  // a weekday
    [InlineData("2026'da", true)]      // a number
    [InlineData("Ayşe'ye", true)]      // a name of the name list
    [InlineData("1990", true)]
    [InlineData("Plüton'un", true)]    // an exception, with its ending
    [InlineData("Zodyak", true)]       // a lower-case exception at the start of a sentence
    [InlineData("plüton", false)]      // a proper noun is not written in lower case
    [InlineData("Merkür'ün", false)]   // not in the tiny dictionary: the part before the apostrophe is looked up
    [InlineData("evde'ki", false)]
    [InlineData("gün'ün", false)]      // a dictionary word, but no proper noun
    public void Words_with_an_apostrophe_are_looked_up_by_the_part_before_it(string word, bool known)
    {
        var spelling = new SpellingCheck(new TinyDictionary("gün").Knows, ["Plüton", "zodyak", "Ayşe"]);
        Assert.Equal(known, spelling.IsKnown(word));
    }

    [Theory]
    [InlineData("Koç'lar, 2026'da — \"iyi\" (çok) iyi-hoş.", new[] { "Koç'lar", "2026'da", "iyi", "çok", "iyi", "hoş" })]
    [InlineData("'alıntı' ve Ay’ın", new[] { "alıntı", "ve", "Ay’ın" })]
    [InlineData("11 Mayıs - 17 Mayıs haftasında", new[] { "11", "Mayıs", "17", "Mayıs", "haftasında" })]
    public void Words_are_letters_and_digits_with_apostrophes_inside(string text, string[] words)
    {
        Assert.Equal(words, SpellingCheck.Words(text));
    }

    [Fact]
    public void Every_composed_text_is_spelt_with_each_distinct_word_looked_up_once()
    {
        var dictionary = new TinyDictionary("Sevgili", "bugün", "haber", "var", "burçları");
        // Behind the greeting the line starts in lower case: "Venüs'ün" becomes "venüs'ün", which no dictionary knows.
        var composer = new ReadingComposer([["Bugün <burca> haber var.", "Venüs'ün <ayinda> habr var."], [], [], [], []], [],
            ReadingTypes.Names, new CapturedLog());
        var findings = SentenceCollectionCheck.Run(composer, 2026, null, new CheckInputs { Dictionary = dictionary.Knows, ExtraWords = ["Venüs"] })
            .Where(f => f.Message.StartsWith("unknown", StringComparison.Ordinal)).Select(f => f.ToString());

        Assert.Equal(["gunluk.txt:2: unknown word \"venüs'ün\"", "gunluk.txt:2: unknown word \"habr\""], findings);
        // The sign forms of <burca> and <burclar> and the months of <ayinda> are known without asking, and "venüs'ün"
        // is wrong without asking; the other words (Sevgili, bugün, haber, var, burçları of "İkizler burçları", habr)
        // are asked once each, however many of the 8760 texts hold them.
        Assert.Equal(6, dictionary.LookUps);
    }

    [Fact]
    public void A_word_with_a_circumflex_is_right_when_its_plain_form_is_and_one_spelling_holds_across_the_files()
    {
        var dictionary = new TinyDictionary("hikaye", "rüzgar", "bir");
        var check = new SpellingCheck(dictionary.Knows, []);
        Assert.True(check.IsKnown("hikâye"));
        Assert.True(check.IsKnown("rüzgâr"));
        Assert.False(check.IsKnown("hikâyee"));

        var findings = SpellingConsistency.Check([("a.txt", ["Bir hikâye."]), ("b.txt", ["Başka bir hikaye.", "Rüzgâr."])])
            .Select(f => f.ToString());

        Assert.Equal(["b.txt:1: \"hikaye\" is written \"hikâye\" elsewhere: one spelling per word"], findings);
    }
}
