using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Platform;

/// <summary>
/// The install referrer and the installer package, asked of the platform once and kept in the settings store.
/// Without the platform's activity (the desktop) both read as the cached text, "" at first.
/// </summary>
public sealed class AndroidInstallInfo
{
    /// <summary>The suffix that names the main activity's class after the application identifier.</summary>
    public const string PlayerActivitySuffix = ".PlayerActivity";

    private static AndroidInstallInfo? instance;
    private string cachedReffer = "";
    private string cachedInstaller = "";

    private AndroidInstallInfo()
    {
        var className = AppInfo.ApplicationId + PlayerActivitySuffix;
        Log.Debug("111111111 = " + AppInfo.ApplicationId);
        Log.Debug("CLASS_NAME = " + className);
        try
        {
            PlayerActivity = FindActivity(className);
        }
        catch (Exception e)
        {
            Log.Debug("AndroidInstallInfo: the main activity cannot be obtained: " + e.Message);
            PlayerActivity = null;
        }
    }

    /// <summary>How the platform layer finds the main activity by its class name; the desktop has none.</summary>
    public static Func<string, IPlayerActivity?> FindActivity { get; set; } = _ => null;

    /// <summary>The main activity, or none when obtaining it failed or the platform has none.</summary>
    public static IPlayerActivity? PlayerActivity { get; private set; }

    /// <summary>The one instance, created on first use.</summary>
    public static AndroidInstallInfo GetInstance() => instance ??= new AndroidInstallInfo();

#pragma warning disable IDE1006 // the platform methods keep the names the activity offers
    /// <summary>The install referrer: the stored one, else the platform's answer (then stored); a failure gives the cached text.</summary>
    public string getReffer() => Read("getReffer", () => CUtils.reffer, v => CUtils.reffer = v, ref cachedReffer);

    /// <summary>The installer package: the stored one, else the platform's answer (then stored); a failure gives the cached text.</summary>
    public string getInstaller() => Read("getInstaller", () => CUtils.installer, v => CUtils.installer = v, ref cachedInstaller);
#pragma warning restore IDE1006

    /// <summary>Forgets the instance and the activity, so the next use asks the platform again; for tests.</summary>
    internal static void Reset()
    {
        instance = null;
        PlayerActivity = null;
    }

    private static string Read(string method, Func<string> stored, Action<string> store, ref string cache)
    {
        var known = stored();
        if (known.Length > 0)
        {
            cache = known;
            Log.Debug($"AndroidInstallInfo: {method} = {known}");
            return known;
        }

        if (PlayerActivity == null)
        {
            return cache;
        }

        try
        {
            // an empty answer is stored as empty, so the next call asks the platform again
            var answer = PlayerActivity.CallText(method) ?? "";
            cache = answer;
            store(answer);
            Log.Debug($"AndroidInstallInfo: {method} = {answer}");
        }
        catch (Exception e)
        {
            Log.Error($"AndroidInstallInfo: {method} failed.", e);
        }

        return cache;
    }
}
