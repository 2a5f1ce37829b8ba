/*
 * Steps headless frames and requires that they allocate no managed memory on the test's thread,
 * for a busy scene under three kinds of input and for a sample panel. Both tests run warm-up
 * frames, then compare the thread's allocation counter before and after 100 frames. Both also
 * check that something was drawn, since an empty frame would prove little.
 */
using System.Numerics;
using FarmShop.Engine.Bench;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Ui.Demo;

namespace FarmShop.Engine.Tests.Hosting;

public sealed class FrameAllocationTests
{
    public enum Play
    {
        Idle,
        KeyHeld,
        FingerDragging,
    }

    [Theory]
    [InlineData(Play.Idle)]
    [InlineData(Play.KeyHeld)]
    [InlineData(Play.FingerDragging)]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing(Play play)
    {
        var host = new HeadlessHost();
        FrameLoadScene.Build(host);
        if (play == Play.KeyHeld)
        {
            host.Finger.HoldKey(Key.Control);
        }
        else if (play == Play.FingerDragging)
        {
            host.Finger.Press(new Vector2(100, 100));
        }

        // One-time work, such as JIT compilation of the frame's code, has to happen before the
        // counter is read.
        host.StepFrames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            if (play == Play.FingerDragging)
            {
                // The drag goes on through the measured frames, from (100, 100) to (397, 199).
                host.Finger.Pointer = new Vector2(100 + i * 3, 100 + i);
            }

            host.StepFrames(1);
        }

        // Read before the asserts, whose own allocations must not count.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(FrameLoadScene.Sprites, host.SceneRenderer.WorldDrawn);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_steady_frame_of_the_sample_panel_allocates_nothing()
    {
        var host = new HeadlessHost();
        UiDemo.Build();
        host.StepFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(host.Backend.QuadsLastFrame > 0);
        Assert.Equal(0, allocated);
    }
}
