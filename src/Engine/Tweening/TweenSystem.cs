using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Runs the tweens once per frame, after the routines. A tween whose target was destroyed is
/// dropped without a callback; one whose object is hidden or that is paused holds still.
/// A frame allocates nothing.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> tweens = [];

    /// <summary>Number of tweens still running (members of sequences not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in tweens)
            {
                if (IsRunning(t))
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>Starts running <paramref name="tween"/> from the next step.</summary>
    public T Add<T>(T tween)
        where T : Tween
    {
        if (tween.System == null && !tween.IsEnded)
        {
            tween.System = this;
            tweens.Add(tween);
        }

        return tween;
    }

    /// <inheritdoc />
    public void Update(FrameTime time)
    {
        // tweens made by callbacks during this step join at the next one
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            Step(tweens[i], time);
        }

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (IsRunning(t))
            {
                tweens[kept++] = t;
            }
            else if (t.IsEnded)
            {
                // let go, so the tween's owner may renew it
                t.System = null;
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    /// <summary>Kills every running tween with the id; with <paramref name="complete"/> they jump to their end first. Returns how many.</summary>
    public int Kill(string id, bool complete = false) => KillWhere(static (t, id) => t.Id == (string)id, id, complete);

    /// <summary>Kills every running tween of <paramref name="target"/> (or, for an object, of anything on it). Returns how many.</summary>
    public int KillAll(object target, bool complete = false) => KillWhere(static (t, target) => t.Matches(target), target, complete);

    /// <summary>Kills every running tween. Returns how many.</summary>
    public int KillAll(bool complete = false) => KillWhere(static (_, _) => true, this, complete);

    /// <summary>The newest running tween of <paramref name="target"/> (or of anything on an object), or null.</summary>
    public Tween? CurrentOf(object target)
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            var t = tweens[i];
            if (IsRunning(t) && t.Matches(target))
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The newest running tween with the id, or null.</summary>
    public Tween? Find(string id)
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            var t = tweens[i];
            if (IsRunning(t) && t.Id == id)
            {
                return t;
            }
        }

        return null;
    }

    private static bool IsRunning(Tween t) => !t.IsEnded && t.Parent == null;

    private static void Step(Tween tween, FrameTime time)
    {
        if (!IsRunning(tween))
        {
            return;
        }

        if (tween.IsTargetGone)
        {
            tween.KillSilently();
            return;
        }

        if (tween.IsPaused || tween.IsTargetAsleep)
        {
            return;
        }

        var delta = (tween.IgnoresTimeScale ? time.UnscaledDeltaTime : time.DeltaTime) * tween.TimeScale;
        try
        {
            tween.Advance(delta);
            if (tween.IsComplete && !tween.IsEnded)
            {
                tween.Finish(true);
            }
        }
        catch (Exception e)
        {
            Log.Error($"tween {tween.Id ?? tween.GetType().Name} failed and was dropped: {e.Message}", e);
            tween.KillSilently();
        }
    }

    private int KillWhere(Func<Tween, object, bool> match, object arg, bool complete)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (IsRunning(t) && match(t, arg))
            {
                t.Kill(complete);
                killed++;
            }
        }

        return killed;
    }
}
