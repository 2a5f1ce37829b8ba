using FarmShop.Engine.Core;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Restaurant.Customers;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Restaurant.Customers;

/// <summary>The shop's one-line news, each checked against the shop it tells of (the lines read as their terms here).</summary>
public sealed class CustomerNewsTests : IDisposable
{
    private readonly CustomerWorld world = new(permanentCheckout: false);
    private readonly GameObject canvas;

    public CustomerNewsTests()
    {
        TipTemplates.Register(world.Session.Host.Resources);
        canvas = GameObject.Find("Canvas") ?? UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
    }

    public void Dispose() => world.Dispose();

    private List<string> Lines() =>
        [.. canvas.GetComponentsInChildren<BulletLine>().Where(l => !l.IsFree).Select(l => l.GetComponent<UiText>()!.Value)];

    // the guests pay at the counter, where they wait for the checkout, so the shop holds them while the nudge comes
    [Theory]
    [InlineData(0, CustomerManager.EmptyShopTerm)]
    [InlineData(1, CustomerManager.FewGuestsTerm)]
    [InlineData(2, CustomerManager.FewGuestsTerm)]
    public void The_nudge_to_promote_says_no_guests_only_while_the_shop_is_empty(int guests, string term)
    {
        world.Store.Put([.. Enumerable.Repeat(1, guests)]);
        for (var i = 0; i < guests; i++)
        {
            world.Call();
        }

        world.StepUntil(() => Lines().Count > 0, what: "the nudge");

        Assert.Equal(guests, world.Customers.customerDic.Count);
        Assert.Equal([term], Lines());
    }

    [Fact]
    public void Three_guests_bring_no_nudge()
    {
        world.Store.Put(1, 1, 1);
        for (var i = 0; i < 3; i++)
        {
            world.Call();
        }

        world.StepUntil(() => world.Manager.frame % 1000 == 1, what: "the nudge's frame");

        Assert.Equal(3, world.Customers.customerDic.Count);
        Assert.Empty(Lines());
    }

    // dish 1 is the only dish on the menu, so a guest wants it, and the shelves are bare
    [Theory]
    [InlineData(false, CustomerDishes.NoCropsTerm)]
    [InlineData(true, BaseCustomer.SoldOutTerm)]
    public void A_guest_who_finds_no_dish_tells_to_cook_only_what_the_warehouse_s_crops_can_make(bool cropsInStock, string term)
    {
        if (cropsInStock)
        {
            foreach (var (crop, need) in GameData.DishDic[1].MergeTable)
            {
                PlayerData.AddPublicItems(ItemData.GetCropItemIndex(crop), need * 3);
            }
        }

        world.Call();
        world.StepUntil(() => Lines().Count > 0, what: "the guest's line");

        Assert.Equal([term], Lines());
    }

    [Fact]
    public void A_dish_not_on_the_menu_is_told_as_such_not_as_sold_out()
    {
        var locked = GameData.DishDic.Keys.First(d => !CustomerDishes.IsRare(d) && PlayerData.GetDishLevel(d) == 0);

        Assert.Equal(CustomerDishes.NotOnMenuTerm, CustomerDishes.MissingDishTerm(locked));
    }
}
