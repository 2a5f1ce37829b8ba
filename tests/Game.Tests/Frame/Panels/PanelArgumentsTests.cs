/*
 * Opens sale, purchase and information panels with missing or mistyped arguments and checks that
 * each bad position is logged once while money, diamonds and stocks stay unchanged. The bad cases
 * push the panel type directly with an untyped list, whereas the last two tests go through the
 * typed openers and press the real buttons. The constructor sets the starting stock and diamonds
 * that the expected values rely on, and the captured log supplies the errors to compare.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Tests.Farm.Warehouse;

namespace FarmShop.Game.Tests.Frame.Panels;

public sealed class PanelArgumentsTests : IDisposable
{
    private const int Stock = 10;

    private static readonly int Crop = ItemData.GetCropItemIndex(1);

    private readonly WarehousePanelWorld world = new();
    /// <summary>
    /// Capture starts after the world has been built, so errors logged during its set-up would not
    /// be counted; Dispose releases the two in reverse order.
    /// </summary>
    private readonly LogCapture log = new();

    public PanelArgumentsTests()
    {
        WarehousePanelWorld.Stock(Crop, Stock);
        PlayerData.Diamond = 100;
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Looked up on each read, and it needs the item tables that the world loads, so it must not be
    /// read while static data is being built.
    /// </summary>
    private static ItemData CropItem => ResourceLoader.GetRewardItem(Crop);

    private static string Line(string panel, int position, string type, string found) =>
        $"{panel}: argument {position} should be of type {type} but is {found}; the panel goes on without it.";

    /// <summary>
    /// Read afresh from the log on each use, so it includes errors logged after the button was
    /// pressed.
    /// </summary>
    private IEnumerable<string> Errors => log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <summary>
    /// The crop comes first, then the warehouse materials in their own order: hammers, nails,
    /// boards, as the purchase test expects.
    /// </summary>
    private int[] Stocks() => [ItemInventory.GetItems(Crop), .. WarehouseMaterials.Items.Select(ItemInventory.GetItems)];

    /// <summary>
    /// Each wrong position has its own line, in ascending order, and a valid argument beside it
    /// gets none. Values are not converted: the text "10" and the long 2L are both refused where an
    /// Int32 is expected. A null is reported as "null", an absent argument as "missing". The
    /// information panels have no button to press, hence their null.
    /// </summary>
    public static TheoryData<string, Type, Func<object?[]>, string?, string[]> BadOpenings => new()
    {
        // case, panel, arguments (made once the tables are in), button the player taps next, log lines
        {
            "nothing", typeof(ItemSalePanel), () => [], "Frame/Sale",
            [Line("ItemSalePanel", 0, "Int32", "missing"), Line("ItemSalePanel", 1, "ItemData", "missing")]
        },
        { "no good", typeof(ItemSalePanel), () => [Stock], "Frame/Sale", [Line("ItemSalePanel", 1, "ItemData", "missing")] },
        { "null good", typeof(ItemSalePanel), () => [Stock, null], "Frame/Sale", [Line("ItemSalePanel", 1, "ItemData", "null")] },
        { "an index for the good", typeof(ItemSalePanel), () => [Stock, Crop], "Frame/Sale", [Line("ItemSalePanel", 1, "ItemData", "a Int32")] },
        { "a text for the count", typeof(ItemSalePanel), () => ["10", CropItem], "Frame/Sale", [Line("ItemSalePanel", 0, "Int32", "a String")] },
        {
            "count and good swapped", typeof(ItemSalePanel), () => [CropItem, Stock], "Frame/Sale",
            [Line("ItemSalePanel", 0, "Int32", "a ItemData"), Line("ItemSalePanel", 1, "ItemData", "a Int32")]
        },
        {
            "no counts", typeof(BuyStuffPanel), () => [], "Frame/Buy",
            [Line("BuyStuffPanel", 0, "Int32", "missing"), Line("BuyStuffPanel", 1, "Int32", "missing"), Line("BuyStuffPanel", 2, "Int32", "missing")]
        },
        { "a long count", typeof(BuyStuffPanel), () => [0, 2L, 0], "Frame/Buy", [Line("BuyStuffPanel", 1, "Int32", "a Int64")] },
        { "no item to describe", typeof(ItemInfoPanel), () => [], null, [Line("ItemInfoPanel", 0, "ItemData", "missing")] },
        { "a name to describe", typeof(ItemInfoPanel), () => ["Crop1_Name"], null, [Line("ItemInfoPanel", 0, "ItemData", "a String")] },
        { "a number for the parameters", typeof(MoreInfoPanel), () => ["Crop1_Name", 6], null, [Line("MoreInfoPanel", 1, "IDictionary", "a Int32")] },
        { "no term", typeof(MoreInfoPanel), () => [], null, [Line("MoreInfoPanel", 0, "String", "missing")] },
    };

    [Theory]
    [MemberData(nameof(BadOpenings))]
    public void A_missing_or_wrong_argument_is_logged_once_per_position_and_the_panel_sells_and_spends_nothing(
        string name, Type panel, Func<object?[]> arguments, string? button, string[] lines)
    {
        int money = PlayerData.Money;
        // Taken before the panel opens, so that a change made on opening would show as well as one
        // made by the button.
        var stocks = Stocks();

        world.Panels.PushPanel(panel, arguments()!);
        world.Session.Host.StepFrames();
        if (button != null)
        {
            Assert.True(world.Session.Host.Click($"Canvas/{panel.Name}(Clone)/{button}"), name);
        }

        // Waits out the item flight, so that goods credited or taken late would still be seen
        // below.
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

        // Compared after the button press: working on without the argument must not log it a
        // second time or raise another error.
        Assert.Equal(lines, Errors);
        // The panel must open in spite of the bad arguments and still be on top after the tap.
        Assert.IsType(panel, world.Panels.GetTopPanel());
        Assert.Equal((money, 100), ((int)PlayerData.Money, (int)PlayerData.Diamond));
        Assert.Equal(stocks, Stocks());
    }

    [Fact]
    public void The_sale_opener_delivers_the_count_and_the_good_and_the_sale_button_sells_one()
    {
        var crop = CropItem;
        ItemSalePanel.Open(Stock, crop);
        world.Session.Host.StepFrames();

        var sale = Assert.IsType<ItemSalePanel>(world.Panels.GetTopPanel());
        // The count must reach both the field and the slider, whose maximum is a float.
        Assert.Equal((Stock, (float)Stock), (sale.maxCount, sale.slider!.MaxValue));
        Assert.Same(crop, sale.saleItem);
        Assert.True(world.Session.Host.Click("Canvas/ItemSalePanel(Clone)/Frame/Sale"));
        Assert.Equal(Stock - 1, ItemInventory.GetItems(Crop));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_purchase_opener_delivers_hammers_nails_and_boards_in_that_order()
    {
        // The three numbers differ, so any two swapped on the way would show, and the zero checks
        // that an item not needed is passed on as it is.
        BuyStuffPanel.Open(2, 0, 3);
        world.Session.Host.StepFrames();

        var buy = Assert.IsType<BuyStuffPanel>(world.Panels.GetTopPanel());
        Assert.Equal((2, 0, 3), (buy.hammerCount, buy.nailCount, buy.boardCount));
        Assert.True(world.Session.Host.Click("Canvas/BuyStuffPanel(Clone)/Frame/Buy"));
        world.Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);
        // The crop keeps its 10, and each material holds exactly the count passed to the opener.
        Assert.Equal([Stock, 2, 0, 3], Stocks());
        Assert.Empty(Errors);
    }
}
