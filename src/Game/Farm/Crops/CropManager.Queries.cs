using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Farm.Crops;

/// <summary>Unlocking and upgrading the plots, and the questions the other features ask about the crops.</summary>
public sealed partial class CropManager
{
    /// <summary>Stars a plot of the crop needs to go up from <paramref name="level"/>: the crop's own requirement plus the step per level, summed over the levels.</summary>
    public static int NeedStar(GameCropData record, int level) =>
        record.RequireStar + (GameData.Global.Farm.CropRequireStarParam * level * (level + 1) / 2);

    /// <summary>Whether the plot can go up a level now: a level left, the stars reached and more money than the price.</summary>
    public bool IsCanUpgradeCrop(int index)
    {
        if (!GameData.CropDic.TryGetValue(index, out var record))
        {
            return false;
        }

        var level = PlayerData.GetCropLevel(index);
        return level >= 0 && level < record.PriceList.Count && PlayerData.Star >= NeedStar(record, level)
            && PlayerData.Money > record.PriceList[level];
    }

    /// <summary>Whether any plot, locked ones included, can go up a level now.</summary>
    public bool IsHaveUpgradeCrop() => cropDic.Keys.Any(IsCanUpgradeCrop);

    /// <summary>
    /// Pays for one level-up of the plot from <paramref name="level"/> (0 unlocks) and performs it: the price, the
    /// stars the step grants, the level, and the reveal of an unlocked plot. The price, the stars and the level are
    /// stored in one write. The callers check the price; a level the crop lacks is refused here.
    /// </summary>
    public void UpgradeCrop(int index, int level)
    {
        if (Crop(index) is not { } crop || !GameData.CropDic.TryGetValue(index, out var record)
            || level < 0 || level >= record.PriceList.Count || level != crop.mLevel)
        {
            FarmShop.Engine.Logging.Log.Warning($"CropManager: crop {index} cannot go up from level {level}; nothing is paid.");
            return;
        }

        var price = record.PriceList[level];
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Money -= price;
            if (level < record.StarList.Count)
            {
                PlayerData.Star += record.StarList[level];
            }

            if (crop.IsUnlocked && crop.IsFull)
            {
                crop.UpdateCropGrowthTime(true);
            }

            crop.UpdateLevel();
        });
        if (crop.mLevel == 1)
        {
            crop.ShowShovel();
        }
    }

    /// <summary>The plot's completed units; 0 without a plot.</summary>
    public int GetMatureCropCount(int index) => Crop(index)?.mCurCount ?? 0;

    /// <summary>Seconds grown on the plot's unit in progress.</summary>
    public double GetGrowthTime(int index) => Crop(index) is { } crop ? crop.mCurTime + crop.speedTimeTotal : 0;

    /// <summary>Whether some unlocked plot is full.</summary>
    public bool IsShouldHarvest() => cropDic.Values.Any(c => c.IsUnlocked && c.IsFull);

    /// <summary>Seconds until every unlocked plot is full: a whole growth time for each missing unit; 0 without an unlocked plot.</summary>
    public int GetNotifyCropTime()
    {
        long most = 0;
        foreach (var crop in cropDic.Values.Where(c => c.IsUnlocked))
        {
            most = Math.Max(most, (long)(crop.mCapacity - crop.mCurCount) * crop.mGrowthTime);
        }

        return (int)Math.Min(most, int.MaxValue);
    }

    /// <summary>The ordinary crops that are unlocked or need no stars, in table order.</summary>
    public static List<int> GetNormalUnlockCropList() =>
        [.. GameData.CropDic.Values.Where(c => (PlayerData.GetCropLevel(c.Index) > 0 || c.RequireStar == 0) && !rareCropList.Contains(c.Index))
            .Select(c => c.Index)];

    /// <summary>A random crop the player's stars allow, rare or ordinary, unlocked or not; 0 when there is none.</summary>
    public static int GetRandomCrop(bool isRare)
    {
        var reach = GameData.Global.Common.StarInc * (double)PlayerData.Star;
        var candidates = GameData.CropDic.Values.Where(c => reach >= c.RequireStar && (isRare ? c.RareValue > 0 : c.RareValue == 0))
            .Select(c => c.Index).ToList();
        return candidates.Count == 0 ? 0 : candidates[RandomHelper.Source.Range(0, candidates.Count)];
    }
}
