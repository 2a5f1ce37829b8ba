
namespace FarmShop.Engine.Ui.Text;

/// <summary>
/// A component beside a label that moves its drawn glyphs sideways, such as a letter spacing. The label asks it
/// for every glyph it draws, outline included; the layout itself (wrapping, size) is not changed.
/// </summary>
public interface IGlyphShift
{
    /// <summary>Whether the shift applies now.</summary>
    bool IsShifting { get; }

    /// <summary>How far the glyph of the character at <paramref name="charIndex"/> of <paramref name="text"/> moves along x, in the label's units.</summary>
    float ShiftX(Text text, int charIndex);
}
