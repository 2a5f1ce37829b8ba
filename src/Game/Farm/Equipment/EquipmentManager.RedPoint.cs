using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Farm.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// The red dots of the equipment button. The equipment dot lights when an equipment's next level is within
    /// the player's stars and money (its diamonds are not looked at). The decoration dot lights when a decoration
    /// has a level not bought yet that is reached from level 0 through levels within the stars and money and free
    /// of diamonds. Special records never count.
    /// </summary>
    public static void IsShowRedPoint(out bool isShowDeviceRed, out bool isShowDecorateRed)
    {
        isShowDeviceRed = false;
        isShowDecorateRed = false;
        int star = PlayerData.Star;
        int money = PlayerData.Money;
        foreach (var record in GameData.EquipDic.Values)
        {
            if (record.Type == EquipmentType.Equipment && !isShowDeviceRed)
            {
                isShowDeviceRed = NextLevelAffordable(record, star, money);
            }
            else if (record.Type == EquipmentType.Decorate && !isShowDecorateRed)
            {
                isShowDecorateRed = HasReachableUnboughtLook(record, star, money);
            }
        }
    }

    private static bool NextLevelAffordable(GameEquipData record, int star, int money)
    {
        var next = EquipmentSave.GetLevel(record.Index) + 1;
        return next < record.Star.Count && EquipmentShortage.At(record.RequireStar, next) <= star
            && EquipmentShortage.At(record.Price, next) <= money;
    }

    private static bool HasReachableUnboughtLook(GameEquipData record, int star, int money)
    {
        for (var level = 0; level < record.Star.Count; level++)
        {
            if (EquipmentShortage.At(record.RequireStar, level) > star || EquipmentShortage.At(record.Price, level) > money
                || EquipmentShortage.At(record.Diamond, level) > 0)
            {
                return false;
            }

            if (!EquipmentSave.IsBought(record.Index, level))
            {
                return true;
            }
        }

        return false;
    }
}
