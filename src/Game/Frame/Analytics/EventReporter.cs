using System.Globalization;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// One operation per analytics event of the game. Each builds the event's name and its parameters, in a fixed
/// order, from its arguments and the player's saved state, and hands the event to <see cref="Queue"/>. Names,
/// keys and labels are part of the event format and are sent exactly as written. The operations check
/// nothing: texts are passed on as given and numbers are not bounded. Game thread only.
/// </summary>
public static partial class EventReporter
{
    private const string on = "开";
    private const string off = "关";

    /// <summary>The daily counts of shown adverts that are reported as milestones.</summary>
    public static IReadOnlyList<int> AdShowMilestones { get; } = [1, 3, 5, 10, 20, 30, 50, 75, 100];

    /// <summary>Where the events go; events are kept in memory and logged until the posting queue is installed.</summary>
    public static IEventQueue Queue { get; set; } = new MemoryEventQueue();

    /// <summary>The source of the saved values the events carry.</summary>
    public static IReportContext Context { get; set; } = new DefaultReportContext();

    /// <summary>"异常错误": a failure of the game, with its type ("DailyUpdateError", ...) and the failure's text.</summary>
    public static void ReportError(string type, string reason) =>
        AddEvent("异常错误", [Pair("Type", type), Pair("Reason", reason)]);

    /// <summary>"设置界面点击": a settings choice; the parameter goes out only when it is not the empty text.</summary>
    public static void ReportSetting(string eventName, string param)
    {
        List<KeyValuePair<string, string>> parameters = [Pair("Event", eventName)];
        if (param != "")
        {
            parameters.Add(Pair("Param", param));
        }

        AddEvent("设置界面点击", parameters);
    }

    /// <summary>"活跃天数": the day's first start, with the login-day count after the day's increment.</summary>
    public static void ReportDailyLogin(int day) => AddEvent("活跃天数", [Pair("Day", day)]);

    /// <summary>"在线时长": the time played, with the login days.</summary>
    public static void ReportOnlineTime(int time) =>
        AddEvent("在线时长", [Pair("OnlineTime", time), Pair("Day", Context.LoginDays)]);

    /// <summary>"场景展示": a scene was shown ("农场", "餐厅", "酿造坊", "冒险").</summary>
    public static void ReportSceneShow(string sceneName) => AddEvent("场景展示", [Pair("场景名称", sceneName)]);

    /// <summary>"弹窗展示": a panel was entered, under its reported name (see <see cref="PanelReportNames"/>).</summary>
    public static void ReportPannelShow(string name) => AddEvent("弹窗展示", [Pair("弹窗名称", name)]);

    /// <summary>"弹窗展示" for a panel type, under the name <see cref="PanelReportNames"/> gives it.</summary>
    public static void ReportPannelShow(Type panelType) => ReportPannelShow(PanelReportNames.Of(panelType));

    /// <summary>"启动事件": the switches of music, effects and media volume ("开"/"关"), install days, login days, stars.</summary>
    public static void ReportStartUpEvent()
    {
        var context = Context;
        AddEvent("启动事件",
        [
            Pair("游戏内音乐", context.MusicMuted ? off : on),
            Pair("游戏音效", context.SoundMuted ? off : on),
            Pair("安卓-媒体音量", context.MediaVolumeAudible ? on : off),
            Pair("安装天数", context.InstallDays),
            Pair("活跃天数", context.LoginDays),
            Pair("星星数", context.Stars),
        ]);
    }

    /// <summary>"启动间隔": the bucket of the time since the game was last used.</summary>
    public static void ReportStartTime() => AddEvent("启动间隔", [Pair("间隔时间", Context.TimeSinceLastUse)]);

    /// <summary>"消息推送授权": the notification permission's result ("成功", "失败", "一次判断") and where it was asked.</summary>
    public static void ReportNTPermission(string name, string place) =>
        AddEvent("消息推送授权", [Pair("是否授权", name), Pair("时机", place)]);

    /// <summary>"启动方式": how the game was launched ("桌面" or the notification that opened it).</summary>
    public static void ReportAppLaunchWay(string name) => AddEvent("启动方式", [Pair("来源", name)]);

    /// <summary>"弹出消息推送授权": the notification permission request was shown at a place.</summary>
    public static void ReportShowNtWindow(string name) => AddEvent("弹出消息推送授权", [Pair("位置", name)]);

    /// <summary>"接受评价": the player agreed to review, with the stars rounded down to a multiple of 400.</summary>
    public static void ReportReviewAccept(int star) => AddEvent("接受评价", [Pair("Star", star)]);

    /// <summary>"拒绝评价": the player declined to review, with the stars rounded down to a multiple of 400.</summary>
    public static void ReportReviewRefuse(int star) => AddEvent("拒绝评价", [Pair("Star", star)]);

    private static KeyValuePair<string, string> Pair(string key, string value) => new(key, value);

    private static KeyValuePair<string, string> Pair(string key, int value) =>
        new(key, value.ToString(CultureInfo.InvariantCulture));

    // index and level packed as one number, dish 12 at level 3 giving 3012; wraps as the 32-bit original does
    private static int Packed(int index, int level) => unchecked(index + 1000 * level);

    private static void AddEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        try
        {
            Queue.Enqueue(eventName, parameters);
        }
        catch (Exception error)
        {
            // the queue reports its own failures; one that escapes must not break the caller's game step
            Log.Error($"The event \"{eventName}\" could not be queued.", error);
        }
    }
}
