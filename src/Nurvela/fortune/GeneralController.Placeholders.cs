using Nurvela.Fortune;

namespace Nurvela.App;

/// <summary>Filling the placeholders of a reading text for the request's date.</summary>
public sealed partial class GeneralController
{
    /// <summary><paramref name="baseCumle"/> with every known placeholder filled for <paramref name="burc"/> and <see cref="currentDate"/>.</summary>
    internal string ReplaceablelariDegistir(int falTipi, string baseCumle, string burc) =>
        ReadingComposer.FillPlaceholders(falTipi, baseCumle, burc, currentDate);
}
