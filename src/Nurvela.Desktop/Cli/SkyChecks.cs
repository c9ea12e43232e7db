using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Desktop.Cli;

/// <summary>
/// The data check of the files that speak of the real sky: the sky's wordings of the data folder, with the year's
/// sections composed from them, the texts of the birth chart's report and the synastry's lines; the sky's own terms stand beside the
/// spelling exceptions.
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
        var findings = new List<DataFinding>();
        if (File.Exists(path)) findings.AddRange(SkyWordingsCheck.Check([.. TextLines.Read(File.ReadAllBytes(path))], year, spelling));
        else notes.Add($"the sky's wordings not checked: no {SkySection.File} in {folder}");
        foreach (var file in NatalTexts.Files)
        {
            var natal = Path.Combine(folder, file);
            if (File.Exists(natal)) findings.AddRange(NatalTextsCheck.Check(file, [.. TextLines.Read(File.ReadAllBytes(natal))], spelling));
            else notes.Add($"the birth chart's report not checked: no {file} in {folder}");
        }
        var synastry = Path.Combine(folder, People.SynastryParagraph.File);
        if (File.Exists(synastry)) findings.AddRange(SynastryTextsCheck.Check([.. TextLines.Read(File.ReadAllBytes(synastry))], spelling));
        else notes.Add($"the synastry's lines not checked: no {People.SynastryParagraph.File} in {folder}");
        return findings;
    }
}
