using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Engine.Physics;

namespace FarmShop.Game.MainView;

/// <summary>
/// The product workshop, the second indoor page of the main view, <see cref="PageWidth"/> to the right of the
/// restaurant: the three product machines "Snacks", "Jam" and "IceCream", the order board "OrderForm", the
/// warehouse with its extension, the gate down to the farm, the delivery trucks, and the sign "Unlock" of the locked workshop.
/// </summary>
public static class WorkhouseArea
{
    /// <summary>The area's name under the main view.</summary>
    public const string Name = "Workhouse";

    /// <summary>How far apart the two indoor pages lie.</summary>
    public const float PageWidth = 11;

    /// <summary>Every piece of the workshop, back to front.</summary>
    public static IReadOnlyList<EquipmentSpot> Spots { get; } =
    [
        new("OrderForm", 22, 0.2f, 4.3f, 0.72f, OnWall: true),
        new("Snacks", 29, -2.2f, 1.85f, 0.62f),
        new("Jam", 30, 0.0f, 1.85f, 0.62f),
        new("IceCream", 31, 2.2f, 1.85f, 0.62f),
        new("Warehouse", 7, -1.8f, -2.3f, 0.8f),
        new("WarehouseExtension", 21, -2.0f, -4.1f, 0.62f),
        new("FarmGate", 18, -2.5f, -0.5f, 0.6f),
        new("Truck", 25, 0.75f, -2.9f, 0.6f),
        new("Truck2", 26, 2.65f, -2.9f, 0.6f),
        new("Truck3", 27, 0.75f, -4.7f, 0.6f),
        new("Truck4", 28, 2.65f, -4.7f, 0.6f),
    ];

    /// <summary>The warehouse's equipment index: its barn opens the warehouse when tapped.</summary>
    public const int WarehouseIndex = 7;

    /// <summary>The picture on the sign of the locked workshop.</summary>
    public const string LockPicture = "Sprite/Icon/lock";

    /// <summary>Every picture the workshop shows.</summary>
    public static IEnumerable<string> Pictures => Spots.Select(RestaurantArea.PathOf).Append(LockPicture);

    /// <summary>Builds the workshop under the main view.</summary>
    public static GameObject Build(Transform mainView)
    {
        var area = WorldPieces.Node(mainView, Name, PageWidth, 0);
        var pieces = new WorldPieces(area.Transform);
        RoomPieces.Build(area.Transform, Color.FromBytes(0xE9, 0xF3, 0xDC), Color.FromBytes(0x8C, 0xB8, 0x6A),
            Color.FromBytes(0xC9, 0xB7, 0x9C), Color.FromBytes(0xA8, 0x92, 0x74));
        foreach (var spot in Spots)
        {
            if (ProductMachinePieces.IsMachine(spot.Index))
            {
                PlaceMachine(pieces, area.Transform, spot);
            }
            else if (spot.Index == OrderForm.ORDER_FORM_INDEX)
            {
                var board = pieces.Sprite(area.Transform, spot.Name, RestaurantArea.PathOf(spot), spot.X, spot.Y, spot.Scale, WorldPieces.FlatOrder);
                OrderBoardPieces.Attach(board.GameObject);
            }
            else if (TruckPieces.IsTruck(spot.Index))
            {
                PlaceTruck(pieces, area.Transform, spot);
            }
            else if (spot.Index == WarehouseIndex)
            {
                WarehouseTap.TakeTaps(RestaurantArea.Place(pieces, area.Transform, spot).GameObject);
            }
            else
            {
                RestaurantArea.Place(pieces, area.Transform, spot);
            }
        }

        BuildUnlockSign(area.Transform);
        return area;
    }

    // a product machine stands on the floor like any equipment and carries its making queue and bubble
    private static void PlaceMachine(WorldPieces pieces, Transform area, EquipmentSpot spot)
    {
        var piece = pieces.Sprite(area, spot.Name, RestaurantArea.PathOf(spot), spot.X, spot.Y, spot.Scale);
        var machine = ProductMachinePieces.Attach(piece.GameObject, spot.Index);
        if (piece.Sprite != null)
        {
            machine.picOffset = piece.Bounds.Y - piece.Transform.Position.Y - spot.Lift;
        }

        piece.SortingOrder = BaseEquipment.LayerOrder(piece.Transform.Position.Y + machine.picOffset);
    }

    // a truck keeps its own drawing order: it drives off the page and back
    private static void PlaceTruck(WorldPieces pieces, Transform area, EquipmentSpot spot)
    {
        var piece = pieces.Sprite(area, spot.Name, RestaurantArea.PathOf(spot), spot.X, spot.Y, spot.Scale);
        piece.SortingOrder = BaseEquipment.LayerOrder(piece.Bounds.Y);
        TruckPieces.Attach(piece.GameObject, spot.Index, area);
    }

    // the sign that stands in the workshop while it is locked; a tap on it opens the workshop once the stars allow
    private static void BuildUnlockSign(Transform area)
    {
        var sign = WorldPieces.Node(area, "Unlock", 0.2f, -0.4f);
        const int order = 30000;
        WorldPieces.Blob(sign.Transform, "Shadow", 0, -0.75f, 1.7f, 0.4f, new Color(0, 0, 0, 0.18f), order);
        WorldPieces.Blob(sign.Transform, "Board", 0, 0, 1.5f, 1.5f, Color.FromBytes(0xFF, 0xF6, 0xE5), order + 1);
        var pieces = new WorldPieces(area);
        pieces.Sprite(sign.Transform, "Lock", LockPicture, 0, 0.02f, 0.85f, order + 2);
        sign.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(1.5f, 1.5f);
        sign.AddComponent<ProductUnlock>();
    }
}
