/*
 * Follows tweens from their first callback to their removal: completing, being killed directly, by
 * id or by target, losing their target, throwing, and being awaited. Record attaches callbacks
 * that write to the shared journal, and Compressed folds repeats so that a test can compare order
 * apart from frame counts. Tweens belong to the TweenSystem of the current host and advance when
 * that host is stepped.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Tests.Tweening;

public sealed class TweenLifetimeTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly List<string> journal = [];
    private readonly GameObject box = new("box");

    /// <summary>
    /// The type parameter hands back the caller's own tween type, so a tween can be wrapped right
    /// where it is made.
    /// </summary>
    private T Record<T>(T tween)
        where T : Tween =>
        tween.OnStart(() => journal.Add("start"))
            .OnUpdate(() => journal.Add("update"))
            .OnStepComplete(() => journal.Add("step"))
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));

    /// <summary>
    /// Drops an entry that equals the one before it, so start, update, update, step becomes start,
    /// update, step. An entry that comes back later is kept, which leaves the rounds of a loop
    /// visible.
    /// </summary>
    private List<string> Compressed()
    {
        var result = new List<string>();
        foreach (var entry in journal)
        {
            if (result.Count == 0 || result[^1] != entry)
            {
                result.Add(entry);
            }
        }

        return result;
    }

    [Fact]
    public void Callbacks_run_start_then_updates_then_each_round_then_complete_then_kill()
    {
        Record(box.Transform.LocalMoveX(1f, 0.2f).SetLoops(2));
        // Two rounds of 0.2 s take four frames; the other two show that nothing runs after the
        // end.
        host.StepFrames(6);
        Assert.Equal(["start", "update", "step", "update", "step", "complete", "kill"], Compressed());
        Assert.Equal(1, journal.Count(e => e == "start"));
        // Updates are counted in the raw journal, as Compressed hides how many there were.
        Assert.Equal(4, journal.Count(e => e == "update"));
    }

    [Fact]
    public void A_killed_tween_stays_where_it_is_and_runs_its_kill_but_not_its_complete()
    {
        var tween = Record(box.Transform.LocalMoveX(10f, 1f).SetEase(Ease.Linear));
        host.StepFrames(3);
        tween.Kill();
        // Ten more frames would carry a live tween to 10, so staying at 3 proves that it stopped.
        host.StepFrames(10);
        Assert.Equal(3f, box.Transform.LocalPosition.X, 3);
        Assert.Equal(["start", "update", "kill"], Compressed());
        Assert.True(tween.WasKilled);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_runs_the_complete_callback()
    {
        var tween = Record(box.Transform.LocalMoveX(10f, 1f));
        host.StepFrames(2);
        tween.Complete();
        // No frame is stepped in between: Complete itself has to write the end value and run the
        // callbacks. OnKill runs for a finished tween too, so WasKilled is what tells the two
        // endings apart.
        Assert.Equal(10f, box.Transform.LocalPosition.X);
        Assert.Equal(["start", "update", "step", "complete", "kill"], Compressed());
        Assert.False(tween.WasKilled);
    }

    [Fact]
    public void Kill_by_id_ends_only_the_tweens_with_that_id()
    {
        var other = new GameObject("other").Transform;
        var walk1 = box.Transform.LocalMoveX(10f, 1f).SetId("walk");
        var walk2 = other.LocalMoveY(10f, 1f).SetId("walk");
        var scale = other.ScaleTo(2f, 1f).SetId("pop");
        host.StepFrames();
        // The result is the number of tweens ended, here the two walks on different targets.
        Assert.Equal(2, Tweens.Kill("walk"));
        host.StepFrames();
        Assert.True(walk1.IsEnded && walk2.IsEnded);
        Assert.True(scale.IsActive);
        Assert.Same(scale, Tweens.Find("pop"));
        Assert.Null(Tweens.Find("walk"));
    }

    [Fact]
    public void Kill_all_of_an_object_ends_the_tweens_of_its_transform_and_components_and_spares_others()
    {
        var sprite = box.AddComponent<SpriteRenderer>();
        var other = new GameObject("other").Transform;
        var move = box.Transform.LocalMoveX(10f, 1f);
        var fade = sprite.FadeTo(0f, 1f);
        var spared = other.LocalMoveX(10f, 1f);
        // The move belongs to the transform and the fade to the sprite, so killing by object has
        // to reach the tweens of both.
        Assert.Equal(2, Tweens.KillAll(box));
        Assert.True(move.IsEnded && fade.IsEnded);
        Assert.True(spared.IsActive);
        // Ended tweens no longer count, even though no frame has been stepped since.
        Assert.Equal(0, Tweens.KillAll(box));
    }

    [Fact]
    public void The_current_tween_of_a_target_is_its_newest_running_one()
    {
        Assert.Null(Tweens.CurrentOf(box.Transform));
        var first = box.Transform.LocalMoveX(10f, 1f);
        var second = box.Transform.ScaleTo(2f, 0.5f).SetId("walk");
        Assert.Same(second, Tweens.CurrentOf(box.Transform));
        Assert.Same(second, Tweens.CurrentOf(box));
        // After 0.5 s the newer scale has ended, which makes the older move the current one again.
        host.StepFrames(5);
        Assert.Same(first, Tweens.CurrentOf(box.Transform));
        host.StepFrames(5);
        Assert.False(Tweens.IsTweening(box.Transform));
    }

    [Fact]
    public async Task A_tween_dies_silently_with_its_destroyed_target()
    {
        var sprite = box.AddComponent<SpriteRenderer>();
        var move = Record(box.Transform.LocalMoveX(10f, 1f));
        var fade = sprite.FadeTo(0f, 1f).OnComplete(() => journal.Add("fade complete"));
        var task = move.AsTask();
        host.StepFrames(2);
        GameObject.Destroy(box);
        host.StepFrames();
        Assert.True(box.IsDestroyed);
        // The first frames left entries of their own, so the journal is emptied to show only what
        // runs after the destruction.
        journal.Clear();
        host.StepFrames(20);
        Assert.Empty(journal);
        Assert.True(move.IsEnded && fade.IsEnded);
        Assert.True(task.IsCompleted);
        // Waiting on a tween whose target is gone must end with false, not hang or throw; a tween
        // that completes gives true.
        Assert.False(await task);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_that_throws_is_dropped_with_a_log_line_and_the_others_run_on()
    {
        using var log = new LogCapture();
        var other = new GameObject("other").Transform;
        var bad = box.Transform.LocalMoveX(10f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        other.LocalMoveX(10f, 1f).SetEase(Ease.Linear);
        host.StepFrames(5);
        Assert.True(bad.IsEnded);
        // The other tween must not lose a frame to the one that throws: five frames are still 5
        // units.
        Assert.Equal(5f, other.LocalPosition.X, 3);
        Assert.Contains(log.Errors, l => l.Message.Contains("boom"));
    }

    [Fact]
    public async Task A_tween_can_be_awaited_and_waited_for_in_a_routine()
    {
        var tween = box.Transform.LocalMoveX(10f, 0.5f);
        var task = tween.AsTask();
        var waiter = box.AddComponent<Waiter>();
        waiter.Wait(tween);
        host.StepFrames(4);
        // The tween needs five frames, so after four neither waiter may be done. The next two
        // include the fifth and one to spare.
        Assert.False(task.IsCompleted);
        Assert.False(waiter.Done);
        host.StepFrames(2);
        Assert.True(task.IsCompleted);
        Assert.True(await task);
        Assert.True(waiter.Done);
    }

    [Fact]
    public void Tweens_on_a_new_host_run_on_that_host()
    {
        var first = Tweens.System;
        using var _ = new HostSwap();
        // Tweens.System has to follow the current host; a cached system would still be the first
        // one.
        Assert.NotSame(first, Tweens.System);
        Assert.Same(Tweens.System, GameHost.Current!.GetSystem<TweenSystem>());
    }

    private sealed class Waiter : Component
    {
        public bool Done { get; private set; }

        public void Wait(Tween tween) => StartRoutine(Steps(tween));

        private System.Collections.IEnumerator Steps(Tween tween)
        {
            // Done is set only once this wait is over, so it shows that the routine was resumed.
            yield return tween.WaitForCompletion();
            Done = true;
        }
    }

    /// <summary>
    /// Creating a HeadlessHost makes it the current host. The old one is kept in a field
    /// initializer, which C# runs before the constructor body, so it is read in time for Dispose to
    /// install it again.
    /// </summary>
    private sealed class HostSwap : IDisposable
    {
        private readonly GameHost previous = GameHost.Current!;

        public HostSwap() => _ = new HeadlessHost();

        public void Dispose() => previous.Install();
    }
}
