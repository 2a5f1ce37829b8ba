namespace FarmShop.Game.Art.Sprites;

/// <summary>What the three workshop machines make.</summary>
public enum ProductKind
{
    Snack,
    Jam,
    IceCream,
}
