using FarmShop.Engine.Core;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

/// <summary>The shelves as the kitchen sees them, with a given number of free slots; placed dishes are kept in order.</summary>
public sealed class ShelfStandIn : Component, IDishShelves
{
    public int FreeSlots { get; set; } = 10;

    /// <summary>Reports room but finds no layer, as a faulty store might.</summary>
    public bool RefuseLayer { get; set; }

    public List<int> Placed { get; } = [];

    public IEnumerable<int> OwnedShelves() => [];

    public void InitDishes(int shelfIndex, IReadOnlyDictionary<int, BaseDish> dishes)
    {
    }

    public bool HasEmptyShelf() => FreeSlots > 0;

    public bool AddDish(BaseDish dish)
    {
        if (RefuseLayer || FreeSlots <= 0)
        {
            return false;
        }

        FreeSlots--;
        Placed.Add(dish.index);
        return true;
    }
}
