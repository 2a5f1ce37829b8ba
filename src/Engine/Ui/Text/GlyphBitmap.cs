namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// One rasterised character: a coverage bitmap (one byte per pixel, rows from the top) and
/// where it sits relative to the pen on the baseline, all in pixels.
/// </summary>
/// <param name="Width">Bitmap width; 0 for a character that draws nothing (a space).</param>
/// <param name="Height">Bitmap height.</param>
/// <param name="Alpha">Coverage 0-255, <paramref name="Width"/> × <paramref name="Height"/> bytes.</param>
/// <param name="Advance">How far the pen moves after the character.</param>
/// <param name="BearingX">From the pen to the bitmap's left edge.</param>
/// <param name="BearingY">From the baseline up to the bitmap's top edge.</param>
public sealed record GlyphBitmap(int Width, int Height, byte[] Alpha, float Advance, float BearingX, float BearingY)
{
    /// <summary>A character that only moves the pen.</summary>
    public static GlyphBitmap Blank(float advance) => new(0, 0, [], advance, 0, 0);
}
