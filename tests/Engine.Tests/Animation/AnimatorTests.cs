/*
 * Drives one animator through a small state graph and checks its transitions, timing, end events
 * and effect on the sprite. The constructor builds the graph: Fade and Appear are entered from any
 * state by trigger, Appear returns to Idle when it ends, and a boolean leads between Idle and
 * Exit. Each host frame lasts 0.1 s, so the expected values follow from the number of frames
 * stepped. The names of ended states collect in one list shared by the tests.
 */
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly GameObject dish = new("dish");
    private readonly Animator animator;
    private readonly List<string> ended = [];

    public AnimatorTests()
    {
        dish.AddComponent<SpriteRenderer>();
        animator = dish.AddComponent<Animator>();
        // The state added first is the one that plays at the start, so Idle has to stay ahead of
        // the others.
        var idle = animator.AddState("Idle", 1f).Looping();
        var fade = animator.AddState("Fade").Animate(AnimatedProperty.Alpha, (0f, 1f), (0.5f, 0f));
        // Keys are pairs of time and value, and the last key sets the length: 0.4 s here, 0.5 s
        // for Fade.
        var appear = animator.AddState("Appear").Animate(AnimatedProperty.Scale, (0f, 0f), (0.3f, 1.2f), (0.4f, 1f));
        var exit = animator.AddState("Exit", 0.33f);
        animator.AddAnyStateTransition(fade).OnTrigger("Fade");
        animator.AddAnyStateTransition(appear).OnTrigger("Appear");
        appear.To(idle).AfterEnd();
        idle.To(exit).When("isExit");
        exit.To(idle).When("isExit", false);
        animator.StateEnded += ended.Add;
    }

    [Fact]
    public void The_first_state_plays_at_once_and_a_trigger_moves_on_at_the_next_frame_and_is_used_up()
    {
        Assert.Equal("Idle", animator.CurrentStateName);
        animator.SetTrigger("Fade");
        host.StepFrames();
        Assert.Equal("Fade", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("Fade"));
        Assert.Equal(0.5f, animator.CurrentStateLength, 4);
        host.StepFrames(2);
        // The frame that enters Fade adds no time to it. Two more frames make 0.2 s of 0.5 s, so
        // alpha is 1 - 0.4 = 0.6 and the normalized time 0.4.
        Assert.Equal(0.6f, dish.GetComponent<SpriteRenderer>()!.Color.A, 3);
        Assert.Equal(0.4f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void The_end_event_comes_when_the_state_has_played_its_length_once()
    {
        animator.SetTrigger("Fade");
        host.StepFrames();
        // Four frames after entry make 0.4 s, short of the 0.5 s length; the fifth reaches it.
        // Fade neither loops nor has a way out without a trigger, so it stays current and does not
        // report again.
        host.StepFrames(4);
        Assert.Empty(ended);
        host.StepFrames();
        Assert.Equal(["Fade"], ended);
        host.StepFrames(10);
        Assert.Equal(["Fade"], ended);
        Assert.Equal("Fade", animator.CurrentStateName);
    }

    [Fact]
    public void A_looping_state_ends_every_round_and_its_own_callback_runs_with_the_event()
    {
        var calls = 0;
        animator.FindState("Idle")!.OnEnded(() => calls++);
        host.StepFrames(25);
        Assert.Equal(["Idle", "Idle"], ended);
        Assert.Equal(2, calls);
        // Normalized time keeps counting over the rounds: 25 frames are 2.5 s of a 1 s state, with
        // ends at 1 s and 2 s.
        Assert.Equal(2.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_state_with_an_exit_time_hands_over_when_it_ends()
    {
        animator.SetTrigger("Appear");
        host.StepFrames(3);
        Assert.Equal("Appear", animator.CurrentStateName);
        // One frame enters Appear and two play 0.2 s of it, so the scale is two thirds of the way
        // from 0 to 1.2.
        Assert.Equal(0.8f, dish.Transform.LocalScale.X, 3);
        host.StepFrames(2);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(1f, dish.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Booleans_lead_into_and_out_of_a_state()
    {
        animator.SetBool("isExit", true);
        host.StepFrames();
        Assert.Equal("Exit", animator.CurrentStateName);
        // Five frames outlast Exit's 0.33 s, yet it stays, because its transition waits for the
        // boolean and not for the end.
        host.StepFrames(5);
        Assert.Equal("Exit", animator.CurrentStateName);
        animator.SetBool("isExit", false);
        host.StepFrames();
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Showing_the_object_again_restarts_from_the_entry_state_with_triggers_cleared_and_booleans_kept()
    {
        animator.SetTrigger("Fade");
        host.StepFrames(3);
        animator.SetTrigger("Appear");
        dish.SetActive(false);
        dish.SetActive(true);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0f, animator.NormalizedTime);
        Assert.False(animator.IsTriggerSet("Appear"));

        animator.SetBool("isExit", true);
        dish.SetActive(false);
        dish.SetActive(true);
        // No frame has run since the object was shown, so the kept boolean leads from Idle to Exit
        // during the restart itself.
        Assert.Equal("Exit", animator.CurrentStateName);
    }

    [Fact]
    public void Speed_shortens_the_state_and_the_state_length_reports_it()
    {
        animator.Speed = 2f;
        animator.SetTrigger("Fade");
        host.StepFrames();
        // Double speed halves the length from 0.5 s to 0.25 s, which the three frames below, 0.3
        // s, are enough to pass.
        Assert.Equal(0.25f, animator.CurrentStateLength, 4);
        host.StepFrames(3);
        Assert.Equal(["Fade"], ended);
    }

    [Fact]
    public void Frames_of_a_state_are_shown_at_their_rate()
    {
        var frames = Frames(3);
        var walk = animator.AddState("Walk").Looping().WithFrames(new FrameSequence(frames, 10f));
        // Play switches at once without a host frame, so the first sprite is already showing. At
        // 10 frames a second each step moves on one sprite, and the third wraps to the start.
        animator.Play("Walk");
        var renderer = dish.GetComponent<SpriteRenderer>()!;
        Assert.Same(frames[0], renderer.Sprite);
        Assert.Equal(0.3f, walk.Length, 4);
        host.StepFrames(2);
        Assert.Same(frames[2], renderer.Sprite);
        host.StepFrames();
        Assert.Same(frames[0], renderer.Sprite);
    }

    [Fact]
    public void A_copy_of_an_animated_object_has_parameters_states_and_callbacks_of_its_own()
    {
        var copy = GameObject.Instantiate(dish).GetComponent<Animator>()!;
        var copyEnded = 0;
        copy.FindState("Fade")!.OnEnded(() => copyEnded++);
        copy.SetTrigger("Fade");
        copy.SetBool("isExit", true);
        // One frame enters Fade and five play it out, so seven are enough for the copy to end
        // once.
        host.StepFrames(7);
        Assert.Equal("Fade", copy.CurrentStateName);
        Assert.Equal(1, copyEnded);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("isExit"));
        animator.SetTrigger("Fade");
        host.StepFrames(7);
        Assert.Equal(1, copyEnded);
    }

    [Fact]
    public void Playing_an_unknown_state_is_logged_and_changes_nothing()
    {
        using var log = new LogCapture();
        animator.Play("Dance");
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Single(log.Warnings);
    }

    /// <summary>
    /// Each frame is a separate sprite object, so tests can tell them apart by reference; the
    /// sprite animation tests use this helper too.
    /// </summary>
    internal static Sprite[] Frames(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Sprite.FromImage(new PixelImage(2, 2), $"frame{i}"))];
}
