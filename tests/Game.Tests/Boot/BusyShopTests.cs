using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Boot;

public sealed class BusyShopTests
{
    // What a frame may still allocate on average. The steady work of every frame (the walks and the waits between
    // them, which reuse their tweens, paths and timer slots, the save's flags, sorting 60 customers and drawing them,
    // the bubbles, the game show, the ad network, the bullet lines, which serve again once they have crossed, and the
    // text of a countdown, set again into its own buffers) makes none; what is left comes with events of their own: a
    // crop that grows is saved, a countdown's new string each second, a customer's new walk and the tweens it starts,
    // the cooking table's check and the hiding of Vessa's bubble.
    // Before the walks were pooled a frame made 460 B, 1.8 KB before the flags were kept, and 99 B before the bullet
    // lines, the text buffers and the machines' bubbles were kept.
    private const int FrameBudget = 32;

    // Most frames make nothing at all: only those with such an event do.
    private const double QuietShare = 0.9;

    [Fact]
    public void The_busy_shop_settles_with_its_line_at_the_counter_and_most_of_its_frames_make_no_garbage()
    {
        using var scene = new BootScene();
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

        const int frames = 600;
        var total = 0L;
        var quiet = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.StepFrames();
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            total += made;
            quiet += made == 0 ? 1 : 0;
        }

        Assert.InRange(total / frames, 0, FrameBudget);
        Assert.True(quiet >= frames * QuietShare, $"{frames - quiet} of {frames} frames made garbage, {total / frames} B a frame");
        Assert.Equal(customers.billLineLimit, customers.waitingLine.Count);
    }
}
