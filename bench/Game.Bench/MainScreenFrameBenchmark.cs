using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>
/// One headless frame of the main screen over the restaurant after loading: the main panel with its counters counting
/// up (the money rises every 30 frames), its red dots, the world and its decorations. The budget is 0.5 ms a frame and
/// no allocation in steady state; the memory diagnoser shows what a frame still allocates.
/// </summary>
[MemoryDiagnoser]
public class MainScreenFrameBenchmark
{
    private SaveBenchFolder? folder;
    private HeadlessHost? host;
    private int frame;

    /// <summary>Boots the game on a fresh save and lets the main screen settle.</summary>
    [GlobalSetup]
    public void Boot()
    {
        folder = new SaveBenchFolder();
        PersistentPaths.PersistentDataPath = folder.Path;
        Settings.Use(SettingsStore.InMemory());
        Audio.Use(new SilentAudioRecorder());
        host = new HeadlessHost(assetsRoot: AssetPaths.FindRoot() ?? throw new InvalidOperationException("the assets folder was not found"));
        var parts = GameBoot.Build(host, new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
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
        host.StepFrames(600);
    }

    /// <summary>Closes the save and removes the folder.</summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
        folder?.Dispose();
    }

    /// <summary>One frame; every 30th gives the money counter something to count up to.</summary>
    [Benchmark]
    public void Frame()
    {
        if (++frame % 30 == 0)
        {
            PlayerData.Money += 10;
        }

        host!.StepFrames();
    }
}
