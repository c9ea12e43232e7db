using Nurvela.Fortune;

namespace Nurvela.App;

/// <summary>Which sentence and which numbers a request gets: hashes of its date period, sign and reading type.</summary>
public sealed partial class GeneralController
{
    internal static int StringHash(string text) => StringHasher.Hash(text);

    internal string FormatDateForHashAccordingToFalTipi(int falTipi) => FortuneSelection.FormatDateForHash(falTipi, currentDate);

    internal uint CalculateHash(int falTipi, string burc) => FortuneSelection.CalculateHash(falTipi, burc, currentDate, falTipiList);

    internal uint CalculateExtraTextHash(string burc, string extraText, int falTipi) =>
        FortuneSelection.CalculateExtraTextHash(burc, extraText, falTipi, currentDate);

    /// <summary>The sentence for <paramref name="burc"/>, unchanged, or null when its collection is empty.</summary>
    internal string? GetFalBaseText(int falTipi, string burc)
    {
        var cumleler = CumleListesi(falTipi);
        var sira = FortuneSelection.SentencePosition(falTipi, burc, currentDate, cumleler.Count, falTipiList);
        return sira is { } i ? cumleler[i] : null;
    }

    internal string HashaGoreSayiGetir(string burc, int minSayi, int maxSayi, int falTipi) =>
        FortuneSelection.HashaGoreSayiGetir(burc, minSayi, maxSayi, falTipi, currentDate);

    private List<string> CumleListesi(int falTipi) => falTipi switch
    {
        FalTipi.Gunluk => gunlukCumleler,
        FalTipi.Haftalik => haftalikCumleler,
        FalTipi.Aylik => aylikCumleler,
        FalTipi.Yillik => yillikCumleler,
        _ => [],
    };
}
