using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Bench;

/// <summary>
/// The worst case of painting on first use: right after the first start of a fresh clone (empty picture cache),
/// before any picture was painted ahead, a big panel is opened and paints the pictures it shows on the game thread
/// (side by side with the worker threads) before its first frame. Each iteration boots anew with an empty cache.
/// </summary>
[MemoryDiagnoser]
public class FirstPanelOpenBenchmark
{
    private readonly string? assets = AssetPaths.FindRoot();
    private SaveBenchFolder? folder;
    private SaveBenchFolder? cache;

    /// <summary>The panel opened: the warehouse and the equipment list show the most pictures.</summary>
    [Params("WareHousePanel", "EquipmentPanel")]
    public string Panel { get; set; } = "WareHousePanel";

    /// <summary>Boots the game on a fresh save and an empty cache, to the end of loading.</summary>
    [IterationSetup]
    public void Setup()
    {
        cache = new SaveBenchFolder();
        folder = new SaveBenchFolder();
        PersistentPaths.PersistentDataPath = folder.Path;
        Settings.Use(SettingsStore.InMemory());
        Audio.Use(new SilentAudioRecorder());
        var host = new HeadlessHost(assetsRoot: assets ?? throw new InvalidOperationException("the assets folder was not found"));
        host.Resources.Painter = SpritePainter.Paint;
        host.Resources.PaintedSize = SpritePainter.Measure;
        host.Resources.PaintedCache = new PaintedSpriteCache(cache.Path, SpritePainter.Version);
        var parts = GameBoot.Build(host, new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "", SkipTutorial = true });
        if (!host.StepUntil(() => parts.Manager.IsLoadingEnded, 100_000))
        {
            throw new InvalidOperationException("the loading did not end");
        }
    }

    /// <summary>Closes the save and removes the folders.</summary>
    [IterationCleanup]
    public void Cleanup()
    {
        PlayerData.DisposeDb();
        folder?.Dispose();
        cache?.Dispose();
    }

    /// <summary>Opens the panel as a tap on its button does.</summary>
    [Benchmark]
    public void Open() =>
        UIPanelManager.Instance.PushPanel(Panel == "WareHousePanel" ? typeof(WareHousePanel) : typeof(EquipmentPanel));
}
