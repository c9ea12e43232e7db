/*
 * Specifies the placeholder vocabulary and what ReplaceablelariDegistir puts in place of each
 * entry. One table lists the word placeholders with their values for a fixed sign and date, and
 * another lists the number ranges; both feed the value tests and the check of the table order.
 * Further tests cover the İkizler plural, the turn of the year, unknown placeholders and text that
 * needs no change. The sentences are passed straight to the method, so no sentence list has to be
 * filled.
 */
using System.Globalization;
using Nurvela.App;
using Nurvela.Fortune;
using static Nurvela.Tests.Fortune.TestController;

namespace Nurvela.Tests.Fortune;

public class PlaceholderTests
{
    // Koç on Wednesday 15 May 2024, a weekly text: every placeholder with what it must become.
    private static readonly (string Placeholder, string Value)[] KocOn15May2024 =
    [
        ("<haftasi>", "13 Mayıs - 19 Mayıs haftası"), ("<haftasina>", "13 Mayıs - 19 Mayıs haftasına"),
        ("<haftasini>", "13 Mayıs - 19 Mayıs haftasını"), ("<haftasinda>", "13 Mayıs - 19 Mayıs haftasında"),
        ("<haftasindan>", "13 Mayıs - 19 Mayıs haftasından"), ("<haftasinin>", "13 Mayıs - 19 Mayıs haftasının"),
        ("<haftasinda da>", "13 Mayıs - 19 Mayıs haftasında da"), ("<haftasinin da>", "13 Mayıs - 19 Mayıs haftasının da"),

        ("<yil>", "2024"), ("<yila>", "2024'e"), ("<yili>", "2024'ü"), ("<yilda>", "2024'te"), ("<yildan>", "2024'ten"),
        ("<yilin>", "2024'ün"), ("<yil da>", "2024 de"), ("<yila da>", "2024'e de"), ("<yili da>", "2024'ü de"),
        ("<yilda da>", "2024'te de"), ("<yilinda>", "2024'ünde"), ("<yilinin>", "2024'ünün"), ("<yilina>", "2024'üne"),

        ("<gecenYil>", "2023"), ("<gecenYila>", "2023'e"), ("<gecenYili>", "2023'ü"), ("<gecenYilda>", "2023'te"),
        ("<gecenYildan>", "2023'ten"), ("<gecenYilin>", "2023'ün"), ("<gecenYil da>", "2023 de"),
        ("<gecenYila da>", "2023'e de"), ("<gecenYili da>", "2023'ü de"), ("<gecenYilda da>", "2023'te de"),
        ("<gecenYilinda>", "2023'ünde"), ("<gecenYilinin>", "2023'ünün"), ("<gecenYilina>", "2023'üne"),

        ("<burc>", "Koç"), ("<burca>", "Koç'a"), ("<burcu>", "Koç'u"), ("<burcun>", "Koç'un"), ("<burcda>", "Koç'ta"),
        ("<burcdan>", "Koç'tan"), ("<burc da>", "Koç da"), ("<burca da>", "Koç'a da"), ("<burcu da>", "Koç'u da"),
        ("<burcun da>", "Koç'un da"), ("<burcda da>", "Koç'ta da"), ("<burclu>", "Koç'lu"), ("<burclular>", "Koç'lular"),
        ("<burcsun>", "Koç'sun"), ("<burcsunuz>", "Koç'sunuz"), ("<burcsuz>", "Koç'suz"), ("<burclar>", "Koç'lar"),
        ("<burclarin>", "Koç'ların"), ("<burclari>", "Koç'ları"), ("<burclara>", "Koç'lara"), ("<burcunda>", "Koç'unda"),
        ("<burcunun>", "Koç'unun"), ("<burcuna>", "Koç'una"),

        ("<ay>", "Mayıs"), ("<aya>", "Mayıs'a"), ("<ayi>", "Mayıs'ı"), ("<ayda>", "Mayıs'ta"), ("<aydan>", "Mayıs'tan"),
        ("<ayin>", "Mayıs'ın"), ("<ay da>", "Mayıs da"), ("<ayda da>", "Mayıs'ta da"), ("<aylar>", "Mayıs'lar"),
        ("<aylara>", "Mayıs'lara"), ("<aylari>", "Mayıs'ları"), ("<ayinda>", "Mayıs'ında"), ("<ayindan>", "Mayıs'ından"),
        ("<ayinin>", "Mayıs'ının"), ("<ayina>", "Mayıs'ına"),

        ("<gecenAy>", "Nisan"), ("<gecenAya>", "Nisan'a"), ("<gecenAyi>", "Nisan'ı"), ("<gecenAyda>", "Nisan'da"),
        ("<gecenAydan>", "Nisan'dan"), ("<gecenAyin>", "Nisan'ın"), ("<gecenAy da>", "Nisan da"),
        ("<gecenAyda da>", "Nisan'da da"), ("<gecenAylar>", "Nisan'lar"), ("<gecenAyinda>", "Nisan'ında"),
        ("<gecenAyinin>", "Nisan'ının"), ("<gecenAyina>", "Nisan'ına"),

        ("<sonrakiAy>", "Haziran"), ("<sonrakiAya>", "Haziran'a"), ("<sonrakiAyi>", "Haziran'ı"),
        ("<sonrakiAyda>", "Haziran'da"), ("<sonrakiAydan>", "Haziran'dan"), ("<sonrakiAyin>", "Haziran'ın"),
        ("<sonrakiAy da>", "Haziran da"), ("<sonrakiAyda da>", "Haziran'da da"), ("<sonrakiAylar>", "Haziran'lar"),
        ("<sonrakiAyinda>", "Haziran'ında"), ("<sonrakiAyinin>", "Haziran'ının"), ("<sonrakiAyina>", "Haziran'ına"),

        ("<haftaBugunu>", "Çarşamba"), ("<haftaBugunune>", "Çarşamba'ya"), ("<haftaBugununu>", "Çarşamba'yı"),
        ("<haftaBugunude>", "Çarşamba'da"), ("<haftaBugunuden>", "Çarşamba'dan"), ("<haftaBugununun>", "Çarşamba'nın"),
        ("<haftaBugunu de>", "Çarşamba da"), ("<haftaBugunuler>", "Çarşamba'lar"), ("<haftaBugunulere>", "Çarşamba'lara"),
        ("<haftaBugunuleri>", "Çarşamba'ları"), ("<haftaBugunununde>", "Çarşamba'nında"),
        ("<haftaBugunununun>", "Çarşamba'nının"), ("<haftaBugununune>", "Çarşamba'nına"),
    ];

    /// <summary>
    /// Both bounds are inclusive. The order matters, because the vocabulary test inserts these
    /// entries into the expected table as they stand here.
    /// </summary>
    private static readonly (int Min, int Max)[] Ranges =
    [
        (2, 3), (3, 5), (2, 8), (3, 7), (5, 12), (5, 8), (10, 12), (9, 15),
        (11, 18), (13, 17), (18, 22), (16, 26), (23, 25), (21, 25), (21, 28), (24, 28),
    ];

    /// <summary>
    /// Turns the table into theory rows, so a wrong value is reported under its own placeholder.
    /// </summary>
    public static TheoryData<string, string> WordPlaceholders()
    {
        var data = new TheoryData<string, string>();
        foreach (var (placeholder, value) in KocOn15May2024) data.Add(placeholder, value);
        return data;
    }

    private static GeneralController Koc15May2024() => With(Day(2024, 5, 15), FalTipi.Haftalik);

    [Theory]
    [MemberData(nameof(WordPlaceholders))]
    public void Word_placeholders_for_Koc_on_Wednesday_15_May_2024(string placeholder, string value)
    {
        // The placeholder appears twice to show that each occurrence is replaced, and the
        // surrounding characters must survive.
        Assert.Equal($"x {value}, {value}.", Koc15May2024().ReplaceablelariDegistir(1, $"x {placeholder}, {placeholder}.", "Koç"));
    }

    [Fact]
    public void Number_placeholders_pick_from_period_sign_and_range()
    {
        var gc = Koc15May2024();
        foreach (var (min, max) in Ranges)
        {
            // The key joins the period label, the sign and the two bounds without separators. For
            // the first range it ends in "haftasıKoç23", so the number stays the same for that
            // sign all week.
            var hash = StringHasher.Mutlak(GeneralController.StringHash($"13 Mayıs - 19 Mayıs haftasıKoç{min}{max}"));
            // Adding 1 to the difference makes the upper bound reachable: for 2 and 3 the hash is
            // taken modulo 2, giving 2 or 3.
            var expected = (min + hash % (max - min + 1)).ToString(CultureInfo.InvariantCulture);
            // The same range used twice in a sentence gives the same number both times, since its
            // position is not part of the key.
            Assert.Equal($"{expected}/{expected}", gc.ReplaceablelariDegistir(1, $"<{min}_{max}>/<{min}_{max}>", "Koç"));
        }
    }

    [Fact]
    public void The_vocabulary_is_the_125_placeholders_and_4_fix_ups_in_order()
    {
        var words = KocOn15May2024.Select(p => p.Placeholder).ToList();
        // The expected order is 34 week and year words, 16 ranges, 23 sign words, 4 fix-ups, then
        // 52 month and weekday words. The fix-ups must follow the sign words that produce their
        // input. The longer ones precede İkizler'ler, which would otherwise consume the start of
        // İkizler'lerin and leave a stray ending.
        var expected = words.Take(34).Concat(Ranges.Select(r => $"<{r.Min}_{r.Max}>")).Concat(words.Skip(34).Take(23))
            .Concat(["İkizler'lerin", "İkizler'leri", "İkizler'lere", "İkizler'ler"]).Concat(words.Skip(57));
        Assert.Equal(expected, PlaceholderTable.InOrder.Select(r => r.Text));
    }

    [Fact]
    public void Ikizler_takes_its_plural_as_Ikizler_burclari()
    {
        var gc = Koc15May2024();
        // Only the plural forms change; singular cases such as İkizler'e keep the usual apostrophe
        // and suffix.
        Assert.Equal("İkizler burçları, İkizler burçlarının, İkizler burçlarını, İkizler burçlarına; İkizler'e, İkizler'in",
            gc.ReplaceablelariDegistir(1, "<burclar>, <burclarin>, <burclari>, <burclara>; <burca>, <burcun>", "İkizler"));
    }

    [Fact]
    public void Fix_ups_also_rewrite_the_text_itself_but_only_that_text()
    {
        var gc = Koc15May2024();
        // The fix-up matches literal text for any sign, even inside a longer word: İkizler'lerle
        // loses İkizler'ler and keeps its last two letters.
        Assert.Equal("İkizler burçlarıle İkizler'e", gc.ReplaceablelariDegistir(1, "İkizler'lerle İkizler'e", "Koç"));
        Assert.Equal("Koç'lar", gc.ReplaceablelariDegistir(1, "<burclar>", "Koç"));
    }

    [Fact]
    public void January_looks_back_to_December_but_keeps_the_years()
    {
        // From January 2025 the previous month is Aralık. The year words do not follow it: <yilda>
        // stays 2025, and <gecenYila> is simply one year less.
        var gc = With(Day(2025, 1, 10), FalTipi.Aylik);
        Assert.Equal("Aralık'tan 2024'e, Aralık'ında, 2025'te Şubat'a",
            gc.ReplaceablelariDegistir(2, "<gecenAydan> <gecenYila>, <gecenAyinda>, <yilda> <sonrakiAya>", "Kova"));
    }

    [Fact]
    public void December_looks_ahead_to_January()
    {
        // The next month wraps to Ocak while <yil> remains 2024, the year of the date itself.
        var gc = With(Day(2024, 12, 31), FalTipi.Aylik);
        Assert.Equal("Ocak'ta, Ocak'ın, Kasım'dan, 2024 Salı",
            gc.ReplaceablelariDegistir(2, "<sonrakiAyda>, <sonrakiAyin>, <gecenAydan>, <yil> <haftaBugunu>", "Kova"));
    }

    /// <summary>
    /// Names must match exactly, including case, spaces and the dotless ı. A range outside the
    /// table, such as &lt;2_4&gt;, is not computed either. The known placeholder in the same
    /// sentence is still filled, so an unknown one does not stop the work.
    /// </summary>
    [Theory]
    [InlineData("<Burca>")]
    [InlineData("<burca >")]
    [InlineData("< burca>")]
    [InlineData("<burcaa>")]
    [InlineData("<AY>")]
    [InlineData("<yıl>")]
    [InlineData("<2_4>")]
    public void Unknown_or_differently_cased_placeholders_stay(string placeholder)
    {
        Assert.Equal($"a {placeholder} Koç'a", Koc15May2024().ReplaceablelariDegistir(1, $"a {placeholder} <burca>", "Koç"));
    }

    [Fact]
    public void A_text_without_placeholders_comes_back_unchanged()
    {
        const string text = "Burç: Koç\nBugün güzel bir gün; > ve < işaretleri tek başına.";
        // Same demands the original string instance, not just equal text. Single brackets that
        // form no placeholder must not cause a copy.
        Assert.Same(text, Koc15May2024().ReplaceablelariDegistir(1, text, "Koç"));
    }

    [Fact]
    public void Ascendant_numbers_are_picked_with_the_ascendant_name()
    {
        var gc = Koc15May2024();
        // One narrow range could agree for two signs by chance, so the ranges are joined and
        // compared as a whole.
        var text = string.Join(" ", Ranges.Select(r => $"<{r.Min}_{r.Max}>"));
        var koc = gc.ReplaceablelariDegistir(1, text, "Koç");
        Assert.Equal(koc, gc.ReplaceablelariDegistir(1, text, "Koç"));
        // The sign name is part of the number key, so passing an ascendant's name picks numbers
        // for that sign.
        Assert.NotEqual(koc, gc.ReplaceablelariDegistir(1, text, "Aslan"));
    }
}
