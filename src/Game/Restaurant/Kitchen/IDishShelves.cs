namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// The shelves as the kitchen sees them: the store puts cooked dishes on them and gives back the saved ones at
/// start. The store's manager offers it and is found with <c>SceneServices.Find</c>; while none runs, the kitchen
/// logs and keeps its dishes (a cooked dish stays on the table, the saved shelf dishes stay in the save).
/// </summary>
public interface IDishShelves
{
    /// <summary>The indexes of the shelves the player owns (level not −1), each one to restore its saved dishes.</summary>
    IEnumerable<int> OwnedShelves();

    /// <summary>Gives a shelf its saved dishes at start, keyed by place (layer × 10 + slot); the shelf puts each in its slot.</summary>
    void InitDishes(int shelfIndex, IReadOnlyDictionary<int, BaseDish> dishes);

    /// <summary>Whether some shelf has a free slot for a dish now.</summary>
    bool HasEmptyShelf();

    /// <summary>
    /// Puts a cooked dish in the layer the store chooses for it: the dish moves to the layer's first empty slot
    /// (<see cref="BaseDish.MoveToShelf"/>) and the slot is saved. False, and nothing changes, when no layer has
    /// room; the dish then stays on the cooking table and is offered again at the next check.
    /// </summary>
    bool AddDish(BaseDish dish);
}
