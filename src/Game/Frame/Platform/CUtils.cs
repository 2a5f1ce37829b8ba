using System.Globalization;
using FarmShop.Engine.Storage;
using FarmShop.Game.Core;

namespace FarmShop.Game.Frame.Platform;

/// <summary>
/// The values that describe the installation rather than the game, kept in the engine's settings store under
/// their exact keys (trailing blanks included) and read and written straight through, without a cache.
/// </summary>
public static class CUtils
{
    /// <summary>The key of the launch counter.</summary>
    public const string LunchNumberKey = "lunchNumber";

    /// <summary>The key of the new-user flag.</summary>
    public const string IsNewUserKey = "isNewUser";

    /// <summary>The key of the first launch time; note the one trailing blank.</summary>
    public const string FirstLunchTimeKey = "first_launch_time ";

    /// <summary>The key of the first server time; note the two trailing blanks.</summary>
    public const string FirstServerTimeKey = "first_server_time  ";

    /// <summary>The key of the install referrer.</summary>
    public const string RefferKey = "reffer";

    /// <summary>The key of the installer package.</summary>
    public const string InstallerKey = "installer";

    /// <summary>The key of the report channel.</summary>
    public const string ReportChannelKey = "reportChannel";

    /// <summary>The key of the report sub-channel.</summary>
    public const string ReportSubChannelKey = "reportSubChannel";

    /// <summary>The key of the queue of events waiting to be posted.</summary>
    public const string ReportEventDataKey = "newreportEventData";

    /// <summary>The key of the time the ad configuration was fetched.</summary>
    public const string AdConfigFromServerTimeKey = "adConfigFromServerTime";

    /// <summary>The key of the server parameter text.</summary>
    public const string ServerParamsConfigKey = "serverParamConfig";

    /// <summary>The key of the day of the last active report.</summary>
    public const string ReportUserActiveDateKey = "reportUserActiveDate";

#pragma warning disable IDE1006 // the settings' property names keep the names the rest of the game uses
    /// <summary>The install referrer; "" until the platform reported one.</summary>
    public static string reffer { get => Settings.GetString(RefferKey, ""); set => Settings.SetString(RefferKey, value); }

    /// <summary>The installer package; "" until the platform reported one.</summary>
    public static string installer { get => Settings.GetString(InstallerKey, ""); set => Settings.SetString(InstallerKey, value); }

    /// <summary>The report channel; "gp_new" until the server names another.</summary>
    public static string reportChannel { get => Settings.GetString(ReportChannelKey, "gp_new"); set => Settings.SetString(ReportChannelKey, value); }

    /// <summary>The report sub-channel; "main" until the server names another.</summary>
    public static string reportSubChannel { get => Settings.GetString(ReportSubChannelKey, "main"); set => Settings.SetString(ReportSubChannelKey, value); }

    /// <summary>The queue of events waiting to be posted, as text; "" when empty.</summary>
    public static string reportEventData { get => Settings.GetString(ReportEventDataKey, ""); set => Settings.SetString(ReportEventDataKey, value); }

    /// <summary>
    /// When the ad configuration was last fetched, in local seconds since 1970-01-01; 0 before. It is kept exactly,
    /// as the text of the number: a 32-bit real steps by 128 s near today's values, which put a fetch up to a minute
    /// into the future and made a restart soon after it fetch again. A real stored by an earlier version still reads.
    /// </summary>
    public static double adConfigFromServerTime
    {
        get => double.TryParse(Settings.GetString(AdConfigFromServerTimeKey, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && double.IsFinite(seconds) ? seconds : Settings.GetFloat(AdConfigFromServerTimeKey, 0f);
        set => Settings.SetString(AdConfigFromServerTimeKey, SaveText.Format(value));
    }

    /// <summary>The day of the last active report; "" before the first.</summary>
    public static string reportUserActiveDate { get => Settings.GetString(ReportUserActiveDateKey, ""); set => Settings.SetString(ReportUserActiveDateKey, value); }

    /// <summary>Launches counted so far; the start-up adds one.</summary>
    public static int lunchNumber { get => Settings.GetInt(LunchNumberKey, 0); set => Settings.SetInt(LunchNumberKey, value); }
#pragma warning restore IDE1006

    /// <summary>The server's first time in seconds since 1970-01-01 (a 32-bit real); 0 before the configuration fetch.</summary>
    public static float FirstServerTime { get => Settings.GetFloat(FirstServerTimeKey, 0f); set => Settings.SetFloat(FirstServerTimeKey, value); }

    /// <summary>
    /// The server parameter text; the local configuration's default (<see cref="LocalConfig.paramsConfig"/>) while the
    /// server has sent none.
    /// </summary>
    public static string ServerParamsConfig
    {
        get => Settings.GetString(ServerParamsConfigKey, DefaultConfig.paramsConfig);
        set => Settings.SetString(ServerParamsConfigKey, value);
    }

    /// <summary>Whether a server parameter text is stored; without one <see cref="ServerParamsConfig"/> reads the local default.</summary>
    public static bool HasServerParamsConfig => Settings.HasKey(ServerParamsConfigKey);

    /// <summary>Forgets the stored server parameter text and its fetch time, so the local default is read and the next start fetches again.</summary>
    public static void ForgetServerParamsConfig()
    {
        Settings.DeleteKey(ServerParamsConfigKey);
        Settings.DeleteKey(AdConfigFromServerTimeKey);
    }

    /// <summary>The iOS reading of the server parameter text, under the same key; the local iOS default while none is stored.</summary>
    public static string ServerParamsConfigIOS => Settings.GetString(ServerParamsConfigKey, DefaultConfig.paramsConfigIOS);

    /// <summary>1 until the second launch, then 0.</summary>
    public static int IsNewUser { get => Settings.GetInt(IsNewUserKey, 1); set => Settings.SetInt(IsNewUserKey, value); }

    /// <summary>
    /// The first launch in local seconds since 1970-01-01, 0 before it is stamped. Kept as a 32-bit real, so near
    /// today's values it holds a precision of 128 seconds.
    /// </summary>
    public static float FirstLunchTime { get => Settings.GetFloat(FirstLunchTimeKey, 0f); set => Settings.SetFloat(FirstLunchTimeKey, value); }

    /// <summary>The local wall-clock time as seconds since 1970-01-01, the local date and time taken as they are.</summary>
    public static double GetCurrentTime() => TimeHelper.GetCurrentTimeInSeconds();

    private static LocalConfig DefaultConfig => GameManager.Instance?.localConfig ?? LocalConfig.Empty;
}
