using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.MainScreen;

/// <summary>
/// One item copy of a gift pack's burst: it rises from <see cref="Start"/> to <see cref="Top"/> in
/// <see cref="Rise"/> seconds, easing out, falls to the height <see cref="Bottom"/> in <see cref="Fall"/> seconds,
/// easing in, lies there and is put away when <see cref="Life"/> seconds have passed.
/// </summary>
internal struct GiftPackJump(GameObject copy, Vector3 start, Vector3 top, float bottom, float rise, float fall, float life)
{
    public readonly GameObject Copy = copy;
    public readonly Vector3 Start = start;
    public readonly Vector3 Top = top;
    public readonly float Bottom = bottom;
    public readonly float Rise = rise;
    public readonly float Fall = fall;
    public readonly float Life = life;

    /// <summary>Seconds since the burst.</summary>
    public float Age;

    /// <summary>Where the copy stands <paramref name="age"/> seconds after the burst.</summary>
    public readonly Vector3 PositionAt(float age)
    {
        if (age < Rise)
        {
            return Vector3.Lerp(Start, Top, Easing.Evaluate(Ease.OutCubic, age / Rise));
        }

        var t = Math.Min((age - Rise) / Fall, 1f);
        return Top with { Y = Top.Y + ((Bottom - Top.Y) * Easing.Evaluate(Ease.InQuart, t)) };
    }
}
