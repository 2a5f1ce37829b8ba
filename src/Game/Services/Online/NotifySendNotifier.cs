using System.Diagnostics;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Shows notifications through the desktop's "notify-send". The texts go to the program as separate arguments
/// after "--", never through a shell, so no text can become a command or an option.
/// </summary>
public sealed class NotifySendNotifier(string program) : IDesktopNotifier
{
    /// <summary>The application name the desktop shows with the notification.</summary>
    public const string AppName = "Farm Shop";

    /// <summary>The program's full path.</summary>
    public string Program { get; } = program;

    /// <summary>The program's arguments for one notification.</summary>
    public static IReadOnlyList<string> Arguments(string title, string text) => ["--app-name=" + AppName, "--", title, text];

    /// <summary>The notifier over "notify-send" when it is on the search path, else none.</summary>
    public static NotifySendNotifier? Find(string? searchPath = null)
    {
        searchPath ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, "notify-send");
            if (File.Exists(candidate))
            {
                return new NotifySendNotifier(candidate);
            }
        }

        return null;
    }

    /// <inheritdoc />
    public bool Show(string title, string text)
    {
        var start = new ProcessStartInfo(Program) { UseShellExecute = false, RedirectStandardError = true, CreateNoWindow = true };
        foreach (var argument in Arguments(title, text))
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning("NotifySendNotifier: the notification could not be shown: " + e.Message);
            return false;
        }
    }
}
