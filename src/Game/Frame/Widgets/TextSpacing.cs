using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// Widens (or, below 0, narrows) the space between the letters of the label it sits beside, line by line, keeping
/// each line's alignment: a left line keeps its first letter in place, a right line its last, a centred line its middle.
/// </summary>
public sealed class TextSpacing : Component, IGlyphShift
{
    /// <summary>The extra distance per letter, in the label's units.</summary>
    public float Spacing = 1;

    [NotCloned]
    private bool reported;

    /// <inheritdoc />
    public bool IsShifting => Enabled && Spacing != 0;

    /// <summary>The alignment group of a label's alignment.</summary>
    public static SpacingAlignment GroupOf(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => SpacingAlignment.Left,
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => SpacingAlignment.Center,
        _ => SpacingAlignment.Right,
    };

    /// <summary>How far the letter at position <paramref name="position"/> of a line of <paramref name="count"/> letters moves.</summary>
    public static float Offset(SpacingAlignment alignment, float spacing, int position, int count) => alignment switch
    {
        SpacingAlignment.Left => spacing * position,
        SpacingAlignment.Center => spacing * (position - ((count - 1) / 2f)),
        _ => spacing * (position - (count - 1)),
    };

    /// <summary>How far the letter at <paramref name="charIndex"/> of <paramref name="value"/> moves: by its place in its own line.</summary>
    public static float Shift(string value, int charIndex, SpacingAlignment alignment, float spacing)
    {
        if (charIndex < 0 || charIndex >= value.Length)
        {
            return 0;
        }

        var start = charIndex == 0 ? 0 : value.LastIndexOf('\n', charIndex - 1) + 1;
        var end = value.IndexOf('\n', charIndex);
        var count = (end < 0 ? value.Length : end) - start;
        return Offset(alignment, spacing, charIndex - start, count);
    }

    /// <inheritdoc />
    public float ShiftX(UiText text, int charIndex) => Shift(text.Value, charIndex, GroupOf(text.Alignment), Spacing);

    /// <summary>Checks that it sits beside a label.</summary>
    protected internal override void Awake()
    {
        if (GetComponent<UiText>() == null && !reported)
        {
            reported = true;
            Log.Error("Missing Text component");
        }
    }
}
