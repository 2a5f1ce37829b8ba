using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// What the player lacks to pay for an equipment level, checked in the order stars, diamonds, money; each
/// shortage names its toast. Nothing is spent while a shortage remains, so no currency goes below 0.
/// </summary>
public static class EquipmentShortage
{
    /// <summary>The toast of too few stars.</summary>
    public const string Stars = "sta_not_enf";

    /// <summary>The toast of too few diamonds.</summary>
    public const string Diamonds = "dia_not_enf";

    /// <summary>The toast of too little money.</summary>
    public const string Money = "mon_not_enf";

    /// <summary>The first shortage for the level of the record against the current stock, or null when the player can pay.</summary>
    public static string? Of(GameEquipData record, int level)
    {
        if (PlayerData.Star < At(record.RequireStar, level))
        {
            return Stars;
        }

        if (PlayerData.Diamond < At(record.Diamond, level))
        {
            return Diamonds;
        }

        return PlayerData.Money < At(record.Price, level) ? Money : null;
    }

    /// <summary>The entry of a per-level list, 0 beyond its end.</summary>
    public static int At(IReadOnlyList<int> list, int level) => level >= 0 && level < list.Count ? list[level] : 0;
}
