/*
 * Checks the warehouse upgrade panel and the warehouse's list of goods. An upgrade consumes equal
 * numbers of hammers, nails and boards, and diamonds pay for what is missing; the need grows with
 * the level. Tests set the level through `AtLevel` and the stock through `Materials` before
 * opening the panel, then compare diamonds, stocks, level and capacity after the click.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Tests.Farm.Warehouse;

public sealed class UpgradeWarehousePanelTests : IDisposable
{
    private readonly WarehousePanelWorld world = new();

    public void Dispose() => world.Dispose();

    private static void Materials(int hammers, int nails, int boards)
    {
        WarehousePanelWorld.Stock(WarehouseMaterials.Hammer, hammers);
        WarehousePanelWorld.Stock(WarehouseMaterials.Nail, nails);
        WarehousePanelWorld.Stock(WarehouseMaterials.Board, boards);
    }

    private static int[] Stocks() => [.. WarehouseMaterials.Items.Select(ItemInventory.GetItems)];

    /// <summary>
    /// Writing the level into the player data does not by itself refresh the manager, so the
    /// capacity is recomputed here before a panel reads it.
    /// </summary>
    private void AtLevel(int level)
    {
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, level);
        world.Warehouse.UpdateCapacity();
    }

    [Fact]
    public void Missing_materials_are_paid_in_diamonds_and_the_stock_is_used_up()
    {
        AtLevel(2);
        Materials(20, 12, 0);
        PlayerData.Diamond = 300;
        var panel = world.Open<UpgradeWarehousePanel>();

        // Level 2 needs 20 of each material: no hammers, 8 nails and 20 boards are missing. These
        // 28 at 10 diamonds cost 280, which leaves 20 of the 300.
        Assert.Equal((0 + 8 + 20) * WarehousePanelWorld.MaterialPrice, panel.diamondCost);
        Assert.Equal("200", panel.oldText!.Value);
        Assert.Equal("300", panel.newText!.Value);
        panel.OnUpgradeClick();

        Assert.Equal(20, (int)PlayerData.Diamond);
        Assert.Equal([0, 0, 0], Stocks());
        Assert.Equal(3, PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex));
        Assert.Equal(300, world.Warehouse.capacity);
        // Two reports are expected, one for the upgrade and one for the diamonds that covered the
        // shortfall.
        Assert.Contains(world.Events.Events, e => e.Parameters.Any(p => p.Value == "升级仓库"));
        Assert.Contains(world.Events.Events, e => e.Parameters.Any(p => p.Value == "补钻石差价"));
    }

    [Fact]
    public void Too_few_diamonds_toast_and_change_nothing()
    {
        AtLevel(2);
        Materials(20, 12, 0);
        // One diamond less than the 280 needed. The refusal must come before any material is
        // taken, or the stocks below would have dropped.
        PlayerData.Diamond = 279;
        var panel = world.Open<UpgradeWarehousePanel>();

        panel.OnUpgradeClick();

        Assert.Contains(EquipmentShortage.Diamonds, world.Toasts);
        Assert.Equal(279, (int)PlayerData.Diamond);
        Assert.Equal([20, 12, 0], Stocks());
        Assert.Equal(2, PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex));
        Assert.Same(panel, world.Panels.GetTopPanel());
    }

    [Fact]
    public void Enough_materials_upgrade_for_exactly_the_need_and_no_diamonds()
    {
        AtLevel(1);
        // Level 1 needs 10 of each, so 15 hammers, no nails and one board stay behind.
        Materials(25, 10, 11);
        PlayerData.Diamond = 50;
        var panel = world.Open<UpgradeWarehousePanel>();

        Assert.Equal(0, panel.diamondCost);
        Assert.False(panel.redPoint!.GameObject.ActiveSelf);
        // With nothing to pay in diamonds the button carries the plain upgrade text.
        Assert.Equal("upg", panel.btnUpgrade!.GameObject.FindChild("Text")!.GetComponent<FarmShop.Engine.Ui.Text.Text>()!.Value);
        panel.OnUpgradeClick();

        Assert.Equal([15, 0, 1], Stocks());
        Assert.Equal(50, (int)PlayerData.Diamond);
        Assert.Equal(2, PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex));
    }

    [Fact]
    public void The_top_level_shows_one_capacity_twice_and_the_warehouse_hides_its_upgrade_button()
    {
        // There is no level after 3, so the new capacity repeats the old one.
        AtLevel(3);
        var panel = world.Open<UpgradeWarehousePanel>();

        Assert.Equal(panel.oldText!.Value, panel.newText!.Value);
        Assert.False(panel.btnUpgrade!.Interactable);
        // The handler is called past the disabled button and must still leave the level at 3.
        panel.OnUpgradeClick();
        Assert.Equal(3, PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex));

        panel.OnCloseClick();
        world.Session.Host.StepFrames();
        Assert.False(world.Open<WareHousePanel>().btn!.ActiveSelf);
    }

    [Fact]
    public void The_warehouse_lists_only_goods_in_stock_and_shows_their_sum_against_the_capacity()
    {
        WarehousePanelWorld.Stock(ItemData.GetCropItemIndex(1), 7);
        WarehousePanelWorld.Stock(WarehouseMaterials.Nail, 4);

        var panel = world.Open<WareHousePanel>();

        // The dictionary also holds objects for goods without stock, kept inactive, so the filter
        // picks out what the player sees.
        var shown = panel.itemObjectDictionary.Where(p => p.Value.ActiveSelf).Select(p => p.Key.ItemIndex);
        Assert.Equal([ItemData.GetCropItemIndex(1), WarehouseMaterials.Nail], shown);
        // Seven crops and four nails against the starting capacity of 100.
        Assert.Equal("11/100", panel.count!.Value);
        // All eight sellable items have an entry, though only two are shown.
        Assert.Equal(2 + 1 + 3 + 2, panel.itemObjectDictionary.Count);
    }
}
