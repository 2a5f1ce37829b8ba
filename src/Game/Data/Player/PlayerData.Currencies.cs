using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// Item stock and the three currencies, which are the stock of items 1 (money), 2 (diamonds) and 3 (stars).
/// Every change of stock passes through one hook that raises the lifetime totals and the day's counters, refreshes
/// the main panel's counters and reports the star achievement. A change reads the stock row once and stores it
/// with its totals and counters as one write, so the save never holds a stock whose totals disagree. No operation
/// checks the balance: callers compare the stock with the price before they spend. A stock or total never wraps
/// around; it stops at the 32-bit limits.
/// </summary>
public static partial class PlayerData
{
    /// <summary>The money item.</summary>
    public const int MoneyItem = 1;

    /// <summary>The diamond item.</summary>
    public const int DiamondItem = 2;

    /// <summary>The star item.</summary>
    public const int StarItem = 3;

    private const int starAchievementKind = 2;
    private static bool clampReported;

    /// <summary>The money stock; a write adds or takes the difference through the change hook.</summary>
    public static ObscuredInt Money { get => GetPublicItems(MoneyItem); set => SetStock(MoneyItem, value); }

    /// <summary>The diamond stock; a write adds or takes the difference through the change hook.</summary>
    public static ObscuredInt Diamond { get => GetPublicItems(DiamondItem); set => SetStock(DiamondItem, value); }

    /// <summary>The star stock; a write adds or takes the difference through the change hook.</summary>
    public static ObscuredInt Star { get => GetPublicItems(StarItem); set => SetStock(StarItem, value); }

    /// <summary>All money ever gained; only the change hook raises it.</summary>
    public static ObscuredInt TotalMoney => GetCommonValue(CommonDataType.TotalMoney, 0);

    /// <summary>All diamonds ever gained; only the change hook raises it.</summary>
    public static ObscuredInt TotalDiamond => GetCommonValue(CommonDataType.TotalDiamond, 0);

    /// <summary>
    /// The star baseline that scales prices and rewards with the player's progress: the stars (at least 250)
    /// raised to the power 0.7 and divided by 2.2, so never below about 21.68. Nothing is stored.
    /// </summary>
    public static float StarBaseLine => StarBaseLineAt((int)Star, StarBaseLineFloor);

    /// <summary>The fewest stars the star baseline counts.</summary>
    public const int StarBaseLineFloor = 250;

    /// <summary>The curve of <see cref="StarBaseLine"/> for <paramref name="stars"/>, counting at least <paramref name="floor"/> stars.</summary>
    public static float StarBaseLineAt(int stars, int floor) => MathF.Pow(Math.Max(stars, floor), 0.7f) / 2.2f;

    /// <summary>The item's stock; 0 for an item never stored.</summary>
    public static int GetPublicItems(int itemIndex) => Db.GetStuffCount(itemIndex);

    /// <summary>Adds <paramref name="count"/> (which may be negative) to the item's stock, then runs the change hook.</summary>
    public static void AddPublicItems(int itemIndex, int count) => ChangeStock(itemIndex, count);

    /// <summary>Takes <paramref name="count"/> from the item's stock, then runs the change hook; the stock may fall below 0.</summary>
    public static void UsePublicItems(int itemIndex, int count) => ChangeStock(itemIndex, -(long)count);

    /// <summary>Drops all item stock and all dish records: the currencies read 0 and every dish is locked again.</summary>
    public static void ClearStorehouse() => Db.DeleteStorehouse();

    /// <summary>
    /// The change hook, run after every stock change with the change actually stored and the record as written, in
    /// the same write as the stock. Gains raise the totals and the day's counters; losses only refresh the counters
    /// (and the star achievement).
    /// </summary>
    internal static void OnStuffChanged(int itemIndex, int change, StuffData record)
    {
        switch (itemIndex)
        {
            case MoneyItem:
                if (change > 0)
                {
                    RaiseCommon(CommonDataType.TotalMoney, change);
                    RaiseDaily(DailyDataType.Money, change);
                }

                PlayerDataHooks.ShowCurrency(panel => panel.SetMoney(record.count));
                break;
            case DiamondItem:
                if (change > 0)
                {
                    RaiseCommon(CommonDataType.TotalDiamond, change);
                }

                PlayerDataHooks.ShowCurrency(panel => panel.SetDiamond(record.count));
                break;
            case StarItem:
                if (change > 0)
                {
                    RaiseDaily(DailyDataType.Star, change);
                }

                PlayerDataHooks.ShowCurrency(panel => panel.SetStar(record.count));
                PlayerDataHooks.AchievementProgress(starAchievementKind, record.count);
                break;
        }
    }

    // Writing a stock adds its difference to the stock read in the same write, so it passes the hook like any change.
    private static void SetStock(int itemIndex, int value) => ChangeStock(itemIndex, value, absolute: true);

    private static void ChangeStock(int itemIndex, long amount, bool absolute = false) => InOneWrite(() =>
    {
        var record = Db.GetStuffData(itemIndex);
        var before = record.count;
        record.count = absolute ? (int)amount : Clamped(before, amount);
        Db.Update(record);
        OnStuffChanged(itemIndex, (int)Math.Clamp((long)record.count - before, int.MinValue, int.MaxValue), record);
    });

    private static int Clamped(int value, long change)
    {
        var sum = value + change;
        if (sum is >= int.MinValue and <= int.MaxValue)
        {
            return (int)sum;
        }

        if (!clampReported)
        {
            clampReported = true;
            Log.Warning($"PlayerData: a count reached the 32-bit limit ({value} + {change}); it stays at the limit.");
        }

        return sum > int.MaxValue ? int.MaxValue : int.MinValue;
    }
}
