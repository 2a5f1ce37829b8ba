namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// A stand-in font that draws every character as an outlined box of a plausible width and
/// height (narrow for "i", wide for "m" and for CJK), so layouts headless and without system
/// fonts measure much like real text. The same input always gives the same boxes.
/// </summary>
public sealed class BoxFontSource : IFontSource
{
    /// <inheritdoc />
    public string Name => "Boxes";

    /// <inheritdoc />
    public FontMetrics GetMetrics(int pixelSize) => new(MathF.Round(pixelSize * 0.8f), MathF.Round(pixelSize * 0.2f), MathF.Round(pixelSize * 0.15f));

    /// <summary>The advance of a character as a fraction of the em.</summary>
    public static float AdvanceOf(int codepoint) => codepoint switch
    {
        ' ' or '\u00A0' => 0.3f,
        'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '|' or '\'' or '`' => 0.3f,
        'm' or 'w' or 'M' or 'W' or '@' or '%' => 0.85f,
        >= 'A' and <= 'Z' => 0.62f,
        >= '0' and <= '9' => 0.55f,
        >= 'a' and <= 'z' => 0.52f,
        _ when IsWide(codepoint) => 1f,
        _ => 0.6f,
    };

    /// <summary>True for characters set in full-width cells (CJK, kana, Hangul, full-width forms).</summary>
    public static bool IsWide(int codepoint) =>
        codepoint is (>= 0x1100 and <= 0x115F) or (>= 0x2E80 and <= 0xA4CF) or (>= 0xAC00 and <= 0xD7A3)
            or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFD);

    /// <inheritdoc />
    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap glyph)
    {
        if (codepoint < 32 || pixelSize <= 0)
        {
            glyph = GlyphBitmap.Blank(0);
            return false;
        }

        var advance = AdvanceOf(codepoint) * pixelSize;
        if (codepoint <= 0xFFFF && char.IsWhiteSpace((char)codepoint))
        {
            glyph = GlyphBitmap.Blank(advance);
            return true;
        }

        var (top, bottom) = Extent(codepoint);
        var margin = MathF.Max(1f, pixelSize * 0.08f);
        var width = Math.Max(1, (int)MathF.Round(advance - 2 * margin));
        var height = Math.Max(1, (int)MathF.Round((top - bottom) * pixelSize));
        var stroke = Math.Max(1, pixelSize / 12);
        var alpha = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var edge = x < stroke || y < stroke || x >= width - stroke || y >= height - stroke;
                alpha[y * width + x] = edge ? (byte)255 : (byte)0;
            }
        }

        glyph = new GlyphBitmap(width, height, alpha, advance, margin, MathF.Round(top * pixelSize));
        return true;
    }

    /// <summary>The top and bottom of the box above the baseline, as fractions of the em.</summary>
    private static (float Top, float Bottom) Extent(int c) => c switch
    {
        'g' or 'p' or 'q' or 'y' => (0.5f, -0.2f),
        'j' => (0.7f, -0.2f),
        'b' or 'd' or 'f' or 'h' or 'k' or 'l' or 't' or 'i' => (0.7f, 0f),
        '.' or ',' or '_' => (0.12f, 0f),
        '-' or '~' => (0.4f, 0.25f),
        >= 'a' and <= 'z' => (0.5f, 0f),
        _ when IsWide(c) => (0.8f, -0.05f),
        _ => (0.7f, 0f),
    };
}
