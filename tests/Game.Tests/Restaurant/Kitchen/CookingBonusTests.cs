using FarmShop.Game.Data;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Progression.Catalog;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

public sealed class CookingBonusTests
{
    [Theory]
    [InlineData(0, 0f, 30f)]
    [InlineData(1, 0f, 30f)]
    [InlineData(11, 0f, BaseDish.InstantCookTime)]
    [InlineData(11, 0.099f, BaseDish.InstantCookTime)]
    [InlineData(11, 0.1f, 30f)]
    [InlineData(100, 0.98f, BaseDish.InstantCookTime)]
    public void A_dish_finishes_at_once_when_the_draw_of_1_to_100_is_below_the_copper_pots_bonus(int bonus, float fraction, float seconds)
    {
        using var world = new TestWorld();
        RandomHelper.Source = new FractionRandomSource(fraction);

        Assert.Equal(seconds, BaseDish.WithCollectionBonus(30f, bonus));
    }
}
