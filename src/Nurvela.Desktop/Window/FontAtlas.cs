using System.Numerics;
using System.Text;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Platform;
using Raylib_cs;

namespace Nurvela.Desktop.Window;

/// <summary>
/// A TrueType font rasterised once into a texture atlas with exactly the code points the app's text needs,
/// mipmapped on the CPU (the first GPU mipmap build costs a driver warm-up) and filtered trilinearly, so text
/// stays crisp at every window scale. It also measures text from its own glyph advances, without a native call.
/// The letters of other alphabets (<see cref="TextGlyphs.DrawnOnDemand"/>) go on a second page made the first time
/// a text asks for one, and made again with the newcomer when another is asked for: all of them at once would cost
/// about six times the first atlas, for names most users never type.
/// </summary>
public sealed unsafe class FontAtlas : IFontMetrics, IDisposable
{
    public const int AtlasSize = 96;

    // Room around each glyph, so that smaller mipmaps do not blend a neighbour into it.
    private const int GlyphPadding = 4;

    // Skyline packing fits each glyph's own box (a row per font size wastes most of the height of lower-case
    // letters and marks): the atlas holds its glyphs in about two thirds of the rows.
    private const int SkylinePacking = 1;

    // The first atlas's advances by code point (not a number where it has no glyph): a dictionary over ints and
    // floats has no precompiled code and would be compiled at every start, and the code points are few and low.
    private readonly float[] advances = [];
    private readonly float fallbackAdvance;
    private readonly float baseSize;
    private readonly string? path;
    private readonly ILog? log;
    private Image pendingAtlas;
    private bool pendingUpload;
    private Font font;

    // The page made on demand. Text is measured on the worker that lays out the first frame and then on the
    // window's thread, and drawn on the window's: the page's code points and advances change under this lock.
    private readonly Lock pageLock = new();
    // Made with the first page: most runs never need one, nor the dictionary's code compiled at run time.
    private Dictionary<int, float>? pageAdvances;
    private Page? pendingPage;
    private Font page;
    private bool pageLoaded;
    private bool pageFailed;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas, string path, ILog log)
    {
        baseSize = AtlasSize;
        this.path = path;
        this.log = log;
        pendingAtlas = atlas;
        pendingUpload = true;
        font = new Font { BaseSize = AtlasSize, GlyphCount = count, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        var largest = -1;
        for (var i = 0; i < count; i++) largest = Math.Max(largest, glyphs[i].Value);
        advances = new float[largest + 1];
        // A loop: Array.Fill over floats is compiled at run time too.
        for (var i = 0; i < advances.Length; i++) advances[i] = float.NaN;
        for (var i = 0; i < count; i++) advances[glyphs[i].Value] = Advance(glyphs, recs, i);
        fallbackAdvance = FirstAtlasAdvance('?', out var question) ? question : AtlasSize / 2f;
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

    /// <summary>A page's glyphs rasterised on the CPU, waiting for the window's thread to make it a texture.</summary>
    private sealed class Page(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public int Count { get; } = count;
        public Image Atlas { get; } = atlas;
    }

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
        // The letters and marks text may hold: one list with the app, which refuses a name it could not show.
        if (Rasterise(path, TextGlyphs.CodePoints, firstAtlas: true) is not { } first)
        {
            log.Error($"[FontAtlas] Font file is not a usable TrueType font: {path}; using the default font.");
            return new FontAtlas();
        }
        return new FontAtlas(first.Glyphs, first.Recs, first.Count, first.Atlas, path, log);
    }

    private static Page? Rasterise(string path, ReadOnlySpan<int> codePoints, bool firstAtlas)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* points = codePoints)
            glyphs = Raylib.LoadFontData(data, bytes.Length, AtlasSize, points, codePoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs;
        Image atlas;
        if (firstAtlas)
        {
            atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, AtlasSize, GlyphPadding, SkylinePacking);
            CropToGlyphs(ref atlas, recs, codePoints.Length);
        }
        else atlas = PackInRows(glyphs, codePoints.Length, out recs);
        // Drawing needs only the atlas and the rectangles: the glyphs' own pictures can go at once.
        for (var i = 0; i < codePoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        Raylib.ImageMipmaps(ref atlas);
        return new Page(glyphs, recs, codePoints.Length, atlas);
    }

    // raylib's packers fail a page of a few letters: its skyline packer gets one node a glyph, too few to place
    // them, and its row packer sizes the picture from the glyphs' widths alone and writes past a short one. A
    // page is laid out here instead, in rows across a power-of-two width about as wide as the page is high, in
    // raylib's picture format for fonts (white, the glyph's coverage as alpha) and allocator, so that raylib's
    // own calls mipmap and free it.
    private static Image PackInRows(GlyphInfo* glyphs, int count, out Rectangle* recs)
    {
        var area = 0L;
        var widest = 0;
        for (var i = 0; i < count; i++)
        {
            area += (long)(glyphs[i].Image.Width + 2 * GlyphPadding) * (glyphs[i].Image.Height + 2 * GlyphPadding);
            widest = Math.Max(widest, glyphs[i].Image.Width + 2 * GlyphPadding);
        }
        var width = 64;
        while (width < widest || (long)width * width < area * 3 / 2) width *= 2;
        recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var (x, y, rowHeight) = (0, 0, 0);
        for (var i = 0; i < count; i++)
        {
            var (w, h) = (glyphs[i].Image.Width + 2 * GlyphPadding, glyphs[i].Image.Height + 2 * GlyphPadding);
            if (x + w > width) (x, y, rowHeight) = (0, y + rowHeight, 0);
            recs[i] = new Rectangle(x + GlyphPadding, y + GlyphPadding, glyphs[i].Image.Width, glyphs[i].Image.Height);
            (x, rowHeight) = (x + w, Math.Max(rowHeight, h));
        }
        var height = Math.Max(1, y + rowHeight);
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        for (var i = 0; i < count; i++)
        {
            var glyph = glyphs[i].Image;
            var source = (byte*)glyph.Data;
            var (left, top) = ((int)recs[i].X, (int)recs[i].Y);
            for (var row = 0; row < glyph.Height; row++)
            for (var column = 0; column < glyph.Width; column++)
            {
                var at = ((top + row) * width + left + column) * 2;
                pixels[at] = 255;
                pixels[at + 1] = source[row * glyph.Width + column];
            }
        }
        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    // raylib's own rule for how far a glyph moves the pen.
    private static float Advance(GlyphInfo* glyphs, Rectangle* recs, int i) =>
        glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : recs[i].Width + glyphs[i].OffsetX;

    // The atlas is a power of two on each side and its glyphs seldom fill it: the empty rows below them would be
    // memory in the driver for the life of the window, mipmaps included. Glyphs keep their places.
    private static void CropToGlyphs(ref Image atlas, Rectangle* recs, int count)
    {
        var bottom = 0f;
        for (var i = 0; i < count; i++) bottom = Math.Max(bottom, recs[i].Y + recs[i].Height);
        var height = Math.Min(atlas.Height, (int)MathF.Ceiling(bottom) + GlyphPadding);
        if (height < atlas.Height) Raylib.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
    }

    /// <summary>
    /// The advance of a letter drawn on demand, making the page again with it (and every other such letter of
    /// <paramref name="text"/>, so that a new name costs one page, not one a letter) when it is not there yet.
    /// </summary>
    private float DemandedAdvance(int codePoint, ReadOnlySpan<char> text)
    {
        lock (pageLock)
        {
            if (pageAdvances is not null && pageAdvances.TryGetValue(codePoint, out var known)) return known;
            if (pageFailed || path is null) return fallbackAdvance;
            pageAdvances ??= [];
            var wanted = new List<int>(pageAdvances.Keys);
            foreach (var rune in text.EnumerateRunes())
                if (TextGlyphs.DrawnOnDemand(rune.Value) && !pageAdvances.ContainsKey(rune.Value) && !wanted.Contains(rune.Value))
                    wanted.Add(rune.Value);
            if (Rasterise(path, wanted.ToArray(), firstAtlas: false) is not { } made)
            {
                // The file read at start went away: the letters show as question marks, asked for once.
                pageFailed = true;
                log?.Error($"[FontAtlas] Cannot read {path} again for the letters of other alphabets; they show as question marks.");
                return fallbackAdvance;
            }
            if (pendingPage is { } superseded) Free(superseded);
            pendingPage = made;
            for (var i = 0; i < made.Count; i++) pageAdvances[made.Glyphs[i].Value] = Advance(made.Glyphs, made.Recs, i);
            return pageAdvances[codePoint];
        }
    }

    /// <summary>How many letters the page made on demand holds.</summary>
    internal int PageGlyphs
    {
        get
        {
            lock (pageLock) return pageAdvances?.Count ?? 0;
        }
    }

    /// <summary>The bytes of the first atlas and of the newest page while they wait for the window, mipmaps included.</summary>
    internal (long First, long Page) PendingBytes
    {
        get
        {
            lock (pageLock) return (pendingUpload ? Bytes(pendingAtlas) : 0, pendingPage is { } made ? Bytes(made.Atlas) : 0);
        }
    }

    private static long Bytes(Image image)
    {
        var total = 0L;
        for (int level = 0, width = image.Width, height = image.Height; level < image.Mipmaps; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
            total += Raylib.GetPixelDataSize(width, height, image.Format);
        return total;
    }

    private static void Free(Page page)
    {
        Raylib.UnloadImage(page.Atlas);
        Raylib.UnloadFontData(page.Glyphs, page.Count);
        Raylib.MemFree(page.Recs);
    }

    /// <summary>
    /// Draws one line at <paramref name="position"/> (window pixels). A line of the first atlas's letters alone is
    /// raylib's own call; one holding a letter of the page made on demand is drawn glyph by glyph, each from its
    /// atlas, with the pen moved as raylib moves it.
    /// </summary>
    public void Draw(string text, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        if (!NeedsPage(text))
        {
            Raylib.DrawTextEx(font, text, position, fontSize, 0, color);
            return;
        }
        var scale = fontSize / baseSize;
        var x = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            // The first letter of the page asked for makes the page hold every letter of the line.
            var advance = AdvanceOf(rune, text);
            if (rune.Value != ' ')
                Raylib.DrawTextCodepoint(PageHolds(rune.Value) ? page : font, rune.Value, new Vector2(position.X + x, position.Y), fontSize, color);
            x += advance * scale;
        }
    }

    private bool NeedsPage(string text)
    {
        if (!Owned) return false;
        foreach (var rune in text.EnumerateRunes())
            if (TextGlyphs.DrawnOnDemand(rune.Value)) return true;
        return false;
    }

    // Whether the page draws the code point, making the newest page a texture first, in place of the one before.
    private bool PageHolds(int codePoint)
    {
        if (TextGlyphs.InFirstAtlas(codePoint)) return false;
        lock (pageLock)
        {
            if (pendingPage is { } made)
            {
                pendingPage = null;
                if (pageLoaded) Raylib.UnloadFont(page);
                var texture = Raylib.LoadTextureFromImage(made.Atlas);
                Raylib.UnloadImage(made.Atlas);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                page = new Font
                {
                    BaseSize = AtlasSize, GlyphCount = made.Count, GlyphPadding = GlyphPadding,
                    Recs = made.Recs, Glyphs = made.Glyphs, Texture = texture,
                };
                pageLoaded = true;
            }
            return pageLoaded && pageAdvances is not null && pageAdvances.ContainsKey(codePoint);
        }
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
        foreach (var rune in text.EnumerateRunes()) width += AdvanceOf(rune, text);
        return width * fontSize / baseSize;
    }

    private float AdvanceOf(Rune rune, ReadOnlySpan<char> text)
    {
        if (FirstAtlasAdvance(rune.Value, out var advance)) return advance;
        return Owned && TextGlyphs.DrawnOnDemand(rune.Value) ? DemandedAdvance(rune.Value, text) : fallbackAdvance;
    }

    private bool FirstAtlasAdvance(int codePoint, out float advance)
    {
        advance = (uint)codePoint < (uint)advances.Length ? advances[codePoint] : float.NaN;
        return !float.IsNaN(advance);
    }

    public float LineHeight(float fontSize) => fontSize * 1.3f;

    public void Dispose()
    {
        if (!Owned) return;
        lock (pageLock)
        {
            if (pendingPage is { } unused) Free(unused);
            pendingPage = null;
            if (pageLoaded) Raylib.UnloadFont(page);
            pageLoaded = false;
        }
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
