using System.Numerics;

namespace FarmShop.Engine.Ui.Text;

/// <summary>A block of text set in a rectangle: its glyphs, lines, size and caret stops.</summary>
public sealed class TextLayoutResult
{
    // a text that changes is set again into the same lists, so a countdown's new string is its only garbage
    internal readonly List<PlacedGlyph> glyphs = [];
    internal readonly List<TextLine> lines = [];
    internal readonly List<float> caretX = [];
    internal readonly List<int> caretLine = [];

    internal TextLayoutResult()
    {
    }

    /// <summary>The text without markup.</summary>
    public string Plain { get; internal set; } = "";

    /// <summary>The drawn characters.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The lines, top first.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The block's size: the widest line and the height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>For each caret position 0..length of the plain text: its x in the rectangle.</summary>
    public IReadOnlyList<float> CaretX => caretX;

    /// <summary>For each caret position: the index of its line.</summary>
    public IReadOnlyList<int> CaretLine => caretLine;
}
