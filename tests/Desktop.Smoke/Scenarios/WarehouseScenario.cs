using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the warehouse, its sale, its upgrade and the purchase of materials.</summary>
internal static class WarehouseScenario
{
    /// <summary>Sales the warehouse makes at most to make room.</summary>
    public const int MaxSales = 6;

    // the crops of the kitchen's first dishes, kept when the warehouse makes room
    private static readonly int[] KitchenCrops = [ItemData.GetCropItemIndex(1), ItemData.GetCropItemIndex(3), ItemData.GetCropItemIndex(4)];

    // the warehouse with the farm's harvest, the sale of a crop and the upgrade, then the purchase of materials
    public static int ShootWarehouse(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, 2);

        if (MainPanel.Instance is not { } main)
        {
            Console.WriteLine("smoke: no main panel for the warehouse: FAILED");
            return 1;
        }

        // the warehouse by the main screen's sign, a crop's sale by a tap on it, and the upgrade by its button
        smoke.Tap(main, "TopRightArea/WareHouse");
        var failed = smoke.Expect<WareHousePanel>("the warehouse sign");
        failed += smoke.Shot("game-warehouse.png", 30);
        if (panels.GetTopPanel() is WareHousePanel list)
        {
            var wheat = list.itemObjectDictionary.FirstOrDefault(g => g.Key.ItemIndex == ItemData.GetCropItemIndex(3)).Value;
            smoke.TapObject(wheat, "the wheat in the warehouse");
            failed += smoke.Expect<ItemSalePanel>("a tap on the wheat");
            failed += smoke.Shot("game-warehouse-sale.png", 30);
            if (panels.GetTopPanel() is ItemSalePanel sale)
            {
                smoke.Tap(sale, "Frame/Close");
                smoke.WaitUntil(() => panels.GetTopPanel() is WareHousePanel, SmokeSession.PanelFrames * 2);
            }

            smoke.Tap(list, "Frame/Upgrade");
            failed += smoke.Expect<UpgradeWarehousePanel>("the warehouse's upgrade button");
            failed += smoke.Shot("game-warehouse-upgrade.png", 30);
        }

        panels.BackToMainPanel();
        BuyStuffPanel.Open(3, 2, 1);
        failed += smoke.Shot("game-warehouse-buy.png", 30);
        return failed;
    }

    /// <summary>
    /// Makes room for <paramref name="room"/> more goods as a player does when the harvest will not fit: the main
    /// screen's warehouse sign, the largest stock of a crop the kitchen's first dishes do not use, its whole stock on
    /// the sale's slider and the sale button; 0 unless the warehouse or a sale did not open.
    /// </summary>
    public static int MakeRoom(SmokeSession smoke, int room)
    {
        var panels = UIPanelManager.Instance;
        for (var sale = 0; sale < MaxSales && WarehouseManager.Instance is { } warehouse && warehouse.FreeSpace < room; sale++)
        {
            panels.BackToMainPanel();
            if (MainPanel.Instance is not { } main)
            {
                return 1;
            }

            smoke.Tap(main, "TopRightArea/WareHouse");
            if (smoke.Expect<WareHousePanel>("the warehouse sign") > 0 || panels.GetTopPanel() is not WareHousePanel list)
            {
                return 1;
            }

            smoke.Steps(30);
            var good = list.itemObjectDictionary.Where(g => GameData.CropDic.Keys.Any(c => ItemData.GetCropItemIndex(c) == g.Key.ItemIndex) && !KitchenCrops.Contains(g.Key.ItemIndex))
                .OrderByDescending(g => ItemInventory.GetItems(g.Key.ItemIndex)).ThenBy(g => g.Key.ItemIndex).FirstOrDefault();
            if (good.Value == null || !smoke.TapObject(good.Value, $"item {good.Key?.ItemIndex} in the warehouse"))
            {
                break;
            }

            if (smoke.Expect<ItemSalePanel>("a tap on a good in the warehouse") > 0 || panels.GetTopPanel() is not ItemSalePanel panel)
            {
                return 1;
            }

            if (panel.slider is { } slider && slider.GameObject.ActiveInHierarchy)
            {
                smoke.TapSlider(slider, 1);
            }

            smoke.Tap(panel, "Frame/Sale");
            smoke.Steps(60);
            Console.WriteLine($"smoke: sold crop item {good.Key?.ItemIndex}; the warehouse holds {warehouse.currentCountTotal}/{warehouse.capacity}");
        }

        // rewards may have filled it far past its capacity: what room the sales made is enough for the run
        panels.BackToMainPanel();
        if (WarehouseManager.Instance is { } after && after.FreeSpace < room)
        {
            Console.WriteLine($"smoke: the warehouse has room for {after.FreeSpace} after the sales");
        }

        return 0;
    }
}
