using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Game.MainView;

/// <summary>
/// The restaurant, the first indoor page of the main view, around (0, 0): the room and, under "Equipments",
/// one object per piece of equipment and decoration, named as the features find them. The tip jar is
/// "Equipments/TipTable"; "FarmSign" by the door leads down to the farm.
/// </summary>
public static class RestaurantArea
{
    /// <summary>The area's name under the main view.</summary>
    public const string Name = "Restaurant";

    /// <summary>Every piece of the restaurant, back to front.</summary>
    public static IReadOnlyList<EquipmentSpot> Spots { get; } =
    [
        new("Window", 16, -1.6f, 4.2f, 0.8f, OnWall: true),
        new("Awning", 9, -1.6f, 5.05f, 0.95f, OnWall: true),
        new("WallPainting", 14, 1.5f, 4.4f, 0.7f, OnWall: true),
        new("Television", 19, 0.04f, 3.95f, 0.48f, OnWall: true),
        new("MenuBoard", 24, -3.0f, 3.3f, 0.46f, OnWall: true),
        new("StoreSign", 8, 3.02f, 4.1f, 0.44f, OnWall: true),
        new("WallPaper", 17, 0, 0, 1),
        new("Floor", 15, 0, 0, 1),
        new("WelcomeMat", 23, -0.9f, -5.0f, 1.0f),
        new("Jukebox", 20, -3.0f, 2.0f, 0.62f),
        new("Shelf1", 1, -1.55f, 1.75f, 0.58f),
        new("Shelf2", 2, 0.0f, 1.75f, 0.58f),
        new("Shelf3", 3, 1.55f, 1.75f, 0.58f),
        new("Shelf4", 4, -1.55f, -0.3f, 0.58f),
        new("Shelf5", 5, 0.0f, -0.3f, 0.58f),
        new("Shelf6", 6, 1.55f, -0.3f, 0.58f),
        new("FlowerPots", 13, -3.1f, -0.6f, 0.5f),
        new("CookingTable", 12, -2.2f, -2.6f, 0.7f),
        new("CheckoutCounter", 11, 2.05f, -2.7f, 0.72f),
        new("TipTable", 10, 1.65f, -2.2f, 0.34f, Lift: 1.2f),
    ];

    /// <summary>The picture on the sign by the door that leads down to the farm, the farm button's own.</summary>
    public const string FarmSignPicture = "Sprite/Crop/3";

    /// <summary>
    /// Where the sign to the farm stands: on the floor by the door, above the welcome mat, in the gap between the
    /// kitchen's button and the propaganda buttons of the bottom bar.
    /// </summary>
    public static readonly Vector2 FarmSignPosition = new(-0.9f, -3.5f);

    /// <summary>Every picture the restaurant shows.</summary>
    public static IEnumerable<string> Pictures => Spots.Select(PathOf).Append(FarmSignPicture);

    /// <summary>What an equipment index stands for, as the sprite catalogue and the equipment's behaviour read it.</summary>
    public static EquipmentKind KindOf(EquipmentSpot spot) => SpriteCatalog.Equipment(spot.Index);

    /// <summary>The picture of a spot: its equipment at level 0.</summary>
    public static string PathOf(EquipmentSpot spot) => SpritePaths.Equipment(spot.Index, 0, forUi: false);

    /// <summary>Builds the restaurant under the main view.</summary>
    public static GameObject Build(Transform mainView)
    {
        var area = WorldPieces.Node(mainView, Name);
        var pieces = new WorldPieces(area.Transform);
        RoomPieces.Build(area.Transform, Color.FromBytes(0xFF, 0xF1, 0xD8), Color.FromBytes(0xE8, 0xA8, 0x62),
            Color.FromBytes(0xE6, 0xB0, 0x78), Color.FromBytes(0xC7, 0x8A, 0x52));
        var equipments = WorldPieces.Node(area.Transform, "Equipments");
        foreach (var spot in Spots)
        {
            Place(pieces, equipments.Transform, spot);
        }

        BuildFarmSign(area.Transform, pieces);
        return area;
    }

    // the signpost by the door whose board leads down to the farm, drawn by its foot like anything on the floor
    private static void BuildFarmSign(Transform area, WorldPieces pieces)
    {
        var sign = WorldPieces.Node(area, "FarmSign", FarmSignPosition.X, FarmSignPosition.Y);
        var t = sign.Transform;
        var order = BaseEquipment.LayerOrder(FarmSignPosition.Y - 0.45f);
        var wood = Color.FromBytes(0xB0, 0x74, 0x42);
        WorldPieces.Blob(t, "Shadow", 0, -0.42f, 0.7f, 0.16f, new Color(0, 0, 0, 0.18f), WorldPieces.FlatOrder + 1);
        WorldPieces.Block(t, "Post", 0, -0.2f, 0.12f, 0.5f, wood, order);
        WorldPieces.Block(t, "Board", 0, 0.12f, 0.72f, 0.5f, wood, order + 1);
        pieces.Sprite(t, "Sign", FarmSignPicture, 0, 0.12f, 0.32f, order + 2);
        sign.AddComponent<BoxCollider2D>().Size = new Vector2(0.75f, 0.9f);
        sign.AddComponent<FarmRestarant>().leadsToFarm = true;
    }

    /// <summary>
    /// Places one spot as a piece of equipment: a hanging or standing picture of its level 0, or, for the floor
    /// and the wallpaper, their tiles. Pieces on the floor are ordered by their lowest edge (less a lift for one
    /// standing on another); pieces on a wall or lying flat keep the flat order.
    /// </summary>
    public static BaseEquipment Place(WorldPieces pieces, Transform parent, EquipmentSpot spot)
    {
        var path = PathOf(spot);
        var kind = KindOf(spot);
        if (kind is EquipmentKind.Floor or EquipmentKind.Wallpaper)
        {
            return PlaceTiles(pieces, parent, spot, path);
        }

        var flat = spot.OnWall || kind == EquipmentKind.WelcomeMat;
        var piece = pieces.Sprite(parent, spot.Name, path, spot.X, spot.Y, spot.Scale, flat ? WorldPieces.FlatOrder : null);
        var equipment = kind == EquipmentKind.CookingTable
            ? KitchenProps.Attach(piece.GameObject)
            : EquipmentKinds.Attach(piece.GameObject, spot.Index);
        equipment.index = spot.Index;
        equipment.excludeLayer = flat;
        if (kind == EquipmentKind.CheckoutCounter)
        {
            CheckoutCounterTap.TakeTaps(piece.GameObject);
        }

        if (piece.Sprite != null)
        {
            equipment.picOffset = piece.Bounds.Y - piece.Transform.Position.Y - spot.Lift;
        }

        piece.SortingOrder = flat ? WorldPieces.FlatOrder : BaseEquipment.LayerOrder(piece.Transform.Position.Y + equipment.picOffset);
        return equipment;
    }

    // level 0 is the room's plain look: the tiles show only from level 1 on
    private static BaseEquipment PlaceTiles(WorldPieces pieces, Transform parent, EquipmentSpot spot, string path)
    {
        var node = WorldPieces.Node(parent, spot.Name);
        var wall = KindOf(spot) == EquipmentKind.Wallpaper;
        var y0 = wall ? RoomPieces.WallBase + 1.28f : RoomPieces.WallBase - 1.28f;
        var sign = wall ? 1 : -1;
        var tiles = new List<Transform>();
        for (var i = 0; i < 9; i++)
        {
            tiles.Add(pieces.Sprite(node.Transform, "Tile" + (i + 1), path, -2.56f + i % 3 * 2.56f, y0 + sign * (i / 3) * 2.56f, 1,
                WorldPieces.FlatOrder - 5).Transform);
        }

        var equipment = EquipmentKinds.Attach(node, spot.Index);
        equipment.excludeLayer = true;
        if (equipment is Floor floor)
        {
            floor.floors = tiles;
        }
        else if (equipment is WallPaper wallPaper)
        {
            wallPaper.wallPapers = tiles;
        }

        node.SetActive(false);
        return equipment;
    }
}
