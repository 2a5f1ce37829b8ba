using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Storage;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Support;

/// <summary>
/// One run of the game for a test: a headless host on a stepped clock that starts at <see cref="StartUtc"/>, a
/// persistent folder of its own with a real save file, a settings store that outlives relaunches, and the game
/// manager's outside services replaced by recorders.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The wall clock at the start of every session (local time equals UTC here).</summary>
    public static readonly DateTime StartUtc = new(2026, 6, 1, 8, 0, 0, DateTimeKind.Utc);

    public GameSession(bool openSave = true, float frameDelta = 0.1f)
    {
        Host = new HeadlessHost(frameDelta, startUtc: StartUtc);
        PersistentPaths.PersistentDataPath = Folder.Path;
        Settings.Use(SettingsStore.InMemory());
        GameManagerLinks.Notifications = Notifications;
        GameManagerLinks.Reports = Reports;
        GameManagerLinks.ServerClient = Reports;
        GameManagerLinks.Localization = null;
        if (openSave)
        {
            PlayerData.InitPlayerData(Folder.Path);
        }
    }

    public SaveFolder Folder { get; } = new();

    public HeadlessHost Host { get; }

    public MemoryNotificationSender Notifications { get; } = new();

    public ReportRecorder Reports { get; } = new();

    /// <summary>Closes the save and opens it again, as the next launch would.</summary>
    public void Reopen()
    {
        PlayerData.DisposeDb();
        PlayerData.InitPlayerData(Folder.Path);
    }

    /// <summary>Puts a new object with the component into the scene.</summary>
    public T Add<T>(string? name = null)
        where T : Component, new() => new GameObject(name ?? typeof(T).Name).AddComponent<T>();

    /// <summary>Starts the game as the main scene does: a game manager on an object of its own.</summary>
    public GameManager Launch() => Add<GameManager>();

    /// <summary>Ends a launch: the manager's object goes and the save closes, as when the process exits.</summary>
    public void Quit(GameManager manager)
    {
        GameObject.DestroyImmediate(manager.GameObject);
        PlayerData.DisposeDb();
    }

    public void Dispose()
    {
        PlayerData.DisposeDb();
        Host.Scene.Clear();
        Folder.Dispose();
    }
}
