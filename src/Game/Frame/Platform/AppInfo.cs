using System.Diagnostics.CodeAnalysis;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Platform;

/// <summary>The application's identity: its identifier, version code and store page.</summary>
public static class AppInfo
{
    /// <summary>The application identifier, which the store page is keyed by.</summary>
    public const string ApplicationId = "com.farmshop.game";

    /// <summary>The version code of a build without the platform's package information (the desktop).</summary>
    public const int DesktopVersionCode = 1;

    /// <summary>The version the player sees, such as 1.0.3; the build sets it.</summary>
    public static string Version { get; set; } = "1.0.0";

    /// <summary>The store's details page address, a setting; the query key "id" names the application.</summary>
    public static string StorePageAddress { get; set; } = "https://play.google.com/store/apps/details";

    /// <summary>How the platform opens an address in its browser or store application; none where it cannot.</summary>
    public static Action<string>? OpenUrl { get; set; }

    /// <summary>True when <paramref name="address"/> is an absolute http or https address, the only kind the game opens in a browser.</summary>
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>The package's version code.</summary>
    public static int GetAppVersionCode()
    {
        AndroidInstallInfo.GetInstance();
        try
        {
            return AndroidInstallInfo.PlayerActivity?.GetVersionCode() ?? DesktopVersionCode;
        }
        catch (Exception e)
        {
            Log.Error("AppInfo: the version code cannot be read.", e);
            return DesktopVersionCode;
        }
    }

    /// <summary>The address of the application's store page.</summary>
    public static string StorePage() => StorePageAddress + "?id=" + Uri.EscapeDataString(ApplicationId);

    /// <summary>Opens the application's store page; where nothing can open it, one log line says so.</summary>
    public static void OpenStore()
    {
        if (OpenUrl == null)
        {
            Log.Info("AppInfo: this platform cannot open the store page " + StorePage());
            return;
        }

        try
        {
            OpenUrl(StorePage());
        }
        catch (Exception e)
        {
            Log.Error("AppInfo: the store page cannot be opened.", e);
        }
    }
}
