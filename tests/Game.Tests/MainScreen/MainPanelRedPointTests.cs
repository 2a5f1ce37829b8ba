/*
 * Plays the booted game through RedPointScene and checks when the main screen's red dots light and
 * go out. A test brings about the reason for a dot, calls Refresh so that a full once-a-second
 * check has run, reads the dot, then removes the reason through taps and reads it again. A dot
 * read without that wait could still show the result of the check before. The player's data and
 * the managers are reached through static members, so each test boots its own scene and disposes
 * it at the end.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.Shop;
using static FarmShop.Game.Tests.MainScreen.RedPointScene;

namespace FarmShop.Game.Tests.MainScreen;

public sealed class MainPanelRedPointTests
{
    /// <summary>
    /// Key of the plot in CropManager's cropDic, not a position in a list.
    /// </summary>
    private const int FirstCrop = 3;

    /// <summary>
    /// Equipment index passed to UpgradeEquipment; the order test needs this truck as well as the
    /// order board.
    /// </summary>
    private const int FirstTruck = 25;

    // the first snack is made of five of the first crop's harvest
    private const int FirstProductIngredient = 1003;

    /// <summary>
    /// Read afresh on each use, so it follows the current instance after a restart.
    /// </summary>
    private static UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>
    /// Money is set to 100 so that it covers the plot but not its next level. That makes the
    /// upgrade dot go out after the purchase for lack of money, while the crop dot stays dark until
    /// the harvest is ready.
    /// </summary>
    [Fact(DisplayName = "On the farm the upgrade dot lights while a plot can be bought and goes out once it is; the crop dot lights when the plot is full and goes out with its harvest.")]
    public void Crop_dots_follow_the_plots()
    {
        using var game = new RedPointScene();
        PlayerData.Money = 100;
        game.GoFarm();
        game.Refresh();
        Assert.True(Lit(RedPoint.CropUpgrade));
        Assert.False(Lit(RedPoint.Crop));

        // the free plot is bought through its locked marker; the next level costs more than is left
        var plot = CropManager.Instance!.cropDic[FirstCrop];
        game.TapWorld(plot.unlockObj!);
        Assert.IsType<CropDescriptionPanel>(Panels.GetTopPanel());
        Assert.True(game.Host.Click("Canvas/CropDescriptionPanel(Clone)/Frame/Buy"));
        // The buy button is pressed by path, without the settling time that game.Tap adds, so the
        // panel's closing delay is stepped by hand before the plot is checked.
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Assert.True(plot.IsUnlocked);
        game.Refresh();
        Assert.False(Lit(RedPoint.CropUpgrade));
        Assert.False(Lit(RedPoint.Crop));

        // The limit is counted in frames, so a plot that never fills ends the test with a message
        // instead of hanging it.
        Assert.True(game.Host.StepUntil(() => plot.IsFull, 60 * 60 * 2), "the plot never filled");
        game.Refresh();
        Assert.True(Lit(RedPoint.Crop));

        game.TapWorld(plot.GameObject);
        Assert.IsType<CropInfoPanel>(Panels.GetTopPanel());
        Assert.True(game.Host.Click("Canvas/CropInfoPanel(Clone)/Frame/Harvest"));
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        game.Refresh();
        Assert.False(plot.IsFull);
        Assert.False(Lit(RedPoint.Crop));
    }

    /// <summary>
    /// Needs exactly one advert in the pool: the configuration names a single network unit and the
    /// local adverts are used up. Watching that one must therefore empty the pool and darken both
    /// dots.
    /// </summary>
    [Fact(DisplayName = "A loaded advert lights the propaganda advert's dot indoors and the speed-up's on the farm; once the only one is watched both go out until another loads.")]
    public void Advert_dots_follow_the_pool()
    {
        var sdk = NetworkAdapter.Sdk;
        var network = new StandInAdNetwork { DefaultScript = new AdScript { LoadDelay = 6, ShowTime = 1 } };
        var config = RemoteParams.GetInstance().ParamsObject?.ToJsonString() ?? "{}";
        try
        {
            // the server's configuration of an earlier run allows adverts and names one rewarded unit
            using var game = new RedPointScene(() =>
            {
                NetworkAdapter.Sdk = network;
                CUtils.ServerParamsConfig = "{\"IsAllowLoadAD\":\"1\",\"adpool\":{\"r\":{\"id\":\"r\",\"showpriority\":5,\"period\":1000,"
                    + "\"loadedad\":1,\"platform\":\"admob\",\"adtype\":\"reward\"}}}";
                RemoteParams.GetInstance().initData();
            });

            // today's local adverts are all watched, so the network's unit is the only one; its first load waits
            PlayerData.LocalADTimes = LocalAdAdapter.DailyLimit;
            Assert.False(ADPool.Instance!.IsHaveAD());
            game.Refresh();
            Assert.False(Lit(RedPoint.Proganda));

            Assert.True(game.Host.StepUntil(() => ADPool.Instance!.IsHaveAD(), 60 * 30), "the advert never loaded");
            Assert.Equal(["r"], ADPool.Instance!.LoadedUnits.Select(u => u.id));
            game.Refresh();
            Assert.True(Lit(RedPoint.Proganda));
            game.GoFarm();
            game.Refresh();
            Assert.True(Lit(RedPoint.SpeedUpAll));

            game.Tap("BottomArea/SpeedUp");
            var confirmation = Assert.IsType<ADSureWatchPanel>(Panels.GetTopPanel());
            game.Host.Tap(HeadlessHost.ScreenPointOf(confirmation.adButton!.GameObject));
            // Stepping 1.5 outlasts the advert's ShowTime of 1. With the 1.2 of the Refresh below
            // it comes to 2.7, still short of the LoadDelay of 6, so the next advert cannot
            // relight the dot before it is read.
            game.Host.StepSeconds(1.5);
            Assert.Equal(1, PlayerData.AllSpeedUpADTimes);
            Assert.False(ADPool.Instance.IsHaveAD());
            game.Refresh();
            Assert.False(Lit(RedPoint.SpeedUpAll));
        }
        finally
        {
            NetworkAdapter.Sdk = sdk;
            RemoteParams.GetInstance().initData(config);
        }
    }

    /// <summary>
    /// Adverts are forbidden from the start because a loaded one would light the same dot, and the
    /// first check that it is dark would then fail.
    /// </summary>
    [Fact(DisplayName = "The diamonds' add button carries the shop's dot: it lights once the free box is due and goes out when the box is taken.")]
    public void The_free_box_lights_the_diamond_dot()
    {
        using var game = new RedPointScene(RedPointScene.ForbidAdverts);
        game.Refresh();
        // Lit returns false before it looks up the object when the dot's flag is off, so a wrong
        // path would pass the next line unnoticed. Finding the object first rules that out.
        Assert.NotNull(Panel.GameObject.FindChild(PathOf(RedPoint.FreeDiamond)));
        Assert.False(Lit(RedPoint.FreeDiamond));

        // The wait is passed by moving the wall clock rather than stepping frames; the extra
        // second puts the time just beyond the limit.
        game.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(ShopPanel.FreeBoxWait + 1));
        game.Refresh();
        Assert.True(Lit(RedPoint.FreeDiamond));

        game.Tap("TopArea/Diamond/Add");
        var shop = Assert.IsType<ShopPanel>(Panels.GetTopPanel());
        // The box belongs to the shop panel, and game.Tap searches only below the main panel, so
        // the tap goes straight to the host.
        game.Host.Tap(HeadlessHost.ScreenPointOf(shop.GameObject.FindChild("Frame/List/Viewport/Content/Boxes/BoxFree")!));
        game.Host.StepSeconds(2);
        Panels.BackToMainPanel();
        game.Refresh();
        Assert.False(Lit(RedPoint.FreeDiamond));
    }

    /// <summary>
    /// The line counts as relieved once customerDic holds fewer than billLineLimit customers, so
    /// the test need not empty the shop.
    /// </summary>
    [Fact(DisplayName = "On the farm the way indoors lights while the bill line is full and goes out once the player has checked out enough bills.")]
    public void A_full_bill_line_lights_the_way_indoors()
    {
        using var game = new RedPointScene();
        game.GoFarm();
        game.Refresh();
        Assert.False(Lit(RedPoint.Indoor));

        Assert.True(BusyShop.Stage());
        var customers = CustomerManager.Instance!;
        Assert.True(game.Host.StepUntil(customers.IsBillLineFill, 60 * 60));
        game.Refresh();
        Assert.True(Lit(RedPoint.Indoor));

        // indoors the player checks out the front customer's bill, one tap at a time, until too few are left to fill the line
        game.Tap("BottomArea/GoIndoor");
        game.Host.StepSeconds(1);
        var taps = 0;
        // At a quarter of a second per pass, 2000 passes allow 500 seconds of play. If the line
        // never shrinks the loop ends there, and the assertion after it reports the taps made and
        // the customers left.
        for (var step = 0; customers.customerDic.Count >= customers.billLineLimit && step < 2000; step++)
        {
            // Matches only when the first in line wants to pay and the bubble is visible. An empty
            // line or a customer still walking up does not match, and the loop just lets time
            // pass.
            if (customers.waitingLine is [{ Emoji: CustomerEmoji.Bill, emojiObj: { ActiveInHierarchy: true } bubble }, ..])
            {
                game.Host.Tap(HeadlessHost.ScreenPointOf(bubble));
                taps++;
            }

            game.Host.StepSeconds(0.25);
        }

        Assert.True(customers.customerDic.Count < customers.billLineLimit, $"{taps} bills checked out, {customers.customerDic.Count} customers left");
        game.GoFarm();
        game.Refresh();
        Assert.False(Lit(RedPoint.Indoor));
    }

    /// <summary>
    /// Stars, money and diamonds are set high so that no price stands in the way. The order goes
    /// from RECEIVE to FINISH before the restart, and to IDLE once it is claimed.
    /// </summary>
    [Fact(DisplayName = "An order delivered before a restart lights the board's dot and the arrow to the workshop after it; going there and claiming it puts both out.")]
    public void A_finished_order_survives_a_restart_on_the_board_and_the_arrow()
    {
        using var game = new RedPointScene();
        PlayerData.Star = 1000;
        PlayerData.Money = 1_000_000;
        PlayerData.Diamond = 1000;
        var equipment = EquipmentManager.Instance!;
        Assert.True(equipment.UpgradeEquipment(OrderForm.ORDER_FORM_INDEX, 0));
        Assert.True(equipment.UpgradeEquipment(FirstTruck, 0));
        // Stocks exactly what the first order asks for. A product's item id is its index plus
        // ProductItemBase, and the warehouse is filled under that id.
        foreach (var (product, count) in PlayerData.GetOrderForm(1).Products)
        {
            PlayerData.AddPublicItems(OrderGenerator.ProductItemBase + product, count);
        }

        // to the workshop, deliver the first order and pay diamonds to bring the truck back at once
        game.Tap("Right");
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        var row = OpenOrders(game).orderRows[0];
        game.TapWorld(row.btn!);
        Assert.Equal(OrderState.RECEIVE, PlayerData.GetOrderForm(1).Status);
        OpenOrders(game);
        game.TapWorld(row.btn!);
        game.Host.StepSeconds(1.5);
        Assert.Equal(OrderState.FINISH, PlayerData.GetOrderForm(1).Status);
        Panels.BackToMainPanel();

        // The restart builds a new scene over the same save, so objects fetched earlier, such as
        // equipment and row, belong to the old one. Everything below is looked up again.
        game.Restart();
        game.Refresh();
        Assert.True(OrderForm.Instance!.redPoint!.ActiveSelf);
        Assert.True(Lit(RedPoint.GoWorkHouse));

        game.Tap("Right");
        // Asks for the flag alone. Lit would also be false if the arrow were merely hidden on this
        // page, which would prove nothing about the dot.
        Assert.False(Panel.IsRedPointShown(RedPoint.GoWorkHouse));
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        var claim = OpenOrders(game).orderRows[0];
        game.TapWorld(claim.btn!);
        game.Host.StepSeconds(1);
        Assert.Equal(OrderState.IDLE, PlayerData.GetOrderForm(1).Status);
        Panels.BackToMainPanel();
        game.Refresh();
        Assert.False(OrderForm.Instance!.redPoint!.ActiveSelf);
        game.Tap("Left");
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        game.Refresh();
        Assert.False(Panel.IsRedPointShown(RedPoint.GoWorkHouse));
    }

    /// <summary>
    /// Goes to the workshop to start one snack, then returns to the restaurant page, because the
    /// arrow and its dot are read there.
    /// </summary>
    [Fact(DisplayName = "A machine whose work is all done lights the arrow to the workshop on the restaurant page; collecting its products puts the dot out.")]
    public void Finished_products_light_the_arrow()
    {
        using var game = new RedPointScene();
        PlayerData.Star = 1000;
        PlayerData.Money = 1_000_000;
        Assert.True(EquipmentManager.Instance!.UpgradeEquipment(ProductMachinePieces.SnacksIndex, 0));
        PlayerData.AddPublicItems(FirstProductIngredient, 5);

        game.Tap("Right");
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        var machine = ProductManager.MachineOf(ProductEquipmentType.Snack)!;
        game.TapWorld(machine.GameObject);
        var making = Assert.IsType<MakeProductPanel>(Panels.GetTopPanel());
        game.TapWorld(making.Rows.Single(r => r.productIndex == 1).makeBtn!);
        Panels.BackToMainPanel();
        game.Host.StepSeconds(0.5);
        game.Tap("Left");
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        game.Refresh();
        // Work in progress does not light the dot; this separates a busy machine from a finished
        // one.
        Assert.False(Lit(RedPoint.GoWorkHouse));

        Assert.True(game.Host.StepUntil(machine.IsAllProductMakeFinished, 60 * 60 * 3), "the product never finished");
        game.Refresh();
        Assert.True(Lit(RedPoint.GoWorkHouse));

        game.Tap("Right");
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        game.Tap("BottomArea/HarvestProduct");
        game.Host.StepSeconds(3);
        // An emptied machine reports false here, so having nothing to make does not count as
        // finished work and the dot can go out.
        Assert.False(machine.IsAllProductMakeFinished());
        game.Tap("Left");
        game.Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        game.Refresh();
        Assert.False(Lit(RedPoint.GoWorkHouse));
    }

    /// <summary>
    /// The board is tapped where it shows on screen, so the workshop page must be in view and no
    /// panel may cover it. The type check fails at once if something else opened.
    /// </summary>
    private static OrderFormPanel OpenOrders(RedPointScene game)
    {
        game.TapWorld(OrderForm.Instance!.GameObject);
        return Assert.IsType<OrderFormPanel>(Panels.GetTopPanel());
    }
}
