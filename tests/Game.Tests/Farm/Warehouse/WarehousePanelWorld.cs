using FarmShop.Engine.Core;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Farm.Warehouse;

/// <summary>
/// A running game with an interface canvas, the warehouse panels' templates and a warehouse over a small table:
/// capacities 100, 150, 200 and 300 needing 0, 5, 10 and 20 of each material; a material costs 10 diamonds;
/// crop 1 has the reference price 25, crop 2 the price 5; product 1 the price 120; dish 5 has its skill books.
/// </summary>
public sealed class WarehousePanelWorld : IDisposable
{
    public const int MaterialPrice = 10;

    public WarehousePanelWorld()
    {
        Session.World.WithTables(Tables);
        PlayerData.GuideData.FirstEnterGame = false;
        Manager = Session.Launch();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        TipTemplates.Register(Session.Host.Resources);
        ItemTemplates.Register(Session.Host.Resources);
        WarehousePanelTemplates.Register(Session.Host.Resources);
        Warehouse = Session.Add<WarehouseManager>();
        Session.Host.StepFrames();
        Events.Clear();
    }

    public static GameDataTables Tables { get; } = new()
    {
        Global = new GlobalData { Common = new CommonGlobals { MaterialPrice = MaterialPrice } },
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [WarehouseManager.EquipmentIndex] = new() { Index = 7, SpecialParamList = [100, 150, 200, 300], Material = [0, 5, 10, 20] },
        },
        CropDic = new Dictionary<int, GameCropData>
        {
            [1] = new() { Index = 1, RefPrice = 25 },
            [2] = new() { Index = 2, RefPrice = 5 },
        },
        DishDic = new Dictionary<int, GameDishData> { [5] = new() { Index = 5 } },
        ProductDic = new Dictionary<int, GameProductData> { [1] = new() { Index = 1, RefPrice = 120, UnlockPrice = [0] } },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public FarmRecorder Recorder { get; }

    public WarehouseManager Warehouse { get; }

    public MemoryEventQueue Events => Session.World.Events;

    public UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>The toasts on the canvas now, by text.</summary>
    public IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    /// <summary>Opens a panel and lets its close guard open.</summary>
    public T Open<T>(params object[] list)
        where T : BasePanel
    {
        Panels.PushPanel<T>(list);
        Session.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(Panels.GetTopPanel());
    }

    public static void Stock(int item, int count) => PlayerData.AddPublicItems(item, count - PlayerData.GetPublicItems(item));

    public void Dispose() => Session.Dispose();
}
