using FarmShop.Desktop.Backend;
using FarmShop.Desktop.Backend.FontFiles;
using FarmShop.Desktop.Demo;
using FarmShop.Desktop.Smoke;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Hosting;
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
    /// <summary>Runs the game (or the smoke test) and returns the exit code.</summary>
    public static int Run(DesktopOptions options, SettingsStore settings)
    {
        using var backend = new RaylibRenderBackend("Farm Shop");
        using var audio = RaylibAudioBackend.Open();
        Audio.Use(audio);
        try
        {
            return RunFrames(options, settings, backend);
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
        var host = MakeHost(new RealClock(), backend, settings, assets);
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
        var stepped = options.SmokeFolder != null ? new SteppedClock() : null;
        IClock clock = stepped != null ? stepped : new RealClock();
        var assets = AssetPaths.FindRoot();
        var host = MakeHost(clock, backend, settings, assets);
        InstallText(settings, assets);
        Game.Frame.Platform.AppInfo.OpenUrl = DesktopBrowser.Open;

        // the game is the default scene; --demo (and the smoke test, before the game's own run) shows the engine demo
        if (options.Demo || stepped != null)
        {
            DemoScene.Build(host);
        }
        else
        {
            GameScene.Build(host, options.Mode);
        }

        if (stepped != null)
        {
            var code = SmokeRun.Run(host, stepped, backend, options.SmokeFolder!);
            host.Quit();
            var gameClock = new SteppedClock();
            var game = MakeHost(gameClock, backend, settings, assets);
            // the game's shots look at a free main view; the tutorial's own shots start a new game of their own
            GameScene.Build(game, options.Mode, skipTutorial: true);
            code |= SmokeRun.RunGame(game, gameClock, backend, options.SmokeFolder!);
            game.Quit();
            return code;
        }

        Raylib.SetTargetFPS(60);
        var window = new WindowEvents(host);
        while (!Raylib.WindowShouldClose() && !GameScene.QuitAsked)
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

        host.Quit();
        return GameScene.ExitCode;
    }

    private static GameHost MakeHost(IClock clock, RaylibRenderBackend backend, SettingsStore settings, string? assets)
    {
        var host = new GameHost(clock, new RaylibInputSource(backend), backend, assets);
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
    private static void InstallText(SettingsStore settings, string? assets)
    {
        DesktopFonts.Install();
        DesktopLocalization.Install(settings, assets);
    }
}
