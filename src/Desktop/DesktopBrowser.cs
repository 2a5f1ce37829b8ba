using System.Diagnostics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Desktop;

/// <summary>Opens web pages in the player's desktop browser.</summary>
internal static class DesktopBrowser
{
    /// <summary>
    /// Opens an http or https address with the desktop's handler for web pages; any other address is refused with
    /// one log line, so that a setting can never start a program or open a file.
    /// </summary>
    public static void Open(string address)
    {
        if (!AppInfo.IsWebAddress(address, out var uri))
        {
            Log.Warning("DesktopBrowser: \"" + address + "\" is not a web address; nothing is opened.");
            return;
        }

        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        if (!OperatingSystem.IsWindows())
        {
            start.ArgumentList.Add(uri.AbsoluteUri);
        }

        using var process = Process.Start(start);
    }
}
