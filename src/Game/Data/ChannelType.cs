
namespace FarmShop.Game.Data;

/// <summary>The television channels; a channel's timer row is stored under the member's name.</summary>
public enum ChannelType
{
    AddMoney = 0,
    Fireworks = 1,
    Shopping = 2,
    Lottery = 3,
    Wait = 4,
    Exchange = 5,
    Game = 6,
    Supertpack = 7,
    CheatsPackage = 8,
    DiamondBoxPack = 9,
}
