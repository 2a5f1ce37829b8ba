using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// The characters of one font at one pixel size, rasterised on first use and packed into
/// texture pages. A character no font has is drawn as "?" (or as a box) and logged once.
/// </summary>
public sealed class GlyphAtlas
{
    private const int firstPageSize = 256;
    private static readonly HashSet<int> reportedMissing = [];
    private static readonly BoxFontSource boxes = new();
    private readonly Dictionary<int, AtlasGlyph> glyphs = [];
    private readonly List<AtlasPage> pages = [];

    /// <summary>Makes an atlas for a font at a pixel size.</summary>
    public GlyphAtlas(IFontSource font, int pixelSize)
    {
        Font = font;
        PixelSize = pixelSize;
        Metrics = font.GetMetrics(pixelSize);
    }

    /// <summary>The font rasterised.</summary>
    public IFontSource Font { get; }

    /// <summary>The em size in pixels.</summary>
    public int PixelSize { get; }

    /// <summary>The font's line measures at this size.</summary>
    public FontMetrics Metrics { get; }

    /// <summary>The texture pages so far.</summary>
    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>The stored character, rasterising it on first use.</summary>
    public AtlasGlyph Get(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var known))
        {
            return known;
        }

        var glyph = Rasterize(codepoint);
        glyphs[codepoint] = glyph;
        return glyph;
    }

    private AtlasGlyph Rasterize(int codepoint)
    {
        if (!TryRasterize(Font, codepoint, out var bitmap))
        {
            if (reportedMissing.Add(codepoint))
            {
                Log.Warning($"no font has the character U+{codepoint:X4}; drawing a stand-in");
            }

            if (codepoint != '?' && TryRasterize(Font, '?', out _))
            {
                return Get('?');
            }

            if (!TryRasterize(boxes, codepoint, out bitmap))
            {
                return new AtlasGlyph(null, default, PixelSize * 0.5f, 0, 0);
            }
        }

        if (bitmap.Width <= 0 || bitmap.Height <= 0)
        {
            return new AtlasGlyph(null, default, bitmap.Advance, bitmap.BearingX, bitmap.BearingY);
        }

        foreach (var page in pages)
        {
            if (page.TryAdd(bitmap, out var placed))
            {
                return new AtlasGlyph(page, placed, bitmap.Advance, bitmap.BearingX, bitmap.BearingY);
            }
        }

        var fresh = new AtlasPage(firstPageSize, $"glyphs {Font.Name} {PixelSize}px #{pages.Count}");
        pages.Add(fresh);
        if (!fresh.TryAdd(bitmap, out var source))
        {
            Log.Warning($"character U+{codepoint:X4} at {PixelSize}px is too large for the glyph atlas");
            return new AtlasGlyph(null, default, bitmap.Advance, bitmap.BearingX, bitmap.BearingY);
        }

        return new AtlasGlyph(fresh, source, bitmap.Advance, bitmap.BearingX, bitmap.BearingY);
    }

    private bool TryRasterize(IFontSource font, int codepoint, out GlyphBitmap bitmap)
    {
        try
        {
            if (font.TryRasterize(codepoint, PixelSize, out bitmap) && bitmap.Alpha.Length >= bitmap.Width * bitmap.Height)
            {
                return true;
            }
        }
        catch (Exception e)
        {
            // a broken font file must not take the interface down: fall back like a missing character
            Log.Error($"font {font.Name} failed on U+{codepoint:X4}: {e.Message}", e);
        }

        bitmap = GlyphBitmap.Blank(0);
        return false;
    }
}
