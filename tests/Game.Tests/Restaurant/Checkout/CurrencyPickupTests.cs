/*
 * Checks coins and stars as bare components in a TestWorld, without a shop or customers. Pickup
 * builds the object with its SpriteRenderer first, because Init writes the drawing order to that
 * renderer.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Core;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Restaurant.Checkout;

public sealed class CurrencyPickupTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    private static T Pickup<T>(float y)
        where T : BaseCurrency, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = new Vector3(1, y, 0);
        go.AddComponent<SpriteRenderer>();
        return go.AddComponent<T>();
    }

    [Theory(DisplayName = "A pickup keeps what it was given and is drawn by its height, nine steps under the offset it was given.")]
    [InlineData(0f, 3, 20000 - 6)]
    [InlineData(-1.25f, 0, 21200 - 9)]
    public void Init_keeps_the_values_and_orders_by_height(float y, int orderOffset, int order)
    {
        // At height 0 the base order is 20000, and the offset 3 with the nine steps down gives
        // 20000 + 3 - 9 = 19994. At -1.25 the base rises to 21200, so a lower pickup is drawn in
        // front.
        var coin = Pickup<Money>(y);
        coin.Init(25, CurrencySource.Customer, new Vector3(1, y, 0), orderOffset, 4);

        Assert.Equal((25, CurrencySource.Customer, new Vector3(1, y, 0), orderOffset, 4), (coin.money, coin.from, coin.position, coin.offset, coin.index));
        Assert.Equal(order, coin.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(SortingOrderHelper.GetOrder(y, orderOffset + BaseCurrency.OrderOffset), order);
    }

    [Fact(DisplayName = "A coin and a star keep their count and customer, and a tap or a collection changes nothing on them.")]
    public void Coins_and_stars_are_inert()
    {
        var coin = Pickup<Money>(0);
        var star = Pickup<Star>(0);
        coin.CreateMoney(30, null);
        star.CreateStar(2, null);

        // Both kinds go through the shared base type; they must stay waiting and undestroyed, with
        // the counts 30 and 2 unchanged afterwards.
        foreach (var pickup in new BaseCurrency[] { coin, star })
        {
            pickup.OnClick();
            pickup.CollectMoney();
            Assert.Equal(CurrencyState.Waiting, pickup.state);
            Assert.False(pickup.IsDestroyed);
        }

        Assert.Equal((30, 2), (coin.mMoneyNum, star.mStarNum));
    }
}
