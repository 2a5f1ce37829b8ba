using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// Admission of gains and removal of uses. Only a full warehouse refuses a harvest: a harvest larger than the free
/// space enters whole, so features that must stay within the capacity add at most <see cref="FreeSpace"/>. Gains
/// that fly to the warehouse are admitted when they start and hold their places until they land, so a second
/// harvest in the meantime sees the places already taken.
/// </summary>
public sealed partial class WarehouseManager
{
    private const string skillBookTitle = "con_get_the_dis";

    private int reservedCount;

    /// <summary>Units admitted for gains still flying, which hold their places until they land.</summary>
    public int ReservedCount => reservedCount;

    /// <summary>The places left for new gains: capacity minus units stored and units still flying; below 0 when over full.</summary>
    public int FreeSpace => (int)Math.Clamp((long)capacity - currentCountTotal - reservedCount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Admits a gain (true) or refuses it (false) and counts it at once. <paramref name="effluence"/> true is no
    /// harvest (a reward or purchase) and enters a full warehouse; false is a harvest, refused while full. The stock
    /// is the caller's to change after a true answer.
    /// </summary>
    public bool AddItemsInWareHouse(ItemData item, int count, bool effluence)
    {
        if (!Admit(count, effluence))
        {
            return false;
        }

        Store(item, count, effluence);
        return true;
    }

    /// <summary>
    /// Admits a gain that is still on its way, as <see cref="AddItemsInWareHouse"/> does, and holds its places until
    /// its reservation lands; none when the gain is refused.
    /// </summary>
    public WarehouseReservation? ReserveItemsInWareHouse(ItemData item, int count, bool effluence)
    {
        if (!Admit(count, effluence))
        {
            return null;
        }

        reservedCount += count;
        return new WarehouseReservation(this, item, count, effluence);
    }

    IWarehouseHold? IWarehouseStock.ReserveItemsInWareHouse(ItemData item, int count, bool effluence) =>
        ReserveItemsInWareHouse(item, count, effluence);

    /// <summary>Removes a use from the totals; callers check the stock before they spend.</summary>
    public void UseItemInWareHouse(ItemData rewardItem, int count)
    {
        if (IsCrop(rewardItem))
        {
            restCropCountDictionary[rewardItem.ItemIndex] = restCropCountDictionary.GetValueOrDefault(rewardItem.ItemIndex) - count;
        }

        currentCountTotal -= count;
        ShowCount();
    }

    /// <summary>Counts a reserved gain that has landed and frees its hold.</summary>
    internal void StoreReserved(WarehouseReservation reservation)
    {
        reservedCount = Math.Max(reservedCount - reservation.Count, 0);
        Store(reservation.Item, reservation.Count, reservation.Effluence);
    }

    /// <summary>Counts a gain admitted by an earlier warehouse of this run, without asking again.</summary>
    internal void StoreAdmitted(ItemData item, int count, bool effluence) => Store(item, count, effluence);

    // the full report is made once per crossing of the capacity, whatever the kind of gain
    private bool Admit(int count, bool effluence)
    {
        var held = (long)currentCountTotal + reservedCount;
        if (held < capacity && held + count >= capacity)
        {
            EventReporter.ReportWareHouseFull();
        }

        return effluence || held < capacity;
    }

    private void Store(ItemData item, int count, bool effluence)
    {
        if (IsCrop(item))
        {
            restCropCountDictionary[item.ItemIndex] = restCropCountDictionary.GetValueOrDefault(item.ItemIndex) + count;
            if (!effluence)
            {
                CountHarvest(item, count);
            }
        }
        else if (item.ItemType == ItemType.SkillBook)
        {
            StoreSkillBook(item);
        }

        currentCountTotal += count;
        ShowCount();
    }

    private static void CountHarvest(ItemData item, int count)
    {
        var crop = ItemData.GetCropIndex(item.ItemIndex);
        try
        {
            SceneServices.Find<IInfiniteTaskProgress>()?.UpdateInfiniteTaskData((int)InfiniteTaskType.HarvestCrop, crop, count);
        }
        catch (Exception e)
        {
            Log.Error($"WarehouseManager: the endless tasks failed on the harvest of crop {crop}; the harvest stands.", e);
        }

        PlayerData.GuideData.GuideHarvestCrop += count;
        PlayerData.AddTotalCropCount(crop, count);
    }

    private void StoreSkillBook(ItemData book)
    {
        PlayerData.TagSkillBook(ItemData.GetOldDishIndex(book.ItemIndex, book.Level), book.Level);
        if (!isNeedSkillBookTips || InventoryPanels.Current is not { } panels)
        {
            return;
        }

        try
        {
            panels.ShowUnlockDish(book.Sprite, GameManagerLinks.Translate(skillBookTitle),
                DisplayNameHelper.GetSkillBookName(book, LinkedTranslator.Instance));
        }
        catch (Exception e)
        {
            Log.Error($"WarehouseManager: the panel of the skill book {book.ItemIndex} failed; the book is stored.", e);
        }
    }

    private static bool IsCrop(ItemData item) => item.ItemType is ItemType.NormalCrop or ItemType.RareCrop;
}
