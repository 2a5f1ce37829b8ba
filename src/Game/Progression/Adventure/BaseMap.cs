using FarmShop.Engine.Core;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>One cell of an adventure map, as far as the map panel reads it: its index and whether the player has been on it.</summary>
public class BaseMap : Component
{
    /// <summary>The cell's index, 1 to 9.</summary>
    public int index;

    /// <summary>The player has been on this cell.</summary>
    public bool isWalked;
}
