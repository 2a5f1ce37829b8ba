/*
 * Follows a customer from payment to departure, with and without a tip jar that yields something.
 * Each test builds the path grid, sets up the jar, shelves one dish, calls a customer and steps
 * frames until the bill is paid. From there it watches the customer's state, its distance to the
 * jar and the tip counter in PlayerData. The jar has to be ready before the payment, since that is
 * when the customer either heads for it or leaves.
 */
using System.Numerics;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.TvShop.OfflineIncome;

namespace FarmShop.Game.Tests.Restaurant.Customers;

public sealed class CustomerTipTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, TipJar.FireworksFactor)]
    public void A_paying_customer_walks_to_the_jar_tips_on_arrival_and_leaves_a_pause_later(bool fireworks, int times)
    {
        using var world = new CustomerWorld();
        // the walks run on the shop's path grid, as the loading builds it
        AStarGrid.Insatnce.Init();
        // The asserted income must be above zero, or the customer would leave on paying and the
        // walk below would never start.
        var jar = BuyJar(world);
        var tip = jar.customerTipsIncome;
        Assert.True(tip > 0);
        world.Store.Put(1);
        var customer = world.Call();
        world.StepUntil(() => customer.paidBills == 1, what: "the payment");
        // The store state changes after the payment but before the arrival, so the expected factor
        // shows that the tip is worked out when the customer reaches the jar.
        world.Store.Store.state = fireworks ? StoreState.FireWorks : StoreState.Normal;

        // on the way nothing is tipped yet: the jar takes the tip when the customer stands at it
        Assert.NotEqual(CustomerState.Leave, customer.State);
        Assert.Equal(0, PlayerData.CustomerTipsCount);
        var tipPosition = world.Store.Store.TipPosition;
        world.StepUntil(() => PlayerData.CustomerTipsCount > 0, what: "the tip");
        // Only the floor plane counts, and one cell's diagonal is allowed because the walk ends on
        // a cell corner and not on the exact tip position.
        Assert.True(Vector2.Distance(Flat(customer.Transform.Position), Flat(tipPosition)) < Cell, "the tip was left away from the jar");
        Assert.Equal(tip * times, PlayerData.CustomerTipsCount);
        // The player's tip count takes the full sum, while the amount held in the jar stops at
        // tipsLimit.
        Assert.Equal(Math.Min(tip * times, jar.tipsLimit), jar.tipsAmount);

        // Brackets the pause from both sides: 0.2 s before its end the customer still stands
        // there, and 0.1 s after it has turned to leave.
        world.Session.Host.StepSeconds(BaseCustomer.PauseTime - 0.2);
        Assert.NotEqual(CustomerState.Leave, customer.State);
        world.Session.Host.StepSeconds(0.3);
        Assert.Equal(CustomerState.Leave, customer.State);
        world.StepUntil(() => customer.GameObject.IsDestroyed, what: "leaving");
        Assert.Equal(tip * times, PlayerData.CustomerTipsCount);
    }

    /// <summary>
    /// Two ways to the same result: no jar at all, or an owned jar whose income is zero.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Without_a_jar_or_without_tips_the_customer_leaves_as_it_pays(bool ownJar, bool tipsWorthNothing)
    {
        using var world = new CustomerWorld();
        AStarGrid.Insatnce.Init();
        if (ownJar)
        {
            var jar = BuyJar(world);
            if (tipsWorthNothing)
            {
                // Zeroes each parameter of the tip equipment but keeps the list lengths, so code
                // that reads them by position still finds an entry.
                GameData.Use(GameData.Tables with
                {
                    EquipDic = GameData.EquipDic.ToDictionary(e => e.Key, e => TipJar.TipsEquipment.Contains(e.Key)
                        ? e.Value with { SpecialParamList = [.. e.Value.SpecialParamList.Select(_ => 0)] }
                        : e.Value),
                });
                // The jar keeps its income in a field, so it has to be worked out again after the
                // tables change.
                jar.CaculateOfflineIncome();
                Assert.Equal(0, jar.customerTipsIncome);
            }
        }

        world.Store.Put(1);
        var customer = world.Call();
        world.StepUntil(() => customer.paidBills == 1, what: "the payment");

        // No frame is stepped after the payment is seen, so the decision to leave must fall
        // together with paying.
        Assert.Equal(CustomerState.Leave, customer.State);
        var closest = float.MaxValue;
        // The condition also samples the distance before each frame, and reads the position only
        // while the customer still exists.
        world.StepUntil(() =>
        {
            if (!customer.GameObject.IsDestroyed)
            {
                closest = Math.Min(closest, Vector2.Distance(Flat(customer.Transform.Position), Flat(world.Store.Store.TipPosition)));
            }

            return customer.GameObject.IsDestroyed;
        }, what: "leaving");
        Assert.True(closest > 2 * Cell, $"the customer came within {closest} of the tip jar");
        Assert.Equal(0, PlayerData.CustomerTipsCount);
    }

    // the jar bought as a player buys it, with the tip decorations the shop starts with
    private static OfflineEquipment BuyJar(CustomerWorld world)
    {
        var equipment = world.Store.Equipment.Manager;
        var jar = equipment.GetEquipment(EquipmentManager.TipJarIndex)!;
        // Money and stars are set to exactly what level 0 asks, so the purchase passes at its
        // lower limit and replaces whatever the player had.
        PlayerData.Money = jar.eData.Price[0];
        PlayerData.Star = jar.eData.RequireStar[0];
        Assert.True(equipment.BuyDecorateEquipment(EquipmentManager.TipJarIndex, 0));
        return Assert.IsType<OfflineEquipment>(jar);
    }

    // a walk on the path grid ends at the corner of the target's cell: within one cell's diagonal of it
    private static readonly float Cell = MathF.Sqrt(2) / AStarGrid.CellsPerUnit + 0.01f;

    /// <summary>
    /// Drops Z, so that a difference in depth does not count as distance.
    /// </summary>
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
