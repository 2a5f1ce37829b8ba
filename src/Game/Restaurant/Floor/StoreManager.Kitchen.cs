using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Restaurant.Floor;

public sealed partial class StoreManager
{
    /// <summary>The checkout counter's equipment index.</summary>
    public const int CheckoutCounterIndex = 11;

    /// <summary>The cooking table's equipment index.</summary>
    public const int CookingTableIndex = 12;

    /// <summary>The free places over all owned shelves.</summary>
    public int FreePlaces() => shelfList.Sum(s => Math.Max(0, s.TotalDishesContent() - s.CurrentDishesCount()));

    /// <summary>
    /// Puts a cooked dish on the shelf row chosen for its kind: it glides to the row's first empty slot and is
    /// saved there. False, with nothing changed, while no row has room; the dish then stays with the caller (the
    /// cooking table keeps it until a place is free). The dish counters are the caller's to raise.
    /// </summary>
    public bool PutOnShelf(IShelfDish dish)
    {
        if (GetAppropriateLayerPos(dish.DishIndex) is not { } layer)
        {
            return false;
        }

        return layer.AddDish(dish);
    }

    /// <summary>
    /// Reserves a free dish of <paramref name="dishIndex"/> for a customer (see <see cref="GetAppropriateLayer"/>);
    /// the customer walks to <see cref="LockDish.GetCustomerPosition"/> and takes it with <see cref="TakeDish"/>.
    /// </summary>
    public LockDish? ReserveDish(int dishIndex) => GetAppropriateLayer(dishIndex);

    /// <summary>
    /// The customer takes a reserved dish: it leaves the slot where it lies now (also after the shelf was laid out
    /// anew), its place is free and the save forgets it. A reservation taken before does nothing.
    /// </summary>
    public void TakeDish(LockDish reservation)
    {
        if (reservation.Layer.shelf.lockedDishes.Contains(reservation))
        {
            reservation.Remove();
        }
    }

    /// <summary>
    /// Restores every owned shelf's saved dishes as the scene starts: <paramref name="makeDish"/> makes the dish
    /// object of a dish index (none to skip it), and each shelf receives its dishes at once. A saved dish index
    /// the game data lacks is forgotten with a log line. Each shelf is restored only once per scene.
    /// </summary>
    public void RestoreShelves(Func<int, IShelfDish?> makeDish)
    {
        foreach (var shelf in shelfList.Where(s => s.level != -1))
        {
            if (shelf.CurrentDishesCount() > 0)
            {
                Log.Warning($"StoreManager: shelf {shelf.index} already holds its dishes; they are not restored twice.");
                continue;
            }

            var dishes = new Dictionary<IShelfDish, int>();
            foreach (var (code, dishIndex) in PlayerData.GetDishesByShelf(shelf.index).ToList())
            {
                if (!GameData.DishDic.ContainsKey(dishIndex))
                {
                    Log.Warning($"StoreManager: shelf {shelf.index} saved dish {dishIndex}, which the dish table lacks; it is forgotten.");
                    PlayerData.RemoveDishToShelf(shelf.index, code / 10, code % 10);
                }
                else if (makeDish(dishIndex) is { } dish)
                {
                    dishes[dish] = code;
                }
            }

            shelf.InitDishes(dishes);
        }
    }
}
