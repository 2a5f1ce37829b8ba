/*
 * Checks how orders are drawn: which products they hold, how much they are worth, what they pay
 * and when they are royal. OrderGenerator reads the tables, the player's stars, the guide state
 * and the daily royal count, so each test sets those first and then inspects the returned order.
 * The random source is seeded where many draws are compared, which makes a failing seed
 * repeatable.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;
using FarmShop.Tests.Shared;

namespace FarmShop.Game.Tests.Restaurant.Orders;

public sealed class OrderGeneratorTests : IDisposable
{
    private readonly GameSession session = new();
    /// <summary>
    /// Two royal chances of 1 make an order certain to be royal until two have appeared that day.
    /// </summary>
    private readonly GameDataScope tables = new(OrdersWorld.TablesWith([1f, 1f]));

    public OrderGeneratorTests()
    {
        // Without this, slot 1 would give the tutorial's fixed order. The 200 stars open products
        // 1 and 2 but not product 3, which needs 1000.
        PlayerData.GuideData.FinishProductGuide = true;
        PlayerData.Star = 200;
    }

    public void Dispose()
    {
        tables.Dispose();
        session.Dispose();
    }

    [Fact(DisplayName = "The tutorial's first order is product 1 × 1 for 10 stars, travels 5 s and refreshes in 15 s; its second slot is drawn as usual.")]
    public void The_guide_order_first()
    {
        PlayerData.GuideData.FinishProductGuide = false;
        var order = OrderGenerator.GenerateOrder(1, default);
        Assert.Equal(new Dictionary<int, int> { [1] = 1 }, order.Products);
        Assert.Equal(new Dictionary<int, int> { [PlayerData.StarItem] = 10 }, order.Rewards);
        Assert.False(order.IsRoyal);
        Assert.Equal((5, 15), (OrderTimes.TransportDuration(1), OrderTimes.RefreshDuration(1)));
        // Slot 2 keeps the normal times during the tutorial; only slot 1 is shortened.
        Assert.Equal((1200, 600), (OrderTimes.TransportDuration(2), OrderTimes.RefreshDuration(2)));
        Assert.Equal(order.Products, PlayerData.GetOrderForm(1).Products);
    }

    [Theory(DisplayName = "Drawn orders by slot: open products only, at most four kinds (one in a plain slot 1), worth at least the slot's value, stars by level, royal extras.")]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void Generation_by_slot(int slot)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            using var random = new RandomSourceScope(new SystemRandomSource(seed));
            // A count of 2 uses up both royal chances, so the order is plain; a count of 0 makes
            // it royal.
            PlayerData.DailyShowRoyalOrder = seed % 3 == 0 ? 0 : 2; // every third order may be royal
            var order = OrderGenerator.GenerateOrder(slot, default);
            var worth = order.Products.Sum(p => p.Value * GameData.ProductDic[p.Key].RefPrice);
            var scale = slot * (order.IsRoyal ? 2 : 1);

            Assert.DoesNotContain(3, order.Products.Keys); // needs 1000 stars
            // At most four kinds are allowed, but only two products are open here, so two is the
            // effective limit.
            Assert.InRange(order.Products.Count, 1, Math.Min(4, 2));
            if (slot == 1 && !order.IsRoyal)
            {
                Assert.Single(order.Products);
            }

            // The slot's value is 60 per slot number, doubled for a royal order, and the draw may
            // reach 1.8 times that. The extra 50 is the price of the dearest open product, since
            // the last unit can overshoot. Slot 2 royal: scale 4, so 240 to 482.
            Assert.InRange(worth, scale * 60, (scale * 1.8 * 60) + 50);
            Assert.Equal(order.Products.Sum(p => p.Value * GameData.ProductDic[p.Key].Star[0]), order.Rewards[PlayerData.StarItem]);
            Assert.Equal(order.IsRoyal, seed % 3 == 0);
            if (order.IsRoyal)
            {
                Assert.Equal(OrderGenerator.RoyalDiamonds(worth), order.Rewards[PlayerData.DiamondItem]);
                var materials = order.Rewards.Keys.Where(k => k is >= 501 and <= 503).ToList();
                Assert.True(materials.Count <= 1);
                // Integer division gives 1 material for slots 1 and 2, 2 for slot 4 and 3 for slot
                // 6.
                Assert.All(materials, m => Assert.Equal((slot + 1) / 2, order.Rewards[m]));
            }
            else
            {
                Assert.Single(order.Rewards);
            }

            Assert.Equal("nam_ord", order.Title);
        }
    }

    /// <summary>
    /// The rows cover both limits: 100 / 50 = 2 is raised to 5, 500 / 50 = 10 passes unchanged, and
    /// 2000 / 50 = 40 is cut to 20.
    /// </summary>
    [Theory(DisplayName = "Royal diamonds are a fiftieth of the worth, kept within 5 to 20.")]
    [InlineData(100, 5)]
    [InlineData(249, 5)]
    [InlineData(500, 10)]
    [InlineData(2000, 20)]
    [InlineData(5000, 20)]
    public void Royal_diamonds(int worth, int diamonds) => Assert.Equal(diamonds, OrderGenerator.RoyalDiamonds(worth));

    [Fact(DisplayName = "With two royal chances listed, at most two royal orders appear in a day.")]
    public void Two_royal_orders_a_day()
    {
        PlayerData.DailyShowRoyalOrder = 0;
        // The chance is 1 on every draw, so only the daily count can stop the royal orders after
        // the second.
        var royal = Enumerable.Range(0, 20).Count(_ => OrderGenerator.GenerateOrder(3, default).IsRoyal);
        Assert.Equal(2, royal);
        Assert.Equal(2, PlayerData.DailyShowRoyalOrder);
    }

    [Fact(DisplayName = "With no product open an order has no goods; a broken price is logged and the filling still ends.")]
    public void No_products_and_a_broken_price()
    {
        // Product 1 and 2 open at 0 stars, so only a negative count closes them all.
        PlayerData.Star = -1;
        Assert.Empty(OrderGenerator.GenerateOrder(2, default).Products);

        // Product 1 has no RefPrice here, so its price is 0 and adding units would never reach the
        // target worth.
        using var broken = new GameDataScope(OrdersWorld.TablesWith([0f]) with
        {
            ProductDic = new Dictionary<int, GameProductData> { [1] = new() { Index = 1, UnlockStar = [0], UnlockPrice = [0], Star = [1] } },
        });
        PlayerData.Star = 10;
        using var log = new LogCapture();
        var order = OrderGenerator.GenerateOrder(1, default);
        // The count runs from 60 to 60 × 1.8 = 108, as if each unit were worth 1, which lets the
        // filling end.
        Assert.InRange(order.Products[1], 60, 108);
        Assert.Contains(log.Lines, l => l.Message.Contains("has the price 0", StringComparison.Ordinal));
    }
}
