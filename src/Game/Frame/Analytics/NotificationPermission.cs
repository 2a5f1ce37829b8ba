
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The results and places of <see cref="EventReporter.ReportNTPermission"/>.</summary>
public static class NotificationPermission
{
    /// <summary>Asked from the settings.</summary>
    public const string SettingsPlace = "设置页";

    /// <summary>Asked at the first start.</summary>
    public const string FirstStartPlace = "首次启动";

    /// <summary>The result's name for the permission result code: "1" "成功", "0" "失败", "-1" "一次判断";
    /// any other code is passed on as it is.</summary>
    public static string ResultName(string code) => code switch
    {
        "1" => "成功",
        "0" => "失败",
        "-1" => "一次判断",
        _ => code,
    };
}
