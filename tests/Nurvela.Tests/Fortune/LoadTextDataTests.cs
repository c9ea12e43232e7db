/*
 * Checks how LoadTextData turns the controller's text inputs into sentence lists and name records.
 * Each test sets some of the input fields, by hand or through SetTextDataFrom, calls LoadTextData
 * once and looks at the lists and the log. Inputs are read one after the other, which decides what
 * remains when one of them fails.
 */
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.Turkish;
using static Nurvela.Tests.Fortune.TestController;

namespace Nurvela.Tests.Fortune;

public class LoadTextDataTests
{
    [Fact]
    public void Each_input_fills_its_own_list_in_file_order()
    {
        var (gc, log) = Create(Day(2024, 5, 15));
        // The inputs differ on purpose: a final line break adds no empty line, \r\n counts as one
        // break, spaces at the edges stay, equal lines are both kept, and an empty line in the
        // middle keeps its place.
        gc.gunlukData = Asset("g", "g1\ng2\n");
        gc.haftalikData = Asset("h", "h1");
        gc.aylikData = Asset("a", "a1\r\n a2 \r\n");
        gc.yillikData = Asset("y", "y1\ny1\n");
        gc.dogumHaritasiData = Asset("d", "d1\n\nd3");
        gc.isimlerData = Asset("i", "Ayşe\nKemal\n");

        gc.LoadTextData();

        Assert.Equal(["g1", "g2"], gc.gunlukCumleler);
        Assert.Equal(["h1"], gc.haftalikCumleler);
        Assert.Equal(["a1", " a2 "], gc.aylikCumleler);
        Assert.Equal(["y1", "y1"], gc.yillikCumleler);
        Assert.Equal(["d1", "", "d3"], gc.dogumHaritasiCumleler);
        Assert.Equal(["Ayşe", "Kemal"], gc.kisiAdiListesi.Select(k => k.isim));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_names_file_of_more_names_than_anyone_has_is_taken_up_to_the_limit_and_the_rest_reported()
    {
        var (gc, log) = Create(Day(2024, 5, 15));
        var names = new System.Text.StringBuilder();
        // Names run A0 to A9 over and over, three past the limit. The last one kept has index
        // 199999 and so reads "A9"; the A0, A1 and A2 after it are dropped with one warning.
        for (var i = 0; i < SentenceData.NameLimit + 3; i++) names.Append('A').Append(i % 10).Append('\n');
        gc.isimlerData = Asset("isimler.txt", names.ToString());

        gc.LoadTextData();

        Assert.Equal(SentenceData.NameLimit, gc.kisiAdiListesi.Count);
        Assert.Equal("A9", gc.kisiAdiListesi[^1].isim);
        Assert.Contains("more than 200000 names", Assert.Single(log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_name_line_becomes_a_record_with_the_suffixes_of_its_class()
    {
        var (gc, _) = Create(Day(2024, 5, 15));
        // "Kemal" takes "'e" although its last vowel is a back one, so plain vowel harmony would
        // give "'a". "Ömür" shows the rounded front vowels and, after the voiced r, a d rather
        // than a t.
        gc.isimlerData = Asset("i", "Kemal\nÖmür\n");
        gc.LoadTextData();

        Assert.Equal("Kemal'e", gc.kisiAdiListesi[0].eHaliniGetir());
        var omur = gc.kisiAdiListesi[1];
        Assert.Equal(("Ömür'e", "Ömür'ü", "Ömür'ün", "Ömür'de", "Ömür'den"),
            (omur.eHaliniGetir(), omur.iHaliniGetir(), omur.inHaliniGetir(), omur.deHaliniGetir(), omur.denHaliniGetir()));
    }

    [Fact]
    public void Unset_input_leaves_its_list_empty_without_a_message()
    {
        // haftalikData is left unset. That counts as no input rather than as an error, so the
        // inputs after it are still read.
        var (gc, log) = Create(Day(2024, 5, 15));
        gc.gunlukData = Asset("g", "g1");
        gc.aylikData = Asset("a", "a1");
        gc.yillikData = Asset("y", "y1");
        gc.dogumHaritasiData = Asset("d", "d1");
        gc.isimlerData = Asset("i", "Ayşe");

        gc.LoadTextData();

        Assert.Empty(gc.haftalikCumleler);
        Assert.Single(gc.gunlukCumleler);
        Assert.Single(gc.aylikCumleler);
        Assert.Single(gc.yillikCumleler);
        Assert.Single(gc.dogumHaritasiCumleler);
        Assert.Single(gc.kisiAdiListesi);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_failing_input_stops_the_loading_and_is_logged()
    {
        var (gc, log) = Create(Day(2024, 5, 15));
        gc.gunlukData = Asset("g", "g1\ng2");
        gc.haftalikData = Asset("h", "h1");
        // A null text makes the reading throw. The two inputs before it are already loaded and
        // stay; the monthly list and those after it remain empty, and the exception does not reach
        // the caller.
        gc.aylikData = new TextAsset("a", null!);
        gc.yillikData = Asset("y", "y1");
        gc.dogumHaritasiData = Asset("d", "d1");
        gc.isimlerData = Asset("i", "Ayşe");

        gc.LoadTextData();

        Assert.Equal(["g1", "g2"], gc.gunlukCumleler);
        Assert.Equal(["h1"], gc.haftalikCumleler);
        Assert.Empty(gc.aylikCumleler);
        Assert.Empty(gc.yillikCumleler);
        Assert.Empty(gc.dogumHaritasiCumleler);
        Assert.Empty(gc.kisiAdiListesi);
        // The failure gives two entries at Info level: a fixed message, then the details, which
        // name the method that failed.
        Assert.Equal(2, log.Entries.Count);
        Assert.Equal((LogLevel.Info, "verileri almada hata"), log.Entries[0]);
        Assert.Equal(LogLevel.Info, log.Entries[1].Level);
        Assert.Contains(nameof(TextLines.Read), log.Entries[1].Message);
    }

    [Fact]
    public void Inputs_come_from_text_assets_by_file_name()
    {
        // The birth chart file is left out: its input must stay null and its list empty while the
        // names, read after it, still load.
        var assets = new MemoryTextAssets()
            .Add("gunluk.txt", "g"u8.ToArray())
            .Add("haftalik.txt", "h"u8.ToArray())
            .Add("aylik.txt", "a"u8.ToArray())
            .Add("yillik.txt", "y"u8.ToArray())
            .Add("isimler.txt", "Ayşe"u8.ToArray());
        var (gc, _) = Create(Day(2024, 5, 15));

        gc.SetTextDataFrom(assets);
        gc.LoadTextData();

        Assert.Equal(["g"], gc.gunlukCumleler);
        Assert.Equal(["h"], gc.haftalikCumleler);
        Assert.Equal(["a"], gc.aylikCumleler);
        Assert.Equal(["y"], gc.yillikCumleler);
        Assert.Null(gc.dogumHaritasiData);
        Assert.Empty(gc.dogumHaritasiCumleler);
        Assert.Equal("Ayşe", Assert.Single(gc.kisiAdiListesi).isim);
    }
}
