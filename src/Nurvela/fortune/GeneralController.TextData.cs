using Nurvela.Engine.Platform;
using Nurvela.Fortune;

namespace Nurvela.App;

/// <summary>The six data files: where they come from and how they fill the sentence and name lists.</summary>
public sealed partial class GeneralController
{
    /// <summary>
    /// Sets the six data inputs from <paramref name="kaynak"/>, by their file names; an absent file leaves its input
    /// unset.
    /// </summary>
    public void SetTextDataFrom(ITextAssets kaynak)
    {
        gunlukData = kaynak.Load(SentenceFiles.Gunluk);
        haftalikData = kaynak.Load(SentenceFiles.Haftalik);
        aylikData = kaynak.Load(SentenceFiles.Aylik);
        yillikData = kaynak.Load(SentenceFiles.Yillik);
        dogumHaritasiData = kaynak.Load(SentenceFiles.DogumHaritasi);
        isimlerData = kaynak.Load(SentenceFiles.Isimler);
    }

    /// <summary>
    /// Appends the lines of each set input to its list, once, at start-up. A failure stops the loading where it
    /// happened: what was read stays, and the failure is logged, not passed on.
    /// </summary>
    public void LoadTextData() =>
        SentenceData.AppendLines([gunlukData, haftalikData, aylikData, yillikData, dogumHaritasiData],
            [gunlukCumleler, haftalikCumleler, aylikCumleler, yillikCumleler, dogumHaritasiCumleler], isimlerData, kisiAdiListesi,
            Scene.Log);
}
