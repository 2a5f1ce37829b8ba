using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the warehouse, its sale, its upgrade and the purchase of materials.</summary>
internal static class WarehouseScenario
{
    // the warehouse with the farm's harvest, the sale of a crop and the upgrade
    public static int ShootWarehouse(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, 2);

        panels.PushPanel<WareHousePanel>();
        var failed = smoke.Shot("game-warehouse.png", 30);
        var crop = ResourceLoader.GetRewardItem(ItemData.GetCropItemIndex(3));
        ItemSalePanel.Open(ItemInventory.GetItems(crop.ItemIndex), crop);
        failed += smoke.Shot("game-warehouse-sale.png", 30);
        panels.PopPanel();
        panels.PushPanel<UpgradeWarehousePanel>();
        failed += smoke.Shot("game-warehouse-upgrade.png", 30);
        panels.PopPanel();
        BuyStuffPanel.Open(3, 2, 1);
        failed += smoke.Shot("game-warehouse-buy.png", 30);
        return failed;
    }
}
