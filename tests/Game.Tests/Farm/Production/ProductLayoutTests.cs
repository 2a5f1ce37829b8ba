/*
 * Opens a machine's making panel in a painted scene, in English and Chinese, and lets LayoutScene
 * check that its contents fit. Open brings the game from a fresh scene to the panel by buying the
 * machine and tapping its way there. One test scrolls through the products of each machine, the
 * other fills the snack queue and goes on to the queue upgrade.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Layout;

namespace FarmShop.Game.Tests.Farm.Production;

public sealed class ProductLayoutTests
{
    /// <summary>
    /// Three machines in two languages make six cases, as text widths depend on both.
    /// </summary>
    public static TheoryData<string, int> Machines => new()
    {
        { "en-US", ProductMachinePieces.SnacksIndex },
        { "en-US", ProductMachinePieces.JamIndex },
        { "en-US", ProductMachinePieces.IceCreamIndex },
        { "zh-CN", ProductMachinePieces.SnacksIndex },
        { "zh-CN", ProductMachinePieces.JamIndex },
        { "zh-CN", ProductMachinePieces.IceCreamIndex },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Every_product_name_keeps_clear_of_its_making_time_on_the_machine_tapped(string language, int machineIndex)
    {
        using var game = new LayoutScene(language, paint: true);

        game.AssertFitsScrolled(Open(game, machineIndex));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void The_queue_keeps_its_timer_clear_of_the_products_and_the_rows_and_its_upgrade_fits(string language)
    {
        using var game = new LayoutScene(language, paint: true);
        var panel = Open(game, ProductMachinePieces.SnacksIndex);

        // the first snack made twice: one in the making with its timer, one waiting
        var row = panel.Rows.First(r => r.makeBtn is { ActiveInHierarchy: true });
        var product = GameData.ProductDic[row.productIndex];
        for (var i = 0; i < product.ItemIndex.Count; i++)
        {
            // Each making takes one full set of ingredients, so an item needed 5 times is stocked
            // with 10 for the two taps below.
            PlayerData.AddPublicItems(product.ItemIndex[i], product.ItemCount[i] * 2);
        }

        game.Tap(row.makeBtn);
        game.Tap(row.makeBtn);
        Assert.Equal(2, panel.usedSlots);
        Assert.NotNull(panel.makingSlot);
        LayoutScene.AssertFits(panel);

        // the add-slot button at the queue's end offers more slots
        game.Tap(panel.GameObject.FindChild(ProductPanelTemplates.MakeQueue + "/" + ProductPanelTemplates.AddSlot));
        LayoutScene.AssertFits(game.Top<ProductEquipUpgradePanel>());
    }

    // the machine bought, the workshop's guide done, and its panel opened by a tap on it on the workshop's page
    private static MakeProductPanel Open(LayoutScene game, int machineIndex)
    {
        PlayerData.Money = 1_000_000;
        PlayerData.Star = 1_000;
        // While this guide is unfinished a product completes at the first check after it starts,
        // which would leave no running timer to lay out.
        PlayerData.GuideData.FinishProductGuide = true;
        // The money and stars above have to be set before this purchase, and without the machine
        // there is nothing to tap on the workshop's page.
        Assert.True(EquipmentManager.Instance!.UpgradeEquipment(machineIndex, 0));
        game.Tap(MainPanel.Instance!.GameObject.FindChild("Right"));
        // The page slides in after the tap, and the machine is tapped by its place on the screen,
        // so the slide must have ended.
        game.Host.StepSeconds(MainPanel.PageSlideTime);
        game.Tap(ProductManager.MachineOf(ProductMachinePieces.TypeOf(machineIndex))!.GameObject);
        return game.Top<MakeProductPanel>();
    }
}
