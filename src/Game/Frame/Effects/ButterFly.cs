using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A decorative butterfly that rests for a while on one of its points, then flies to the next one, round and round.
/// Its animator hears "isFly" while it is in the air.
/// </summary>
public sealed class ButterFly : Component
{
    /// <summary>The animator's flag for flying.</summary>
    public const string FlyParameter = "isFly";

    /// <summary>The shortest and the longest rest, in seconds.</summary>
    public const float MinRest = 6, MaxRest = 20;

    /// <summary>Seconds the flight waits before it starts moving.</summary>
    public const float TakeOffDelay = 0.2f;

    /// <summary>The points of the flight, relative to the parent.</summary>
    public List<Vector3> positionList = [];

    /// <summary>Units per second in the air.</summary>
    public float speed = 1;

    /// <summary>The wings' animator; none: the butterfly only glides.</summary>
    public Animator? animator;

    /// <summary>The point the butterfly rests on or flies to.</summary>
    public int pointIndex;

    /// <summary>Whether the butterfly is in the air.</summary>
    public bool IsFlying { get; private set; }

    /// <summary>Puts the butterfly on a random point of its flight and lets it rest there.</summary>
    protected internal override void Start()
    {
        if (positionList.Count == 0)
        {
            return;
        }

        pointIndex = RandomHelper.Source.Range(0, positionList.Count);
        Transform.LocalPosition = positionList[pointIndex];
        Rest();
    }

    /// <summary>Folds the wings and waits 6 to 20 s before the next flight.</summary>
    public void Rest()
    {
        SetFlying(false);
        TimeHelper.Schedule(this, RandomHelper.Source.Range(MinRest, MaxRest), FlyToNext);
    }

    /// <summary>Flies in a straight line to the next point and rests again as it arrives.</summary>
    public void FlyToNext()
    {
        if (positionList.Count == 0)
        {
            return;
        }

        SetFlying(true);
        pointIndex = (pointIndex + 1) % positionList.Count;
        var parent = Transform.Parent;
        var origin = parent?.Position ?? Vector3.Zero;
        var scale = parent?.LossyScale.X ?? 1;
        var target = origin + positionList[pointIndex] * scale;
        var duration = speed > 0 ? Vector3.Distance(Transform.Position, target) / speed : 0;
        Transform.MoveTo(target, duration).SetDelay(TakeOffDelay).SetEase(Ease.Linear).SetTarget(this);
        TimeHelper.Schedule(this, duration, Rest);
    }

    private void SetFlying(bool flying)
    {
        IsFlying = flying;
        animator?.SetBool(FlyParameter, flying);
    }
}
