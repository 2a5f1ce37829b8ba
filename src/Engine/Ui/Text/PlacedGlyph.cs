using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>A character placed in a label's rectangle, with the colour its markup gave it (null: the label's).</summary>
public readonly record struct PlacedGlyph(AtlasGlyph Glyph, RectF Local, Color? Color, int CharIndex);
