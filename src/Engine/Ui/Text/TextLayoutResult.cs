using System.Numerics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>A block of text set in a rectangle: its glyphs, lines, size and caret stops.</summary>
public sealed class TextLayoutResult
{
    internal TextLayoutResult(string plain, List<PlacedGlyph> glyphs, List<TextLine> lines, Vector2 size, float[] caretX, int[] caretLine)
    {
        Plain = plain;
        Glyphs = glyphs;
        Lines = lines;
        Size = size;
        CaretX = caretX;
        CaretLine = caretLine;
    }

    /// <summary>The text without markup.</summary>
    public string Plain { get; }

    /// <summary>The drawn characters.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs { get; }

    /// <summary>The lines, top first.</summary>
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The block's size: the widest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>For each caret position 0..length of the plain text: its x in the rectangle.</summary>
    public IReadOnlyList<float> CaretX { get; }

    /// <summary>For each caret position: the index of its line.</summary>
    public IReadOnlyList<int> CaretLine { get; }
}
