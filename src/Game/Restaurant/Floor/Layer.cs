using System.Numerics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>One row of a shelf: its slots, lowest row first; a slot holding nothing or a destroyed dish is empty.</summary>
public sealed class Layer
{
    /// <summary>An empty row of <paramref name="slotCount"/> slots of a shelf.</summary>
    public Layer(Shelf shelf, int index, int slotCount)
    {
        this.shelf = shelf;
        this.index = index;
        dishes = new IShelfDish?[slotCount];
    }

    /// <summary>The row number; 0 is the lowest.</summary>
    public readonly int index;

    /// <summary>The shelf the row belongs to.</summary>
    public readonly Shelf shelf;

    /// <summary>The slots.</summary>
    public readonly IShelfDish?[] dishes;

    /// <summary>Whether some slot is empty.</summary>
    public bool HasEmpty => FirstEmpty() >= 0;

    /// <summary>The first empty slot, or -1.</summary>
    public int FirstEmpty()
    {
        for (var i = 0; i < dishes.Length; i++)
        {
            if (IsEmpty(i))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Whether the slot holds nothing or a dish that was destroyed.</summary>
    public bool IsEmpty(int slot) => dishes[slot] is not { } dish || dish.GameObject.IsDestroyed;

    /// <summary>
    /// Puts a newly cooked dish into the first empty slot: it joins the shelf's free dishes, glides there (shrinking to
    /// its shelf size) and is saved in the shelf's slot map. False, with nothing changed, when the row is full; the caller keeps the dish.
    /// </summary>
    public bool AddDish(IShelfDish dish)
    {
        var slot = FirstEmpty();
        if (slot < 0)
        {
            return false;
        }

        shelf.dishesUnLock.Add(dish);
        dishes[slot] = dish;
        dish.MoveToShelf(shelf.GetSlotPosition(index, slot), shelf.order);
        dish.GameObject.Transform.ScaleTo(Shelf.DishScale, ShelfLevels.ShrinkTime);
        PlayerData.AddDishToShelf(shelf.index, dish.DishIndex, index, slot);
        return true;
    }

    /// <summary>Empties the slot, sends the dish away (it fades and is destroyed) and removes the slot from the save.</summary>
    public void RemoveDish(IShelfDish dish, int layerIndex)
    {
        shelf.dishesUnLock.Remove(dish);
        if (ReferenceEquals(dishes[layerIndex], dish))
        {
            dishes[layerIndex] = null;
            PlayerData.RemoveDishToShelf(shelf.index, index, layerIndex);
        }

        dish.OnRemoveShelf();
    }

    /// <summary>
    /// Reserves the first free dish of <paramref name="dishIndex"/> in the row, scanning the slots in order: it
    /// moves from the shelf's free dishes to its reservations. None when the row has no free dish of it.
    /// </summary>
    public LockDish? LockDish(int dishIndex)
    {
        for (var i = 0; i < dishes.Length; i++)
        {
            if (!IsEmpty(i) && dishes[i] is { } dish && dish.DishIndex == dishIndex && shelf.dishesUnLock.Remove(dish))
            {
                var reservation = new LockDish(this, i, dish);
                shelf.lockedDishes.Add(reservation);
                return reservation;
            }
        }

        return null;
    }

    /// <summary>Where a customer stands to take a dish of this row.</summary>
    public Vector3 GetCustomerPosition() => shelf.GetCustomerStandPosition();

    /// <summary>Each slot's dish index, null for an empty slot.</summary>
    public IEnumerable<int?> Kinds() => Enumerable.Range(0, dishes.Length).Select(i => IsEmpty(i) ? null : dishes[i]?.DishIndex);

    /// <summary>Each slot's free dish index, null for an empty slot or a reserved dish.</summary>
    public IEnumerable<int?> FreeKinds() =>
        Enumerable.Range(0, dishes.Length).Select(i => IsEmpty(i) || !shelf.dishesUnLock.Contains(dishes[i]!) ? null : dishes[i]?.DishIndex);
}
