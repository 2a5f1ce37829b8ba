/*
 * Pays advert rewards directly through AdSureRewards, without showing an advert, and looks for the
 * effect where it lands. The first test boots the whole game, because it looks at the live
 * customers and kitchen; the second needs just a session with the shipped tables, in which the
 * player's fragment counts decide how many free uses a day a position has.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Ads;

public sealed class AdSureRewardsTests
{
    [Fact]
    public void In_the_booted_game_the_customer_and_cooking_adverts_pay_into_the_shop_and_the_kitchen()
    {
        using var scene = new BootScene();
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, MinimumShowTime = 0 });
        Assert.True(scene.RunUntilLoaded());
        var customers = CustomerManager.Instance!.customersRoot!.Transform;
        // Counted before the payment because the booted shop may already hold customers; only the
        // growth matters.
        var before = customers.ChildCount;

        AdSureRewards.Pay(AdWatchPosition.ProgandaCustomer, 0, nameof(ADPosition.Reward_Solicit_Customer));
        AdSureRewards.Pay(AdWatchPosition.CookingSpeedUp, 0, nameof(ADPosition.Reward_SpeedUp_Cooking));
        scene.Host.StepSeconds(0.5);

        Assert.True(customers.ChildCount > before, "the advert's burst of customers did not come");
        Assert.True(DishManager.Instance!.isSpeedUp);
    }

    [Fact]
    public void The_balloons_and_weather_vanes_grant_free_boosts_and_speed_ups_a_day_and_each_paid_one_uses_one()
    {
        using var session = new GameSession();
        session.World.WithTables(ShippedGameData.Tables);
        // Without fragments neither position has a free use, which is the baseline for the counts
        // below.
        Assert.Equal((0, 0), (AdSureRewards.FreeUses(AdWatchPosition.ProgandaCustomer), AdSureRewards.FreeUses(AdWatchPosition.SpeedUpAll)));

        // balloons at level 2 (2 a day), weather vanes at level 1 (1 a day)
        PlayerData.SetFragmentCount(11, 15);
        PlayerData.SetFragmentCount(14, 8);
        Assert.Equal((2, 1), (AdSureRewards.FreeUses(AdWatchPosition.ProgandaCustomer), AdSureRewards.FreeUses(AdWatchPosition.SpeedUpAll)));
        Assert.Equal(0, AdSureRewards.FreeUses(AdWatchPosition.SpeedUpSingle));

        AdSureRewards.Pay(AdWatchPosition.ProgandaCustomer, 0, nameof(ADPosition.Reward_Solicit_Customer));
        AdSureRewards.Pay(AdWatchPosition.SpeedUpAll, 0, nameof(ADPosition.Reward_SpeedUp_All));
        // The second payment goes past the single free use: the free counter stays at 1 while
        // AllSpeedUpADTimes still rises to 2, so the free uses end at 0, not below.
        AdSureRewards.Pay(AdWatchPosition.SpeedUpAll, 0, nameof(ADPosition.Reward_SpeedUp_All));

        Assert.Equal((1, 1), (PlayerData.BuffDailyAddCustomers, PlayerData.BuffDailyAllSpeedUp));
        Assert.Equal(2, PlayerData.AllSpeedUpADTimes);
        Assert.Equal((1, 0), (AdSureRewards.FreeUses(AdWatchPosition.ProgandaCustomer), AdSureRewards.FreeUses(AdWatchPosition.SpeedUpAll)));
    }
}
