using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the kitchen: dishes cooked onto the shelves and the cooking panel.</summary>
internal static class KitchenScenario
{
    /// <summary>The cooking panel's rows that show above the list's fold.</summary>
    public const int VisibleRows = 2;

    /// <summary>The cooking panel's rows the kitchen shot orders from.</summary>
    public const int CookedRows = 3;

    /// <summary>
    /// Orders dishes as a player does: the main screen's kitchen button, then on each of the first
    /// <paramref name="rows"/> common rows its unlock when it offers one (its card shot as <paramref name="unlockShot"/>
    /// the first time, a refused one's toast as <paramref name="refusalShot"/>) and its make button ("Make 5" when
    /// <paramref name="several"/>, else one); rows <paramref name="wanted"/> leaves out are passed over. 0 when every
    /// panel opened; the panel is closed again.
    /// </summary>
    public static int Cook(SmokeSession smoke, int rows, bool several, Func<int, bool>? wanted = null, string? unlockShot = null, string? refusalShot = null)
    {
        if (OpenCooking(smoke) is not { } panel)
        {
            return 1;
        }

        var failed = 0;
        var dishes = panel.dishList.Where(r => r.data != null && !DishManager.IsRare(r.Index) && (wanted?.Invoke(r.Index) ?? true))
            .OrderBy(r => r.Transform.SiblingIndex).Take(rows).Select(r => r.Index).ToList();
        foreach (var dish in dishes)
        {
            if (RowOnTop(smoke, dish) is not { } row)
            {
                return failed + 1;
            }

            // a row below the list's fold is brought up by the wheel first
            if (row.Transform.SiblingIndex >= VisibleRows)
            {
                smoke.ScrollOver(row.GameObject, -3 * row.Transform.SiblingIndex);
            }

            if (row.UnlockButton is { Interactable: true } unlock && unlock.GameObject.ActiveInHierarchy)
            {
                smoke.TapObject(unlock.GameObject, $"dish {dish}'s unlock");

                // a dish bought shows its new-dish card for a few seconds, then the kitchen again; one the player cannot
                // pay for stays locked
                if (smoke.WaitUntil(() => UIPanelManager.Instance.GetTopPanel() is UnlockDishPanel, 60))
                {
                    if (unlockShot != null)
                    {
                        failed += smoke.Shot(unlockShot, 30);
                        unlockShot = null;
                    }
                }
                else if (row.data is { isLock: false })
                {
                    Console.WriteLine($"smoke: dish {dish} was bought but showed no card: FAILED");
                    failed++;
                }
                else
                {
                    // the shortfall is told in a toast
                    Console.WriteLine($"smoke: dish {dish} cannot be bought now");
                    if (refusalShot != null)
                    {
                        failed += smoke.Shot(refusalShot, 10);
                        refusalShot = null;
                    }
                }

                failed += smoke.StepUntil(() => UIPanelManager.Instance.GetTopPanel() is not UnlockDishPanel, 60 * 5, "the new-dish card did not close by itself");
                if (RowOnTop(smoke, dish) is not { } bought)
                {
                    return failed + 1;
                }

                row = bought;
            }

            // several when the crops allow more than one, else one, the count slid down to one first; a row the crops
            // allow none of offers to fetch them from the farm, which is not what is wanted here
            var make = row.MakeSeveralButton is { Interactable: true } makeSeveral && several ? makeSeveral : row.MakeOneButton;
            if (make == row.MakeOneButton && row.Progress is { MaxValue: > 1 } count && count.GameObject.ActiveInHierarchy)
            {
                smoke.TapSlider(count, (1 - count.MinValue) / (count.MaxValue - count.MinValue));
            }

            if (row.data is { maxCount: > 0 } && make is { Interactable: true } && make.GameObject.ActiveInHierarchy)
            {
                smoke.TapObject(make.GameObject, $"dish {dish}'s make");
            }
        }

        Console.WriteLine($"smoke: the kitchen cooks {DishManager.Instance?.cookingDishList.Count ?? 0} dishes");
        UIPanelManager.Instance.BackToMainPanel();
        return failed;
    }

    // the dish's row in the kitchen on top; a panel that came over the kitchen (a task done, a reward) is left as a
    // player leaves it, back to the main screen, and the kitchen button opens the kitchen again
    private static DishItem? RowOnTop(SmokeSession smoke, int dish)
    {
        var panel = UIPanelManager.Instance.GetTopPanel() as CookingPanel;
        if (panel == null)
        {
            Console.WriteLine($"smoke: {UIPanelManager.Instance.GetTopPanel()?.GetType().Name ?? "nothing"} covers the kitchen; it is opened again");
            panel = OpenCooking(smoke);
        }

        return panel?.dishList.FirstOrDefault(r => r.Index == dish);
    }

    /// <summary>The cooking panel opened by the main screen's kitchen button, or null (and a line) when it did not open.</summary>
    public static CookingPanel? OpenCooking(SmokeSession smoke)
    {
        if (SmokeSession.BackToMain("the kitchen button") is not { } main)
        {
            return null;
        }

        // the kitchen button is on the shop's bar: from the farm the player goes back in first
        if (main.GameObject.FindChild("BottomLeft/Cooking") is not { ActiveInHierarchy: true })
        {
            smoke.Tap(main, "BottomArea/GoIndoor");
            smoke.Steps(60);
        }

        smoke.Tap(main, "BottomLeft/Cooking");
        if (smoke.Expect<CookingPanel>("the kitchen button") > 0)
        {
            return null;
        }

        // the rows are laid out as the panel comes in; the panel keeps the tab it was left on, and the common dishes are wanted
        smoke.Steps(30);
        var panel = (CookingPanel)UIPanelManager.Instance.GetTopPanel()!;
        smoke.Tap(panel, "Frame/NormalTab");
        smoke.Steps(10);
        return panel;
    }

    // a few dishes ordered from the cooking panel and cooked on the game's clock, so that cooked ones stand on the
    // shelves while the table cooks the next; the cooking panel's two tabs and a dish's upgrade
    public static int ShootKitchen(SmokeSession smoke, Camera2D camera)
    {
        if (CookingTable.Instance is not { } table || StoreManager.Instance is not { } store)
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

        // the workshop took most of the first harvest: the fields grow once more for the kitchen
        var failed = FarmScenario.GrowAndHarvest(smoke, 90, "farm-harvested-again.png");
        failed += Cook(smoke, CookedRows, several: true, unlockShot: "dish-unlocked.png");
        failed += smoke.StepUntil(() => store.GetShelfCounts().Values.Sum() >= 2 && table.currentDish != null, 60 * 60,
            "the kitchen put no dishes on the shelves while it cooked the next");
        camera.Transform.Position = GameBoot.IndoorCameraPosition;
        failed += smoke.Shot("game-kitchen.png", 30);
        failed += CustomersScenario.ShootCustomer(smoke);
        failed += OpenCooking(smoke) == null ? 1 : 0;
        failed += smoke.Shot("game-cooking.png", 45);
        (panels.GetTopPanel() as CookingPanel)?.OnRareDishClicked();
        failed += smoke.Shot("game-cooking-rare.png", 20);
        DishUpgradePanel.Open(1, null);
        failed += smoke.Shot("game-dish-upgrade.png", 30);
        panels.PopPanel();
        panels.PopPanel();
        return failed;
    }

}
