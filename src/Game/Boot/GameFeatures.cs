using FarmShop.Game.Ads;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.MainView;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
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
/// Every feature of the game, registered in the order the loading relies on: the frame's own pieces, the main
/// view, then the features (the main screen's kept panels first, so they are made ahead in this order).
/// </summary>
public static class GameFeatures
{
    private static GameRegistry? registry;

    /// <summary>Everything the features registered, built on first use and kept for the run.</summary>
    public static GameRegistry Registry => registry ??= Build();

    /// <summary>A new registry holding everything the features register.</summary>
    public static GameRegistry Build()
    {
        var registry = new GameRegistry();
        FrameRegistration.Register(registry);
        MainViewFeature.Register(registry);
        MainScreenFeature.Register(registry);
        EquipmentFeature.Register(registry);
        WarehouseFeature.Register(registry);
        ShopFeature.Register(registry);
        KitchenFeature.Register(registry);
        TasksFeature.Register(registry);
        OrdersFeature.Register(registry);
        TesterFeature.Register(registry);
        CropsFeature.Register(registry);
        SettingsFeature.Register(registry);
        CatalogFeature.Register(registry);
        TelevisionFeature.Register(registry);
        RewardsFeature.Register(registry);
        AdsFeature.Register(registry);
        OfflineIncomeFeature.Register(registry);
        GuideFeature.Register(registry);
        CheckoutFeature.Register(registry);
        CustomersFeature.Register(registry);
        FloorFeature.Register(registry);
        ProductionFeature.Register(registry);
        OnlineFeature.Register(registry);
        AdventureFeature.Register(registry);
        return registry;
    }
}
