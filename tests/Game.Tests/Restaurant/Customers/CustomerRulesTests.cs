/*
 * Checks the fixed rules behind customer arrivals, gift crops, bills and greetings, mostly by
 * calling the static rule methods with chosen numbers. The tests that touch customers or game
 * tables first build a CustomerWorld, because the manager and the tables are shared static or
 * session state that must exist before the call. The bill and greeting theories need no world.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Game.Tests.Restaurant.Customers;

public sealed class CustomerRulesTests
{
    [Fact]
    public void Equal_rates_give_the_first_kind_eleven_draws_of_twenty()
    {
        using var world = new CustomerWorld();
        GameCustomerData[] kinds = [new() { Index = 1, Rate = 10 }, new() { Index = 2, Rate = 10 }];
        // The two rates add up to 20, so draws 0 to 19 cover the range once. Eleven instead of ten
        // fits a boundary that belongs to the first kind: 0 to 10 is eleven numbers.
        var first = Enumerable.Range(0, 20).Count(a => CustomerManager.Pick(kinds, a, skipUnmet: false)?.Index == 1);
        Assert.Equal(11, first);
    }

    [Fact]
    public void With_every_number_held_nobody_comes_and_the_sixtieth_customer_is_turned_away()
    {
        using var world = new CustomerWorld();
        // No frame is stepped between the calls, so nobody moves on or leaves while the shop fills
        // to one below the limit.
        for (var i = 0; i < CustomerManager.CustomerLimit - 1; i++)
        {
            Assert.Equal(CustomerState.None, world.Call().State);
        }

        var crowded = world.Call();
        Assert.Contains("顾客满额", world.Session.World.Events.Events.Select(e => e.Name));
        world.StepUntil(() => crowded.GameObject.IsDestroyed || crowded.Emoji == CustomerEmoji.Crowded, what: "the crowded face");

        var manager = world.Customers;
        // Unspawned customers serve as keys here, so every number from 0 to NumberCount - 1 is
        // held without a real visit.
        for (var n = 0; n < CustomerManager.NumberCount; n++)
        {
            manager.customerDic[new BaseCustomer()] = n;
        }

        Assert.Equal(-1, manager.AllocateNumber());
        Assert.Null(manager.AddCustomer(false));
        manager.customerDic.Clear();
    }

    [Fact]
    public void A_random_special_crop_with_none_in_reach_gives_nothing()
    {
        using var world = new CustomerWorld();
        PlayerData.Star = 0;
        // Keeping only crops with RareValue 0 leaves the random draw no candidates, while the
        // plain index 7 passes through unchanged.
        GameData.Use(GameData.Tables with { CropDic = GameData.CropDic.Where(c => c.Value.RareValue == 0).ToDictionary() });
        Assert.Equal(0, BaseCustomer.DrawGiftCrop(BillInfo.RandomSpecialCrop));
        Assert.Equal(7, BaseCustomer.DrawGiftCrop(7));
    }

    [Theory]
    [InlineData(new[] { 40 }, true, 1, 80, 5, "+40X2")]
    [InlineData(new[] { 10, 20, 30 }, false, 3, 180, 7, "+10X 3|+20X 3|+30X 3")]
    [InlineData(new[] { 5000 }, false, 1, 5000, 15, "+5000")]
    public void Bills_pay_the_multiple_and_toast_the_prices_before_it(int[] prices, bool fireworks, int payMultiple, int total, int icons, string toasts)
    {
        // Fireworks turn a multiple of 1 into 2, so 40 pays 80; without them 3 × (10 + 20 + 30)
        // pays 180. The toasts keep the single prices.
        var multiple = BaseCustomer.PayMultiple(fireworks, payMultiple);
        Assert.Equal(total, multiple * prices.Sum());
        Assert.Equal(icons, BaseCustomer.CoinIcons(total));
        Assert.Equal(toasts, string.Join("|", BaseCustomer.PriceToasts(prices, prices.Length > 1, multiple)));
    }

    [Theory]
    [InlineData(5, "goo_mor")]
    [InlineData(16, "goo_aft")]
    [InlineData(21, "goo_eve")]
    [InlineData(4, "its_lat")]
    public void The_greeting_follows_the_hour(int hour, string term) => Assert.Equal(term, Vessa.GreetingTerm(hour));
}
