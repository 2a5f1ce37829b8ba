/*
 * Sends the workshop's truck out with one order, calls it back by finishing that order with
 * diamonds, and sends it again while it is still returning. The order states come from the save,
 * while the direction is read from the truck itself through IsReturning, Mirrored and its x
 * position. Mirrored is true on the way back and false on the way out, and x grows towards the
 * road.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Farm.Equipment;

/// <summary>The workshop's delivery truck in the booted Release game, sent by taps on the order board's rows.</summary>
public sealed class BootedTruckTests : IDisposable
{
    private const int Truck = 25;
    private readonly BootScene scene = new(paint: true);

    public void Dispose() => scene.Dispose();

    // the board hangs in the workshop; a tap on it opens the order forms
    private OrderFormPanel OpenBoard() => Assert.IsType<OrderFormPanel>(Tap(OrderForm.Instance!.GameObject));

    private BasePanel Tap(Engine.Core.GameObject target)
    {
        scene.Host.TapAndSettle(target);
        return UIPanelManager.Instance.GetTopPanel()!;
    }

    /// <summary>
    /// Adds exactly the counts the slot's order asks for, so the order must already exist. Product
    /// 3 wanted twice adds 2 of item ProductItemBase + 3.
    /// </summary>
    private static void StockFor(int slot)
    {
        foreach (var (product, count) in PlayerData.GetOrderForm(slot).Products)
        {
            PlayerData.AddPublicItems(OrderGenerator.ProductItemBase + product, count);
        }
    }

    [Fact(DisplayName = "A truck sent with a new order while it drives back from the last one turns round and leaves facing the road.")]
    public void A_truck_sent_on_its_way_back_faces_the_road()
    {
        var main = StockedBoot.Start(scene, () =>
        {
            PlayerData.Star = 200;
            PlayerData.Diamond = 100;
            PlayerData.SetEquipmentLevel(OrderForm.ORDER_FORM_INDEX, 0);
            PlayerData.SetEquipmentLevel(Truck, 0);
        });
        Tap(main.GameObject.FindChild("Right")!);
        scene.Host.StepSeconds(1);
        var truck = OrderTrucks.Find(Truck)!;
        StockFor(1);
        StockFor(2);

        // Rows count from 0 and order slots from 1, so rows[0] is slot 1. The rows are kept and
        // tapped again after the board is reopened.
        var rows = OpenBoard().orderRows;
        Tap(rows[0].btn!);
        Assert.Equal(OrderState.RECEIVE, PlayerData.GetOrderForm(1).Status);
        // Start delay, full drive and a second to spare: the truck has left the view and is
        // switched off.
        scene.Host.StepSeconds(TruckEquipment.StartDelay + truck.DriveTime + 1);
        Assert.False(truck.GameObject.ActiveSelf);

        // diamonds bring the first order in at the next second: the truck turns to drive back
        OpenBoard();
        Tap(rows[0].btn!);
        // Long enough to take in the next full second, short enough that the truck is still
        // driving back.
        scene.Host.StepSeconds(1.5);
        Assert.Equal(OrderState.FINISH, PlayerData.GetOrderForm(1).Status);
        Assert.True(truck.IsReturning);
        Assert.True(truck.Transform.Mirrored);

        Tap(rows[1].btn!);
        Assert.Equal(OrderState.RECEIVE, PlayerData.GetOrderForm(2).Status);
        Assert.Equal(Truck, PlayerData.GetOrderForm(2).CarIndex);
        Assert.False(truck.IsReturning);
        Assert.False(truck.Transform.Mirrored);
        var x = truck.Transform.Position.X;
        scene.Host.StepSeconds(TruckEquipment.StartDelay + 1);
        Assert.True(truck.Transform.Position.X > x, "the truck does not drive off to the road");
        Assert.False(truck.Transform.Mirrored);
    }
}
