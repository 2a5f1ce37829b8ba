using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Transitions;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// Builds the map of a trip and keeps its state while the player is on it: two to five cells on a grid of three by
/// three, the start at the bottom middle (cell 2); the loot spread over the cells, 2 or 3 of its crops as targets, the
/// animal baby, the cell the player stands on and what was collected. The lists live on between trips and are
/// rebuilt by the next map. The trip under way is kept in the save, so a closed game resumes it.
/// </summary>
public sealed partial class AdventureMapManager : Component
{
    /// <summary>The power of entering a cell not yet walked.</summary>
    public const int mapUsePower = 2;

    /// <summary>The cell every trip starts on.</summary>
    public const int StartMapIndex = AdventureCells.StartMapIndex;

    /// <summary>How long the camera takes from cell to cell.</summary>
    public const float MoveTime = 1.5f;

    /// <summary>The half height of the view while on a map, so that one cell fills the screen.</summary>
    public const float MapViewSize = 9f;

    /// <summary>Where the map lies under the main view's "Adventure" holder, far from the shop and the farm.</summary>
    public static readonly Vector3 MapOrigin = new(50, 0, 0);

    /// <summary>The cells of the current map, in the order built.</summary>
    public List<BaseMap> maps = [];

    /// <summary>The map's root object.</summary>
    public GameObject? mapRoot;

    /// <summary>The cell the player stands on.</summary>
    public BaseMap? currentMap;

    /// <summary>Cell index → the items still lying on that cell.</summary>
    public Dictionary<int, List<AdventureItemData>> adventureItemDic = [];

    /// <summary>The target crops of the map, each asking for every unit of that crop on the map.</summary>
    public List<AdventureItemData> targetAdventureList = [];

    /// <summary>What has been collected, one entry per item index with the summed count.</summary>
    public List<AdventureItemData> adventureItemDataList = [];

    /// <summary>The animal baby of the map, at most one, until its dialogue has run.</summary>
    public List<AdventureItemData> animalBabyList = [];

    /// <summary>The map being walked.</summary>
    public AdventureMapType mapType;

    /// <summary>On the lakes: 1 when the lake lies on the left (cells 1 and 4), 0 on the right (cells 3 and 6).</summary>
    public int lakeSide;

    private float viewSizeBefore;
    private bool moving;

    // the trip shown was ended: its map stays until the fade home, but the save keeps it no more
    private bool tripEnded;

    /// <summary>The scene's map manager, found on first use and cached.</summary>
    public static AdventureMapManager? Instance => SceneLookup<AdventureMapManager>.Instance;

    /// <summary>
    /// Builds a map of <paramref name="type"/>: the cells, the lake, the items and the baby; then hides the main panel
    /// and, at the middle of a white fade, shows the map with the player on cell 2 and opens the map panel.
    /// </summary>
    public void CreateAdventureMap(AdventureMapType type)
    {
        maps.Clear();
        adventureItemDataList = [];
        animalBabyList = [];
        mapType = type;
        var cells = new List<int> { 2, 5 };
        switch (type)
        {
            case AdventureMapType.Forest:
                cells.Add(8);
                cells.AddRange(RandomHelper.RandomList<int>([4, 6, 7, 9], 2));
                break;
            case AdventureMapType.Lakes:
                lakeSide = RandomHelper.Source.Range(0, 2);
                cells.AddRange(lakeSide == 1 ? [1, 4] : [3, 6]);
                break;
        }

        BuildMaps(type, cells);
        PlaceItems(type);
        PlaceAnimalBaby(type);
        SaveTrip();
        ShowMap(StartMapIndex, [StartMapIndex]);
        EventReporter.ReportSceneShow(SceneNames.Adventure);
    }

    /// <summary>
    /// Puts a new copy of the item's template under <paramref name="parent"/> at the local point and sets it up. A
    /// kind or crop without a template of its own gets the plain item of its kind, with one log line.
    /// </summary>
    public AdventureItem? CreateOneItem(AdventureItemData itemData, Vector3 position, Transform parent)
    {
        var path = AdventureTemplates.ItemPath(itemData);
        var go = EngineResources.Instantiate(path, parent);
        if (go == null)
        {
            Log.Warning($"AdventureMapManager: the item template {path} is missing; {itemData} lies as a plain item.");
            go = AdventureTemplates.BuildPlainItem(itemData);
            go.Transform.SetParent(parent);
        }

        go.Transform.LocalPosition = position;
        var item = go.GetComponent<AdventureItem>() ?? go.AddComponent<AdventureItem>();
        item.InitItem(itemData);
        return item;
    }

#pragma warning disable IDE1006 // the map's own names for the neighbour questions, which the panel calls
    /// <summary>Whether the map has a cell next to the current one in <paramref name="direction"/>.</summary>
    public bool isHaveMapItem(MapMoveDirection direction) =>
        currentMap != null && AdventureCells.HasNeighbour(CellIndices, currentMap.index, direction);

    /// <summary>The cell next to the current one in <paramref name="direction"/>, or none.</summary>
    public BaseMap? getNextMapItem(MapMoveDirection direction) =>
        currentMap != null && AdventureCells.Neighbour(currentMap.index, direction) is int next ? Cell(next) : null;
#pragma warning restore IDE1006

    /// <summary>
    /// Moves the camera to the neighbouring cell in 1.5 s; when it arrives that cell is the current one, walked,
    /// and the panel refreshes its buttons and its cleared check. A move towards no cell, or during a move, is refused.
    /// </summary>
    public bool Move(MapMoveDirection direction)
    {
        var next = getNextMapItem(direction);
        var camera = Camera2D.Main;
        if (next == null || currentMap == null || moving)
        {
            Log.Info($"AdventureMapManager: no move {direction} from cell {currentMap?.index}; the player stays.");
            return false;
        }

        moving = true;
        Frame.Sound.SoundManager.Instance?.PlayDish();
        var arrive = () =>
        {
            moving = false;
            SetCurrentMap(next);
        };
        if (camera == null)
        {
            arrive();
            return true;
        }

        var step = direction switch
        {
            MapMoveDirection.Top => new Vector3(0, currentMap.height, 0),
            MapMoveDirection.Left => new Vector3(-currentMap.width, 0, 0),
            MapMoveDirection.Right => new Vector3(currentMap.width, 0, 0),
            _ => new Vector3(0, -currentMap.height, 0),
        };
        camera.Transform.MoveTo(camera.Transform.Position + step, MoveTime).SetEase(Engine.Tweening.Ease.Linear)
            .SetDelay(RandomHelper.Source.Range(0f, 0.15f)).SetTarget(this).OnComplete(arrive);
        return true;
    }

    /// <summary>
    /// Records a collection: added to the collected entry of its index (or appended), taken off its cell, and the
    /// panel's target row shows the collected count.
    /// </summary>
    public void CollectAdventureItem(AdventureItemData itemData, int mapItemIndex)
    {
        var collected = adventureItemDataList.Find(d => d.itemIndex == itemData.itemIndex);
        if (collected != null)
        {
            collected.count += itemData.count;
        }
        else
        {
            adventureItemDataList.Add(itemData);
            collected = itemData;
        }

        RemoveItem(itemData, mapItemIndex);
        AdventureViews.Map?.UpdateTargetProgress(itemData.itemIndex, collected.count);
    }

    /// <summary>Takes an item off its cell's list (a chest once its contents are collected).</summary>
    public void RemoveItem(AdventureItemData itemData, int mapItemIndex)
    {
        if (adventureItemDic.TryGetValue(mapItemIndex, out var list))
        {
            list.Remove(itemData);
        }

        SaveTrip();
    }

    /// <summary>Takes the baby off the map once its dialogue has run.</summary>
    public void RemoveBaby(AdventureItemData baby)
    {
        animalBabyList.Remove(baby);
        SaveTrip();
    }

    /// <summary>Every cell is empty and no baby is left.</summary>
    public bool IsAllAdventureItemCollected() => adventureItemDic.Values.All(l => l.Count == 0) && animalBabyList.Count == 0;

    /// <summary>Every target has a collected entry of its index with at least its count.</summary>
    public bool IsAllTargetAdventureItemCollected() =>
        targetAdventureList.All(t => adventureItemDataList.Any(c => c.itemIndex == t.itemIndex && c.count >= t.count));

    /// <summary>The current cell is empty.</summary>
    public bool IsCurrentMapCollected() => CurrentMapRestCollectedCount() == 0;

    /// <summary>How many items still lie on the current cell.</summary>
    public int CurrentMapRestCollectedCount() =>
        currentMap != null && adventureItemDic.TryGetValue(currentMap.index, out var list) ? list.Count : 0;

    /// <summary>The current cell's index.</summary>
    public int GetIndex() => currentMap?.index ?? 0;

    /// <summary>Destroys the map and ends the trip kept in the save; the view returns to its usual size.</summary>
    public void DestroyAdventureMap()
    {
        if (mapRoot != null)
        {
            GameObject.Destroy(mapRoot);
            mapRoot = null;
        }

        maps.Clear();
        currentMap = null;
        moving = false;
        if (viewSizeBefore > 0 && Camera2D.Main is { } camera)
        {
            camera.OrthographicSize = viewSizeBefore;
            viewSizeBefore = 0;
        }

        ClearTrip();
    }

    private IReadOnlyCollection<int> CellIndices => [.. maps.Select(m => m.index)];

    private BaseMap? Cell(int index) => maps.Find(m => m.index == index);

    private void BuildMaps(AdventureMapType type, List<int> cells)
    {
        tripEnded = false;
        if (mapRoot != null)
        {
            GameObject.Destroy(mapRoot);
        }

        var holder = GameManager.Instance?.mainView?.Transform.Find("Adventure") ?? Transform;
        mapRoot = EngineResources.Instantiate(AdventureTemplates.MapPath, holder) ?? new GameObject("AdventureMap(Clone)");
        if (mapRoot.Transform.Parent == null)
        {
            mapRoot.Transform.SetParent(holder);
        }

        mapRoot.Transform.LocalPosition = MapOrigin;
        foreach (var index in cells)
        {
            var go = EngineResources.Instantiate(AdventureTemplates.CellPath(type), mapRoot.Transform);
            var cell = go?.GetComponent<BaseMap>();
            if (cell == null)
            {
                Log.Warning($"AdventureMapManager: the cell template of {type} is missing; cell {index} is left out.");
                continue;
            }

            // placed first, so the cell measures its area where it lies
            go!.Transform.LocalPosition = AdventureCells.LocalPosition(index, CellWidth, CellHeight);
            go.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.OnInit(index, cells);
            maps.Add(cell);
        }

        if (type == AdventureMapType.Lakes && EngineResources.Instantiate(AdventureTemplates.LakePath, mapRoot.Transform) is { } lake)
        {
            lake.Transform.LocalPosition = new Vector3(lakeSide == 1 ? -6 : 6, 10, 0);
            SortingOrderHelper.SetAdventureOrderByPosition(lake, 1000, false);
        }
    }

    // every cell of a map has the same area, measured inside its margins
    private static float CellWidth => (2 * AdventureTemplates.CellCorner.X) - (2 * 0.5f);

    private static float CellHeight => (2 * AdventureTemplates.CellCorner.Y) - (2 * 1f);

    private void ShowMap(int current, IReadOnlyCollection<int> walked)
    {
        var panels = UIPanelManager.Instance;
        if (UIPanelManager.MainPanelType is { } main && panels.GetTopPanel()?.GetType() == main)
        {
            panels.GetTopPanel()?.HidePanel();
        }

        _ = ScreenFader.Run(Color.White, 0.5f, () => OnMapShown(current, walked));
    }

    private void OnMapShown(int current, IReadOnlyCollection<int> walked)
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var cell in maps)
        {
            cell.isWalked = walked.Contains(cell.index);
        }

        currentMap = Cell(current) ?? maps.FirstOrDefault();
        currentMap?.isWalked = true;
        if (Camera2D.Main is { } camera && currentMap != null)
        {
            if (viewSizeBefore <= 0)
            {
                viewSizeBefore = camera.OrthographicSize;
            }

            camera.OrthographicSize = MapViewSize;
            var at = currentMap.Transform.Position;
            camera.Transform.Position = new Vector3(at.X, at.Y, -10);
        }

        UIPanelManager.Instance.PushPanel<AdventurePanel>();
    }

    private void SetCurrentMap(BaseMap cell)
    {
        currentMap = cell;
        AdventureViews.Map?.UpdateBtnStatus();
        cell.isWalked = true;
        SaveTrip();
        AdventureViews.Map?.IsMapClear();
    }
}
