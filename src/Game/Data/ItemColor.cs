
namespace FarmShop.Game.Data;

/// <summary>The quality colour of an item, from plain white up to gold.</summary>
public enum ItemColor
{
    White = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Gold = 4,
}
