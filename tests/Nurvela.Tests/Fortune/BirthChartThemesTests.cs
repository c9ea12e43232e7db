/*
 * Tests the check that keeps birth-chart themes from recurring too closely. Check takes the number
 * of chart lines and one tag per line, and yields findings whose text names a file and a line
 * counted from 1. Cycle builds regular tag lists, which the tests then spoil at a single index to
 * provoke a known finding.
 */
using Nurvela.Fortune.Checks;

namespace Nurvela.Tests.Fortune;

public class BirthChartThemesTests
{
    private static List<string> Cycle(int lines, int themes) => [.. Enumerable.Range(0, lines).Select(i => $"tema{i % themes}")];

    /// <summary>
    /// A distance of exactly sixteen is allowed, as 32 lines with 16 themes show. Ten lines are
    /// fewer than the window, and a line must not be reported against itself.
    /// </summary>
    [Theory]
    [InlineData(300, 20)]
    [InlineData(32, 16)]
    [InlineData(10, 10)]
    public void Themes_that_repeat_no_closer_than_sixteen_lines_pass(int lines, int themes)
    {
        Assert.Empty(BirthChartThemes.Check(lines, Cycle(lines, themes)));
    }

    [Fact]
    public void A_theme_met_again_within_sixteen_lines_is_reported_at_the_later_line()
    {
        var tags = Cycle(300, 20);
        // Index 24 now repeats index 20, four lines earlier. The next tema0 is at index 40,
        // exactly sixteen away, so only one finding results.
        tags[24] = "tema0";
        Assert.Equal(
            ["dogum_haritasi.txt:25: theme \"tema0\" also on line 21: any 16 neighbouring lines need 16 different themes"],
            BirthChartThemes.Check(300, tags).Select(f => f.ToString()));
    }

    [Fact]
    public void Fifteen_themes_in_turn_are_too_few()
    {
        // Every line meets its own theme again fifteen lines on, the last ones across the end of the file.
        Assert.Equal(300, BirthChartThemes.Check(300, Cycle(300, 15)).Count());
    }

    [Fact]
    public void Neighbours_wrap_around_the_end_of_the_file()
    {
        var tags = Cycle(300, 20);
        // Index 299 is six steps before index 5 once the end joins the start. Index 285 also holds
        // tema5, so there are further findings and the test looks for this one with Contains.
        tags[299] = "tema5";
        var findings = BirthChartThemes.Check(300, tags).Select(f => f.ToString()).ToList();
        Assert.Contains("dogum_haritasi.txt:300: theme \"tema5\" also on line 6: any 16 neighbouring lines need 16 different themes", findings);
    }

    [Fact]
    public void A_count_that_differs_or_an_empty_tag_is_reported()
    {
        Assert.Equal(["dogum_haritasi_temalar.txt: 299 theme tags for 300 birth-chart lines: line n tags birth-chart line n"],
            BirthChartThemes.Check(300, Cycle(299, 20)).Select(f => f.ToString()));
        var tags = Cycle(40, 20);
        tags[3] = " ";
        Assert.Equal(["dogum_haritasi_temalar.txt:4: empty theme tag"], BirthChartThemes.Check(40, tags).Select(f => f.ToString()));
    }
}
