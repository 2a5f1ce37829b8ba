namespace FarmShop.Engine.Painting;

/// <summary>What the three workshop machines make.</summary>
public enum ProductKind
{
    Snack,
    Jam,
    IceCream,
}
