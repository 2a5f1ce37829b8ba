using FarmShop.Game.Frame.Platform;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class EventBoxQueueTests : IDisposable
{
    private readonly OnlineWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task The_eleventh_waiting_event_posts_at_once_and_the_tenth_does_not()
    {
        Add(10);
        Assert.False(world.Client.Events.IsSending);
        Add(1);
        await world.FlushDone();
        Assert.Equal(Names(0, 11), world.Server.EventNames());
        Assert.Equal(0, world.Client.Events.Count);
        Assert.Equal("", OnlineWorld.StoredQueue);
    }

    [Fact]
    public async Task A_short_queue_goes_out_on_the_second_quiet_tick()
    {
        Add(3);
        world.Client.Events.OnFlushTimer();
        await world.FlushDone();
        Assert.Empty(world.Server.Of("event_log"));
        // The first quiet tick posted nothing; only this second one, with no add between, sends
        // the three events.
        world.Client.Events.OnFlushTimer();
        await world.FlushDone();
        Assert.Equal(Names(0, 3), world.Server.EventNames());
    }

    [Fact]
    public async Task A_refusal_keeps_every_event_waits_and_a_restart_sends_them_in_order_once()
    {
        var refuse = true;
        // The server records the post even though it refuses it, so these eleven names count in
        // the final comparison too.
        world.Server.Answer = r => refuse && r.Action == "event_log" ? StandInServer.Json("""{"status":{"code":9}}""") : null;
        Add(11);
        await world.FlushDone();
        Add(5);

        // the wait after the refusal holds the adds past the tenth back: one post only
        Assert.Single(world.Server.Of("event_log"));
        Assert.Equal(16, world.Client.Events.Count);
        Assert.Equal(16, CountStored());

        refuse = false;
        // The restarted client has only the stored queue to read from, so finding all sixteen
        // names shows the refused batch was kept on disk.
        var restarted = world.Restart();
        Assert.Equal(Names(0, 16), restarted.Events.Waiting.Select(e => e.eventName));
        restarted.Events.StartFlush();
        await world.FlushDone();
        // The refused post of 11 plus the accepted one of 16 gives 27 names.
        Assert.Equal([.. Names(0, 11), .. Names(0, 16)], world.Server.EventNames());
        Assert.Equal(0, restarted.Events.Count);
    }

    [Fact]
    public async Task An_event_added_while_its_batch_is_in_flight_stays_for_the_next()
    {
        // The 300 ms delay keeps the batch in flight long enough for "late" to be added before the
        // answer.
        world.Server.Answer = r => r.Action == "event_log" ? new StandInServer.Reply(200,
            """{"status":{"code":0}}""", TimeSpan.FromMilliseconds(300)) : null;
        Add(11);
        Assert.True(world.Client.Events.IsSending);
        world.Client.Events.Enqueue("late", []);
        await world.FlushDone();
        Assert.Equal(["late"], world.Client.Events.Waiting.Select(e => e.eventName));
        Assert.Equal(1, CountStored());
    }

    private void Add(int count)
    {
        // Numbering goes on from the current count: Add(11) then Add(5) on a kept queue gives 0 to
        // 15 without a gap.
        var start = world.Client.Events.Count;
        for (var i = 0; i < count; i++)
        {
            world.Client.Events.Enqueue("事件" + (start + i), [new("n", (start + i).ToString(System.Globalization.CultureInfo.InvariantCulture))]);
        }
    }

    private static IEnumerable<string> Names(int from, int count) => Enumerable.Range(from, count).Select(i => "事件" + i);

    private static int CountStored() => System.Text.Json.JsonDocument.Parse(CUtils.reportEventData).RootElement.GetArrayLength();
}
