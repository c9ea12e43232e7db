
namespace Nurvela.Turkish;

/// <summary>
/// A word with the twenty suffix strings of its class, and the operations that join them into its suffixed forms.
/// Proper-name spelling is built in: a suffix follows an apostrophe (Koç'a, 2024'te), and the conjunction de/da is
/// a separate word (Koç da). An absent field reads as empty text.
/// </summary>
public sealed class EkliKelime
{

    public string? isim;
    public string? eEki, iEki, inEki, deEki, denEki, baglacDeEki, liEki, lilerEki, cimEki, cigimEki,
        sinEki, sinizEki, sizEki, lerEki, lerinEki, leriEki, lereEki, indeEki, ininEki, ineEki;

    public EkliKelime()
    {
    }

    public EkliKelime(string isim, string eEki, string iEki, string inEki, string deEki, string denEki, string baglacDeEki,
        string liEki, string lilerEki, string cimEki, string cigimEki, string sinEki, string sinizEki, string sizEki,
        string lerEki, string lerinEki, string leriEki, string lereEki, string indeEki, string ininEki, string ineEki)
    {
        this.isim = isim;
        this.eEki = eEki; this.iEki = iEki; this.inEki = inEki; this.deEki = deEki; this.denEki = denEki;
        this.baglacDeEki = baglacDeEki; this.liEki = liEki; this.lilerEki = lilerEki; this.cimEki = cimEki;
        this.cigimEki = cigimEki; this.sinEki = sinEki; this.sinizEki = sinizEki; this.sizEki = sizEki;
        this.lerEki = lerEki; this.lerinEki = lerinEki; this.leriEki = leriEki; this.lereEki = lereEki;
        this.indeEki = indeEki; this.ininEki = ininEki; this.ineEki = ineEki;
    }

    /// <summary>The record of <paramref name="kelime"/> with the suffixes of the class the word takes.</summary>
    public static EkliKelime kelimedenOlustur(string kelime) => sinifiylaOlustur(kelime, StringHelper.alacagiTurkceEkNeCesitOlsun(kelime));

    /// <summary>
    /// The record of a proper name, classed by its sounds whatever its capitals: the class rule counts only small
    /// letters as vowels, so a short name such as "Ay" would otherwise get the fallback class (Ay'in for Ay'ın).
    /// </summary>
    public static EkliKelime ozelAddanOlustur(string ad) => sinifiylaOlustur(ad, StringHelper.alacagiTurkceEkNeCesitOlsun(TurkishCase.ToLower(ad)));

    /// <summary>The record of <paramref name="kelime"/> with the suffixes of <paramref name="c"/>, for a word read otherwise than written.</summary>
    public static EkliKelime sinifiylaOlustur(string kelime, TurkceEkCesidi c) =>
        new(kelime, c.eEki, c.iEki, c.inEki, c.deEki, c.denEki, c.baglacDeEki, c.liEki, c.lilerEki,
            c.cimEki, c.cigimEki, c.sinEki, c.sinizEki, c.sizEki, c.lerEki, c.lerinEki, c.leriEki, c.lereEki,
            c.indeEki, c.ininEki, c.ineEki);

    public string eHaliniGetir() => isim + "'" + eEki;
    public string iHaliniGetir() => isim + "'" + iEki;
    public string inHaliniGetir() => isim + "'" + inEki;
    public string deHaliniGetir() => isim + "'" + deEki;
    public string denHaliniGetir() => isim + "'" + denEki;
    public string liHaliniGetir() => isim + "'" + liEki;
    public string lilerHaliniGetir() => isim + "'" + lilerEki;
    public string cimHaliniGetir() => isim + "'" + cimEki;
    public string cigimHaliniGetir() => isim + "'" + cigimEki;
    public string sinHaliniGetir() => isim + "'" + sinEki;
    public string sinizHaliniGetir() => isim + "'" + sinizEki;
    public string sizHaliniGetir() => isim + "'" + sizEki;
    public string lerHaliniGetir() => isim + "'" + lerEki;
    public string lerinHaliniGetir() => isim + "'" + lerinEki;
    public string leriHaliniGetir() => isim + "'" + leriEki;
    public string lereHaliniGetir() => isim + "'" + lereEki;
    public string indeHaliniGetir() => isim + "'" + indeEki;
    public string ininHaliniGetir() => isim + "'" + ininEki;
    public string ineHaliniGetir() => isim + "'" + ineEki;

    /// <summary>The conjunction is a word of its own: no apostrophe (Kova da).</summary>
    public string baglacDeHaliniGetir() => isim + " " + baglacDeEki;

    public string baglaceDeHaliniGetir() => isim + "'" + eEki + " " + baglacDeEki;
    public string baglaciDeHaliniGetir() => isim + "'" + iEki + " " + baglacDeEki;
    public string baglacinDeHaliniGetir() => isim + "'" + inEki + " " + baglacDeEki;
    public string baglacdeDeHaliniGetir() => isim + "'" + deEki + " " + baglacDeEki;
    public string baglacdenDeHaliniGetir() => isim + "'" + denEki + " " + baglacDeEki;

    /// <summary>The ablative of the possessive (Kova'nından): the <see cref="indeEki"/> form with an n appended.</summary>
    public string indenHaliniGetir() => isim + "'" + indeEki + "n";

    /// <summary><see cref="isim"/> in capitals by Turkish rules: i becomes İ, ı becomes I.</summary>
    public string upperCaseGetir() => TurkishCase.ToUpper(isim ?? "");

    public string upperCaseIngilizceKarakterliGetir() =>
        upperCaseGetir().Replace("Ğ", "G").Replace("Ç", "C").Replace("Ş", "S").Replace("İ", "I").Replace("Ö", "O").Replace("Ü", "U");
}
