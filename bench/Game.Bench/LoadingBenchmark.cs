using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Bench;

/// <summary>
/// The loading work of one start, headless with the full game data and every sprite painted: from the main
/// scene's creation to the game manager's loading end, without the loading screen's minimum time. The budget
/// is 500 ms.
/// </summary>
[MemoryDiagnoser]
public class LoadingBenchmark
{
    private readonly string? assets = AssetPaths.FindRoot();
    private SaveBenchFolder? folder;

    /// <summary>A fresh persistent folder and settings for each start, as on a first launch.</summary>
    [IterationSetup]
    public void Setup()
    {
        folder = new SaveBenchFolder();
        PersistentPaths.PersistentDataPath = folder.Path;
        Settings.Use(SettingsStore.InMemory());
        Audio.Use(new SilentAudioRecorder());
    }

    /// <summary>Closes the save and removes the folder.</summary>
    [IterationCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
        folder?.Dispose();
    }

    /// <summary>
    /// Boots the main scene and steps frames until loading has ended; returns the frames it took. Frames that
    /// only wait for the pictures painted on worker threads are short, so their number varies.
    /// </summary>
    [Benchmark]
    public int LoadToMainView()
    {
        var host = new HeadlessHost(assetsRoot: assets ?? throw new InvalidOperationException("the assets folder was not found"));
        host.Resources.Painter = SpritePainter.Paint;
        var parts = GameBoot.Build(host, new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        var frames = 0;
        var limit = Stopwatch.StartNew();
        while (!parts.Manager.IsLoadingEnded)
        {
            host.StepFrames();
            frames++;
            if (limit.Elapsed > TimeSpan.FromSeconds(30))
            {
                throw new InvalidOperationException("the loading did not end");
            }
        }

        return frames;
    }
}
