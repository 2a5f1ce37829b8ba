using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The shop floor: the path grid, the walking characters, the store and its shelves.</summary>
public static class FloorFeature
{
    /// <summary>Registers the store manager and lets a first purchase block its rectangle of the path grid.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Manager<StoreManager>("StoreManager");
        EquipmentFootprints.WallAdded -= OnWallAdded;
        EquipmentFootprints.WallAdded += OnWallAdded;
    }

    /// <summary>Builds the path grid from the save; the loading runs it before the game data is read.</summary>
    public static void InitGrid() => AStarGrid.Insatnce.Init();

    // the grid keeps its own fixed rectangle per equipment index, not the picture's bounds
    private static void OnWallAdded(int index, Engine.Graphics.RectF footprint) => AStarGrid.Insatnce.AddWall(index);
}
