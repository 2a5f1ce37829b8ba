namespace FarmShop.Game.Art.Sprites;

/// <summary>The dishes and desserts the dish painter knows how to draw.</summary>
public enum DishKind
{
    Pancakes,
    Pudding,
    Cookies,
    CakeSlice,
    Pie,
    Cupcake,
    Donut,
    Sundae,
    FruitTart,
    Macarons,
    Jelly,
    RollCake,
    LayerCake,
    TieredCake,
    Parfait,
    WheatCookie,
    SugarBun,
    EggTart,
}
