
namespace FarmShop.Game.Core;

/// <summary>The kinds of sprite a crop or a floating sign can show; the numbers are fixed.</summary>
public enum SpriteType
{
    Crop1 = 1,
    Crop2 = 2,
    Crop3 = 3,
    Crop4 = 4,
    Crop5 = 5,
    Crop6 = 6,
    Crop7 = 7,
    Crop8 = 8,
    Crop9 = 9,
    Crop10 = 10,
    Crop11 = 11,
    Crop12 = 12,
    Crop13 = 13,
    Crop14 = 14,
    Crop101 = 15,
    Crop102 = 16,
    Crop103 = 17,
    Star = 32,
    Money = 33,
    Diamond = 34,
    Info = 35,
    Upgrade = 36,
    Arrow = 37,
    Question = 38,
    Exclaimation = 39,
}
