using Nurvela.Engine.Graphics;
using Raylib_cs;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>
/// Every letter the app lets text hold (and a name) is one the shipped faces draw: a code point a face lacks would
/// show as an empty box. Rasterising needs no window.
/// </summary>
public sealed class FontCoverageTests
{
    [Theory]
    [InlineData("DejaVuSans.ttf")]
    [InlineData("DejaVuSans-Bold.ttf")]
    public unsafe void Each_face_has_a_glyph_for_every_code_point_the_atlas_holds(string face)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", face));
        // A code point the face certainly lacks, to show what a missing glyph looks like here.
        int[] points = [.. TextGlyphs.CodePoints, 0x4E00];
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* codes = points)
            glyphs = Raylib.LoadFontData(data, bytes.Length, 32, codes, points.Length, FontType.Default);
        Assert.True(glyphs is not null);
        try
        {
            bool Missing(int i) => glyphs[i].Image.Width == 0 && glyphs[i].AdvanceX == 0;
            Assert.True(Missing(points.Length - 1), "a missing glyph is not recognised");
            var missing = Enumerable.Range(0, points.Length - 1).Where(Missing).Select(i => $"U+{points[i]:X4}").ToList();
            Assert.True(missing.Count == 0, $"{face} lacks {string.Join(", ", missing)}");
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, points.Length);
        }
    }
}
