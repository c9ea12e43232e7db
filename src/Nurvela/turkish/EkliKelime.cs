namespace Nurvela.Turkish;

/// <summary>A word with the twenty suffix strings of its class, and the operations that join them into its suffixed forms.</summary>
public sealed class EkliKelime
{
    public string isim;
    public string eEki, iEki, inEki, deEki, denEki, baglacDeEki, liEki, lilerEki, cimEki, cigimEki,
        sinEki, sinizEki, sizEki, lerEki, lerinEki, leriEki, lereEki, indeEki, ininEki, ineEki;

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
}
