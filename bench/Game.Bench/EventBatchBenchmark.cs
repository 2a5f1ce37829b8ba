using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Storage;
using FarmShop.Game.Services.Online;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Bench;

/// <summary>
/// The game thread's share of sending a batch of 10 analytics events to the event box of the stand-in server on
/// 127.0.0.1: <see cref="AddTenAndHandOff"/> queues 10 events (each stored with the queue in the settings store)
/// and starts the flush, which builds, encrypts and posts on the pool; <see cref="BuildAndEncryptTen"/> is the
/// envelope of the 10 alone, as if it were built on the game thread too. Budget: under 2 ms. Each invocation is
/// timed on its own, with the post of the one before finished and the queue empty.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class EventBatchBenchmark
{
    private static readonly DeviceIdentity device = new("0123456789abcdef", "com.farmshop.game", "Linux", "desktop");
    private readonly List<GameEvent> batch = [];
    private StandInServer server = null!;
    private ServerClient client = null!;
    private int serial;

    [GlobalSetup]
    public void Setup()
    {
        Settings.Use(SettingsStore.InMemory());
        server = new StandInServer();
        client = new ServerClient(server.Settings, device, new HttpService(TimeSpan.FromSeconds(5)), _ => { }, () => false,
            releaseMode: true, toGameThread: job => job());
        for (var i = 0; i < 10; i++)
        {
            batch.Add(new GameEvent(1780000000 + i, "制作菜品", [new("菜品", "3"), new("数量", "12"), new("总数", "120")]));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        client.Dispose();
        server.Dispose();
    }

    /// <summary>Ten events queued and their flush handed to the pool; the post does not count.</summary>
    [Benchmark(Baseline = true)]
    public void AddTenAndHandOff()
    {
        for (var i = 0; i < 10; i++)
        {
            client.Events.Enqueue("制作菜品", [new("菜品", "3"), new("数量", "12"), new("总数", (serial++).ToString(System.Globalization.CultureInfo.InvariantCulture))]);
        }

        client.Events.StartFlush();
    }

    /// <summary>The "event_log" envelope of 10 events: the JSON of the batch, the inner JSON, AES and Base64.</summary>
    [Benchmark]
    public IReadOnlyList<KeyValuePair<string, string>> BuildAndEncryptTen() => client.BuildEventLogParams(batch);

    /// <summary>Waits until the box accepted the batch, so that every invocation starts on an empty queue.</summary>
    [IterationCleanup(Target = nameof(AddTenAndHandOff))]
    public void WaitForThePost()
    {
        for (var i = 0; i < 500 && (client.Events.Count > 0 || client.Events.IsSending); i++)
        {
            client.Events.LastFlush.Wait();
            if (client.Events.Count > 0 && !client.Events.IsSending)
            {
                client.Events.StartFlush();
            }
        }

        if (client.Events.Count > 0)
        {
            throw new InvalidOperationException("the stand-in did not take the batch");
        }
    }
}
