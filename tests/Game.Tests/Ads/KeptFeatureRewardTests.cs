using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// The advert rewards of the tip jar's triple payment, the make-up of a plot, of the shelf and of a snack, the television's
/// shopping goods and its exchange, each watched through its own advert button in the Release game: the reward is
/// kept in the save when the advert reports it, and whether the advert then closes, the game quits or it is killed
/// on the end card, it is paid exactly once, and a later start pays nothing more.
/// </summary>
public sealed class KeptFeatureRewardTests : IDisposable
{
    private const int Crop = 5;
    private const int Shelf = 2;
    private const int Tips = 500;
    private const int Snack = 2;

    private EndCardGame game = new();

    public void Dispose() => game.Dispose();

    private static int Held(int item) => ItemInventory.GetItems(item);

    private static int CropHeld(int crop) => Held(ItemData.GetCropItemIndex(crop));

    [Theory(DisplayName = "An advert reward of the tip jar, a make-up or the television's shopping or exchange is kept from the report and paid once, whether the advert closes, the game quits or it is killed on the end card.")]
    [InlineData("offline", "close")]
    [InlineData("offline", "quit")]
    [InlineData("offline", "kill")]
    [InlineData("plot", "close")]
    [InlineData("plot", "kill")]
    [InlineData("shelf", "quit")]
    [InlineData("shelf", "kill")]
    [InlineData("product", "close")]
    [InlineData("product", "kill")]
    [InlineData("shopping", "close")]
    [InlineData("shopping", "quit")]
    [InlineData("shopping", "kill")]
    [InlineData("exchange", "close")]
    [InlineData("exchange", "quit")]
    [InlineData("exchange", "kill")]
    public void A_kept_reward_is_paid_exactly_once(string reward, string ending)
    {
        if (reward == "product")
        {
            // the workshop's machines take taps on their painted pictures
            game.Dispose();
            game = new EndCardGame(paint: true);
        }

        game.Boot();
        var (adButton, kind, paid) = reward switch
        {
            "offline" => TipJarTriple(),
            "plot" => PlotMakeUp(),
            "shelf" => ShelfMakeUp(),
            "product" => ProductMakeUp(),
            "shopping" => ShoppingGoods(),
            _ => Exchange(),
        };
        var unpaid = paid();
        game.WatchToEndCard(adButton);

        // the advert still shows its end card: the reward is kept and nothing is paid yet
        Assert.Equal(kind, Assert.Single(OwedAdvertRewards.Stored).Kind);
        Assert.Equal(unpaid, paid());

        game.End(ending);
        var once = paid();
        Assert.NotEqual(unpaid, once);
        Assert.Empty(OwedAdvertRewards.Stored);
        Assert.Equal(0, GameManagerTasks.OwedCount);

        game.Restart();
        Assert.Equal(once, paid());
    }

    // a jar of 500 tips, emptied 50 minutes ago, opened from its bubble's panel: the triple is 1500 coins and the jar empties
    private (GameObject?, string, Func<string>) TipJarTriple()
    {
        PlayerData.CustomerTipsCount = Tips;
        PlayerData.SetOfflineStartTime(TimeHelper.GetCurrentDateTime().AddMinutes(-50));
        var money = (int)PlayerData.Money;
        UIPanelManager.Instance.PushPanel(typeof(OfflineIncomePanel), [Tips, 3000, 10]);
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var panel = Assert.IsType<OfflineIncomePanel>(EndCardGame.Top);
        return (panel.adButton!.GameObject, OfflineIncomePanel.TripleKind,
            () => $"{(int)PlayerData.Money - money} coins, {PlayerData.CustomerTipsCount} tips");
    }

    // the locked plot tapped on the farm, 100 short of its price: the make-up unlocks it and leaves the money at 0
    private (GameObject?, string, Func<string>) PlotMakeUp()
    {
        PlayerData.Star = 1000;
        PlayerData.Money = GameData.CropDic[Crop].PriceList[0] - 100;
        game.Tap(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"), 1.5);
        game.Tap(CropManager.Instance!.cropDic[Crop].unlockObj);
        var panel = Assert.IsType<CropDescriptionPanel>(EndCardGame.Top);
        game.Host.StepSeconds(CropDescriptionPanel.AdvertDelay + MakeUpButton.SlideTime);
        return (panel.adButton, CropDescriptionPanel.MakeUpKind,
            () => $"level {PlayerData.GetCropLevel(Crop)}, {(int)PlayerData.Money} coins, {PlayerData.TotalUpgradeCrop} upgrades");
    }

    // the shelf's detail, 100 short of its price: the make-up buys it and leaves the money at 0
    private (GameObject?, string, Func<string>) ShelfMakeUp()
    {
        PlayerData.Star = 1000;
        PlayerData.Money = GameData.EquipDic[Shelf].Price[0] - 100;
        game.Tap(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Equipment"));
        game.Tap(EquipmentPanel.EquipmentList + "/Viewport/Content/" + Shelf + "/GreenButton");
        var panel = Assert.IsType<EquipmentDescriptionPanel>(EndCardGame.Top);
        game.Host.StepSeconds(EquipmentDescriptionPanel.AdvertDelay + MakeUpButton.SlideTime);
        return (panel.adButton, EquipmentMakeUp.KeptKind, () => $"level {PlayerData.GetEquipmentLevel(Shelf)}, {(int)PlayerData.Money} coins");
    }

    // the snack machine bought, and its second snack's unlock opened from its row 100 short of its price: the make-up
    // unlocks it and leaves the money at 0
    private (GameObject?, string, Func<string>) ProductMakeUp()
    {
        PlayerData.GuideData.FinishProductGuide = true;
        PlayerData.Money = 1_000_000;
        Assert.True(EquipmentManager.Instance!.UpgradeEquipment(ProductMachinePieces.SnacksIndex, 0));
        PlayerData.Star = 200;
        PlayerData.Money = GameData.ProductDic[Snack].UnlockPrice[0] - 100;
        game.Tap(MainPanel.Instance!.GameObject.FindChild("Right"), MainPanel.PageSlideTime + 0.2);
        game.Tap(ProductManager.MachineOf(ProductEquipmentType.Snack)!.GameObject);
        var machine = Assert.IsType<MakeProductPanel>(EndCardGame.Top);
        game.Tap(machine.Rows.Single(r => r.productIndex == Snack).unlockBtn);
        var panel = Assert.IsType<ProductUnlockPanel>(EndCardGame.Top);
        game.Host.StepSeconds(ProductStepPanel.AdvertDelay + MakeUpButton.SlideTime);
        return (panel.adButton, ProductStepPanel.MakeUpKind, () => $"level {PlayerData.GetProductLevel(Snack)}, {(int)PlayerData.Money} coins");
    }

    // the shopping channel's first goods, given for the advert
    private (GameObject?, string, Func<string>) ShoppingGoods()
    {
        UIPanelManager.Instance.PushPanel(typeof(TVShoppingPanel));
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var panel = Assert.IsType<TVShoppingPanel>(EndCardGame.Top);
        var goods = panel.goodsParams[0];
        Assert.Equal(ItemType.NormalCrop, ItemData.GetItemType(goods.ItemIndex));
        return (panel.AdBuyButton!.GameObject, TVShoppingPanel.KeptKind,
            () => $"{Held(goods.ItemIndex)} of item {goods.ItemIndex}, {PlayerData.TotalBuyTVProductCount} goods bought");
    }

    // 80 of crop 3 in the warehouse; the free trade is made, then the advert's offer shows
    private (GameObject?, string, Func<string>) Exchange()
    {
        WarehouseManager.Instance!.capacity = 400;
        ItemInventory.AddItems(ItemData.GetCropItemIndex(3), 80, true);
        UIPanelManager.Instance.PushPanel(typeof(TVExchangePanel));
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var panel = Assert.IsType<TVExchangePanel>(EndCardGame.Top);
        game.Tap("Frame/Exchange", TVExchangePanel.AdOfferDelay + ItemFly.AnimationTime + 0.2);
        Assert.True(panel.IsAdOffer);
        var (give, get) = (panel.giveCrop, panel.getCrop);
        return (panel.exchangeAd!.GameObject, TVExchangePanel.KeptKind, () => $"{CropHeld(give)} of crop {give}, {CropHeld(get)} of crop {get}");
    }
}
