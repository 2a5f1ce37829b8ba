
namespace FarmShop.Game.Data;

/// <summary>The side of a target at which a pointing hand or a dialogue portrait stands.</summary>
public enum LocationType
{
    None = 0,
    Up = 1,
    Bottom = 2,
    Left = 3,
    Right = 4,
    Sloping = 5,
}
