/*
 * Runs the sky verb, and birth-chart with a place, and checks both the Turkish text and the JSON
 * they print. Local Turkish times go in and UTC instants come out, so many expected values hinge
 * on the offset in force on that date. Some results are compared with SkySnapshot computed
 * directly, others with fixed astronomical facts. The refusal tests expect exit code 2 and the
 * reason on standard error.
 */
using System.Text.Json;
using Nurvela.Sky;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

[Collection("Console")]
public class SkyCommandTests
{
    /// <summary>
    /// Needed by birth-chart alone; the sky runs here are given no data folder.
    /// </summary>
    private static readonly string Data = DataFolder(CleanFiles());

    [Fact]
    public void Sky_json_gives_every_body_with_its_longitude_sign_and_retrograde_flag_and_the_angles_of_the_place()
    {
        var (code, output, error) = Run("sky", "--date", "2025-01-31", "--time", "12:00", "--place", "istanbul", "--json");
        Assert.Equal(0, code);
        Assert.Equal("", error);

        using var doc = JsonDocument.Parse(output);
        var root = doc.RootElement;
        // Türkiye keeps UTC+3 all year since 2016.
        Assert.Equal("2025-01-31T09:00:00Z", root.GetProperty("utc").GetString());
        Assert.Equal("İstanbul", root.GetProperty("place").GetProperty("name").GetString());
        // The coordinates have to agree with those the verb uses for İstanbul, as the angles below
        // are compared to within 0.00001.
        var expected = SkySnapshot.At(new DateTime(2025, 1, 31, 9, 0, 0, DateTimeKind.Utc), 41.01, 28.98);
        var bodies = root.GetProperty("bodies").EnumerateArray().ToList();
        // Checking the order of the bodies first is what lets the loop pair expected and printed
        // entries by index.
        Assert.Equal(SkyBodies.All.Select(b => b.ToString().ToLowerInvariant()), bodies.Select(b => b.GetProperty("body").GetString()));
        for (var i = 0; i < bodies.Count; i++)
        {
            Assert.Equal(expected.Bodies[i].Longitude, bodies[i].GetProperty("longitude").GetDouble(), 1e-5);
            Assert.Equal(expected.Bodies[i].Sign, bodies[i].GetProperty("sign").GetInt32());
            Assert.Equal(expected.Bodies[i].IsRetrograde, bodies[i].GetProperty("retrograde").GetBoolean());
        }
        // The loop sets one calculation against another, so a fault common to both would pass.
        // These two fixed facts, Mars retrograde and the first body in Kova, do not depend on
        // SkySnapshot.
        Assert.True(bodies[(int)SkyBody.Mars].GetProperty("retrograde").GetBoolean());
        Assert.Equal("Kova", bodies[0].GetProperty("signName").GetString());
        Assert.Equal(expected.Angles!.Value.Ascendant, root.GetProperty("ascendant").GetDouble(), 1e-5);
        Assert.Equal(expected.Angles!.Value.Midheaven, root.GetProperty("midheaven").GetDouble(), 1e-5);
    }

    [Fact]
    public void Sky_text_lists_the_bodies_and_the_moon_and_the_angles_only_with_a_place()
    {
        var (code, output, _) = Run("sky", "--date", "2025-01-31", "--time", "12:00");
        Assert.Equal(0, code);
        var lines = output.TrimEnd('\n').Split('\n');
        Assert.StartsWith("Gökyüzü: 31 Ocak 2025 12:00 Türkiye saati (UTC 2025-01-31 09:00)", lines[0]);
        Assert.StartsWith("Güneş   Kova", lines[1]);
        Assert.EndsWith(SkyWords.RetrogradeMark, lines[1 + (int)SkyBody.Mars]);
        // Short names are padded to eight columns: Plüton has six letters and two spaces, Güneş
        // five and three. The lunar node's name is longer and takes a colon instead.
        Assert.StartsWith("Plüton  Kova", lines[1 + (int)SkyBody.Pluto]);
        Assert.StartsWith("Kuzey Ay Düğümü: Balık", lines[1 + (int)SkyBody.TrueNode]);
        Assert.StartsWith("Ay: ", lines[1 + SkyBodies.All.Count]);
        Assert.DoesNotContain("Yükselen", output);
        var placed = Run("sky", "--date", "2025-01-31", "--place", "Ankara").Out;
        Assert.Contains("Yükselen: ", placed);
        // The midheaven has one name in the window, the aspects and here.
        Assert.Contains("\nTepe Noktası (MC): ", placed);
    }

    /// <summary>
    /// The output changes with the clock, so only the heading can be checked.
    /// </summary>
    [Fact]
    public void Today_is_the_default()
    {
        var (code, output, _) = Run("sky");
        Assert.Equal(0, code);
        Assert.StartsWith("Gökyüzü: ", output);
    }

    /// <summary>
    /// The full moon fell on 13 January at 22:27 UTC, which is 01:27 on the 14th in Türkiye.
    /// Grouping by UTC day would print the wrong date.
    /// </summary>
    [Fact]
    public void Events_print_in_Turkish_by_local_day()
    {
        var (code, output, _) = Run("sky", "--events", "--from", "2025-01-01", "--days", "31");
        Assert.Equal(0, code);
        Assert.Contains("14 Ocak: Dolunay Yengeç burcunda", output);
        Assert.Contains("8 Ocak: Merkür Oğlak burcuna geçiyor", output);
        Assert.Contains("30 Ocak: Uranüs Boğa burcunda düz harekete geçiyor", output);
    }

    [Fact]
    public void Events_json_gives_UTC_instants_in_order_inside_the_span()
    {
        var (code, output, _) = Run("sky", "--events", "--from", "2024-04-01", "--days", "10", "--json");
        Assert.Equal(0, code);
        using var doc = JsonDocument.Parse(output);
        // The span starts at local midnight: 1 April 00:00 at UTC+3 is 21:00 UTC on 31 March.
        Assert.Equal("2024-03-31T21:00:00Z", doc.RootElement.GetProperty("from").GetString());
        var events = doc.RootElement.GetProperty("events").EnumerateArray().ToList();
        // AdjustToUniversal keeps the parsed instants in UTC, whatever the time zone of the
        // machine running the test.
        var instants = events.Select(e => DateTime.Parse(e.GetProperty("utc").GetString()!, null, System.Globalization.DateTimeStyles.AdjustToUniversal)).ToList();
        Assert.Equal(instants.Order(), instants);
        var station = Assert.Single(events, e => e.GetProperty("kind").GetString() == "station-retrograde");
        Assert.Equal("mercury", station.GetProperty("body").GetString());
        // TryGetProperty is needed because not every event has a phase, and GetProperty would
        // throw on those without one.
        var newMoon = Assert.Single(events, e => e.TryGetProperty("phase", out var p) && p.GetString() == "new-moon");
        // The prefix accepts 18:20 to 18:29, leaving room for small differences in the
        // calculation.
        Assert.StartsWith("2024-04-08T18:2", newMoon.GetProperty("utc").GetString());
    }

    /// <summary>
    /// On this night clocks went from 01:00 (UTC+2) straight to 02:00 (UTC+3), so 01:30 never
    /// occurred. The time moves to the first one that exists, 02:00, which is 23:00 UTC the day
    /// before; adding an hour would give 23:30 instead.
    /// </summary>
    [Fact]
    public void A_local_time_skipped_by_summer_time_is_moved_and_said()
    {
        var (code, output, _) = Run("sky", "--date", "1990-03-25", "--time", "01:30");
        Assert.Equal(0, code);
        Assert.Contains("02:00", output.Split('\n')[1]);
        using var doc = JsonDocument.Parse(Run("sky", "--date", "1990-03-25", "--time", "01:30", "--json").Out);
        Assert.Equal("1990-03-24T23:00:00Z", doc.RootElement.GetProperty("utc").GetString());
        Assert.Contains("atlanmıştı", doc.RootElement.GetProperty("note").GetString());
    }

    /// <summary>
    /// Dates must lie in 1900 to 2100, and a span must fit as a whole: 30 days from 2100-12-15
    /// start inside the range but run past its end.
    /// </summary>
    [Theory]
    [InlineData("sky", "--date", "1899-12-31")]
    [InlineData("sky", "--date", "2101-01-01")]
    [InlineData("sky", "--events", "--from", "2100-12-15", "--days", "30")]
    [InlineData("sky", "--events", "--from", "1899-12-01", "--days", "30")]
    [InlineData("sky", "--events", "--days", "0")]
    [InlineData("sky", "--place", "Paris")]
    [InlineData("sky", "--time", "25:00")]
    [InlineData("birth-chart", "--date", "1850-03-05", "--time", "07:05", "--place", "Ankara")]
    public void Wrong_sky_input_gets_one_line_and_exit_code_2(params string[] args)
    {
        // Only birth-chart gets the data folder, so that its date is what fails and not missing
        // data.
        var (code, output, error) = Run([.. args, .. args[0] == "birth-chart" ? new[] { "--data-dir", Data } : []]);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.StartsWith("error: ", error);
        Assert.Single(error.TrimEnd('\n').Split('\n'));
    }

    [Fact]
    public void An_unknown_place_lists_the_close_spellings()
    {
        var (code, _, error) = Run("sky", "--place", "Istambul");
        Assert.Equal(2, code);
        Assert.Contains("did you mean İstanbul?", error);
    }

    [Fact]
    public void Birth_chart_with_a_place_keeps_its_text_first_and_adds_the_true_sky()
    {
        var (code, output, _) = Run("birth-chart", "--date", "1990-03-05", "--time", "07:05", "--place", "Ankara", "--data-dir", Data);
        Assert.Equal(0, code);
        // The same birth without a place is the baseline. Once it is known to be a prefix of the
        // longer output, slicing by its length leaves just the added part.
        var plain = Run("birth-chart", "--date", "1990-03-05", "--time", "07:05", "--data-dir", Data).Out;
        Assert.StartsWith(plain, output);
        var added = output[plain.Length..];
        Assert.StartsWith("\nGüneş, Ay ve Yükselen: Güneşiniz Balık'ta, Ayınız İkizler'de, yükseleniniz Koç'ta\n", added);
        // March 1990 was winter time in Türkiye, UTC+2.
        Assert.Contains("(UTC 1990-03-05 05:05), Ankara", added);
    }
}
