/*
 * Tests taps in local units with Offset already subtracted by OverlapPoint, while Bounds applies
 * Offset itself.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Physics;

/// <summary>A round tap area.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <inheritdoc />
    public override RectF Bounds
    {
        get
        {
            var c = Transform.TransformPoint(new Vector3(Offset, 0));
            // Abs keeps the box size positive on a flipped object: radius 0.5 at Y scale -2 gives
            // 1.
            var r = Radius * MathF.Abs(Transform.LossyScale.Y);
            return new RectF(c.X - r, c.Y - r, 2 * r, 2 * r);
        }
    }

    /// <inheritdoc />
    protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
