/*
 * Drives the snack machine's making panel and the unlock, upgrade and queue panels opened from it.
 * OpenByMachineTap returns the panel together with its machine, so a test can compare the rows and
 * slots shown with the machine's equipRecord. Money, stars and diamonds are set in PlayerData
 * shortly before the tap that depends on them, often first too low to get a toast and then high
 * enough to buy. Time is stepped by hand, as making, flights and adverts advance with the host's
 * clock.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Tests.Ads;
using static FarmShop.Game.Data.ProductEquipmentType;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Farm.Production;

public sealed class ProductPanelTests : IDisposable
{
    /// <summary>
    /// The ingredient of product 1, which takes 5 of it per making.
    /// </summary>
    private static readonly int Crop = 1003;
    private readonly ProductPanelWorld world = new();

    public void Dispose()
    {
        world.Dispose();
    }

    private static string TextOf(GameObject? node, string path = "") =>
        (path.Length == 0 ? node : node?.FindChild(path))?.GetComponent<UiText>()?.Value ?? "<none>";

    /// <summary>
    /// Single also fails the test when a product has no row or two.
    /// </summary>
    private static ProductItem Row(MakeProductPanel panel, int product) => panel.Rows.Single(r => r.productIndex == product);

    /// <summary>
    /// Copies the slots as they are now, so call it again after a step that may add or rebuild
    /// them.
    /// </summary>
    private static BaseProduct[] Slots(MakeProductPanel panel) => [.. panel.Slots];

    [Fact(DisplayName = "A tap on the machine opens its making panel: a row per snack, three slots and the add button, the locked snack behind its stars and price.")]
    public void Opening_by_a_machine_tap()
    {
        var panel = world.OpenByMachineTap(out var machine);

        // The open panel listens to the machine through this callback. Closing must clear it, as
        // checked at the end, or the machine would go on calling a closed panel.
        Assert.NotNull(machine.action);
        Assert.Equal([1, 2], panel.Rows.Select(r => r.productIndex));
        Assert.Equal(3, panel.slotCount);
        Assert.Equal(3, Slots(panel).Length);
        Assert.True(panel.addBtn!.ActiveSelf);
        Assert.Equal("Equip29_Name", TextOf(panel.GameObject, ProductPanelTemplates.MakeTitle));
        var locked = Row(panel, 2);
        Assert.True(locked.unlockBtn!.ActiveSelf);
        Assert.False(locked.makeBtn!.ActiveSelf);
        Assert.Equal("3200", TextOf(locked.unlockBtn, "Text"));
        Assert.Equal("160", TextOf(locked.requireStar, "Star"));
        var open = Row(panel, 1);
        Assert.Equal("10:00", TextOf(open.makeTime, "TimeClock"));
        // an ingredient the warehouse has none of shows its need against 0 in the warning colour
        var need = open.cropContent!.FindChild("1003")!.FindChild("Text")!.GetComponent<UiText>()!;
        Assert.Equal("5/0", need.Value);
        Assert.Equal(FarmShop.Game.Core.ColorUtil.NotEnoughColor.ToColor(), need.Color);

        panel.OnCloseClick();
        world.Host.StepSeconds(1);
        Assert.Null(machine.action);
    }

    [Fact(DisplayName = "Make takes the ingredients and the machine starts the product; short ingredients and a full queue are refused with their toasts.")]
    public void Queueing_products()
    {
        var panel = world.OpenByMachineTap(out var machine);
        // Enough for two makings of 5 but not three: 12, 7, 2, so the third tap is refused for its
        // ingredients.
        ProductPanelWorld.Stock(Crop, 12);
        var make = Row(panel, 1).makeBtn!;

        world.Tap(make);
        Assert.Equal(7, ItemInventory.GetItems(Crop));
        Assert.Equal(1, machine.equipRecord!.curProductIndex);
        Assert.Equal(ProductEquipmentStatus.Making, Slots(panel)[0].status);
        Assert.True(panel.speedUpBtn!.ActiveInHierarchy);
        // The speed-up button is moved under the slot being made, so its parent tells which
        // product it would finish.
        Assert.Same(Slots(panel)[0].Transform, panel.speedUpBtn.Transform.Parent);
        Assert.Equal("5/7", TextOf(Row(panel, 1).cropContent!.FindChild("1003"), "Text"));

        world.Tap(make);
        Assert.Equal(ProductEquipmentStatus.Waiting, Slots(panel)[1].status);
        world.Tap(make);
        Assert.Contains(world.Toasts, t => t.StartsWith("toast dis_loc_cro", StringComparison.Ordinal));
        Assert.Equal([1], machine.equipRecord.waitQueue);
        // Three taps give three events although two products were queued, so the refused tap is
        // reported as well.
        Assert.Equal(3, world.World.Events.Events.Count(e => e.Name == "酿造坊制作"));

        // two finished and one waiting fill the three slots: a fourth is refused with the slot count
        machine.equipRecord.finishQueue.AddRange([1]);
        // Called directly in place of waiting out the 10 minutes.
        machine.ProductMakeCompleted(1);
        world.Host.StepFrames();
        // Just 2 of the ingredient were left. Without new stock the next tap would be refused for
        // that and never reach the slot limit.
        ProductPanelWorld.Stock(Crop, 20);
        machine.MakeProduct(1);
        world.Host.StepFrames();
        // Read right before the tap, since the steps above changed the stock and the refused tap
        // alone is to be measured.
        var before = ItemInventory.GetItems(Crop);
        world.Tap(make);
        Assert.Contains(world.Toasts, t => t.StartsWith("toast coo_lim_num3", StringComparison.Ordinal));
        Assert.Equal(before, ItemInventory.GetItems(Crop));
    }

    [Fact(DisplayName = "The speed-up is priced by the rest time, refused without the diamonds, and with them the product finishes and is collected by a tap on its slot.")]
    public void Speeding_up_with_diamonds()
    {
        var panel = world.OpenByMachineTap(out var machine);
        ProductPanelWorld.Stock(Crop, 5);
        world.Tap(Row(panel, 1).makeBtn!);
        // Long enough for one check of the machine, which brings the rest time to 599 s. That is
        // 3.33 steps of 180 s, rounded up to 4.
        world.Host.StepSeconds(1.1);
        var price = machine.GetSpeedDiamondCount();
        Assert.Equal(4, price); // 10 min less a second at 3 min a diamond
        Assert.Equal("4", TextOf(panel.speedUpBtn, "Price"));

        // One diamond below the price, so neither the diamonds nor the product may change.
        PlayerData.Diamond = 3;
        world.Tap(panel.speedUpBtn!);
        Assert.Contains(world.Toasts, t => t.StartsWith("toast dia_not_enf", StringComparison.Ordinal));
        Assert.Equal(3, (int)PlayerData.Diamond);
        Assert.Equal(1, machine.equipRecord!.curProductIndex);

        PlayerData.Diamond = 10;
        world.Tap(panel.speedUpBtn!);
        // The payment of 4 is taken at the tap, but the product finishes at the machine's next
        // check, about a second later.
        world.Host.StepSeconds(1.1);
        Assert.Equal(6, (int)PlayerData.Diamond);
        Assert.Equal([1], machine.equipRecord.finishQueue);
        Assert.Contains(world.World.Events.Events, e => e.Parameters.Any(p => p.Value == "产品制作加速"));
        var slot = Slots(panel)[0];
        Assert.Equal(ProductEquipmentStatus.Finished, slot.status);
        Assert.False(panel.speedUpBtn!.ActiveInHierarchy);

        world.Tap(slot.GameObject);
        // The product counts in the warehouse once its flight has ended, and the slot then shows
        // index 0, which means empty.
        world.Host.StepSeconds(ItemFly.AnimationTime + 0.5);
        Assert.Empty(machine.equipRecord.finishQueue);
        Assert.Equal(1, ItemInventory.GetItems(ItemData.GetProductItemIndex(1)));
        Assert.Equal(0, slot.productIndex);
    }

    [Fact(DisplayName = "The speed-up button hides while another panel lies on top of the making panel.")]
    public void Speed_up_hidden_under_another_panel()
    {
        var panel = world.OpenByMachineTap(out _);
        ProductPanelWorld.Stock(Crop, 5);
        world.Tap(Row(panel, 1).makeBtn!);
        // Tapping the icon puts the upgrade panel on top while the product is still being made, so
        // the button hides because of the panel and not because the making ended.
        world.Tap(Row(panel, 1).icon!);
        Assert.IsType<ProductUpgradePanel>(world.Panels.GetTopPanel());
        Assert.False(panel.speedUpBtn!.ActiveInHierarchy);
    }

    [Fact(DisplayName = "The add button opens the queue upgrade at levels 1 to 2; too few diamonds are refused, enough buy a fourth slot.")]
    public void Buying_a_queue_slot()
    {
        var panel = world.OpenByMachineTap(out var machine);
        world.Tap(panel.addBtn!);
        var upgrade = Assert.IsType<ProductEquipUpgradePanel>(world.Panels.GetTopPanel());
        // The panel counts levels from 1 while QueueLevel counts from 0, so the saved level 0
        // reads as Lv.1.
        Assert.Equal("Lv.1 → Lv.2", TextOf(upgrade.levelUp));
        Assert.Equal("4", TextOf(upgrade.skill, "next"));
        Assert.Equal("20", TextOf(upgrade.upgradeBtn, "Price"));

        PlayerData.Diamond = 19;
        world.Tap("Frame/Upgrade");
        Assert.Contains(world.Toasts, t => t.StartsWith("toast dia_not_enf", StringComparison.Ordinal));
        Assert.Equal(0, machine.equipRecord!.QueueLevel);

        PlayerData.Diamond = 25;
        world.Tap("Frame/Upgrade");
        // A successful purchase closes the upgrade panel, which brings back the same making panel
        // with its new slot.
        Assert.Same(panel, world.Panels.GetTopPanel());
        Assert.Equal(1, ProductionWorld.Saved(Snack).QueueLevel);
        Assert.Equal(5, (int)PlayerData.Diamond);
        Assert.Equal(4, Slots(panel).Length);
        // The add button must stay the last child, behind the new slot, to remain at the queue's
        // end.
        Assert.Same(panel.addBtn!.Transform, panel.productsParent!.Transform.GetChild(panel.productsParent.Transform.ChildCount - 1));

        // the last level has ten slots: the add button goes
        world.Tap(panel.addBtn!);
        PlayerData.Diamond = 40;
        world.Tap("Frame/Upgrade");
        Assert.Equal(10, Slots(panel).Length);
        Assert.Null(panel.addBtn);
    }

    [Fact(DisplayName = "A tap on an unlocked snack's icon opens its upgrade: times now and next, the step paid for stars and money; at the top the grey button.")]
    public void Upgrading_a_product()
    {
        var panel = world.OpenByMachineTap(out _);
        world.Tap(Row(panel, 1).icon!);
        var upgrade = Assert.IsType<ProductUpgradePanel>(world.Panels.GetTopPanel());
        Assert.Equal("10:00", TextOf(upgrade.skillContent, "current"));
        Assert.Equal("08:00", TextOf(upgrade.skillContent, "next"));
        Assert.Equal("Lv.1 → Lv.2", TextOf(upgrade.levelUp));
        Assert.Equal("3300", TextOf(upgrade.upgradeBtn, "Price"));

        // Enough stars for this step, so the refusal at 3000 comes from the price of 3300 alone.
        // With 3500 the upgrade leaves 200.
        PlayerData.Star = 20;
        PlayerData.Money = 3000;
        world.Tap("Frame/Upgrade");
        Assert.Contains(world.Toasts, t => t.StartsWith("toast mon_not_enf", StringComparison.Ordinal));
        PlayerData.Money = 3500;
        world.Tap("Frame/Upgrade");
        Assert.Equal(2, PlayerData.GetProductLevel(1));
        Assert.Equal(200, (int)PlayerData.Money);
        Assert.Same(panel, world.Panels.GetTopPanel());
        Assert.Equal("08:00", TextOf(Row(panel, 1).makeTime, "TimeClock"));

        // Raises the saved level from 2 to 3 without a panel or payment, and the reopened upgrade
        // then finds no further step.
        PlayerData.UpgradeProductLevel(1);
        world.Tap(Row(panel, 1).icon!);
        upgrade = Assert.IsType<ProductUpgradePanel>(world.Panels.GetTopPanel());
        Assert.True(upgrade.grayBtn!.ActiveSelf);
        Assert.False(upgrade.upgradeBtn!.ActiveSelf);
        Assert.Equal("Lv.3 MAX", TextOf(upgrade.levelUp));
    }

    [Fact(DisplayName = "The unlock is refused while the stars are short; with stars and money it unlocks and the row shows its make button.")]
    public void Unlocking_a_product()
    {
        var panel = world.OpenByMachineTap(out _);
        // Product 2 needs 160 stars. The money already covers its 3200, so the stars are the one
        // reason for the refusal.
        PlayerData.Star = 100;
        PlayerData.Money = 5000;
        world.Tap(Row(panel, 2).unlockBtn!);
        Assert.IsType<ProductUnlockPanel>(world.Panels.GetTopPanel());
        world.Tap("Frame/Unlock");
        Assert.Contains(world.Toasts, t => t.StartsWith("toast sta_not_enf", StringComparison.Ordinal));

        PlayerData.Star = 200;
        // The unlock panel stayed open after the refusal, so the same button is tapped again. 5000
        // less 3200 leaves 1800.
        world.Tap("Frame/Unlock");
        Assert.Equal(1, PlayerData.GetProductLevel(2));
        Assert.Equal(1800, (int)PlayerData.Money);
        Assert.Contains(world.World.Events.Events, e => e.Name == "酿造坊解锁零食");
        Assert.Same(panel, world.Panels.GetTopPanel());
        Assert.True(Row(panel, 2).makeBtn!.ActiveSelf);
    }

    // the ad pool started over the stand-in network, then product 2's unlock opened from its row with the money given,
    // and the second in which the advert offer is judged and slides in
    private ProductUnlockPanel OpenUnlockWithAdverts(int money)
    {
        // The caller must have created its StandInAdverts before this, so that the pool loads from
        // them. The wait lets a unit be pooled before the panel judges its offer.
        world.World.Session.Add<ADPool>().InitAdNetworks();
        world.Host.StepSeconds(StandInAdverts.PooledAfter);
        var panel = world.OpenByMachineTap(out _);
        PlayerData.Star = 200;
        PlayerData.Money = money;
        world.Tap(Row(panel, 2).unlockBtn!);
        var unlock = Assert.IsType<ProductUnlockPanel>(world.Panels.GetTopPanel());
        world.Host.StepSeconds(ProductStepPanel.AdvertDelay + MakeUpButton.SlideTime);
        return unlock;
    }

    /// <summary>
    /// Product 2 costs 3200: with 3100 the shortfall is 100 and an advert is offered, with 1000 it
    /// is 2200, just above the limit.
    /// </summary>
    [Theory(DisplayName = "An advert of the pool makes up a shortfall below a hundred star baselines (about 2168 here): its tap plays it, and its end unlocks once and leaves the money at 0.")]
    [InlineData(3100, true)]
    [InlineData(1000, false)]
    public void Making_up_money_with_an_advert(int money, bool offered)
    {
        using var adverts = new StandInAdverts();
        var unlock = OpenUnlockWithAdverts(money);
        Assert.Equal(offered, unlock.adButton!.ActiveSelf);
        if (!offered)
        {
            return;
        }

        world.Tap(unlock.adButton);
        // Starting the advert pays nothing yet. The unlock comes with its end, within the 4
        // seconds stepped next.
        Assert.Equal(0, PlayerData.GetProductLevel(2));
        world.Host.StepSeconds(4);

        Assert.Equal(1, adverts.Shown);
        Assert.Equal(1, PlayerData.GetProductLevel(2));
        Assert.Equal(0, (int)PlayerData.Money);
        Assert.NotSame(unlock, world.Panels.GetTopPanel());
    }

    [Fact(DisplayName = "A make-up advert whose step the player took meanwhile pays nothing on its end: the level rises once and the money left after the purchase stays.")]
    public void A_make_up_advert_after_the_step_was_taken_pays_nothing()
    {
        using var adverts = new StandInAdverts();
        var unlock = OpenUnlockWithAdverts(3100);
        world.Tap(unlock.adButton!);

        // while the advert plays a bill pays enough, and the player buys the step with the money
        var price = GameData.ProductDic[2].UnlockPrice[0];
        PlayerData.Money = price + 500;
        // The unlock panel can still be used while the advert plays. The purchase takes the price
        // out of price + 500 and leaves 500.
        world.Tap(unlock.unlockBtn!);
        Assert.Equal(1, PlayerData.GetProductLevel(2));
        world.Host.StepSeconds(4);

        Assert.Equal(1, adverts.Shown);
        // The advert did end, yet it must notice that its step is already taken: paying again
        // would raise the level to 2 or use up the 500.
        Assert.Equal(1, PlayerData.GetProductLevel(2));
        Assert.Equal(500, (int)PlayerData.Money);
    }

    /// <summary>
    /// Parts of a second are cut off and not rounded, so 59.9 reads 00:59, and negative times read
    /// as zero. 3660 s is one hour and one minute, 01:01:00.
    /// </summary>
    [Theory(DisplayName = "Making times read MM:SS below an hour and HH:MM:SS from an hour on, never wrapping the minutes.")]
    [InlineData(0, "00:00")]
    [InlineData(59.9, "00:59")]
    [InlineData(480, "08:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3660, "01:01:00")]
    [InlineData(-5, "00:00")]
    public void Time_text(double seconds, string text) => Assert.Equal(text, ProductTimeText.Seconds(seconds));
}
