using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>A game session with its server client pointed at a stand-in server, the event queue's clock in the test's hand.</summary>
public sealed class OnlineWorld : IDisposable
{
    public static readonly DeviceIdentity Device = new("0123456789abcdef", "com.farmshop.game", "Linux 6.1", "desktop");

    public OnlineWorld(TimeSpan? timeout = null, bool useServerConfig = true)
    {
        Session = new GameSession(openSave: false);
        Server.Now = () => DateTimeOffset.FromUnixTimeMilliseconds(1780000000123);
        Http = new HttpService(timeout ?? TimeSpan.FromSeconds(2));
        Client = MakeClient(useServerConfig);
    }

    public GameSession Session { get; }

    public StandInServer Server { get; } = new();

    public HttpService Http { get; }

    public ServerClient Client { get; private set; }

    public LogCapture Logs { get; } = new();

    public List<double> ServerTimes { get; } = [];

    /// <summary>Seconds on the event queue's clock.</summary>
    public double QueueSeconds { get; set; } = 1000;

    /// <summary>The process ends and starts again: a new client over the same settings store.</summary>
    public ServerClient Restart()
    {
        Client.Dispose();
        Client = MakeClient(true);
        Client.Events.Load();
        return Client;
    }

    /// <summary>Waits until the running flush, and any it started, are done.</summary>
    public async Task FlushDone()
    {
        while (true)
        {
            var flush = Client.Events.LastFlush;
            await flush;
            if (flush == Client.Events.LastFlush && !Client.Events.IsSending)
            {
                return;
            }
        }
    }

    public static string StoredQueue => CUtils.reportEventData;

    public void Dispose()
    {
        Client.Dispose();
        Logs.Dispose();
        Server.Dispose();
        Session.Dispose();
        Settings.Use(SettingsStore.InMemory());
    }

    private ServerClient MakeClient(bool useServerConfig) =>
        new(Server.Settings, Device.ForMode(false), Http, ServerTimes.Add, () => useServerConfig, releaseMode: false,
            toGameThread: job => job(), queueClock: () => QueueSeconds);
}
