namespace FarmShop.Game.Art.Sprites;

/// <summary>The farm goods the crop painter knows how to draw.</summary>
public enum CropKind
{
    Egg,
    Milk,
    Tomato,
    Carrot,
    Wheat,
    Strawberry,
    Corn,
    Pumpkin,
    Eggplant,
    Grape,
    Chili,
    Potato,
    Cabbage,
    Blueberry,
    Peach,
    Apple,
    SugarCane,
    Lemon,
    Cocoa,
    Vanilla,
    Honey,
    Matcha,
    GoldenBerry,
}
