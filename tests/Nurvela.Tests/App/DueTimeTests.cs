/*
 * Checks that a due time is written in one fixed form and can be read back whatever the current
 * culture is. CultureScope switches the culture for a block and restores it on disposal. Reading
 * is broader than writing: it also takes the current culture's own form and a general invariant
 * form, and unreadable text gives false or null.
 */
using System.Globalization;
using Nurvela.App;

namespace Nurvela.Tests.App;

public sealed class DueTimeTests
{
    /// <summary>
    /// Day 18 cannot be a month, so mixing up day and month cannot pass unnoticed; the 5 and 9 show
    /// that minutes and seconds are padded.
    /// </summary>
    private static readonly DateTime Due = new(2019, 12, 18, 14, 5, 9);

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")] // an Islamic calendar and its own digits
    [InlineData("th-TH")] // a Buddhist-era year
    public void The_due_time_is_written_in_the_one_fixed_form_under_every_culture(string culture)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal("12/18/2019 14:05:09", DueTime.Format(Due));
    }

    [Theory]
    [InlineData("tr-TR", "en-US")]
    [InlineData("en-US", "tr-TR")]
    [InlineData("en-GB", "en-US")] // day-first writer, month-first reader
    [InlineData("de-DE", "ar-SA")]
    public void A_time_written_under_one_culture_reads_back_under_another(string writer, string reader)
    {
        string text;
        // The writer's scope ends before the reader's begins, so text is the only thing carried
        // across.
        using (new CultureScope(writer)) text = DueTime.Format(Due);
        using (new CultureScope(reader))
        {
            Assert.True(DueTime.TryParse(text, out var read));
            Assert.Equal(Due, read);
        }
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_time_in_the_current_cultures_own_form_still_reads(string culture)
    {
        using var _ = new CultureScope(culture);
        var format = CultureInfo.CurrentCulture.DateTimeFormat;
        var text = Due.ToString(format.ShortDatePattern, CultureInfo.CurrentCulture) + " " + Due.ToString(format.LongTimePattern, CultureInfo.CurrentCulture);

        Assert.Equal(Due, DueTime.Parse(text));
    }

    [Fact]
    public void A_general_invariant_form_reads_when_the_culture_cannot()
    {
        // Turkish dates put the day first, so this text has to be read by the invariant fallback;
        // its missing seconds become 0.
        using var _ = new CultureScope("tr-TR");
        Assert.Equal(new DateTime(2019, 12, 18, 14, 5, 0), DueTime.Parse("12/18/2019 2:05 PM"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("yarın")]
    [InlineData("13/45/2019 25:61:61")]
    [InlineData("12/18/2019 14:05:09\u0000garbage")]
    [InlineData("99999999999999999999")]
    public void Unreadable_text_is_no_time_and_does_not_throw(string? text)
    {
        // A day-first and a month-first culture are both tried, as each could read a text the
        // other rejects.
        foreach (var culture in new[] { "tr-TR", "en-US" })
        {
            using var scope = new CultureScope(culture);
            Assert.False(DueTime.TryParse(text, out _));
            Assert.Null(DueTime.Parse(text));
        }
    }
}
