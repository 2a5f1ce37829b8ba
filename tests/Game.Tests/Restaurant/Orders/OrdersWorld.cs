using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Restaurant.Orders;

/// <summary>
/// A running game with the workshop built as the main view builds it, the order board at level 0 (two slots), the
/// order forms made ahead and the camera over the workshop. Deliveries take 10 min per slot number, a diamond buys
/// 3 minutes (then 5); products 1 and 2 (price 20 and 50) are open, product 3 needs 1000 stars. Truck 25 is owned at
/// level 0; trucks 26 to 28 are not owned unless a test buys them (26 at level 2 has a 20 % bonus).
/// </summary>
public sealed class OrdersWorld : IDisposable
{
    private readonly IEventQueue previousQueue = EventReporter.Queue;
    private readonly GameDataScope tables;
    private readonly IRandomSource previousRandom = RandomHelper.Source;

    public OrdersWorld(bool tutorialDone = true, IReadOnlyList<float>? royalRates = null)
    {
        tables = new GameDataScope(TablesWith(royalRates ?? [0f]));
        RandomHelper.Source = new SystemRandomSource(7);
        EventReporter.Queue = Events;
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.FinishProductGuide = tutorialDone;
        PlayerData.Star = 200;
        Session.Launch();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        Toaster.Current = Recorder;
        PlayerData.SetEquipmentLevel(OrderForm.ORDER_FORM_INDEX, 0);
        PlayerData.SetEquipmentLevel(25, 0);

        Session.World.Painted();
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Transform.Position = new Vector3(WorkhouseArea.PageWidth, 0, 0);
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        var resources = Session.Host.Resources;
        TipTemplates.Register(resources);
        ItemTemplates.Register(resources);
        OrderTemplates.Register(resources);

        var mainView = new GameObject("MainView");
        WorkhouseArea.Build(mainView.Transform);
        Equipment = Session.Add<EquipmentManager>();
        Session.Host.StepFrames();
        Equipment.RegisterAll(mainView);
        Panels = UIPanelManager.Install([new PanelEntry(typeof(OrderFormPanel), OrderTemplates.PanelPath, MadeAhead: true)]);
        foreach (var _ in Panels.InitAllPanel())
        {
        }

        Session.Host.StepFrames();
        Events.Clear();
    }

    public static GameDataTables TablesWith(IReadOnlyList<float> royalRates) => new()
    {
        Global = new GlobalData
        {
            Workhouse = new WorkhouseGlobals { UnlockStar = 150, RealRateList = royalRates, TransportTime = 10, OederValue = 60, TimePrice = [3, 5] },
            Collection = new CollectionGlobals { TruckRate = 0.3f },
            Common = new CommonGlobals { MaterialRate = [40, 35, 25] },
        },
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [22] = new() { Index = 22 },
            [25] = new() { Index = 25, SpecialParamList = [0, 10, 20] },
            [26] = new() { Index = 26, SpecialParamList = [0, 10, 20] },
            [27] = new() { Index = 27, SpecialParamList = [0] },
            [28] = new() { Index = 28, SpecialParamList = [0] },
        },
        ProductDic = new Dictionary<int, GameProductData>
        {
            [1] = new() { Index = 1, UnlockPrice = [0, 100], UnlockStar = [0, 20], Star = [2, 3], RefPrice = 20 },
            [2] = new() { Index = 2, UnlockPrice = [0, 100], UnlockStar = [0, 20], Star = [4, 6], RefPrice = 50 },
            [3] = new() { Index = 3, UnlockPrice = [0], UnlockStar = [1000], Star = [9], RefPrice = 70 },
        },
        CustomerDic = new Dictionary<int, GameCustomerData> { [1] = new() { Index = 1 } },
    };

    public GameSession Session { get; } = new();

    public HeadlessHost Host => Session.Host;

    public FarmRecorder Recorder { get; }

    public EquipmentManager Equipment { get; }

    public UIPanelManager Panels { get; }

    public MemoryEventQueue Events { get; } = new();

    public OrderFormPanel Forms => Panels.GetPanel<OrderFormPanel>()!;

    public OrderForm Board => (OrderForm)Equipment.GetEquipment(OrderForm.ORDER_FORM_INDEX)!;

    public TruckEquipment Truck(int index) => (TruckEquipment)Equipment.GetEquipment(index)!;

    /// <summary>The toasts shown so far, by text.</summary>
    public IEnumerable<string> Toasts => Recorder.Calls.Where(c => c.StartsWith("toast ", StringComparison.Ordinal));

    /// <summary>Owns a truck at a level.</summary>
    public void Own(int truck, int level) => Truck(truck).UpdateLevel(level, false);

    /// <summary>Taps the board where it hangs and returns the order forms now on top.</summary>
    public OrderFormPanel OpenByBoardTap()
    {
        TapWorld(Board.GameObject);
        return Assert.IsType<OrderFormPanel>(Panels.GetTopPanel());
    }

    /// <summary>Taps an object where it shows on the screen, then lets the panels settle.</summary>
    public void Tap(GameObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    public void TapWorld(GameObject target) => Tap(target);

    /// <summary>Adds the goods of a slot's order to the stock.</summary>
    public static void StockFor(int slot)
    {
        foreach (var (product, count) in PlayerData.GetOrderForm(slot).Products)
        {
            var item = OrderGenerator.ProductItemBase + product;
            PlayerData.AddPublicItems(item, count);
        }
    }

    public static double Now => TimeHelper.GetCurrentTimeInSeconds();

    public void Dispose()
    {
        ItemFlyer.Current = ItemFlyIcons.Instance;
        Toaster.Current = MessageTipsToaster.Instance;
        EventReporter.Queue = previousQueue;
        RandomHelper.Source = previousRandom;
        tables.Dispose();
        Session.Dispose();
    }
}
