using FarmShop.Engine.Storage;

namespace FarmShop.Game.Frame.Loading;

/// <summary>The settings of the asset update.</summary>
public sealed class UpdaterOptions
{
    /// <summary>The settings key of the content server's folder address.</summary>
    public const string ContentServerKey = "contentServerUrl";

    /// <summary>The setting that caps one update's total size, in megabytes.</summary>
    public const string MaxUpdateMegabytesKey = "maxUpdateMegabytes";

    /// <summary>The cap of one update's total size when the setting is absent or not positive, in megabytes.</summary>
    public const int DefaultMaxUpdateMegabytes = 512;

    /// <summary>The content server's folder address (http or https); empty skips the server check.</summary>
    public string BaseUrl { get; init; } = "";

    /// <summary>The update folder; null for "DLC/" in the persistent data folder.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>The folder of the assets that come with the application; null when there are none.</summary>
    public string? PackagedFolder { get; init; }

    /// <summary>True in the release build mode; any other mode loads the assets from the project and checks nothing.</summary>
    public bool ReleaseMode { get; init; } = true;

    /// <summary>The application's version code, compared with the version the server's assets require.</summary>
    public int AppVersionCode { get; init; } = 1;

    /// <summary>How long the server's version file may take.</summary>
    public TimeSpan ServerVersionTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long the whole update may hold the loading screen, from the check to the last file, not counting the
    /// time a question waits for the player; past it the game goes on with the assets it has.
    /// </summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The translation of a localisation term.</summary>
    public Func<string, string> Translate { get; init; } = term => term;

    /// <summary>Ends the application.</summary>
    public Action? Quit { get; init; }

    /// <summary>Opens the application's store page.</summary>
    public Action? OpenStore { get; init; }

    /// <summary>The most bytes one update may list over all its files; a larger one is refused before any download.</summary>
    public long MaxUpdateBytes { get; init; } = DefaultMaxUpdateMegabytes * 1024L * 1024L;

    /// <summary>The update size cap kept in the settings, in bytes.</summary>
    public static long MaxUpdateBytesFromSettings()
    {
        var megabytes = Settings.GetInt(MaxUpdateMegabytesKey, DefaultMaxUpdateMegabytes);
        return (megabytes > 0 ? megabytes : DefaultMaxUpdateMegabytes) * 1024L * 1024L;
    }

    /// <summary>The content server address kept in the settings; empty when none is set.</summary>
    public static string ContentServerFromSettings() => Settings.GetString(ContentServerKey, "");
}
