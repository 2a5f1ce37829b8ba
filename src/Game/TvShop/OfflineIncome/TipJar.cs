using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>
/// The tip jar's arithmetic over the save: the coins per minute and per tip from the decorations bought, the
/// limit from the jar's own levels, what it holds now and the time until it is full. Every bought level counts,
/// not only the highest.
/// </summary>
public static class TipJar
{
    /// <summary>The tip jar's equipment index.</summary>
    public const int EquipmentIndex = 10;

    /// <summary>Tips count this many times during the fireworks show.</summary>
    public const int FireworksFactor = 5;

    /// <summary>The decorations that raise the coins per minute.</summary>
    public static IReadOnlyList<int> IncomeEquipment { get; } = [15, 16, 17, 20, 23];

    /// <summary>The decorations that raise the coins per tip.</summary>
    public static IReadOnlyList<int> TipsEquipment { get; } = [11, 13, 14, 24];

    /// <summary>The coins per minute: the bought levels' values of the income decorations.</summary>
    public static int IncomePerMinute() => SumOver(IncomeEquipment);

    /// <summary>The coins per customer tip: the bought levels' values of the tip decorations.</summary>
    public static int TipSize() => SumOver(TipsEquipment);

    /// <summary>The most the jar holds: its own bought levels' values; 0 while not owned.</summary>
    public static int Limit() => SumOver([EquipmentIndex]);

    /// <summary>Whole minutes since the jar was last emptied; a clock set back counts as none.</summary>
    public static int MinutesSinceEmptied()
    {
        var minutes = (TimeHelper.GetCurrentDateTime() - PlayerData.GetOfflineStartTime()).TotalMinutes;
        return minutes <= 0 ? 0 : (int)Math.Min(Math.Floor(minutes), int.MaxValue);
    }

    /// <summary>What the jar holds: the tips and the minutes' coins, up to the limit.</summary>
    public static int Amount(int perMinute, int limit) =>
        (int)Math.Clamp(Math.Max(PlayerData.CustomerTipsCount, 0) + ((long)perMinute * MinutesSinceEmptied()), 0, Math.Max(limit, 0));

    /// <summary>Seconds until the jar is full at the rate; 0 when it earns nothing by the minute.</summary>
    public static int SecondsToFull(int perMinute, int limit, int amount) =>
        perMinute <= 0 ? 0 : (int)Math.Min((long)Math.Max(limit - amount, 0) / perMinute * 60, int.MaxValue);

    /// <summary>Empties the jar: the minutes start now, the tips go, and today's count of emptyings rises.</summary>
    public static void Empty()
    {
        PlayerData.SetOfflineStartTime(TimeHelper.GetCurrentDateTime());
        PlayerData.DailyGetTipCount += 1;
        PlayerData.CustomerTipsCount = 0;
    }

    private static int SumOver(IReadOnlyList<int> indexes)
    {
        long sum = 0;
        foreach (var record in GameData.EquipDic.Values)
        {
            if (record.Type != EquipmentType.Decorate || !indexes.Contains(record.Index))
            {
                continue;
            }

            for (var level = 0; level < record.SpecialParamList.Count; level++)
            {
                if (PlayerData.IsEquipmentBought(record.Index, level))
                {
                    sum += record.SpecialParamList[level];
                }
            }
        }

        return (int)Math.Clamp(sum, 0, int.MaxValue);
    }
}
