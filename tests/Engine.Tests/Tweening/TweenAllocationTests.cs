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
}
