
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The events of fragments, achievements, tasks, the guide and the adventure.</summary>
public static partial class EventReporter
{
    /// <summary>"碎片获取": fragments of a collection gained, with their origin (see <see cref="FragmentOrigins"/>).</summary>
    public static void ReportGetFragment(int index, int count, string origin) =>
        AddEvent("碎片获取", [Pair("碎片Index", index), Pair("数量", count), Pair("来源", origin)]);

    /// <summary>"碎片消耗": fragments added to a collection, with the total after adding and the collection's level.</summary>
    public static void ReportUseFragment(int index, int add)
    {
        var context = Context;
        AddEvent("碎片消耗",
        [
            Pair("碎片Index", index),
            Pair("总数", unchecked(add + context.GetFragmentCount(index))),
            Pair("等级", context.GetFragmentCountLevel(index)),
        ]);
    }

    /// <summary>
    /// An achievement level claimed, under the achievement kind's own event name; the crop kinds and any
    /// kind without a name of its own share "累计收获农作物" and carry the index after the level.
    /// </summary>
    public static void ReportAcheviement(int index, int level)
    {
        var name = AchievementEventNames.Of(index, out var isCropHarvest);
        List<KeyValuePair<string, string>> parameters = [Pair("Level", level)];
        if (isCropHarvest)
        {
            parameters.Add(Pair("Index", index));
        }

        AddEvent(name, parameters);
    }

    /// <summary>"每日任务": a daily task's reward taken, with the login days.</summary>
    public static void ReportDailyTaskGetReward(int index) =>
        AddEvent("每日任务", [Pair("活跃天数", Context.LoginDays), Pair("Index", index)]);

    /// <summary>"完成新手引导": a guide step completed, with install days and login days.</summary>
    public static void ReportGuideIndex(int index)
    {
        var context = Context;
        AddEvent("完成新手引导",
            [Pair("引导Index", index), Pair("安装天数", context.InstallDays), Pair("活跃天数", context.LoginDays)]);
    }

    /// <summary>"挑战任务领取奖励": a challenge's reward taken.</summary>
    public static void ReportChallengeComplete() => AddEvent("挑战任务领取奖励", []);

    /// <summary>"图鉴顾客礼包": a customer gift of the catalogue, as index + 1000 × level.</summary>
    public static void ReportCustomerGift(int index, int level) =>
        AddEvent("图鉴顾客礼包", [Pair("Param", Packed(index, level))]);

    /// <summary>"探险": an adventure started, finished or failed ("Start", "Finish", "Failue" and the level).</summary>
    public static void ReportAdventure(string name) => AddEvent("探险", [Pair("Event", name)]);

    /// <summary>"探险-宝箱出现": an adventure box appeared.</summary>
    public static void ReportAdventureBoxShow() => AddEvent("探险-宝箱出现", []);

    /// <summary>"探险-当前可探险": an adventure can be started.</summary>
    public static void ReportAdventureCan() => AddEvent("探险-当前可探险", []);

    /// <summary>"解锁酿造坊": the workshop scene unlocked, with stars and install days.</summary>
    public static void ReportUnlockProductScene()
    {
        var context = Context;
        AddEvent("解锁酿造坊", [Pair("星星数", context.Stars), Pair("安装天数", context.InstallDays)]);
    }
}
