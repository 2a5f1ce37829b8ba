namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// A trip under way as the save keeps it: the map, its cells and lake side, the power left, the cell the player
/// stands on and those walked, the items still lying about with their slots, the targets, what was collected and the
/// baby not yet met.
/// </summary>
public sealed record SavedTrip
{
    /// <summary>The map's level.</summary>
    public int Level { get; init; }

    /// <summary>The power left.</summary>
    public float Power { get; init; }

    /// <summary>The map's cells, in the order built.</summary>
    public List<int> Cells { get; init; } = [];

    /// <summary>The lakes' side: 1 left, 0 right.</summary>
    public int LakeSide { get; init; }

    /// <summary>The cell the player stands on.</summary>
    public int Current { get; init; } = AdventureCells.StartMapIndex;

    /// <summary>The cells walked.</summary>
    public List<int> Walked { get; init; } = [];

    /// <summary>The items still lying on the cells.</summary>
    public List<SavedTripItem> Items { get; init; } = [];

    /// <summary>The targets.</summary>
    public List<SavedTripItem> Targets { get; init; } = [];

    /// <summary>What was collected.</summary>
    public List<SavedTripItem> Collected { get; init; } = [];

    /// <summary>The baby not yet met, at most one.</summary>
    public List<SavedTripItem> Babies { get; init; } = [];
}
