using FarmShop.Engine.Localization;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Boot;

/// <summary>How the main scene is set up: the build mode, the loading's pace, and the services a host or a test replaces.</summary>
public sealed record GameBootOptions
{
    /// <summary>The build mode.</summary>
    public BuildMode Mode { get; init; } = TestManager.DefaultMode;

    /// <summary>Seconds the loading screen stays at least.</summary>
    public float MinimumShowTime { get; init; } = 2f;

    /// <summary>The content server's folder address; null reads the setting (empty by default, which skips the update check).</summary>
    public string? ContentServer { get; init; }

    /// <summary>The update folder; null for "DLC/" in the persistent data folder.</summary>
    public string? UpdateFolder { get; init; }

    /// <summary>The folder of the assets shipped with the game; null for the host's assets folder.</summary>
    public string? PackagedFolder { get; init; }

    /// <summary>The asset update service; null for the one over HTTP.</summary>
    public IAssetUpdateService? UpdateService { get; init; }

    /// <summary>The localisation; null reads the tables of the assets folder.</summary>
    public LocalizationService? Localization { get; init; }

    /// <summary>The managers the loading adds; null for the game's.</summary>
    public IReadOnlyList<SceneManagerEntry>? Managers { get; init; }

    /// <summary>Where the report servers are and their envelope key; null reads the settings and the environment (offline by default).</summary>
    public OnlineSettings? Online { get; init; }

    /// <summary>Shows the local notifications on the desktop; null for "notify-send" when present, else a log line.</summary>
    public IDesktopNotifier? Notifier { get; init; }

    /// <summary>
    /// True starts a new game past the tutorial (its first entry ends as loading ends), false with it; null keeps
    /// what is set (a new game plays the tutorial unless a host or test said otherwise).
    /// </summary>
    public bool? SkipTutorial { get; init; }

    /// <summary>Ends the application when the loading cannot go on and the player says so.</summary>
    public Action? Quit { get; init; }
}
