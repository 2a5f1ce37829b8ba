/*
 * Checks how a tween keeps time: easing, delay, loops, time scales, pausing, hidden targets and
 * zero duration. The tests move box along X, nearly always over 10 units in 1 s, with frames of
 * 0.1 s. Under linear easing one frame is therefore one unit, and X can be read as the number of
 * frames that counted.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Tests.Tweening;

public sealed class TweenTimingTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly Transform box = new GameObject("box").Transform;

    private float X => box.LocalPosition.X;

    [Theory]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.OutCubic, 8.75f)]
    [InlineData(Ease.InQuart, 0.625f)]
    [InlineData(Ease.Default, 7.5f)]
    public void A_move_follows_its_easing_and_lands_exactly_at_its_duration(Ease ease, float atHalf)
    {
        // Halfway, OutCubic is 1 minus 0.5 cubed, 0.875, which over 10 units is 8.75; InQuart is
        // 0.5 to the fourth, 0.0625, giving 0.625.
        var tween = box.LocalMoveX(10f, 1f).SetEase(ease);
        host.StepFrames(5);
        Assert.Equal(atHalf, X, 3);
        host.StepFrames(4);
        Assert.False(tween.IsComplete);
        host.StepFrames();
        // The end is compared without tolerance: the last frame must write 10 itself, even if ten
        // steps of 0.1 do not add up to exactly 1.
        Assert.Equal(10f, X);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_time_past_it_counts_toward_the_tween()
    {
        var started = 0;
        box.LocalMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.45f).OnStart(() => started++);
        host.StepFrames(4);
        Assert.Equal(0, started);
        Assert.Equal(0f, X);
        host.StepFrames();
        Assert.Equal(1, started);
        // The fifth frame ends 0.05 s past the delay, and that rest already counts, giving 0.5
        // instead of 0.
        Assert.Equal(0.5f, X, 3);
        host.StepFrames(10);
        Assert.Equal(10f, X);
        Assert.Equal(1, started);
    }

    [Fact]
    public void A_move_reads_its_start_when_the_delay_ends_not_when_it_was_made()
    {
        box.LocalMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        box.LocalPosition = new Vector3(6, 0, 0);
        host.StepFrames(10);
        // The start is read as 6 when the delay ends, and half of the way to 10 is 8. A start read
        // on creation would give 5.
        Assert.Equal(8f, X, 3);
    }

    [Theory]
    [InlineData(LoopType.Restart, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 5f, 0f)]
    public void Loops_restart_from_the_start_or_come_back_and_end_on_the_last_round(LoopType type, float inSecondRound, float atEnd)
    {
        var tween = box.LocalMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(2, type);
        host.StepFrames(15);
        // Frame 15 is the middle of round two, where both loop types stand at 5; only the end
        // tells them apart.
        Assert.Equal(inSecondRound, X, 3);
        Assert.Equal(1, tween.CompletedLoops);
        host.StepFrames(5);
        Assert.Equal(atEnd, X, 3);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void An_endless_yoyo_keeps_swinging_between_its_ends()
    {
        var tween = box.LocalMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        host.StepFrames(37);
        // After 3.7 s three rounds are done and the fourth runs backwards, so X is 10 - 7.
        Assert.Equal(3f, X, 3);
        Assert.True(tween.IsActive);
        Assert.Equal(3, tween.CompletedLoops);
    }

    [Fact]
    public void A_stopped_game_clock_pauses_scaled_tweens_but_not_unscaled_ones()
    {
        var other = new GameObject("other").Transform;
        box.LocalMoveX(10f, 1f).SetEase(Ease.Linear);
        other.LocalMoveX(10f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        // The scale is static, so the finally block restores it for the tests that follow.
        Time.TimeScale = 0f;
        try
        {
            host.StepFrames(5);
        }
        finally
        {
            Time.TimeScale = 1f;
        }

        Assert.Equal(0f, X);
        Assert.Equal(5f, other.LocalPosition.X, 3);
        host.StepFrames(5);
        // The frames spent at scale 0 are not made up: box covers only the last five.
        Assert.Equal(5f, X, 3);
    }

    [Fact]
    public void A_tween_with_its_own_time_scale_runs_that_much_faster_and_can_change_speed_while_running()
    {
        var tween = box.LocalMoveX(10f, 1f).SetEase(Ease.Linear).SetTimeScale(2.5f);
        host.StepFrames(2);
        Assert.Equal(5f, X, 3);
        tween.TimeScale = 1f;
        host.StepFrames(2);
        // Two frames at 2.5 make 5 units and two at 1 add 2 more. Changing the speed must not move
        // the box by itself.
        Assert.Equal(7f, X, 3);
    }

    [Fact]
    public void A_tween_on_a_hidden_object_holds_still_and_resumes_when_shown()
    {
        var completed = false;
        box.LocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        host.StepFrames(3);
        box.GameObject.SetActive(false);
        // Twenty frames would be enough to finish the move, so X staying at 3 shows that hidden
        // time does not count. Seven more frames after showing it complete the rest.
        host.StepFrames(20);
        Assert.Equal(3f, X, 3);
        Assert.False(completed);
        box.GameObject.SetActive(true);
        host.StepFrames(7);
        Assert.True(completed);
    }

    [Fact]
    public void Pause_stops_a_tween_where_it_is_and_play_lets_it_run_on()
    {
        var tween = box.LocalMoveX(10f, 1f).SetEase(Ease.Linear);
        host.StepFrames(2);
        tween.Pause();
        host.StepFrames(5);
        Assert.Equal(2f, X, 3);
        tween.Play();
        host.StepFrames(2);
        Assert.Equal(4f, X, 3);
    }

    [Fact]
    public void A_tween_of_no_duration_lands_on_the_next_step_and_completes()
    {
        var completed = false;
        box.LocalMoveX(10f, 0f).OnComplete(() => completed = true);
        // Even with no duration nothing is written on creation; the value arrives with the next
        // frame.
        Assert.Equal(0f, X);
        host.StepFrames();
        Assert.Equal(10f, X);
        Assert.True(completed);
    }
}
