using System.CommandLine;
using System.Globalization;
using Nurvela.App;
using Nurvela.Astro;
using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// <c>check-data</c>: loads the data files as the app does and reports every line that would not read right.
/// Exit code 0 only when nothing is reported; the notes (a check that could not run) and the variety report fail
/// nothing.
/// </summary>
internal static class CheckDataCommand
{
    public static Command Create()
    {
        var year = new Option<string?>("--year") { Description = "The year whose every day is composed; this year by default", HelpName = "YEAR" };
        var dataDir = CliOptions.DataDir();
        var report = new Option<bool>("--report") { Description = "Also show how varied the readings of the year are" };
        var dictionary = new Option<string?>("--dictionary")
        {
            Description = "Hunspell .dic file (its .aff beside it) instead of the system's tr_TR dictionary",
            HelpName = "FILE",
        };
        var command = new Command("check-data", "Compose every line for every sign and day of a year and report faults")
        {
            year, dataDir, report, dictionary,
        };
        command.SetAction(result =>
        {
            var checkedYear = result.GetValue(year) is { } text ? CliInput.Year(text, "--year") : DateTime.Today.Year;

            var folder = result.GetValue(dataDir) ?? ReadingSession.DefaultDataFolder;
            var session = ReadingSession.Open(folder, DateTime.Today);
            session.WriteLog(Console.Error);
            var (inputs, notes) = CheckDataInputs.Gather(folder, result.GetValue(dictionary));
            var gc = session.Controller;
            var findings = SentenceCollectionCheck.Run(gc, checkedYear, Progress(gc, checkedYear), inputs);

            foreach (var note in notes) Console.Error.WriteLine($"note: {note}");
            foreach (var finding in findings) Console.Out.WriteLine(finding);
            if (result.GetValue(report)) WriteReport(gc, checkedYear);
            var counts = string.Create(CultureInfo.InvariantCulture,
                $"{gc.gunlukCumleler.Count} daily, {gc.haftalikCumleler.Count} weekly, {gc.aylikCumleler.Count} monthly, "
                + $"{gc.yillikCumleler.Count} yearly, {gc.dogumHaritasiCumleler.Count} birth-chart lines, {gc.kisiAdiListesi.Count} names");
            Console.Out.WriteLine(findings.Count == 0
                ? $"check-data: no problems in {folder} for {checkedYear} ({counts})"
                : $"check-data: {findings.Count} problem(s) in {folder} for {checkedYear} ({counts})");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    // A bar for a person at a terminal; for a log, one line with the rate at the end.
    private static IProgress<double> Progress(GeneralController gc, int year)
    {
        if (!Console.IsErrorRedirected) return new TerminalProgress(Console.Error);
        long lines = gc.gunlukCumleler.Count + gc.haftalikCumleler.Count + gc.aylikCumleler.Count + gc.yillikCumleler.Count;
        var days = DateTime.IsLeapYear(year) ? 366 : 365;
        return new RateProgress(Console.Error, lines * days * BurcHelper.burclar.Count);
    }

    private static void WriteReport(GeneralController gc, int year)
    {
        Console.Out.WriteLine($"variety of {year}:");
        (int FalTipi, List<string> Lines)[] periods =
        [
            (FalTipi.Gunluk, gc.gunlukCumleler), (FalTipi.Haftalik, gc.haftalikCumleler),
            (FalTipi.Aylik, gc.aylikCumleler), (FalTipi.Yillik, gc.yillikCumleler),
        ];
        foreach (var (falTipi, lines) in periods)
        {
            var figures = VarietyReport.For(falTipi, lines, year,
                (sign, day) => FortuneSelection.SentencePosition(falTipi, sign, day, lines.Count, gc.falTipiList),
                (sign, day, line) => FortuneAssembly.Compose(falTipi, sign, false, line, day));
            Console.Out.WriteLine($"  {figures}");
        }
    }
}
