using System.Numerics;
using FarmShop.Desktop.Backend;
using FarmShop.Desktop.Demo;
using FarmShop.Desktop.Smoke.Scenarios;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Timing;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tester;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// The window smoke run: the engine demo, then the game booted through its loading screen on a new save and played
/// through each feature's screens, every screenshot checked not to be blank. It draws from fixed seeds on a clock
/// that starts at a fixed date and moves a fixed step per frame, and waits for the work on other threads before
/// each frame, so one commit always gives the same screenshots.
/// </summary>
internal static class SmokeRun
{
    /// <summary>The date and time the run's clocks start at.</summary>
    public static readonly DateTime StartUtc = new(2026, 6, 1, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>The seed of every random draw of the run: the game's, and each particle emitter's in the order they are made.</summary>
    public const int RandomSeed = 20260601;

    /// <summary>Frames the game may take to load before the run gives up.</summary>
    public const int LoadingFrames = 900;

    /// <summary>Runs the demo and the game in the window; 0 when every shot and check passed, 1 otherwise.</summary>
    public static int Run(RaylibRenderBackend backend, SettingsStore settings, string folder)
    {
        Directory.CreateDirectory(folder);
        var assets = AssetPaths.FindRoot();
        DesktopApp.InstallText(settings, assets);
        var code = 0;
        using (var demo = Open(backend, settings, assets, folder))
        {
            DemoScene.Build(demo.Host);
            code |= DemoScenario.Run(demo);
        }

        // the demo's language button chose Chinese for the settings the game reads: the game starts as a player who
        // reads English, and its Chinese shots choose the language in its own settings
        if (LocalizationSetup.Current is { } languages)
        {
            languages.CurrentLanguage = LocalizationService.EnglishCode;
        }

        using var game = Open(backend, settings, assets, folder);
        // the game's shots look at a free main view; the tutorial's own shots start a new game of their own
        GameScene.Build(game.Host, BuildMode.Release, skipTutorial: true);
        code |= RunGame(game);
        return code;
    }

    /// <summary>
    /// Runs the game's scenarios without a window or screenshots (<c>--dry</c>), on a host that draws nothing: a quick
    /// look at whether every move still finds its control and every screen opens, where there is no display.
    /// </summary>
    public static int RunDry(SettingsStore settings, string folder)
    {
        Directory.CreateDirectory(folder);
        DesktopLocalization.Install(settings, AssetPaths.FindRoot());
        Seed();
        var host = new HeadlessHost(startUtc: StartUtc);
        DesktopResources.Configure(host.Resources);
        DesktopResources.UseSpriteCache(host.Resources, Environment.GetEnvironmentVariable);
        using var game = new SmokeSession(host, host.SteppedClock, host.Finger, null, folder);
        GameScene.Build(game.Host, BuildMode.Release, skipTutorial: true);
        return RunGame(game);
    }

    // every random source of the run seeded afresh
    private static void Seed()
    {
        RandomHelper.Source = new SystemRandomSource(RandomSeed);
        var seeds = new Random(RandomSeed);
        ParticleEmitter.RandomFactory = () => new Random(seeds.Next());
    }

    // a host on its own stepped clock and simulated finger, drawing into the window, with every random source seeded
    private static SmokeSession Open(RaylibRenderBackend backend, SettingsStore settings, string? assets, string folder)
    {
        Seed();
        var clock = new SteppedClock(StartUtc);
        var finger = new SimulatedInput();
        var host = DesktopApp.MakeHost(clock, finger, backend, settings, assets);
        return new SmokeSession(host, clock, finger, backend, folder);
    }

    // the game's boot to the main view, then each feature's screens; 0 when every shot and check passed
    private static int RunGame(SmokeSession smoke)
    {
        var failed = smoke.Shot("game-loading.png", 60);
        failed += smoke.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true }, LoadingFrames, "the game did not finish loading");
        if (failed > 0)
        {
            return 1;
        }

        var regulars = new GameObject("MetRegulars").AddComponent<MetRegulars>();
        failed += smoke.Shot("game.png", 30);
        var camera = Camera2D.Main!;
        (string Name, Vector3 Position)[] places = [("farm", new(0, -21, -10)), ("farm-right", new(7, -21, -10)), ("workshop", new(11, 0, -10))];
        foreach (var (name, position) in places)
        {
            camera.Transform.Position = position;
            failed += smoke.Shot($"game-{name}.png", 1);
        }

        failed += WorldScenario.ShootFurnished(smoke, camera);
        camera.Transform.Position = GameBoot.IndoorCameraPosition;
        UIPanelManager.Instance.PushPanel<TestPanel>();
        failed += smoke.Shot("game-tester.png", 30);
        (UIPanelManager.Instance.GetTopPanel() as TestPanel)?.ShowContent();
        failed += smoke.Shot("game-content.png", 10);
        failed += FarmScenario.ShootFarm(smoke);
        failed += WarehouseScenario.ShootWarehouse(smoke);
        failed += WorkshopScenario.ShootWorkshop(smoke);
        failed += MainScreenScenario.ShootMainScreen(smoke);
        failed += WorkshopScenario.ShootEquipment(smoke);
        failed += KitchenScenario.ShootKitchen(smoke, camera);
        failed += ShopScenario.ShootShop(smoke);
        failed += TasksScenario.ShootTasks(smoke);
        failed += ChineseScenario.ShootInChinese(smoke);
        failed += OrdersScenario.ShootOrders(smoke, camera);
        failed += AdvertsScenario.ShootAdverts(smoke);
        failed += WorldScenario.ShootWalls(smoke);
        failed += CustomersScenario.ShootCustomerWalk(smoke);
        failed += OnlineScenario.ShootLogin(smoke);
        failed += MainCharacterScenario.ShootMainCharacter(smoke);
        failed += MainCharacterScenario.ShootMainCharacterOutfit(smoke);
        failed += TelevisionScenario.ShootTvGames(smoke);
        GameObject.Destroy(regulars.GameObject);
        failed += CustomersScenario.ShootCustomerVisit(smoke);
        failed += GuideScenario.ShootGuide(smoke);
        failed += CatalogScenario.ShootCatalog(smoke);
        failed += TelevisionScenario.ShootTelevision(smoke);
        failed += CustomersScenario.ShootBusyShop(smoke);
        failed += smoke.Relaunch(ReturningPlayer.AtTheLakes, LoadingFrames);
        failed += AdventureScenario.ShootAdventure(smoke);
        failed += smoke.Relaunch(ReturningPlayer.InTheForest, LoadingFrames);
        failed += AdventureScenario.ShootAdventureMaps(smoke);
        failed += GuideScenario.ShootTutorial(smoke);
        return failed == 0 ? 0 : 1;
    }
}
