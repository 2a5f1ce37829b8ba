using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The key/value rows: each value is kept as text in the invariant forms of <see cref="SaveText"/> and read back
/// with the key's default while the row has never been written. A text that does not parse also reads as the
/// default (logged once), so a damaged row never stops a feature.
/// </summary>
public static partial class PlayerData
{
    // the lifetime totals that drive an achievement, with the achievement's kind
    // the out-of-range values already logged since the save opened, so that a value read every frame is logged once
    private static readonly HashSet<(CommonDataType Key, int Value)> rejectedCommons = [];

    private static readonly Dictionary<CommonDataType, int> achievementKinds = new()
    {
        [CommonDataType.TotalMoney] = 1,
        [CommonDataType.TotalVideoComplete] = 3,
        [CommonDataType.TotalCustomer] = 4,
        [CommonDataType.TotalDish] = 5,
        [CommonDataType.TotalRareDish] = 6,
        [CommonDataType.TotalBuyDecorateEquipment] = 8,
        [CommonDataType.TotalUpgradeEquipment] = 9,
        [CommonDataType.TotalUpgradeCrop] = 10,
        [CommonDataType.TotalPropaganda] = 11,
        [CommonDataType.TotalAdventureCount] = 12,
        [CommonDataType.TotalBuyTVProductCount] = 30,
        [CommonDataType.TotalPlayTurntableCount] = 31,
        [CommonDataType.TotalInfiniteTaskCount] = 32,
    };

    // the day's counters that drive a daily task, with the task's kind
    private static readonly Dictionary<DailyDataType, int> dailyTaskKinds = new()
    {
        [DailyDataType.Money] = 1,
        [DailyDataType.Customer] = 2,
        [DailyDataType.Star] = 3,
        [DailyDataType.WatchAd] = 4,
        [DailyDataType.Propaganda] = 5,
        [DailyDataType.DishCount] = 6,
        [DailyDataType.HarvestCount] = 7,
        [DailyDataType.OnlineTime] = 8,
        [DailyDataType.ExploreCount] = 9,
        [DailyDataType.GetTipCount] = 10,
    };

    /// <summary>Stores the value's text in the key's common row, then reports the progress of a total that drives an achievement.</summary>
    internal static void SetCommon<T>(T value, CommonDataType key) => StoreCommon(Db.GetCommon(key), key, ToText(value));

    /// <summary>The key's common value as <typeparamref name="T"/>, or <paramref name="defaultValue"/> while never written.</summary>
    internal static T GetCommonValue<T>(CommonDataType key, T defaultValue) =>
        Parse(Db.GetCommonText(key), defaultValue, Name(key), allowDates: true);

    /// <summary>
    /// The key's common integer, or <paramref name="defaultValue"/> while never written or when it lies outside
    /// <paramref name="min"/> to <paramref name="max"/>: a value no play writes reads as absent, logged once a value.
    /// </summary>
    internal static int GetCommonInRange(CommonDataType key, int defaultValue, int min, int max)
    {
        var value = GetCommonValue(key, defaultValue);
        if (value >= min && value <= max)
        {
            return value;
        }

        if (rejectedCommons.Add((key, value)))
        {
            Log.Warning($"PlayerData: the saved {key} {value} lies outside {min} to {max}; it reads as absent ({defaultValue}).");
        }

        return defaultValue;
    }

    /// <summary>Stores the value's text in the key's daily row, then reports the progress of a counter that drives a daily task.</summary>
    internal static void SetDaily<T>(T value, DailyDataType key) => StoreDaily(Db.GetDaily(key), key, ToText(value));

    /// <summary>The key's daily value as <typeparamref name="T"/>, or <paramref name="defaultValue"/> while never written today.</summary>
    internal static T GetDailyValue<T>(DailyDataType key, T defaultValue) =>
        Parse(Db.GetDaily(key).Value, defaultValue, Name(key), allowDates: false);

    /// <summary>Starts the key's process timer now (local clock seconds).</summary>
    internal static void StartProcess(CommonDataType key) => SetCommon(SaveText.Format(TimeHelper.GetCurrentTimeInSeconds()), key);

    /// <summary>
    /// The key's process start time in local clock seconds. A timer never started (or whose text is unreadable)
    /// starts at this first reading, which stores it.
    /// </summary>
    internal static double GetProcessStartTime(CommonDataType key)
    {
        var text = GetCommonValue(key, "0");
        var start = text == "0" ? double.NaN : SaveText.ReadDouble(text, double.NaN, Name(key));
        if (double.IsNaN(start))
        {
            start = TimeHelper.GetCurrentTimeInSeconds();
            SetCommon(SaveText.Format(start), key);
        }

        return start;
    }

    // A whole-number common row raised by the change with one lookup; it stops at the 32-bit limits.
    private static void RaiseCommon(CommonDataType key, long change)
    {
        var row = Db.GetCommon(key);
        StoreCommon(row, key, SaveText.Format(Clamped(SaveText.ReadInt(row.Value, 0, Name(key)), change)));
    }

    // A whole-number daily row raised by the change with one lookup; it stops at the 32-bit limits.
    private static void RaiseDaily(DailyDataType key, long change)
    {
        var row = Db.GetDaily(key);
        StoreDaily(row, key, SaveText.Format(Clamped(SaveText.ReadInt(row.Value, 0, Name(key)), change)));
    }

    private static void StoreCommon(SaveRecords.CommonData row, CommonDataType key, string text)
    {
        row.Value = text;
        Db.Update(row);
        if (achievementKinds.TryGetValue(key, out var kind) && ProgressOf(row.Value, Name(key)) is { } progress)
        {
            PlayerDataHooks.AchievementProgress(kind, progress);
        }
    }

    private static void StoreDaily(SaveRecords.DailyData row, DailyDataType key, string text)
    {
        row.Value = text;
        Db.Update(row);
        if (dailyTaskKinds.TryGetValue(key, out var kind) && ProgressOf(row.Value, Name(key)) is { } progress)
        {
            PlayerDataHooks.DailyTaskProgress(kind, progress);
        }
    }

    private static string ToText<T>(T value) => value switch
    {
        int i => SaveText.Format(i),
        ObscuredInt o => SaveText.Format((int)o),
        float f => SaveText.Format(f),
        bool b => SaveText.Format(b),
        DateTime d => SaveText.FormatDateTime(d),
        string s => s,
        _ => throw Unsupported<T>(),
    };

    private static string Name(CommonDataType key) => EnumText<CommonDataType>.Of(key);

    private static string Name(DailyDataType key) => EnumText<DailyDataType>.Of(key);

    // the casts through object are the compiler's way to a value of T; for a value kind they box nothing, so the
    // rows read every frame cost no garbage. A kind outside these is a fault of the caller, also while absent.
    private static T Parse<T>(string? text, T defaultValue, string key, bool allowDates)
    {
        if (typeof(T) == typeof(int))
        {
            return (T)(object)SaveText.ReadInt(text, (int)(object)defaultValue!, key);
        }

        if (typeof(T) == typeof(bool))
        {
            return (T)(object)SaveText.ReadBool(text, (bool)(object)defaultValue!, key);
        }

        if (typeof(T) == typeof(float))
        {
            return (T)(object)SaveText.ReadFloat(text, (float)(object)defaultValue!, key);
        }

        if (typeof(T) == typeof(DateTime) && allowDates)
        {
            return (T)(object)SaveText.ReadDateTime(text, (DateTime)(object)defaultValue!, key);
        }

        if (defaultValue is string s)
        {
            return (T)(object)(text ?? s);
        }

        throw Unsupported<T>();
    }

    private static ArgumentException Unsupported<T>() => new("未支持指定类型" + typeof(T).Name + ",请扩展");

    private static int? ProgressOf(string text, string key)
    {
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"PlayerData: {key} drives progress but holds no whole number; no progress is reported.");
        return null;
    }
}
