using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Storage;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Support;

/// <summary>
/// The one world every game test runs in: a headless host on a stepped clock, a save folder and a settings store of
/// its own, analytics events and sounds recorded, the game manager's outside services unset. It reads every ambient
/// static when it starts and puts each back when it is disposed, so a test that changes one more (tables, random
/// source, panel registry, flight targets, ...) needs no restoring of its own. Fixtures such as
/// <see cref="GameSession"/> are built on it. Worlds run one at a time: the game's statics are shared by the process.
/// </summary>
public sealed class TestWorld : IDisposable
{
    /// <summary>The wall clock at the start of every world (local time equals UTC here).</summary>
    public static readonly DateTime StartUtc = new(2026, 6, 1, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>The seed of every world's random source: FARMSHOP_TEST_SEED when it is a number, else 20260601.</summary>
    public static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("FARMSHOP_TEST_SEED"), out var seed) ? seed : 20260601;

    private static int alive;
    private readonly AmbientState before;
    private bool disposed;

    /// <summary>Starts a world; <paramref name="assetsRoot"/> defaults to the shipped assets.</summary>
    public TestWorld(float frameDelta = 0.1f, DateTime? startUtc = null, string? assetsRoot = null)
    {
        if (Interlocked.Increment(ref alive) != 1)
        {
            Interlocked.Decrement(ref alive);
            throw new InvalidOperationException("Another test world is alive: worlds share the game's statics and must run one at a time.");
        }

        before = new AmbientState();
        Host = new HeadlessHost(frameDelta, assetsRoot, startUtc ?? StartUtc);
        Sounds = new SilentAudioRecorder(() => Host.SteppedClock.Seconds);
        PersistentPaths.PersistentDataPath = Folder.Path;
        Settings.Use(SettingsStore.InMemory());
        Audio.Use(Sounds);
        EventReporter.Queue = Events;
        GameManagerLinks.Reports = null;
        GameManagerLinks.ServerClient = null;
        GameManagerLinks.Localization = null;
        GameManagerLinks.Notifications = new MemoryNotificationSender();

        // every world draws from the same seed (unless its test installed a source of its own first), so a run that
        // fails on one draw fails on every run and can be followed; FARMSHOP_TEST_SEED tries other draws
        if (ReferenceEquals(RandomHelper.Source, RandomHelper.Unseeded))
        {
            RandomHelper.Source = new SystemRandomSource(Seed);
        }

        // a new game's tutorial would hold every tap: worlds start past it unless a test asks for it
        GameManager.EndFirstEntryOnLoad = true;
    }

    public HeadlessHost Host { get; }

    /// <summary>The persistent folder of this world, deleted with it.</summary>
    public SaveFolder Folder { get; } = new();

    /// <summary>The analytics events queued while the world is alive.</summary>
    public MemoryEventQueue Events { get; } = new();

    /// <summary>Every clip played, timed on the world's clock.</summary>
    public SilentAudioRecorder Sounds { get; }

    /// <summary>Draws the game's painted pictures in place of missing images, each when its pixels are first needed.</summary>
    public TestWorld Painted()
    {
        Host.Resources.Painter = SpritePainter.Paint;
        Host.Resources.PaintedSize = SpritePainter.Measure;
        return this;
    }

    /// <summary>Installs game-data tables for this world; the earlier ones come back on dispose.</summary>
    public TestWorld WithTables(GameDataTables tables)
    {
        GameData.Use(tables);
        return this;
    }

    /// <summary>A new game in this world plays the first-entry tutorial, as a player's does.</summary>
    public TestWorld WithTutorial()
    {
        GameManager.EndFirstEntryOnLoad = false;
        return this;
    }

    /// <summary>Opens the save in the world's folder.</summary>
    public TestWorld WithSave()
    {
        PlayerData.InitPlayerData(Folder.Path);
        return this;
    }

    /// <summary>Puts a new object with the component into the scene.</summary>
    public T Add<T>(string? name = null)
        where T : Component, new() => new GameObject(name ?? typeof(T).Name).AddComponent<T>();

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        try
        {
            before.Restore(Host.Scene);
            Folder.Dispose();
        }
        finally
        {
            Interlocked.Decrement(ref alive);
        }
    }
}
