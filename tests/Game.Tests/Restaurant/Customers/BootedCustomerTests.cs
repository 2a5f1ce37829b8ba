using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Restaurant.Floor;

namespace FarmShop.Game.Tests.Restaurant.Customers;

public sealed class BootedCustomerTests
{
    // the real main view with every piece of equipment bought, so the grid carries all their walls: the walk
    // from the street to the door mat takes about 5 s at speed 1, the way round the shelves to shelf 1 about 8 s.
    // The draws are fixed so the walk does not depend on earlier tests; with 11 the customer means to buy more
    // and, the shelf being bare then, goes on looking for a second dish after taking the first.
    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    public void In_the_booted_game_a_customer_walks_in_past_all_the_equipment_and_takes_a_dish_from_a_shelf(int seed)
    {
        using var scene = new BootScene();
        EquippedShop.Boot(scene, seed, BuildMode.Debug);
        var store = StoreManager.Instance!;
        var dish = GameData.DishDic[1];
        if (DishManager.GetDishLevel(dish.Index) == 0)
        {
            DishManager.Instance!.UnlockDish(dish.Index);
        }

        Assert.True(store.PutOnShelf(BaseDish.Create(DishManager.Instance!.dishesRoot, dish)!));
        var customer = CustomerManager.Instance!.AddCustomer(false)!;
        Assert.True(customer.astarPath!.HasGrid);

        Assert.True(scene.Host.StepUntil(() => customer.State == CustomerState.TakeDish, 60 * 8), "the customer never reached the door mat");
        Assert.InRange(customer.Transform.Position.Y, -6.2f, -5.6f);
        Assert.True(scene.Host.StepUntil(() => store.shelfList.Sum(s => s.CurrentDishesCount()) == 0, 60 * 20), $"the customer stopped at {customer.Transform.Position} on its way to the shelf");
        Assert.InRange(customer.Transform.Position.Y, 0.5f, 1f);
    }
}
