/*
 * Checks how GeneralController turns loaded sentences into finished readings. Most tests build a
 * controller with a fixed day and a few sentences through With, call FaliHazirla or
 * DogumHaritasiHazirla, and compare the whole text, so header, greeting, sentence choice and
 * placeholder filling are held together. Create gives a controller with empty lists and its log,
 * for the cases where sentences are missing. The birth chart tests recompute the expected picks
 * from the hash themselves, so a change to the hash key or to the rule for repeats shows here.
 */
using Nurvela.App;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using static Nurvela.Tests.Fortune.TestController;

namespace Nurvela.Tests.Fortune;

public class AssemblyTests
{
    [Fact]
    public void Daily_text_has_header_greeting_and_the_sentence_in_lower_case()
    {
        // 15 May 2024 is a Wednesday, so <haftaBugunu> must become "Çarşamba". The sentence's
        // capital "Bugün" turns small because the greeting now opens the line.
        var gc = With(Day(2024, 5, 15), FalTipi.Gunluk, "Bugün <burca> şans var, <haftaBugunu> günü.");
        Assert.Equal("Burç: Koç\nSevgili Koç'lar bugün Koç'a şans var, Çarşamba günü.", gc.FaliHazirla(0, "Koç", false));
        Assert.Equal("Yükselen: Koç\nSevgili Koç'lar bugün Koç'a şans var, Çarşamba günü.", gc.FaliHazirla(0, "Koç", true));
    }

    [Theory]
    [InlineData("Işık var.", "ışık var.")]
    [InlineData("İçiniz rahat.", "içiniz rahat.")]
    [InlineData("zaten küçük.", "zaten küçük.")]
    [InlineData("Ümit.", "ümit.")]
    [InlineData("Çok GÜZEL.", "çok GÜZEL.")]
    [InlineData("", "")]
    public void Daily_sentence_starts_in_lower_case_by_Turkish_rules(string sentence, string expected)
    {
        var gc = With(Day(2024, 5, 15), FalTipi.Gunluk, sentence);
        Assert.Equal("Burç: Kova\nSevgili Kova'lar " + expected, gc.FaliHazirla(0, "Kova", false));
    }

    [Fact]
    public void Greeting_of_Ikizler_uses_the_plural_fix_up()
    {
        // "İkizler" already ends like a plural, so the usual "'lar" pattern is replaced by
        // "İkizler burçları" in the greeting and "İkizler burçlarının" in the sentence.
        var gc = With(Day(2024, 5, 15), FalTipi.Gunluk, "Yıldızlar <burclarin> yanında.");
        Assert.Equal("Burç: İkizler\nSevgili İkizler burçları yıldızlar İkizler burçlarının yanında.", gc.FaliHazirla(0, "İkizler", false));
    }

    /// <summary>
    /// The fixed Wednesday lies in the Monday to Sunday week of 13 to 19 May. Suffixes follow the
    /// spoken word: 2023 ends in "üç", hence "2023'ten". Unlike the daily text, these have no
    /// greeting and keep the sentence's own first letter.
    /// </summary>
    [Theory]
    [InlineData(FalTipi.Haftalik, "<haftasinda> <burcun> işleri <haftaBugunune> kadar rahat.",
        "Burç: Kova\n13 Mayıs - 19 Mayıs haftasında Kova'nın işleri Çarşamba'ya kadar rahat.")]
    [InlineData(FalTipi.Aylik, "<ayinda> <burclar> <sonrakiAyi> bekler.", "Burç: Kova\nMayıs'ında Kova'lar Haziran'ı bekler.")]
    [InlineData(FalTipi.Yillik, "<yil> <burcun> yılı; <gecenYildan> kalanlar biter.", "Burç: Kova\n2024 Kova'nın yılı; 2023'ten kalanlar biter.")]
    public void Weekly_monthly_and_yearly_texts_are_header_and_filled_sentence(int falTipi, string sentence, string expected)
    {
        Assert.Equal(expected, With(Day(2024, 5, 15), falTipi, sentence).FaliHazirla(falTipi, "Kova", false));
    }

    /// <summary>
    /// Placeholder names are case-sensitive, so &lt;Burca&gt; stays unfilled. The rule looks at the
    /// finished text: a single &lt; or &gt; anywhere, even as a plain comparison sign, replaces the
    /// entire reading, header included, with the not-ready message.
    /// </summary>
    [Theory]
    [InlineData("Bugün <Burca> şans var.")]
    [InlineData("Bugün 3 < 5 olur.")]
    [InlineData("Ok > işareti.")]
    [InlineData("<burca")]
    public void A_leftover_bracket_makes_the_whole_text_not_ready(string sentence)
    {
        var gc = With(Day(2024, 5, 15), FalTipi.Haftalik, sentence);
        Assert.Equal("Bu nurvela henüz hazır değil.", gc.FaliHazirla(1, "Koç", false));
    }

    [Fact]
    public void Sun_and_ascendant_texts_of_one_sign_differ_only_in_the_first_line()
    {
        // Thirty distinct sentences with number ranges make a different pick or a different drawn
        // number visible once the two headers are cut off.
        var sentences = Enumerable.Range(0, 30).Select(i => $"Cümle {i}: <burca> <3_7> ve <21_28>.").ToArray();
        var gc = With(Day(2024, 5, 15), FalTipi.Haftalik, sentences);
        var sun = gc.FaliHazirla(1, "Terazi", false);
        var ascendant = gc.FaliHazirla(1, "Terazi", true);
        Assert.StartsWith("Burç: Terazi\n", sun);
        Assert.Equal(sun["Burç: ".Length..], ascendant["Yükselen: ".Length..]);
    }

    [Fact]
    public void Empty_collection_gives_a_clear_message_and_logs_the_missing_file()
    {
        // Only the daily list is filled, so the weekly and birth chart requests must fail while
        // the daily one still works. Each failed request logs one error naming its file, in the
        // order of the calls.
        var (gc, log) = Create(Day(2024, 5, 15));
        gc.gunlukCumleler.Add("Güzel bir gün.");

        Assert.Equal(FortuneAssembly.UnavailableMessage, gc.FaliHazirla(FalTipi.Haftalik, "Koç", false));
        Assert.Equal(FortuneAssembly.BirthChartUnavailableMessage, gc.DogumHaritasiHazirla(1990, 3, 7, 14, 5));
        Assert.StartsWith("Burç: Koç\n", gc.FaliHazirla(FalTipi.Gunluk, "Koç", false));

        var errors = log.Messages(LogLevel.Error).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("haftalik.txt", errors[0]);
        Assert.StartsWith("[GeneralController]", errors[0]);
        Assert.Contains("dogum_haritasi.txt", errors[1]);
    }

    [Fact]
    public void Sign_reading_of_another_type_is_unavailable_not_a_crash()
    {
        // The birth chart list is filled here, so the message comes from asking for that type as a
        // sign reading, not from an empty list.
        var (gc, log) = Create(Day(2024, 5, 15));
        gc.dogumHaritasiCumleler.Add("Bir cümle.");
        Assert.Equal(FortuneAssembly.UnavailableMessage, gc.FaliHazirla(FalTipi.DogumHaritasi, "Koç", false));
        Assert.Single(log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Twenty-three sentences, d0 to d22, each a single word: the tests below take picks modulo 23
    /// and split the told text at spaces.
    /// </summary>
    private static GeneralController BirthChart()
    {
        var gc = With(Day(2024, 5, 15), FalTipi.DogumHaritasi, [.. Enumerable.Range(0, 23).Select(i => $"d{i}.")]);
        return gc;
    }

    [Fact]
    public void Birth_chart_text_is_the_birth_data_then_ten_hashed_sentences()
    {
        var sentences = Enumerable.Range(0, 23).Select(i => $"d{i}.").ToList();
        // The hash key is year, month, day, hour and minute written without padding or separators,
        // then the pick's index: 1990, 3, 7, 14, 5 gives "199037145" followed by 0 to 9.
        var picks = Enumerable.Range(0, 10)
            .Select(i => (int)(StringHasher.Mutlak(GeneralController.StringHash("199037145" + i)) % 23)).ToList();
        // The sixth hash lands on d5 again, told already by the second: it moves on to d6, the next one not yet told.
        Assert.Equal([1, 5], picks.Select((p, i) => (p, i)).Where(x => x.p == 5).Select(x => x.i));
        // Were d6 among the plain picks, the repeated one might have to move further than one step
        // and the expectation below would not hold.
        Assert.DoesNotContain(6, picks);
        picks[5] = 6;
        var expected = " Doğum Tarihiniz: 07.03.1990\n Doğum Saatiniz: 14:05\n" + string.Concat(picks.Select(p => sentences[p] + " "));
        Assert.Equal(expected, BirthChart().DogumHaritasiHazirla(1990, 3, 7, 14, 5));
    }

    // Over a year of birth hours most charts' ten hashes land on ten sentences (read as the plain rule gives them) and
    // some land twice on one: those charts still tell ten different sentences, and only from the repeated pick on.
    [Fact]
    public void Birth_chart_never_tells_a_sentence_twice_and_keeps_every_chart_whose_hashes_never_meet()
    {
        var sentences = Enumerable.Range(0, 23).Select(i => $"d{i}.").ToList();
        var gc = BirthChart();
        var (kept, moved) = (0, 0);
        // Steps of 37 hours move the hour by 13 each time, and 13 shares no factor with 24, so the
        // charts run through all hours of the day as well as the whole year.
        for (var day = new DateTime(1990, 1, 1, 0, 0, 0); day.Year == 1990; day = day.AddHours(37))
        {
            var key = $"{day.Year}{day.Month}{day.Day}{day.Hour}{day.Minute}";
            var plain = Enumerable.Range(0, 10)
                .Select(i => (int)(StringHasher.Mutlak(GeneralController.StringHash(key + i)) % 23)).ToList();
            // The first two lines hold the date and time; the third holds the ten sentences,
            // parted by spaces.
            var told = gc.DogumHaritasiHazirla(day.Year, day.Month, day.Day, day.Hour, day.Minute).Split('\n')[2]
                .Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(10, told.Distinct(StringComparer.Ordinal).Count());
            // A pick is a repeat when its value first occurs at an earlier index: plain picks 4,
            // 9, 4 give 2. Without a repeat the result is -1 and all ten are compared. Otherwise
            // only those before the repeat are, since a moved pick can push later ones on too.
            var firstRepeat = Enumerable.Range(1, 9).Where(i => plain.IndexOf(plain[i]) < i).DefaultIfEmpty(-1).First();
            var same = firstRepeat < 0 ? 10 : firstRepeat;
            Assert.Equal(plain.Take(same).Select(i => sentences[i]), told.Take(same));
            if (firstRepeat < 0) kept++; else moved++;
        }
        // Both kinds of chart must have occurred, or one half of the rule would pass untested.
        Assert.True(kept > 0 && moved > 0, $"{kept} charts as the plain rule, {moved} moved on");
    }

    /// <summary>
    /// Since the key has no separators, month 1 with day 11 and month 11 with day 1 both give
    /// "1985111", and so the same hashes. Only the date line can tell the two charts apart.
    /// </summary>
    [Fact]
    public void Birth_chart_of_11_January_and_1_November_has_the_same_sentences()
    {
        var gc = BirthChart();
        var january = gc.DogumHaritasiHazirla(1985, 1, 11, 9, 30);
        var november = gc.DogumHaritasiHazirla(1985, 11, 1, 9, 30);
        Assert.StartsWith(" Doğum Tarihiniz: 11.01.1985\n", january);
        Assert.StartsWith(" Doğum Tarihiniz: 01.11.1985\n", november);
        Assert.Equal(january[january.IndexOf(" Doğum Saatiniz", StringComparison.Ordinal)..],
            november[november.IndexOf(" Doğum Saatiniz", StringComparison.Ordinal)..]);
    }

    [Fact]
    public void Birth_chart_at_midnight_and_its_sentences_as_written()
    {
        // With one sentence there is no untold one to move on to, so it is told ten times. Its
        // brackets stay as they are: the leftover-bracket rule of the sign readings does not apply
        // to birth charts. The header pads with zeros although the hash key does not.
        var gc = With(Day(2024, 5, 15), FalTipi.DogumHaritasi, "Tek <cümle>.");
        Assert.Equal(" Doğum Tarihiniz: 05.03.2001\n Doğum Saatiniz: 00:00\n" + string.Concat(Enumerable.Repeat("Tek <cümle>. ", 10)),
            gc.DogumHaritasiHazirla(2001, 3, 5, 0, 0));
    }

    /// <summary>
    /// Two separate controllers are used, so the equality cannot come from state kept between
    /// calls.
    /// </summary>
    [Fact]
    public void Same_request_gives_the_same_text()
    {
        var sentences = Enumerable.Range(0, 40).Select(i => $"Satır {i} <5_12>.").ToArray();
        var first = With(Day(2024, 5, 15), FalTipi.Gunluk, sentences).FaliHazirla(0, "Balık", false);
        Assert.Equal(first, With(Day(2024, 5, 15), FalTipi.Gunluk, sentences).FaliHazirla(0, "Balık", false));
    }
}
