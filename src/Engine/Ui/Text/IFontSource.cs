namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// Rasterises characters for the glyph atlas. The window build reads TrueType fonts found on
/// the system; headless runs use <see cref="BoxFontSource"/>. Called on the game thread only.
/// </summary>
public interface IFontSource
{
    /// <summary>A name for the log.</summary>
    string Name { get; }

    /// <summary>The vertical measures at a pixel size (the em height).</summary>
    FontMetrics GetMetrics(int pixelSize);

    /// <summary>Rasterises one Unicode code point; false when the font has no such character.</summary>
    bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap glyph);
}
