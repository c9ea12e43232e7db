namespace Nurvela.Desktop.Tests.Window;

[Collection("Window")]
public sealed class DemoWindowTests
{
    [WindowFact]
    public void The_window_draws_Turkish_letters_not_the_fallback_glyph()
    {
        var shot = Path.Combine(ScratchFolder.Create("nurvela-shot-"), "demo.png");
        using var app = AppProcess.Start(null, "--demo", "--frames", "10", "--screenshot", shot);
        var (exitCode, output) = app.WaitForExit(TimeSpan.FromSeconds(60));

        Assert.True(exitCode == 0, output);
        var picture = Picture.Load(shot);
        Assert.Equal((450, 800), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours() > 20, "the screenshot is blank");

        // The demo draws "İĞŞÇÖÜığşçöü" and twelve question marks in two equal bands, centred.
        // Were the Turkish letters missing from the font, both bands would show the same '?' glyphs.
        var scale = 450 / 1080.0;
        int Band(double canvasTop) => (int)(canvasTop * scale);
        var height = (int)(88 * 1.4 * scale);
        var differing = picture.Differences(0, Band(360), 0, Band(500), picture.Width, height);
        Assert.True(differing > 300, $"only {differing} pixels differ between the Turkish and the fallback label");
    }
}
