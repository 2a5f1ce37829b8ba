using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The harvest of one plot and of every plot at once into the warehouse.</summary>
public sealed partial class CropManager
{
    /// <summary>How many units to take from each plot now, sharing the warehouse's free places.</summary>
    public List<KeyValuePair<int, int>> AutoAddCrop() =>
        HarvestShares.Share(FreePlaces(), cropDic.Select(c => new KeyValuePair<int, int>(c.Key, c.Value.mCurCount)));

    /// <summary>
    /// Harvests every plot into the warehouse, as much as it has room for. A warehouse that was full, or that
    /// left units in the plots, shows "the_war_is". A harvest that took something counts one in the day's harvests.
    /// Returns the units taken from the plots, the bonus crops left out. The plots' losses and the warehouse's gains
    /// are stored in one write, before the crops fly.
    /// </summary>
    public int OnAutoHarvest()
    {
        var full = FreePlaces() <= 0;
        var total = 0;
        var shares = AutoAddCrop();
        PlayerData.InOneWrite(() =>
        {
            foreach (var (index, n) in shares)
            {
                var crop = cropDic[index];
                crop.HarvestInto(n, crop.RollExtraCrops(n));
                total += n;
            }

            if (total > 0)
            {
                PlayerData.DailyHarestCount += 1;
            }
        });

        if (full || (FreePlaces() <= 0 && cropDic.Values.Any(c => c.mCurCount > 0)))
        {
            MessageTips.BulletScreen(GameManagerLinks.Translate(BaseCrop.WarehouseFullTerm));
        }

        if (total > 0)
        {
            SoundManager.Instance?.Playharvest();
        }

        return total;
    }

    /// <summary>Harvests one plot; an index without a plot does nothing.</summary>
    public void SingleHarvest(int index) => Crop(index)?.HarvestCrop();

    /// <summary>Fills every unlocked plot that is not full (the tester's button).</summary>
    public void OnGrowFinish()
    {
        foreach (var crop in cropDic.Values.Where(c => c.IsUnlocked && !c.IsFull))
        {
            PlayerData.AddCropNumber(crop.mIndex, crop.mCapacity);
            crop.mCurCount = crop.mCapacity;
            crop.UpdateCropStatus(true);
        }
    }
}
