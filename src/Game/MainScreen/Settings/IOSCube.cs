using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>
/// Where the native iOS layer's messages come in: the notification-permission answer and the ad events of its
/// units, each message by its name with one text argument. <see cref="Receive"/> is the layer's one entry point; a
/// message of another name is logged and does nothing.
/// </summary>
public static class IOSCube
{
    /// <summary>The names of the messages the layer sends.</summary>
    public static readonly IReadOnlyList<string> Messages =
    [
        nameof(JudgeNotifyCallBack), nameof(LoadAdmobIOSSuccess), nameof(LoadAdmobIOSFail),
        nameof(ShowAdmobFromIOS), nameof(ShowAdmobIOSFinish), nameof(CloseAdmobIOSFinish),
    ];

    /// <summary>A message of the layer by its name, with its text argument.</summary>
    public static void Receive(string message, string value)
    {
        switch (message)
        {
            case nameof(JudgeNotifyCallBack):
                JudgeNotifyCallBack(value);
                break;
            case nameof(LoadAdmobIOSSuccess):
                LoadAdmobIOSSuccess(value);
                break;
            case nameof(LoadAdmobIOSFail):
                LoadAdmobIOSFail(value);
                break;
            case nameof(ShowAdmobFromIOS):
                ShowAdmobFromIOS(value);
                break;
            case nameof(ShowAdmobIOSFinish):
                ShowAdmobIOSFinish(value);
                break;
            case nameof(CloseAdmobIOSFinish):
                CloseAdmobIOSFinish(value);
                break;
            default:
                Log.Warning($"PelmoIOSCube: no message is called \"{message}\"; it is ignored.");
                break;
        }
    }

    /// <summary>
    /// The permission result "1", "0" or "-1": the settings panel takes it while it is open, otherwise the main panel
    /// reports it. A settings panel already destroyed counts as closed.
    /// </summary>
    public static void JudgeNotifyCallBack(string code)
    {
        Log.Info("PelmoIOSCube 是否获得通知权限 value = " + code);
        if (SettingPanel.Instance is { } settings && !settings.GameObject.IsDestroyed && settings.isOpen)
        {
            settings.JudgeNotifyMethod(code);
            return;
        }

        MainPanel.Instance?.ReportNotifyPermission(code);
    }

    /// <summary>The layer loaded an advert of the unit.</summary>
    public static void LoadAdmobIOSSuccess(string adid) => ToPool("PelmoIOSCube 请求到Admob成功 adid = ", adid, (pool, id) => pool.LoadedSuccessFromIOS(id));

    /// <summary>The layer failed to load an advert of the unit.</summary>
    public static void LoadAdmobIOSFail(string adid) => ToPool("PelmoIOSCube 请求到Admob失败 adid = ", adid, (pool, id) => pool.LoadFailFromIOS(id));

    /// <summary>The layer shows the unit's advert.</summary>
    public static void ShowAdmobFromIOS(string adid) => ToPool("PelmoIOSCube 展示Admob adid = ", adid, (pool, id) => pool.ShowADFromIOS(id));

    /// <summary>The advert shown played to its end.</summary>
    public static void ShowAdmobIOSFinish(string adid) => ToPool("PelmoIOSCube 广告播放完成 adid = ", adid, (pool, id) => pool.CompletedADFromIOS(id));

    /// <summary>The advert shown closed.</summary>
    public static void CloseAdmobIOSFinish(string adid) => ToPool("PelmoIOSCube 广告关闭 adid = ", adid, (pool, id) => pool.CloseADFromIOS(id));

    private static void ToPool(string line, string adid, Action<ADPool, string> relay)
    {
        Log.Info(line + adid);
        if (ADPool.Instance is { } pool)
        {
            relay(pool, adid);
        }
        else
        {
            Log.Warning("PelmoIOSCube: the scene has no ad pool; the message is dropped.");
        }
    }
}
