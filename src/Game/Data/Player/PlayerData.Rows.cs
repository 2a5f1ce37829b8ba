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
        Parse(Db.GetCommon(key).Value, defaultValue, key.ToString(), allowDates: true);

    /// <summary>Whether the key's common row was ever written.</summary>
    internal static bool HasCommonValue(CommonDataType key) => !string.IsNullOrEmpty(Db.GetCommon(key).Value);

    /// <summary>Stores the value's text in the key's daily row, then reports the progress of a counter that drives a daily task.</summary>
    internal static void SetDaily<T>(T value, DailyDataType key) => StoreDaily(Db.GetDaily(key), key, ToText(value));

    /// <summary>The key's daily value as <typeparamref name="T"/>, or <paramref name="defaultValue"/> while never written today.</summary>
    internal static T GetDailyValue<T>(DailyDataType key, T defaultValue) =>
        Parse(Db.GetDaily(key).Value, defaultValue, key.ToString(), allowDates: false);

    /// <summary>Starts the key's process timer now (local clock seconds).</summary>
    internal static void StartProcess(CommonDataType key) => SetCommon(SaveText.Format(TimeHelper.GetCurrentTimeInSeconds()), key);

    /// <summary>
    /// The key's process start time in local clock seconds. A timer never started (or whose text is unreadable)
    /// starts at this first reading, which stores it.
    /// </summary>
    internal static double GetProcessStartTime(CommonDataType key)
    {
        var text = GetCommonValue(key, "0");
        var start = text == "0" ? double.NaN : SaveText.ReadDouble(text, double.NaN, key.ToString());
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
        StoreCommon(row, key, SaveText.Format(Clamped(SaveText.ReadInt(row.Value, 0, key.ToString()), change)));
    }

    // A whole-number daily row raised by the change with one lookup; it stops at the 32-bit limits.
    private static void RaiseDaily(DailyDataType key, long change)
    {
        var row = Db.GetDaily(key);
        StoreDaily(row, key, SaveText.Format(Clamped(SaveText.ReadInt(row.Value, 0, key.ToString()), change)));
    }

    private static void StoreCommon(SaveRecords.CommonData row, CommonDataType key, string text)
    {
        row.Value = text;
        Db.Update(row);
        if (achievementKinds.TryGetValue(key, out var kind) && ProgressOf(row.Value, key.ToString()) is { } progress)
        {
            PlayerDataHooks.AchievementProgress(kind, progress);
        }
    }

    private static void StoreDaily(SaveRecords.DailyData row, DailyDataType key, string text)
    {
        row.Value = text;
        Db.Update(row);
        if (dailyTaskKinds.TryGetValue(key, out var kind) && ProgressOf(row.Value, key.ToString()) is { } progress)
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

    private static T Parse<T>(string? text, T defaultValue, string key, bool allowDates)
    {
        // the kinds in the order they are tested; a kind outside them is a fault of the caller, also while absent
        object? parsed = defaultValue switch
        {
            int i => SaveText.ReadInt(text, i, key),
            string s => text ?? s,
            bool b => SaveText.ReadBool(text, b, key),
            float f => SaveText.ReadFloat(text, f, key),
            DateTime d when allowDates => SaveText.ReadDateTime(text, d, key),
            _ => throw Unsupported<T>(),
        };
        return (T)parsed;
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
