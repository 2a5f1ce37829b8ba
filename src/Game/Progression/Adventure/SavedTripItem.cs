namespace FarmShop.Game.Progression.Adventure;

/// <summary>One item of a saved trip: where it lies (cell and slot, cell 0 for none), what it is and how many.</summary>
public sealed record SavedTripItem(int Cell, int Index, AdventureItemKind Kind, int Count, float X = 0, float Y = 0, float Z = 0)
{
    /// <summary>The record of the item.</summary>
    public AdventureItemData ToData() => new(Index, Kind, Count);

    /// <summary>The saved form of an item on a cell.</summary>
    public static SavedTripItem From(AdventureItemData data, int cell = 0, System.Numerics.Vector3 at = default) =>
        new(cell, data.itemIndex, data.itemType, data.count, at.X, at.Y, at.Z);
}
