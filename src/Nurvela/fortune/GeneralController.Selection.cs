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
    internal string? GetFalBaseText(int falTipi, string burc) => Composer.BaseText(falTipi, burc, currentDate);

    internal string HashaGoreSayiGetir(string burc, int minSayi, int maxSayi, int falTipi) =>
        FortuneSelection.HashaGoreSayiGetir(burc, minSayi, maxSayi, falTipi, currentDate);
}
