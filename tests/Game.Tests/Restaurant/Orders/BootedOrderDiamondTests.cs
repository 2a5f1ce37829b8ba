/*
 * Plays one delivery through the booted game with screen taps and checks that paying diamonds to
 * finish it charges the player once. StockedBoot sets up the save, OpenBoard brings the order form
 * to the top, and one row button then serves for delivering, paying and claiming in turn. What a
 * tap does depends on the order's status at that moment, so the steps must run in this order.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Restaurant.Orders;

/// <summary>A delivery finished with diamonds in the booted Release game, tapped as an impatient player taps.</summary>
public sealed class BootedOrderDiamondTests : IDisposable
{
    private const int Truck = 25;
    private readonly BootScene scene = new(paint: true);

    public void Dispose() => scene.Dispose();

    private OrderFormPanel OpenBoard()
    {
        scene.Host.TapAndSettle(OrderForm.Instance!.GameObject);
        return Assert.IsType<OrderFormPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    /// <summary>
    /// Both the event name (diamonds spent) and a parameter value (order finished) must match, so
    /// diamonds spent on something else are not counted.
    /// </summary>
    private int DiamondEvents() => scene.Events.Events.Count(e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == "完成订单"));

    [Theory(DisplayName = "Two taps on a delivery's diamond button take its price once, end the delivery at once, call the truck back and claim nothing; a later tap claims.")]
    [InlineData(0)]
    [InlineData(2)]
    public void Two_taps_on_the_diamond_button_pay_once(int framesBetween)
    {
        var main = StockedBoot.Start(scene, () =>
        {
            PlayerData.Star = 200;
            PlayerData.Diamond = 100;
            PlayerData.SetEquipmentLevel(OrderForm.ORDER_FORM_INDEX, 0);
            PlayerData.SetEquipmentLevel(Truck, 0);
        });
        scene.Host.TapAndSettle(main.GameObject.FindChild("Right")!);
        scene.Host.StepSeconds(1);
        foreach (var (product, count) in PlayerData.GetOrderForm(1).Products)
        {
            PlayerData.AddPublicItems(OrderGenerator.ProductItemBase + product, count);
        }

        var row = OpenBoard().orderRows[0];
        scene.Host.TapAndSettle(row.btn!);
        Assert.Equal(OrderState.RECEIVE, PlayerData.GetOrderForm(1).Status);
        scene.Host.StepSeconds(5);
        OpenBoard();
        var price = row.diamondPrice;
        // A price of 0 would prove nothing about a single charge, and 100 or more would empty or
        // exceed the balance of 100.
        Assert.InRange(price, 1, 99);

        // The point is measured once, so the second tap lands where the first did, although the
        // button has by then gone from paying to claiming.
        var at = Engine.Hosting.HeadlessHost.ScreenPointOf(row.btn!);
        scene.Host.Tap(at);
        scene.Host.StepFrames(framesBetween);
        scene.Host.Tap(at);

        Assert.Equal(100 - price, (int)PlayerData.Diamond);
        Assert.Equal(OrderState.FINISH, PlayerData.GetOrderForm(1).Status);
        Assert.Equal(1, DiamondEvents());
        Assert.True(OrderTrucks.Find(Truck)!.IsReturning);
        Assert.False(PlayerData.GetCarStatus(Truck));
        // Two more seconds would bring out a charge or an event that comes late.
        scene.Host.StepSeconds(2);
        Assert.Equal(100 - price, (int)PlayerData.Diamond);
        Assert.Equal(1, DiamondEvents());

        // the claim is a tap of its own once the row has settled
        var stars = (int)PlayerData.Star + PlayerData.GetOrderForm(1).Rewards[PlayerData.StarItem];
        scene.Host.Tap(at);
        scene.Host.StepSeconds(2);
        Assert.Equal(stars, (int)PlayerData.Star);
        Assert.Equal(OrderState.IDLE, PlayerData.GetOrderForm(1).Status);
    }
}
