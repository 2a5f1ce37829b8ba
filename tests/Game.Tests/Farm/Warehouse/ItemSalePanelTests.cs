/*
 * Checks selling goods from the warehouse: the unit price per kind of item, the slider's count,
 * the payment and the panel's closing. `OnSale` takes the goods and stores the money at once,
 * while `ItemInventory.Arriving` holds the amount still in flight until `ItemFly.AnimationTime`
 * has passed. Each test stocks an item, opens the panel with that count and drives its controls
 * directly or by a tap.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Tests.Farm.Warehouse;

public sealed class ItemSalePanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test and every theory row, so each starts
    /// with its own world and disposes it afterwards.
    /// </summary>
    private readonly WarehousePanelWorld world = new();

    public void Dispose() => world.Dispose();

    // item indices (tables are installed only with the world): crops 1001 and 1002, product 2201, dish 5's books 20051 and 20052
    public static TheoryData<int, int, int> Prices => new()
    {
        // item, dish level (for books), unit price
        { 1001, 0, 2 },
        { 1002, 0, 1 },
        { 2201, 0, 12 },
        { WarehouseMaterials.Hammer, 0, 10 },
        { WarehouseMaterials.Board, 0, 10 },
        { 20051, 2, 10000 },
        { 20052, 3, 30000 },
        { 20051, 1, 0 },
        { 20052, 2, 0 },
    };

    /// <summary>
    /// A book brings money only while its dish stands at a higher level: 20051 sells for 10000 at
    /// dish level 2 but for 0 at level 1, and 20052 needs level 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prices))]
    public void The_unit_price_follows_the_kind_and_a_book_sells_only_below_its_dish_level(int item, int dishLevel, int price)
    {
        // Dish levels can only be raised step by step here, so the loop adds until the row's level
        // is reached; level 0 adds nothing.
        while (PlayerData.GetDishLevel(5) < dishLevel)
        {
            PlayerData.AddDishLevel(5);
        }

        Assert.Equal(price, ItemSalePanel.UnitPrice(ResourceLoader.GetRewardItem(item)));
    }

    [Fact]
    public void Goods_leave_and_the_money_is_stored_at_once_and_the_counter_shows_it_one_flight_later_even_when_the_panel_was_closed()
    {
        var crop = ItemData.GetCropItemIndex(1);
        WarehousePanelWorld.Stock(crop, 10);
        int money = PlayerData.Money;
        var below = world.Open<WareHousePanel>();
        var sale = world.Open<ItemSalePanel>(10, ResourceLoader.GetRewardItem(crop));
        sale.slider!.Value = 7;

        sale.OnSale();
        // A repeated click during the flight must not sell again; seven of ten leave once and
        // three remain.
        sale.OnSale();

        Assert.Equal(3, ItemInventory.GetItems(crop));
        // The recorder stands in for the flying icons, and the flight carries a count of 5, not
        // the 14 money earned.
        Assert.Contains("fly 1 x5", string.Join(";", world.Recorder.Calls), StringComparison.Ordinal);
        // Seven crops at 2 each make 14. The stored money already includes them while the same 14
        // still counts as arriving.
        Assert.Equal((money + (7 * 2), 7 * 2), ((int)PlayerData.Money, ItemInventory.Arriving(PlayerData.MoneyItem)));

        sale.OnCloseClick();
        world.Session.Host.StepFrames();
        Assert.Same(below, world.Panels.GetTopPanel());
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

        // The landing clears only the arriving amount; the money must not be added a second time.
        Assert.Equal((money + (7 * 2), 0), ((int)PlayerData.Money, ItemInventory.Arriving(PlayerData.MoneyItem)));
        Assert.Same(below, world.Panels.GetTopPanel());
        Assert.Equal(3, ItemInventory.GetItems(crop));
    }

    [Fact]
    public void Quitting_while_the_coins_fly_keeps_the_sale_paid_in_the_next_launch()
    {
        var crop = ItemData.GetCropItemIndex(1);
        WarehousePanelWorld.Stock(crop, 10);
        int money = PlayerData.Money;
        var sale = world.Open<ItemSalePanel>(10, ResourceLoader.GetRewardItem(crop));
        sale.slider!.Value = 7;

        sale.OnSale();
        // The game quits a couple of frames into the flight, so the payment can survive only
        // because it was stored on the click.
        world.Session.Host.StepFrames(2);
        world.Session.Quit(world.Manager);
        world.Session.Reopen();

        Assert.Equal((3, money + (7 * 2)), (ItemInventory.GetItems(crop), (int)PlayerData.Money));
    }

    [Fact]
    public void The_panel_still_open_when_the_money_arrives_closes_and_the_next_opening_sells_again()
    {
        var product = ItemData.GetProductItemIndex(1);
        WarehousePanelWorld.Stock(product, 4);
        int money = PlayerData.Money;
        var sale = world.Open<ItemSalePanel>(4, ResourceLoader.GetRewardItem(product));

        sale.OnSale();
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

        // The slider is left untouched and the money grows by 12, the price of one product, so the
        // panel opens with a count of one.
        Assert.Equal(money + 12, (int)PlayerData.Money);
        Assert.Null(world.Panels.GetTopPanel());
        // The first sale's block on repeated clicks must not outlast its panel: this opening sells
        // one of the remaining three, leaving two.
        world.Open<ItemSalePanel>(3, ResourceLoader.GetRewardItem(product)).OnSale();
        Assert.Equal(2, ItemInventory.GetItems(product));
    }

    [Fact]
    public void The_slider_at_zero_makes_the_sale_button_not_interactable_and_shows_the_price_of_the_count()
    {
        var crop = ItemData.GetCropItemIndex(1);
        WarehousePanelWorld.Stock(crop, 9);
        var sale = world.Open<ItemSalePanel>(9, ResourceLoader.GetRewardItem(crop));

        sale.slider!.Value = 6;
        Assert.Equal("6/9", sale.countTxt!.Value);
        // Six crops at 2 each.
        Assert.Equal("12", sale.priceText!.Value);
        sale.slider.Value = 0;

        Assert.False(sale.saleBtn!.Interactable);
        // Calling the handler directly bypasses the disabled button, so the handler itself must
        // refuse a count of zero.
        sale.OnSale();
        Assert.Equal(9, ItemInventory.GetItems(crop));
    }

    [Fact]
    public void A_book_not_above_its_dish_level_offers_use_and_sells_nothing()
    {
        var book = ItemData.GetSkillBookItemIndex(5, 1);
        WarehousePanelWorld.Stock(book, 1);
        // One step brings dish 5 to level 1, the level of this book. Its price is then 0, and the
        // panel shows "use" and hides the slider.
        PlayerData.AddDishLevel(5);
        var sale = world.Open<ItemSalePanel>(1, ResourceLoader.GetRewardItem(book));

        Assert.Equal("use", sale.priceText!.Value);
        Assert.False(sale.slider!.GameObject.ActiveSelf);
        sale.OnSale();
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

        Assert.Equal(1, ItemInventory.GetItems(book));
    }

    [Fact]
    public void A_tap_on_a_listed_good_opens_one_sale_with_the_stock_and_closing_it_goes_back_to_the_list()
    {
        WarehousePanelWorld.Stock(ItemData.GetCropItemIndex(2), 6);
        var panel = world.Open<WareHousePanel>();
        var depth = world.Panels.StackCount;

        // The dictionary maps each listed item to its object in the scene, which gives the tap a
        // real place on the screen.
        var good = panel.itemObjectDictionary.Single(p => p.Key.ItemIndex == ItemData.GetCropItemIndex(2)).Value;
        world.Session.Host.Tap(HeadlessHost.ScreenPointOf(good));
        world.Session.Host.StepFrames();

        Assert.Equal(depth + 1, world.Panels.StackCount);
        var sale = Assert.IsType<ItemSalePanel>(world.Panels.GetTopPanel());
        // The tap must hand over the whole stock of six and the price of this crop, 1, not values
        // from another row.
        Assert.Equal(6, sale.maxCount);
        Assert.Equal(1, sale.unitPrice);
        world.Session.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        sale.OnCloseClick();
        world.Session.Host.StepSeconds(BasePanel.ExitAnimationTime + 0.1);
        Assert.Same(panel, world.Panels.GetTopPanel());
    }
}
