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
/// The loading work of one start, headless with the full game data: from the main scene's creation to the game
/// manager's loading end, without the loading screen's minimum time, on a fresh save. With a warm cache (every
/// start after the first) the pictures are read from the painted-picture cache; with a cold one (the first start
/// after a fresh clone or a change to the painters) every picture is painted and written to the cache. The budget
/// is 500 ms for the warm start; the cold one stays under the loading screen's minimum time of 2 s.
/// </summary>
[MemoryDiagnoser]
public class LoadingBenchmark
{
    private readonly string? assets = AssetPaths.FindRoot();
    private SaveBenchFolder? folder;
    private SaveBenchFolder? cache;

    /// <summary>Whether the painted-picture cache was filled by an earlier start.</summary>
    [Params(true, false)]
    public bool WarmCache { get; set; } = true;

    /// <summary>One start fills the cache that the warm starts read.</summary>
    [GlobalSetup]
    public void FillCache()
    {
        cache = new SaveBenchFolder();
        if (WarmCache)
        {
            Setup();
            LoadToMainView();
            Cleanup();
        }
    }

    /// <summary>Removes the cache.</summary>
    [GlobalCleanup]
    public void RemoveCache() => cache?.Dispose();

    /// <summary>A fresh persistent folder and settings for each start, as on a first launch; an empty cache for a cold start.</summary>
    [IterationSetup]
    public void Setup()
    {
        if (!WarmCache && cache != null)
        {
            cache.Dispose();
            cache = new SaveBenchFolder();
        }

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
        host.Resources.PaintedSize = SpritePainter.Measure;
        host.Resources.PaintedCache = cache == null ? null : new PaintedSpriteCache(cache.Path, SpritePainter.Version);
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
