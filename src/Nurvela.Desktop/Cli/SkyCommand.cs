using System.CommandLine;
using Nurvela.Sky;

namespace Nurvela.Desktop.Cli;

/// <summary><c>sky</c>: the computed sky of a Turkish local date and time, or the events of a span of days.</summary>
internal static class SkyCommand
{
    public static Command Create()
    {
        var date = new Option<string?>("--date") { Description = "Local date in Türkiye, YYYY-MM-DD (1900–2100); today by default" };
        var time = new Option<string?>("--time") { Description = "Local time in Türkiye, HH:MM; now by default, 12:00 with --date" };
        var place = new Option<string?>("--place") { Description = "A province of Türkiye, for the ascendant and midheaven" };
        var events = new Option<bool>("--events") { Description = "Print the phases, ingresses and stations of a span of days" };
        var from = new Option<string?>("--from") { Description = "With --events: the first local day, YYYY-MM-DD; today by default" };
        var days = new Option<int>("--days") { Description = "With --events: how many days, 1 to 3660", DefaultValueFactory = _ => 30 };
        var json = new Option<bool>("--json") { Description = "Print JSON for scripts" };
        var command = new Command("sky", "Print the positions of the Sun, Moon and planets, or the events of a span of days")
        {
            date, time, place, events, from, days, json,
        };
        command.SetAction(result =>
        {
            if (result.GetValue(events)) return Events(result.GetValue(from), result.GetValue(days), result.GetValue(json));
            var province = result.GetValue(place) is { } name ? SkyInput.Place(name, "--place") : null;
            var local = Local(result.GetValue(date), result.GetValue(time));
            var sky = province is null ? SkySnapshot.At(local.Utc) : SkySnapshot.At(local.Utc, province.Latitude, province.Longitude);
            if (result.GetValue(json)) SkyReport.Json(w => SkyReport.WriteJson(w, sky, local, province));
            else SkyReport.WriteText(Console.Out, sky, local, province);
            return 0;
        });
        return command;
    }

    private static LocalTimeConversion Local(string? dateText, string? timeText)
    {
        var now = TurkeyTime.FromUtc(DateTime.UtcNow);
        var date = dateText is null ? now.Date : CliInput.Date(dateText, "--date");
        var (hour, minute) = timeText is not null ? CliInput.Time(timeText, "--time") : dateText is null ? (now.Hour, now.Minute) : (12, 0);
        return SkyInput.Instant(date, hour, minute, "--date");
    }

    private static int Events(string? fromText, int days, bool json)
    {
        if (days is < 1 or > 3660) throw new UsageException($"--days: {days} is not a number of days from 1 to 3660");
        var first = fromText is null ? TurkeyTime.FromUtc(DateTime.UtcNow).Date : CliInput.Date(fromText, "--from");
        SkyInput.RequireYear(first, "--from");
        SkyInput.RequireYear(first.AddDays(days - 1), "--days");
        var fromUtc = TurkeyTime.ToUtc(first).Utc;
        var toUtc = TurkeyTime.ToUtc(first.AddDays(days)).Utc;
        var found = SkyEvents.Between(fromUtc, toUtc);
        if (json) SkyReport.Json(w => SkyReport.WriteEventsJson(w, fromUtc, toUtc, found));
        else SkyReport.WriteEventsText(Console.Out, found);
        return 0;
    }
}
