using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Restaurant.Floor;

public partial class Shelf
{
    /// <summary>
    /// Rebuilds empty rows for the current level: capacity C in ceil(C / 3) rows of floor(C / N) slots, the first
    /// C mod N rows one more (7 gives 3, 2 and 2). A table giving more rows than the level's look has is cut to
    /// those rows, with a log line.
    /// </summary>
    public void BuildLayers()
    {
        var capacity = TotalDishesContent();
        var count = (capacity + dishesPerLayer - 1) / dishesPerLayer;
        var heights = ShelfLevels.Rows(level);
        if (count > heights)
        {
            Log.Warning($"Shelf {index}: level {level} holds {capacity} dishes, more than its {heights} rows show; it keeps {heights * dishesPerLayer}.");
            capacity = heights * dishesPerLayer;
            count = heights;
        }

        layers = new Layer[count];
        for (var i = 0; i < count; i++)
        {
            layers[i] = new Layer(this, i, (capacity / count) + (i < capacity % count ? 1 : 0));
        }
    }

    /// <summary>
    /// Restores the saved dishes, each dish object with its slot code: all are free, each takes its slot at once
    /// with the shelf's drawing order. A code naming no slot of the level, or a slot already taken, puts its dish
    /// in the first empty slot and saves the map again; a dish with no room left is sent away, with a log line.
    /// </summary>
    public void InitDishes(IReadOnlyDictionary<IShelfDish, int> dishDic)
    {
        var misplaced = new List<IShelfDish>();
        foreach (var (dish, code) in dishDic)
        {
            var (layer, slot) = (code / 10, code % 10);
            if (code < 0 || layer >= layers.Length || slot >= layers[layer].dishes.Length || !layers[layer].IsEmpty(slot))
            {
                misplaced.Add(dish);
                continue;
            }

            Place(dish, layer, slot);
            dishesUnLock.Add(dish);
        }

        if (misplaced.Count == 0)
        {
            return;
        }

        foreach (var dish in misplaced)
        {
            if (layers.FirstOrDefault(l => l.HasEmpty) is { } row)
            {
                Place(dish, row.index, row.FirstEmpty());
                dishesUnLock.Add(dish);
                Log.Warning($"Shelf {index}: a saved dish {dish.DishIndex} had no slot of its own; it takes row {row.index}.");
            }
            else
            {
                Log.Warning($"Shelf {index}: a saved dish {dish.DishIndex} finds no room on the shelf and is dropped.");
                dish.OnRemoveShelf();
            }
        }

        PlayerData.UpdateShelf(index, SlotMap());
    }

    /// <summary>
    /// Lays the dishes out on the new rows: the free dishes in dish-index order from row 0, slot 0 on, then the
    /// reserved ones in dish-index order, whose reservations follow them to their new slots. The new map replaces
    /// the saved one. Should the rows hold fewer than the shelf has, the last free dishes are sent away.
    /// </summary>
    public void RelayoutAndSave()
    {
        dishesUnLock.RemoveAll(d => d.GameObject.IsDestroyed);
        lockedDishes.RemoveAll(l => l.Dish.GameObject.IsDestroyed);
        var free = dishesUnLock.OrderBy(d => d.DishIndex).ToList();
        var reserved = lockedDishes.OrderBy(l => l.Dish.DishIndex).ToList();
        var room = layers.Sum(l => l.dishes.Length);
        while (free.Count + reserved.Count > room && free.Count > 0)
        {
            var dropped = free[^1];
            free.RemoveAt(free.Count - 1);
            Log.Warning($"Shelf {index}: no room for dish {dropped.DishIndex} after the new layout; it is taken off.");
            dropped.OnRemoveShelf();
        }

        dishesUnLock = free;
        lockedDishes = reserved;
        var (row, slot) = (0, 0);
        foreach (var dish in free.Concat(reserved.Select(l => l.Dish)).Take(room))
        {
            while (slot >= layers[row].dishes.Length)
            {
                (row, slot) = (row + 1, 0);
            }

            Place(dish, row, slot);
            reserved.Find(l => ReferenceEquals(l.Dish, dish))?.ChangeLayer(layers[row], slot);
            slot++;
        }

        PlayerData.UpdateShelf(index, SlotMap());
    }

    /// <summary>The slot map of the dishes standing now: slot code to dish index.</summary>
    public Dictionary<int, int> SlotMap()
    {
        var map = new Dictionary<int, int>();
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.dishes.Length; i++)
            {
                if (!layer.IsEmpty(i))
                {
                    map[(layer.index * 10) + i] = layer.dishes[i]!.DishIndex;
                }
            }
        }

        return map;
    }

    private void Place(IShelfDish dish, int layer, int slot)
    {
        layers[layer].dishes[slot] = dish;
        dish.GameObject.Transform.Position = GetSlotPosition(layer, slot);
        dish.GameObject.Transform.LocalScale = DishScale;
        SortingOrderHelper.SetSortingLayer(dish.GameObject, order);
    }
}
