using System.Numerics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// An animal by the hen house or the cow shed. It walks to random points of two areas around its parent and
/// pauses in between; the livelier it is, the more often it walks and the shorter it pauses.
/// </summary>
public sealed class FarmAnimal : BaseRole
{
    /// <summary>The first walking area, relative to the parent's position.</summary>
    public float areaAMinX, areaAMinY, areaAMaxX, areaAMaxY;

    /// <summary>The second walking area, relative to the parent's position.</summary>
    public float areaBMinX, areaBMinY, areaBMaxX, areaBMaxY;

    /// <summary>A cow, which keeps to the narrower areas.</summary>
    public bool isCow;

    /// <summary>Liveliness: a step is a walk when a draw from 0 to this is below 1.</summary>
    public float activeLevel = 2;

    /// <inheritdoc />
    public override float GetMoveSpeed() => 0.3f;

    /// <summary>One roaming step: a walk, or a pause of 5 to 15 seconds divided by the liveliness.</summary>
    public void Roam()
    {
        if (RandomHelper.Source.Range(0f, activeLevel) < 1)
        {
            Walk();
            return;
        }

        var level = Math.Max(activeLevel, 0.01f);
        TimeHelper.Schedule(this, RandomHelper.Source.Range(5 / level, 15 / level), Roam);
    }

    /// <summary>Sets the animal up and starts it roaming.</summary>
    protected internal override void Start()
    {
        InitRole();
        if (isCow)
        {
            (areaAMinX, areaAMaxX, areaAMinY, areaAMaxY) = (-0.8f, 0.75f, -1.9f, 0);
            (areaBMinX, areaBMaxX, areaBMinY, areaBMaxY) = (0.5f, 0.75f, -1.9f, 1.15f);
        }
        else
        {
            (areaAMinX, areaAMaxX, areaAMinY, areaAMaxY) = (-1.3f, 1.4f, -1.74f, 0);
            (areaBMinX, areaBMaxX, areaBMinY, areaBMaxY) = (0.12f, 1.4f, -1.74f, 1.8f);
        }

        Roam();
    }

    private void Walk()
    {
        var inB = RandomHelper.Source.Range(0, 2) == 1;
        var target = inB
            ? new Vector3(RandomHelper.Source.Range(areaBMinX, areaBMaxX), RandomHelper.Source.Range(areaBMinY, areaBMaxY), 0)
            : new Vector3(RandomHelper.Source.Range(areaAMinX, areaAMaxX), RandomHelper.Source.Range(areaAMinY, areaAMaxY), 0);
        target += Transform.Parent?.Position ?? Vector3.Zero;
        MoveTo([Transform.Position, target], Roam);
    }
}
