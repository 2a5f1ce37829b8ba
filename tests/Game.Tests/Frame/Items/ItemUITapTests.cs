/*
 * Checks which panel, if any, a tap on an item cell opens. The scene provides a cell, the test
 * sets its show-info and can-click flags, and the top of the panel stack gives the result. Most
 * cases call OnClick directly, while one sends a tap through the host to cover the way from the
 * screen to the cell.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ItemUITapTests : IDisposable
{
    private readonly ItemPanelScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Show info chooses between description and sale, but can click overrides it: crop 1003 opens
    /// nothing with can click off, whichever way show info is set. Currencies 1 to 3 and dish 2001
    /// open nothing even when clickable.
    /// </summary>
    public static TheoryData<int, bool, bool, Type?> Taps => new()
    {
        // item index, show info, can click, panel opened (null: none)
        { 1003, true, true, typeof(ItemInfoPanel) },
        { 1601, true, true, typeof(ItemInfoPanel) },
        { 2201, true, true, typeof(ItemInfoPanel) },
        { 501, true, true, typeof(ItemInfoPanel) },
        { 2401, true, true, typeof(ItemInfoPanel) },
        { 20031, true, true, typeof(ItemInfoPanel) },
        { 1003, false, true, typeof(ItemSalePanel) },
        { 2201, false, true, typeof(ItemSalePanel) },
        { 1003, true, false, null },
        { 1003, false, false, null },
        { 1, true, true, null },
        { 1, false, true, null },
        { 2, true, true, null },
        { 3, false, true, null },
        { 2001, true, true, null },
        { 2001, false, true, null },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_describes_the_item_or_offers_its_sale_and_currencies_and_dishes_never_react(
        int index, bool showInfo, bool canClick, Type? opened)
    {
        var cell = scene.Cell(index, 12);
        cell.SetShowInfo(showInfo);
        cell.SetCanClick(canClick);

        cell.OnClick();

        Assert.Equal(opened, ItemPanelScene.Top?.GetType());
        if (opened == typeof(ItemInfoPanel))
        {
            // The panel must hold the cell's own item object, not just one with an equal index.
            Assert.Same(cell.itemData, ((ItemInfoPanel)ItemPanelScene.Top!).itemData);
        }
    }

    [Fact]
    public void A_finger_on_a_cell_opens_the_description()
    {
        var cell = scene.Cell(1003, 4);

        scene.Host.Tap(HeadlessHost.ScreenPointOf(cell.GameObject));

        var panel = Assert.IsType<ItemInfoPanel>(ItemPanelScene.Top);
        Assert.Same(cell.itemData, panel.itemData);
    }

    [Fact]
    public void A_cell_not_yet_shown_ignores_taps()
    {
        // NewCell skips OnInit, so the cell has no item yet and its flags are at their defaults;
        // can click being off is what keeps the tap harmless.
        var cell = scene.NewCell();

        cell.OnClick();

        Assert.False(cell.CanClick);
        Assert.True(cell.ShowInfo);
        Assert.Null(ItemPanelScene.Top);
    }
}
