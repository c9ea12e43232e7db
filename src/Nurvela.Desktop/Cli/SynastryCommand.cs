/*
 * Compares the birth charts of two kept people and prints the result as text or JSON. Both names
 * go through PersonInput.Chart with the same house system, Synastry.Of compares the two charts,
 * and SynastryParagraph puts the bonds into words. ChartReport does the writing, and the text form
 * adds the paragraph under its heading.
 */
using Nurvela.People;
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary><c>synastry</c>: two kept people's charts compared, aspect by aspect and house by house, then their tightest bonds in words.</summary>
internal static class SynastryCommand
{
    public static Verb Create()
    {
        var people = CliOption.Texts("--person", 2, "The names of two people kept in the app (each with a birth place)", required: true);
        var houses = CliOption.Text("--houses", "The house system, placidus (default), koch, equal, whole-sign or porphyry");
        var minor = CliOption.Flag("--minor", "The minor aspects too (45°, 135°, 150°)");
        var json = CliOption.Flag("--json", "Print JSON for scripts");
        return new Verb("synastry", "Print the aspects between two people's birth charts and each one's planets in the other's houses",
            [people, houses, minor, json], result =>
        {
            var names = result.Texts(people);
            var system = ChartReport.System(result.Text(houses), "--houses");
            var (first, firstChart) = PersonInput.Chart(names[0], system, "--person");
            var (second, secondChart) = PersonInput.Chart(names[1], system, "--person");
            // Compared by Id, not by the typed names, since two different spellings could lead to
            // one person; the ids are known only after both lookups.
            if (first.Id == second.Id) throw new UsageException($"--person: '{names[0]}' and '{names[1]}' are the same person; name two people");
            var synastry = Synastry.Of(firstChart, secondChart,
                AspectOptions.Synastry with { IncludeMinor = result.Flag(minor) });
            // The tightest bonds in words, as Burç Uyumu gives them beside the table.
            var prose = SynastryParagraph.Compose(first, second, SynastryParagraph.Shipped);
            // The paragraph is composed from the people, not from the synastry, so --houses and
            // --minor do not change it. JSON receives it even when empty; the text form then
            // leaves out its heading too.
            if (result.Flag(json)) ChartReport.PrintSynastryJson(first.Name, second.Name, synastry, prose);
            else
            {
                ChartReport.WriteSynastryText(Console.Out, first.Name, second.Name, synastry);
                if (prose.Length > 0) Console.Out.WriteLine("\n" + SynastryParagraph.Heading + "\n" + prose);
            }
            return 0;
        });
    }
}
