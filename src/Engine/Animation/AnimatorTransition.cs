namespace FarmShop.Engine.Animation;

/// <summary>
/// A way from one animator state (or from any state) to another, taken as soon as all its
/// conditions hold and, with an exit time, once the state has played that far.
/// </summary>
public sealed class AnimatorTransition
{
    private const float epsilon = 1e-5f;
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorState? from, AnimatorState to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state the transition leaves; null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    /// <summary>The state it enters.</summary>
    public AnimatorState To { get; }

    /// <summary>The conditions, all of which must hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>When set, the transition waits until the state's normalized time reaches <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time the state must reach first (1 = the end of its first play-through).</summary>
    public float ExitTime { get; private set; } = 1f;

    /// <summary>Requires the boolean <paramref name="parameter"/> to be <paramref name="value"/>.</summary>
    public AnimatorTransition When(string parameter, bool value = true)
    {
        conditions.Add(new AnimatorCondition(parameter, value ? ConditionMode.IsTrue : ConditionMode.IsFalse));
        return this;
    }

    /// <summary>Requires the trigger <paramref name="trigger"/>; taking the transition resets it.</summary>
    public AnimatorTransition OnTrigger(string trigger)
    {
        conditions.Add(new AnimatorCondition(trigger, ConditionMode.Trigger));
        return this;
    }

    /// <summary>Waits until the state has played to <paramref name="normalizedTime"/> (its end by default).</summary>
    public AnimatorTransition AfterEnd(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalizedTime);
        return this;
    }

    /// <summary>The same transition between other states (for a copied animator).</summary>
    internal AnimatorTransition CopyWith(AnimatorState? from, AnimatorState to)
    {
        var copy = new AnimatorTransition(from, to) { HasExitTime = HasExitTime, ExitTime = ExitTime };
        copy.conditions.AddRange(conditions);
        return copy;
    }

    internal bool CanFire(Animator animator, float normalizedTime)
    {
        if (HasExitTime && normalizedTime + epsilon < ExitTime)
        {
            return false;
        }

        foreach (var c in conditions)
        {
            var holds = c.Mode switch
            {
                ConditionMode.IsTrue => animator.GetBool(c.Parameter),
                ConditionMode.IsFalse => !animator.GetBool(c.Parameter),
                _ => animator.IsTriggerSet(c.Parameter),
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }
}
