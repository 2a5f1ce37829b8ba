using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>Which trucks can take a delivery.</summary>
public static class OrderTrucks
{
    /// <summary>The most order slots the board ever has; slots beyond are never stored.</summary>
    public const int MaxSlots = 10;

    /// <summary>The truck of an equipment index standing in the scene, or none.</summary>
    public static TruckEquipment? Find(int index) =>
        EquipmentManager.Instance is { } manager && manager.equipmentDictionary.TryGetValue(index, out var equipment)
            ? equipment as TruckEquipment
            : null;

    /// <summary>
    /// The first owned truck that is free: not saved as out, and on no slot's delivery still under way. A truck coming
    /// back in the last seconds of a delivery is saved as home already, yet stays booked until its order has arrived.
    /// </summary>
    public static TruckEquipment? FirstFree()
    {
        foreach (var index in TruckEquipment.TruckIndexes)
        {
            if (Find(index) is { level: >= 0 } truck && !truck.GetCarStatus() && !IsBooked(index))
            {
                return truck;
            }
        }

        return null;
    }

    /// <summary>Whether a stored order is being delivered by the truck.</summary>
    public static bool IsBooked(int truckIndex)
    {
        for (var slot = 1; slot <= MaxSlots; slot++)
        {
            var order = PlayerData.GetOrderForm(slot);
            if (order.Status == Data.OrderState.RECEIVE && order.CarIndex == truckIndex)
            {
                return true;
            }
        }

        return false;
    }
}
