using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Farm.Warehouse;

/// <summary>
/// A running game with a warehouse over a small table: warehouse capacities 100, 150 and 200 with material costs
/// 0, 5 and 10; extension levels adding 10, 20 and 40; collection 12 adding 15 or 25 from 2 or 4 fragments; crops
/// 1 and 2 and the rare crop 101; dish 5 with its skill books; product 1.
/// </summary>
public sealed class WarehouseWorld : IDisposable
{
    /// <summary>Starts the game; <paramref name="beforeStart"/> prepares the save before the warehouse counts it.</summary>
    public WarehouseWorld(Action? beforeStart = null)
    {
        Session.World.WithTables(Tables);
        PlayerData.GuideData.FirstEnterGame = false;
        Manager = Session.Launch();
        Scene = Session.Add<SceneRecorder>();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        Toaster.Current = Recorder;
        InventoryPanels.Current = Recorder;
        beforeStart?.Invoke();
        Warehouse = Session.Add<WarehouseManager>();
        Session.Host.StepFrames();
        Events.Clear();
    }

    public static GameDataTables Tables { get; } = new()
    {
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [WarehouseManager.EquipmentIndex] = new() { Index = 7, SpecialParamList = [100, 150, 200], Material = [0, 5, 10] },
            [WarehouseManager.ExIndex] = new() { Index = 21, SpecialParamList = [10, 20, 40] },
        },
        CropDic = new Dictionary<int, GameCropData>
        {
            [1] = new() { Index = 1 },
            [2] = new() { Index = 2 },
            [101] = new() { Index = 101, RareValue = 1 },
        },
        DishDic = new Dictionary<int, GameDishData> { [5] = new() { Index = 5 } },
        ProductDic = new Dictionary<int, GameProductData> { [1] = new() { Index = 1, UnlockPrice = [0] } },
        CollectionDic = new Dictionary<int, GameCollectionData>
        {
            [12] = new() { Index = 12, Count = [2, 4], Param = [15, 25] },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public SceneRecorder Scene { get; }

    public FarmRecorder Recorder { get; }

    public WarehouseManager Warehouse { get; }

    public MemoryEventQueue Events => Session.World.Events;

    /// <summary>The full-warehouse reports queued so far.</summary>
    public int FullReports => Events.Events.Count(e => e.Name == "仓库已满");

    /// <summary>Sets the stored total and capacity directly, as a warehouse that holds <paramref name="stored"/> units.</summary>
    public void Hold(int stored, int capacity = 100)
    {
        Warehouse.currentCountTotal = stored;
        Warehouse.capacity = capacity;
    }

    public void Dispose() => Session.Dispose();
}
