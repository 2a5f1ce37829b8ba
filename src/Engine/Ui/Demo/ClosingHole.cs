/*
 * Each frame, eases the size and radius of the hole in the GuidanceMask on the same object towards
 * goals that CloseOn must set first; until then the goals are zero.
 */
using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Demo;

/// <summary>Closes a guidance hole from the size of the canvas onto its goal, like the tutorial's masks.</summary>
internal sealed class ClosingHole : Component
{
    private Vector2 goal;
    private float radiusGoal;
    private Vector2 velocity;
    private float radiusVelocity;

    public void CloseOn(Vector2 halfSize, float radius)
    {
        goal = halfSize;
        radiusGoal = radius;
        var mask = GetComponent<GuidanceMask>()!;
        mask.HoleHalfSize = new Vector2(720, 1280);
        // Half the diagonal of the 1440 by 2560 starting rectangle is about 1469, so this radius
        // makes the round hole cover it too.
        mask.HoleRadius = 1500;
    }

    protected internal override void Update()
    {
        var mask = GetComponent<GuidanceMask>()!;
        var dt = Timing.Time.UnscaledDeltaTime;
        var h = mask.HoleHalfSize;
        h.X = UiMath.SmoothDamp(h.X, goal.X, ref velocity.X, 0.3f, dt);
        h.Y = UiMath.SmoothDamp(h.Y, goal.Y, ref velocity.Y, 0.3f, dt);
        mask.HoleHalfSize = h;
        mask.HoleRadius = UiMath.SmoothDamp(mask.HoleRadius, radiusGoal, ref radiusVelocity, 0.5f, dt);
    }
}
