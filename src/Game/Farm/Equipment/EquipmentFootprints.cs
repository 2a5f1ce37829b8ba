using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// The ground each owned piece of equipment covers, added on its first purchase. The shop's path grid takes these
/// as walls, so customers walk around the equipment.
/// </summary>
public static class EquipmentFootprints
{
    private static readonly Dictionary<int, RectF> walls = [];

    /// <summary>The footprints added so far, by equipment index.</summary>
    public static IReadOnlyDictionary<int, RectF> Walls => walls;

    /// <summary>Raised when a footprint is added, for the path grid.</summary>
    public static event Action<int, RectF>? WallAdded;

    /// <summary>Adds the footprint of an equipment index in world units (a later one replaces it).</summary>
    public static void AddWall(int index, RectF footprint)
    {
        walls[index] = footprint;
        WallAdded?.Invoke(index, footprint);
    }

    /// <summary>Forgets every footprint, as a new scene starts.</summary>
    public static void Clear() => walls.Clear();
}
