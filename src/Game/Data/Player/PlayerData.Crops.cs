using FarmShop.Game.Core;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The crops' saved state: level, ready crops, the growth clock and the lifetime harvest. Growth runs on the server
/// clock (<see cref="TimeHelper.GetServerTime"/>), so it also advances while the game is closed.
/// </summary>
public static partial class PlayerData
{
    private const int speedUpStep = 5;

    // the achievement kind that counts the lifetime harvest of each crop
    private static readonly Dictionary<int, int> harvestAchievementKinds = new()
    {
        [1] = 15, [2] = 16, [3] = 13, [4] = 14, [5] = 17, [6] = 18, [7] = 19, [8] = 20, [9] = 21,
        [10] = 22, [11] = 23, [12] = 24, [13] = 25, [14] = 26, [101] = 27, [102] = 28, [103] = 29,
    };

    /// <summary>The crop's level; 0 for a crop never stored, which is locked.</summary>
    public static int GetCropLevel(int index) => Db.GetCrop(index).Level;

    /// <summary>Raises the crop's level by one.</summary>
    public static void AddCropLevel(int index) => ChangeCrop(index, c => c.Level += 1);

    /// <summary>The crops ready to harvest.</summary>
    public static int GetCropNumber(int index) => Db.GetCrop(index).Num;

    /// <summary>Sets the crops ready to harvest to <paramref name="count"/>: callers pass the new number, not a gain.</summary>
    public static void AddCropNumber(int index, int count)
    {
        // set directly: a lambda holding the count would be new garbage at every growth
        var crop = Db.GetCrop(index);
        crop.Num = count;
        Db.Update(crop);
    }

    /// <summary>Takes <paramref name="num"/> from the crops ready to harvest.</summary>
    public static void ReduceCropNumber(int index, int num) => ChangeCrop(index, c => c.Num -= num);

    /// <summary>Starts the crop's growth now on the server clock.</summary>
    public static void SetCropGrowthStartTime(int index) => ChangeCrop(index, c =>
    {
        c.StartTime = SaveText.Format(TimeHelper.GetServerTime());
        c.SpeedTime = 0;
    });

    /// <summary>
    /// Advances the crop's growth by <paramref name="value"/> seconds (the start moves back by that much). A crop
    /// whose clock never started starts it now, and the advance applies to that start.
    /// </summary>
    public static void ChangeCropGrowthStartTime(int index, double value) => ChangeCrop(index, c =>
    {
        var start = StoredStart(c) ?? TimeHelper.GetServerTime();
        c.StartTime = SaveText.Format(start - value);
        c.SpeedTime = 0;
    });

    /// <summary>
    /// Seconds grown since the crop's start on the server clock. A crop without a start starts now; a start in the
    /// future (the clock went back) restarts the growth from now and reads 0.
    /// </summary>
    public static double GetCropGrowthTime(int index)
    {
        var crop = Db.GetCrop(index);
        var now = TimeHelper.GetServerTime();
        var start = StoredStart(crop);
        if (start == null)
        {
            start = RestartGrowth(crop, now);
        }

        var grown = now - start.Value;
        if (grown >= 0)
        {
            return grown;
        }

        RestartGrowth(crop, now);
        return 0;
    }

    /// <summary>Adds <paramref name="count"/> to the crop's lifetime harvest and moves its harvest achievement.</summary>
    public static void AddTotalCropCount(int index, int count)
    {
        var crop = Db.GetCrop(index);
        crop.Harvest = Clamped(crop.Harvest, count);
        Db.Update(crop);
        if (harvestAchievementKinds.TryGetValue(index, out var kind))
        {
            PlayerDataHooks.AchievementProgress(kind, crop.Harvest);
        }
    }

    /// <summary>The crop's lifetime harvest.</summary>
    public static int GetTotalCropCount(int index) => Db.GetCrop(index).Harvest;

    /// <summary>
    /// Clears (<paramref name="isClear"/> true) or raises by 5 s the stored time of the running speed-up of all
    /// crops, from which a speed-up resumes after a restart.
    /// </summary>
    public static void AddSpeedTotalTime(bool isClear) =>
        SetCommon(isClear ? 0 : GetSpeedTotalTime() + speedUpStep, CommonDataType.TotalSpeedUpTime);

    /// <summary>Seconds of the running speed-up already stored, a multiple of 5.</summary>
    public static int GetSpeedTotalTime() => GetCommonValue(CommonDataType.TotalSpeedUpTime, 0);

    private static void ChangeCrop(int index, Action<CropData> change)
    {
        var crop = Db.GetCrop(index);
        change(crop);
        Db.Update(crop);
    }

    private static double? StoredStart(CropData crop)
    {
        var start = SaveText.ReadDouble(crop.StartTime, double.NaN, $"CropData {crop.Index} StartTime");
        return double.IsFinite(start) ? start : null;
    }

    private static double RestartGrowth(CropData crop, double now)
    {
        var start = Math.Max(now, 0);
        crop.StartTime = SaveText.Format(start);
        Db.Update(crop);
        return start;
    }
}
