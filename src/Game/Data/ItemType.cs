
namespace FarmShop.Game.Data;

/// <summary>The kinds of things the player can own or be given; the item index decides the kind.</summary>
public enum ItemType
{
    None = 0,
    Money = 1,
    Diamond = 2,
    Star = 3,
    Hammer = 4,
    Nail = 5,
    Board = 6,
    NormalCrop = 7,
    RareCrop = 8,
    Dish = 9,
    SkillBook = 10,
    Product = 11,
    Collection = 12,
}
