/*
 * Checks the opening and closing lines put around a reading for a named person. The name is looked
 * up in a list of word records; a match that passes the personal-name check brings its suffixes,
 * and anything else is written as typed in phrases that need none. The reading type then picks the
 * words, and the composed text is placed between the two lines unchanged.
 */
using Nurvela.Fortune;
using Nurvela.People;
using Nurvela.Turkish;

namespace Nurvela.Tests.People;

public class NameGreetingTests
{
    // One name for each of the twelve suffix classes, and one the personal-name check refuses.
    private static readonly EkliKelime[] Names =
    [
        .. new[] { "Ayla", "Murat", "Hasan", "Ayşe", "Mert", "Emel", "Burcu", "Umut", "Onur", "Öykü", "Göktürk", "Gül", "Zeynep", "Wanda" }
            .Select(EkliKelime.kelimedenOlustur),
    ];

    /// <summary>
    /// The first twelve rows cross four vowel groups with three kinds of ending. For the first
    /// group, Ayla ends in a vowel and takes "nın" and "cım", Murat ends in a hard consonant and
    /// takes "ın" and "çım", and Hasan takes "ın" and "cım".
    /// </summary>
    [Theory]
    [InlineData("Ayla", "Ayla'nın günlük yorumu", "Güzel bir gün dileriz, Aylacım.")]
    [InlineData("Murat", "Murat'ın günlük yorumu", "Güzel bir gün dileriz, Muratçım.")]
    [InlineData("Hasan", "Hasan'ın günlük yorumu", "Güzel bir gün dileriz, Hasancım.")]
    [InlineData("Ayşe", "Ayşe'nin günlük yorumu", "Güzel bir gün dileriz, Ayşecim.")]
    [InlineData("Mert", "Mert'in günlük yorumu", "Güzel bir gün dileriz, Mertçim.")]
    [InlineData("Emel", "Emel'in günlük yorumu", "Güzel bir gün dileriz, Emelcim.")]
    [InlineData("Burcu", "Burcu'nun günlük yorumu", "Güzel bir gün dileriz, Burcucum.")]
    [InlineData("Umut", "Umut'un günlük yorumu", "Güzel bir gün dileriz, Umutçum.")]
    [InlineData("Onur", "Onur'un günlük yorumu", "Güzel bir gün dileriz, Onurcum.")]
    [InlineData("Öykü", "Öykü'nün günlük yorumu", "Güzel bir gün dileriz, Öykücüm.")]
    [InlineData("Göktürk", "Göktürk'ün günlük yorumu", "Güzel bir gün dileriz, Göktürkçüm.")]
    [InlineData("Gül", "Gül'ün günlük yorumu", "Güzel bir gün dileriz, Gülcüm.")]
    // Typed in another case or with a second name: the list's record gives the first name and its suffixes.
    [InlineData("zeynep", "Zeynep'in günlük yorumu", "Güzel bir gün dileriz, Zeynepçim.")]
    [InlineData("AYŞE NUR", "Ayşe'nin günlük yorumu", "Güzel bir gün dileriz, Ayşecim.")]
    // Not in the list, or refused by the check (a w; over twenty letters): as typed, in phrases without suffixes.
    [InlineData("Deniz", "Deniz için günlük yorum", "Güzel bir gün dileriz, Deniz.")]
    [InlineData("Wanda", "Wanda için günlük yorum", "Güzel bir gün dileriz, Wanda.")]
    [InlineData("Ayşe Nur Gülbahar Çiçek", "Ayşe Nur Gülbahar Çiçek için günlük yorum", "Güzel bir gün dileriz, Ayşe Nur Gülbahar Çiçek.")]
    [InlineData("José", "José için günlük yorum", "Güzel bir gün dileriz, José.")]
    public void A_name_is_suffixed_by_its_class_or_written_as_typed(string name, string opening, string closing)
    {
        // Wanda is in this list and is still written as typed, so being found is not enough to get
        // suffixes.
        var greeting = NameGreeting.For(name, FalTipi.Gunluk, Names);

        Assert.Equal((opening, closing), (greeting.Opening, greeting.Closing));
    }

    /// <summary>
    /// One name is used throughout, so the differences come from the reading type alone. The birth
    /// chart has a closing wish of its own, since it covers no day, week, month or year.
    /// </summary>
    [Theory]
    [InlineData(FalTipi.Haftalik, "Umut'un haftalık yorumu", "Güzel bir hafta dileriz, Umutçum.")]
    [InlineData(FalTipi.Aylik, "Umut'un aylık yorumu", "Güzel bir ay dileriz, Umutçum.")]
    [InlineData(FalTipi.Yillik, "Umut'un yıllık yorumu", "Güzel bir yıl dileriz, Umutçum.")]
    [InlineData(FalTipi.DogumHaritasi, "Umut'un doğum haritası", "Yıldızlar yolunu aydınlatsın, Umutçum.")]
    public void Each_reading_type_has_its_own_words(int falTipi, string opening, string closing)
    {
        var greeting = NameGreeting.For("Umut", falTipi, Names);

        Assert.Equal((opening, closing), (greeting.Opening, greeting.Closing));
    }

    [Fact]
    public void The_greeting_stands_around_the_composed_text_and_leaves_it_as_it_is()
    {
        // The text holds a line break, an apostrophe and something that looks like a placeholder.
        // None of them may be replaced or trimmed, because the greeting is added after
        // composition.
        const string composed = "Burç: Koç\nSevgili Koç'lar bugün <iş> yolunda.";

        var framed = NameGreeting.For("Mert", FalTipi.Gunluk, Names).Around(composed);

        // A blank line separates the greeting from the text on both sides.
        Assert.Equal("Mert'in günlük yorumu\n\n" + composed + "\n\nGüzel bir gün dileriz, Mertçim.", framed);
    }

    /// <summary>
    /// Ayşe gets suffixes when the list holds her name, so an empty list is what leads to the plain
    /// phrase here.
    /// </summary>
    [Fact]
    public void Without_a_names_list_every_name_is_written_as_typed() =>
        Assert.Equal("Ayşe için aylık yorum", NameGreeting.For("Ayşe", FalTipi.Aylik, []).Opening);
}
