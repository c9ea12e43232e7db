/*
 * Checks how GeneralController handles personal names: which typed names it accepts, how it finds
 * a name in kisiAdiListesi, and how it folds Turkish capitals to ASCII. Each case gets its own
 * controller on a new HeadlessHost, so no list carries over from one to the next.
 */
using Nurvela.App;
using Nurvela.Engine.Hosting;
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

public class PersonalNameTests
{
    /// <summary>
    /// Names keep the order given here, and the lookup tests rely on it when they index
    /// kisiAdiListesi.
    /// </summary>
    private static GeneralController Controller(params string[] names)
    {
        var host = new HeadlessHost();
        var gc = host.Scene.CreateObject("gc").AddComponent(new GeneralController(host.Clock.Now));
        gc.kisiAdiListesi.AddRange(names.Select(EkliKelime.kelimedenOlustur));
        return gc;
    }

    /// <summary>
    /// The longest accepted name has 20 characters; the next row has 21. Spaces alone pass, but a
    /// tab or a trailing line break does not, nor do q, w, x and ë, which the Turkish alphabet
    /// lacks.
    /// </summary>
    [Theory]
    [InlineData("Kova", true)]
    [InlineData("Ayşe Nur", true)]
    [InlineData("Çağrı Ömür İlker Ğş", true)]
    [InlineData("   ", true)]
    [InlineData("abcdefghijklmnoprstu", true)]
    [InlineData("abcdefghijklmnoprstuv", false)]
    [InlineData("Ayşe2", false)]
    [InlineData("Ayşe-Nur", false)]
    [InlineData("Ayşe'nin", false)]
    [InlineData("Wolf", false)]
    [InlineData("Xander", false)]
    [InlineData("quinn", false)]
    [InlineData("ewa", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("Ayşe\n", false)]
    [InlineData("Zoë", false)]
    [InlineData("Ayşe\tNur", false)]
    public void Typed_name_is_acceptable(string? kisiAdi, bool expected)
    {
        Assert.Equal(expected, Controller().checkForCorrectString(kisiAdi));
    }

    /// <summary>
    /// Stored names are raised to Turkish capitals, but the searched text is taken as it is, so
    /// "ayşe" finds nothing and "INCI" does not match İNCİ. Of two equal names the first is
    /// returned.
    /// </summary>
    [Fact]
    public void Name_lookup_uses_the_first_word_and_Turkish_capitals()
    {
        var gc = Controller("Zeynep", "Ayşe", "inci", "Ayşe");
        Assert.Same(gc.kisiAdiListesi[1], gc.checkForNameInTheList("AYŞE NUR"));
        Assert.Same(gc.kisiAdiListesi[2], gc.checkForNameInTheList("İNCİ"));
        Assert.Null(gc.checkForNameInTheList("ayşe"));
        Assert.Null(gc.checkForNameInTheList("INCI"));
        Assert.Null(gc.checkForNameInTheList(" AYŞE"));
    }

    [Fact]
    public void Name_lookup_in_an_empty_list_finds_nothing()
    {
        Assert.Null(Controller().checkForNameInTheList("AYŞE"));
    }

    [Fact]
    public void A_name_without_letters_matches_itself_in_any_case()
    {
        var gc = Controller("", "Zeynep");
        Assert.Same(gc.kisiAdiListesi[0], gc.checkForNameInTheList(""));
        // The text before the leading space is the first word; it is empty here and so matches the
        // empty name, not Zeynep.
        Assert.Same(gc.kisiAdiListesi[0], gc.checkForNameInTheList(" zeynep"));
    }

    [Theory]
    [InlineData("ŞÜKRÜ", "SUKRU")]
    [InlineData("şükrü", "şükrü")]
    [InlineData("ÇAĞRI İLKER ÖMÜR", "CAGRI ILKER OMUR")]
    [InlineData("@YŞE", "AYSE")]
    public void Turkish_capitals_fold_to_ASCII(string isim, string expected)
    {
        Assert.Equal(expected, Controller().ingilizceKarakterliGetir(isim));
    }
}
