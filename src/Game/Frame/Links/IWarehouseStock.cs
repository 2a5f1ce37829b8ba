using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Links;

/// <summary>The warehouse as the item inventory reaches it: admitting and taking goods.</summary>
public interface IWarehouseStock
{
    /// <summary>Counts goods in at once; false when a harvest finds no free place (overflow is always admitted).</summary>
    bool AddItemsInWareHouse(ItemData item, int count, bool effluence);

    /// <summary>Shows what stored goods show once their icons land: the panel of a skill book that flew in.</summary>
    void ShowLanded(ItemData item);

    /// <summary>Takes goods out of the warehouse.</summary>
    void UseItemInWareHouse(ItemData rewardItem, int count);
}
