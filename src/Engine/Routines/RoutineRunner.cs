using System.Collections;
using System.Diagnostics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Routines;

/// <summary>Steps the routines of one scene: once after the updates and once after drawing.</summary>
public sealed class RoutineRunner
{
    // frame deltas are floats: a wait of exactly n frames must not slip to n + 1 on rounding
    private const double epsilon = 1e-5;
    private readonly List<Routine> running = [];
    private readonly List<Routine> endOfFrame = [];
    private readonly List<Routine> swap = [];
    private readonly Stack<Routine> delayPool = new();

    // what a delayed task waits on once its first frame has passed; its wake time is kept on the routine
    private static readonly WaitForSeconds delayWait = new(0);

    internal RoutineRunner(Scene scene) => _ = scene;

    /// <summary>Number of routines still running.</summary>
    public int Count => running.Count + endOfFrame.Count;

    internal Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Advance(routine);
        if (!routine.IsDone)
        {
            Park(routine);
        }

        return routine;
    }

    /// <summary>Starts a delayed task in a reused slot; it acts as <see cref="RoutineSteps.Delay"/> stepped as a routine.</summary>
    internal void StartDelay(Component owner, float delay, Action? task, Action<int>? valueTask = null, int value = 0)
    {
        var routine = Routine.Delayed(delayPool, owner, delay, task, valueTask, value);
        Advance(routine);
        if (routine.IsDone)
        {
            routine.Recycle(delayPool);
        }
        else
        {
            Park(routine);
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }

        foreach (var r in endOfFrame)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>
    /// Blocks until every task that a routine waits on has ended, or until <paramref name="patience"/> has passed;
    /// false when one is still running then. A stepped host uses it so that work on other threads ends, as the
    /// routines see it, between two frames however busy the machine is.
    /// </summary>
    public bool WaitForTasks(TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        foreach (var routine in running)
        {
            if (routine.IsDone || routine.Waiting is not Task { IsCompleted: false } task)
            {
                continue;
            }

            var left = patience - watch.Elapsed;
            if (left <= TimeSpan.Zero || !((IAsyncResult)task).AsyncWaitHandle.WaitOne(left))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Resumes every routine whose wait is over.</summary>
    internal void Step() => Run(running);

    /// <summary>Resumes the routines that wait for the end of the frame.</summary>
    internal void StepEndOfFrame() => Run(endOfFrame);

    private void Run(List<Routine> list)
    {
        swap.Clear();
        swap.AddRange(list);
        list.Clear();
        foreach (var routine in swap)
        {
            if (routine.IsDone)
            {
                routine.Recycle(delayPool);
                continue;
            }

            if (IsWaiting(routine))
            {
                list.Add(routine);
                continue;
            }

            Advance(routine);
            if (routine.IsDone)
            {
                routine.Recycle(delayPool);
            }
            else
            {
                Park(routine);
            }
        }

        swap.Clear();
    }

    private void Park(Routine routine)
    {
        if (routine.Waiting is WaitForEndOfFrame)
        {
            routine.Waiting = null;
            endOfFrame.Add(routine);
        }
        else
        {
            running.Add(routine);
        }
    }

    private static bool IsWaiting(Routine routine)
    {
        switch (routine.Waiting)
        {
            case null:
                return false;
            case WaitForSeconds:
                return Time.TimeSinceStart < routine.WakeAt - epsilon;
            case WaitForSecondsRealtime:
                return Time.UnscaledTime < routine.WakeAt - epsilon;
            case WaitUntil until:
                return !until.Condition();
            case WaitWhile wait:
                return wait.Condition();
            case Routine other:
                return !other.IsDone;
            case Task task:
                return !task.IsCompleted;
            default:
                return false;
        }
    }

    private static void Advance(Routine routine)
    {
        while (true)
        {
            if (routine.Owner is { } owner && (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy))
            {
                routine.Stop();
                return;
            }

            if (routine.IsDelayed)
            {
                AdvanceDelay(routine);
                return;
            }

            var top = routine.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"routine of {routine.Owner?.GetType().Name} failed: {e.Message}", e);
                routine.Stop();
                return;
            }

            if (routine.IsDone)
            {
                return;
            }

            if (!moved)
            {
                routine.stack.Pop();
                if (routine.stack.Count == 0)
                {
                    routine.IsDone = true;
                    return;
                }

                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                routine.stack.Push(nested);
                continue;
            }

            routine.Waiting = yielded;
            routine.WakeAt = yielded switch
            {
                WaitForSeconds s => Time.TimeSinceStart + s.Seconds,
                WaitForSecondsRealtime r => Time.UnscaledTime + r.Seconds,
                _ => 0,
            };
            return;
        }
    }

    // the steps of RoutineSteps.Delay without its iterator: a frame, then the seconds when there are any, then the task
    private static void AdvanceDelay(Routine routine)
    {
        if (routine.DelayStage == 0)
        {
            routine.DelayStage = 1;
            routine.Waiting = null;
            return;
        }

        if (routine.DelayStage == 1 && routine.DelaySeconds > 0)
        {
            routine.DelayStage = 2;
            routine.Waiting = delayWait;
            routine.WakeAt = Time.TimeSinceStart + routine.DelaySeconds;
            return;
        }

        try
        {
            if (routine.DelayTask is { } task)
            {
                task();
            }
            else
            {
                routine.DelayValueTask?.Invoke(routine.DelayValue);
            }
        }
        catch (Exception e)
        {
            Log.Error($"routine of {routine.Owner?.GetType().Name} failed: {e.Message}", e);
            routine.Stop();
            return;
        }

        routine.IsDone = true;
    }
}
