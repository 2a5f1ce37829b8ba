using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Support;

/// <summary>
/// One run of the game for a test, in a <see cref="TestWorld"/>: a real save file that outlives relaunches and the
/// game manager's outside services replaced by recorders.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The wall clock at the start of every session (local time equals UTC here).</summary>
    public static readonly DateTime StartUtc = TestWorld.StartUtc;

    public GameSession(bool openSave = true, float frameDelta = 0.1f)
    {
        World = new TestWorld(frameDelta);
        GameManagerLinks.Notifications = Notifications;
        GameManagerLinks.Reports = Reports;
        GameManagerLinks.ServerClient = Reports;
        if (openSave)
        {
            World.WithSave();
        }
    }

    public TestWorld World { get; }

    public SaveFolder Folder => World.Folder;

    public HeadlessHost Host => World.Host;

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
        where T : Component, new() => World.Add<T>(name);

    /// <summary>Starts the game as the main scene does: a game manager on an object of its own.</summary>
    public GameManager Launch() => Add<GameManager>();

    /// <summary>Ends a launch: the manager's object goes and the save closes, as when the process exits.</summary>
    public void Quit(GameManager manager)
    {
        GameObject.DestroyImmediate(manager.GameObject);
        PlayerData.DisposeDb();
    }

    public void Dispose() => World.Dispose();
}
