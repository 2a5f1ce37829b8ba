using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Tests.Shared;

namespace FarmShop.Game.Tests.Boot;

public sealed class BusyShopTests
{
    // A minute of the busy shop before the frames are counted: every wanderer has walked once (its walk is then
    // renewed) and the bubbles' faces and lines have been laid out. The gift pack makes its bursts' copies when it
    // starts: a burst bigger than all before it once made new ones well after the minute.
    private const int WarmUp = 3600;

    // Half a minute of frames, counted one by one.
    private const int Frames = 1800;

    // A frame that reads or writes the save, reports an event or writes a log line may make garbage: a write makes
    // the record's new document, a read the records it returns, an event its record and a log line its text. The
    // shop does so a few times a minute (the minutes online, the last use, the tip jar, the daily check, an advert
    // asked for); every other frame makes none. Before the walks were pooled a frame made 460 B on
    // average, 1.8 KB before the flags were kept, 99 B before the bullet lines, the text buffers and the machines'
    // bubbles were kept, and 23 B before the crop tick, the kitchen's check, Vessa's bubble and the shop's hidden
    // countdown stopped making theirs.
    private const int SavingShare = 100;

    [Fact]
    public void The_busy_shop_settles_with_its_line_at_the_counter_and_only_its_frames_that_save_report_or_log_make_garbage()
    {
        using var scene = new BootScene();
        using var logs = new LogCapture();
        RandomHelper.Source = new SystemRandomSource(new Random(11));
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepFrames(60);

        Assert.True(BusyShop.Stage());
        Assert.True(scene.Host.StepUntil(BusyShop.IsSettled, 60 * 60), "the bill line never reached the counter");
        scene.Host.StepFrames(600);

        var customers = CustomerManager.Instance!;
        Assert.Equal(BusyShop.Customers, customers.customerDic.Count);
        Assert.Equal(customers.billLineLimit, customers.waitingLine.Count);
        Assert.Equal(CustomerEmoji.Bill, customers.waitingLine[0].Emoji);
        Assert.False(StoreManager.Instance!.HasEmptyShelf());
        Assert.True(CookingTable.Instance!.isCooking);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var customer in customers.customerDic.Keys)
            {
                customer.UpdateLayer();
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        scene.Host.StepFrames(WarmUp);
        var garbage = new List<string>();
        var saving = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            var accesses = PlayerData.Db.Accesses;
            var events = scene.Events.Enqueued;
            var lines = logs.Sink.Count;
            before = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.StepFrames();
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (PlayerData.Db.Accesses != accesses || scene.Events.Enqueued != events || logs.Sink.Count != lines)
            {
                saving++;
            }
            else if (made != 0)
            {
                garbage.Add($"frame {frame}: {made} B");
            }
        }

        Assert.True(garbage.Count == 0, $"frames that neither saved, reported nor logged made garbage: {string.Join(", ", garbage)}");
        Assert.InRange(saving, 0, Frames / SavingShare);
        Assert.Equal(customers.billLineLimit, customers.waitingLine.Count);
    }
}
