using FarmShop.Game.Frame.Links;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// The places a flying gain holds in the warehouse from its admission until it lands. Landing counts the gain in
/// the warehouse that admitted it, or, when that warehouse is gone, in the scene's current one.
/// </summary>
public sealed class WarehouseReservation : IWarehouseHold
{
    private readonly WarehouseManager warehouse;

    internal WarehouseReservation(WarehouseManager warehouse, ItemData item, int count, bool effluence)
    {
        this.warehouse = warehouse;
        Item = item;
        Count = count;
        Effluence = effluence;
    }

    /// <summary>The item on its way.</summary>
    public ItemData Item { get; }

    /// <summary>The places held.</summary>
    public int Count { get; }

    /// <summary>Whether the gain is no harvest.</summary>
    public bool Effluence { get; }

    /// <summary>Whether the gain has landed; a reservation lands once.</summary>
    public bool Landed { get; private set; }

    /// <summary>Counts the gain in the warehouse and frees its hold; a second landing does nothing.</summary>
    public void Land()
    {
        if (Landed)
        {
            return;
        }

        Landed = true;
        if (!warehouse.IsDestroyed)
        {
            warehouse.StoreReserved(this);
        }
        else
        {
            WarehouseManager.Instance?.StoreAdmitted(Item, Count, Effluence);
        }
    }
}
