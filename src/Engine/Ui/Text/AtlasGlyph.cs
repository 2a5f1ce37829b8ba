using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>A character stored in an atlas: its page, its pixels there and its placement, in atlas pixels.</summary>
public sealed record AtlasGlyph(AtlasPage? Page, RectF Source, float Advance, float BearingX, float BearingY)
{
    /// <summary>True when the character draws something.</summary>
    public bool Visible => Page != null && Source.Width > 0 && Source.Height > 0;
}
