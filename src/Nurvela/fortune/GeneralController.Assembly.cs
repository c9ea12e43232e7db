using Nurvela.Fortune;

namespace Nurvela.App;

/// <summary>The finished texts of a request: the sign and ascendant texts, or the birth-chart text.</summary>
public sealed partial class GeneralController
{
    /// <summary>
    /// The daily, weekly, monthly or yearly text (<paramref name="falTipi"/> 0 to 3) of a sign, for
    /// <see cref="currentDate"/>: the sun-sign text, or with <paramref name="yukselenMi"/> the ascendant text.
    /// </summary>
    public string FaliHazirla(int falTipi, string burcYaDaYukselen, bool yukselenMi) =>
        Composer.Compose(falTipi, burcYaDaYukselen, yukselenMi, currentDate);

    /// <summary>The birth-chart text of a birth date and time (the values, not the drop-down positions).</summary>
    public string DogumHaritasiHazirla(int year, int month, int day, int hour, int minute) =>
        Composer.BirthChart(year, month, day, hour, minute);

    /// <summary>
    /// A composer over this controller's own lists as they are now, reporting to the scene's log; made afresh
    /// for each text, so a line added to a list is seen by the next one.
    /// </summary>
    private ReadingComposer Composer =>
        new([gunlukCumleler, haftalikCumleler, aylikCumleler, yillikCumleler, dogumHaritasiCumleler], kisiAdiListesi,
            falTipiList, Scene.Log, nameof(GeneralController));
}
