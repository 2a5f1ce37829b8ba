using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Links;

/// <summary>The warehouse as the item inventory reaches it: admitting, holding and taking goods.</summary>
public interface IWarehouseStock
{
    /// <summary>Counts goods in at once; false when a harvest finds no free place (overflow is always admitted).</summary>
    bool AddItemsInWareHouse(ItemData item, int count, bool effluence);

    /// <summary>Holds places for goods that are still flying; none when a harvest finds no free place.</summary>
    IWarehouseHold? ReserveItemsInWareHouse(ItemData item, int count, bool effluence);

    /// <summary>Takes goods out of the warehouse.</summary>
    void UseItemInWareHouse(ItemData rewardItem, int count);
}
