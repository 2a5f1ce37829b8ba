/*
 * Plays the panel that sells missing warehouse materials for diamonds, checking the price, the
 * delayed delivery and the panel's own closing. Diamonds leave on the click, while the materials
 * arrive and the panel closes only after the icons' flight, so the tests step past
 * `ItemFly.AnimationTime` before reading stocks. `Open` takes the hammers, nails and boards to
 * buy, in the order `Stocks` returns them.
 */
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Tests.Farm.Warehouse;

public sealed class BuyStuffPanelTests : IDisposable
{
    private readonly WarehousePanelWorld world = new();

    public void Dispose() => world.Dispose();

    private static int[] Stocks() => [.. WarehouseMaterials.Items.Select(ItemInventory.GetItems)];

    [Fact]
    public void The_purchase_takes_the_diamonds_once_and_the_materials_land_with_the_icons()
    {
        PlayerData.Diamond = 100;
        var panel = world.Open<BuyStuffPanel>(2, 0, 3);

        // Five materials at 10 diamonds each; the row of the material with a count of zero is
        // hidden.
        Assert.Equal(50, panel.stuffPrice);
        Assert.False(panel.content!.GetChild(1).GameObject.ActiveSelf);
        panel.OnBuyClick();
        // The second click comes before the panel has closed and must not charge another 50.
        panel.OnBuyClick();

        Assert.Equal(50, (int)PlayerData.Diamond);
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);
        Assert.Equal([2, 0, 3], Stocks());
        Assert.Null(world.Panels.GetTopPanel());
    }

    [Fact]
    public void Its_scheduled_close_leaves_another_panel_on_top_alone()
    {
        PlayerData.Diamond = 100;
        var warehouse = world.Open<WareHousePanel>();
        var panel = world.Open<BuyStuffPanel>(1, 1, 1);
        panel.OnBuyClick();

        panel.OnCloseClick();
        world.Session.Host.StepFrames();
        // Opened while the bought icons still fly, so a close that simply removed the top panel
        // would hit this one.
        var upgrade = world.Open<UpgradeWarehousePanel>();
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

        Assert.Same(upgrade, world.Panels.GetTopPanel());
        Assert.Equal([warehouse, upgrade], world.Panels.Stack.Reverse());
        Assert.Equal([1, 1, 1], Stocks());
        Assert.Equal("1/5", upgrade.countTxt1!.Value);
    }

    /// <summary>
    /// Three materials cost 30, so 29 diamonds fall one short; zero and negative counts give the
    /// same toast.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 1, 1)]
    [InlineData(100, 0, 0, 0)]
    [InlineData(100, -2, 0, 0)]
    public void Too_few_diamonds_or_nothing_to_buy_toast_and_spend_nothing(int diamonds, int hammers, int nails, int boards)
    {
        PlayerData.Diamond = diamonds;
        var panel = world.Open<BuyStuffPanel>(hammers, nails, boards);

        panel.OnBuyClick();
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

        Assert.Contains(UpgradeWarehousePanel.DiamondShortage, world.Toasts);
        Assert.Equal(diamonds, (int)PlayerData.Diamond);
        Assert.Equal([0, 0, 0], Stocks());
        Assert.Same(panel, world.Panels.GetTopPanel());
        Assert.False(panel.isBought);
    }
}
