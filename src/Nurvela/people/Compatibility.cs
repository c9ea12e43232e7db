using Nurvela.Astro;

namespace Nurvela.People;

/// <summary>
/// The compatibility of two signs: a love, a friendship and a work score from 0 to 100, worked out from the two
/// signs' elements and modalities by the rule in docs/PEOPLE.md, and the position of the pair's text in uyum.txt.
/// Every score depends on the unordered pair only, so Koç with Terazi scores as Terazi with Koç.
/// </summary>
public static class Compatibility
{
    /// <summary>How many unordered pairs twelve signs make, a sign with itself included.</summary>
    public const int PairCount = 78;

    private enum Element { Fire, Earth, Air, Water }

    private enum Modality { Cardinal, Fixed, Mutable }

    /// <summary>How well two elements go together, from 0 to 100.</summary>
    private static int ElementScore(Element a, Element b)
    {
        if (a == b) return 90;
        return (Min(a, b), Max(a, b)) switch
        {
            (Element.Fire, Element.Air) or (Element.Earth, Element.Water) => 80,
            (Element.Fire, Element.Earth) or (Element.Air, Element.Water) => 45,
            (Element.Earth, Element.Air) => 40,
            _ => 35, // fire and water
        };
    }

    /// <summary>How well two modalities go together in love, in friendship and at work, from 0 to 100.</summary>
    private static (int Love, int Friendship, int Work) ModalityScores(Modality a, Modality b) => (Min(a, b), Max(a, b)) switch
    {
        var (x, y) when x == y => (60, 55, 40),
        (Modality.Cardinal, Modality.Fixed) => (70, 60, 80),
        (Modality.Cardinal, Modality.Mutable) => (65, 75, 70),
        _ => (60, 70, 65), // fixed and mutable
    };

    /// <summary>The three scores of signs <paramref name="a"/> and <paramref name="b"/> (positions in the sign list).</summary>
    public static CompatibilityScores Scores(int a, int b)
    {
        CheckSign(a, nameof(a));
        CheckSign(b, nameof(b));
        var element = ElementScore(ElementOf(a), ElementOf(b));
        var (love, friendship, work) = ModalityScores(ModalityOf(a), ModalityOf(b));
        return new(Blend(element, love, 65), Blend(element, friendship, 50), Blend(element, work, 40));
    }

    /// <summary>
    /// The line of uyum.txt (from 0) that holds the text of the pair: pairs in the order a = 0..11, b = a..11
    /// (Koç–Koç, Koç–Boğa, …, Koç–Balık, Boğa–Boğa, …, Balık–Balık), whichever sign is named first.
    /// </summary>
    public static int PairIndex(int a, int b)
    {
        CheckSign(a, nameof(a));
        CheckSign(b, nameof(b));
        var (i, j) = (Math.Min(a, b), Math.Max(a, b));
        return i * 12 - i * (i - 1) / 2 + (j - i);
    }

    /// <summary>The reading's title, signs in the order given: "Koç ile Terazi uyumu".</summary>
    public static string Title(int a, int b) => $"{BurcHelper.burclar[a]} ile {BurcHelper.burclar[b]} uyumu";

    // Koç, Aslan and Yay are fire; Boğa, Başak and Oğlak earth; İkizler, Terazi and Kova air; the rest water.
    private static Element ElementOf(int sign) => (Element)(sign % 4);

    // Koç, Yengeç, Terazi and Oğlak begin their seasons; the next sign of each holds it; the one after leads on.
    private static Modality ModalityOf(int sign) => (Modality)(sign % 3);

    // Whole-number arithmetic, halves rounded up: the same score on every machine.
    private static int Blend(int element, int modality, int elementPercent) =>
        (element * elementPercent + modality * (100 - elementPercent) + 50) / 100;

    private static T Min<T>(T a, T b) where T : struct, Enum => Comparer<T>.Default.Compare(a, b) <= 0 ? a : b;

    private static T Max<T>(T a, T b) where T : struct, Enum => Comparer<T>.Default.Compare(a, b) <= 0 ? b : a;

    private static void CheckSign(int sign, string name)
    {
        if (sign < 0 || sign >= BurcHelper.burclar.Count) throw new ArgumentOutOfRangeException(name, sign, "Not a sign's position.");
    }
}
