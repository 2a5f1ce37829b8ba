using System.Collections;
using System.Runtime.CompilerServices;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Something that changes over time: after its delay it runs for its duration, once or in
/// loops, shaped by its easing. A tween on a component, object or transform dies with it,
/// silently, and holds still while its object is hidden. Settings are made through the
/// extension methods of <see cref="TweenSettings"/>; callbacks run in the order start,
/// update (every step), step complete (every round), complete, kill.
/// </summary>
public abstract class Tween
{
    // frame deltas are floats: a tween of exactly n frames must not slip to n + 1 on rounding
    private const double epsilon = 1e-5;
    private Component? targetComponent;
    private GameObject? targetObject;
    private double position;
    private TaskCompletionSource<bool>? completion;

    /// <summary>Makes a tween of one round of <paramref name="duration"/> seconds on <paramref name="target"/>.</summary>
    protected Tween(float duration, object? target)
    {
        Duration = MathF.Max(0f, duration);
        BindTarget(target);
    }

    /// <summary>What the tween works on (a transform, a renderer, an object), or null.</summary>
    public object? Target { get; private set; }

    /// <summary>A free name for killing or finding tweens, such as "walk".</summary>
    public string? Id { get; internal set; }

    /// <summary>Seconds of one round, delay excluded.</summary>
    public float Duration { get; protected set; }

    /// <summary>Seconds waited before the first round.</summary>
    public float Delay { get; internal set; }

    /// <summary>The easing of each round.</summary>
    public Ease Ease { get; internal set; }

    /// <summary>Number of rounds; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>How a round follows the one before.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>Speed of this tween relative to the frame time; 2.5 runs it two and a half times as fast. Can change while it runs.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True when the tween runs on real time and ignores the game's time scale.</summary>
    public bool IgnoresTimeScale { get; internal set; }

    /// <summary>True while paused by <see cref="Pause"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the delay has passed and the tween has read its start values.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>True once the last round has reached its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the tween is over, by completing or by being killed; it never runs again.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>True when the tween ended without completing.</summary>
    public bool WasKilled { get; private set; }

    /// <summary>True while the tween may still run (not yet ended).</summary>
    public bool IsActive => !IsEnded;

    /// <summary>Rounds finished so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>Seconds run so far, delay included.</summary>
    public float Elapsed => (float)position;

    /// <summary>Delay plus every round; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Math.Max(1, Loops);

    internal Sequence? Parent { get; private set; }

    internal TweenSystem? System { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>True when the tween's target component or object has been destroyed.</summary>
    internal bool IsTargetGone => (targetComponent?.IsDestroyed ?? false) || (targetObject?.IsDestroyed ?? false);

    /// <summary>True while the target's object is hidden; such a tween holds still.</summary>
    internal bool IsTargetAsleep => OwnerObject is { ActiveInHierarchy: false };

    private GameObject? OwnerObject => targetObject ?? (targetComponent is { attached: true } c ? c.GameObject : null);

    /// <summary>Stops the tween where it is until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Lets a paused tween run on.</summary>
    public void Play() => IsPaused = false;

    /// <summary>
    /// Jumps to the end and completes: the end values are set and the complete callback runs.
    /// An endless loop ends at the end of the round it is in.
    /// </summary>
    public void Complete()
    {
        if (IsEnded)
        {
            return;
        }

        if (Loops < 0)
        {
            Loops = CompletedLoops + 1;
        }

        Goto(FullDuration);
        if (Parent == null && !IsEnded)
        {
            Finish(true);
        }
    }

    /// <summary>Ends the tween where it is (or, with <paramref name="complete"/>, at its end); the complete callback does not run unless completing.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        Finish(false);
    }

    /// <summary>Ends with true when the tween completes, false when it is killed or its target is destroyed.</summary>
    public Task<bool> AsTask()
    {
        if (IsEnded)
        {
            return Task.FromResult(!WasKilled);
        }

        completion ??= new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        return completion.Task;
    }

    /// <summary>Lets game code await the tween; the result is true when it completed.</summary>
    public TaskAwaiter<bool> GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>A routine step that waits until the tween has ended: <c>yield return tween.WaitForCompletion();</c>.</summary>
    public IEnumerator WaitForCompletion()
    {
        while (!IsEnded)
        {
            yield return null;
        }
    }

    /// <summary>True when a kill or lookup by <paramref name="query"/> concerns this tween: the same target, or the object that owns it.</summary>
    internal bool Matches(object query) =>
        ReferenceEquals(query, Target) || (query is GameObject g && ReferenceEquals(OwnerObject, g));

    internal void BindTarget(object? target)
    {
        Target = target;
        targetComponent = target as Component;
        targetObject = target switch
        {
            GameObject g => g,
            Transform t => t.GameObject,
            _ => null,
        };
    }

    internal void Adopt(Sequence parent)
    {
        if (Parent != null)
        {
            throw new InvalidOperationException("a tween can belong to one sequence only");
        }

        if (Loops < 0)
        {
            FarmShop.Engine.Logging.Log.Warning($"endless tween {Id ?? GetType().Name} plays one round inside a sequence");
            Loops = 1;
        }

        Parent = parent;
    }

    internal void Advance(float seconds) => Goto(position + seconds);

    /// <summary>Puts the tween at <paramref name="time"/> seconds from its beginning, delay included, running the callbacks passed on the way.</summary>
    internal void Goto(double time)
    {
        position = time;
        if (time + epsilon < Delay)
        {
            if (IsStarted)
            {
                // a sequence rewound this tween to before its delay
                IsComplete = false;
                CompletedLoops = 0;
                Render(Easing.Evaluate(Ease, 0f));
            }

            return;
        }

        if (!IsStarted)
        {
            IsStarted = true;
            Startup();
            StartCallback?.Invoke();
            if (IsEnded)
            {
                return;
            }
        }

        var (round, t, atEnd) = Locate(Math.Max(0, time - Delay));
        if (round > CompletedLoops && !CrossRounds(round))
        {
            return;
        }

        CompletedLoops = round;
        var forward = LoopType != LoopType.Yoyo || round % 2 == 0;
        Render(Easing.Evaluate(Ease, forward ? t : 1f - t));
        UpdateCallback?.Invoke();
        if (IsEnded)
        {
            return;
        }

        if (!atEnd)
        {
            IsComplete = false;
            return;
        }

        if (!IsComplete)
        {
            IsComplete = true;
            CompletedLoops = Math.Max(1, Loops);
            StepCompleteCallback?.Invoke();
            if (!IsEnded)
            {
                CompleteCallback?.Invoke();
            }
        }
    }

    /// <summary>Ends the tween: the kill callback runs and awaiting code resumes.</summary>
    internal void Finish(bool completed)
    {
        if (IsEnded)
        {
            return;
        }

        IsEnded = true;
        WasKilled = !completed;
        OnEnded(silently: false);
        KillCallback?.Invoke();
        completion?.TrySetResult(completed);
    }

    /// <summary>Ends the tween with no callback at all (its target is gone).</summary>
    internal void KillSilently()
    {
        if (IsEnded)
        {
            return;
        }

        IsEnded = true;
        WasKilled = true;
        OnEnded(silently: true);
        completion?.TrySetResult(false);
    }

    /// <summary>Reads the start values; runs once, when the delay has passed.</summary>
    /// <summary>
    /// Makes an ended tween that has left its system new again, for <paramref name="duration"/> seconds on
    /// <paramref name="target"/>: settings, callbacks and progress are as on a tween just made. False, with nothing
    /// changed, while the tween still runs or its system still holds it.
    /// </summary>
    private protected bool Renew(float duration, object? target)
    {
        if (!IsEnded || System != null || Parent != null)
        {
            return false;
        }

        Duration = MathF.Max(0f, duration);
        BindTarget(target);
        Id = null;
        Delay = 0f;
        Ease = default;
        Loops = 1;
        LoopType = default;
        TimeScale = 1f;
        IgnoresTimeScale = false;
        IsPaused = false;
        IsStarted = false;
        IsComplete = false;
        IsEnded = false;
        WasKilled = false;
        CompletedLoops = 0;
        position = 0;
        completion = null;
        StartCallback = null;
        UpdateCallback = null;
        StepCompleteCallback = null;
        CompleteCallback = null;
        KillCallback = null;
        return true;
    }

    protected virtual void Startup()
    {
    }

    /// <summary>Sets the target to the eased progress <paramref name="eased"/> of a round (0 start, 1 end).</summary>
    protected abstract void Render(float eased);

    /// <summary>Round <paramref name="round"/> has just ended and the next one begins.</summary>
    private protected virtual void RoundEnded(int round)
    {
    }

    /// <summary>The tween has ended; a sequence ends its members here.</summary>
    private protected virtual void OnEnded(bool silently)
    {
    }

    private (int Round, float T, bool AtEnd) Locate(double local)
    {
        var rounds = Math.Max(1, Loops);
        if (Duration <= 0f)
        {
            return (Loops < 0 ? 0 : rounds - 1, 1f, Loops >= 0);
        }

        if (Loops >= 0 && local >= (double)Duration * rounds - epsilon)
        {
            return (rounds - 1, 1f, true);
        }

        var round = (int)Math.Min(Math.Floor(local / Duration), int.MaxValue - 1);
        return (round, (float)((local - round * (double)Duration) / Duration), false);
    }

    private bool CrossRounds(int round)
    {
        for (var r = CompletedLoops; r < round; r++)
        {
            RoundEnded(r);
            StepCompleteCallback?.Invoke();
            if (IsEnded)
            {
                return false;
            }
        }

        return true;
    }
}
