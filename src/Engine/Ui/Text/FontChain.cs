namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// Several fonts asked in order: no single font covers Latin, Thai, kana and Hangul, so the
/// first font that has a character draws it. Line measures come from the first font.
/// </summary>
public sealed class FontChain(IReadOnlyList<IFontSource> sources) : IFontSource
{
    /// <summary>The fonts, in the order they are asked.</summary>
    public IReadOnlyList<IFontSource> Sources { get; } = sources;

    /// <inheritdoc />
    public string Name => string.Join(" > ", Sources.Select(s => s.Name));

    /// <inheritdoc />
    public FontMetrics GetMetrics(int pixelSize) => Sources.Count > 0 ? Sources[0].GetMetrics(pixelSize) : new FontMetrics(pixelSize * 0.8f, pixelSize * 0.2f, 0);

    /// <inheritdoc />
    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap glyph)
    {
        foreach (var source in Sources)
        {
            if (source.TryRasterize(codepoint, pixelSize, out glyph))
            {
                return true;
            }
        }

        glyph = GlyphBitmap.Blank(0);
        return false;
    }
}
