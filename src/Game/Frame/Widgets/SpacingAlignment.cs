
namespace FarmShop.Game.Frame.Widgets;

/// <summary>Which point of a line letter spacing keeps in place.</summary>
public enum SpacingAlignment
{
    /// <summary>The first letter stays.</summary>
    Left = 0,

    /// <summary>The line spreads about its middle.</summary>
    Center = 1,

    /// <summary>The last letter stays.</summary>
    Right = 2,
}
