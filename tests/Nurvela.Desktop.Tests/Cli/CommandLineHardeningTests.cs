/*
 * Feeds the command line arguments and files that are wrong or extreme on purpose and checks that
 * each ends in a clear answer with the right exit code. The verbs run in this process through
 * CliFixture.Run, which is why the class joins the "Console" collection. Two theories call the
 * window size functions directly, FitToScreen for the upper bound and WindowMinimum.Grow for the
 * lower one, and need no window.
 */
using System.Text;
using Nurvela.Desktop.Window;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>Command lines and files that are wrong on purpose: each gets a clear answer and the right exit code.</summary>
[Collection("Console")]
public class CommandLineHardeningTests
{
    [Theory]
    [InlineData("reading", "@/etc/passwd")]
    [InlineData("reading", "--sign", "@/etc/passwd", "--type", "daily")]
    [InlineData("check-data", "@/etc/hostname")]
    public void A_response_file_is_never_read(params string[] args)
    {
        var (code, output, error) = Run(args);

        Assert.Equal(2, code);
        Assert.DoesNotContain("root:", output + error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("reading", "--help", "--help")]
    [InlineData("check-data", "-h", "--help")]
    public void Help_asked_for_twice_is_still_help(params string[] args)
    {
        var (code, output, _) = Run(args);

        Assert.Equal(0, code);
        Assert.Contains("Usage:", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// 9999-12-27 is a Monday, so its week would end on a Sunday that DateTime cannot hold, and the
    /// month before 0001-01-01 lies before its first value. Date arithmetic for the placeholders
    /// must not throw at either end.
    /// </summary>
    [Theory]
    [InlineData("daily")]
    [InlineData("weekly")]
    [InlineData("monthly")]
    [InlineData("yearly")]
    public void Every_reading_type_serves_the_last_days_of_the_calendar(string type)
    {
        foreach (var day in new[] { "9999-12-27", "9999-12-31", "0001-01-01" })
        {
            var (code, output, error) = Run("reading", "--sign", "Koç", "--type", type, "--date", day, "--texts", DataFolder(CleanFiles()));
            Assert.True(code == 0, $"{day}: {error}");
            Assert.StartsWith("Burç: Koç", output, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(new byte[] { 0x42, 0x75, 0xC3, 0x28, 0x6E, 0x2E }, "malformed UTF-8 at column 3")]
    [InlineData(new byte[] { 0x42, 0x75, 0x00, 0x6E, 0x2E }, "NUL byte at column 3")]
    public void Check_data_reports_bytes_that_are_no_text_by_file_and_line(byte[] line, string expected)
    {
        var folder = DataFolder(CleanFiles());
        File.WriteAllBytes(Path.Combine(folder, "dogum_haritasi.txt"), [.. "Sakin birisiniz.\n"u8, .. line, .. "\n"u8]);

        var (code, output, _) = Run("check-data", "--year", "2026", "--texts", folder);

        Assert.Equal(1, code);
        Assert.Contains("dogum_haritasi.txt:2: " + expected, output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both sides shrink by one factor: 20000 by 40000 becomes 2160 by 4320, bounded even though
    /// the screen reports 0 by 0. At 32767 by 800 the factor would leave a height of about 31, so
    /// the floor of 160 wins over the shape. The largest int shows that the products must not
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(450, 800, 1280, 1024, 450, 800)]
    [InlineData(99999, 99999, 1280, 1024, 1024, 1024)]
    [InlineData(2147483647, 2147483647, 1920, 1080, 1080, 1080)]
    [InlineData(32767, 800, 1280, 1024, 1280, 160)]
    [InlineData(20000, 40000, 0, 0, 2160, 4320)]
    public void A_window_larger_than_the_screen_is_fitted_to_it_keeping_its_shape(int width, int height, int screenWidth,
        int screenHeight, int fittedWidth, int fittedHeight)
    {
        Assert.Equal((fittedWidth, fittedHeight), RaylibHost.FitToScreen(width, height, screenWidth, screenHeight));
    }

    /// <summary>
    /// The shorter side comes out at 432 or more and the longer at 768 or more. 90 by 160 grows by
    /// 4.8 on both sides, while 400 by 1000 only gains width and so loses its exact shape.
    /// </summary>
    [Theory]
    [InlineData(90, 160, 432, 768)]
    [InlineData(450, 800, 450, 800)]
    [InlineData(400, 1000, 432, 1000)]
    [InlineData(160, 90, 768, 432)]
    [InlineData(1280, 160, 1280, 432)]
    [InlineData(700, 700, 768, 700)]
    public void A_window_too_small_for_readable_text_opens_at_the_smallest_readable_size_of_its_shape(int width, int height,
        int grownWidth, int grownHeight)
    {
        Assert.Equal((grownWidth, grownHeight), WindowMinimum.Grow(width, height));
        // Ties the minimum size to its purpose: the smallest font, scaled to the grown window,
        // must still reach the readable size. The 0.01 allows for float rounding.
        var least = Scenes.Typography.MinimumFontSize * Engine.Ui.CanvasFit.Scale(grownWidth, grownHeight);
        Assert.True(least >= Scenes.Typography.MinimumPixels - 0.01f, $"the smallest text is {least} px");
    }

    /// <summary>
    /// An option that would have no effect is refused, not ignored, so the user is not misled about
    /// what the listed events cover.
    /// </summary>
    [Theory]
    [InlineData("--date", "2025-01-31")]
    [InlineData("--time", "12:00")]
    [InlineData("--place", "Ankara")]
    public void Sky_events_refuse_a_moment_or_a_place_they_would_not_use(string option, string value)
    {
        var (code, output, error) = Run("sky", "--events", option, value);

        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Contains(option + " does not go with --events", error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_span_of_days_goes_with_sky_events_only()
    {
        var (code, _, error) = Run("sky", "--date", "2025-01-31", "--days", "3");

        Assert.Equal(2, code);
        Assert.Contains("--days goes with --events only", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first string is verbatim and holds a visible backslash, u and four digits; the arguments
    /// hold the real characters. The newline case would otherwise put a forged second error line on
    /// the terminal.
    /// </summary>
    [Theory]
    [InlineData(@"Ko\u001B]0;owned\u0007ç", "reading", "--sign", "Ko\u001B]0;owned\u0007ç", "--type", "daily")]
    [InlineData(@"\u202E13-10-2025", "sky", "--date", "\u202E13-10-2025")]
    [InlineData(@"--\u001B[2J", "sky", "--\u001B[2J")]
    [InlineData(@"1990-03-05\u000Aerror: forged", "birth-chart", "--date", "1990-03-05\nerror: forged", "--time", "07:05")]
    public void Control_and_direction_characters_of_an_argument_reach_the_terminal_escaped(string shown, params string[] args)
    {
        var (code, _, error) = Run(args);

        Assert.Equal(2, code);
        Assert.Contains(shown, error, StringComparison.Ordinal);
        // The closing line break is itself a control character, so it is trimmed first. U+202E
        // counts as a format character, which IsControl does not catch, and is tested by name.
        Assert.DoesNotContain(error.TrimEnd('\n', '\r'), c => char.IsControl(c) || c is '\u202E');
    }
}
