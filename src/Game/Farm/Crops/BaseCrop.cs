using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// One crop plot: a field, the hen house (crop 1) or the cow shed (crop 2). From its saved level it has a capacity
/// and a growth time; while the game runs it completes one unit per growth time until it is full, and the units
/// wait in the plot until they are harvested into the warehouse. Level, count and the start of the unit in
/// progress are saved at every change; the crop manager ticks every plot once a second.
/// </summary>
public sealed partial class BaseCrop : Component, IPointerClickHandler
{
    /// <summary>The growth steps over which a field of plants shows its fill.</summary>
    public const int GrowthStepCount = 12;

    /// <summary>The term of the bullet line shown when the warehouse has no room for a harvest.</summary>
    public const string WarehouseFullTerm = "the_war_is";

    /// <summary>The term of the bullet line announcing an extra crop.</summary>
    public const string ExtraCropTerm = "its_gre_you";

    /// <summary>The crop index, the key into the crop table; set on the scene object.</summary>
    public int mIndex;

    /// <summary>The holder of the plant sprites; each direct child is one plant.</summary>
    public GameObject? imageCrop;

    /// <summary>The plot's sign; the ripe basket sits above it.</summary>
    public GameObject? billboard;

    /// <summary>The text on the plot's sign that shows the level, "Lv" and the number with no blank.</summary>
    public FarmShop.Engine.Ui.Text.WorldText? txtLevel;

    /// <summary>The level; 0 while locked.</summary>
    public int mLevel;

    /// <summary>Units the plot holds at its level.</summary>
    public int mCapacity;

    /// <summary>Seconds per unit at its level.</summary>
    public int mGrowthTime;

    /// <summary>Completed units waiting in the plot.</summary>
    public int mCurCount;

    /// <summary>Seconds spent on the unit in progress.</summary>
    public double mCurTime;

    /// <summary>Extra seconds from the speed-up of all crops since the last completed unit.</summary>
    public float speedTimeTotal;

    /// <summary>The sum of the plants' grow levels, as last counted.</summary>
    public int growLevelSum;

    /// <summary>The crop a harvest may add as a bonus.</summary>
    public int extraIndex;

    /// <summary>Whether a harvest may add the bonus crop: only above 0 matters.</summary>
    public int extraRate;

    /// <summary>The locked marker, while locked.</summary>
    public GameObject? unlockObj;

    /// <summary>The ripe basket, while full.</summary>
    public GameObject? basketObj;

    /// <summary>The level-up sparkles while they live.</summary>
    public GameObject? upgradeEffectObj;

    /// <summary>Whether the plot is unlocked.</summary>
    public bool IsUnlocked => mLevel > 0;

    /// <summary>Whether the plot holds its capacity.</summary>
    public bool IsFull => mCurCount >= mCapacity;

    private GameCropData? Record => GameData.CropDic.GetValueOrDefault(mIndex);

    /// <summary>Reloads level, capacity, growth time, count, elapsed time and the bonus crop, then the display.</summary>
    public void UpdateCropData()
    {
        growLevelSum = 0;
        var record = Record;
        mLevel = PlayerData.GetCropLevel(mIndex);
        txtLevel?.Value = "Lv" + mLevel;
        if (mLevel > 0 && record != null)
        {
            mCapacity = At(record.CapacityList, mLevel - 1, "capacityList");
            mGrowthTime = At(record.GrowthTime, mLevel - 1, "growthTime");
            mCurCount = Math.Clamp(PlayerData.GetCropNumber(mIndex), 0, Math.Max(mCapacity, 0));
            mCurTime = PlayerData.GetCropGrowthTime(mIndex);
            extraIndex = record.ExtraIndex;
            extraRate = record.ExtraRate;
        }

        UpdateCropStatus(true);
    }

    /// <summary>
    /// One second of growth (<see cref="FarmGlobals.FastTimes"/> seconds while the speed-up of all crops runs).
    /// Completed units, however many fit into the time grown, are saved at once and restart the saved clock.
    /// </summary>
    public void CropGrowth()
    {
        if (mLevel <= 0 || mCurCount >= mCapacity || mGrowthTime <= 0)
        {
            return;
        }

        mCurTime += 1;
        speedTimeTotal += GameData.Global.Farm.FastTimes - 1;
        float bonus = 0;
        if (CropManager.Instance is { mIsSpeed: true } && speedTimeTotal > 0)
        {
            bonus = speedTimeTotal;
        }
        else
        {
            speedTimeTotal = 0;
        }

        var total = mCurTime + bonus;
        if (total < mGrowthTime)
        {
            return;
        }

        mCurCount = (int)Math.Min(mCurCount + Math.Truncate(total / mGrowthTime), mCapacity);
        PlayerData.AddCropNumber(mIndex, mCurCount);
        PlayerData.SetCropGrowthStartTime(mIndex);
        var rest = Math.Truncate(total % mGrowthTime);
        mCurTime = rest < 1 ? 0 : rest;
        speedTimeTotal = 0;
        UpdateCropStatus(true);
        if (CropManager.Instance is { onGrowthOneAction: { } grown } manager)
        {
            QueueGrown(manager, grown, mIndex);
        }
    }

    // apart from the growth step: the compiler would make the lambda's captures at the step's start, every second
    private static void QueueGrown(CropManager manager, Action<int> grown, int index) => manager.actionJobs.Enqueue(() => grown(index));

    /// <summary>
    /// Harvests the plot into the warehouse, as much as the warehouse has room for: with too little room the
    /// bullet line "the_war_is" shows and the rest stays; with none nothing changes. The plot's loss and the
    /// warehouse's gain are stored in one write, before the crops fly.
    /// </summary>
    public void HarvestCrop()
    {
        var n = mCurCount;
        if (n <= 0)
        {
            return;
        }

        var free = CropManager.FreePlaces();
        if (free < n)
        {
            MessageTips.BulletScreen(GameManagerLinks.Translate(WarehouseFullTerm));
            if (free <= 0)
            {
                return;
            }

            n = free;
        }

        var extra = RollExtraCrops(n);
        PlayerData.InOneWrite(() => HarvestInto(n, extra));
    }

    /// <summary>Moves <paramref name="n"/> units and the extra crops rolled for them from the plot into the warehouse.</summary>
    public void HarvestInto(int n, int extra)
    {
        ItemInventory.AddItems(ItemData.GetCropItemIndex(mIndex), n, FlyCount(n), ScreenPosition(), effluence: false);
        TakeHarvested(n);
        if (extra > 0)
        {
            AddExtraCrop(extra);
        }
    }

    /// <summary>The flying icons of a harvest of <paramref name="n"/>: one each below 4, else a tenth of the capacity's share plus one.</summary>
    public int FlyCount(int n) => n < 4 || mCapacity <= 0 ? n : (n * 10 / mCapacity) + 1;

    /// <summary>
    /// Takes <paramref name="n"/> harvested units out of the plot: a plot that was full restarts its clock, one that
    /// was not keeps the unit in progress running. Saves the count and refreshes the display.
    /// </summary>
    public void TakeHarvested(int n)
    {
        if (mCurCount >= mCapacity)
        {
            UpdateCropGrowthTime(true);
        }

        mCurCount -= n;
        PlayerData.ReduceCropNumber(mIndex, n);
        UpdateCropStatus(false);
        DestroyBasket();
    }

    /// <summary>The extra crops of <paramref name="n"/> harvested units: one roll per unit.</summary>
    public int RollExtraCrops(int n)
    {
        var extra = 0;
        for (var i = 0; i < n; i++)
        {
            if (IsAddExtraCrop())
            {
                extra++;
            }
        }

        return extra;
    }

    /// <summary>
    /// One roll for an extra crop: never when the crop has no extra rate; otherwise 3 in 1000, and only while the
    /// player's stars reach the extra crop's own star requirement.
    /// </summary>
    public bool IsAddExtraCrop()
    {
        if (extraRate <= 0)
        {
            return false;
        }

        if (RandomHelper.Source.Range(0, 1000) > 2)
        {
            return false;
        }

        var extra = GameData.CropDic.GetValueOrDefault(extraIndex);
        return extra != null && PlayerData.Star >= extra.RequireStar;
    }

    /// <summary>Grants the extra crops, even into a full warehouse and not counted as harvest, and announces them.</summary>
    public void AddExtraCrop(int extraCount)
    {
        ItemInventory.AddItems(ItemData.GetCropItemIndex(extraIndex), extraCount, extraCount, ScreenPosition(), effluence: true);
        var text = GameManagerLinks.Translate(ExtraCropTerm)
            .Replace("{[crop1]}", GameManagerLinks.Translate("Crop" + mIndex + "_Name"), StringComparison.Ordinal)
            .Replace("{[count]}", extraCount.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{[crop2]}", GameManagerLinks.Translate("Crop" + extraIndex + "_Name"), StringComparison.Ordinal);
        MessageTips.BulletScreen(text);
    }

    /// <summary>When <paramref name="isFull"/>, restarts the growth clock from now.</summary>
    public void UpdateCropGrowthTime(bool isFull)
    {
        if (!isFull)
        {
            return;
        }

        PlayerData.SetCropGrowthStartTime(mIndex);
        speedTimeTotal = 0;
        mCurTime = 0;
    }

    /// <summary>
    /// Keeps the part of a unit grown in memory in the save too, so that a restart goes on from it instead of
    /// from 0. Run when the game pauses or quits.
    /// </summary>
    public void SaveGrowthInProgress()
    {
        if (mLevel <= 0 || mCurCount >= mCapacity)
        {
            return;
        }

        var grown = mCurTime + speedTimeTotal;
        PlayerData.SetCropGrowthStartTime(mIndex);
        if (grown > 0)
        {
            PlayerData.ChangeCropGrowthStartTime(mIndex, grown);
        }
    }

    /// <summary>Reads the count and the time grown from the save again, as after a return to the game.</summary>
    public void ReloadFromSave()
    {
        if (mLevel <= 0)
        {
            return;
        }

        mCurCount = Math.Clamp(PlayerData.GetCropNumber(mIndex), 0, Math.Max(mCapacity, 0));
        mCurTime = PlayerData.GetCropGrowthTime(mIndex);
        speedTimeTotal = 0;
    }

    /// <summary>The screen point of the plants, where harvest flights start.</summary>
    public Vector2 ScreenPosition()
    {
        var at = (imageCrop ?? GameObject).Transform.Position;
        return Camera2D.Main?.WorldToScreen(at) ?? new Vector2(at.X, at.Y);
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (PlayerData.IsOpen)
        {
            UpdateCropData();
        }
    }

    private int At(IReadOnlyList<int> list, int i, string name)
    {
        if (i >= 0 && i < list.Count)
        {
            return list[i];
        }

        Log.Warning($"BaseCrop: crop {mIndex} has no {name} entry for level {i + 1}; its last entry counts.");
        return list.Count == 0 ? 0 : list[^1];
    }
}
