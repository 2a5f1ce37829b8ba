using System.Text.RegularExpressions;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Frame.Layout;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.Boot;

/// <summary>
/// Every panel the game registers, opened in the booted Release game with what the game itself opens it with and
/// a rich player's amounts, read by the layout check in each shipped language with its lists scrolled end to end.
/// </summary>
public sealed class PanelLayoutSweepTests
{
    // the panels opened with the player's taps in a state of their own by the tests beside their features
    private static readonly Dictionary<Type, string> ReadElsewhere = new()
    {
        [typeof(MakeProductPanel)] = "ProductLayoutTests",
        [typeof(UnlockDishPanel)] = "KitchenLayoutTests",
        [typeof(GuideDescripPanel)] = "GuideCardLayoutTests",
    };

    // what the check cannot read as the player does: the wheel's slots stand turned about its hub, and a turned label's
    // upright bounds meet its neighbours' though the labels do not; the shop's free box is a card that takes the tap
    // as a whole, its note set on two lines under the box; an item cell writes its count on its picture's corner
    private static readonly Regex Designed = new(
        @"^(Frame/Wheel/Turn/|Frame/List/Viewport/Content/Boxes/BoxFree/FreeBoxText: .* on a button is broken|.*(ItemUI|Goods\d)(\(Clone\))?/Text: .* lies over .*(ItemUI|Goods\d)(\(Clone\))?/Image )",
        RegexOptions.CultureInvariant);

    // the television's timed packs open from their buttons on the main panel while the offer runs
    private static readonly Dictionary<Type, OfferKind> Offers = new()
    {
        [typeof(TVSupertpackPanel)] = OfferKind.Supertpack,
        [typeof(TVCheatsPackagePanel)] = OfferKind.Cheatspack,
        [typeof(TVDiamondBoxPanel)] = OfferKind.DiamondBoxPack,
    };

    // every opening of a panel whose texts change with what it shows: each equipment, each decoration's every level, each
    // dish, product, customer and collection, each line of dialogue
    private static IEnumerable<object[]> OpeningsOf(Type panel) => panel.Name switch
    {
        nameof(EquipmentDescriptionPanel) => GameData.EquipDic.Values.Where(e => e.Type == EquipmentType.Equipment).Select(e => new object[] { e.Index }),
        nameof(DecorateEquipmentDesPanel) => GameData.EquipDic.Values.Where(e => e.Type == EquipmentType.Decorate)
            .SelectMany(e => Enumerable.Range(0, e.NameList.Count).Select(level => new object[] { e.Index, level })),
        nameof(DishUpgradePanel) => GameData.DishDic.Keys.Select(dish => new object[] { dish }),
        nameof(DialoguePanel) => GameData.DialogDic.Values.Select(line => new object[] { line }),
        nameof(ProductUnlockPanel) or nameof(ProductUpgradePanel) => GameData.ProductDic.Keys.Select(product => new object[] { product, (ProductIndexHandler)(_ => { }) }),
        nameof(CatalogDesPanel) or nameof(CustomerDesPanel) => GameData.CustomerDic.Keys.Select(customer => new object[] { customer }),
        nameof(CollectDescriptionPanel) => GameData.CollectionDic.Where(c => c.Value.Count.Count > 0).Select(c => new object[] { c.Key }),
        _ => [ArgumentsOf(panel)],
    };

    // what the game opens a panel with; a panel not named here opens with nothing
    private static object[] ArgumentsOf(Type panel)
    {
        var crop = ItemData.GetCropItemIndex(2);
        return panel.Name switch
        {
            nameof(SelectEquipmentPanel) => [1],
            nameof(CropDescriptionPanel) => [2, 0],
            nameof(CropInfoPanel) => [2],
            nameof(UseDiamondPanel) => [2],
            nameof(ItemSalePanel) => [6, ResourceLoader.GetRewardItem(crop)],
            nameof(ItemInfoPanel) => [ResourceLoader.GetRewardItem(crop)],
            nameof(BuyStuffPanel) => [3, 2, 1],
            nameof(MoreInfoPanel) => ["Equip10_Des"],
            nameof(RewardsPanel) => [new Dictionary<int, int> { [PlayerData.DiamondItem] = 100, [crop] = 25 }],
            nameof(AutoBoxPanel) => [TreasureBoxType.Wood, BoxSource.Shop],
            nameof(RewardBoxDesPanel) => [1],
            nameof(ADSureWatchPanel) => [(int)AdWatchPosition.ProgandaCustomer],
            nameof(OfflineIncomePanel) => [1500, 2000, 12],
            nameof(TVTipsPanel) => [1],
            nameof(InfiniteTaskRefreshConfirmPanel) => [2, InfiniteTaskManager.RefreshCost],
            _ => [],
        };
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    public void Every_registered_panel_keeps_its_texts_in_place(string language)
    {
        using var game = new LayoutScene(language);
        PlayerData.Money = 12_345_678;
        PlayerData.Diamond = 98_765;
        PlayerData.Star = 4_321;

        // the main screen first, as the game opens on it
        var faults = game.FaultsScrolled(MainPanel.Instance!).Where(f => !Designed.IsMatch(f)).Select(f => nameof(MainPanel) + ": " + f).ToList();
        foreach (var (entry, arguments) in GameFeatures.Registry.Panels.Where(e => !ReadElsewhere.ContainsKey(e.Type) && e.Type != typeof(MainPanel))
            .SelectMany(e => OpeningsOf(e.Type).Select(a => (e, a))))
        {
            UIPanelManager.Instance.BackToMainPanel();
            game.Host.StepSeconds(BasePanel.CloseDelay + 0.2);
            if (Offers.TryGetValue(entry.Type, out var offer))
            {
                MainPanel.Instance!.OpenOffer(offer);
                game.Tap(MainPanel.Instance.GameObject.FindChild(MainPanel.OffersPath + offer));
            }
            else
            {
                UIPanelManager.Instance.PushPanel(entry.Type, arguments);
                game.Host.StepSeconds(BasePanel.CloseDelay + 1);
            }

            if (UIPanelManager.Instance.GetTopPanel() is not { } top || top.GetType() != entry.Type)
            {
                faults.Add($"{entry.Type.Name} did not open with [{string.Join(", ", arguments)}]");
                continue;
            }

            faults.AddRange(game.FaultsScrolled(top).Where(f => !Designed.IsMatch(f)).Select(f => entry.Type.Name + ": " + f));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
