namespace FarmShop.Engine.Animation;

/// <summary>
/// One state of an <see cref="Animator"/>: a length in seconds, optional frames and property
/// curves, and the transitions that leave it. Made by <see cref="Animator.AddState"/>.
/// </summary>
public sealed class AnimatorState
{
    private readonly Animator owner;
    private readonly float explicitLength;
    private readonly List<(AnimatedProperty Property, PropertyCurve Curve)> tracks = [];

    internal AnimatorState(Animator owner, string name, float length)
    {
        this.owner = owner;
        Name = name;
        explicitLength = MathF.Max(0f, length);
    }

    /// <summary>The state's name, such as "Exit" or "Fade".</summary>
    public string Name { get; }

    /// <summary>
    /// Seconds of one play-through at speed 1: the length given, else the frames' or the
    /// longest curve's length.
    /// </summary>
    public float Length
    {
        get
        {
            if (explicitLength > 0f)
            {
                return explicitLength;
            }

            var length = Frames?.Length ?? 0f;
            foreach (var (_, curve) in tracks)
            {
                length = MathF.Max(length, curve.Duration);
            }

            return length;
        }
    }

    /// <summary>True when the state plays again from its start after each play-through.</summary>
    public bool Loop { get; private set; }

    /// <summary>The state's own speed, multiplied by the animator's.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The frames shown while in the state, or null.</summary>
    public FrameSequence? Frames { get; private set; }

    internal IReadOnlyList<(AnimatedProperty Property, PropertyCurve Curve)> Tracks => tracks;

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal Action? Ended { get; private set; }

    internal bool AnimatesAlpha { get; private set; }

    /// <summary>Makes the state play again and again.</summary>
    public AnimatorState Looping(bool loop = true)
    {
        Loop = loop;
        return this;
    }

    /// <summary>Shows <paramref name="frames"/> while in the state.</summary>
    public AnimatorState WithFrames(FrameSequence frames)
    {
        Frames = frames;
        return this;
    }

    /// <summary>Drives <paramref name="property"/> through <paramref name="keys"/> (times in seconds from the state's start).</summary>
    public AnimatorState Animate(AnimatedProperty property, params Keyframe[] keys)
    {
        tracks.Add((property, new PropertyCurve(keys)));
        AnimatesAlpha |= property == AnimatedProperty.Alpha;
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> each time a play-through of this state ends (the end-of-animation event).</summary>
    public AnimatorState OnEnded(Action callback)
    {
        Ended += callback;
        return this;
    }

    /// <summary>Adds a transition from this state to <paramref name="target"/>.</summary>
    public AnimatorTransition To(AnimatorState target) => owner.AddTransition(this, target);

    /// <inheritdoc />
    public override string ToString() => Name;

    /// <summary>A copy of this state for another animator, without its transitions.</summary>
    internal AnimatorState CopyFor(Animator animator)
    {
        var copy = new AnimatorState(animator, Name, explicitLength)
        {
            Loop = Loop,
            Speed = Speed,
            Frames = Frames,
            Ended = Ended,
            AnimatesAlpha = AnimatesAlpha,
        };
        copy.tracks.AddRange(tracks);
        return copy;
    }
}
