using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>A collection's record with the fragments owned when the entry was made, as the catalogue's views show it.</summary>
/// <param name="data">The collection's record.</param>
/// <param name="count">The fragments owned.</param>
#pragma warning disable IDE1006 // the catalogue's fields keep their names
public sealed record CollectionProgress(GameCollectionData data, int count)
#pragma warning restore IDE1006
{
    /// <summary>The level the owned fragments reach: how many of the thresholds they meet.</summary>
    public int Level => PlayerData.LevelOf(count, data.Count);

    /// <summary>Whether every threshold is met.</summary>
    public bool IsFull => data.Count.Count > 0 && count >= data.Count[^1];

    /// <summary>The count the player aims at next: the next threshold, or the last one when the collection is full.</summary>
    public int Target => data.Count.Count == 0 ? 0 : data.Count[Math.Min(Level, data.Count.Count - 1)];
}
