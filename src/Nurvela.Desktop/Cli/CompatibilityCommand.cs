using Nurvela.Astro;
using Nurvela.Engine.Platform;
using Nurvela.People;

namespace Nurvela.Desktop.Cli;

/// <summary><c>compatibility</c>: the compatibility reading of two signs, as the app's panel shows it.</summary>
internal static class CompatibilityCommand
{
    public static Verb Create()
    {
        var signs = CliOption.Texts("--signs", 2, "The two signs: Koç Terazi (or aries libra)", required: true);
        var texts = CliOptions.Texts();
        return new Verb("compatibility", "Print the compatibility reading of two signs", [signs, texts], result =>
        {
            var pair = result.Texts(signs);
            var a = BurcHelper.stringdenBurcIndexGetir(CliInput.Sign(pair[0], "--signs"));
            var b = BurcHelper.stringdenBurcIndexGetir(CliInput.Sign(pair[1], "--signs"));
            var folder = result.Text(texts) ?? ReadingTexts.DefaultFolder;
            if (!Directory.Exists(folder)) throw new UsageException($"data folder not found: {folder}");
            var log = new CapturedLog();
            var compatibility = CompatibilityTexts.Load(new FolderTextAssets(folder, log), log);
            Console.Out.WriteLine(compatibility.Reading(a, b));
            foreach (var (_, message) in log.Entries) Console.Error.WriteLine(Platform.TerminalText.Escape(message));
            // Without its text the reading is incomplete: the scores printed, the exit code says what is missing.
            return compatibility.Text(a, b) is null ? 1 : 0;
        });
    }
}
