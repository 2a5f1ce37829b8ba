using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// Admission of gains and removal of uses. Only a full warehouse refuses a harvest: a harvest larger than the free
/// space enters whole, so features that must stay within the capacity add at most <see cref="FreeSpace"/>. Gains
/// that fly to the warehouse are admitted and stored when they start, so a second harvest in the meantime sees the
/// places already taken.
/// </summary>
public sealed partial class WarehouseManager
{
    private const string skillBookTitle = "con_get_the_dis";

    // skill books stored while their icons fly, whose panel shows when they land
    private readonly List<ItemData> landingBooks = [];

    /// <summary>The places left for new gains: capacity minus units stored; below 0 when over full.</summary>
    public int FreeSpace => (int)Math.Clamp((long)capacity - currentCountTotal, int.MinValue, int.MaxValue);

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

    /// <summary>Shows the panel of a skill book stored while it flew, now that it has landed.</summary>
    public void ShowLanded(ItemData item)
    {
        var book = landingBooks.FindIndex(b => b.ItemIndex == item.ItemIndex);
        if (book >= 0)
        {
            landingBooks.RemoveAt(book);
            ShowSkillBook(item);
        }
    }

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

    // the full report is made once per crossing of the capacity, whatever the kind of gain
    private bool Admit(int count, bool effluence)
    {
        long held = currentCountTotal;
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
        if (!isNeedSkillBookTips)
        {
            return;
        }

        if (ItemInventory.Arriving(book.ItemIndex) > 0)
        {
            landingBooks.Add(book);
            return;
        }

        ShowSkillBook(book);
    }

    private static void ShowSkillBook(ItemData book)
    {
        if (InventoryPanels.Current is not { } panels)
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
