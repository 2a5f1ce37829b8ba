
namespace FarmShop.Game.Frame.Widgets;

/// <summary>How a scene sprite button looks after a click.</summary>
public enum ButtonSpriteType
{
    /// <summary>It keeps whatever it shows.</summary>
    DEFAULT = 0,

    /// <summary>It goes back to the sprite it showed when the scene started.</summary>
    NORMAL = 1,
}
