/*
 * Builds the transits verb: its options and the action that runs once they are parsed. The action
 * turns the options into a birth chart and a UTC span, asks Transits for the hits between the two
 * ends, and prints them as JSON or as text lines in Turkish local time.
 */
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary><c>transits</c>: the days a planet makes an exact aspect to a kept person's birth chart.</summary>
internal static class TransitsCommand
{
    public static Verb Create()
    {
        // The option objects are also the keys the action looks its values up by, so the lambda
        // must use these same variables.
        var person = CliOption.Text("--person", "The name of a person kept in the app (with a birth place)", required: true);
        var from = CliOption.Text("--from", "The first local day, YYYY-MM-DD; today by default");
        var days = CliOption.Text("--days", "How many days, 1 to 3660; 30 by default");
        var moon = CliOption.Flag("--moon", "The Moon's transits too (several a day)");
        var minor = CliOption.Flag("--minor", "The minor aspects too (45°, 135°, 150°)");
        var houses = CliOption.Text("--houses", "The house system, placidus (default), koch, equal, whole-sign or porphyry");
        var json = CliOption.Flag("--json", "Print JSON for scripts");
        return new Verb("transits", "Print the exact transits to a person's birth chart over a span of days",
            [person, from, days, moon, minor, houses, json], result =>
        {
            var (who, chart) = PersonInput.Chart(result.Required(person), ChartReport.System(result.Text(houses), "--houses"), "--person");
            // Without --from, today is the current date in Turkey, not in the machine's own time
            // zone.
            var first = result.Text(from) is { } text ? CliInput.Date(text, "--from") : TurkeyTime.FromUtc(DateTime.UtcNow).Date;
            var count = result.Text(days) is { } span ? CliInput.Days(span, "--days") : 30;
            SkyInput.RequireYear(first, "--from");
            // The last day is count - 1 after the first: 30 days from 1 January end on 30 January.
            SkyInput.RequireYear(first.AddDays(count - 1), "--days");
            // The end is taken from the day after the last, here 31 January, so the last day is
            // covered whole.
            var (fromUtc, toUtc) = (TurkeyTime.ToUtc(first).Utc, TurkeyTime.ToUtc(first.AddDays(count)).Utc);
            var hits = Transits.Between(chart, fromUtc, toUtc, result.Flag(moon), new AspectOptions(IncludeMinor: result.Flag(minor)));
            if (result.Flag(json)) ChartReport.PrintTransitsJson(who.Name, fromUtc, toUtc, hits);
            else
            {
                Console.Out.WriteLine($"{who.Name} için geçişler: {SkyWords.DayAndMonth(first)} {first.Year}, {count} gün");
                foreach (var hit in hits)
                    Console.Out.WriteLine($"{PlainText.Minute(TurkeyTime.ClockMinute(hit.Utc))}  {SkyWords.TransitLine(hit)}");
            }
            return 0;
        });
    }
}
