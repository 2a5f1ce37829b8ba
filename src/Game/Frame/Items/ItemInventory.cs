using FarmShop.Game.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// The front door for gaining and spending items of every kind: it lets the warehouse admit the warehouse kinds
/// (materials, crops, skill books, products), changes the player's item stock and offers gains shown as flying
/// icons, stored at once and shown on the counters when they land. Features never write item counts directly.
/// Game thread only.
/// </summary>
public static partial class ItemInventory
{
    /// <summary>The kinds whose gains and uses also pass through the warehouse, as a bit set of <see cref="ItemType"/> values.</summary>
    public const int WarehouseKinds = 0xDF0;

    /// <summary>Whether gains and uses of the kind pass through the warehouse.</summary>
    public static bool IsWarehouseKind(ItemType type) => (int)type is >= 0 and < 32 && ((WarehouseKinds >> (int)type) & 1) != 0;

    /// <summary>
    /// Adds at once. A warehouse kind is first admitted by the warehouse; a harvest (<paramref name="effluence"/>
    /// false) into a full warehouse is dropped and nothing changes.
    /// </summary>
    public static void AddItems(ItemData item, int count, bool effluence) => TryAdd(item, count, effluence);

    /// <summary>Adds the item of the index at once; see <see cref="AddItems(ItemData, int, bool)"/>.</summary>
    public static void AddItems(int itemIndex, int count, bool effluence) => AddItems(ResourceLoader.GetRewardItem(itemIndex), count, effluence);

    /// <summary>Uses at once: the warehouse kinds leave the warehouse's totals, then the stock falls; the stock is not checked.</summary>
    public static void UseItems(ItemData item, int count)
    {
        if (IsWarehouseKind(item.ItemType))
        {
            SceneServices.Find<IWarehouseStock>()?.UseItemInWareHouse(item, count);
        }

        PlayerData.UsePublicItems(item.ItemIndex, count);
    }

    /// <summary>Uses the item of the index at once; see <see cref="UseItems(ItemData, int)"/>.</summary>
    public static void UseItems(int itemIndex, int count) => UseItems(ResourceLoader.GetRewardItem(itemIndex), count);

    /// <summary>The item's stock.</summary>
    public static int GetItems(int itemIndex) => PlayerData.GetPublicItems(itemIndex);

    // false when the warehouse refuses a harvest, and nothing changes
    private static bool TryAdd(ItemData item, int count, bool effluence)
    {
        if (IsWarehouseKind(item.ItemType) && SceneServices.Find<IWarehouseStock>() is { } warehouse
            && !warehouse.AddItemsInWareHouse(item, count, effluence))
        {
            return false;
        }

        Credit(item, count);
        return true;
    }

    // the stock change after the warehouse has admitted the gain; the cooking panel's list follows a crop gain first
    private static void Credit(ItemData item, int count)
    {
        if (item.ItemType is ItemType.NormalCrop or ItemType.RareCrop && InventoryPanels.Current is { } panels)
        {
            try
            {
                panels.RefreshCookingDishList();
            }
            catch (Exception e)
            {
                Log.Error("ItemInventory: the cooking panel's refresh failed; the crop is still added.", e);
            }
        }

        PlayerData.AddPublicItems(item.ItemIndex, count);
    }
}
