
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The event names of <see cref="EventReporter.ReportSetting"/>.</summary>
public static class SettingEvents
{
    /// <summary>Sound effects switched back on; no parameter.</summary>
    public const string SoundOn = "SoundOn";

    /// <summary>Sound effects switched off; no parameter.</summary>
    public const string SoundOff = "SoundOff";

    /// <summary>Music switched back on; no parameter.</summary>
    public const string MusicOn = "MusicOn";

    /// <summary>Music switched off; no parameter.</summary>
    public const string MusicOff = "MusicOff";

    /// <summary>Notifications switched on in the settings; no parameter.</summary>
    public const string NotifyOn = "打开设置页通知开关";

    /// <summary>Notifications switched off in the settings; no parameter.</summary>
    public const string NotifyOff = "关闭设置页通知开关";

    /// <summary>A language chosen, with the language's name.</summary>
    public const string SetLanguage = "SetLanguage";

    /// <summary>A new user's first language, with the device's language; sent once by the loading flow.</summary>
    public const string InitLanguage = "InitLanguage";
}
