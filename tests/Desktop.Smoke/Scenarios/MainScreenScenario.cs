using FarmShop.Engine.Graphics;
using FarmShop.Engine.Localization;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the main screen, its buttons, the settings and the language choice.</summary>
internal static class MainScreenScenario
{
    // the main screen as a player moves through it: counters counting up, the farm and back by its buttons, the settings and the languages
    public static int ShootMainScreen(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        if (SmokeSession.BackToMain("the main screen's shots") is not { } main)
        {
            return 1;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        PlayerData.Money += 12345;
        PlayerData.Star += 5;
        var failed = smoke.Shot("main-counting.png", 6);
        failed += smoke.Shot("main.png", 40);
        smoke.Tap(main, "BottomArea/GoFarm");
        failed += smoke.Shot("main-farm.png", 90);
        smoke.Tap(main, "BottomArea/GoIndoor");
        failed += smoke.Shot("main-back-indoor.png", 90);
        smoke.Tap(main, "Right");
        failed += smoke.Shot("main-workshop.png", 90);
        smoke.Tap(main, "Left");
        failed += smoke.Shot("main-restaurant.png", 90);
        smoke.Tap(main, "TopArea/Setting");
        failed += smoke.Shot("settings.png", 40);
        if (panels.GetTopPanel() is SettingPanel settings)
        {
            smoke.Tap(settings, "Frame/Sound/Switch");
            smoke.Tap(settings, "Frame/Buttons/Language");
            failed += smoke.Shot("language.png", 40);
            if (panels.GetTopPanel() is LanguagePanel language && language.languages.Count > 1)
            {
                var other = language.btnList.FindIndex(b => b != language.currentButton);
                smoke.Tap(language, "Frame/List/" + other);
                failed += smoke.Shot("settings-relabelled.png", 40);
                smoke.Tap(settings, "Frame/Sound/Switch");
                smoke.Tap(settings, "Frame/Close");
                failed += smoke.Shot("main-relabelled.png", 40);
            }
        }
        else
        {
            Console.WriteLine("smoke: the settings button opened no settings: FAILED");
            failed++;
        }

        // the other shots read English until the Chinese ones choose Chinese
        return failed + ChineseScenario.Choose(smoke, LocalizationService.EnglishCode);
    }
}
