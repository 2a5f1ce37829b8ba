namespace FarmShop.Game.Frame.Effects;

/// <summary>The way a walking character faces.</summary>
public enum RoleDirection
{
    /// <summary>Facing left.</summary>
    Left = 0,

    /// <summary>Facing right.</summary>
    Right = 1,
}
