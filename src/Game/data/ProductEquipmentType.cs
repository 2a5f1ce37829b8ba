namespace FarmShop.Game.Data;

/// <summary>The three product machines.</summary>
public enum ProductEquipmentType
{
    Snack = 0,
    Jam = 1,
    Icecream = 2,
}
