using FarmShop.Engine.Tweening;

namespace FarmShop.Engine.Animation;

/// <summary>A value at a moment of an animation; the way from the previous key is shaped by <see cref="Ease"/>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    /// <summary>A linear key from a (time, value) pair.</summary>
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}
