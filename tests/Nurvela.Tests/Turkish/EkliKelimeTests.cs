/*
 * Checks how EkliKelime joins a word to its Turkish suffixes. kelimedenOlustur picks the suffix
 * class for the word and stores that class's strings in the record, and the ...HaliniGetir methods
 * put word, apostrophe and suffix together. The tests cover the finished forms, the stored fields,
 * a record with nothing set, and capitals in Turkish and ASCII spelling. Form calls the methods by
 * name, so renaming one breaks the test data only when the tests run.
 */
using Nurvela.Turkish;

namespace Nurvela.Tests.Turkish;

public class EkliKelimeTests
{
    /// <summary>
    /// Kova ends in a back vowel and so takes a buffer letter (Kova'ya, Kova'nın); Koç ends in a
    /// hard consonant after a rounded vowel and so takes t and u (Koç'ta, Koç'un). The baglac forms
    /// add the separate word "da", which has no apostrophe and keeps its d even after a hard
    /// consonant: "Koç'ta da".
    /// </summary>
    [Theory]
    [InlineData("eHaliniGetir", "Kova'ya", "Koç'a")]
    [InlineData("iHaliniGetir", "Kova'yı", "Koç'u")]
    [InlineData("inHaliniGetir", "Kova'nın", "Koç'un")]
    [InlineData("deHaliniGetir", "Kova'da", "Koç'ta")]
    [InlineData("denHaliniGetir", "Kova'dan", "Koç'tan")]
    [InlineData("liHaliniGetir", "Kova'lı", "Koç'lu")]
    [InlineData("lilerHaliniGetir", "Kova'lılar", "Koç'lular")]
    [InlineData("cimHaliniGetir", "Kova'cım", "Koç'cum")]
    [InlineData("cigimHaliniGetir", "Kova'cığım", "Koç'cuğum")]
    [InlineData("sinHaliniGetir", "Kova'sın", "Koç'sun")]
    [InlineData("sinizHaliniGetir", "Kova'sınız", "Koç'sunuz")]
    [InlineData("sizHaliniGetir", "Kova'sız", "Koç'suz")]
    [InlineData("lerHaliniGetir", "Kova'lar", "Koç'lar")]
    [InlineData("lerinHaliniGetir", "Kova'ların", "Koç'ların")]
    [InlineData("leriHaliniGetir", "Kova'ları", "Koç'ları")]
    [InlineData("lereHaliniGetir", "Kova'lara", "Koç'lara")]
    [InlineData("indeHaliniGetir", "Kova'nında", "Koç'unda")]
    [InlineData("ininHaliniGetir", "Kova'nının", "Koç'unun")]
    [InlineData("ineHaliniGetir", "Kova'nına", "Koç'una")]
    [InlineData("baglacDeHaliniGetir", "Kova da", "Koç da")]
    [InlineData("baglaceDeHaliniGetir", "Kova'ya da", "Koç'a da")]
    [InlineData("baglaciDeHaliniGetir", "Kova'yı da", "Koç'u da")]
    [InlineData("baglacinDeHaliniGetir", "Kova'nın da", "Koç'un da")]
    [InlineData("baglacdeDeHaliniGetir", "Kova'da da", "Koç'ta da")]
    [InlineData("baglacdenDeHaliniGetir", "Kova'dan da", "Koç'tan da")]
    [InlineData("indenHaliniGetir", "Kova'nından", "Koç'undan")]
    public void Forms_of_Kova_and_Koc(string operation, string kova, string koc)
    {
        Assert.Equal(kova, Form(EkliKelime.kelimedenOlustur("Kova"), operation));
        Assert.Equal(koc, Form(EkliKelime.kelimedenOlustur("Koç"), operation));
    }

    [Fact]
    public void Record_holds_the_word_and_the_strings_of_its_class()
    {
        var word = EkliKelime.kelimedenOlustur("Ağustos");
        var c = TurkceEkCesidi.KALIN_DAR_SONU_SERT_SESSIZ;
        Assert.Equal("Ağustos", word.isim);
        // Both arrays must list the suffixes in the same order, since they are compared position
        // by position. The strings of this class all differ, so a suffix stored in the wrong field
        // shows up.
        Assert.Equal(
            new string?[] { c.eEki, c.iEki, c.inEki, c.deEki, c.denEki, c.baglacDeEki, c.liEki, c.lilerEki, c.cimEki, c.cigimEki,
                c.sinEki, c.sinizEki, c.sizEki, c.lerEki, c.lerinEki, c.leriEki, c.lereEki, c.indeEki, c.ininEki, c.ineEki },
            new[] { word.eEki, word.iEki, word.inEki, word.deEki, word.denEki, word.baglacDeEki, word.liEki, word.lilerEki,
                word.cimEki, word.cigimEki, word.sinEki, word.sinizEki, word.sizEki, word.lerEki, word.lerinEki,
                word.leriEki, word.lereEki, word.indeEki, word.ininEki, word.ineEki });
    }

    [Fact]
    public void Full_constructor_stores_its_arguments_in_record_order()
    {
        var args = Enumerable.Range(0, 21).Select(i => "s" + i).ToArray();
        // Single throws unless exactly one public constructor takes 21 parameters, the word and
        // its twenty suffixes. The arguments "s0" to "s20" are all different, so two swapped
        // parameters cannot go unnoticed.
        var word = (EkliKelime)typeof(EkliKelime).GetConstructors().Single(c => c.GetParameters().Length == 21).Invoke(args);
        Assert.Equal(args,
            new[] { word.isim, word.eEki, word.iEki, word.inEki, word.deEki, word.denEki, word.baglacDeEki, word.liEki,
                word.lilerEki, word.cimEki, word.cigimEki, word.sinEki, word.sinizEki, word.sizEki, word.lerEki,
                word.lerinEki, word.leriEki, word.lereEki, word.indeEki, word.ininEki, word.ineEki });
    }

    /// <summary>
    /// Absent fields add nothing, so what is left is the text the methods supply themselves: the
    /// apostrophe, the space before "da", and the final n of indenHaliniGetir. That method adds n
    /// to the inde form, as in Kova'nında and Kova'nından.
    /// </summary>
    [Fact]
    public void Empty_record_reads_its_absent_fields_as_empty_text()
    {
        var empty = new EkliKelime();
        Assert.Equal("'", empty.eHaliniGetir());
        Assert.Equal("'", empty.ininHaliniGetir());
        Assert.Equal(" ", empty.baglacDeHaliniGetir());
        Assert.Equal("' ", empty.baglaceDeHaliniGetir());
        Assert.Equal("'n", empty.indenHaliniGetir());
        Assert.Equal("", empty.upperCaseGetir());
    }

    /// <summary>
    /// Dotted i becomes İ and dotless ı becomes I. The ASCII form then folds both to I, so "inci"
    /// gives İNCİ in the first form and INCI in the second.
    /// </summary>
    [Theory]
    [InlineData("Kova", "KOVA", "KOVA")]
    [InlineData("inci", "İNCİ", "INCI")]
    [InlineData("ılgın", "ILGIN", "ILGIN")]
    [InlineData("Çağrı Şükrü Özgür", "ÇAĞRI ŞÜKRÜ ÖZGÜR", "CAGRI SUKRU OZGUR")]
    public void Capitals_follow_Turkish_casing(string isim, string upper, string ascii)
    {
        var word = EkliKelime.kelimedenOlustur(isim);
        Assert.Equal(upper, word.upperCaseGetir());
        Assert.Equal(ascii, word.upperCaseIngilizceKarakterliGetir());
    }

    [Fact]
    public void Sentence_prefix_keeps_both_fields()
    {
        var prefix = new CumleOneki("Bugün", true);
        Assert.Equal("Bugün", prefix.cumleOnu);
        Assert.True(prefix.onceMi);
    }

    /// <summary>
    /// The name must belong to a single public method without parameters. An unknown name makes
    /// GetMethod return null, and the call fails with a NullReferenceException.
    /// </summary>
    private static string Form(EkliKelime word, string operation) =>
        (string)typeof(EkliKelime).GetMethod(operation)!.Invoke(word, null)!;
}
