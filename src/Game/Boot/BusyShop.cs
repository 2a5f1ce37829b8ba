using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Game.Boot;

/// <summary>
/// Puts the loaded game into its busiest everyday look, for measuring and for pictures: every piece of equipment
/// bought, the shop holding all the customers it admits, a full bill line at the counter (nobody paying by
/// itself), the others wandering while they wait for a place in it, every shelf full and the kitchen cooking.
/// The customers start where they would be in the middle of a visit; stepping frames until <see cref="IsSettled"/>
/// lets the line walk to the counter.
/// </summary>
public static class BusyShop
{
    /// <summary>The customers present.</summary>
    public const int Customers = CustomerManager.CustomerLimit;

    /// <summary>The dishes that stand on the shelves and are cooked.</summary>
    public static readonly IReadOnlyList<int> Dishes = [1, 2, 3];

    /// <summary>Stages the busy shop on the loaded game; false when a part of the shop is missing.</summary>
    public static bool Stage()
    {
        if (CustomerManager.Instance is not { } customers || StoreManager.Instance is not { } store
            || DishManager.Instance is not { } kitchen || EquipmentManager.Instance is not { } equipment)
        {
            return false;
        }

        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.AutobillDiamondForever = false;
        customers.isAutoBilling = false;
        foreach (var piece in equipment.equipmentDictionary.Values)
        {
            equipment.SelectEquipment(piece.index, 0);
        }

        foreach (var dish in Dishes)
        {
            if (DishManager.GetDishLevel(dish) == 0)
            {
                kitchen.UnlockDish(dish);
            }
        }

        FillShelves(store, kitchen);
        var line = customers.billLineLimit;
        while (customers.customerDic.Count < Customers && customers.AddCustomer(false) is { } customer)
        {
            customer.Transform.Position = customer.astarPath?.GetRandomPosition() ?? customer.Transform.Position;
            customer.lastPosition = customer.Transform.Position;
            customer.hangOutTimes = 0;
            customer.lookForTimes = 0;
            customer.buyTimes = 0;
            var dish = Dishes[customers.customerDic.Count % Dishes.Count];
            if (customers.billLine.Count < line && store.ReserveDish(dish) is { } reservation)
            {
                // a customer that took its dish and queues; the rest wander until the line has room
                customer.dishIndex = dish;
                customer.lockDishes.Add(reservation);
                store.TakeDish(reservation);
                customer.State = CustomerState.Bill;
            }
            else
            {
                customer.State = CustomerState.HangOut;
            }
        }

        FillShelves(store, kitchen);
        foreach (var dish in Dishes)
        {
            kitchen.cookingDishList.Add(dish);
        }

        return customers.billLine.Count == line;
    }

    /// <summary>Whether the whole line stands at the counter and the front customer shows its bill.</summary>
    public static bool IsSettled() => CustomerManager.Instance is { } customers && customers.waitingLine.Count == customers.billLineLimit
        && customers.waitingLine[0].Emoji == CustomerEmoji.Bill;

    private static void FillShelves(StoreManager store, DishManager kitchen)
    {
        for (var i = 0; store.HasEmptyShelf() && i < 1000; i++)
        {
            var data = GameData.DishDic[Dishes[i % Dishes.Count]];
            if (BaseDish.Create(kitchen.dishesRoot, data) is not { } dish || !store.PutOnShelf(dish))
            {
                break;
            }
        }
    }
}
