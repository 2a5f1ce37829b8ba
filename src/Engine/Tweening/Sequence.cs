namespace FarmShop.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as a single tween. Members
/// read their start values when the timeline reaches them, so moves appended one after
/// another on the same transform chain up. A member belongs to one sequence and is driven by
/// it alone (its own time scale is ignored; an endless member plays one round).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastAppendAt;

    // the timeline position reached in this round; below zero before anything has run
    private double lastTime = -1;

    internal Sequence()
        : base(0f, null) => Ease = Ease.Linear;

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        var at = Duration;
        Insert(at, tween);
        lastAppendAt = at;
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> to run together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendAt, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="at"/> seconds into the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (ReferenceEquals(tween, this))
        {
            throw new InvalidOperationException("a sequence cannot contain itself");
        }

        tween.Adopt(this);
        at = MathF.Max(0f, at);
        entries.Add(new Entry(at, tween, null));
        Duration = MathF.Max(Duration, at + tween.FullDuration);
        return this;
    }

    /// <summary>Adds a pause at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds a call at the end of the timeline.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Adds a call at <paramref name="at"/> seconds into the timeline.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        at = MathF.Max(0f, at);
        entries.Add(new Entry(at, null, callback));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    /// <inheritdoc />
    protected override void Render(float eased) => MoveTo(eased * (double)Duration);

    private protected override void RoundEnded(int round)
    {
        // finish the round that ended before the next one begins
        var forward = LoopType != LoopType.Yoyo || round % 2 == 0;
        MoveTo(forward ? Duration : 0);
        if (LoopType == LoopType.Restart)
        {
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Tween is { IsStarted: true, IsEnded: false } member)
                {
                    member.Goto(0);
                }
            }

            lastTime = -1;
        }
    }

    private protected override void OnEnded(bool silently)
    {
        foreach (var entry in entries)
        {
            if (entry.Tween is not { } member)
            {
                continue;
            }

            if (silently)
            {
                member.KillSilently();
            }
            else
            {
                member.Finish(member.IsComplete);
            }
        }
    }

    private void MoveTo(double time)
    {
        if (time >= lastTime)
        {
            for (var i = 0; i < entries.Count && !IsEnded; i++)
            {
                var entry = entries[i];
                if (entry.Callback != null)
                {
                    if (entry.At > lastTime && entry.At <= time)
                    {
                        entry.Callback();
                    }
                }
                else if (time >= entry.At)
                {
                    Drive(entry.Tween!, time - entry.At);
                }
            }
        }
        else
        {
            for (var i = entries.Count - 1; i >= 0 && !IsEnded; i--)
            {
                if (entries[i].Tween is { IsStarted: true } member)
                {
                    Drive(member, Math.Max(0, time - entries[i].At));
                }
            }
        }

        lastTime = time;
    }

    private static void Drive(Tween member, double local)
    {
        if (member.IsEnded || member.IsTargetAsleep)
        {
            return;
        }

        if (member.IsTargetGone)
        {
            member.KillSilently();
            return;
        }

        var clamped = Math.Min(local, member.FullDuration);
        if (member.IsComplete && clamped >= member.FullDuration)
        {
            return;
        }

        member.Goto(clamped);
    }

    private readonly record struct Entry(float At, Tween? Tween, Action? Callback);
}
