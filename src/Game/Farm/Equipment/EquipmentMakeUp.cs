using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// The rewarded advert of the equipment detail panels that pays the part of a level's price the money does not
/// cover. The reward reads only the index and the level, never the panel, so it lands after the panel closed; it
/// buys the level once (a level bought meanwhile gets nothing), and a purchase refused for another shortage leaves
/// the player's money as it was.
/// </summary>
public static class EquipmentMakeUp
{
    /// <summary>Whether the price at the level is only a little above the player's money and an advert is ready.</summary>
    public static bool IsOffered(GameEquipData record, int level)
    {
        ArgumentNullException.ThrowIfNull(record);
        return level >= 0 && level < record.Price.Count && ProductAdverts.OffersMakeUp(record.Price[level]);
    }

    /// <summary>The kind of the make-up rewards kept in the save until paid: the equipment, the level and 1 for a decoration's look are their amounts.</summary>
    public const string KeptKind = "EquipmentMakeUp";

    /// <summary>Offers the advert on its button; the reward goes to the equipment and buys the level, a decoration's look when <paramref name="look"/>.</summary>
    public static void Show(GameObject? adButton, GameEquipData record, int level, bool look)
    {
        ArgumentNullException.ThrowIfNull(record);
        ProductAdverts.ShowMakeUp(adButton, () => Reward(record, level, Purchase(look)), KeptKind, [record.Index, level, look ? 1 : 0]);
    }

    /// <summary>Pays a make-up reward the save kept over a kill; one naming equipment the game does not have pays nothing.</summary>
    public static void PayKept(OwedAdvertReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (!GameData.EquipDic.TryGetValue(reward.Amount(0), out var record))
        {
            Log.Warning($"EquipmentMakeUp: the kept make-up names equipment {reward.Amount(0)}, which the game does not have; it pays nothing.");
            return;
        }

        Reward(record, reward.Amount(1, -1), Purchase(reward.Amount(2) == 1));
    }

    /// <summary>The purchase of a level: the equipment's upgrade, or a decoration's look.</summary>
    public static Func<int, int, bool> Purchase(bool look) => look
        ? (index, level) => EquipmentManager.Instance?.BuyDecorateEquipment(index, level) == true
        : (index, level) => EquipmentManager.Instance?.UpgradeEquipment(index, level) == true;

    /// <summary>The reward: the money is raised to the price, the level bought, and the money left at 0.</summary>
    public static void Reward(GameEquipData record, int level, Func<int, int, bool> purchase)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(purchase);
        if (level < 0 || EquipmentSave.IsBought(record.Index, level) || EquipmentShortage.Of(record, level) is not (null or EquipmentShortage.Money))
        {
            return;
        }

        var had = PlayerData.Money;
        PlayerData.Money = Math.Max(had, EquipmentShortage.At(record.Price, level));
        EquipmentScene.GoTo(record);
        if (!purchase(record.Index, level))
        {
            PlayerData.Money = had;
            return;
        }

        PlayerData.Money = 0;
    }
}
