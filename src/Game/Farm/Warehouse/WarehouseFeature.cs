using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>Registers the warehouse: its panels, templates and scene manager.</summary>
public static class WarehouseFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<WareHousePanel>("Panel/WareHousePanel", madeAhead: true);
        registry.Panel<ItemSalePanel>("Panel/ItemSalePanel");
        ItemUI.SaleOpener = ItemSalePanel.Open;
        registry.Panel<UpgradeWarehousePanel>("Panel/UpgradeWarehousePanel");
        registry.Panel<BuyStuffPanel>("Panel/BuyStuffPanel");
        registry.Templates(WarehousePanelTemplates.Register);
        registry.Manager<WarehouseManager>("WarehouseManager");
    }
}
