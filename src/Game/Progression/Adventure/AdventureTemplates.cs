using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The adventure map's scene pieces: the map root "Object/Adventrue/AdventureMap", the three cell templates under
/// "Object/Adventrue/Level/" and the lake "Object/Adventrue/Laker". A cell is 10.2 by 18 units inside its margins,
/// its ground a little larger so that neighbours meet; its decoration templates wait, hidden, under "GoodsTemplates".
/// </summary>
public static partial class AdventureTemplates
{
    /// <summary>The map root's path.</summary>
    public const string MapPath = "Object/Adventrue/AdventureMap";

    /// <summary>The grassland cell's path.</summary>
    public const string GreenPath = "Object/Adventrue/Level/GreenMap";

    /// <summary>The lakes cell's path.</summary>
    public const string LakesPath = "Object/Adventrue/Level/LakersMap";

    /// <summary>The forest cell's path.</summary>
    public const string ForestPath = "Object/Adventrue/Level/ForestMap";

    /// <summary>The lake's path.</summary>
    public const string LakePath = "Object/Adventrue/Laker";

    /// <summary>The child of a cell that holds its decoration templates.</summary>
    public const string GoodsTemplates = "GoodsTemplates";

    /// <summary>The corners of a cell's area before its margins.</summary>
    public static readonly Vector2 CellCorner = new(5.6f, 10f);

    /// <summary>The drawing order of the ground, below everything on the map.</summary>
    public const int GroundOrder = -2000;

    /// <summary>The drawing order of the road, above the ground.</summary>
    public const int RoadOrder = -1000;

    private static readonly (string Name, string Sprite, float Size, int Count)[] greenGoods =
        [("tree", "Tree", 2.4f, 3), ("bush", "Bush", 1.6f, 4), ("flower", "Flower", 1.1f, 6), ("grass", "Grass", 1f, 8), ("rock", "Rock", 1.2f, 2)];

    private static readonly (string Name, string Sprite, float Size, int Count)[] lakesGoods =
        [(CrossRoadMap.Tree3, "Tree", 2.4f, 5), (CrossRoadMap.Tree11, "Reed", 1.4f, 6), ("flower", "Flower", 1.1f, 4), ("rock", "Rock", 1.2f, 3), ("grass", "Grass", 1f, 4)];

    private static readonly (string Name, string Sprite, float Size, int Count)[] forestGoods =
        [(CrossRoadMap.Tree3, "Pine", 2.8f, 8), (CrossRoadMap.Tree11, "Tree", 2.4f, 6), ("mushroom", "Mushroom", 1.1f, 4), ("grass", "Grass", 1f, 6), ("bush", "Bush", 1.6f, 3)];

    /// <summary>The picture of a map piece.</summary>
    public static string Sprite(string name) => "Sprite/Adventure/" + name;

    /// <summary>Registers the map's pieces and the items' templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(MapPath, () => new GameObject("AdventureMap"));
        resources.RegisterTemplate(GreenPath, () => BuildCell<GreenMap>("GreenMap", 0, greenGoods));
        resources.RegisterTemplate(LakesPath, () => BuildCell<LakersMap>("LakersMap", 1, lakesGoods));
        resources.RegisterTemplate(ForestPath, () => BuildCell<ForestMap>("ForestMap", 2, forestGoods));
        resources.RegisterTemplate(LakePath, BuildLake);
        RegisterItems(resources);
    }

    /// <summary>The cell template of a map.</summary>
    public static string CellPath(AdventureMapType type) => type switch
    {
        AdventureMapType.Forest => ForestPath,
        AdventureMapType.Lakes => LakesPath,
        _ => GreenPath,
    };

    private static GameObject BuildCell<T>(string name, int map, (string Name, string Sprite, float Size, int Count)[] goods)
        where T : BaseMap, new()
    {
        var cell = new GameObject(name);
        var ground = Piece(cell.Transform, "Ground", Sprite("Ground" + map), Vector2.Zero, new Vector2(2 * CellCorner.X, 2 * CellCorner.Y) * 0.93f, GroundOrder);
        ground.GameObject.Transform.LocalPosition = new Vector3(0, 0, 0.2f);
        var start = Node(cell.Transform, "StartPoint", -CellCorner);
        var end = Node(cell.Transform, "EndPoint", CellCorner);
        var goodsParent = Node(cell.Transform, "Goods", Vector2.Zero);
        var targets = Node(cell.Transform, "Targets", Vector2.Zero);
        var roadParent = Node(cell.Transform, "RoadCentre", Vector2.Zero);
        var road = Piece(cell.Transform, "Road", Sprite("Road"), Vector2.Zero, new Vector2(2.4f, 2.4f), RoadOrder).GameObject;
        road.SetActive(false);
        var holder = Node(cell.Transform, GoodsTemplates, Vector2.Zero).GameObject;
        holder.SetActive(false);
        foreach (var (goodsName, sprite, size, _) in goods)
        {
            Piece(holder.Transform, goodsName, Sprite(sprite), Vector2.Zero, new Vector2(size, size), 0);
        }

        var component = cell.AddComponent<T>();
        component.road = road;
        component.StartPoint = start;
        component.EndPoint = end;
        component.goodsParent = goodsParent;
        component.TargetParent = targets;
        component.roadParent = roadParent;
        component.GoodsCounts = goods.ToDictionary(g => g.Name, g => g.Count);
        return cell;
    }

    private static GameObject BuildLake()
    {
        var lake = new GameObject("Laker");
        var renderer = lake.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite(Sprite("Lake"));
        renderer.Size = new Vector2(8, 6.5f);
        return lake;
    }

    private static Transform Node(Transform parent, string name, Vector2 at)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent);
        node.Transform.LocalPosition = new Vector3(at, 0);
        return node.Transform;
    }

    private static SpriteRenderer Piece(Transform parent, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var renderer = Node(parent, name, at).GameObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite(sprite);
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }
}
