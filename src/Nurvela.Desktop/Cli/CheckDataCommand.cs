using System.Globalization;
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
    public static Verb Create()
    {
        var year = CliOption.Text("--year", "The year whose every day is composed; this year by default", helpName: "YEAR");
        var texts = CliOptions.Texts();
        var report = CliOption.Flag("--report", "Also show how varied the readings of the year are");
        var dictionary = CliOption.Text("--dictionary",
            "Hunspell .dic file (its .aff beside it) instead of the system's tr_TR dictionary", helpName: "FILE");
        return new Verb("check-data", "Compose every line for every sign and day of a year and report faults",
            [year, texts, report, dictionary], result =>
        {
            var checkedYear = result.Text(year) is { } text ? CliInput.Year(text, "--year") : DateTime.Today.Year;

            var folder = result.Text(texts) ?? ReadingTexts.DefaultFolder;
            var data = ReadingTexts.Open(folder);
            // What loading reported (a file that could not be used, an over-long line left out) is a problem too.
            var loadProblems = data.WriteLog(() => Console.Error);
            var (inputs, notes) = CheckDataInputs.Gather(folder, result.Text(dictionary));
            var c = data.Composer;
            var findings = SentenceCollectionCheck.Run(c, checkedYear, Progress(c, checkedYear), inputs).ToList();
            findings.AddRange(SkyChecks.Run(folder, checkedYear, inputs, notes));

            foreach (var note in notes) Console.Error.WriteLine($"note: {Platform.TerminalText.Escape(note)}");
            foreach (var finding in findings) Console.Out.WriteLine(finding);
            if (result.Flag(report)) WriteReport(c, checkedYear);
            var counts = string.Create(CultureInfo.InvariantCulture,
                $"{c.Sentences(FalTipi.Gunluk).Count} daily, {c.Sentences(FalTipi.Haftalik).Count} weekly, "
                + $"{c.Sentences(FalTipi.Aylik).Count} monthly, {c.Sentences(FalTipi.Yillik).Count} yearly, "
                + $"{c.Sentences(FalTipi.DogumHaritasi).Count} birth-chart lines, {c.PersonalNames.Count} names");
            var problems = findings.Count + (loadProblems ? 1 : 0);
            Console.Out.WriteLine(problems == 0
                ? $"check-data: no problems in {folder} for {checkedYear} ({counts})"
                : $"check-data: {problems} problem(s) in {folder} for {checkedYear} ({counts})");
            return problems == 0 ? 0 : 1;
        });
    }

    // A bar for a person at a terminal; for a log, one line with the rate at the end.
    private static IProgress<double> Progress(ReadingComposer c, int year)
    {
        if (!Console.IsErrorRedirected) return new TerminalProgress(Console.Error);
        long lines = ReadingTypes.Periodic.Sum(t => (long)c.Sentences(t.Id).Count);
        var days = DateTime.IsLeapYear(year) ? 366 : 365;
        return new RateProgress(Console.Error, lines * days * BurcHelper.burclar.Count);
    }

    private static void WriteReport(ReadingComposer c, int year)
    {
        Console.Out.WriteLine($"variety of {year}:");
        foreach (var type in ReadingTypes.Periodic)
        {
            var (falTipi, lines) = (type.Id, c.Sentences(type.Id));
            var figures = VarietyReport.For(falTipi, lines, year,
                (sign, day) => FortuneSelection.SentencePosition(falTipi, sign, day, lines.Count, ReadingTypes.Names),
                (sign, day, line) => FortuneAssembly.Compose(falTipi, sign, false, line, day));
            Console.Out.WriteLine($"  {figures}");
        }
    }
}
