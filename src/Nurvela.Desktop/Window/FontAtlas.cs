using System.Runtime.InteropServices;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// A TrueType font rasterised once into a texture atlas with exactly the code points the app's text needs,
/// mipmapped on the CPU (the first GPU mipmap build costs a driver warm-up) and filtered trilinearly, so text
/// stays crisp at every window scale. It also measures text from its own glyph advances, without a native call.
/// </summary>
public sealed unsafe class FontAtlas : IFontMetrics, IDisposable
{
    public const int AtlasSize = 96;

    // Room around each glyph, so that smaller mipmaps do not blend a neighbour into it.
    private const int GlyphPadding = 4;

    private readonly Dictionary<int, float> advances = [];
    private readonly float fallbackAdvance;
    private readonly float baseSize;
    private Image pendingAtlas;
    private bool pendingUpload;
    private Font font;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        baseSize = AtlasSize;
        pendingAtlas = atlas;
        pendingUpload = true;
        font = new Font { BaseSize = AtlasSize, GlyphCount = count, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        for (var i = 0; i < count; i++)
            advances[glyphs[i].Value] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : recs[i].Width + glyphs[i].OffsetX;
        fallbackAdvance = advances.TryGetValue('?', out var question) ? question : AtlasSize / 2f;
        Owned = true;
    }

    // The default font is only known once the window exists: measure with a plain estimate until then.
    private FontAtlas()
    {
        baseSize = AtlasSize;
        fallbackAdvance = AtlasSize * 0.55f;
    }

    /// <summary>The font for drawing; only valid after <see cref="Upload"/>, on the window's thread.</summary>
    public Font Font => font;

    private bool Owned { get; set; }

    /// <summary>
    /// Rasterises the font into an atlas picture with its mipmaps, on the CPU: safe on any thread and before the
    /// window exists. A missing or unreadable file is logged by name and raylib's default font serves.
    /// </summary>
    public static FontAtlas Prepare(string path, ILog log)
    {
        if (!File.Exists(path))
        {
            log.Error($"[FontAtlas] Font file not found: {path}; using the default font.");
            return new FontAtlas();
        }
        var bytes = File.ReadAllBytes(path);
        // The letters and marks text may hold: one list with the app, which refuses a name it could not show.
        var codePoints = TextGlyphs.CodePoints;
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* points = codePoints)
            glyphs = Raylib.LoadFontData(data, bytes.Length, AtlasSize, points, codePoints.Length, FontType.Default);
        if (glyphs is null)
        {
            log.Error($"[FontAtlas] Font file is not a usable TrueType font: {path}; using the default font.");
            return new FontAtlas();
        }
        Rectangle* recs;
        // Skyline packing fits each glyph's own box (a row per font size wastes most of the height of lower-case
        // letters and marks): the atlas holds its glyphs in about two thirds of the rows.
        const int SkylinePacking = 1;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, AtlasSize, GlyphPadding, SkylinePacking);
        // Drawing needs only the atlas and the rectangles: the glyphs' own pictures can go at once.
        for (var i = 0; i < codePoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        CropToGlyphs(ref atlas, recs, codePoints.Length);
        Raylib.ImageMipmaps(ref atlas);
        return new FontAtlas(glyphs, recs, codePoints.Length, atlas);
    }

    // The atlas is a power of two on each side and its glyphs seldom fill it: the empty rows below them would be
    // memory in the driver for the life of the window, mipmaps included. Glyphs keep their places.
    private static void CropToGlyphs(ref Image atlas, Rectangle* recs, int count)
    {
        var bottom = 0f;
        for (var i = 0; i < count; i++) bottom = Math.Max(bottom, recs[i].Y + recs[i].Height);
        var height = Math.Min(atlas.Height, (int)MathF.Ceiling(bottom) + GlyphPadding);
        if (height < atlas.Height) Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
    }

    /// <summary>Turns the prepared atlas into a texture; needs the window.</summary>
    public void Upload()
    {
        if (!pendingUpload)
        {
            if (!Owned) font = Raylib.GetFontDefault();
            return;
        }
        pendingUpload = false;
        var texture = Raylib.LoadTextureFromImage(pendingAtlas);
        Raylib.UnloadImage(pendingAtlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += advances.TryGetValue(rune.Value, out var advance) ? advance : fallbackAdvance;
        return width * fontSize / baseSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.3f;

    public void Dispose()
    {
        if (!Owned) return;
        Owned = false;
        if (pendingUpload)
        {
            pendingUpload = false;
            Raylib.UnloadImage(pendingAtlas);
            Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
            Raylib.MemFree(font.Recs);
            return;
        }
        Raylib.UnloadFont(font);
    }
}
