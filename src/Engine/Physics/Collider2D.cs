using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Physics;

/// <summary>
/// A tappable area in the world. Taps go to the topmost collider under the pointer, ordered like
/// the sprites drawn on the same objects.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Offset of the shape from the object's position, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger only senses; this game uses colliders for taps, so it changes nothing here.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Order used for taps when the object has no renderer; otherwise the renderer's order is used.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The order taps compare: the renderer's when there is one.</summary>
    public int EffectiveSortingOrder => GetComponent<Renderer>()?.SortingOrder ?? SortingOrder;

    /// <summary>True when the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, 0));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>The shape's world box.</summary>
    public abstract RectF Bounds { get; }

    /// <summary>True when a point in local units (relative to the offset) is inside.</summary>
    protected abstract bool ContainsLocal(Vector2 local);
}
