using FarmShop.Game.Ads;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Boot;

/// <summary>
/// Every panel type of the game with the resource path of its template, in registration order. The first
/// <see cref="PreloadCount"/> are made ahead while the game loads and kept for the whole run; every other panel
/// is made when it opens and destroyed when it closes.
/// </summary>
public static class PanelRegistry
{
    /// <summary>How many panels, from the start of <see cref="All"/>, are made ahead.</summary>
    public const int PreloadCount = 7;

    /// <summary>Every panel type and its template path, in registration order.</summary>
    public static IReadOnlyList<PanelEntry> All { get; } =
    [
        new(typeof(MainPanel), "Panel/MainPanel"),
        new(typeof(EquipmentPanel), "Panel/EquipmentPanel"),
        new(typeof(WareHousePanel), "Panel/WareHousePanel"),
        new(typeof(ShopPanel), "Panel/ShopPanel"),
        new(typeof(CookingPanel), "Panel/CookingPanel"),
        new(typeof(TaskPanel), "Panel/TaskPanel"),
        new(typeof(OrderFormPanel), "Panel/OrderFormPanel"),
        new(typeof(TestPanel), "Panel/TestPanel"),
        new(typeof(EquipmentDescriptionPanel), "Panel/EquipmentDescriptionPanel"),
        new(typeof(DecorateEquipmentDesPanel), "Panel/DecorateEquipmentDesPanel"),
        new(typeof(CropDescriptionPanel), "Panel/CropDescriptionPanel"),
        new(typeof(CropInfoPanel), "Panel/CropInfoPanel"),
        new(typeof(SettingPanel), "Panel/SettingPanel"),
        new(typeof(LanguagePanel), "Panel/LanguagePanel"),
        new(typeof(CatalogPanel), "Panel/CatalogPanel"),
        new(typeof(TVGetMoneyPanel), "Panel/TV/TVGetMoneyPanel"),
        new(typeof(TVFireworksPanel), "Panel/TV/TVFireworksPanel"),
        new(typeof(TVShoppingPanel), "Panel/TV/TVShoppingPanel"),
        new(typeof(TVTipsPanel), "Panel/TV/TVTipsPanel"),
        new(typeof(TVLotteryPanel), "Panel/TV/TVLotteryPanel"),
        new(typeof(TVExchangePanel), "Panel/TV/TVExchangePanel"),
        new(typeof(ItemSalePanel), "Panel/ItemSalePanel"),
        new(typeof(ItemInfoPanel), "Panel/ItemInfoPanel"),
        new(typeof(RewardsPanel), "Panel/RewardsPanel"),
        new(typeof(ADSureWatchPanel), "Panel/ADSureWatchPanel"),
        new(typeof(UpgradeWarehousePanel), "Panel/UpgradeWarehousePanel"),
        new(typeof(OfflineIncomePanel), "Panel/OfflineIncomePanel"),
        new(typeof(CatalogDesPanel), "Panel/CatalogDescriptionPanel"),
        new(typeof(InfiniteTaskPanel), "Panel/InfiniteTaskPanel"),
        new(typeof(DialoguePanel), "Panel/DialoguePanel"),
        new(typeof(GuideDescripPanel), "Panel/GuideDescripPanel"),
        new(typeof(MoreInfoPanel), "Panel/MoreInfoPanel"),
        new(typeof(DishUpgradePanel), "Panel/DishUpgradePanel"),
        new(typeof(CustomerDesPanel), "Panel/CustomerDesPanel"),
        new(typeof(UseDiamondPanel), "Panel/UseDiamondPanel"),
        new(typeof(BuyStuffPanel), "Panel/BuyStuffPanel"),
        new(typeof(InfiniteTaskRefreshConfirmPanel), "Panel/InfiniteTaskRefreshConfirmPanel"),
        new(typeof(DailyRewardPanel), "Panel/DailyRewardPanel"),
        new(typeof(UnlockDishPanel), "Panel/UnlockDishPanel"),
        new(typeof(AutoBillPanel), "Panel/AutoBillPanel"),
        new(typeof(CollectDescriptionPanel), "Panel/CollectDescriptionPanel"),
        new(typeof(SelectEquipmentPanel), "Panel/SelectEquipmentPanel"),
        new(typeof(MasterOfMemoryPanel), "Panel/TV/MasterOfMemoryPanel"),
        new(typeof(MakeProductPanel), "Panel/MakeProductPanel"),
        new(typeof(InAppReviewPanel), "Panel/InAppReviewPanel"),
        new(typeof(ProductUnlockPanel), "Panel/ProductUnlockPanel"),
        new(typeof(TVSupertpackPanel), "Panel/TV/TVSupertpackPanel"),
        new(typeof(VesionRewardPanel), "Panel/VesionRewardPanel"),
        new(typeof(ProductEquipUpgradePanel), "Panel/ProductEquipUpgradePanel"),
        new(typeof(ProductUpgradePanel), "Panel/ProductUpgradePanel"),
        new(typeof(ProductSpeedUpPanel), "Panel/ProductSpeedUpPanel"),
        new(typeof(CDKPanel), "Panel/CDKPanel"),
        new(typeof(MakeUpPanel), "Panel/MakeUpPanel"),
        new(typeof(AdventurePanel), "Panel/AdventurePanel"),
        new(typeof(AdventureChoosePanel2), "Panel/AdventureChoosePanel2"),
        new(typeof(AdventureRewardPanel), "Panel/AdventureRewardPanel"),
        new(typeof(TVCheatsPackagePanel), "Panel/TV/TVCheatsPackagePanel"),
        new(typeof(TVDiamondBoxPanel), "Panel/TV/TVDiamondBoxPanel"),
        new(typeof(AutoBoxPanel), "Panel/AutoBoxPanel"),
        new(typeof(RewardBoxDesPanel), "Panel/RewardBoxDesPanel"),
        new(typeof(FacebookLoginPanel), "Panel/FacebookLoginPanel"),
    ];
}
