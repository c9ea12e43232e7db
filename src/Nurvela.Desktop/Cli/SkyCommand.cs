/*
 * Declares the sky verb and turns its options into one of two reports. With --events the handler
 * goes to Events, which converts a span of Turkish local days to two UTC instants and lists what
 * SkyCalendar finds between them. Otherwise Local settles one moment, a place adds a NatalChart,
 * and SkyReport prints the positions. Both paths check their options before they print, raise
 * UsageException for a bad combination, and return 0 once the report is written.
 */
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary><c>sky</c>: the computed sky of a Turkish local date and time, or the events of a span of days.</summary>
internal static class SkyCommand
{
    public static Verb Create()
    {
        var date = CliOption.Text("--date", "Local date in Türkiye, YYYY-MM-DD (1900–2100); today by default");
        var time = CliOption.Text("--time", "Local time in Türkiye, HH:MM; now by default, 12:00 with --date");
        var place = CliOption.Text("--place", "A province of Türkiye, for the ascendant and midheaven");
        var events = CliOption.Flag("--events", "Print the phases, ingresses, stations, eclipses, retrograde spans and void Moon of a span of days");
        var houses = CliOption.Text("--houses", "With --place: the house system, placidus (default), koch, equal, whole-sign or porphyry");
        var minor = CliOption.Flag("--minor", "With --place: the minor aspects too (45°, 135°, 150°)");
        var from = CliOption.Text("--from", "With --events: the first local day, YYYY-MM-DD; today by default");
        var days = CliOption.Text("--days", "With --events: how many days, 1 to 3660; 30 by default");
        var json = CliOption.Flag("--json", "Print JSON for scripts");
        return new Verb("sky", "Print the positions of the Sun, Moon and planets, or the events of a span of days",
            [date, time, place, houses, minor, events, from, days, json], result =>
        {
            if (result.Flag(events))
            {
                // The events are the whole sky's, over days: a moment or a place would change nothing in them.
                if (new[] { date, time, place }.FirstOrDefault(result.Has) is { } unused)
                    throw new UsageException($"{unused.Name} does not go with --events: the events are listed by day for the whole sky; "
                        + "use --from and --days");
                return Events(result.Text(from), result.Text(days) is { } span ? CliInput.Days(span, "--days") : 30, result.Flag(json));
            }
            if (new[] { from, days }.FirstOrDefault(result.Has) is { } eventsOnly)
                throw new UsageException($"{eventsOnly.Name} goes with --events only");
            var province = result.Text(place) is { } name ? SkyInput.Place(name, "--place") : null;
            var local = Local(result.Text(date), result.Text(time));
            if (province is null && result.Text(houses) is not null) throw new UsageException("--houses: the houses need a --place");
            var system = ChartReport.System(result.Text(houses), "--houses");
            var chart = province is null ? null : NatalChart.At(local.Utc, province.Latitude, province.Longitude, system);
            // A chart brings its own snapshot, so the positions and the houses rest on the same
            // sky; one is computed here only when there is no place.
            var sky = chart?.Sky ?? SkySnapshot.At(local.Utc);
            var options = new AspectOptions(IncludeMinor: result.Flag(minor));
            if (result.Flag(json)) SkyReport.PrintJson(sky, local, province, chart, options);
            else SkyReport.WriteText(Console.Out, sky, local, province, chart, options);
            return 0;
        });
    }

    private static LocalTimeConversion Local(string? dateText, string? timeText)
    {
        // Read once, so that the date and the clock time belong to the same instant even around
        // midnight.
        var now = TurkeyTime.FromUtc(DateTime.UtcNow);
        var date = dateText is null ? now.Date : CliInput.Date(dateText, "--date");
        // A given --time wins, on today's date when --date is missing. With neither option the
        // current clock time is used; --date 2024-03-05 alone means 12:00 on that day.
        var (hour, minute) = timeText is not null ? CliInput.Time(timeText, "--time") : dateText is null ? (now.Hour, now.Minute) : (12, 0);
        return SkyInput.Instant(date, hour, minute, "--date");
    }

    private static int Events(string? fromText, int days, bool json)
    {
        var first = fromText is null ? TurkeyTime.FromUtc(DateTime.UtcNow).Date : CliInput.Date(fromText, "--from");
        SkyInput.RequireYear(first, "--from");
        // The first day counts, so 30 days from 2024-01-01 end on 2024-01-30. Checking that day,
        // not the midnight that closes it, lets a span run to the end of the last year.
        SkyInput.RequireYear(first.AddDays(days - 1), "--days");
        var fromUtc = TurkeyTime.ToUtc(first).Utc;
        // Each midnight is converted on its own, so a change of the UTC offset inside the span is
        // taken into account.
        var toUtc = TurkeyTime.ToUtc(first.AddDays(days)).Utc;
        var found = SkyCalendar.Between(fromUtc, toUtc);
        if (json) SkyReport.PrintEventsJson(fromUtc, toUtc, found);
        else SkyReport.WriteEventsText(Console.Out, found);
        return 0;
    }
}
