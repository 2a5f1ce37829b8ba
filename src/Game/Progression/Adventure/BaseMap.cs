using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// One cell of an adventure map: a square of scenery with a road, decoration beside it, eight slots for loot and a
/// spot for the animal baby. The three maps differ only in how they lay the road and the decoration.
/// </summary>
public abstract partial class BaseMap : Component
{
    /// <summary>The road's size when its picture gives none, so that a missing picture still lays a finite road.</summary>
    public const float FallbackRoadSize = 2.4f;

    /// <summary>Multiplier of every decoration's count.</summary>
    public int BaseGoodsNum = 1;

    /// <summary>Scale factor of every decoration copy.</summary>
    public float BaseGoodsSize = 1;

    /// <summary>Margin kept from the usable area's left and right edges.</summary>
    public float offsetX = 0.5f;

    /// <summary>Margin kept from the usable area's bottom and top edges (and, on the lakes and forest, the side arms' ends).</summary>
    public float offsetY = 1;

    /// <summary>The road tile's template, also the tile at the centre.</summary>
    public GameObject? road;

    /// <summary>The bottom-left corner of the usable area.</summary>
    public Transform? StartPoint;

    /// <summary>The top-right corner of the usable area.</summary>
    public Transform? EndPoint;

    /// <summary>Where the decoration goes.</summary>
    public Transform? goodsParent;

    /// <summary>Where the loot items and the baby go.</summary>
    public Transform? TargetParent;

    /// <summary>The centre of the cell's road.</summary>
    public Transform? roadParent;

    /// <summary>The decorations scattered, rebuilt from the cell's decoration templates when it is set up.</summary>
    public List<NewGoods> NewGoodsList = [];

    /// <summary>How many copies of each decoration template (by name) the cell scatters; one for a name not listed.</summary>
    public IReadOnlyDictionary<string, int> GoodsCounts = new Dictionary<string, int>();

    /// <summary>The cell index, 1 to 9.</summary>
    public int index;

    /// <summary>The indices of every cell of the map.</summary>
    public List<int> mapIndexList = [];

    /// <summary>The road tile's world height and width.</summary>
    public float roadHeight, roadWidth;

    /// <summary>The usable area inside the margins, in world units.</summary>
    public float startX, endX, startY, endY, width, height;

    /// <summary>The player has been on this cell.</summary>
    public bool isWalked;

    /// <summary>The loot slots still free, in cell space.</summary>
    public List<Vector3> itemPositionList = [];

    /// <summary>The spots left for the decoration "good3".</summary>
    public List<Vector3> tree3PositionList = [];

    /// <summary>The spots left for the decoration "good11".</summary>
    public List<Vector3> tree11PositionList = [];

    /// <summary>The eight loot slots of every cell.</summary>
    public static readonly IReadOnlyList<Vector3> ItemSlots =
    [
        new(4, -7, -0.1f), new(-2.57f, -7.5f, -0.1f), new(-2.96f, -0.86f, -0.1f), new(-2.54f, 2.64f, -0.1f),
        new(2.93f, 5.81f, -0.1f), new(3.82f, 3.36f, -0.1f), new(2.23f, 0.55f, -0.1f), new(3.13f, -3.78f, -0.1f),
    ];

    /// <summary>The ten spots of "good3".</summary>
    public static readonly IReadOnlyList<Vector3> Tree3Spots =
    [
        new(-1.78f, 8.46f, 0), new(-4.48f, 3.88f, 0), new(3.65f, 8.85f, 0), new(-4.95f, 0.18f, 0), new(5.58f, 7.04f, 0),
        new(-1.82f, 6.18f, 0), new(2.6f, -8.68f, 0), new(4.8f, -0.44f, 0), new(5.79f, 3.29f, 0), new(1.58f, 8.65f, 0),
    ];

    /// <summary>The ten spots of "good11".</summary>
    public static readonly IReadOnlyList<Vector3> Tree11Spots =
    [
        new(4.37f, 7.94f, 0), new(1.35f, 5, 0), new(4.68f, -6.09f, 0), new(-5.09f, 3.31f, 0), new(-3.8f, 6.67f, 0),
        new(1.25f, -1.23f, 0), new(-1.53f, -7.36f, 0), new(-1.76f, -0.32f, 0), new(-4.93f, -6.85f, 0), new(-4.77f, 8.64f, 0),
    ];

    /// <summary>The animal baby's spot on each map.</summary>
    public static readonly IReadOnlyDictionary<AdventureMapType, Vector3> BabySpots = new Dictionary<AdventureMapType, Vector3>
    {
        [AdventureMapType.GreenGround] = new(-1.37f, 5.12f, 0),
        [AdventureMapType.Lakes] = new(-2.26f, -3.59f, 0),
        [AdventureMapType.Forest] = new(0.56f, 0.89f, 0),
    };

    /// <summary>
    /// Sets the cell up as cell <paramref name="mapIndex"/> of a map of the cells <paramref name="mapItemList"/>: the
    /// slots and spots are filled afresh, the road's size and the usable area are measured, then the road and the
    /// decoration are laid.
    /// </summary>
    public void OnInit(int mapIndex, IReadOnlyList<int> mapItemList)
    {
        index = mapIndex;
        mapIndexList = [.. mapItemList];
        itemPositionList = [.. ItemSlots];
        tree3PositionList = [.. Tree3Spots];
        tree11PositionList = [.. Tree11Spots];
        NewGoodsList = CollectGoods();
        (roadWidth, roadHeight) = RoadSize();
        var start = StartPoint?.Position ?? Transform.Position;
        var end = EndPoint?.Position ?? Transform.Position;
        startX = start.X + offsetX;
        startY = start.Y + offsetY;
        endX = end.X - offsetX;
        endY = end.Y - offsetY;
        width = endX - startX;
        height = endY - startY;
        InitRoad();
        InitGoods();
    }

    /// <summary>A free loot slot drawn at random and taken; with none left a random slot is shared.</summary>
    public Vector3 GetTargetPosition()
    {
        if (itemPositionList.Count == 0)
        {
            Log.Warning($"BaseMap: cell {index} has no free slot left; an item shares one.");
            return ItemSlots[RandomHelper.Source.Range(0, ItemSlots.Count)];
        }

        var i = RandomHelper.Source.Range(0, itemPositionList.Count);
        var slot = itemPositionList[i];
        itemPositionList.RemoveAt(i);
        return slot;
    }

    /// <summary>The baby's spot on a map of <paramref name="type"/>; the zero point for any other.</summary>
    public static Vector3 GetAnimalBabyPosition(AdventureMapType type) => BabySpots.GetValueOrDefault(type);

#pragma warning disable IDE1006 // the cell's own name for the neighbour rule, shared with the map manager
    /// <summary>Whether the map has a cell next to this one in <paramref name="direction"/>.</summary>
    public bool isHaveMapItem(MapMoveDirection direction) => AdventureCells.HasNeighbour(mapIndexList, index, direction);
#pragma warning restore IDE1006

    /// <summary>Lays the road; a map's own.</summary>
    protected abstract void InitRoad();

    /// <summary>Scatters the decoration; a map's own.</summary>
    protected abstract void InitGoods();

    /// <summary>The road centre's world position (the cell's own without a road centre).</summary>
    protected Vector3 RoadCentre => roadParent?.Position ?? Transform.Position;

    /// <summary>A copy of the road tile under the road centre at the world point, turned by <paramref name="degrees"/>.</summary>
    protected GameObject? PlaceRoadTile(Vector3 world, float degrees)
    {
        if (road == null)
        {
            return null;
        }

        var tile = GameObject.Instantiate(road, roadParent ?? Transform);
        tile.SetActive(true);
        tile.Transform.Position = world;
        tile.Transform.LocalRotation = degrees;
        return tile;
    }

    /// <summary>A copy of a decoration under the decoration parent, its scale multiplied and its drawing order set once placed.</summary>
    protected GameObject CopyGoods(GameObject goods)
    {
        var copy = GameObject.Instantiate(goods, goodsParent ?? Transform);
        copy.Name = goods.Name;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Multiplies a placed copy's scale and sorts it by its height on the cell.</summary>
    protected void FinishGoods(GameObject copy)
    {
        copy.Transform.LocalScale *= new Vector3(BaseGoodsSize, BaseGoodsSize, 1);
        SortingOrderHelper.SetAdventureOrderByPosition(copy, 0, false);
    }

    /// <summary>An x drawn across the usable area, drawn again beyond the road on the same side when it falls on it.</summary>
    protected float RandomXBesideRoad()
    {
        var x = RandomHelper.Source.Range(startX, endX);
        if (road == null)
        {
            return x;
        }

        var roadX = RoadCentre.X;
        if (Math.Abs(x - roadX) <= roadWidth / 2)
        {
            x = x > roadX
                ? RandomHelper.Source.Range(roadX + (roadWidth / 2) + offsetX, endX)
                : RandomHelper.Source.Range(startX, roadX - (roadWidth / 2) - offsetX);
        }

        return x;
    }

    /// <summary>A y drawn across the usable area.</summary>
    protected float RandomY() => RandomHelper.Source.Range(startY, endY);

    /// <summary>The z of the decoration.</summary>
    protected float GoodsZ => goodsParent?.Position.Z ?? Transform.Position.Z;

    private (float Width, float Height) RoadSize()
    {
        var renderer = road?.GetComponent<SpriteRenderer>();
        var size = renderer == null ? Vector2.Zero : renderer.Size != Vector2.Zero ? renderer.Size : renderer.Sprite?.WorldSize ?? Vector2.Zero;
        var scale = road?.Transform.LocalScale ?? Vector3.One;
        var (w, h) = (size.X * scale.X, size.Y * scale.Y);
        if (road != null && (w <= 0 || h <= 0))
        {
            Log.Warning($"BaseMap: the road of cell {index} has no size; tiles of {FallbackRoadSize} are laid.");
            return (FallbackRoadSize, FallbackRoadSize);
        }

        return (w, h);
    }

    private List<NewGoods> CollectGoods()
    {
        var holder = Transform.Find(AdventureTemplates.GoodsTemplates);
        var list = new List<NewGoods>();
        for (var i = 0; holder != null && i < holder.ChildCount; i++)
        {
            var goods = holder.GetChild(i).GameObject;
            list.Add(new NewGoods(goods, GoodsCounts.GetValueOrDefault(goods.Name, 1)));
        }

        return list;
    }
}
