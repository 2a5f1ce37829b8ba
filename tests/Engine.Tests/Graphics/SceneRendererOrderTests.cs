using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Graphics;

public sealed class SceneRendererOrderTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> drawn = [];

    private sealed class Logged : Renderer
    {
        public List<string>? Log { get; set; }

        public override RectF Bounds => default;

        public override void Draw(IRenderBackend backend, Camera2D camera) => Log!.Add(GameObject.Name);
    }

    private Logged Make(string name, int order, float z = 0)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0, 0, z);
        var r = go.AddComponent<Logged>();
        r.Log = drawn;
        r.SortingOrder = order;
        return r;
    }

    private List<string> Frame()
    {
        drawn.Clear();
        host.StepFrames();
        return [.. drawn];
    }

    [Fact]
    public void Each_frame_draws_by_order_then_depth_then_age_as_orders_depths_and_visibility_change()
    {
        new GameObject("camera").AddComponent<Camera2D>();
        var a = Make("a", 2);
        var b = Make("b", 1);
        var c = Make("c", 1, z: 5);
        var d = Make("d", 3);
        Assert.Equal(["c", "b", "a", "d"], Frame());
        Assert.Equal(["c", "b", "a", "d"], Frame());

        // the same renderers shown: last frame's order is brought up to date
        d.SortingOrder = 0;
        c.Transform.Position = Vector3.Zero;
        Assert.Equal(["d", "b", "c", "a"], Frame());

        // the same number shown, but another one
        a.Visible = false;
        var e = Make("e", 1);
        e.Visible = false;
        Frame();
        a.Visible = false;
        e.Visible = true;
        b.Visible = false;
        Assert.Equal(["d", "c", "e"], Frame());

        // a renderer joins and one leaves in the same frame (a destroyed one goes at the end of its frame); the
        // newcomer ties with it and comes after it, being younger
        GameObject.Destroy(d.GameObject);
        Make("f", 0);
        b.Visible = true;
        Assert.Equal(["d", "f", "b", "c", "e"], Frame());
        Assert.Equal(["f", "b", "c", "e"], Frame());

        // many move at once: a reversed order is sorted afresh
        var all = new[] { Make("g", 10), Make("h", 11), Make("i", 12), Make("j", 13) };
        Frame();
        for (var i = 0; i < all.Length; i++)
        {
            all[i].SortingOrder = 9 - i;
        }

        b.SortingOrder = 20;
        Assert.Equal(["f", "c", "e", "j", "i", "h", "g", "b"], Frame());
    }
}
