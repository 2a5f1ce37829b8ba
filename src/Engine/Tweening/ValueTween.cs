namespace FarmShop.Engine.Tweening;

/// <summary>
/// Drives one value from where it is when the tween starts (or a given start) to an end value,
/// through a getter and a setter.
/// </summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private readonly Func<T, T, T>? add;
    private T start = default!;
    private T end;
    private bool startGiven;
    private bool relative;

    /// <summary>Makes a tween of a value; <paramref name="add"/> is needed only for relative tweens.</summary>
    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp, object? target = null, Func<T, T, T>? add = null)
        : base(duration, target)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.lerp = lerp;
        this.add = add;
    }

    /// <summary>The value the tween starts from (read when it starts, unless given).</summary>
    public T StartValue => start;

    /// <summary>Which maker made the tween (its getter and setter), so only that maker renews it; none for most.</summary>
    internal object? Maker { get; init; }

    /// <summary>The value the tween ends at.</summary>
    public T EndValue => end;

    /// <summary>
    /// Turns the tween around: the value jumps now to the end value given at creation and
    /// tweens back to where it is at this moment.
    /// </summary>
    public ValueTween<T> From()
    {
        var current = getter();
        return From(end, current);
    }

    /// <summary>The value jumps now to <paramref name="value"/> and tweens from there to the end value.</summary>
    public ValueTween<T> From(T value) => From(value, end);

    /// <summary>Makes the end value an offset from the start value (a move by, not a move to).</summary>
    public ValueTween<T> SetRelative()
    {
        if (add == null)
        {
            throw new InvalidOperationException($"a tween of {typeof(T).Name} cannot be relative");
        }

        relative = true;
        return this;
    }

    /// <inheritdoc />
    /// <summary>
    /// Makes this ended tween of <paramref name="maker"/> new again towards <paramref name="to"/> with the same getter
    /// and setter; false while it still runs, or when another maker made it or its target differs.
    /// </summary>
    internal bool Renew(object maker, object? target, T to, float duration)
    {
        if (!ReferenceEquals(Maker, maker) || !ReferenceEquals(Target, target) || !Renew(duration, target))
        {
            return false;
        }

        start = default!;
        end = to;
        startGiven = false;
        relative = false;
        return true;
    }

    /// <inheritdoc />
    protected override void Startup()
    {
        if (!startGiven)
        {
            start = getter();
        }

        if (relative)
        {
            end = add!(start, end);
        }
    }

    /// <inheritdoc />
    protected override void Render(float eased) => setter(lerp(start, end, eased));

    private ValueTween<T> From(T from, T to)
    {
        start = from;
        end = to;
        startGiven = true;
        setter(from);
        return this;
    }
}
