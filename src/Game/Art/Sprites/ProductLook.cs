namespace FarmShop.Game.Art.Sprites;

/// <summary>What a workshop product looks like: the snack machine's bakes and bags, the jam pot's jars and the ice-cream machine's treats.</summary>
public enum ProductLook
{
    Crackers,
    Biscuits,
    Cookies,
    Chips,
    Crisps,
    Popcorn,
    Pretzels,
    Brittle,
    JamJar,
    IceCreamCone,
    IceLolly,
    IceCreamCup,
}
