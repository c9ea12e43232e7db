/*
 * Compares CliInput.Date and CliInput.Time with DateTime.TryParseExact over a grid of ordinary
 * values and a list of odd spellings. Both sides are reduced to a string, either the value read or
 * "refused", so that accepting and rejecting are checked by the same assertion. The runtime parser
 * supplies the expected answer, and the lists therefore don't say which entries are valid.
 */
using System.Globalization;
using Nurvela.Desktop.Cli;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>Dates and times on the command line are read exactly as the exact-format parser of the runtime reads them.</summary>
public class DateTimeInputTests
{
    /// <summary>
    /// Covers stray spaces, missing or extra digits, signs, and digits from other scripts. The leap
    /// days test the century rule: 2000-02-29 exists, 2100-02-29 doesn't.
    /// </summary>
    private static readonly string[] OddDates =
    [
        "", " 2026-01-01", "2026-01-01 ", "2026-1-01", "2026-01-1", "20260-01-01", "026-01-01", "2026/01/01", "2026-01-01T00:00",
        "+2026-01-01", "-2026-01-01", "２０２６-01-01", "2026-٠١-01", "2026-01-0a", "2024-02-29", "2025-02-29", "2100-02-29", "2000-02-29",
    ];

    private static readonly string[] OddTimes =
    [
        "", "7", "7:5", "07:5", "007:05", "7:05 ", " 7:05", "7.05", "07:05:00", "-1:00", "+7:05", "٠٧:05", "07:٠٥", "24:00", "23:60", "0:00", "00:00",
    ];

    [Fact]
    public void Dates_are_read_as_the_exact_format_parser_reads_them()
    {
        // Months run from 0 to 13 and days from 0 to 32, one step beyond each end of the valid
        // range.
        var candidates = from year in new[] { "0000", "0001", "1900", "2024", "2026", "9999" }
                         from month in Enumerable.Range(0, 14)
                         from day in Enumerable.Range(0, 33)
                         select $"{year}-{month:00}-{day:00}";
        foreach (var text in candidates.Concat(OddDates))
        {
            var expected = DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date.ToString("O", CultureInfo.InvariantCulture) : "refused";
            // The input is put into both tuples so that a failure shows which text was read
            // differently.
            Assert.Equal((text, expected), (text, Read(() => CliInput.Date(text, "--date").ToString("O", CultureInfo.InvariantCulture))));
        }
    }

    [Fact]
    public void Times_are_read_as_the_exact_format_parser_reads_them()
    {
        // From 10 on, the plain and the two-digit hour are the same text, and Distinct drops the
        // repeats.
        var candidates = from hour in Enumerable.Range(0, 26).SelectMany(h => new[] { $"{h}", $"{h:00}" }).Distinct()
                         from minute in Enumerable.Range(0, 62)
                         select $"{hour}:{minute:00}";
        foreach (var text in candidates.Concat(OddTimes))
        {
            var expected = DateTime.TryParseExact(text, ["H:mm", "HH:mm"], CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
                ? $"{time.Hour}:{time.Minute}" : "refused";
            Assert.Equal((text, expected), (text, Read(() => CliInput.Time(text, "--time") is var (h, m) ? $"{h}:{m}" : "")));
        }
    }

    /// <summary>
    /// Only UsageException counts as a refusal; any other exception passes through and fails the
    /// test.
    /// </summary>
    private static string Read(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (UsageException)
        {
            return "refused";
        }
    }
}
