using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Widgets;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Boot;

/// <summary>
/// Builds the main scene in a host's scene: the templates the game provides, the localisation, the camera
/// looking at the restaurant, the build mode, the game manager (which opens the save as it is created), the
/// sound, the canvases "UIBgCanvas" and "Canvas", and the loading screen with its presenter and updater,
/// which load the game over the next frames.
/// </summary>
public static class GameBoot
{
    /// <summary>Where the camera stands indoors.</summary>
    public static readonly Vector3 IndoorCameraPosition = new(0, 0, -10);

    /// <summary>The sorting order of the interface canvas; the background canvas lies below it.</summary>
    public const int CanvasOrder = 10;

    /// <summary>Registers every template the features provide.</summary>
    public static void RegisterTemplates(ResourceRegistry resources)
    {
        GameFeatures.Registry.RegisterTemplates(resources);
    }

    /// <summary>Builds the main scene in the host's scene; the loading starts on the next frame.</summary>
    public static MainSceneParts Build(GameHost host, GameBootOptions? options = null)
    {
        options ??= new GameBootOptions();
        host.Install();
        RegisterTemplates(host.Resources);
        InstallLocalization(host, options.Localization);

        // the loading screen shows at once: its pictures are painted side by side before it is built
        SpritePreloader.PaintAsync(host.Resources, LoadingPanelTemplate.Pictures).Wait();
        GameManagerLinks.Reports ??= new StartupReports();
        EventReporter.Context = new SavedReportContext();

        var camera = new GameObject("Main Camera").AddComponent<Camera2D>();
        camera.Transform.Position = IndoorCameraPosition;
        camera.Background = Color.FromBytes(0xFF, 0xE7, 0xBF);
        camera.GameObject.AddComponent<UIFit>().camera = camera;
        new GameObject("TestManager").AddComponent<TestManager>().Mode = options.Mode;
        OnlineFeature.Install(options.Online ?? OnlineSettings.Read(), options.Mode == BuildMode.Release);
        OnlineFeature.InstallNotifications(PersistentPaths.PersistentDataPath, options.Notifier);
        S3Manager.SaveReload = new MainSceneReload(host, options);
        if (options.SkipTutorial is { } skip)
        {
            GameManager.EndFirstEntryOnLoad = skip;
        }

        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        OnlineFeature.Start();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        MainPanel.QuitGame = options.Quit;

        var background = UiBuild.Canvas("UIBgCanvas", 0).Build();
        var canvas = UiBuild.Canvas("Canvas", CanvasOrder).Build();
        TesterButton.Create(canvas.Transform);

        var updaterObject = new GameObject("UpdatePresenter");
        var updater = updaterObject.AddComponent<Updater>();
        updater.Service = options.UpdateService;
        updater.Options = new UpdaterOptions
        {
            BaseUrl = options.ContentServer ?? UpdaterOptions.ContentServerFromSettings(),
            SaveFolder = options.UpdateFolder,

            // the assets shipped beside the game are copied in first when they are newer than the update folder's
            PackagedFolder = options.PackagedFolder ?? host.Resources.AssetsRoot,
            MaxUpdateBytes = UpdaterOptions.MaxUpdateBytesFromSettings(),
            ReleaseMode = TestManager.IsReleaseMode,
            AppVersionCode = AppInfo.GetAppVersionCode(),
            Translate = GameManagerLinks.Translate,
            Quit = options.Quit,
            OpenStore = AppInfo.OpenStore,
        };
        var presenter = updaterObject.AddComponent<UpdatePresenter>();
        presenter.MinimumShowTime = options.MinimumShowTime;
        presenter.Managers = options.Managers ?? SceneManagers.All;
        presenter.BeforeGameData = FloorFeature.InitGrid;
        presenter.MainViewPath = MainViewTemplate.Path;
        presenter.MainViewPictures = MainViewTemplate.Pictures;
        presenter.IsReleaseMode = () => TestManager.IsReleaseMode;
        var loading = LoadingPanelTemplate.Build(canvas.Transform, presenter);
        return new MainSceneParts(camera, manager, canvas, background, loading, presenter, updater);
    }

    // texts come from the tables of the assets folder unless the host installed its own localisation
    private static void InstallLocalization(GameHost host, LocalizationService? given)
    {
        var service = given ?? LocalizationSetup.Current;
        if (service == null)
        {
            var folder = host.Resources.AssetsRoot == null ? null : Path.Combine(host.Resources.AssetsRoot, "Localization");
            if (folder == null || !Directory.Exists(folder))
            {
                Log.Warning("GameBoot: there are no localisation tables; texts show their terms.");
                return;
            }

            service = LocalizationService.FromFolder(folder, new SwitchApplyingLanguageStore(new SettingsLanguageStore(Settings.Current)));
        }

        if (service != LocalizationSetup.Current)
        {
            LocalizationSetup.Install(service);
        }

        GameManagerLinks.Localization = service;
    }
}
