/*
 * Covers the life of a saved window placement: saving and loading it in a scratch folder, refusing
 * files that cannot be used, raising sizes that are too small and fitting the result to a screen.
 * Load and Save share the folder and the captured log; OnScreen is pure arithmetic and needs
 * neither.
 */
using Nurvela.Desktop.Platform;
using Nurvela.Engine.Platform;

namespace Nurvela.Desktop.Tests.Platform;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly ScratchFolder scratch = new("nurvela-window-");
    private readonly CapturedLog log = new();

    public void Dispose() => scratch.Dispose();

    private string FilePath => Path.Combine(scratch.Path, WindowPlacement.FileName);

    [Fact]
    public void A_saved_placement_comes_back_and_none_is_no_placement()
    {
        Assert.Null(WindowPlacement.Load(scratch.Path, log));

        new WindowPlacement(120, -40, 1280, 720).Save(scratch.Path, log);

        Assert.Equal(new WindowPlacement(120, -40, 1280, 720), WindowPlacement.Load(scratch.Path, log));
        // Covers the first Load too: a missing file is normal and must not be reported.
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The first four fail as JSON of the expected shape. The last three parse, but hold a width or
    /// position outside the accepted range.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"x": 1, "y": 2, "width": 800}""")]
    [InlineData("""{"x": 1, "y": 2, "width": "800", "height": 600}""")]
    [InlineData("""{"x": 1, "y": 2, "width": 0, "height": 600}""")]
    [InlineData("""{"x": 1, "y": 2, "width": 900000, "height": 600}""")]
    [InlineData("""{"x": -2147483648, "y": 2, "width": 800, "height": 600}""")]
    public void A_file_that_cannot_be_used_is_reported_and_ignored(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.Null(WindowPlacement.Load(scratch.Path, log));
        Assert.Contains(log.Entries, e => e.Message.StartsWith("[WindowPlacement]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The smallest window is 90 by 160, and each side is raised on its own: 89 by 800 becomes 90
    /// by 800.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 90, 160)]
    [InlineData(89, 800, 90, 800)]
    [InlineData(800, 20, 800, 160)]
    [InlineData(90, 160, 90, 160)]
    public void A_saved_size_below_the_smallest_window_opens_at_the_smallest(int width, int height, int opened, int openedHeight)
    {
        File.WriteAllText(FilePath, $$"""{"x": 10, "y": 20, "width": {{width}}, "height": {{height}}}""");

        Assert.Equal(new WindowPlacement(10, 20, opened, openedHeight), WindowPlacement.Load(scratch.Path, log));
    }

    /// <summary>
    /// Size is limited first, then position. At x 1500 a width of 800 would end at 2300, so x
    /// becomes 1920 - 800 = 1120; likewise y becomes 1080 - 600 = 480. Negative positions become 0,
    /// and 2500 by 1400 shrinks to the full screen at 0, 0.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 800, 600, 100, 50, 800, 600)]
    [InlineData(1500, 900, 800, 600, 1120, 480, 800, 600)]
    [InlineData(-300, -20, 800, 600, 0, 0, 800, 600)]
    [InlineData(10, 10, 2500, 1400, 0, 0, 1920, 1080)]
    public void A_placement_is_brought_onto_the_screen(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        Assert.Equal(new WindowPlacement(ex, ey, ew, eh), new WindowPlacement(x, y, w, h).OnScreen(1920, 1080));
    }
}
