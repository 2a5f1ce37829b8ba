using FarmShop.Engine.Core;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

/// <summary>
/// A running game with the kitchen over a small table: dish 1 (crop 1 × 2, 60 s, unlock 100 money, upgrades 500
/// and 900) and dish 2 (crop 2 × 1, 30 s, unlock 200 money and 5 stars); a warehouse, the cooking table at level
/// 0 and a shelf stand-in with room for a given number of dishes.
/// </summary>
public sealed class KitchenWorld : IDisposable
{
    public KitchenWorld()
    {
        Session.World.WithTables(Tables);
        PlayerData.GuideData.FirstEnterGame = false;
        Manager = Session.Launch();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        TipTemplates.Register(Session.Host.Resources);
        ItemTemplates.Register(Session.Host.Resources);
        KitchenTemplates.Register(Session.Host.Resources);
        Warehouse = Session.Add<WarehouseManager>();
        Shelves = Session.Add<ShelfStandIn>();
        var table = new GameObject("CookingTable");
        Table = table.AddComponent<CookingTable>();
        Table.InitEquipment(Tables.EquipDic[CookingTable.EquipmentIndex]);
        Table.UpdateLevel(0, false);
        Dishes = Session.Add<DishManager>();
        InventoryPanels.Current = new KitchenInventoryPanels();
        Session.Host.StepFrames();
    }

    public static GameDataTables Tables { get; } = new()
    {
        EquipDic = new Dictionary<int, GameEquipData>
        {
            [WarehouseManager.EquipmentIndex] = new() { Index = 7, SpecialParamList = [1000], Material = [0] },
            [CookingTable.EquipmentIndex] = new() { Index = 12, SpecialParamList = [0, 10, 20] },
        },
        CropDic = new Dictionary<int, GameCropData> { [1] = new() { Index = 1 }, [2] = new() { Index = 2 } },
        DishDic = new Dictionary<int, GameDishData>
        {
            [1] = new() { Index = 1, Name = "Dish1", UnlockPrice = [100, 500, 900], UnlockDiamond = [0, 0, 0], UnlockStar = [0, 0, 0],
                MergeTable = new Dictionary<int, int> { [1] = 2 }, Price = [40, 60, 80], CookTime = 60 },
            [2] = new() { Index = 2, Name = "Dish2", RareValue = 1, UnlockPrice = [200], UnlockDiamond = [0], UnlockStar = [5],
                MergeTable = new Dictionary<int, int> { [2] = 1 }, Price = [30], CookTime = 30 },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public FarmRecorder Recorder { get; }

    public WarehouseManager Warehouse { get; }

    public ShelfStandIn Shelves { get; }

    public CookingTable Table { get; }

    public DishManager Dishes { get; }

    public UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>The toasts on the canvas now, by text.</summary>
    public IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    public T Open<T>(Action open)
        where T : BasePanel
    {
        open();
        Session.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(Panels.GetTopPanel());
    }

    public void Tap(GameObject target) => Session.Host.Tap(Engine.Hosting.HeadlessHost.ScreenPointOf(target));

    /// <summary>Puts <paramref name="count"/> of crop <paramref name="crop"/> in the warehouse.</summary>
    public void StockCrop(int crop, int count)
    {
        var item = ItemData.GetCropItemIndex(crop);
        PlayerData.AddPublicItems(item, count - PlayerData.GetPublicItems(item));
        Warehouse.restCropCountDictionary[item] = count;
    }

    public void Dispose() => Session.Dispose();
}
