using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>A stretch of plain text with the colour and size its rich-text tags gave it (null: the label's own).</summary>
public readonly record struct TextStyleSpan(int Start, int Length, Color? Color, float? Size);
