namespace FarmShop.Game.Art.Sprites;

/// <summary>What a customer wears on its head.</summary>
public enum Accessory
{
    None,
    Bow,
    Beret,
    Glasses,
    Flower,
    Crown,
    PartyHat,
    ExplorerHat,
}
