using System.Diagnostics;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>Boots the release game headless on a fresh save in its own folder, for the frame benchmarks.</summary>
internal static class BootedGame
{
    /// <summary>The host after loading ended and the first entry was left behind; the folder holds the save.</summary>
    public static HeadlessHost Boot(SaveBenchFolder folder)
    {
        PersistentPaths.PersistentDataPath = folder.Path;
        Settings.Use(SettingsStore.InMemory());
        Audio.Use(new SilentAudioRecorder());
        var host = new HeadlessHost(assetsRoot: AssetPaths.FindRoot() ?? throw new InvalidOperationException("the assets folder was not found"));
        var parts = GameBoot.Build(host, new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "", SkipTutorial = true });
        var limit = Stopwatch.StartNew();
        while (!parts.Manager.IsLoadingEnded)
        {
            host.StepFrames();
            if (limit.Elapsed > TimeSpan.FromSeconds(30))
            {
                throw new InvalidOperationException("the loading did not end");
            }
        }

        PlayerData.GuideData.FirstEnterGame = false;
        return host;
    }
}
