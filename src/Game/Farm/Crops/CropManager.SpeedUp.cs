using System.Globalization;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The speed-up of all crops with its countdown, and the single speed-ups of one plot.</summary>
public sealed partial class CropManager
{
    /// <summary>The countdown's text now; empty while it is hidden.</summary>
    public string CountdownText { get; private set; } = "";

    /// <summary>Sets the length of the speed-up of all crops from the game data.</summary>
    public void SetSeedUpAllTime() => SpeedTotal = GameData.Global.Farm.FastDuration;

    /// <summary>Starts the speed-up of all crops, or extends a running one by its whole length.</summary>
    public void OnSpeedUp()
    {
        if (PlayerData.IsSpeedUpGrowth && mIsSpeed)
        {
            speedElapsed -= GameData.Global.Farm.FastDuration;
        }
        else
        {
            PlayerData.IsSpeedUpGrowth = true;
            PlayerData.AddSpeedTotalTime(true);
            SetSeedUpAllTime();
            mIsSpeed = true;
            speedElapsed = 0;
            saveTickCount = 0;
        }

        ShowCountdown(SpeedTotal - speedElapsed);
        foreach (var crop in cropDic.Values)
        {
            crop.StartSpeedUp(mIsSpeed);
        }
    }

    /// <summary>Ends the speed-up of all crops.</summary>
    public void OnStopSpeedUp()
    {
        PlayerData.IsSpeedUpGrowth = false;
        PlayerData.AddSpeedTotalTime(true);
        mIsSpeed = false;
        HideCountdown();
        foreach (var crop in cropDic.Values)
        {
            crop.StartSpeedUp(false);
        }
    }

    // the stop of the speed-up the last run left: one bought since the start is the player's and runs its length
    private void StopStaleSpeedUp()
    {
        if (mIsSpeed)
        {
            Log.Info("CropManager: a speed-up was bought since the start; the last run's is not stopped over it.");
            return;
        }

        OnStopSpeedUp();
    }

    /// <summary>
    /// The diamond price of filling a plot at once: a whole growth time for every missing unit, 300 s a diamond,
    /// rounded up; 0 for a locked, full or missing plot.
    /// </summary>
    public int GetDiamondCount(int index)
    {
        if (Crop(index) is not { IsUnlocked: true, IsFull: false } crop)
        {
            return 0;
        }

        return (int)Math.Ceiling((long)crop.mGrowthTime * (crop.mCapacity - crop.mCurCount) / 300.0);
    }

    /// <summary>Fills a plot at once (the caller takes the diamonds). False, and nothing changes, for a missing, locked or full plot.</summary>
    public bool SingleSpeedUp(int index)
    {
        if (Crop(index) is not { IsUnlocked: true, IsFull: false } crop)
        {
            return false;
        }

        PlayerData.AddCropNumber(index, crop.mCapacity);
        crop.mCurCount = crop.mCapacity;
        crop.SpeedUpAnimator();
        return true;
    }

    /// <summary>
    /// Advances a plot by <see cref="SingleCrop_SpeedUpTime"/> seconds; the next tick completes every unit that now
    /// fits. False, and nothing changes, for a missing, locked or full plot.
    /// </summary>
    public bool ADSpeedUp(int index)
    {
        if (Crop(index) is not { IsUnlocked: true, IsFull: false } crop)
        {
            Log.Info($"CropManager: crop {index} is missing, locked or full; its speed-up does nothing.");
            return false;
        }

        PlayerData.ChangeCropGrowthStartTime(index, SingleCrop_SpeedUpTime);
        crop.mCurTime += SingleCrop_SpeedUpTime;
        return true;
    }

    // the elapsed time is saved every fifth tick; the countdown shows what is left, down to 0
    private void SpeedTick()
    {
        if (speedElapsed > SpeedTotal)
        {
            OnStopSpeedUp();
            return;
        }

        speedElapsed++;
        if (++saveTickCount >= 5)
        {
            saveTickCount = 0;
            PlayerData.AddSpeedTotalTime(false);
        }

        var left = SpeedTotal - speedElapsed;
        if (left >= 0)
        {
            ShowCountdown(left);
        }
        else
        {
            HideCountdown();
        }
    }

    private void ShowCountdown(int seconds)
    {
        CountdownText = seconds.ToString(CultureInfo.InvariantCulture) + "s";
        Guarded(c => c.ShowCropCountdown(CountdownText));
    }

    private void HideCountdown()
    {
        if (CountdownText.Length == 0)
        {
            return;
        }

        CountdownText = "";
        Guarded(c => c.HideCropCountdown());
    }

    private static void Guarded(Action<ICropCountdown> show)
    {
        if (SceneServices.Find<ICropCountdown>() is not { } countdown)
        {
            return;
        }

        try
        {
            show(countdown);
        }
        catch (Exception e)
        {
            Log.Error("CropManager: the main screen's countdown failed; the speed-up runs on.", e);
        }
    }
}
