/*
 * Checks the fade that ScreenFader.Run starts: the screen is covered, the action runs at full
 * cover, the screen clears and the task completes. The host steps frames of 0.05 s, so each
 * duration turns into a frame count. Further tests stop the game clock, queue a second fade, tap
 * during a fade and record the area that is painted.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Transitions;

namespace FarmShop.Engine.Tests.Transitions;

public sealed class ScreenFaderTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.05f);

    [Fact]
    public async Task The_action_runs_once_when_the_screen_is_fully_covered_and_the_fade_then_clears()
    {
        var fader = ScreenFader.Current;
        var alphaAtAction = new List<float>();
        var task = ScreenFader.Run(Color.White, 0.5f, () => alphaAtAction.Add(fader.Alpha));
        // Half a second is ten frames, five to cover and five to clear. After four the alpha is
        // near 4/5, hence the range around 0.8, and the fifth reaches 1 and runs the action.
        host.StepFrames(4);
        Assert.Empty(alphaAtAction);
        Assert.InRange(fader.Alpha, 0.7f, 0.9f);
        host.StepFrames();
        Assert.Equal([1f], alphaAtAction);
        host.StepFrames(4);
        Assert.False(task.IsCompleted);
        Assert.InRange(fader.Alpha, 0.1f, 0.3f);
        host.StepFrames();
        Assert.True(task.IsCompleted);
        await task;
        Assert.Equal(0f, fader.Alpha);
        Assert.False(fader.IsFading);
        host.StepFrames(20);
        Assert.Single(alphaAtAction);
    }

    [Fact]
    public void A_fade_plays_on_real_time_while_the_game_is_paused_and_covers_the_whole_screen()
    {
        var covered = false;
        // The time scale is static, so it is put back in a finally block; otherwise a failure here
        // would leave the clock stopped for later tests.
        Time.TimeScale = 0f;
        try
        {
            ScreenFader.Run(Color.Black, 0.2f, () => covered = true);
            host.StepFrames(2);
        }
        finally
        {
            Time.TimeScale = 1f;
        }

        Assert.True(covered);
        Assert.Equal(1, host.Backend.QuadsLastFrame);
        Assert.Equal(Color.Black, ScreenFader.Current.Color);
    }

    [Fact]
    public void Fades_asked_for_during_a_fade_follow_it_in_order_and_a_failing_action_does_not_leave_the_screen_covered()
    {
        using var log = new LogCapture();
        var journal = new List<string>();
        ScreenFader.Run(Color.White, 0.2f, () => throw new InvalidOperationException("boom"));
        var second = ScreenFader.Run(Color.Black, 0.2f, () => journal.Add("second"));
        // Four frames are the whole first fade of 0.2 s, with its throwing action halfway. The
        // second fade reaches its own action two frames later, so the journal is still empty here.
        host.StepFrames(4);
        Assert.Empty(journal);
        Assert.Single(log.Errors);
        host.StepFrames(4);
        Assert.Equal(["second"], journal);
        Assert.True(second.IsCompleted);
        Assert.False(ScreenFader.Current.IsFading);
    }

    [Fact]
    public void Taps_are_swallowed_while_a_fade_runs()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var button = new GameObject("button");
        button.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        var target = button.AddComponent<TapTarget>();
        ScreenFader.Run(Color.White, 1f);
        // This is the middle of the 720 by 1280 screen, where the camera shows the button at the
        // origin.
        host.Tap(new Vector2(360, 640));
        Assert.Equal(0, target.Taps);
        host.StepSeconds(1.1);
        host.Tap(new Vector2(360, 640));
        Assert.Equal(1, target.Taps);
    }

    // a camera kept to a band of a tall screen has its fades kept to the band; a whole-screen camera, or none, the whole screen
    [Theory]
    [InlineData(0.05f, 0.9f, 64f, 1152f)]
    [InlineData(0f, 1f, 0f, 1280f)]
    [InlineData(-1f, -1f, 0f, 1280f)]
    public void A_fade_covers_the_band_the_scene_s_camera_draws_into(float bandY, float bandHeight, float y, float height)
    {
        // A negative height stands for a scene without a camera.
        if (bandHeight > 0)
        {
            new GameObject("Main Camera").AddComponent<Camera2D>().Viewport = new RectF(0, bandY, 1, bandHeight);
        }

        ScreenFader.Run(Color.White, 0.5f);
        host.StepFrames(5);
        var recorder = new Ui.QuadRecorder();
        ScreenFader.Current.DrawScreen(recorder);

        var fill = Assert.Single(recorder.Fills);
        // For the first row, 0.05 and 0.9 of the 1280 screen height give 64 and 1152.
        Assert.Equal(new RectF(0, y, 720, height), fill.Corners.Bounds);
        Assert.Equal(1f, fill.Color.A);
    }

    private sealed class TapTarget : Component, IPointerClickHandler
    {
        public int Taps { get; private set; }

        public void OnPointerClick(PointerEventData data) => Taps++;
    }
}
