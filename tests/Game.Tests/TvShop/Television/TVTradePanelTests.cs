/*
 * Plays the exchange and shopping panels against real stock and checks what each trade or purchase
 * takes, gives and reports. Each test sets exact stock, opens a panel through the scene, then taps
 * its buttons or calls an advert button's reward callback directly. Stock is read both before and
 * after the item flight, so a second credit on landing would show. The random fraction decides
 * what the shop lays out, so it must be chosen before the panel opens.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The exchange and shopping channels played by taps: trades, their stock checks, purchases and refusals.</summary>
public sealed class TVTradePanelTests : IDisposable
{
    /// <summary>
    /// At 0.99 of every range the shop's chances fail, which gives the plain goods that Shopping
    /// expects; the fragment test lowers the fraction instead.
    /// </summary>
    private readonly TvGameScene scene = new(0.99f);

    public void Dispose() => scene.Dispose();

    private static int Crop(int crop) => ItemInventory.GetItems(ItemData.GetCropItemIndex(crop));

    /// <summary>Sets every crop's stock through the warehouse, of capacity 400: crop 3 to <paramref name="wheat"/>, the others to none.</summary>
    private static void StockCrops(int wheat)
    {
        FarmShop.Game.Farm.Warehouse.WarehouseManager.Instance!.capacity = 400;
        foreach (var crop in GameData.CropDic.Keys)
        {
            var item = ItemData.GetCropItemIndex(crop);
            // Using up exactly what is held brings each crop to zero, whatever the booted game or
            // an earlier call left.
            ItemInventory.UseItems(item, ItemInventory.GetItems(item));
        }

        ItemInventory.AddItems(ItemData.GetCropItemIndex(3), wheat, true);
    }

    [Fact(DisplayName = "The free trade gives a quarter of the plentiful crop for three quarters of its worth; the advert's half for six fifths, then the panel closes.")]
    public void Exchange_twice()
    {
        // with no stars crop 3 (priced 4) is the only crop to receive, so the fewest of the others stands: crop 1 (priced 7), then crop 2 (priced 11)
        StockCrops(80);
        var panel = scene.Open<TVExchangePanel>();
        // A quarter of 80 is 20; 20 × 4 = 80 in worth, three quarters of that is 60, and 60 / 7
        // rounds down to 8.
        Assert.Equal((3, 20, 1, 8), (panel.giveCrop, panel.giveCount, panel.getCrop, panel.getCount));

        Assert.True(scene.Tap(panel, "Frame/Exchange"));
        // The button is still shown during the flight, so this tap lands, yet the stock below
        // moves by one trade only: 80 - 20 = 60.
        Assert.True(scene.Tap(panel, "Frame/Exchange"));
        Assert.Equal((60, 8), (Crop(3), Crop(1)));
        scene.Step(ItemFly.AnimationTime + 0.2);
        // The crops were already counted at the tap, so the landing must not add them again.
        Assert.Equal(8, Crop(1));
        Assert.False(panel.exchange!.GameObject.ActiveSelf);
        Assert.True(panel.IsAdOffer);
        // 30 of the 60 left: 30 × 4 / 11 = 10, × 6 / 5 = 12
        Assert.Equal((3, 30, 2, 12), (panel.giveCrop, panel.giveCount, panel.getCrop, panel.getCount));

        panel.exchangeAd!.OnGetRewards!(nameof(ADPosition.Reward_TV));
        Assert.Equal(30, Crop(3));
        scene.Step(ItemFly.AnimationTime + 0.2);
        Assert.Equal((8, 12), (Crop(1), Crop(2)));
        Assert.NotSame(panel, UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(2, scene.Boot.Events.Events.Count(e => e.Name == "电视机-转化" && e["频道名称"] == "交换物品"));
    }

    [Fact(DisplayName = "A trade the stock no longer covers is offered again from what is left, and with nothing left it is refused.")]
    public void Exchange_checks_the_stock()
    {
        StockCrops(80);
        var panel = scene.Open<TVExchangePanel>();
        // The panel still offers 20 of crop 3 here, more than the 6 left. The tap works out a
        // quarter of 6, rounded down to 1, and trades it at once, leaving 5.
        StockCrops(6);
        Assert.True(scene.Tap(panel, "Frame/Exchange"));
        Assert.Equal((3, 1, 5), (panel.giveCrop, panel.giveCount, Crop(3)));

        scene.Step(ItemFly.AnimationTime + 0.2);
        StockCrops(0);
        panel.exchangeAd!.OnGetRewards!(nameof(ADPosition.Reward_TV));
        Assert.Contains("Not enough goods in stock", scene.Toasts);
        Assert.Equal(0, Crop(3));
        // The refused trade must not hand out the received crop either, so every crop is checked,
        // not just the one given.
        Assert.All(GameData.CropDic.Keys, c => Assert.Equal(0, Crop(c)));
    }

    [Fact(DisplayName = "Goods sold for diamonds are refused with a toast when short, and taken once when paid; the advert's goods is given once.")]
    public void Shopping()
    {
        // every chance fails: goods 1 is 2 boards for 8 diamonds
        var panel = scene.Open<TVShoppingPanel>();
        Assert.Equal(new GoodsParam(503, 2, 8), panel.goodsParams[1]);
        var boards = ItemInventory.GetItems(503);
        // Stock adds the difference to what is held, so this leaves exactly 7, one short of the
        // price.
        TvGameScene.Stock(PlayerData.DiamondItem, 7);
        Assert.True(scene.Tap(panel, "Frame/Goods1/Button"));
        Assert.Contains("Not enough diamonds", scene.Toasts);
        Assert.Equal((7, 0), ((int)PlayerData.Diamond, PlayerData.TotalBuyTVProductCount));

        TvGameScene.Stock(PlayerData.DiamondItem, 8);
        Assert.True(scene.Tap(panel, "Frame/Goods1/Button"));
        // False means the button was no longer shown: the first purchase hides it at once, before
        // the boards land.
        Assert.False(scene.Tap(panel, "Frame/Goods1/Button"));
        scene.Step(ItemFly.AnimationTime + 0.2);
        Assert.Equal((0, 1, boards + 2), ((int)PlayerData.Diamond, PlayerData.TotalBuyTVProductCount, ItemInventory.GetItems(503)));
        Assert.True(panel.goodsItems[1]!.GameObject.FindChild("Sellout")!.ActiveSelf);

        var first = panel.goodsParams[0];
        // Read only after the boards have landed, so the first purchase cannot blur the count.
        var before = ItemInventory.GetItems(first.ItemIndex);
        panel.AdBuyButton!.OnGetRewards!(nameof(ADPosition.Reward_TV));
        // The second reward must change nothing: the total becomes 2, one purchase for diamonds
        // and one by advert.
        panel.AdBuyButton.OnGetRewards!(nameof(ADPosition.Reward_TV));
        scene.Step(ItemFly.AnimationTime + 0.2);
        Assert.Equal((before + first.Count, 2), (ItemInventory.GetItems(first.ItemIndex), PlayerData.TotalBuyTVProductCount));
        Assert.False(panel.AdBuyButton.GameObject.ActiveSelf);
        Assert.Contains(scene.Boot.Events.Events, e => e.Name == "消耗钻石" && e["Position"] == "电视机商店" && e["Count"] == "8");
    }

    [Fact(DisplayName = "A fragment goods is reported when laid out and, once bought, counts in its collection.")]
    public void Shopping_a_fragment()
    {
        // Set before the panel opens, because the goods are drawn while it is laid out.
        scene.Random.Fraction = 0.1f;
        var panel = scene.Open<TVShoppingPanel>();
        var fragment = panel.goodsParams[1];
        Assert.Equal(ItemType.Collection, ItemData.GetItemType(fragment.ItemIndex));
        var set = ItemData.GetFragmentIndex(fragment.ItemIndex);
        Assert.Equal(GameData.CollectionDic[set].Count[0] + 15, fragment.Price);
        // Checked before the purchase, since laying out the goods is what sends this report.
        Assert.Contains(scene.Boot.Events.Events, e => e.Name == "碎片获取" && e["来源"] == "TV商店购买");

        // Holding exactly the price makes a balance of zero prove that the full price was taken.
        TvGameScene.Stock(PlayerData.DiamondItem, fragment.Price);
        Assert.True(scene.Tap(panel, "Frame/Goods1/Button"));
        scene.Step(ItemFly.AnimationTime + 0.2);
        Assert.Equal((1, 0), (PlayerData.GetFragmentCount(set), (int)PlayerData.Diamond));
    }
}
