using Nurvela.Fortune;
using Nurvela.Fortune.Checks;

namespace Nurvela.Tests.Fortune;

public class VarietyReportTests
{
    private static readonly DateTime Epoch = new(2000, 1, 3);

    private static string Compose(string sign, DateTime day, string line) => $"Burç: {sign}\n{line}";

    [Fact]
    public void Every_sign_on_the_same_line_each_day_shares_every_day_and_repeats_every_third()
    {
        // Day n of the year shows line n mod 3 to all twelve signs; line 3 is never shown.
        string[] lines = ["iki söz", "üç söz var", "dört söz var burada", "hiç gösterilmez"];
        var figures = VarietyReport.For(FalTipi.Gunluk, lines, 2026, (_, day) => day.DayOfYear % 3, Compose);

        // Line 0 on 121 days, lines 1 and 2 on 122 each: 1452 texts of 2 words, 1464 of 3, 1464 of 4.
        Assert.Equal(new VarietyFigures("daily", 2, 3, 4, 365, 365, 365 * 12, 3, 4), figures);
    }

    [Theory]
    [InlineData(6, 365)]
    [InlineData(7, 0)]
    public void A_line_counts_as_seen_again_within_six_days_only(int cycle, int repeatDays)
    {
        var lines = Enumerable.Range(0, 12 * cycle).Select(i => $"satır {i}").ToList();
        // Each sign has its own lines, coming back every cycle days.
        var figures = VarietyReport.For(FalTipi.Gunluk, lines, 2026,
            (sign, day) => Nurvela.Astro.BurcHelper.stringdenBurcIndexGetir(sign) * cycle + (day - Epoch).Days % cycle, Compose);

        Assert.Equal((0, repeatDays, repeatDays * 12, 12 * cycle), (figures.SharedDays, figures.RepeatDays, figures.RepeatSignDays, figures.LinesUsed));
    }

    [Fact]
    public void A_weekly_line_kept_all_week_is_no_repeat()
    {
        var lines = Enumerable.Range(0, 12).Select(i => $"satır {i}").ToList();
        // A new line every Monday, another for each sign.
        var figures = VarietyReport.For(FalTipi.Haftalik, lines, 2026,
            (sign, day) => (Nurvela.Astro.BurcHelper.stringdenBurcIndexGetir(sign) + (day - Epoch).Days / 7) % 12, Compose);

        Assert.Equal((0, 0, 12), (figures.SharedDays, figures.RepeatDays, figures.LinesUsed));
    }
}
