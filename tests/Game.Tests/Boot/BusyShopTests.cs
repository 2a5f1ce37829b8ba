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
    // What a frame may still allocate on average: the customers' walks and timers start now and then, each
    // making its path, its tween and its callbacks. The steady work of every frame (reading the save's flags,
    // sorting 60 customers, the bubbles, the gift pack's bursts) makes none; before it was fixed a frame made 1.8 KB.
    private const int FrameBudget = 512;

    [Fact]
    public void The_busy_shop_settles_with_its_line_at_the_counter_and_its_frames_stay_within_the_walks_garbage()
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
        before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.StepFrames(frames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.InRange(perFrame, 0, FrameBudget);
        Assert.Equal(customers.billLineLimit, customers.waitingLine.Count);
    }
}
