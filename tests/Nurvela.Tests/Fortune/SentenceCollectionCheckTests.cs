/*
 * Feeds small sentence collections to SentenceCollectionCheck and compares its findings as text,
 * with file name, line number and message. Clean() builds data that passes; a test then plants
 * faults in it, or starts from an empty Data, and hands the composer made from it to Run together
 * with a year. Findings come in the order of the collections, with the names last, so the expected
 * lists depend on order. Two further tests pin that rejected lines still compose and that progress
 * climbs to 1.
 */
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;
using Nurvela.Turkish;

namespace Nurvela.Tests.Fortune;

public class SentenceCollectionCheckTests
{
    /// <summary>Collections a test fills, then checks through a composer made of them.</summary>
    private sealed class Data
    {
        public List<string> gunlukCumleler = [], haftalikCumleler = [], aylikCumleler = [], yillikCumleler = [],
            dogumHaritasiCumleler = [];
        public List<EkliKelime> kisiAdiListesi = [];

        /// <summary>
        /// The order of the lists must match ReadingTypes.Names, since a collection is known only
        /// by its position; swapping two would report findings under the wrong file name. Call it
        /// after the lists are filled.
        /// </summary>
        public ReadingComposer Composer() =>
            new([gunlukCumleler, haftalikCumleler, aylikCumleler, yillikCumleler, dogumHaritasiCumleler], kisiAdiListesi,
                ReadingTypes.Names, new CapturedLog());
    }

    // Lines long enough for their collection: a few words of the test's own, then filler.
    private static string Daily(string text) => text + Filler(60);
    /// <summary>
    /// The filler grows with the reading type because each type has its own word range. A daily
    /// line may take 55 to 85 words: the first one in Clean() has 6 of its own and 60 of filler, 66
    /// in all.
    /// </summary>
    private static string Weekly(string text) => text + Filler(110);
    private static string Monthly(string text) => text + Filler(160);
    private static string Yearly(string text) => text + Filler(190);
    private static string Filler(int words) => string.Concat(Enumerable.Repeat(" söz", words));

    /// <summary>
    /// Data that breaks no rule, so what a test adds accounts for its findings. Birth chart lines
    /// carry no filler, and names pass through kelimedenOlustur.
    /// </summary>
    private static Data Clean()
    {
        var gc = new Data();
        gc.gunlukCumleler.AddRange([Daily("Bugün <burca> güzel bir haber var."), Daily("İçiniz rahat olsun; şanslı sayınız <3_7>.")]);
        gc.haftalikCumleler.AddRange([Weekly("<haftasinda> <burca> dikkat.")]);
        gc.aylikCumleler.AddRange([Monthly("<ayinda> <gecenAydan> kalan işler biter, <sonrakiAya> hazırlanın.")]);
        // Twelve lines make one year, one per sign; the number at the start keeps them from being
        // duplicates of each other.
        gc.yillikCumleler.AddRange(Enumerable.Range(0, 12).Select(i => Yearly($"{i}. burç için <yil> <burcun> yılı.")));
        gc.dogumHaritasiCumleler.AddRange(["Sakin birisiniz.", "Cesursunuz."]);
        gc.kisiAdiListesi.AddRange(new[] { "Ayşe", "Çağrı" }.Select(EkliKelime.kelimedenOlustur));
        return gc;
    }

    [Fact]
    public void Clean_data_gives_no_findings()
    {
        Assert.Empty(SentenceCollectionCheck.Run(Clean().Composer(), 2026));
    }

    [Fact]
    public void Planted_faults_are_reported_by_file_and_line()
    {
        var gc = Clean();
        gc.gunlukCumleler.AddRange([Daily("Bugün <Burca> şans var."), Daily("Bugün <burca> güzel bir haber var."), Daily("Oran 3 > 2.")]);
        gc.haftalikCumleler.AddRange(["", Weekly("<haftasinda <burc> gelir.")]);
        gc.aylikCumleler.Clear();
        gc.yillikCumleler.Add(Yearly("Fazladan bir satır."));
        gc.dogumHaritasiCumleler.Add("Kalbiniz <burc> gibi.");
        gc.kisiAdiListesi.AddRange(new[] { "Ayşe2", "Ayşe" }.Select(EkliKelime.kelimedenOlustur));

        var findings = SentenceCollectionCheck.Run(gc.Composer(), 2026).Select(f => f.ToString()).ToList();

        // Assert.Collection demands exactly these 13 findings in this order. Lines and columns
        // count from 1: in "Oran 3 > 2." the bracket is the 8th character.
        Assert.Collection(findings,
            f => Assert.Equal("gunluk.txt:3: unknown placeholder <Burca>", f),
            f => Assert.StartsWith("gunluk.txt:3: shows \"Bu nurvela henüz hazır değil.\" in 4380 of 4380 readings (first: Koç, 2026-01-01)", f),
            f => Assert.Equal("gunluk.txt:4: duplicate of line 1", f),
            f => Assert.Equal("gunluk.txt:5: stray '>' at column 8", f),
            f => Assert.StartsWith("gunluk.txt:5: shows", f),
            f => Assert.Equal("haftalik.txt:2: empty line", f),
            f => Assert.Equal("haftalik.txt:3: stray '<' at column 1", f),
            f => Assert.StartsWith("haftalik.txt:3: shows", f),
            f => Assert.Equal("aylik.txt: no lines: the file is missing or empty", f),
            f => Assert.Equal("yillik.txt: 13 lines, not a multiple of 12: each year takes one line per sign", f),
            f => Assert.StartsWith("dogum_haritasi.txt:3: angle bracket at column 10", f),
            f => Assert.StartsWith("isimler.txt:3: \"Ayşe2\" is not an acceptable name", f),
            f => Assert.Equal("isimler.txt:4: duplicate of line 1", f));
    }

    [Fact]
    public void Empty_files_and_a_space_after_the_greeting_are_reported()
    {
        // Starts from empty data rather than Clean(), so the five collections left unfilled are
        // each reported once. The daily line has 62 words, which keeps a length finding out of the
        // list.
        var gc = new Data();
        gc.gunlukCumleler.Add(Daily(" Bugün güzel."));
        var findings = SentenceCollectionCheck.Run(gc.Composer(), 2026).Select(f => f.ToString()).ToList();
        Assert.Equal(
            [
                "gunluk.txt:1: starts with a space: daily lines follow the greeting directly",
                "haftalik.txt: no lines: the file is missing or empty",
                "aylik.txt: no lines: the file is missing or empty",
                "yillik.txt: no lines: the file is missing or empty",
                "dogum_haritasi.txt: no lines: the file is missing or empty",
                "isimler.txt: no lines: the file is missing or empty",
            ],
            findings);
    }

    [Fact]
    public void Lines_the_check_rejects_for_length_and_spelling_still_compose_in_the_app()
    {
        var gc = Clean();
        gc.gunlukCumleler.Clear();
        gc.gunlukCumleler.Add("Kısa bir satr.");
        // This dictionary knows no word at all, so other words may be reported as well; the test
        // therefore looks for single findings, not the whole list.
        var findings = SentenceCollectionCheck.Run(gc.Composer(), 2026, null, new CheckInputs { Dictionary = _ => false });

        Assert.Contains(findings, f => f.ToString() == "gunluk.txt:1: 3 words: daily lines take 55 to 85");
        Assert.Contains(findings, f => f.ToString() == "gunluk.txt:1: unknown word \"satr\"");
        // The composer does not consult the check. It also lowers the first letter, since the line
        // continues the greeting: "Kısa" becomes "kısa".
        Assert.Equal("Burç: Koç\nSevgili Koç'lar kısa bir satr.", gc.Composer().Compose(FalTipi.Gunluk, "Koç", false, new DateTime(2026, 3, 1)));
    }

    [Fact]
    public void Progress_runs_from_zero_to_one()
    {
        var reports = new List<double>();
        // 2024 is a leap year, so each of the four collections composed by date gives 366 + 1
        // reports, 1468 in total. The birth chart lines add none.
        SentenceCollectionCheck.Run(Clean().Composer(), 2024, new SynchronousProgress(reports.Add));
        // A report for each day of each collection composed, and one for each collection's writing rules.
        Assert.Equal(4 * (366 + 1), reports.Count);
        Assert.Equal(1.0, reports[^1], 6);
        // Equal to its own sorted copy means that the progress never steps back.
        Assert.True(reports.SequenceEqual(reports.Order()));
    }

    /// <summary>
    /// Progress&lt;T&gt; posts its callbacks to a context or the thread pool, so reports could
    /// arrive late or out of order. This one calls back at once, and the list is complete when Run
    /// returns.
    /// </summary>
    private sealed class SynchronousProgress(Action<double> report) : IProgress<double>
    {
        public void Report(double value) => report(value);
    }
}
