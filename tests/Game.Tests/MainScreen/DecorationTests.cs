using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.MainScreen;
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
            picture.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        }

        var holder = new GameObject("Show");
        holder.SetActive(false);
        var show = holder.AddComponent<GameShowAnim>();
        show.itemRoot = root.Transform;
        holder.SetActive(true);
        var popped = new List<int>();
        for (var step = 0; step < 90 && popped.Count < 9; step++)
        {
            host.StepFrames();
            popped.AddRange(Enumerable.Range(0, 9).Where(i => !popped.Contains(i) && show.itemList[i].GetChild(0).LocalScale.X > 0.2f));
        }

        Assert.Equal(GameShowAnim.ShowOrder, popped);
        holder.SetActive(false);
        host.StepSeconds(0.5);
        Assert.All(show.itemList, item => Assert.Equal(0, item.GetChild(0).LocalScale.X, 3));
    }

    [Fact]
    public void The_gift_pack_bursts_first_four_and_three_quarter_seconds_after_the_start()
    {
        var pack = new GameObject("Pack").AddComponent<BigGiftPackAnima>();
        host.StepSeconds(4.7);
        Assert.Equal(0, pack.bursts);
        host.StepSeconds(0.1);
        Assert.Equal(1, pack.bursts);
        Assert.InRange(pack.burstTimer, -5, -1 + 0.1f); // a frame or two has run since the burst set it
    }
}
