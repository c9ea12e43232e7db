using Nurvela.Ads;
using Nurvela.Fortune;

namespace Nurvela.App;

/// <summary>What the people features need of a request: hearing that its texts are ready, and showing other ones.</summary>
public sealed partial class GeneralController
{
    /// <summary>A composer over the loaded collections, for readings of another date than the request's.</summary>
    public ReadingComposer ReadingComposer => Composer;

    /// <summary>
    /// Replaces the reading's two texts, as stepping to another day does: the one on screen follows the sign and
    /// ascendant toggle, and sharing gives the new sun-sign text.
    /// </summary>
    public void ShowTexts(string burcText, string yukselenText)
    {
        burcYazisi = burcText;
        yukselenYazisi = yukselenText;
        fortuneText.Text = suAndaYukselenMi ? yukselenYazisi : burcYazisi;
        if (ShareController.Exists()) ShareController.Instance!.poetToShare = burcYazisi;
    }
}
