using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

/// <summary>
/// A running game with the restaurant of the main view over a small dish table: dish 1 (crop 1 × 2, 60 s, unlock
/// 100 money, upgrades 500 and 900) dish 2 (crop 2 × 1, 30 s, unlock 200 money and 5 stars) and the rare dish 101 (30 diamonds). The equipment
/// manager hands the shelves and the cooking table (level 0, saving no time) to the real store; shelf 1 is owned
/// at level 0 (one row of three) unless the save says otherwise. A restart closes the scene and the save and
/// starts them again over the same file.
/// </summary>
public sealed class KitchenWorld : IDisposable
{
    private readonly List<GameObject> sceneObjects = [];

    public KitchenWorld(int shelfLevel = 0)
    {
        Session.World.WithTables(Tables).Painted();
        MainViewTemplate.Register(Session.Host.Resources);
        EffectTemplates.Register(Session.Host.Resources);
        TipTemplates.Register(Session.Host.Resources);
        ItemTemplates.Register(Session.Host.Resources);
        KitchenTemplates.Register(Session.Host.Resources);
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.SetEquipmentLevel(1, shelfLevel);
        PlayerData.SetEquipmentLevel(CookingTable.EquipmentIndex, 0);
        Manager = Session.Launch();
        Recorder = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Recorder;
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        InventoryPanels.Current = new KitchenInventoryPanels();
        StartScene();
    }

    public static GameDataTables Tables { get; } = ShippedGameData.Tables with
    {
        EquipDic = new Dictionary<int, GameEquipData>(ShippedGameData.Tables.EquipDic)
        {
            [WarehouseManager.EquipmentIndex] = new() { Index = 7, SpecialParamList = [1000], Material = [0] },
            [CookingTable.EquipmentIndex] = ShippedGameData.Tables.EquipDic[CookingTable.EquipmentIndex] with { SpecialParamList = [0, 10, 20] },
        },
        CropDic = new Dictionary<int, GameCropData> { [1] = new() { Index = 1 }, [2] = new() { Index = 2 } },
        DishDic = new Dictionary<int, GameDishData>
        {
            [1] = new() { Index = 1, Name = "Dish1", UnlockPrice = [100, 500, 900], UnlockDiamond = [0, 0, 0], UnlockStar = [0, 0, 0],
                MergeTable = new Dictionary<int, int> { [1] = 2 }, Price = [40, 60, 80], CookTime = 60 },
            [2] = new() { Index = 2, Name = "Dish2", RareValue = 1, UnlockPrice = [200], UnlockDiamond = [0], UnlockStar = [5],
                MergeTable = new Dictionary<int, int> { [2] = 1 }, Price = [30], CookTime = 30 },
            [101] = new() { Index = 101, Name = "Dish101", RareValue = 1, UnlockPrice = [0], UnlockDiamond = [30], UnlockStar = [0],
                MergeTable = new Dictionary<int, int> { [2] = 1 }, Price = [90], CookTime = 30 },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public FarmRecorder Recorder { get; }

    public WarehouseManager Warehouse { get; private set; } = null!;

    public StoreManager Store { get; private set; } = null!;

    public CookingTable Table => (CookingTable)Store.cookingTable!;

    public Shelf Shelf(int index) => Store.shelfList.Single(s => s.index == index);

    public DishManager Dishes { get; private set; } = null!;

    /// <summary>The dish objects in the shelves' slots.</summary>
    public IEnumerable<IShelfDish> DishesOnShelves => Store.shelfList.SelectMany(s => s.layers).SelectMany(l => l.dishes).OfType<IShelfDish>();

    /// <summary>Closes the scene and the save as a quit does, then opens the save and starts the scene again.</summary>
    public void Restart()
    {
        foreach (var go in sceneObjects)
        {
            GameObject.DestroyImmediate(go);
        }

        sceneObjects.Clear();
        Session.Reopen();
        StartScene();
    }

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

    /// <summary>The saved dishes of a shelf, by place (layer × 10 + slot).</summary>
    public static Dictionary<int, int> Saved(int shelf) => PlayerData.GetDishesByShelf(shelf).ToDictionary();

    /// <summary>Puts dish objects of these indexes on the shelves, as the cooking table would.</summary>
    public void FillShelves(params int[] dishIndexes)
    {
        foreach (var index in dishIndexes)
        {
            Assert.True(Store.PutOnShelf(BaseDish.Create(Dishes.dishesRoot, Tables.DishDic[index])!));
        }
    }

    public void Dispose() => Session.Dispose();

    // the managers in the loading's order, started together on the next frame
    private void StartScene()
    {
        var mainView = Resources.Instantiate(MainViewTemplate.Path)!;
        mainView.Name = MainViewTemplate.Path;
        Manager.mainView = mainView;
        var equipment = Session.Add<EquipmentManager>();
        Store = Session.Add<StoreManager>();
        Warehouse = Session.Add<WarehouseManager>();
        Dishes = Session.Add<DishManager>();
        sceneObjects.AddRange([mainView, equipment.GameObject, Store.GameObject, Warehouse.GameObject, Dishes.GameObject]);
        Session.Host.StepFrames();
    }
}
