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

    /// <summary>A routine that has already ended, returned when one could not start.</summary>
    public static Routine Finished { get; } = new(null, Enumerable.Empty<object>().GetEnumerator()) { IsDone = true };

    /// <summary>The component that owns the routine.</summary>
    public Component? Owner { get; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True when the routine was stopped before its end.</summary>
    public bool WasStopped { get; private set; }

    internal object? Waiting { get; set; }

    internal double WakeAt { get; set; }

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
