namespace FarmShop.Engine.Ui.Text;

/// <summary>How a block of text is set: font, size in canvas units, alignment, line spacing and wrapping.</summary>
public readonly record struct TextFormat(IFontSource Font, float Size, TextAnchor Alignment = TextAnchor.UpperLeft,
    float LineSpacing = 1f, bool Wrap = true, bool Truncate = false);
