using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Farm.Production;

/// <summary>
/// A running game with a warehouse of 100 places and the product manager over a small table: snacks 1 (10 min,
/// free, 5 of crop 1003), snacks 2 (1 min, 3200 money and 160 stars to unlock), jam 3 (10 min); product levels
/// shorten by 0, 20 and 40 %; queue slots 3, 4, 10 for 0, 20, 40 diamonds; a diamond buys 3 minutes, then 5.
/// The product tutorial counts as finished unless a test says otherwise.
/// </summary>
public sealed class ProductionWorld : IDisposable
{
    private readonly IEventQueue previousQueue = EventReporter.Queue;
    private readonly GameDataScope tables = new(Tables);

    public ProductionWorld(bool tutorialDone = true)
    {
        EventReporter.Queue = Events;
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.FinishProductGuide = tutorialDone;
        Manager = Session.Launch();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        Toaster.Current = Recorder;
        Warehouse = Session.Add<WarehouseManager>();
        Products = Session.Add<ProductManager>();
        Session.Host.StepFrames();
        Warehouse.capacity = 100;
        Warehouse.currentCountTotal = 0;
        Events.Clear();
    }

    public static GameDataTables Tables { get; } = new()
    {
        Global = new GlobalData
        {
            Workhouse = new WorkhouseGlobals
            {
                UnlockStar = 150,
                EquipWaitQueue = [3, 4, 10],
                EquipWaitPrice = [0, 20, 40],
                ProductTime = [0, 20, 40],
                TimePrice = [3, 5],
            },
        },
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [WarehouseManager.EquipmentIndex] = new() { Index = 7, SpecialParamList = [100] },
            [ProductMachinePieces.SnacksIndex] = new() { Index = 29, Name = "Equip29_Name" },
            [ProductMachinePieces.JamIndex] = new() { Index = 30, Name = "Equip30_Name" },
        },
        CropDic = new Dictionary<int, GameCropData> { [3] = new() { Index = 3 } },
        ProductDic = new Dictionary<int, GameProductData>
        {
            [1] = new() { Index = 1, ProductionType = ProductEquipmentType.Snack, UnlockPrice = [0, 3300, 5600], UnlockStar = [0, 20, 40], ItemIndex = [1003], ItemCount = [5], Star = [2, 3, 4], MakeTime = 10 },
            [2] = new() { Index = 2, ProductionType = ProductEquipmentType.Snack, UnlockPrice = [3200, 6600], UnlockStar = [160, 220], ItemIndex = [1003], ItemCount = [1], Star = [2, 3], MakeTime = 1 },
            [3] = new() { Index = 3, ProductionType = ProductEquipmentType.Jam, UnlockPrice = [0, 100], UnlockStar = [0, 10], MakeTime = 10 },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; private set; }

    public FarmRecorder Recorder { get; }

    public WarehouseManager Warehouse { get; }

    public ProductManager Products { get; }

    public MemoryEventQueue Events { get; } = new();

    /// <summary>The server clock now, whole seconds.</summary>
    public static long Now => (long)TimeHelper.GetServerTime();

    /// <summary>Stores a machine's record before the machine loads it.</summary>
    public static void Store(ProductEquipmentType type, int current, long start, params int[] waiting)
    {
        var record = PlayerData.GetProductEquipment(type);
        record.curProductIndex = current;
        record.startMakeTime = start.ToString(CultureInfo.InvariantCulture) + ".25";
        record.waitQueue = [.. waiting];
        PlayerData.UpdateProductEquipmentData(record);
    }

    /// <summary>Stores a machine's record with a raw start text.</summary>
    public static void StoreStart(ProductEquipmentType type, int current, string start)
    {
        var record = PlayerData.GetProductEquipment(type);
        record.curProductIndex = current;
        record.startMakeTime = start;
        PlayerData.UpdateProductEquipmentData(record);
    }

    /// <summary>Puts a machine of the index into the scene as the workshop does, owned, and sets it up from the save.</summary>
    public BaseProductEquipment Machine(int index = ProductMachinePieces.SnacksIndex)
    {
        PlayerData.SetEquipmentLevel(index, 0);
        var machine = ProductMachinePieces.Attach(new GameObject("Machine" + index), index);
        machine.InitEquipment(GameData.EquipDic[index]);
        return machine;
    }

    /// <summary>The machine's record as the save holds it now.</summary>
    public static ProductEquipment Saved(ProductEquipmentType type) => PlayerData.GetProductEquipment(type);

    public void Dispose()
    {
        ItemFlyer.Current = ItemFlyIcons.Instance;
        Toaster.Current = MessageTipsToaster.Instance;
        EventReporter.Queue = previousQueue;
        tables.Dispose();
        Session.Dispose();
    }
}
