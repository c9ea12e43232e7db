using System.Globalization;
using Nurvela.Fortune;

namespace Nurvela.App;

/// <summary>The finished texts of a request: the sign and ascendant texts, or the birth-chart text.</summary>
public sealed partial class GeneralController
{
    /// <summary>
    /// The daily, weekly, monthly or yearly text (<paramref name="falTipi"/> 0 to 3) of a sign, for
    /// <see cref="currentDate"/>: the sun-sign text, or with <paramref name="yukselenMi"/> the ascendant text.
    /// </summary>
    public string FaliHazirla(int falTipi, string burcYaDaYukselen, bool yukselenMi)
    {
        if (falTipi is < FalTipi.Gunluk or > FalTipi.Yillik)
        {
            Scene.Log.Error($"[GeneralController] There is no sign reading of type {falTipi.ToString(CultureInfo.InvariantCulture)}.");
            return FortuneAssembly.UnavailableMessage;
        }
        if (GetFalBaseText(falTipi, burcYaDaYukselen) is not { } baseText)
        {
            EksikVeriyiBildir(falTipi);
            return FortuneAssembly.UnavailableMessage;
        }
        return FortuneAssembly.Compose(falTipi, burcYaDaYukselen, yukselenMi, baseText,
            text => ReplaceablelariDegistir(falTipi, text, burcYaDaYukselen));
    }

    /// <summary>The birth-chart text of a birth date and time (the values, not the drop-down positions).</summary>
    public string DogumHaritasiHazirla(int year, int month, int day, int hour, int minute)
    {
        if (FortuneAssembly.BirthChart(year, month, day, hour, minute, dogumHaritasiCumleler) is { } text) return text;
        EksikVeriyiBildir(FalTipi.DogumHaritasi);
        return FortuneAssembly.BirthChartUnavailableMessage;
    }

    // An empty collection has no sentence to pick: the reader gets a message, the log names the file to ship.
    private void EksikVeriyiBildir(int falTipi) =>
        Scene.Log.Error($"[GeneralController] No sentences for \"{GeneralController.FalTipiNames[falTipi]}\": "
            + $"the data file {SentenceFiles.ForFalTipi(falTipi)} is missing or empty.");
}
