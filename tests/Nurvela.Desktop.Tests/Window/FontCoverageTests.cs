/*
 * Checks the shipped fonts at two levels. The theory rasterises the code points straight from each
 * face and looks for gaps, both in the prepared set and in the letters drawn on demand. The fact
 * then measures texts through FontAtlas and counts the glyphs it adds to its page, so its steps
 * build on each other and their order matters.
 */
using Nurvela.Desktop.Window;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Raylib_cs;

namespace Nurvela.Desktop.Tests.Window;

/// <summary>
/// Every letter the app lets text hold (and a name) is one the shipped faces draw: a code point a face lacks would
/// show as an empty box. Rasterising needs no window.
/// </summary>
public sealed class FontCoverageTests
{
    private static string FacePath(string face) => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", face);

    /// <summary>
    /// The second argument of Range is a count, so this scans U+0000 to U+1FFF.
    /// </summary>
    private static int[] OnDemand() => [.. Enumerable.Range(0, 0x2000).Where(TextGlyphs.DrawnOnDemand)];

    [Theory]
    [InlineData("DejaVuSans.ttf", false)]
    [InlineData("DejaVuSans-Bold.ttf", false)]
    [InlineData("DejaVuSans.ttf", true)]
    [InlineData("DejaVuSans-Bold.ttf", true)]
    public unsafe void Each_face_has_a_glyph_for_every_code_point_the_atlas_holds(string face, bool onDemand)
    {
        var bytes = File.ReadAllBytes(FacePath(face));
        // A code point the face certainly lacks, to show what a missing glyph looks like here.
        int[] points = [.. onDemand ? OnDemand() : TextGlyphs.CodePoints, 0x4E00];
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* codes = points)
            glyphs = Raylib.LoadFontData(data, bytes.Length, 32, codes, points.Length, FontType.Default);
        Assert.True(glyphs is not null);
        try
        {
            // Both must be zero: a glyph that draws nothing but still advances counts as present.
            bool Missing(int i) => glyphs[i].Image.Width == 0 && glyphs[i].AdvanceX == 0;
            // Without this check, a wrong test for missing glyphs would leave the list below empty
            // and pass.
            Assert.True(Missing(points.Length - 1), "a missing glyph is not recognised");
            var missing = Enumerable.Range(0, points.Length - 1).Where(Missing).Select(i => $"U+{points[i]:X4}").ToList();
            Assert.True(missing.Count == 0, $"{face} lacks {string.Join(", ", missing)}");
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, points.Length);
        }
    }

    [Fact]
    public void The_letters_of_other_alphabets_cost_nothing_until_a_text_holds_them_and_then_each_is_made_once()
    {
        using var atlas = FontAtlas.Prepare(FacePath("DejaVuSans.ttf"), new CapturedLog());
        var question = atlas.MeasureWidth("?", 96);

        atlas.MeasureWidth("Şükrü Öztürk, José Müller", 96);
        Assert.Equal(0, atlas.PageGlyphs);
        Assert.Equal(0, atlas.PendingBytes.Page);

        var omega = atlas.MeasureWidth("Ω", 96);
        Assert.Equal(1, atlas.PageGlyphs);
        // Nine distinct Greek letters, Ω already among them: 1 + 8 = 9. The repeated έ and the
        // space add nothing.
        atlas.MeasureWidth("Ελένη Ωμέγα", 96);
        Assert.Equal(9, atlas.PageGlyphs);
        // Adds Н, а, т, ш and Ł: 9 + 5 = 14. The Cyrillic а is a different code point from the
        // Latin a.
        atlas.MeasureWidth("Наташа Łukasz", 96);
        Assert.Equal(14, atlas.PageGlyphs);

        Assert.Equal(3 * omega, atlas.MeasureWidth("ΩΩΩ", 96), 3);
        // Equal widths would suggest that Ω had fallen back to the question mark.
        Assert.NotEqual(question, omega);
        Assert.NotEqual(atlas.MeasureWidth("ι", 96), atlas.MeasureWidth("ш", 96));
        Assert.InRange(atlas.PendingBytes.Page, 1, atlas.PendingBytes.First / 4);
    }
}
