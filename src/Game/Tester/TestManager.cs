using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;

namespace FarmShop.Game.Tester;

/// <summary>
/// Holds the build mode and the developers' switches, and answers what other features ask of the
/// build: whether to show the tester button, use test ads, shorten timers and the like. The
/// answers read the scene's manager; a scene without one, or a mode outside the three, answers
/// as a release build, so that no developer shortcut ever reaches players by accident.
/// </summary>
public sealed class TestManager : Component
{
    private static readonly HashSet<BuildMode> reported = [];

    /// <summary>
    /// The mode a scene gets unless its start-up sets another: Release, whatever the compiler configuration, so
    /// that the game runs as players get it; testers and developers choose their mode at start.
    /// </summary>
    public const BuildMode DefaultMode = BuildMode.Release;

    /// <summary>The scene's test manager, found on first use and cached; null when the scene has none.</summary>
    public static TestManager? Instance => SceneLookup<TestManager>.Instance;

    /// <summary>The build mode.</summary>
    public BuildMode Mode { get; set; } = DefaultMode;

    /// <summary>Debug only: the ad networks' published test units instead of the configured ones.</summary>
    public bool UseTestAD { get; set; }

    /// <summary>Debug only: keep the server's parameter configuration.</summary>
    public bool UseServerConfig { get; set; }

    /// <summary>Debug only: shortened order timers.</summary>
    public bool ShortenTime { get; set; }

    /// <summary>Debug only: ads count as watched without being shown.</summary>
    public bool PassAD { get; set; }

    /// <summary>The settings panel shows the tester button: Debug and Tester.</summary>
    public static bool IsShowDebugButton => Current.Mode is BuildMode.Debug or BuildMode.Tester;

    /// <summary>The ad adapters load the networks' test units: Debug by its switch, always in Tester.</summary>
    public static bool IsUseTestADID => Current.Mode switch
    {
        BuildMode.Debug => Current.UseTestAD,
        BuildMode.Tester => true,
        _ => false,
    };

    /// <summary>The parameter fetch keeps the fetched configuration: Debug by its switch, always in Release.</summary>
    public static bool IsUseServerConfig => Current.Mode switch
    {
        BuildMode.Debug => Current.UseServerConfig,
        BuildMode.Tester => false,
        _ => true,
    };

    /// <summary>Order delivery uses short timers: Debug by its switch only.</summary>
    public static bool IsShortenTime => Current is { Mode: BuildMode.Debug, ShortenTime: true };

    /// <summary>The ad pool treats every ad as available and watched: Debug by its switch only.</summary>
    public static bool IsPassAD => Current is { Mode: BuildMode.Debug, PassAD: true };

    /// <summary>A build for players: asset updates run, the device id is kept whole, the version line is plain.</summary>
    public static bool IsReleaseMode => Current.Mode == BuildMode.Release;

    /// <summary>A build for testers: only the own local ad, short local ads, a reduced tester panel.</summary>
    public static bool IsTesterMode => Current.Mode == BuildMode.Tester;

    // the scene's manager when its mode is one of the three, else the switches of a release build
    private static TestManager Current
    {
        get
        {
            var manager = Instance;
            if (manager == null)
            {
                return Released;
            }

            if (!Enum.IsDefined(manager.Mode))
            {
                if (reported.Add(manager.Mode))
                {
                    Log.Error($"Build mode {(int)manager.Mode} is none of Debug, Tester and Release; the build answers as Release.");
                }

                return Released;
            }

            return manager;
        }
    }

    private static TestManager Released { get; } = new() { Mode = BuildMode.Release };
}
