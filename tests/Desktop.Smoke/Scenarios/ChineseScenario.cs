using FarmShop.Engine.Graphics;
using FarmShop.Engine.Localization;
using FarmShop.Game.Boot;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>
/// The smoke run's second look, in Chinese, at the screens whose texts must fit in both languages: the crop panel and
/// the crop upgrade, the kitchen, a toast and a new dish's card, the task panels, the guide card, the workshop's snacks machine and the shop; the language is chosen in the settings
/// as a player chooses it, and English is chosen again after the shots.
/// </summary>
internal static class ChineseScenario
{
    /// <summary>The language shot here.</summary>
    public const string Chinese = "zh-CN";

    /// <summary>Shoots each screen in Chinese (<c>*_zh.png</c>); 0 when every one opened and drew.</summary>
    public static int ShootInChinese(SmokeSession smoke)
    {
        var failed = Choose(smoke, Chinese);
        var panels = UIPanelManager.Instance;
        if (MainPanel.Instance is not { } main)
        {
            Console.WriteLine("smoke: no main panel for the Chinese shots: FAILED");
            return failed + 1;
        }

        // the crop panel of a field, and its upgrade, on the farm the main screen's button leads to
        smoke.Tap(main, "BottomArea/GoFarm");
        smoke.Steps(90);
        if (CropManager.Instance?.Crop(3) is { } crop && smoke.TapObject(crop.GameObject, "crop 3"))
        {
            failed += smoke.Expect<CropInfoPanel>("a tap on crop 3");
            failed += smoke.Shot("crop-info_zh.png", 30);
            if (panels.GetTopPanel() is CropInfoPanel info)
            {
                smoke.Tap(info, "Frame/Upgrade");
                failed += smoke.Shot("crop-upgrade_zh.png", 30);
            }
        }
        else
        {
            failed++;
        }

        panels.BackToMainPanel();
        smoke.Tap(main, "BottomArea/GoIndoor");
        smoke.Steps(90);
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;

        // the kitchen, opened by a tap on the cooking table once the fields gave it crops again
        failed += FarmScenario.GrowAndHarvest(smoke, 90);
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (smoke.TapObject(CookingTable.Instance?.GameObject, "cooking table"))
        {
            failed += smoke.Expect<CookingPanel>("a tap on the cooking table");
            if (UIPanelManager.Instance.GetTopPanel() is CookingPanel cooking)
            {
                // the panel keeps the tab it was left on: the common dishes
                smoke.Tap(cooking, "Frame/NormalTab");
            }

            failed += smoke.Shot("game-cooking_zh.png", 45);
            failed += ShootToast(smoke);
        }
        else
        {
            failed++;
        }

        // a dish bought in Chinese, for its new-dish card, or the toast that tells why it cannot be
        failed += KitchenScenario.Cook(smoke, 4, several: false, unlockShot: "dish-unlocked_zh.png", refusalShot: "toast-unlock_zh.png");

        panels.BackToMainPanel();
        // the board opens on the tab it was left at: the daily tab is chosen first
        smoke.Tap(main, "TopRight/Task");
        failed += smoke.Expect<TaskPanel>("the main screen's task button");
        if (panels.GetTopPanel() is TaskPanel tasks)
        {
            smoke.Tap(tasks, "Frame/Tab/Content/DailyTask");
            failed += smoke.Shot("tasks-daily_zh.png", 40);
            smoke.Tap(tasks, "Frame/Tab/Content/Achievement");
            failed += smoke.Shot("tasks-achievements_zh.png", 20);
        }

        panels.BackToMainPanel();
        failed += ShootFromIfShown<InfiniteTaskPanel>(smoke, main, "TopRight/InfinitiTask", "tasks-endless_zh.png");
        failed += ShootFromIfShown<GuideDescripPanel>(smoke, main, "TopRight/NewGuide", "guide-description_zh.png");

        failed += ShootWorkshop(smoke, main);
        failed += ShootFrom<ShopPanel>(smoke, main, "TopArea/Diamond/Add", "shop_zh.png");
        panels.BackToMainPanel();
        return failed + Choose(smoke, LocalizationService.EnglishCode);
    }

    // the snacks machine's rows, each product's name beside its making time, on the workshop page and back
    private static int ShootWorkshop(SmokeSession smoke, MainPanel main)
    {
        if (SnacksEquipment.Instance is not { GameObject.ActiveInHierarchy: true } machine)
        {
            Console.WriteLine("smoke: the workshop shows no snacks machine now; game-workshop-make_zh.png is not shot");
            return 0;
        }

        smoke.Tap(main, "Right");
        smoke.Steps(60);
        var failed = smoke.TapObject(machine.GameObject, "the snacks machine") ? smoke.Expect<MakeProductPanel>("a tap on the snacks machine") : 1;
        failed += smoke.Shot("game-workshop-make_zh.png", 30);
        UIPanelManager.Instance.BackToMainPanel();
        smoke.Tap(main, "Left");
        smoke.Steps(60);
        return failed;
    }

    // a toast: the count of the first dish the crops allow slid to nothing and its make button tapped, which asks to choose how many
    private static int ShootToast(SmokeSession smoke)
    {
        if (UIPanelManager.Instance.GetTopPanel() is not CookingPanel panel
            || panel.dishList.Where(r => r.data is { isLock: false, maxCount: > 0 } && r.Progress != null).OrderBy(r => r.Transform.SiblingIndex).FirstOrDefault() is not { } row)
        {
            Console.WriteLine("smoke: the kitchen has no dish the crops allow; the toast is not shot");
            return 0;
        }

        smoke.TapSlider(row.Progress!, 0);
        smoke.TapObject(row.MakeOneButton?.GameObject, "the first dish's make");
        return smoke.Shot("toast_zh.png", 20);
    }

    // the panel a main-screen button opens, shot once it has settled
    private static int ShootFrom<T>(SmokeSession smoke, MainPanel main, string button, string name)
    {
        smoke.Tap(main, button);
        var failed = smoke.Expect<T>($"the main screen's \"{button}\"");
        return failed + smoke.Shot(name, 40);
    }

    // the same for a button the main screen shows only at some point of the game: none is a line, not a fault
    private static int ShootFromIfShown<T>(SmokeSession smoke, MainPanel main, string button, string name)
    {
        if (main.GameObject.FindChild(button) is not { ActiveInHierarchy: true })
        {
            Console.WriteLine($"smoke: the main screen shows no \"{button}\" now; {name} is not shot");
            return 0;
        }

        var failed = ShootFrom<T>(smoke, main, button, name);
        UIPanelManager.Instance.BackToMainPanel();
        return failed;
    }

    /// <summary>Chooses the language as a player does: the settings, their language button and the language's own button; 0 when it took.</summary>
    public static int Choose(SmokeSession smoke, string code)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (MainPanel.Instance is not { } main || LocalizationSetup.Current is not { } languages)
        {
            Console.WriteLine("smoke: no main panel or no languages to choose from: FAILED");
            return 1;
        }

        var index = languages.Languages.ToList().FindIndex(l => l.Code == code);
        smoke.Tap(main, "TopArea/Setting");
        if (panels.GetTopPanel() is SettingPanel settings)
        {
            smoke.Tap(settings, "Frame/Buttons/Language");
            if (panels.GetTopPanel() is LanguagePanel language && index >= 0)
            {
                smoke.Tap(language, "Frame/List/" + index);
            }
        }

        panels.BackToMainPanel();
        smoke.Steps(10);
        if (languages.CurrentLanguage == code)
        {
            return 0;
        }

        Console.WriteLine($"smoke: the settings did not switch the language to {code} (it is {languages.CurrentLanguage}): FAILED");
        return 1;
    }
}
