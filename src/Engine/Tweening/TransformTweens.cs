using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Tweening;

/// <summary>Tweens of a transform: moves, paths, scales, turns and shakes. Each tween's target is the transform.</summary>
public static class TransformTweens
{
    // marks the scale tweens made here, which alone may be renewed as scale tweens
    private static readonly object scaleMaker = new();

    /// <summary>Moves to a world position.</summary>
    public static ValueTween<Vector3> MoveTo(this Transform transform, Vector3 world, float duration) =>
        Tweens.To(() => transform.Position, v => transform.Position = v, world, duration, transform);

    /// <summary>Moves by a world offset from wherever the transform is when the tween starts.</summary>
    public static ValueTween<Vector3> MoveBy(this Transform transform, Vector3 offset, float duration) =>
        transform.MoveTo(offset, duration).SetRelative();

    /// <summary>Moves to a position relative to the parent.</summary>
    public static ValueTween<Vector3> LocalMoveTo(this Transform transform, Vector3 local, float duration) =>
        Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, local, duration, transform);

    /// <summary>Moves the local x alone; y and z stay free for other code.</summary>
    public static ValueTween<float> LocalMoveX(this Transform transform, float x, float duration) =>
        Tweens.To(() => transform.LocalPosition.X, v => transform.LocalPosition = transform.LocalPosition with { X = v }, x, duration, transform);

    /// <summary>Moves the local y alone; x and z stay free for other code.</summary>
    public static ValueTween<float> LocalMoveY(this Transform transform, float y, float duration) =>
        Tweens.To(() => transform.LocalPosition.Y, v => transform.LocalPosition = transform.LocalPosition with { Y = v }, y, duration, transform);

    /// <summary>Moves the world x alone.</summary>
    public static ValueTween<float> MoveX(this Transform transform, float x, float duration) =>
        Tweens.To(() => transform.Position.X, v => transform.Position = transform.Position with { X = v }, x, duration, transform);

    /// <summary>Moves the world y alone.</summary>
    public static ValueTween<float> MoveY(this Transform transform, float y, float duration) =>
        Tweens.To(() => transform.Position.Y, v => transform.Position = transform.Position with { Y = v }, y, duration, transform);

    /// <summary>Moves from where the transform stands through world points along straight segments, at an even speed.</summary>
    public static PathTween MovePath(this Transform transform, IReadOnlyList<Vector3> points, float duration) =>
        Tweens.Add(new PathTween(transform, points, duration, local: false));

    /// <summary>
    /// Moves through world points as <see cref="MovePath(Transform, IReadOnlyList{Vector3}, float)"/>, renewing
    /// <paramref name="ended"/> (a former walk of this transform) when it has ended and left the tweens, so a walker
    /// that starts walk after walk makes no new tween; anyone still holding the old walk sees the new one.
    /// </summary>
    public static PathTween MovePath(this Transform transform, IReadOnlyList<Vector3> points, float duration, PathTween? ended) =>
        Tweens.Add(ended != null && ended.Renew(transform, points, duration, isLocal: false) ? ended : new PathTween(transform, points, duration, local: false, roomy: true));

    /// <summary>Moves from where the transform stands through local points along straight segments, at an even speed.</summary>
    public static PathTween LocalMovePath(this Transform transform, IReadOnlyList<Vector3> points, float duration) =>
        Tweens.Add(new PathTween(transform, points, duration, local: true));

    /// <summary>Scales to a local scale.</summary>
    public static ValueTween<Vector3> ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, scale, duration, transform);

    /// <summary>
    /// Scales to a local scale as <see cref="ScaleTo(Transform, Vector3, float)"/>, renewing <paramref name="ended"/>
    /// (a former tween of this method on this transform) once it has ended and left the tweens, so a looping show
    /// makes no new tween; anyone still holding the old tween sees the new one.
    /// </summary>
    public static ValueTween<Vector3> ScaleTo(this Transform transform, Vector3 scale, float duration, ValueTween<Vector3>? ended)
    {
        if (ended != null && ended.Renew(scaleMaker, transform, scale, duration))
        {
            return Tweens.Add(ended);
        }

        return Tweens.Add(NewScaleTween(transform, scale, duration));
    }

    // apart, so a renewal does not make the closure the getter and setter capture
    private static ValueTween<Vector3> NewScaleTween(Transform transform, Vector3 scale, float duration) =>
        new(() => transform.LocalScale, v => transform.LocalScale = v, scale, duration, TweenMath.Vector3Lerp, transform, TweenMath.Vector3Add)
        {
            Maker = scaleMaker,
        };

    /// <summary>Scales evenly to <paramref name="scale"/> on every axis.</summary>
    public static ValueTween<Vector3> ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to a world rotation in degrees, counter-clockwise, the long way round when asked (1080 turns three times).</summary>
    public static ValueTween<float> RotateTo(this Transform transform, float degrees, float duration) =>
        Tweens.To(() => transform.Rotation, v => transform.Rotation = v, degrees, duration, transform);

    /// <summary>Turns to a rotation relative to the parent, in degrees.</summary>
    public static ValueTween<float> LocalRotateTo(this Transform transform, float degrees, float duration) =>
        Tweens.To(() => transform.LocalRotation, v => transform.LocalRotation = v, degrees, duration, transform);

    /// <summary>Shakes the local scale by up to <paramref name="strength"/>, ending at the scale it started from.</summary>
    public static ShakeTween ShakeScale(this Transform transform, Vector3 strength, float duration, int vibrato = 10) =>
        Tweens.Add(new ShakeTween(() => transform.LocalScale, v => transform.LocalScale = v, strength, duration, vibrato, transform));

    /// <summary>Shakes the local position by up to <paramref name="strength"/>, ending where it started.</summary>
    public static ShakeTween ShakePosition(this Transform transform, Vector3 strength, float duration, int vibrato = 10) =>
        Tweens.Add(new ShakeTween(() => transform.LocalPosition, v => transform.LocalPosition = v, strength, duration, vibrato, transform));
}
