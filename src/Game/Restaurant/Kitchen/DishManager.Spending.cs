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

    /// <summary>Unlocks the dish at level 1, spending its unlock diamonds and money (not checked here).</summary>
    public void UnlockDish(int index)
    {
        var dish = Dish(index);
        var diamonds = dish.UnlockDiamond.Count > 0 ? dish.UnlockDiamond[0] : 0;
        PlayerData.Diamond -= diamonds;
        EventReporter.ReportUseDiamond(DiamondUsePositions.DishUnlock, diamonds);
        PlayerData.Money -= dish.UnlockPrice[0];
        PlayerData.AddDishCount(index);
        var level = PlayerData.AddDishLevel(index);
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
    /// money, and the step's diamonds for a rare dish (not checked here). The caller refreshes the row.
    /// </summary>
    public void UpgradeDish(int index, int level)
    {
        var dish = Dish(index);
        var cost = dish.UnlockPrice[level];
        var diamonds = IsRare(index) ? dish.UnlockDiamond[level] : 0;
        var newLevel = PlayerData.AddDishLevel(index);
        if (diamonds != 0)
        {
            PlayerData.Diamond -= diamonds;
            EventReporter.ReportUseDiamond(DiamondUsePositions.DishUpgrade, diamonds);
        }

        ItemInventory.UseItems(ItemData.GetSkillBookItemIndex(index, level), 1);
        PlayerData.Money -= cost;
        EventReporter.ReportDishUpgrade(index, newLevel);
    }

    /// <summary>
    /// Orders <paramref name="count"/> of the dish: its crops leave the warehouse at once (count × level × need,
    /// each crop's toast 0.4 s after the one before) and the dishes join the end of the queue, saved as each is
    /// added. <paramref name="total"/> is what the warehouse allowed before and is only reported.
    /// </summary>
    public void MakeDish(int index, int count, int total)
    {
        var dish = Dish(index);
        var level = GetDishLevel(index);
        var delay = 0f;
        foreach (var (crop, need) in dish.MergeTable)
        {
            ItemInventory.UseItems(ItemData.GetCropItemIndex(crop), count * level * need, delay);
            delay += CropToastStep;
        }

        for (var i = 0; i < count; i++)
        {
            cookingDishList.Add(index);
            PlayerData.UpdateCookingDishData(cookingRecord);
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
