
namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// The names under which the panels are reported when they are entered. The report keeps the panels' original
/// full type names, which differ from our namespaces: a few panels carry the prefix "Script.UIPanel.", the rest
/// their bare name.
/// </summary>
public static class PanelReportNames
{
    /// <summary>The reported name of every registered panel, in registration order.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "MainPanel",
        "EquipmentPanel",
        "WareHousePanel",
        "ShopPanel",
        "Script.UIPanel.CookingPanel",
        "TaskPanel",
        "OrderFormPanel",
        "TestPanel",
        "EquipmentDescriptionPanel",
        "DecorateEquipmentDesPanel",
        "CropDescriptionPanel",
        "CropInfoPanel",
        "SettingPanel",
        "LanguagePanel",
        "CatalogPanel",
        "TVGetMoneyPanel",
        "TVFireworksPanel",
        "TVShoppingPanel",
        "TVTipsPanel",
        "TVLotteryPanel",
        "TVExchangePanel",
        "ItemSalePanel",
        "ItemInfoPanel",
        "RewardsPanel",
        "ADSureWatchPanel",
        "UpgradeWarehousePanel",
        "OfflineIncomePanel",
        "CatalogDesPanel",
        "Script.UIPanel.InfiniteTaskPanel",
        "DialoguePanel",
        "GuideDescripPanel",
        "MoreInfoPanel",
        "DishUpgradePanel",
        "CustomerDesPanel",
        "UseDiamondPanel",
        "BuyStuffPanel",
        "Script.UIPanel.InfiniteTaskRefreshConfirmPanel",
        "DailyRewardPanel",
        "UnlockDishPanel",
        "Script.UIPanel.AutoBillPanel",
        "CollectDescriptionPanel",
        "SelectEquipmentPanel",
        "MasterOfMemoryPanel",
        "Script.UIPanel.MakeProductPanel",
        "Script.UIPanel.InAppReviewPanel",
        "Script.UIPanel.ProductUnlockPanel",
        "TVSupertpackPanel",
        "VesionRewardPanel",
        "Script.UIPanel.ProductEquipUpgradePanel",
        "Script.UIPanel.ProductUpgradePanel",
        "ProductSpeedUpPanel",
        "CDKPanel",
        "Script.UIPanel.MakeUpPanel",
        "AdventurePanel",
        "AdventureChoosePanel2",
        "AdventureRewardPanel",
        "TVCheatsPackagePanel",
        "TVDiamondBoxPanel",
        "Script.UIPanel.AutoBoxPanel",
        "RewardBoxDesPanel",
        "Script.UIPanel.FacebookLoginPanel",
    ];

    private static readonly Dictionary<string, string> byTypeName =
        All.ToDictionary(name => name[(name.LastIndexOf('.') + 1)..], StringComparer.Ordinal);

    /// <summary>The reported name of the panel type named <paramref name="typeName"/> (its short name); a type
    /// outside the registry is reported under its short name.</summary>
    public static string Of(string typeName) => byTypeName.GetValueOrDefault(typeName, typeName);

    /// <summary>The reported name of the panel type.</summary>
    public static string Of(Type panelType) => Of(panelType.Name);
}
