using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Animation;

/// <summary>
/// A small state machine that animates its object, built in code: states with a length,
/// frames and property curves, and transitions on boolean and trigger parameters ("isExit",
/// "Fade"). Each frame the state plays on, its end raises <see cref="StateEnded"/>, and then
/// at most one transition is taken (transitions from any state first). Each time the object
/// is shown again the animator starts over from its entry state with its triggers cleared;
/// booleans keep their values, so a state they ask for is entered at once.
/// </summary>
public sealed class Animator : Component
{
    private const double epsilon = 1e-5;
    private List<AnimatorState> states = [];
    private List<AnimatorTransition> anyStateTransitions = [];
    private Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private HashSet<string> triggers = new(StringComparer.Ordinal);
    private List<SpriteRenderer> fadedSprites = [];
    private List<IColorTweenable> fadedGraphics = [];
    private SpriteSlot slot;
    private double stateTime;
    private long endedCount;

    /// <summary>The state entered first and after every restart (the first state added, unless set).</summary>
    public AnimatorState? EntryState { get; set; }

    /// <summary>The state playing, or null before any state exists.</summary>
    public AnimatorState? CurrentState { get; private set; }

    /// <summary>The playing state's name, or "" when there is none.</summary>
    public string CurrentStateName => CurrentState?.Name ?? "";

    /// <summary>Seconds the playing state takes to play through once at the current speed.</summary>
    public float CurrentStateLength
    {
        get
        {
            var rate = MathF.Abs(CurrentRate);
            return CurrentState == null ? 0f : rate > 0f ? CurrentState.Length / rate : CurrentState.Length;
        }
    }

    /// <summary>Play-throughs of the current state so far: 0.5 halfway, 1 at the end, 2.5 halfway through a loop's third round.</summary>
    public float NormalizedTime
    {
        get
        {
            var length = CurrentState?.Length ?? 0f;
            return length > 0f ? (float)(stateTime / length) : CurrentState == null ? 0f : 1f;
        }
    }

    /// <summary>Speed of the whole animator; 0 holds it still.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, also while the game's time is stopped.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Raised with the state's name each time a play-through of a state ends.</summary>
    public event Action<string>? StateEnded;

    /// <summary>Raised with the state's name each time a state is entered.</summary>
    public event Action<string>? StateEntered;

    private float CurrentRate => Speed * (CurrentState?.Speed ?? 1f);

    /// <summary>Adds a state; names are unique within an animator.</summary>
    public AnimatorState AddState(string name, float length = 0f)
    {
        if (FindState(name) != null)
        {
            throw new ArgumentException($"the animator already has a state named {name}", nameof(name));
        }

        var state = new AnimatorState(this, name, length);
        states.Add(state);
        EntryState ??= state;
        if (CurrentState == null && IsActiveAndEnabledSafe())
        {
            Enter(EntryState);
        }

        return state;
    }

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimatorState? FindState(string name) => states.Find(s => s.Name == name);

    /// <summary>Adds a transition between two states of this animator.</summary>
    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        var transition = new AnimatorTransition(from, to);
        from.Transitions.Add(transition);
        return transition;
    }

    /// <summary>Adds a transition from whatever state plays (never into the state already playing).</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        var transition = new AnimatorTransition(null, to);
        anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>Sets a boolean parameter.</summary>
    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>A boolean parameter; false when never set.</summary>
    public bool GetBool(string name) => bools.TryGetValue(name, out var value) && value;

    /// <summary>Sets a trigger; it stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>True while the trigger is set.</summary>
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Jumps into the named state from its start; an unknown name is logged and ignored.</summary>
    public void Play(string stateName)
    {
        var state = FindState(stateName);
        if (state == null)
        {
            Log.Warning($"animator of {GameObject.Name} has no state {stateName}");
            return;
        }

        Enter(state);
    }

    /// <summary>Starts over from the entry state with every trigger cleared.</summary>
    public void Restart()
    {
        triggers.Clear();
        if (EntryState != null)
        {
            Enter(EntryState);
            TakeTransition();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Restart();

    /// <summary>A copy made from a template gets states, transitions and parameters of its own; callbacks are shared, as delegates are.</summary>
    protected internal override void OnCloned(Component source)
    {
        var original = (Animator)source;
        var copies = new Dictionary<AnimatorState, AnimatorState>();
        states = [];
        foreach (var state in original.states)
        {
            copies[state] = state.CopyFor(this);
            states.Add(copies[state]);
        }

        AnimatorState Map(AnimatorState state) => copies.GetValueOrDefault(state, state);
        foreach (var state in original.states)
        {
            foreach (var t in state.Transitions)
            {
                copies[state].Transitions.Add(t.CopyWith(copies[state], Map(t.To)));
            }
        }

        anyStateTransitions = [.. original.anyStateTransitions.Select(t => t.CopyWith(null, Map(t.To)))];
        EntryState = original.EntryState == null ? null : Map(original.EntryState);
        CurrentState = original.CurrentState == null ? null : Map(original.CurrentState);
        bools = new Dictionary<string, bool>(original.bools, StringComparer.Ordinal);
        triggers = new HashSet<string>(original.triggers, StringComparer.Ordinal);
        fadedSprites = [];
        fadedGraphics = [];
        slot = default;
    }

    /// <inheritdoc />
    protected internal override void Update() => Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Plays on by <paramref name="seconds"/>: time, end events, the look, then one transition.</summary>
    internal void Advance(float seconds)
    {
        var state = CurrentState;
        if (state == null)
        {
            return;
        }

        stateTime += seconds * (double)CurrentRate;
        Pose(state);
        var length = state.Length;
        var ends = length <= 0f ? 1 : state.Loop ? (long)Math.Floor(stateTime / length + epsilon) : stateTime + epsilon >= length ? 1 : 0;
        while (endedCount < ends)
        {
            endedCount++;
            state.Ended?.Invoke();
            StateEnded?.Invoke(state.Name);
            if (CurrentState != state)
            {
                return;
            }
        }

        TakeTransition();
    }

    private bool IsActiveAndEnabledSafe() => attached && IsActiveAndEnabled;

    private void TakeTransition()
    {
        var current = CurrentState!;
        var normalized = NormalizedTime;
        foreach (var t in anyStateTransitions)
        {
            if (t.To != current && t.CanFire(this, normalized))
            {
                Take(t);
                return;
            }
        }

        foreach (var t in current.Transitions)
        {
            if (t.CanFire(this, normalized))
            {
                Take(t);
                return;
            }
        }
    }

    private void Take(AnimatorTransition transition)
    {
        foreach (var c in transition.Conditions)
        {
            if (c.Mode == ConditionMode.Trigger)
            {
                triggers.Remove(c.Parameter);
            }
        }

        Enter(transition.To);
    }

    private void Enter(AnimatorState state)
    {
        CurrentState = state;
        stateTime = 0;
        endedCount = 0;
        slot = SpriteSlot.Find(GameObject);
        if (state.AnimatesAlpha)
        {
            fadedSprites = GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
            fadedGraphics = GameObject.GetComponentsInChildren<IColorTweenable>(includeInactive: true);
        }

        Pose(state);
        StateEntered?.Invoke(state.Name);
    }

    private void Pose(AnimatorState state)
    {
        var length = state.Length;
        var at = state.Loop && length > 0f ? stateTime % length : Math.Min(stateTime, length);
        if (state.Frames is { } frames)
        {
            var index = frames.FrameIndexAt(at, state.Loop);
            if (index >= 0)
            {
                slot.Show(frames.Frames[index]);
            }
        }

        foreach (var (property, curve) in state.Tracks)
        {
            Apply(property, curve.Evaluate((float)at));
        }
    }

    private void Apply(AnimatedProperty property, float value)
    {
        var t = Transform;
        switch (property)
        {
            case AnimatedProperty.Scale:
                t.LocalScale = t.LocalScale with { X = value, Y = value };
                break;
            case AnimatedProperty.ScaleX:
                t.LocalScale = t.LocalScale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                t.LocalScale = t.LocalScale with { Y = value };
                break;
            case AnimatedProperty.PositionX:
                t.LocalPosition = t.LocalPosition with { X = value };
                break;
            case AnimatedProperty.PositionY:
                t.LocalPosition = t.LocalPosition with { Y = value };
                break;
            case AnimatedProperty.Rotation:
                t.LocalRotation = value;
                break;
            case AnimatedProperty.Alpha:
                SetAlpha(value);
                break;
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var s in fadedSprites)
        {
            if (!s.IsDestroyed)
            {
                s.Color = s.Color.WithAlpha(alpha);
            }
        }

        foreach (var g in fadedGraphics)
        {
            if (g is not Component { IsDestroyed: true })
            {
                g.Color = g.Color.WithAlpha(alpha);
            }
        }
    }
}
