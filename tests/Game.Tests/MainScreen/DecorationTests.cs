/*
 * Drives the two farm decorations alone in a test world, without booting the game. Time advances
 * in frames of 0.05 seconds, so each test states its expectation as a moment or an order and steps
 * up to it. Objects that need references are built switched off and activated once these are set,
 * which is the order the components rely on when they start.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.TvShop.Television;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.MainScreen;

public sealed class DecorationTests : IDisposable
{
    private readonly TestWorld world = new(frameDelta: 0.05f);

    private HeadlessHost host => world.Host;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_show_pops_its_nine_items_in_its_order_and_switching_it_off_shrinks_them_all()
    {
        var root = new GameObject("Items");
        for (var i = 0; i < 9; i++)
        {
            var item = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            item.Transform.SetParent(root.Transform);
            var picture = new GameObject("Picture");
            picture.Transform.SetParent(item.Transform);
            // Pictures start at no size, so any width above 0.2 can only come from the show's own
            // pop.
            picture.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        }

        var holder = new GameObject("Show");
        holder.SetActive(false);
        var show = holder.AddComponent<GameShowAnim>();
        show.itemRoot = root.Transform;
        holder.SetActive(true);
        var popped = new List<int>();
        // Looks after each frame and notes an item the first time it passes 0.2, which yields the
        // order of popping. The loop gives up after 90 frames, or 4.5 seconds.
        for (var step = 0; step < 90 && popped.Count < 9; step++)
        {
            host.StepFrames();
            popped.AddRange(Enumerable.Range(0, 9).Where(i => !popped.Contains(i) && show.itemList[i].GetChild(0).LocalScale.X > 0.2f));
        }

        Assert.Equal(GameShowAnim.ShowOrder, popped);
        holder.SetActive(false);
        // The items hang under their own root, not under the holder, so they stay active and have
        // to finish shrinking while the show itself is off.
        host.StepSeconds(0.5);
        Assert.All(show.itemList, item => Assert.Equal(0, item.GetChild(0).LocalScale.X, 3));
    }

    [Fact]
    public void The_gift_pack_bursts_first_four_and_three_quarter_seconds_after_the_start()
    {
        var pack = new GameObject("Pack").AddComponent<BigGiftPackAnima>();
        // The two waits bracket the moment: 4.65 seconds is just short of 4.75, and 0.2 more
        // reaches 4.85.
        host.StepSeconds(4.65);
        Assert.Equal(0, pack.bursts);
        host.StepSeconds(0.2);
        Assert.Equal(1, pack.bursts);

        // the timer restarts at a whole number of seconds from -5 to -1 and has run on a few frames since
        Assert.InRange(pack.burstTimer, -5, 0);
    }

    [Fact]
    public void The_gift_pack_makes_its_copies_when_it_starts_and_its_biggest_soonest_bursts_make_no_more()
    {
        // every burst throws the most copies, they lie the longest and the next burst comes the soonest
        var random = new FractionRandom(1f);
        for (var i = 0; i < 64; i++)
        {
            random.Integers.Enqueue(49);
        }

        // The source is shared and static, so it is replaced before the pack wakes and draws its
        // first number.
        RandomHelper.Source = random;
        var root = new GameObject("Pack");
        root.SetActive(false);
        var pack = root.AddComponent<BigGiftPackAnima>();
        pack.objItem = new GameObject("objItem");
        pack.objItem.Transform.SetParent(root.Transform);
        pack.effectRoot = new GameObject("effectRoot").Transform;
        pack.effectRoot.SetParent(root.Transform);
        root.SetActive(true);
        host.StepFrames();
        Assert.Equal(BigGiftPackAnima.MostCopies, pack.effectRoot.ChildCount);
        Assert.Equal(BigGiftPackAnima.MostCopies, pack.SpareCopies);

        // The first burst falls inside this wait, so one-time costs of a first run stay out of the
        // measurement that follows.
        host.StepSeconds(5);
        Assert.Equal(1, pack.bursts);
        // The counter covers the current thread only, which suits a host stepped by the test
        // itself. The bursts inside the window must not allocate a single byte.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // With the timer restarting at -1, bursts follow about 5.75 seconds apart, so five more
        // after 4.75 end near 33.5 and the next would fall past the 35 seconds run.
        Assert.Equal(6, pack.bursts);
        Assert.Equal(BigGiftPackAnima.MostCopies, pack.effectRoot.ChildCount);
    }
}
