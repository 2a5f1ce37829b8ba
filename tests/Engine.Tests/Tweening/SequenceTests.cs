/*
 * Checks how a Sequence lays out its members on one timeline and what loops, kills and destroyed
 * targets do to them. The host steps frames of 0.1 s and the moves that are measured run linearly,
 * so positions follow from the number of frames. Callbacks write to the shared journal, which lets
 * a test compare their order.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly Transform box = new GameObject("box").Transform;
    private readonly List<string> journal = [];

    /// <summary>
    /// The box rises to 4 and doubles in scale by 0.5 s, rests until 1 s and falls to 1 by 1.5 s.
    /// The joined scale runs beside the rise and adds nothing to the length.
    /// </summary>
    private Sequence JumpAndFall() => Tweens.Sequence()
        .Append(box.LocalMoveY(4f, 0.5f).SetEase(Ease.Linear))
        .Join(box.ScaleTo(2f, 0.5f).SetEase(Ease.Linear))
        .AppendCallback(() => journal.Add($"top {box.LocalPosition.Y:0.##}"))
        .AppendInterval(0.5f)
        .Append(box.LocalMoveY(1f, 0.5f).SetEase(Ease.Linear))
        .AppendCallback(() => journal.Add("landed"));

    [Fact]
    public void Appended_tweens_follow_each_other_joined_ones_run_together_and_callbacks_run_on_time()
    {
        var sequence = JumpAndFall();
        Assert.Equal(1.5f, sequence.Duration, 4);
        host.StepFrames(3);
        // At 0.3 of 0.5 s the moves are 60% done: 4 × 0.6 is 2.4, and the scale is 1 + 0.6.
        Assert.Equal(2.4f, box.LocalPosition.Y, 3);
        Assert.Equal(1.6f, box.LocalScale.X, 3);
        host.StepFrames(2);
        Assert.Equal(["top 4"], journal);
        host.StepFrames(5);
        Assert.Equal(4f, box.LocalPosition.Y, 3);
        host.StepFrames(3);
        Assert.Equal(2.2f, box.LocalPosition.Y, 3);
        host.StepFrames(2);
        Assert.Equal(["top 4", "landed"], journal);
        Assert.Equal(1f, box.LocalPosition.Y, 3);
        Assert.True(sequence.IsEnded);
    }

    [Fact]
    public void A_restarting_sequence_plays_its_members_from_their_first_start_values_every_round()
    {
        var sequence = JumpAndFall().SetLoops(2);
        host.StepFrames(18);
        // Frame 18 is 0.3 s into round two. The box ended round one at 1, but the rise starts from
        // 0 again; starting from 1 would give 2.8.
        Assert.Equal(2.4f, box.LocalPosition.Y, 3);
        Assert.Equal(["top 4", "landed"], journal);
        host.StepFrames(12);
        Assert.Equal(["top 4", "landed", "top 4", "landed"], journal);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_members_backwards_on_the_way_back()
    {
        var sequence = Tweens.Sequence()
            .Append(box.LocalMoveX(10f, 0.5f).SetEase(Ease.Linear))
            .Append(box.LocalMoveY(10f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        host.StepFrames(13);
        // The way back undoes the last member first. At 0.3 s into it Y has dropped from 10 to 4
        // while X has not moved yet.
        Assert.Equal(10f, box.LocalPosition.X, 3);
        Assert.Equal(4f, box.LocalPosition.Y, 3);
        host.StepFrames(4);
        Assert.Equal(6f, box.LocalPosition.X, 3);
        Assert.Equal(0f, box.LocalPosition.Y, 3);
        host.StepFrames(3);
        Assert.Equal(Vector3.Zero, box.LocalPosition);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_members_and_destroying_a_member_target_skips_it_silently()
    {
        var other = new GameObject("other").Transform;
        var sequence = Tweens.Sequence()
            .Append(other.LocalMoveX(1f, 0.5f).OnComplete(() => journal.Add("other")))
            .Join(box.LocalMoveX(5f, 1f).SetEase(Ease.Linear));
        host.StepFrames(2);
        // The destroyed target must not run its OnComplete, nor stop the joined move: seven frames
        // still bring box to 3.5.
        GameObject.Destroy(other.GameObject);
        host.StepFrames(5);
        Assert.Empty(journal);
        Assert.Equal(3.5f, box.LocalPosition.X, 3);
        sequence.Kill();
        host.StepFrames(5);
        Assert.Equal(3.5f, box.LocalPosition.X, 3);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_can_belong_to_one_sequence_only()
    {
        var move = box.LocalMoveX(1f, 1f);
        Tweens.Sequence().Append(move);
        // The first sequence owns the tween, so a second one has to refuse it.
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(move));
    }
}
