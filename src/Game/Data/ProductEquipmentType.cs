
namespace FarmShop.Game.Data;

/// <summary>The three product machines of the workshop; each product names the one that makes it.</summary>
public enum ProductEquipmentType
{
    Snack = 0,
    Jam = 1,
    Icecream = 2,
}
