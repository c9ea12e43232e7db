/*
 * Runs birth-chart in a separate process with --png, --svg or both, and inspects the files it
 * leaves behind. Each test case gets its own scratch folder, since xUnit builds a new instance per
 * case and disposes it afterwards. Refused arguments must exit with 2 and print nothing but the
 * error, while a drawing that fails for want of a display exits with 1.
 */
using System.Runtime.Versioning;
using Nurvela.Desktop.Tests.Window;
using Nurvela.Engine.Graphics;
using static Nurvela.Desktop.Tests.Cli.CliFixture;

namespace Nurvela.Desktop.Tests.Cli;

/// <summary>
/// birth-chart --png and --svg: the wheel and the table as a picture file, readable by its owner alone; a path that
/// cannot take it is refused before anything is printed, and without a display the PNG says why.
/// </summary>
[Collection("Window")]
public sealed class ChartPictureTests : IDisposable
{
    /// <summary>
    /// Shared arguments with a place; each test spreads them and adds its picture options.
    /// </summary>
    private static readonly string[] Birth = ["birth-chart", "--date", "1992-03-05", "--time", "07:05", "--place", "İstanbul"];

    private readonly ScratchFolder scratch = new("nurvela-picture-");
    private readonly string folder;

    public ChartPictureTests() => folder = scratch.Path;

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The mode checks need Unix: File.GetUnixFileMode throws on Windows.
    /// </summary>
    [WindowFact]
    [UnsupportedOSPlatform("windows")]
    public void The_png_is_drawn_on_a_hidden_window_at_the_picture_size_and_the_svg_needs_no_display()
    {
        var (png, svg) = (Path.Combine(folder, "harita.png"), Path.Combine(folder, "harita.svg"));
        var (code, output, error) = RunProcessWith(new() { ["DISPLAY"] = TestDisplay.Name }, [.. Birth, "--png", png, "--svg", svg]);
        // Passes the error output as the message, so a failed run shows its cause.
        Assert.True(code == 0, error);
        Assert.Contains("Güneş, Ay ve Yükselen", output);
        Assert.True(PngHeader.TryReadSize(png, out var width, out var height));
        Assert.Equal((1920, 1080), (width, height));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(png));

        // Without a display the SVG is still written, and the PNG's failure is one clear line.
        File.Delete(svg);
        (code, _, error) = RunProcess([.. Birth, "--svg", svg, "--png", Path.Combine(folder, "yok.png")]);
        // Exit code 1, not 2: the arguments are valid and only the drawing failed. The SVG asked
        // for in the same run must still appear.
        Assert.Equal(1, code);
        Assert.StartsWith("error: --png: no display to draw the picture on", error);
        // The failed PNG must not leave an empty or partial file.
        Assert.False(File.Exists(Path.Combine(folder, "yok.png")));
        var text = File.ReadAllText(svg);
        Assert.StartsWith("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1920\" height=\"1080\"", text);
        foreach (var shown in new[] { "Doğum Haritası · 5 Mart 1992, 07:05 · İstanbul", "Plüton", "Ortalama Ay Düğümü", "Lilith", "Tepe Noktası (MC)", "Akrep 22°55' ℞" })
            Assert.Contains(shown, text);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(svg));
    }

    /// <summary>
    /// {0} stands for the scratch folder. The cases are a missing parent folder, the folder itself
    /// given as the file, and a trailing slash on the existing folder "alt".
    /// </summary>
    [Theory]
    [InlineData("yok/harita.png", "--png", "error: --png: the folder {0}/yok does not exist")]
    [InlineData("", "--png", "error: --png: {0} is a folder; give the path of a picture file")]
    [InlineData("alt/", "--svg", "error: --svg: '{0}/alt/' names a folder, not a file")]
    public void A_path_that_cannot_take_the_picture_is_refused_before_anything_is_printed(string relative, string option, string message)
    {
        Directory.CreateDirectory(Path.Combine(folder, "alt"));
        var path = relative.Length == 0 ? folder : Path.Combine(folder, relative);
        var (code, output, error) = RunProcess([.. Birth, option, path]);
        Assert.Equal(2, code);
        // Empty standard output shows the path is checked before the chart is printed.
        Assert.Equal("", output);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, message, folder) + "\n", error);
    }

    [Fact]
    public void A_picture_needs_a_birth_place()
    {
        var (code, _, error) = RunProcess("birth-chart", "--date", "1992-03-05", "--time", "07:05", "--svg", Path.Combine(folder, "h.svg"));
        Assert.Equal(2, code);
        // The message names both options even though only --svg was given.
        Assert.Equal("error: --png, --svg: the chart's picture needs a --place\n", error);
    }
}
