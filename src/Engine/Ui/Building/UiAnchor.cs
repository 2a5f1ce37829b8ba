namespace FarmShop.Engine.Ui.Building;

/// <summary>
/// Anchor presets of the builder: a point of the parent (the element's pivot goes there too),
/// or a side or the whole parent to stretch along.
/// </summary>
public enum UiAnchor
{
    /// <summary>The parent's top-left corner.</summary>
    TopLeft,

    /// <summary>The middle of the parent's top edge.</summary>
    Top,

    /// <summary>The parent's top-right corner.</summary>
    TopRight,

    /// <summary>The middle of the parent's left edge.</summary>
    Left,

    /// <summary>The parent's centre.</summary>
    Center,

    /// <summary>The middle of the parent's right edge.</summary>
    Right,

    /// <summary>The parent's bottom-left corner.</summary>
    BottomLeft,

    /// <summary>The middle of the parent's bottom edge.</summary>
    Bottom,

    /// <summary>The parent's bottom-right corner.</summary>
    BottomRight,

    /// <summary>Across the parent's full width at its top.</summary>
    StretchTop,

    /// <summary>Across the parent's full width through its middle.</summary>
    StretchMiddle,

    /// <summary>Across the parent's full width at its bottom.</summary>
    StretchBottom,

    /// <summary>The parent's full height at its left.</summary>
    StretchLeft,

    /// <summary>The parent's full height through its centre.</summary>
    StretchCenter,

    /// <summary>The parent's full height at its right.</summary>
    StretchRight,

    /// <summary>The whole parent.</summary>
    Stretch,
}
