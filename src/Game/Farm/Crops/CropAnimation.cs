using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// One plant of a field: it grows in steps from <see cref="minScale"/> to <see cref="maxScale"/> over
/// <see cref="MaxGrowUpLevel"/> grow levels and sways while it grows, and for good once it is ripe. The sway moves
/// in fixed steps of <see cref="stepTime"/> so that a slow frame does not make it jump.
/// </summary>
public sealed class CropAnimation : Component
{
    /// <summary>The highest grow level.</summary>
    public const int MaxGrowUpLevel = 3;

    /// <summary>Period of the sway, seconds.</summary>
    public float ratatePeriod = 2;

    /// <summary>Sway amplitude, degrees.</summary>
    public float rotateStrength = 5;

    /// <summary>Scale at grow level 0.</summary>
    public float minScale = 0.1f;

    /// <summary>Scale at the highest grow level.</summary>
    public float maxScale = 0.4f;

    /// <summary>The current grow level.</summary>
    public int growUpLevel;

    /// <summary>Whether the plant sways.</summary>
    public bool isRotate;

    /// <summary>Length of one sway step, seconds.</summary>
    public float stepTime = 0.04f;

    private float restAngle;
    private float swayPhase;
    private float stepTimer;
    private float swayValue;

    /// <summary>Grows by <paramref name="value"/> levels up to the highest, sways, and stops swaying a second later unless ripe.</summary>
    public void GrowUp(int value)
    {
        if (growUpLevel >= MaxGrowUpLevel)
        {
            return;
        }

        ratatePeriod = 2;
        growUpLevel = Math.Min(growUpLevel + value, MaxGrowUpLevel);
        isRotate = true;
        swayPhase = RandomHelper.Source.Range(0f, 2f);
        ScaleToLevel();
        TimeHelper.Schedule(this, 1, () =>
        {
            if (growUpLevel < MaxGrowUpLevel)
            {
                StopSway();
            }
        });
    }

    /// <summary>Shrinks by <paramref name="value"/> levels down to 0 and stops swaying.</summary>
    public void Shrink(int value)
    {
        growUpLevel = Math.Max(growUpLevel - value, 0);
        ScaleToLevel();
        StopSway();
    }

    /// <summary>A quick shake, shown while a single speed-up fills the plot.</summary>
    public void ShakeQuickly()
    {
        isRotate = true;
        ratatePeriod = 0.2f;
    }

    /// <summary>Ends the quick shake; the plant keeps swaying at the normal pace.</summary>
    public void StopShakeQuickly() => ratatePeriod = 2;

    /// <summary>The scale of a grow level.</summary>
    public float ScaleOf(int level) => minScale + ((maxScale - minScale) * level / MaxGrowUpLevel);

    /// <inheritdoc />
    protected internal override void Awake()
    {
        restAngle = Transform.LocalRotation;
        swayPhase = RandomHelper.Source.Range(0f, ratatePeriod);
        stepTimer = 0;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        stepTimer += Time.DeltaTime;
        if (stepTimer <= stepTime)
        {
            return;
        }

        stepTimer = Math.Min(stepTimer, 2 * stepTime);
        if (isRotate)
        {
            swayPhase += stepTimer;
            swayValue = MathF.Sin(swayPhase / ratatePeriod * 2 * MathF.PI);
            Transform.LocalRotation = restAngle + (rotateStrength * swayValue);
        }

        stepTimer -= stepTime;
    }

    private void ScaleToLevel()
    {
        var s = ScaleOf(growUpLevel);
        Transform.ScaleTo(new Vector3(s, s, s), 1);
    }

    private void StopSway()
    {
        ratatePeriod = 2;
        isRotate = false;
        Transform.LocalRotation = restAngle;
    }
}
