using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The data check of the files that speak of the real sky: the sky's wordings of the data folder, with the year's
/// sections composed from them, and the sky's own terms beside the spelling exceptions.
/// </summary>
internal static class SkyChecks
{
    /// <summary>Words of the sky's texts that are right and that the spelling dictionary lacks, one per line.</summary>
    public const string SkyTermsFile = "sozluk_gokyuzu.txt";

    public static IEnumerable<DataFinding> Run(string folder, int year, CheckInputs inputs, List<string> notes)
    {
        // The sky's own terms the dictionary lacks (retrosu) stand beside the general exceptions.
        var terms = Path.Combine(folder, SkyTermsFile);
        IEnumerable<string> known = File.Exists(terms) ? [.. inputs.ExtraWords, .. TextLines.Read(File.ReadAllBytes(terms))] : inputs.ExtraWords;
        var spelling = inputs.Dictionary is { } dictionary ? new SpellingCheck(dictionary, known) : null;
        var path = Path.Combine(folder, SkySection.File);
        if (!File.Exists(path))
        {
            notes.Add($"the sky's wordings not checked: no {SkySection.File} in {folder}");
            return [];
        }
        return SkyWordingsCheck.Check([.. TextLines.Read(File.ReadAllBytes(path))], year, spelling);
    }
}
