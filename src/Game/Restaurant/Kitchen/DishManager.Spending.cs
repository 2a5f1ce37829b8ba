using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Restaurant.Kitchen;

public sealed partial class DishManager
{
    /// <summary>The seconds between the use toasts of a dish's crops when an order takes them.</summary>
    public const float CropToastStep = 0.4f;

    /// <summary>Unlocks the dish at level 1, spending its unlock diamonds and money (not checked here), all in one write.</summary>
    public void UnlockDish(int index)
    {
        var dish = Dish(index);
        var diamonds = dish.UnlockDiamond.Count > 0 ? dish.UnlockDiamond[0] : 0;
        var level = 0;
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= diamonds;
            PlayerData.Money -= dish.UnlockPrice[0];
            PlayerData.AddDishCount(index);
            level = PlayerData.AddDishLevel(index);
        });
        EventReporter.ReportUseDiamond(DiamondUsePositions.DishUnlock, diamonds);
        if (dishDataList.TryGetValue(index, out var row))
        {
            row.isLock = false;
        }

        lockDishList.Remove(index);
        if (!unlockDishList.Contains(index))
        {
            unlockDishList.Add(index);
        }

        EventReporter.ReportDishUpgrade(index, level);
        if (IsRare(index))
        {
            EventReporter.ReportUnlockRareDish(index);
        }
    }

    /// <summary>
    /// Raises the dish from <paramref name="level"/> by one, using one skill book of that level and the step's
    /// money, and the step's diamonds for a rare dish (not checked here), all in one write. The caller refreshes the row.
    /// </summary>
    public void UpgradeDish(int index, int level)
    {
        var dish = Dish(index);
        var cost = dish.UnlockPrice[level];
        var diamonds = IsRare(index) ? dish.UnlockDiamond[level] : 0;
        var newLevel = 0;
        PlayerData.InOneWrite(() =>
        {
            newLevel = PlayerData.AddDishLevel(index);
            PlayerData.Diamond -= diamonds;
            ItemInventory.UseItems(ItemData.GetSkillBookItemIndex(index, level), 1);
            PlayerData.Money -= cost;
        });
        if (diamonds != 0)
        {
            EventReporter.ReportUseDiamond(DiamondUsePositions.DishUpgrade, diamonds);
        }

        EventReporter.ReportDishUpgrade(index, newLevel);
    }

    /// <summary>
    /// Orders <paramref name="count"/> of the dish: its crops leave the warehouse at once (count × level × need,
    /// each crop's toast 0.4 s after the one before) and the dishes join the end of the queue, stored in the write
    /// that takes the crops. <paramref name="total"/> is what the warehouse allowed before and is only reported.
    /// </summary>
    public void MakeDish(int index, int count, int total)
    {
        var dish = Dish(index);
        var level = GetDishLevel(index);
        var queued = cookingDishList.Count;
        try
        {
            // the crops leave the warehouse in the write that queues the dishes
            PlayerData.InOneWrite(() =>
            {
                var delay = 0f;
                foreach (var (crop, need) in dish.MergeTable)
                {
                    ItemInventory.UseItems(ItemData.GetCropItemIndex(crop), count * level * need, delay);
                    delay += CropToastStep;
                }

                for (var i = 0; i < count; i++)
                {
                    cookingDishList.Add(index);
                }

                PlayerData.UpdateCookingDishData(cookingRecord);
            });
        }
        catch
        {
            cookingDishList.RemoveRange(queued, cookingDishList.Count - queued);
            throw;
        }

        EventReporter.ReportMakingDish(index, count, total);
    }

    /// <summary>The queue's head left the cooking table for a shelf: it leaves the queue, and the queue is saved.</summary>
    public void MoveToShelf()
    {
        if (cookingDishList.Count == 0)
        {
            Log.Warning("DishManager: a dish left the cooking table with the order queue empty; nothing to remove.");
            return;
        }

        cookingDishList.RemoveAt(0);
        PlayerData.UpdateCookingDishData(cookingRecord);
    }

    /// <summary>
    /// Turns the cooking speed-up on: the dish cooking now is done at once, and for <see cref="speedUpContinueTime"/>
    /// seconds every dish cooks in a third of its time. Each call schedules its own end; the first end switches it off.
    /// </summary>
    public void CookingSpeedUp()
    {
        isSpeedUp = true;
        CookingTable.Instance?.SpeedUcCurDish();
        TimeHelper.Schedule(this, speedUpContinueTime, () => isSpeedUp = false);
    }
}
