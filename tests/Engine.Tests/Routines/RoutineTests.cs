/*
 * Checks when routines and delayed tasks run, when they stop, and that delayed tasks allocate
 * nothing once warmed up. Each test gets its own HeadlessHost, whose frames last 0.1 seconds and
 * advance only when the test steps them, so waits can be counted in frames. Work is started
 * through an Owner component and writes words to the shared log list, whose content and order are
 * then compared. Time is static, so a test that changes the time scale must put it back. Only the
 * last test depends on real threads and real waiting.
 */
using System.Collections;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Timing;
using FarmShop.Tests.Shared;

namespace FarmShop.Engine.Tests.Routines;

public sealed class RoutineTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);
    private readonly List<string> log = [];

    private sealed class Owner : Component;

    private Owner MakeOwner() => new GameObject("owner").AddComponent<Owner>();

    private IEnumerator Steps()
    {
        log.Add("first");
        yield return null;
        log.Add("next frame");
        yield return new WaitForSeconds(0.3f);
        log.Add("after 0.3");
        yield return Nested();
        log.Add("after nested");
        // This condition does not come true in the test, so the routine stays open until Stop ends
        // it.
        yield return new WaitUntil(() => log.Count > 100);
    }

    private IEnumerator Nested()
    {
        log.Add("nested");
        yield return WaitForEndOfFrame.Instance;
        log.Add("end of frame");
    }

    [Fact]
    public void A_routine_runs_its_first_step_at_once_and_then_waits_as_told()
    {
        var routine = MakeOwner().StartRoutine(Steps());
        Assert.Equal(["first"], log);
        // Frame 1, at 0.1 s, passes the null and starts the 0.3 s wait. Frames 2 and 3 bring
        // nothing, and frame 4, at 0.4 s, ends the wait.
        host.StepFrames();
        Assert.Equal(["first", "next frame"], log);
        host.StepFrames(2);
        Assert.Equal(2, log.Count);
        host.StepFrames();
        // the nested routine ends after the frame is drawn and its caller goes on at once
        Assert.Equal(["first", "next frame", "after 0.3", "nested", "end of frame", "after nested"], log);
        host.StepFrames();
        Assert.False(routine.IsDone);
        routine.Stop();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Game_time_waits_pause_with_the_time_scale_and_real_time_waits_do_not()
    {
        var owner = MakeOwner();
        owner.RunAfter(0.5f, () => log.Add("game"));
        owner.StartRoutine(Real());
        Time.TimeScale = 0;
        try
        {
            // A full second of real time passes while game time stands still, so the 0.5 s
            // realtime wait ends and the game task has used up none of its delay.
            host.StepSeconds(1);
            Assert.Equal(["real"], log);
        }
        finally
        {
            // Restored even when an assertion fails, as a scale of 0 would freeze the game time of
            // whatever runs next.
            Time.TimeScale = 1;
        }

        host.StepSeconds(0.6);
        Assert.Equal(["real", "game"], log);

        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            log.Add("real");
        }
    }

    [Fact]
    public void A_task_with_delay_zero_runs_on_the_next_frame_not_at_once()
    {
        MakeOwner().RunAfter(0, () => log.Add("ran"));
        Assert.Empty(log);
        host.StepFrames();
        Assert.Equal(["ran"], log);
        // Further frames show that the task runs once and does not repeat.
        host.StepFrames(5);
        Assert.Single(log);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    public void A_delayed_task_runs_on_the_frame_its_routine_of_steps_would(float delay)
    {
        var owner = MakeOwner();
        // Starts the delays at a time other than zero, so that they are measured from the call and
        // not from the start of the clock.
        host.StepFrames(3);
        owner.RunAfter(delay, () => log.Add("task"));
        owner.StartRoutine(RoutineSteps.Delay(delay, () => log.Add("steps")));
        for (var frame = 0; frame < 10 && log.Count < 2; frame++)
        {
            host.StepFrames();
            // Checked on every frame: either both have run or neither has. The delay of 0.25 ends
            // between two frames, where different rounding in the two ways of waiting would show.
            Assert.Equal(log.Contains("task"), log.Contains("steps"));
        }

        // Both end in the same frame and still run in the order they were asked for.
        Assert.Equal(["task", "steps"], log);
    }

    [Fact]
    public void Delayed_tasks_reuse_their_slots_through_failures_and_gone_owners_and_make_no_garbage()
    {
        using var logs = new LogCapture();
        var owner = MakeOwner();
        var runs = 0;
        // Declared before it is assigned because the lambda schedules itself. Using this one
        // delegate again also matters for the count below, as a new one per call would be garbage.
        Action again = null!;
        again = () =>
        {
            runs++;
            // The delays cycle through 0.1, 0.2 and 0, or 1, 2 and 1 frames. Three runs thus take
            // about four frames, some 45 runs in the 60 measured, and the bound of 30 leaves room
            // for rounding.
            owner.RunAfter(runs % 3 * 0.1f, again);
        };
        owner.RunAfter(0, again);
        owner.RunAfter(0.1f, () => throw new InvalidOperationException("boom"));
        var gone = MakeOwner();
        gone.RunAfter(0.2f, () => log.Add("gone"));
        host.StepFrames();
        // Destroyed after one frame, before its 0.2 s are over, so its task has to be dropped
        // while it waits.
        GameObject.Destroy(gone.GameObject);
        // These frames also serve as a warm-up: first-time allocations and the logged exception
        // must be over before the measurement starts.
        host.StepFrames(20);
        Assert.Contains(logs.Errors, e => e.Message.Contains("boom", StringComparison.Ordinal));
        Assert.Empty(log);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var runsBefore = runs;
        host.StepFrames(60);
        // The counter covers the calling thread only, which suffices because StepFrames runs the
        // tasks on it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(runs - runsBefore >= 30, $"the chain ran {runs - runsBefore} times");
    }

    [Fact]
    public void A_task_handed_a_value_gets_its_own_through_shared_slots_and_a_kept_task_makes_no_garbage()
    {
        var owner = MakeOwner();
        // room for every value, so that the list never grows while the garbage is counted
        var seen = new List<int>(32);
        Action<int> note = seen.Add;
        owner.RunAfter(0.1f, note, 1);
        owner.RunAfter(0.1f, () => log.Add("plain"));
        owner.RunAfter(0.3f, note, 2);
        owner.RunAfter(0.1f, note, 3);
        host.StepFrames(2);
        // Value 2 still waits for its 0.3 s, while 1 and 3 keep their order although a plain task
        // was scheduled between them.
        Assert.Equal([1, 3], seen);
        Assert.Equal(["plain"], log);

        // the slots the ended tasks leave are taken again, plain and valued in turn
        owner.RunAfter(0, () => log.Add("again"));
        owner.RunAfter(0, note, 4);
        host.StepFrames(3);
        Assert.Equal([1, 3, 4, 2], seen);
        Assert.Equal(["plain", "again"], log);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // Passing i as an argument is what avoids garbage here, since a lambda capturing it
            // would allocate on each turn.
            owner.RunAfter(0, note, i);
            host.StepFrames();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(19, seen[^1]);
    }

    public static TheoryData<string> EndsOfOwner => new() { "destroy", "deactivate", "destroy component" };

    [Theory]
    [MemberData(nameof(EndsOfOwner))]
    public void Delayed_tasks_and_routines_never_run_after_their_owner_is_gone(string how)
    {
        var owner = MakeOwner();
        owner.RunAfter(0.2f, () => log.Add("task"));
        var routine = owner.StartRoutine(Forever());
        host.StepFrames();
        switch (how)
        {
            case "destroy":
                GameObject.Destroy(owner.GameObject);
                break;
            case "deactivate":
                owner.GameObject.SetActive(false);
                break;
            // Covers "destroy component", where the game object lives on and only the component
            // that owns the work goes.
            default:
                GameObject.Destroy(owner);
                break;
        }

        host.StepSeconds(1);
        Assert.DoesNotContain("task", log);
        // Deactivating ends the routine for good, just as destroying does; it is not merely
        // paused.
        Assert.True(routine.IsDone);
        // The ticks logged before the end are allowed, so only growth after this point counts as a
        // failure.
        var ticks = log.Count;
        host.StepFrames(3);
        Assert.Equal(ticks, log.Count);

        IEnumerator Forever()
        {
            while (true)
            {
                log.Add("tick");
                yield return null;
            }
        }
    }

    [Fact]
    public void The_stepped_clock_moves_frame_time_and_wall_time_together()
    {
        var start = Time.Clock.UtcNow;
        host.StepFrames(10);
        Assert.Equal(1.0, Time.TimeSinceStart, 3);
        Assert.Equal(10, Time.FrameCount);
        Assert.Equal(0.1f, Time.DeltaTime, 4);
        Assert.Equal(1.0, (Time.Clock.UtcNow - start).TotalSeconds, 3);
        host.SteppedClock.JumpWallClock(TimeSpan.FromHours(-2));
        host.StepFrames();
        // The wall clock went back two hours, yet frame time simply gains 0.1, so game timing does
        // not follow changes to the system time.
        Assert.Equal(1.1, Time.TimeSinceStart, 3);
    }

    private IEnumerator Awaiting(Task first, Task second)
    {
        yield return first;
        log.Add("first done");
        yield return second;
        log.Add("second done");
    }

    [Fact]
    public void With_a_task_patience_each_frame_lets_the_awaited_tasks_end_and_a_stuck_one_is_given_up()
    {
        using var release = new ManualResetEventSlim();
        // The 30 s limit lets the pool thread go even if the test fails before it sets the event.
        var slow = Task.Run(() => release.Wait(TimeSpan.FromSeconds(30)));
        var stuck = new TaskCompletionSource();
        MakeOwner().StartRoutine(Awaiting(slow, stuck.Task));

        // without patience the frames run past the task on the other thread
        host.StepFrames(3);
        Assert.Empty(log);

        // Far longer than the 50 ms release below, so a slow machine does not fail the test; the
        // frame goes on as soon as the task ends.
        host.TaskPatience = TimeSpan.FromSeconds(20);
        _ = Task.Run(() =>
        {
            Thread.Sleep(50);
            release.Set();
        });
        host.StepFrames();
        Assert.Equal(["first done"], log);

        // a task that never ends holds the frame for the patience only
        host.TaskPatience = TimeSpan.FromMilliseconds(30);
        // False reports that the patience ran out with a task still open.
        Assert.False(host.Scene.Routines.WaitForTasks(host.TaskPatience));
        host.StepFrames(2);
        Assert.Equal(["first done"], log);
        // Giving up applies to the frame and not to the routine, which still waits and goes on
        // once its task completes.
        stuck.SetResult();
        host.StepFrames();
        Assert.Equal(["first done", "second done"], log);
    }
}
