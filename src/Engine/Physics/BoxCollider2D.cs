/*
 * Tests taps in local space and reports world bounds, both from LocalBox, which works the box out
 * anew on each call, so a changed size or sprite counts at once.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Physics;

/// <summary>A rectangular tap area; with no size set it takes the size of the object's sprite.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Size in local units; zero follows the sprite.</summary>
    public Vector2 Size { get; set; }

    /// <inheritdoc />
    public override RectF Bounds
    {
        get
        {
            var (min, max) = LocalBox();
            var q = new Quad(
                V(Transform.TransformPoint(new Vector3(min.X, min.Y, 0))),
                V(Transform.TransformPoint(new Vector3(min.X, max.Y, 0))),
                V(Transform.TransformPoint(new Vector3(max.X, max.Y, 0))),
                V(Transform.TransformPoint(new Vector3(max.X, min.Y, 0))));
            return q.Bounds;
        }
    }

    /// <inheritdoc />
    protected override bool ContainsLocal(Vector2 local)
    {
        var (min, max) = LocalBox();
        // OverlapPoint has already subtracted Offset but LocalBox includes it, so it is added back
        // before comparing.
        var p = local + Offset;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    private (Vector2 Min, Vector2 Max) LocalBox()
    {
        if (Size != Vector2.Zero)
        {
            return (Offset - Size / 2, Offset + Size / 2);
        }

        var sr = GetComponent<SpriteRenderer>();
        if (sr?.Sprite is { } sprite)
        {
            var size = sr.Size == Vector2.Zero ? sprite.WorldSize : sr.Size;
            // The pivot is a fraction of the size: pivot (0.5, 0.5) with size (2, 1) gives min
            // (-1, -0.5) before Offset.
            var min = new Vector2(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y) + Offset;
            return (min, min + size);
        }

        // With neither a size nor a sprite the box shrinks to the single point at Offset.
        return (Offset, Offset);
    }

    private static Vector2 V(Vector3 v) => new(v.X, v.Y);
}
