/*
 * Drives the order board, its rows and the delivery trucks through OrdersWorld, with simulated
 * taps and a stepped clock. A typical test opens the board, stocks the goods of a slot, taps the
 * row's button to send a truck, then steps time and compares the saved order, the truck, the
 * toasts and the balances. An order goes from IDLE to RECEIVE while delivered, to FINISH on
 * arrival and back to IDLE when claimed; dropping it leads through REFRESH instead. Goods must be
 * stocked before the delivery tap, and the board reopened before a row is tapped again after a
 * delivery starts.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Restaurant.Orders;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Restaurant.Orders;

/// <summary>
/// xUnit makes a new instance for each test, so every test starts from its own world with a level 0
/// board and truck 25 free.
/// </summary>
public sealed class OrderFormTests : IDisposable
{
    private readonly OrdersWorld world = new();

    public void Dispose() => world.Dispose();

    private static string TextOf(GameObject? node, string path) => node?.FindChild(path)?.GetComponent<UiText>()?.Value ?? "<none>";

    /// <summary>
    /// Reads the order from the player data rather than from the row, so the assertions cover what
    /// is stored and not just what is displayed.
    /// </summary>
    private static OrderState Saved(int slot) => PlayerData.GetOrderForm(slot).Status;

    [Fact(DisplayName = "A tap on the board opens two rows at level 0; a delivery takes the goods, sends the truck off, brings it back at the end and pays once.")]
    public void Delivering_with_a_free_truck()
    {
        var panel = world.OpenByBoardTap();
        Assert.Equal(2, panel.orderRows.Count);
        Assert.True(panel.upgrade!.ActiveSelf);
        var row = panel.orderRows[0];
        // Travel time is 10 minutes times the slot number, so slot 1 takes 600 s and slot 2 takes
        // 1200 s.
        Assert.Equal(600, row.transportDuration);
        Assert.Equal(OrderState.IDLE, row.order.Status);
        OrdersWorld.StockFor(1);
        // Goods and stars are read now because the claim at the end puts a new order in the slot.
        var goods = row.order.Products;
        var stars = row.order.Rewards[PlayerData.StarItem];
        var starsBefore = (int)PlayerData.Star;

        world.Tap(row.btn!);
        Assert.All(goods, g => Assert.Equal(0, ItemInventory.GetItems(OrderGenerator.ProductItemBase + g.Key)));
        Assert.Equal(OrderState.RECEIVE, Saved(1));
        Assert.Equal(25, PlayerData.GetOrderForm(1).CarIndex);
        Assert.Null(world.Panels.GetTopPanel());
        var truck = world.Truck(25);
        Assert.True(truck.GetCarStatus());
        // The tap itself already stepped the close delay, so about 8 s of the delivery are gone,
        // which is why the price below is for 600 - 8 seconds.
        world.Host.StepSeconds(7.5);
        Assert.False(truck.GameObject.ActiveSelf);
        Assert.True(truck.shadow!.ActiveSelf);
        Assert.Equal(DiamondPrice(600 - 8), row.diamondPrice);

        // three seconds before the end it comes back, and the order arrives at the end
        world.Host.StepSeconds(600 - 8 - 1.5);
        // About 1.5 s before the end the truck is visible again and no longer counts as out, while
        // the order is still RECEIVE: truck and order change state at different moments.
        Assert.True(truck.GameObject.ActiveSelf);
        Assert.False(truck.GetCarStatus());
        Assert.Equal(OrderState.RECEIVE, Saved(1));
        world.Host.StepSeconds(3);
        Assert.Equal(OrderState.FINISH, Saved(1));
        Assert.True(world.Board.redPoint!.ActiveSelf);
        // The drive home outlasts the order's arrival, so a full drive time is stepped before
        // checking that the truck stands at its home position, facing its usual way.
        world.Host.StepSeconds(truck.DriveTime);
        Assert.Equal(truck.homePosition, truck.Transform.Position);
        Assert.False(truck.Transform.Mirrored);

        world.OpenByBoardTap();
        Assert.Equal("rec", TextOf(row.btn, "Text"));
        // Three claims in a row, two direct calls and one tap, must add the stars and raise the
        // order total only once.
        row.onDefaultBtnClick();
        row.onDefaultBtnClick();
        world.Tap(row.btn!);
        world.Host.StepSeconds(2);
        Assert.Equal(starsBefore + stars, (int)PlayerData.Star);
        Assert.Equal(OrderState.IDLE, Saved(1));
        Assert.Equal(1, PlayerData.TotalNormalOrder);
    }

    [Fact(DisplayName = "While a truck is out, the clock at its place writes the delivery's time left, a second at a time.")]
    public void The_truck_clock_writes_the_time_left()
    {
        var row = world.OpenByBoardTap().orderRows[0];
        OrdersWorld.StockFor(1);
        var truck = world.Truck(25);
        Assert.False(truck.timeClock!.ActiveSelf);

        world.Tap(row.btn!);
        world.Host.StepSeconds(10);

        Assert.True(truck.timeClock.ActiveSelf);
        var clock = truck.clockText!;
        // After 10 s plus the tap's own settling a little under 9:50 is left; the pattern accepts
        // 00:09:48 to 00:09:59.
        Assert.Matches("^00:09:(4[89]|5[0-9])$", clock.Value);
        Assert.Equal(truck.timeText, clock.Value);
        Assert.True(clock.Size.X > 0 && clock.LineCount == 1);
        var before = clock.Value;
        world.Host.StepSeconds(1);
        Assert.NotEqual(before, clock.Value);
    }

    [Fact(DisplayName = "A claim credits once even when the game quits before the new order shows; the next launch finds the new order.")]
    public void Claim_survives_quitting()
    {
        var panel = world.OpenByBoardTap();
        var row = panel.orderRows[0];
        OrdersWorld.StockFor(1);
        world.Tap(row.btn!);
        // Marks the order as arrived and saves it, which skips the 600 s wait; the row's copy and
        // the saved one must agree before the claim.
        row.order = row.order with { Status = OrderState.FINISH };
        PlayerData.UpdateOrderStatus(row.order);
        var stars = row.order.Rewards[PlayerData.StarItem];
        var before = (int)PlayerData.Star;

        row.onDefaultBtnClick();
        // The stars are still a pending credit at this point, so they are flushed before the
        // reopen, and the reloaded save must hold them exactly once.
        Assert.True(ItemInventory.PendingCount > 0);
        ItemInventory.FlushPendingCredits();
        world.Session.Reopen();
        Assert.Equal(before + stars, (int)PlayerData.Star);
        Assert.Equal(OrderState.IDLE, Saved(1));
    }

    [Fact(DisplayName = "With every owned truck out a delivery is refused with its toast and nothing changes; the bonus of a level 2 truck counts 20 % as done.")]
    public void No_free_truck_and_the_bonus()
    {
        var panel = world.OpenByBoardTap();
        OrdersWorld.StockFor(1);
        OrdersWorld.StockFor(2);
        world.Tap(panel.orderRows[0].btn!);

        world.OpenByBoardTap();
        // Stock is noted per product before the refused tap, so the test can show that a refusal
        // takes no goods.
        var stock = PlayerData.GetOrderForm(2).Products.ToDictionary(p => p.Key, p => ItemInventory.GetItems(OrderGenerator.ProductItemBase + p.Key));
        world.Tap(panel.orderRows[1].btn!);
        Assert.Contains(world.Toasts, t => t.StartsWith("toast the_are_cur", StringComparison.Ordinal));
        Assert.Equal(OrderState.IDLE, Saved(2));
        Assert.All(stock, s => Assert.Equal(s.Value, ItemInventory.GetItems(OrderGenerator.ProductItemBase + s.Key)));

        // Truck 25 is still out, so the newly owned truck 26 is the one that can take slot 2.
        world.Own(26, 2);
        var start = OrdersWorld.Now;
        world.Tap(panel.orderRows[1].btn!);
        var order = PlayerData.GetOrderForm(2);
        Assert.Equal(26, order.CarIndex);
        Assert.Equal(start - 240, order.AcceptTime, 0.5); // slot 2 travels 1200 s, a fifth counted as done
        Assert.Contains(world.Toasts, t => t.StartsWith("toast suc_ord_del", StringComparison.Ordinal));
        // Drive time depends on the truck's level: 4 s at level 2 against 6 s at level 0.
        Assert.Equal(4, world.Truck(26).DriveTime);
        Assert.Equal(6, world.Truck(25).DriveTime);
    }

    [Fact(DisplayName = "A truck coming back in the last seconds of a delivery is not booked again until its order has arrived.")]
    public void A_returning_truck_is_not_booked_twice()
    {
        var panel = world.OpenByBoardTap();
        OrdersWorld.StockFor(1);
        OrdersWorld.StockFor(2);
        world.Tap(panel.orderRows[0].btn!);
        // This lands within the last three seconds, when the truck is already driving back but its
        // order has not arrived. Booking by the truck's own status alone would hand it out twice
        // here.
        world.Host.StepSeconds(600 - 2.5);
        Assert.False(world.Truck(25).GetCarStatus());
        Assert.Equal(OrderState.RECEIVE, Saved(1));

        world.OpenByBoardTap();
        world.Tap(panel.orderRows[1].btn!);
        Assert.Contains(world.Toasts, t => t.StartsWith("toast the_are_cur", StringComparison.Ordinal));
        Assert.Equal(OrderState.IDLE, Saved(2));

        world.Host.StepSeconds(3);
        Assert.Equal(OrderState.FINISH, Saved(1));
        // The same tap that was refused now succeeds, because the arrival of slot 1's order
        // released truck 25 even though that order is still unclaimed.
        world.Tap(panel.orderRows[1].btn!);
        Assert.Equal(OrderState.RECEIVE, Saved(2));
        Assert.Equal(25, PlayerData.GetOrderForm(2).CarIndex);
    }

    [Fact(DisplayName = "A dropped order prices the wait that remains, from before the first tick; paying it brings a new order.")]
    public void Refresh_prices_the_wait_left()
    {
        var panel = world.OpenByBoardTap();
        var row = panel.orderRows[0];
        world.Tap(row.refreshBtn!);
        Assert.Equal(OrderState.REFRESH, Saved(1));
        // The price must be right as soon as the order is dropped; a value filled in only by a
        // later tick would show a wrong price at first.
        Assert.Equal(DiamondPrice(600), row.refreshPrice);
        Assert.Equal(DiamondPrice(600).ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf(row.diamondBtn, "Price"));

        world.Host.StepSeconds(300);
        // Half of the 600 s wait has passed, so the price must have followed the time left down to
        // 300 s.
        Assert.Equal(DiamondPrice(300), row.refreshPrice);
        PlayerData.Diamond = 10;
        var price = row.refreshPrice;
        world.Tap(row.diamondBtn!);
        Assert.Equal(10 - price, (int)PlayerData.Diamond);
        Assert.Equal(OrderState.IDLE, Saved(1));
        Assert.Contains(world.Events.Events, e => e.Parameters.Any(p => p.Value == "刷新订单"));
    }

    [Fact(DisplayName = "Diamonds end a delivery at once; a clock set back a day never lengthens it, and the truck stays away.")]
    public void Diamonds_and_a_clock_going_back()
    {
        var panel = world.OpenByBoardTap();
        var row = panel.orderRows[0];
        OrdersWorld.StockFor(1);
        world.Tap(row.btn!);
        world.Host.StepSeconds(10);

        // With the clock a day back, the plain difference would leave more than 24 hours to wait.
        // The time left is capped at the full 600 s, and the price shows it.
        world.Host.SteppedClock.JumpWallClock(TimeSpan.FromDays(-1));
        world.Host.StepSeconds(3);
        Assert.Equal(OrderState.RECEIVE, Saved(1));
        Assert.Equal(DiamondPrice(600), row.diamondPrice);
        Assert.True(world.Truck(25).GetCarStatus());

        // 3 diamonds are below the price of 600 s, so the click only raises a toast and the order
        // stays RECEIVE.
        PlayerData.Diamond = 3;
        row.onDefaultBtnClick();
        Assert.Contains(world.Toasts, t => t.StartsWith("toast dia_not_enf", StringComparison.Ordinal));
        Assert.Equal(OrderState.RECEIVE, Saved(1));
        PlayerData.Diamond = 50;
        row.onDefaultBtnClick();
        Assert.Equal(50 - DiamondPrice(600), (int)PlayerData.Diamond);
        Assert.Equal(OrderState.FINISH, Saved(1));
        // Lets the once-a-second update run, which must not turn the paid order back into a
        // running delivery.
        world.Host.StepSeconds(1.1);
        Assert.Equal(OrderState.FINISH, Saved(1));
        Assert.False(world.Truck(25).GetCarStatus());
    }

    /// <summary>
    /// Uses the game's own price function, so the tests state the seconds left and stay valid if
    /// the price steps change.
    /// </summary>
    private static int DiamondPrice(int seconds) => FarmShop.Game.TvShop.Rewards.DiamondButton.GetDiamondCount(seconds);

    [Fact(DisplayName = "Upgrading the board rebuilds the rows through the order forms the equipment manager finds; at 6 rows the upgrade row hides.")]
    public void Upgrading_the_board()
    {
        // The upgrade below reaches the rows through this service, so it must resolve to the very
        // panel the test inspects.
        Assert.Same(world.Forms, FarmShop.Game.Core.SceneServices.Find<IOrderFormRefresh>());
        // Level 0 gives two rows and level 4 gives six, at which point the upgrade row is hidden.
        Assert.True(world.Equipment.UpgradeEquipment(OrderForm.ORDER_FORM_INDEX, 4));
        Assert.Equal(6, world.Forms.orderRows.Count);
        Assert.Equal([1, 2, 3, 4, 5, 6], world.Forms.orderRows.Select(r => r.Slot));
        Assert.False(world.Forms.upgrade!.ActiveSelf);
        // The upgrade row has to remain the last child of the content, behind the rows that were
        // just added.
        Assert.Same(world.Forms.upgrade.Transform, world.Forms.content!.Transform.GetChild(world.Forms.content.Transform.ChildCount - 1));
    }

    [Fact(DisplayName = "A truck on a delivery is shown away when the workshop is built again on the next launch, and is offered to no other order.")]
    public void A_truck_away_survives_a_restart()
    {
        var panel = world.OpenByBoardTap();
        OrdersWorld.StockFor(1);
        world.Tap(panel.orderRows[0].btn!);
        world.Session.Reopen();

        // Builds a second workshop and registers it, so that looking up truck 25 finds the new
        // object; the parent check below proves it is not the one from before the restart.
        var mainView = new GameObject("NextLaunch");
        FarmShop.Game.MainView.WorkhouseArea.Build(mainView.Transform);
        world.Equipment.RegisterAll(mainView);
        var truck = world.Truck(25);
        Assert.Same(mainView, truck.Transform.Parent!.Parent!.GameObject);
        Assert.False(truck.GameObject.ActiveSelf);
        Assert.True(truck.shadow!.ActiveSelf);
        // Truck 25 is the only one owned, so with it away there is no free truck to offer.
        Assert.Null(OrderTrucks.FirstFree());
    }
}
