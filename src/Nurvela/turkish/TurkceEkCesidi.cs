/*
 * Holds the Turkish suffix table as twelve immutable instances, which the private constructor
 * makes the whole set. StringHelper.alacagiTurkceEkNeCesitOlsun picks an instance from a word's
 * last letters or a number's last digits, and EkliKelime.kelimedenOlustur copies its twenty
 * strings into a record that adds the apostrophe or space. Nothing is computed from the vowel or
 * consonant at run time, so a changed string reaches every word of that class.
 */
namespace Nurvela.Turkish;

/// <summary>
/// One of the twelve suffix classes of Turkish words: the finished form of twenty suffixes for every word whose last
/// vowel is back or front (<c>KALIN</c>/<c>INCE</c>), unrounded or rounded (<c>GENIS</c>/<c>DAR</c>), and whose last sound is
/// a vowel, a hard consonant or a soft consonant. The strings hold the suffix alone; <see cref="EkliKelime"/> joins them.
/// </summary>
public sealed class TurkceEkCesidi
{
    /// <summary>
    /// The vowel ending brings in a joining y or n: "6" is read as altı and gives 6'ya, 6'yı,
    /// 6'nın, 6'nında.
    /// </summary>
    public static readonly TurkceEkCesidi KALIN_GENIS_SONU_SESLI = new(
        "ya", "da", "dan", "da", "yı", "nın", "lı", "lılar", "cım", "cığım",
        "sın", "sınız", "sız", "lar", "ların", "ları", "lara", "nında", "nının", "nına");
    /// <summary>
    /// A hard consonant turns only deEki and denEki to t; the conjunction stays "da" because it is
    /// a separate word. Mart gives Mart'ta and Mart'tan, but Mart da.
    /// </summary>
    public static readonly TurkceEkCesidi KALIN_GENIS_SONU_SERT_SESSIZ = new(
        "a", "ta", "tan", "da", "ı", "ın", "lı", "lılar", "cım", "cığım",
        "sın", "sınız", "sız", "lar", "ların", "ları", "lara", "ında", "ının", "ına");
    public static readonly TurkceEkCesidi KALIN_GENIS_SONU_YUMUSAK_SESSIZ = new(
        "a", "da", "dan", "da", "ı", "ın", "lı", "lılar", "cım", "cığım",
        "sın", "sınız", "sız", "lar", "ların", "ları", "lara", "ında", "ının", "ına");

    /// <summary>
    /// Also chosen for names ending in a consonant plus y, such as Mary: Mary'ye, Mary'nin.
    /// </summary>
    public static readonly TurkceEkCesidi INCE_GENIS_SONU_SESLI = new(
        "ye", "de", "den", "de", "yi", "nin", "li", "liler", "cim", "ciğim",
        "sin", "siniz", "siz", "ler", "lerin", "leri", "lere", "ninde", "ninin", "nine");
    public static readonly TurkceEkCesidi INCE_GENIS_SONU_SERT_SESSIZ = new(
        "e", "te", "ten", "de", "i", "in", "li", "liler", "cim", "ciğim",
        "sin", "siniz", "siz", "ler", "lerin", "leri", "lere", "inde", "inin", "ine");
    /// <summary>
    /// Doubles as the fallback: StringHelper returns it for empty text, for words ending in "al"
    /// and when it finds no vowel near the end.
    /// </summary>
    public static readonly TurkceEkCesidi INCE_GENIS_SONU_YUMUSAK_SESSIZ = new(
        "e", "de", "den", "de", "i", "in", "li", "liler", "cim", "ciğim",
        "sin", "siniz", "siz", "ler", "lerin", "leri", "lere", "inde", "inin", "ine");

    /// <summary>
    /// Rounding shows only in the suffixes with a narrow vowel (yu, nun, lu, cum, sun); the e, de
    /// and ler groups keep a, as in the unrounded back classes.
    /// </summary>
    public static readonly TurkceEkCesidi KALIN_DAR_SONU_SESLI = new(
        "ya", "da", "dan", "da", "yu", "nun", "lu", "lular", "cum", "cuğum",
        "sun", "sunuz", "suz", "lar", "ların", "ları", "lara", "nunda", "nunun", "nuna");
    public static readonly TurkceEkCesidi KALIN_DAR_SONU_SERT_SESSIZ = new(
        "a", "ta", "tan", "da", "u", "un", "lu", "lular", "cum", "cuğum",
        "sun", "sunuz", "suz", "lar", "ların", "ları", "lara", "unda", "unun", "una");
    public static readonly TurkceEkCesidi KALIN_DAR_SONU_YUMUSAK_SESSIZ = new(
        "a", "da", "dan", "da", "u", "un", "lu", "lular", "cum", "cuğum",
        "sun", "sunuz", "suz", "lar", "ların", "ları", "lara", "unda", "unun", "una");

    public static readonly TurkceEkCesidi INCE_DAR_SONU_SESLI = new(
        "ye", "de", "den", "de", "yü", "nün", "lü", "lüler", "cüm", "cüğüm",
        "sün", "sünüz", "süz", "ler", "lerin", "leri", "lere", "nünde", "nünün", "nüne");
    /// <summary>
    /// Example: "4" is read as dört, whose t is hard and whose ö stands third from the end, giving
    /// 4'te, 4'ten, 4'ü.
    /// </summary>
    public static readonly TurkceEkCesidi INCE_DAR_SONU_SERT_SESSIZ = new(
        "e", "te", "ten", "de", "ü", "ün", "lü", "lüler", "cüm", "cüğüm",
        "sün", "sünüz", "süz", "ler", "lerin", "leri", "lere", "ünde", "ünün", "üne");
    public static readonly TurkceEkCesidi INCE_DAR_SONU_YUMUSAK_SESSIZ = new(
        "e", "de", "den", "de", "ü", "ün", "lü", "lüler", "cüm", "cüğüm",
        "sün", "sünüz", "süz", "ler", "lerin", "leri", "lere", "ünde", "ünün", "üne");

    /// <summary>
    /// The twelve classes in declared order. Each enumeration starts again at the first; an enumerator cannot be reset.
    /// </summary>
    public static IEnumerable<TurkceEkCesidi> Values
    {
        get
        {
            // The list is written by hand, so a class added above is missing from the enumeration
            // until it gets its own line here.
            yield return KALIN_GENIS_SONU_SESLI;
            yield return KALIN_GENIS_SONU_SERT_SESSIZ;
            yield return KALIN_GENIS_SONU_YUMUSAK_SESSIZ;
            yield return INCE_GENIS_SONU_SESLI;
            yield return INCE_GENIS_SONU_SERT_SESSIZ;
            yield return INCE_GENIS_SONU_YUMUSAK_SESSIZ;
            yield return KALIN_DAR_SONU_SESLI;
            yield return KALIN_DAR_SONU_SERT_SESSIZ;
            yield return KALIN_DAR_SONU_YUMUSAK_SESSIZ;
            yield return INCE_DAR_SONU_SESLI;
            yield return INCE_DAR_SONU_SERT_SESSIZ;
            yield return INCE_DAR_SONU_YUMUSAK_SESSIZ;
        }
    }

    public readonly string eEki, deEki, denEki, baglacDeEki, iEki, inEki, liEki, lilerEki, cimEki, cigimEki,
        sinEki, sinizEki, sizEki, lerEki, lerinEki, leriEki, lereEki, indeEki, ininEki, ineEki;

    /// <summary>
    /// The arguments are positional and all strings, so two swapped suffixes still compile and
    /// yield wrong words. The order also differs from EkliKelime's constructor, which takes iEki
    /// and inEki directly after eEki; here deEki, denEki and baglacDeEki come first.
    /// </summary>
    private TurkceEkCesidi(string eEki, string deEki, string denEki, string baglacDeEki, string iEki, string inEki,
        string liEki, string lilerEki, string cimEki, string cigimEki, string sinEki, string sinizEki, string sizEki,
        string lerEki, string lerinEki, string leriEki, string lereEki, string indeEki, string ininEki, string ineEki)
    {
        this.eEki = eEki; this.deEki = deEki; this.denEki = denEki; this.baglacDeEki = baglacDeEki;
        this.iEki = iEki; this.inEki = inEki; this.liEki = liEki; this.lilerEki = lilerEki;
        this.cimEki = cimEki; this.cigimEki = cigimEki; this.sinEki = sinEki; this.sinizEki = sinizEki;
        this.sizEki = sizEki; this.lerEki = lerEki; this.lerinEki = lerinEki; this.leriEki = leriEki;
        this.lereEki = lereEki; this.indeEki = indeEki; this.ininEki = ininEki; this.ineEki = ineEki;
    }
}
