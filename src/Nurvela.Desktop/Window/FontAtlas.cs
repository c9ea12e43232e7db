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

    // ASCII, the Turkish letters, the circumflexed vowels and the marks the app writes.
    private static readonly int[] CodePoints =
    [
        .. Enumerable.Range(32, 95),
        'ç', 'Ç', 'ğ', 'Ğ', 'ı', 'İ', 'ö', 'Ö', 'ş', 'Ş', 'ü', 'Ü', 'â', 'Â', 'î', 'Î', 'û', 'Û',
        '‘', '’', '“', '”', '‹', '›', '–', '—', '…', '•', '·', '▾', '▴', '★', '☆', '✓', '«', '»', '°', '₺',
    ];

    private readonly Dictionary<int, float> advances = [];
    private readonly float fallbackAdvance;

    private FontAtlas(Font font, bool owned)
    {
        Font = font;
        Owned = owned;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX;
        }
        fallbackAdvance = advances.TryGetValue('?', out var question) ? question : font.BaseSize / 2f;
    }

    public Font Font { get; }

    private bool Owned { get; set; }

    /// <summary>Loads the font file; a missing or unreadable file is logged by name and raylib's default font serves.</summary>
    public static FontAtlas Load(string path, ILog log)
    {
        if (!File.Exists(path))
        {
            log.Error($"[FontAtlas] Font file not found: {path}; using the default font.");
            return new FontAtlas(Raylib.GetFontDefault(), owned: false);
        }
        var bytes = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* points = CodePoints)
            glyphs = Raylib.LoadFontData(data, bytes.Length, AtlasSize, points, CodePoints.Length, FontType.Default);
        if (glyphs is null)
        {
            log.Error($"[FontAtlas] Font file is not a usable TrueType font: {path}; using the default font.");
            return new FontAtlas(Raylib.GetFontDefault(), owned: false);
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, CodePoints.Length, AtlasSize, 4, 0);
        Raylib.ImageMipmaps(ref atlas);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font
        {
            BaseSize = AtlasSize,
            GlyphCount = CodePoints.Length,
            GlyphPadding = 4,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
        return new FontAtlas(font, owned: true);
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += advances.TryGetValue(rune.Value, out var advance) ? advance : fallbackAdvance;
        return width * fontSize / Font.BaseSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.3f;

    public void Dispose()
    {
        if (!Owned) return;
        Owned = false;
        Raylib.UnloadFont(Font);
    }
}
