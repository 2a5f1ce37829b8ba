
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The events of adverts, the television and boxes.</summary>
public static partial class EventReporter
{
    /// <summary>"广告填充": an ad unit filled, with the installer.</summary>
    public static void ReportADUnitFill(string unit) =>
        AddEvent("广告填充", [Pair("Installer", Context.Installer), Pair("Unit", unit)]);

    /// <summary>"广告请求": an ad unit requested, with the installer.</summary>
    public static void ReportADUnitRequest(string unit) =>
        AddEvent("广告请求", [Pair("Installer", Context.Installer), Pair("Unit", unit)]);

    /// <summary>"广告平台展示": an advert shown by a platform ("Local" for the game's own).</summary>
    public static void ReportADPlatformShow(string platform) => AddEvent("广告平台展示", [Pair("Platform", platform)]);

    /// <summary>"广告池无广告": the ad pool had no advert to show.</summary>
    public static void ReportADPoolNoAD() => AddEvent("广告池无广告", []);

    /// <summary>
    /// "广告展示": an advert shown at a position (see <see cref="AdPositions"/>). Raises the day's count of shown
    /// adverts; when the new count is one of <see cref="AdShowMilestones"/>, "广告当天累计展示次数" follows with
    /// the milestone and the login days, so each milestone goes out once a day.
    /// </summary>
    public static void ReportADPositionShow(string position)
    {
        var context = Context;
        AddEvent("广告展示", [Pair("Installer", context.Installer), Pair("Position", position)]);
        var shown = context.AddDailyAdShow();
        foreach (var milestone in AdShowMilestones)
        {
            if (milestone == shown)
            {
                AddEvent("广告当天累计展示次数", [Pair("Count", milestone), Pair("Day", context.LoginDays)]);
            }

            if (milestone >= shown)
            {
                break;
            }
        }
    }

    /// <summary>"电视机-展示": a television channel shown (see <see cref="TVChannels"/>).</summary>
    public static void ReportTVShow(string channel) => AddEvent("电视机-展示", [Pair("频道名称", channel)]);

    /// <summary>"电视机-点击": a television channel tapped.</summary>
    public static void ReportTVClick(string channel) => AddEvent("电视机-点击", [Pair("频道名称", channel)]);

    /// <summary>"电视机-转化": a television channel's feature used.</summary>
    public static void ReportTVReward(string channel) => AddEvent("电视机-转化", [Pair("频道名称", channel)]);

    /// <summary>"宝箱": a box opened, by its kind's name ("Wood", "Copper", "Silver", "Gold", "Diamond").</summary>
    public static void ReportBox(string name) => AddEvent("宝箱", [Pair("Type", name)]);
}
