using System.CommandLine;
using System.Globalization;
using Nurvela.Engine.Platform;
using Nurvela.Fortune;
using Nurvela.People;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// <c>check-data</c>: loads the data files as the app does and reports every line that would not read right.
/// Exit code 0 only when nothing is reported.
/// </summary>
internal static class CheckDataCommand
{
    public static Command Create()
    {
        var year = new Option<string?>("--year") { Description = "The year whose every day is composed; this year by default", HelpName = "YEAR" };
        var texts = CliOptions.Texts();
        var command = new Command("check-data", "Compose every line for every sign and day of a year and report faults") { year, texts };
        command.SetAction(result =>
        {
            var checkedYear = result.GetValue(year) is { } text ? CliInput.Year(text, "--year") : DateTime.Today.Year;

            var folder = result.GetValue(texts) ?? ReadingTexts.DefaultFolder;
            var data = ReadingTexts.Open(folder);
            // What loading reported (a file that could not be used, an over-long line left out) is a problem too.
            var loadProblems = data.WriteLog(Console.Error);
            var findings = SentenceCollectionCheck.Run(data.Composer, checkedYear,
                Console.IsErrorRedirected ? null : new TerminalProgress(Console.Error));

            foreach (var finding in findings) Console.Out.WriteLine(finding);
            var compatibility = CompatibilityFindings(folder);
            foreach (var finding in compatibility) Console.Out.WriteLine(finding);
            var c = data.Composer;
            var counts = string.Create(CultureInfo.InvariantCulture,
                $"{c.Sentences(FalTipi.Gunluk).Count} daily, {c.Sentences(FalTipi.Haftalik).Count} weekly, "
                + $"{c.Sentences(FalTipi.Aylik).Count} monthly, {c.Sentences(FalTipi.Yillik).Count} yearly, "
                + $"{c.Sentences(FalTipi.DogumHaritasi).Count} birth-chart lines, {c.PersonalNames.Count} names");
            var problems = findings.Count + compatibility.Count + (loadProblems ? 1 : 0);
            Console.Out.WriteLine(problems == 0
                ? $"check-data: no problems in {folder} for {checkedYear} ({counts})"
                : $"check-data: {problems} problem(s) in {folder} for {checkedYear} ({counts})");
            return problems == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The faults of the compatibility texts. Until the collection ships, its absence is said on stderr and is no
    /// fault: the app handles a missing file, and the data check stays usable for the other collections.
    /// </summary>
    private static IReadOnlyList<DataFinding> CompatibilityFindings(string folder)
    {
        var log = new CapturedLog();
        var assets = new FolderTextAssets(folder, log);
        if (assets.Load(CompatibilityTexts.File) is null)
        {
            Console.Error.WriteLine($"check-data: {CompatibilityTexts.File} is not in {folder}; the compatibility texts were not checked");
            return [];
        }
        return CompatibilityCheck.Run(CompatibilityTexts.Load(assets, log));
    }

    /// <summary>A percentage on one terminal line, rewritten in place; synchronous, unlike <see cref="Progress{T}"/>.</summary>
    private sealed class TerminalProgress(TextWriter terminal) : IProgress<double>
    {
        private int shown = -1;

        public void Report(double value)
        {
            var percent = (int)(value * 100);
            if (percent == shown) return;
            shown = percent;
            terminal.Write(percent >= 100 ? "\r                         \r" : $"\rcomposing readings: {percent}%");
        }
    }
}
