using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using TaskStatus = FarmShop.Game.Data.TaskStatus;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The achievements: one entry per achievement of the table (id 34 left out), each measuring a lifetime counter
/// with levels of rising targets. Achievements paying diamonds end after level 100; those paying money go on.
/// The counters that change live reach it from the save; every counter is read again whenever the list is sorted,
/// so an achievement whose counter has no live feed is never left stale.
/// </summary>
public sealed class AchievementManager : Component, IAchievementProgress
{
    /// <summary>The highest level of an achievement that pays diamonds.</summary>
    public const int DiamondLevelCap = 100;

    /// <summary>The achievement left out of the list.</summary>
    public const int SkippedAchievement = 34;

    /// <summary>The achievement that counts the customer kinds served at least once.</summary>
    public const int CustomerKindsAchievement = 7;

    // achievements 13 to 29 count one crop's lifetime harvest each
    private static readonly int[] cropOfAchievement = [3, 4, 1, 2, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 101, 102, 103];

    /// <summary>The listed achievements by id, in table order.</summary>
    public Dictionary<int, AchievementData> achievements = [];

    /// <summary>The scene's achievement manager, found on first use and cached.</summary>
    public static AchievementManager? Instance => SceneLookup<AchievementManager>.Instance;

    /// <summary>The target of a level: the listed target, or the last one plus a step per level past the list.</summary>
    public static int GetAchievementProgressDes(GameAchievementData record, int level)
    {
        var list = record.TargetParam;
        if (list.Count == 0)
        {
            return 1;
        }

        if (level < list.Count)
        {
            return list[level];
        }

        return record.AddParam <= 0 ? list[^1] : list[^1] + (record.AddParam * (level - list.Count + 1));
    }

    /// <summary>The money reward of a level: none for an achievement paying diamonds, and never above the limit.</summary>
    public static int GetRewardMoney(GameAchievementData record, int level)
    {
        if (record.RewardDiamond > 0)
        {
            return 0;
        }

        var globals = GameData.Global.Achievement;
        var list = globals.DefaultMoneyList;
        var i = level + record.MoneyStartIndex;
        var money = list.Count == 0 ? 0 : i < list.Count ? list[i] : list[^1] + ((i - list.Count + 1) * globals.DefaultMoneyAdd);
        return Math.Min(money, globals.DefaultMoneyLimit);
    }

    /// <summary>The lifetime counter an achievement measures; 0 for an unknown id.</summary>
    public static int GetCurrentAchievementProgress(int id) => id switch
    {
        1 => PlayerData.TotalMoney,
        2 => PlayerData.Star,
        3 => PlayerData.TotalVideoAdComplete,
        4 => PlayerData.TotalCustomer,
        5 => PlayerData.TotalDish,
        6 => PlayerData.TotalRareDish,
        CustomerKindsAchievement => CustomerKindsServed(),
        8 => PlayerData.TotalBuyDecorateEquipment,
        9 => PlayerData.TotalUpgradeEquipment,
        10 => PlayerData.TotalUpgradeCrop,
        11 => PlayerData.TotalPropaganda,
        12 => PlayerData.TotalAdventureCount,
        >= 13 and <= 29 => PlayerData.GetTotalCropCount(cropOfAchievement[id - 13]),
        30 => PlayerData.TotalBuyTVProductCount,
        31 => PlayerData.TotalPlayTurntableCount,
        32 => PlayerData.TotalInfiniteTaskCount,
        33 => PlayerData.TotalFireworkCount,
        34 => PlayerData.LoginDays,
        35 => PlayerData.TotalMakeSnacks,
        36 => PlayerData.TotalMakeJams,
        37 => PlayerData.TotalMakeIceCream,
        38 => PlayerData.TotalNormalOrder,
        39 => PlayerData.TotalRoyalOrder,
        _ => 0,
    };

    /// <summary>Builds the list from the table, the stored levels and the counters.</summary>
    public void InitAchievementData()
    {
        achievements = [];
        foreach (var (id, record) in GameData.AchievementDic)
        {
            if (id == SkippedAchievement)
            {
                continue;
            }

            var achievement = new AchievementData { config = record };
            Refresh(id, achievement, PlayerData.ReadAchievementLevel(id), GetCurrentAchievementProgress(id));
            achievements[id] = achievement;
        }
    }

    /// <inheritdoc />
    public void UpdateAchievementProgress(int kind, int progress)
    {
        if (!achievements.TryGetValue(kind, out var achievement))
        {
            return;
        }

        if (kind == CustomerKindsAchievement)
        {
            progress = CustomerKindsServed();
        }

        if (achievement.status == TaskStatus.TaskFinished)
        {
            return;
        }

        if (progress >= achievement.target)
        {
            achievement.progress = achievement.target;
            achievement.ratio = 1;
            achievement.status = TaskStatus.TaskPending;
        }
        else
        {
            achievement.progress = progress;
            achievement.ratio = (float)progress / achievement.target;
            achievement.status = TaskStatus.TaskBegining;
        }

        // the open panel follows the counters live; a hidden one refills when it is entered
        if (UIPanelManager.Instance.GetTopPanel() is TaskPanel panel)
        {
            panel.UpdateAcheievementUI();
        }
    }

    /// <summary>Moves an achievement to a new level after its claim was stored, and judges it against the next target.</summary>
    public void UpdateAcheievementLevel(int id, int level)
    {
        if (achievements.TryGetValue(id, out var achievement))
        {
            Refresh(id, achievement, level, GetCurrentAchievementProgress(id));
        }
    }

    /// <summary>
    /// The achievements in display order (claimable, in progress, finished; fuller bars first), after reading every
    /// counter and stored level again, so that kinds without a live feed show where they stand.
    /// </summary>
    public List<KeyValuePair<int, AchievementData>> SortAchievement()
    {
        foreach (var (id, achievement) in achievements)
        {
            Refresh(id, achievement, PlayerData.ReadAchievementLevel(id), GetCurrentAchievementProgress(id));
        }

        return [.. achievements.OrderBy(p => PlayerData.GetTaskStatusValue(p.Value.status)).ThenByDescending(p => p.Value.ratio)];
    }

    /// <summary>Whether an achievement can be claimed.</summary>
    public bool IsAcheievementComleted() => achievements.Values.Any(a => a.status == TaskStatus.TaskPending);

    /// <summary>
    /// Pays the current level of a claimable achievement once (its diamonds or its money, through the item inventory,
    /// flying from <paramref name="from"/> when given), stores the next level and judges the achievement against the
    /// next target. False, and nothing paid, when it is not claimable.
    /// </summary>
    public bool ClaimAchievement(int id, Vector2? from = null)
    {
        if (!achievements.TryGetValue(id, out var achievement) || achievement.status != TaskStatus.TaskPending)
        {
            return false;
        }

        var diamonds = achievement.config.RewardDiamond;
        var money = diamonds > 0 ? 0 : achievement.config.MoneyReward;
        var level = PlayerData.ReadAchievementLevel(id);
        PlayerData.InOneWrite(() =>
        {
            PlayerData.WriteAchievementLevel(id, level + 1);
            UpdateAcheievementLevel(id, level + 1);
            TaskRewards.Pay(money, diamonds, DiamondGainPositions.AchievementReward, from);
        });
        EventReporter.ReportAcheviement(id, level);
        return true;
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (PlayerData.IsOpen)
        {
            InitAchievementData();
        }
    }

    private static int CustomerKindsServed() => GameData.CustomerDic.Keys.Count(k => PlayerData.GetCustomerCount(k) > 0);

    private static void Refresh(int id, AchievementData achievement, int storedLevel, int counter)
    {
        var record = GameData.AchievementDic.GetValueOrDefault(id) ?? achievement.config;
        var finished = record.RewardDiamond > 0 && storedLevel > DiamondLevelCap;
        var level = finished ? DiamondLevelCap : storedLevel;
        achievement.level = level;
        achievement.target = Math.Max(1, GetAchievementProgressDes(record, level));
        achievement.config = record with { MoneyReward = GetRewardMoney(record, level) };
        if (finished)
        {
            achievement.status = TaskStatus.TaskFinished;
            achievement.progress = achievement.target;
        }
        else if (counter >= achievement.target)
        {
            achievement.status = TaskStatus.TaskPending;
            achievement.progress = achievement.target;
        }
        else
        {
            achievement.status = TaskStatus.TaskBegining;
            achievement.progress = counter;
        }

        achievement.ratio = (float)achievement.progress / achievement.target;
    }
}
