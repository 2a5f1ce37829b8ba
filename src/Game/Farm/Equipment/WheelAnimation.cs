using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>A truck's wheel: while it turns, it steps clockwise by <see cref="speed"/> degrees every 0.04 s.</summary>
public class WheelAnimation : Component
{
    /// <summary>Seconds between two steps.</summary>
    public const float StepInterval = 0.04f;

    /// <summary>Whether the wheel turns.</summary>
    public bool isRotate;

    /// <summary>Degrees per step.</summary>
    public float speed = 1;

    private float timer;

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!isRotate)
        {
            return;
        }

        timer += Time.DeltaTime;
        while (timer > StepInterval)
        {
            timer -= StepInterval;

            // the rotation counts counter-clockwise, so a clockwise turn subtracts
            Transform.LocalRotation -= speed;
        }
    }
}
