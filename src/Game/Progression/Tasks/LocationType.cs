namespace FarmShop.Game.Progression.Tasks;

/// <summary>Where a pointing hand sits against the button it points at.</summary>
public enum LocationType
{
    /// <summary>No hand shown.</summary>
    None,

    /// <summary>Above the button, upside down.</summary>
    Up,

    /// <summary>Below the button.</summary>
    Bottom,

    /// <summary>Left of the button, pointing right.</summary>
    Left,

    /// <summary>Right of the button, pointing left.</summary>
    Right,

    /// <summary>Below left of the button, pointing up at it.</summary>
    Sloping,
}
