using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Farm.Crops;

/// <summary>
/// A running game with the farm of the main view, a warehouse of 100 places and a crop manager over a small
/// table: the hen house (crop 1, capacity 100), crop 3 (capacity 20, 120 s a unit, extra crop 5) and crop 5
/// (capacity 12, 10 s a unit, 200 stars to unlock). Speed-ups run three times as fast for 300 s.
/// </summary>
public sealed class CropWorld : IDisposable
{
    private readonly GameDataScope tables = new(Tables);

    public CropWorld(Action? beforeStart = null)
    {
        PlayerData.GuideData.FirstEnterGame = false;
        beforeStart?.Invoke();
        Manager = Session.Launch();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        new GameObject("Camera").AddComponent<Camera2D>();
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        TipTemplates.Register(Session.Host.Resources);
        ItemTemplates.Register(Session.Host.Resources);
        EffectTemplates.Register(Session.Host.Resources);
        CropTemplates.Register(Session.Host.Resources);
        var view = new GameObject(MainViewTemplate.Path);
        FarmArea.Build(view.Transform);
        Manager.mainView = view;
        Warehouse = Session.Add<WarehouseManager>();
        Crops = Session.Add<CropManager>();
        Session.Host.StepFrames();
    }

    public static GameDataTables Tables { get; } = new()
    {
        Global = new GlobalData { Farm = new FarmGlobals { FastTimes = 3, FastDuration = 300, CropRequireStarParam = 5 } },
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [WarehouseManager.EquipmentIndex] = new() { Index = 7, SpecialParamList = [100, 150] },
        },
        CropDic = new Dictionary<int, GameCropData>
        {
            [1] = new() { Index = 1, CapacityList = [100, 120], GrowthTime = [60, 50], PriceList = [0, 500], StarList = [0, 4] },
            [3] = new()
            {
                Index = 3, CapacityList = [20, 25, 30, 35], GrowthTime = [120, 110, 100, 90], PriceList = [0, 100, 200, 300],
                StarList = [1, 2, 3, 4], RequireStar = 10, ExtraIndex = 5, ExtraRate = 1,
            },
            [5] = new() { Index = 5, CapacityList = [12], GrowthTime = [10], PriceList = [50], StarList = [5], RequireStar = 200 },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public FarmRecorder Recorder { get; }

    public WarehouseManager Warehouse { get; }

    public CropManager Crops { get; }

    public BaseCrop Plot(int index) => Crops.cropDic[index];

    /// <summary>Saves a plot as unlocked at a level with a count, its clock started <paramref name="grownAgo"/> seconds back.</summary>
    public static void Unlock(int index, int level, int count = 0, double grownAgo = 0)
    {
        while (PlayerData.GetCropLevel(index) < level)
        {
            PlayerData.AddCropLevel(index);
        }

        PlayerData.AddCropNumber(index, count);
        PlayerData.SetCropGrowthStartTime(index);
        PlayerData.ChangeCropGrowthStartTime(index, grownAgo);
    }

    /// <summary>Fills the warehouse with crop 1 until <paramref name="free"/> places are left.</summary>
    public void LeaveFree(int free)
    {
        ItemInventory.AddItems(ItemData.GetCropItemIndex(1), Warehouse.FreeSpace - free, effluence: true);
        Assert.Equal(free, Warehouse.FreeSpace);
    }

    /// <summary>The bullet lines on the canvas now, by text.</summary>
    public static List<string> Bullets => [.. GameObject.Find("Canvas")!.GetComponentsInChildren<FarmShop.Engine.Ui.Text.Text>()
        .Where(t => t.GameObject.Name.StartsWith("Bullet", StringComparison.Ordinal)).Select(t => t.Value)];

    /// <summary>Lets every harvest flight land.</summary>
    public void Land() => Session.Host.StepSeconds(ItemFly.AnimationTime + 0.2);

    public void Dispose()
    {
        ItemFlyer.Current = ItemFlyIcons.Instance;
        tables.Dispose();
        Session.Dispose();
    }
}
