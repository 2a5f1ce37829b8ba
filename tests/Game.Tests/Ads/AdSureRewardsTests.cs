using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;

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
        var before = customers.ChildCount;

        AdSureRewards.Pay(AdWatchPosition.ProgandaCustomer, 0, nameof(ADPosition.Reward_Solicit_Customer));
        AdSureRewards.Pay(AdWatchPosition.CookingSpeedUp, 0, nameof(ADPosition.Reward_SpeedUp_Cooking));
        scene.Host.StepSeconds(0.5);

        Assert.True(customers.ChildCount > before, "the advert's burst of customers did not come");
        Assert.True(DishManager.Instance!.isSpeedUp);
    }
}
