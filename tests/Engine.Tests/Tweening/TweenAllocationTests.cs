using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Tests.Tweening;

public sealed class TweenAllocationTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        for (var i = 0; i < 20; i++)
        {
            var go = new GameObject($"box{i}");
            var sprite = go.AddComponent<SpriteRenderer>();
            go.Transform.LocalMoveX(5f, 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
            go.Transform.MovePath([new Vector3(1, 1, 0), new Vector3(2, 0, 0)], 0.7f).SetLoops(-1);
            sprite.ColorTo(Color.Red, 0.3f).SetLoops(-1, LoopType.Yoyo);
            go.FadeTree(0f, 0.5f).SetLoops(-1);
            Tweens.Sequence().Append(go.Transform.ScaleTo(2f, 0.2f)).AppendInterval(0.1f).AppendCallback(() => { }).SetLoops(-1);
        }

        var system = Tweens.System;
        host.StepFrames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            system.Update(host.FrameTime);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_walker_renews_its_ended_walk_without_garbage_but_a_walk_under_way_is_never_taken_over()
    {
        var go = new GameObject("walker");
        var path = new List<Vector3>(8) { Vector3.Zero, new(1, 0, 0) };
        var completed = 0;
        var walk = go.Transform.MovePath(path, 0.5f, null).SetEase(Ease.Linear).OnComplete(() => completed++);
        host.StepSeconds(0.6);
        Assert.False(walk.IsActive);

        // the ended walk comes back new: its old callback and settings are gone and it follows the new points
        path.Clear();
        path.AddRange([new Vector3(1, 0, 0), new Vector3(1, 2, 0), new Vector3(3, 2, 0)]);
        var next = go.Transform.MovePath(path, 0.4f, walk);
        Assert.Same(walk, next);
        Assert.True(next.IsActive);
        host.StepFrames();
        // a quarter of the time on the default ease-out: 1.75 of the 4 units, up the first leg
        Assert.Equal(new Vector3(1, 1.75f, 0), go.Transform.Position);
        Assert.Equal(4f, next.PathLength);
        host.StepSeconds(0.4);
        Assert.Equal(new Vector3(3, 2, 0), go.Transform.Position);
        Assert.Equal(1, completed);

        // running, or killed but still held by the tweens this frame, or of another transform: a new walk is made
        var running = go.Transform.MovePath(path, 1f, null);
        Assert.NotSame(running, go.Transform.MovePath(path, 1f, running));
        Tweens.KillAll(go.Transform);
        Assert.NotSame(running, go.Transform.MovePath(path, 1f, running));
        host.StepFrames();
        Assert.NotSame(running, new GameObject("other").Transform.MovePath(path, 1f, running));

        // walk after walk, and the scale pops of a show likewise, make nothing once warmed up
        Tweens.KillAll();
        host.StepFrames();
        var scale = go.Transform.ScaleTo(2f * Vector3.One, 0.1f, null);
        var before = 0L;
        for (var i = 0; i < 22; i++)
        {
            if (i == 2)
            {
                before = GC.GetAllocatedBytesForCurrentThread();
            }

            walk = go.Transform.MovePath(path, 0.2f, walk);
            scale = go.Transform.ScaleTo(scale.EndValue.X > 1 ? Vector3.One : 2f * Vector3.One, 0.1f, scale);
            host.StepSeconds(0.3);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector3(3, 2, 0), go.Transform.Position);
    }
}
