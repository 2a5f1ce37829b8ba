using System.Numerics;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Shakes a vector value around where it rests: a swing of <c>strength</c> that dies away over
/// the tween and returns exactly to the rest value at the end.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3 strength;
    private readonly float vibrato;
    private Vector3 rest;

    internal ShakeTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato, object? target)
        : base(duration, target)
    {
        this.getter = getter;
        this.setter = setter;
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        Ease = Ease.Linear;
    }

    /// <inheritdoc />
    protected override void Startup() => rest = getter();

    /// <inheritdoc />
    protected override void Render(float eased)
    {
        var swing = MathF.Sin(eased * vibrato * MathF.PI) * (1f - eased);
        setter(rest + strength * swing);
    }
}
