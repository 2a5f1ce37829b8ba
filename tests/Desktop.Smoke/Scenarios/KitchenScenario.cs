using FarmShop.Engine.Graphics;
using FarmShop.Engine.Localization;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the kitchen: dishes cooked onto the shelves and the cooking panel.</summary>
internal static class KitchenScenario
{
    // a few dishes ordered and sped up so that cooked ones stand on the shelves while the table cooks the next; the
    // cooking panel's two tabs and a dish's upgrade
    public static int ShootKitchen(SmokeSession smoke, Camera2D camera)
    {
        if (DishManager.Instance is not { } dishes || CookingTable.Instance is not { } table)
        {
            Console.WriteLine("smoke: the restaurant has no dish manager or cooking table; the kitchen is not shot");
            return 0;
        }

        var panels = UIPanelManager.Instance;
        while (panels.StackCount > 1)
        {
            panels.PopPanel();
        }

        PlayerData.Money += 100_000;
        var ordered = GameData.DishDic.Values.Where(d => d.Index >= 1 && !DishManager.IsRare(d.Index)).Take(4).ToList();
        foreach (var dish in ordered)
        {
            if (DishManager.GetDishLevel(dish.Index) == 0)
            {
                dishes.UnlockDish(dish.Index);
            }

            foreach (var (crop, need) in dish.MergeTable)
            {
                ItemInventory.AddItems(ItemData.GetCropItemIndex(crop), need * 6, effluence: true);
            }

            dishes.MakeDish(dish.Index, 2, 2);
        }

        // each speed-up ends the dish on the table; it goes to its shelf and the next one starts 0.3 s later
        for (var i = 0; i < 6; i++)
        {
            table.SpeedUcCurDish();
            smoke.Steps(40);
        }

        camera.Transform.Position = GameBoot.IndoorCameraPosition;
        var failed = smoke.Shot("game-kitchen.png", 30);
        failed += CustomersScenario.ShootCustomer(smoke);
        CookingPanel.Open();
        failed += smoke.Shot("game-cooking.png", 45);
        (panels.GetTopPanel() as CookingPanel)?.OnRareDishClicked();
        failed += smoke.Shot("game-cooking-rare.png", 20);
        DishUpgradePanel.Open(ordered[0].Index, null);
        failed += smoke.Shot("game-dish-upgrade.png", 30);
        panels.PopPanel();
        panels.PopPanel();
        return failed;
    }

}
