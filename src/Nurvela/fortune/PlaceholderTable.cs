/*
 * Turns each placeholder into a function that reads its filling from a PlaceholderWords, so one
 * table, built when the class is initialised, serves every sign and date. The private builders
 * yield the rows and the public lists spread them in. Placeholders.Replace looks tokens up in
 * BeforeFixUps and AfterFixUps and runs FixUps between the two passes, while
 * Placeholders.ReplaceInOrder walks InOrder; both see the same rows because InOrder is joined from
 * the other three lists. Static fields initialise in the order they are written, so InOrder has to
 * stay below the lists it spreads.
 */
using Nurvela.Turkish;

namespace Nurvela.Fortune;

/// <summary>
/// The placeholder vocabulary of the sentence files, in the order the replacements are applied: the placeholders
/// of week, years, numbers and sign; the fix-ups of the plural of İkizler; then the placeholders of the three
/// months and the weekday.
/// </summary>
public static class PlaceholderTable
{
    /// <summary>Week, year, previous year, numbers, sign: 73 placeholders.</summary>
    public static readonly IReadOnlyList<Replacement> BeforeFixUps =
    [
        .. Hafta(),
        .. Yil("yil", w => w.Yil),
        .. Yil("gecenYil", w => w.GecenYil),
        .. Sayilar(),
        .. Burc(),
    ];

    /// <summary>
    /// Plain text, not placeholders: "İkizler" takes its plural as "İkizler burçları". They work on the sign forms
    /// just made, and run longest first because "İkizler'ler" begins the other three.
    /// </summary>
    public static readonly IReadOnlyList<Replacement> FixUps =
    [
        new("İkizler'lerin", _ => "İkizler burçlarının"),
        new("İkizler'leri", _ => "İkizler burçlarını"),
        new("İkizler'lere", _ => "İkizler burçlarına"),
        new("İkizler'ler", _ => "İkizler burçları"),
    ];

    /// <summary>Month, previous month, next month, weekday: 52 placeholders.</summary>
    public static readonly IReadOnlyList<Replacement> AfterFixUps =
    [
        .. Ay("ay", w => w.Ay, tumHaller: true),
        .. Ay("gecenAy", w => w.GecenAy, tumHaller: false),
        .. Ay("sonrakiAy", w => w.SonrakiAy, tumHaller: false),
        .. HaftaBugunu(),
    ];

    /// <summary>All 129 replacements in the order they are applied.</summary>
    public static readonly IReadOnlyList<Replacement> InOrder = [.. BeforeFixUps, .. FixUps, .. AfterFixUps];

    /// <summary>
    /// The brackets are part of the searched text, so "&lt;burc&gt;" can't match inside
    /// "&lt;burclar&gt;" and short names need not come after long ones. A name must hold no bracket
    /// itself, and must be unique within its side of the fix-ups: Placeholders builds a dictionary
    /// from each side, and ToDictionary throws on a repeated key.
    /// </summary>
    private static Replacement P(string name, Func<PlaceholderWords, string> value) => new("<" + name + ">", value);

    /// <summary>
    /// Keys are spelled without Turkish letters, values with them: for "21–27 Aralık haftası",
    /// "&lt;haftasinin&gt;" becomes "21–27 Aralık haftasının". The forms with " da" need rows of
    /// their own because a token is matched whole, space included.
    /// </summary>
    private static IEnumerable<Replacement> Hafta() =>
    [
        P("haftasi", w => w.Hafta),
        P("haftasina", w => w.Hafta + "na"),
        P("haftasini", w => w.Hafta + "nı"),
        P("haftasinda", w => w.Hafta + "nda"),
        P("haftasindan", w => w.Hafta + "ndan"),
        P("haftasinin", w => w.Hafta + "nın"),
        P("haftasinda da", w => w.Hafta + "nda da"),
        P("haftasinin da", w => w.Hafta + "nın da"),
    ];

    /// <summary>
    /// Serves both year words: ad is the stem of the keys and kelime picks the word at filling
    /// time. For a date in 2025, "&lt;yil&gt;" gives 2025 and "&lt;gecenYil&gt;" gives 2024. A word
    /// without a name fills its bare placeholder with empty text.
    /// </summary>
    private static IEnumerable<Replacement> Yil(string ad, Func<PlaceholderWords, EkliKelime> kelime) =>
    [
        P(ad, w => kelime(w).isim ?? ""),
        P(ad + "a", w => kelime(w).eHaliniGetir()),
        P(ad + "i", w => kelime(w).iHaliniGetir()),
        P(ad + "da", w => kelime(w).deHaliniGetir()),
        P(ad + "dan", w => kelime(w).denHaliniGetir()),
        P(ad + "in", w => kelime(w).inHaliniGetir()),
        P(ad + " da", w => kelime(w).baglacDeHaliniGetir()),
        P(ad + "a da", w => kelime(w).baglaceDeHaliniGetir()),
        P(ad + "i da", w => kelime(w).baglaciDeHaliniGetir()),
        P(ad + "da da", w => kelime(w).baglacdeDeHaliniGetir()),
        P(ad + "inda", w => kelime(w).indeHaliniGetir()),
        P(ad + "inin", w => kelime(w).ininHaliniGetir()),
        P(ad + "ina", w => kelime(w).ineHaliniGetir()),
    ];

    /// <summary>
    /// Only the ranges listed here are known; a token such as "&lt;4_6&gt;" has no row and stays in
    /// the text as written.
    /// </summary>
    private static IEnumerable<Replacement> Sayilar()
    {
        (int Min, int Max)[] araliklar =
        [
            (2, 3), (3, 5), (2, 8), (3, 7), (5, 12), (5, 8), (10, 12), (9, 15),
            (11, 18), (13, 17), (18, 22), (16, 26), (23, 25), (21, 25), (21, 28), (24, 28),
        ];
        // min and max are new variables in each round, so every function keeps its own pair: the
        // row "<2_3>" calls Sayi(2, 3) however late it is run.
        foreach (var (min, max) in araliklar)
            yield return P($"{min}_{max}", w => w.Sayi(min, max));
    }

    /// <summary>
    /// These rows must stay ahead of the fix-ups, which rewrite the plural forms made here: for
    /// İkizler, "&lt;burclar&gt;" first becomes "İkizler'ler", then "İkizler burçları".
    /// </summary>
    private static IEnumerable<Replacement> Burc() =>
    [
        P("burc", w => w.Burc.isim ?? ""),
        P("burca", w => w.Burc.eHaliniGetir()),
        P("burcu", w => w.Burc.iHaliniGetir()),
        P("burcun", w => w.Burc.inHaliniGetir()),
        P("burcda", w => w.Burc.deHaliniGetir()),
        P("burcdan", w => w.Burc.denHaliniGetir()),
        P("burc da", w => w.Burc.baglacDeHaliniGetir()),
        P("burca da", w => w.Burc.baglaceDeHaliniGetir()),
        P("burcu da", w => w.Burc.baglaciDeHaliniGetir()),
        P("burcun da", w => w.Burc.baglacinDeHaliniGetir()),
        P("burcda da", w => w.Burc.baglacdeDeHaliniGetir()),
        P("burclu", w => w.Burc.liHaliniGetir()),
        P("burclular", w => w.Burc.lilerHaliniGetir()),
        P("burcsun", w => w.Burc.sinHaliniGetir()),
        P("burcsunuz", w => w.Burc.sinizHaliniGetir()),
        P("burcsuz", w => w.Burc.sizHaliniGetir()),
        P("burclar", w => w.Burc.lerHaliniGetir()),
        P("burclarin", w => w.Burc.lerinHaliniGetir()),
        P("burclari", w => w.Burc.leriHaliniGetir()),
        P("burclara", w => w.Burc.lereHaliniGetir()),
        P("burcunda", w => w.Burc.indeHaliniGetir()),
        P("burcunun", w => w.Burc.ininHaliniGetir()),
        P("burcuna", w => w.Burc.ineHaliniGetir()),
    ];

    // The current month has three forms more than its neighbours: -lara, -ları and the ablative of the possessive.
    private static IEnumerable<Replacement> Ay(string ad, Func<PlaceholderWords, EkliKelime> kelime, bool tumHaller)
    {
        yield return P(ad, w => kelime(w).isim ?? "");
        yield return P(ad + "a", w => kelime(w).eHaliniGetir());
        yield return P(ad + "i", w => kelime(w).iHaliniGetir());
        yield return P(ad + "da", w => kelime(w).deHaliniGetir());
        yield return P(ad + "dan", w => kelime(w).denHaliniGetir());
        yield return P(ad + "in", w => kelime(w).inHaliniGetir());
        yield return P(ad + " da", w => kelime(w).baglacDeHaliniGetir());
        // The months have fewer "da" forms than the years: "<ayda da>" is known, but "<aya da>"
        // and "<ayi da>" have no row and would stay in the text.
        yield return P(ad + "da da", w => kelime(w).baglacdeDeHaliniGetir());
        yield return P(ad + "lar", w => kelime(w).lerHaliniGetir());
        // With tumHaller false these rows are left out, so "<aylara>" is filled while
        // "<gecenAylara>" stays visible to the reader, brackets and all.
        if (tumHaller)
        {
            yield return P(ad + "lara", w => kelime(w).lereHaliniGetir());
            yield return P(ad + "lari", w => kelime(w).leriHaliniGetir());
        }
        yield return P(ad + "inda", w => kelime(w).indeHaliniGetir());
        if (tumHaller) yield return P(ad + "indan", w => kelime(w).indenHaliniGetir());
        yield return P(ad + "inin", w => kelime(w).ininHaliniGetir());
        yield return P(ad + "ina", w => kelime(w).ineHaliniGetir());
    }

    /// <summary>
    /// Some keys differ by a single syllable: "&lt;haftaBugunune&gt;" takes eHaliniGetir and
    /// "&lt;haftaBugununune&gt;" takes ineHaliniGetir, so check the whole spelling when editing a
    /// row or a sentence.
    /// </summary>
    private static IEnumerable<Replacement> HaftaBugunu() =>
    [
        P("haftaBugunu", w => w.HaftaBugunu.isim ?? ""),
        P("haftaBugunune", w => w.HaftaBugunu.eHaliniGetir()),
        P("haftaBugununu", w => w.HaftaBugunu.iHaliniGetir()),
        P("haftaBugunude", w => w.HaftaBugunu.deHaliniGetir()),
        P("haftaBugunuden", w => w.HaftaBugunu.denHaliniGetir()),
        P("haftaBugununun", w => w.HaftaBugunu.inHaliniGetir()),
        P("haftaBugunu de", w => w.HaftaBugunu.baglacDeHaliniGetir()),
        P("haftaBugunuler", w => w.HaftaBugunu.lerHaliniGetir()),
        P("haftaBugunulere", w => w.HaftaBugunu.lereHaliniGetir()),
        P("haftaBugunuleri", w => w.HaftaBugunu.leriHaliniGetir()),
        P("haftaBugunununde", w => w.HaftaBugunu.indeHaliniGetir()),
        P("haftaBugunununun", w => w.HaftaBugunu.ininHaliniGetir()),
        P("haftaBugununune", w => w.HaftaBugunu.ineHaliniGetir()),
    ];
}
