using FarmShop.Desktop.Backend;
using FarmShop.Desktop.Backend.FontFiles;
using FarmShop.Desktop.Demo;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Timing;
using FarmShop.Game.Frame;
using Raylib_cs;

namespace FarmShop.Desktop;

/// <summary>Opens the window, builds the first scene and runs frames until the window closes.</summary>
internal static class DesktopApp
{
    /// <summary>Runs the game and returns the exit code.</summary>
    public static int Run(DesktopOptions options, SettingsStore settings) => InWindow(backend => RunFrames(options, settings, backend));

    /// <summary>Opens the window and the sound device, runs <paramref name="run"/> in them and closes both; returns its exit code.</summary>
    public static int InWindow(Func<RaylibRenderBackend, int> run)
    {
        using var backend = new RaylibRenderBackend("Farm Shop");
        using var audio = RaylibAudioBackend.Open();
        Audio.Use(audio);
        try
        {
            return run(backend);
        }
        finally
        {
            // the device closes with the backend; later sounds go nowhere
            Audio.Use(new SilentAudioRecorder());
        }
    }

    /// <summary>
    /// Opens the window only to say why the game cannot start, for a start refused before there is a data folder (and
    /// so no log file a player would find); returns <see cref="GameScene.NoDataFolderExitCode"/> once it is closed.
    /// </summary>
    public static int RunRefusal(StartRefusal refusal)
    {
        using var backend = new RaylibRenderBackend("Farm Shop");
        var settings = SettingsStore.InMemory();
        var assets = AssetPaths.FindRoot();
        var host = MakeHost(new RealClock(), new RaylibInputSource(backend), backend, settings, assets);
        InstallText(settings, assets);
        GameScene.BuildRefusal(refusal, term => LocalizationSetup.Current?.Translate(term) ?? term, GameScene.NoDataFolderExitCode);
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose() && !GameScene.QuitAsked)
        {
            host.Step();
        }

        host.Quit();
        return GameScene.NoDataFolderExitCode;
    }

    private static int RunFrames(DesktopOptions options, SettingsStore settings, RaylibRenderBackend backend)
    {
        var assets = AssetPaths.FindRoot();
        var host = MakeHost(new RealClock(), new RaylibInputSource(backend), backend, settings, assets);
        InstallText(settings, assets);
        Game.Frame.Platform.AppInfo.OpenUrl = DesktopBrowser.Open;

        // the game is the default scene; --demo shows the engine demo
        if (options.Demo)
        {
            DemoScene.Build(host);
        }
        else
        {
            GameScene.Build(host, options.Mode);
        }

        Raylib.SetTargetFPS(60);
        var window = new WindowEvents(host);

        // a signal to end (a shutdown, a terminal closing, Ctrl+C) quits as closing the window does
        using var signals = QuitSignals.Listen();
        while (!Raylib.WindowShouldClose() && !GameScene.QuitAsked && !signals.Requested)
        {
            window.Poll();
            if (window.Minimised)
            {
                // nothing to draw: keep the window alive and idle until it is restored
                Raylib.PollInputEvents();
                Audio.Backend.Update();
                Raylib.WaitTime(0.05);
                continue;
            }

            host.Step();
        }

        if (signals.RequestedBy is { } signal)
        {
            Engine.Logging.Log.Info("The game closes: " + signal);
        }

        host.Quit();
        return GameScene.ExitCode;
    }

    /// <summary>A host drawing into the window, with the window's resources, sprite cache, sound and raster scale.</summary>
    public static GameHost MakeHost(IClock clock, IInputSource input, RaylibRenderBackend backend, SettingsStore settings, string? assets)
    {
        var host = new GameHost(clock, input, backend, assets);
        Engine.Input.Input.Clipboard = new RaylibClipboard();
        DesktopResources.Configure(host.Resources);
        DesktopResources.UseSpriteCache(host.Resources, Environment.GetEnvironmentVariable);
        host.FrameEnded += settings.Flush;
        host.AddSystem(new AudioFrameSystem());
        var raster = new RasterScaleSystem(() => backend.CurrentLetterbox().Scale);
        raster.Update(host.FrameTime);
        host.AddSystem(raster);
        return host;
    }

    /// <summary>Real fonts, and texts in the player's language.</summary>
    public static void InstallText(SettingsStore settings, string? assets)
    {
        DesktopFonts.Install();
        DesktopLocalization.Install(settings, assets);
    }
}
