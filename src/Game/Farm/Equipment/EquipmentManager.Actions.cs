using System.Numerics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Restaurant.Orders;

namespace FarmShop.Game.Farm.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// Buys a decoration's level: pays its money and diamonds, gives its stars, marks it bought, shows it with the
    /// upgrade effect and tells every equipment listener, the offline income and the warehouse. False (with the shortage toast at
    /// <paramref name="toastPosition"/>, nothing spent) when the player lacks stars, diamonds or money. A level the save
    /// holds as paid for is only put back: nothing is paid, given, counted or reported again.
    /// </summary>
    public bool BuyDecorateEquipment(int index, int level, Vector3? toastPosition = null)
    {
        if (GetEquipment(index) is not { } equipment || !PayOnce(equipment, level, toastPosition, DiamondUsePositions.BuyDecoration, out var first))
        {
            return false;
        }

        if (first)
        {
            PlayerData.TotalBuyDecorateEquipment += 1;
        }

        equipment.UpdateLevel(level, true);
        foreach (var listener in SceneServices.All<IEquipmentListener>())
        {
            listener.OnBuyDecorateEquipment(index, level);
        }

        var offline = SceneServices.Find<IOfflineIncome>();
        if (index == TipJarIndex && level == 0 && offline != null)
        {
            PlayerData.SetOfflineStartTime(TimeHelper.GetCurrentDateTime());
            offline.CaculateOfflineIncome();
        }
        else if (index == WarehouseExtensionIndex)
        {
            SceneServices.Find<IWarehouseCapacity>()?.UpdateCapacity();
        }

        offline?.CaculateOfflineIncome();
        if (first)
        {
            EventReporter.ReportEquipmentUpgrade(index, level + 1);
        }

        return true;
    }

    /// <summary>
    /// Upgrades an equipment to a level: pays its money and diamonds, gives its stars, marks it bought, shows it
    /// with the upgrade effect and tells the order forms and every equipment listener. False (with the shortage toast at
    /// <paramref name="toastPosition"/>, nothing spent) when the player lacks stars, diamonds or money. A level the save
    /// holds as paid for is only put back: nothing is paid, given, counted or reported again.
    /// </summary>
    public bool UpgradeEquipment(int equIndex, int level, Vector3? toastPosition = null)
    {
        if (GetEquipment(equIndex) is not { } equipment || !PayOnce(equipment, level, toastPosition, DiamondUsePositions.EquipmentUpgrade, out var first))
        {
            return false;
        }

        equipment.UpdateLevel(level, true);
        if (equIndex == OrderBoardIndex && SceneServices.Find<IOrderFormRefresh>() is { } orders)
        {
            orders.initOrder();
            orders.updateOrder();
        }

        foreach (var listener in SceneServices.All<IEquipmentListener>())
        {
            listener.OnUpgradeEquipment(equIndex, EquipmentType.Equipment);
        }

        if (first)
        {
            EventReporter.ReportEquipmentUpgrade(equIndex, level + 1);
            PlayerData.TotalUpgradeEquipment += 1;
        }

        return true;
    }

    /// <summary>Shows a look bought before, with the upgrade effect, and saves it as the level; nothing is paid and no bought flag changes.</summary>
    public void SelectEquipment(int index, int level) => GetEquipment(index)?.UpdateLevel(level, true);

    // the shortage toast, and true, while the player cannot pay for the level
    private static bool Refused(GameEquipData record, int level, Vector3? toastPosition)
    {
        if (EquipmentShortage.Of(record, level) is not { } term)
        {
            return false;
        }

        MessageTips.Toast(StarShortage.TextOf(term, EquipmentShortage.At(record.RequireStar, level)), toastPosition ?? ScreenMiddle);
        return true;
    }

    // the level's price and stars with its bought mark in one write, the first time only; false (toast shown) when refused
    private static bool PayOnce(BaseEquipment equipment, int level, Vector3? toastPosition, string diamondPosition, out bool first)
    {
        first = !EquipmentSave.IsBought(equipment.index, level);
        if (!first)
        {
            Engine.Logging.Log.Info($"EquipmentManager: level {level} of equipment {equipment.index} was paid for before; it is put back for nothing.");
            return true;
        }

        if (Refused(equipment.eData, level, toastPosition))
        {
            return false;
        }

        PlayerData.InOneWrite(() =>
        {
            Pay(equipment.eData, level, diamondPosition);
            EquipmentSave.SetBought(equipment.index, level, true);
        });
        return true;
    }

    private static void Pay(GameEquipData record, int level, string diamondPosition)
    {
        var diamonds = EquipmentShortage.At(record.Diamond, level);
        PlayerData.UsePublicItems(PlayerData.MoneyItem, EquipmentShortage.At(record.Price, level));
        PlayerData.UsePublicItems(PlayerData.DiamondItem, diamonds);
        EventReporter.ReportUseDiamond(diamondPosition, diamonds);
        PlayerData.AddPublicItems(PlayerData.StarItem, EquipmentShortage.At(record.Star, level));
    }
}
