using System.Collections;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Routines;

/// <summary>
/// A running routine: a C# iterator stepped once per frame. It yields null (wait one frame),
/// a <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>,
/// <see cref="WaitUntil"/> or <see cref="WaitWhile"/>, another routine, a nested iterator, or a task.
/// </summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new();

    internal Routine(Component? owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    // a delayed task: no iterator, and the runner takes it back for the next one when it ends
    private Routine()
    {
    }

    /// <summary>A routine that has already ended, returned when one could not start.</summary>
    public static Routine Finished { get; } = new(null, Enumerable.Empty<object>().GetEnumerator()) { IsDone = true };

    /// <summary>The component that owns the routine.</summary>
    public Component? Owner { get; private set; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True when the routine was stopped before its end.</summary>
    public bool WasStopped { get; private set; }

    internal object? Waiting { get; set; }

    internal double WakeAt { get; set; }

    /// <summary>The task of a delayed task; null for a routine stepping an iterator.</summary>
    internal Action? DelayTask { get; private set; }

    /// <summary>The task of a delayed task that is handed a value, with that value.</summary>
    internal Action<int>? DelayValueTask { get; private set; }

    internal int DelayValue { get; private set; }

    /// <summary>Whether this is a delayed task rather than a routine stepping an iterator.</summary>
    internal bool IsDelayed => DelayTask != null || DelayValueTask != null;

    /// <summary>The seconds a delayed task waits once its first frame has passed.</summary>
    internal float DelaySeconds { get; private set; }

    /// <summary>How far a delayed task got: 0 just started, 1 its first frame passed, 2 waiting out its seconds.</summary>
    internal int DelayStage { get; set; }

    /// <summary>A delayed task, taken from <paramref name="pool"/> when one is free.</summary>
    internal static Routine Delayed(Stack<Routine> pool, Component owner, float delay, Action? task, Action<int>? valueTask = null, int value = 0)
    {
        var routine = pool.Count > 0 ? pool.Pop() : new Routine();
        routine.Owner = owner;
        routine.DelayTask = task;
        routine.DelayValueTask = valueTask;
        routine.DelayValue = value;
        routine.DelaySeconds = delay;
        routine.DelayStage = 0;
        routine.IsDone = false;
        routine.WasStopped = false;
        routine.Waiting = null;
        routine.WakeAt = 0;
        return routine;
    }

    /// <summary>Gives an ended delayed task back to <paramref name="pool"/>, letting go of its owner and task.</summary>
    internal void Recycle(Stack<Routine> pool)
    {
        if (!IsDelayed)
        {
            return;
        }

        Owner = null;
        DelayTask = null;
        DelayValueTask = null;
        Waiting = null;
        pool.Push(this);
    }

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            WasStopped = true;
        }
    }
}
