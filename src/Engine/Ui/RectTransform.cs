using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Ui;

/// <summary>
/// The rectangle of an interface element inside its parent's rectangle: anchors (fractions of
/// the parent), a pivot (fraction of its own size), the pivot's offset from the anchors and
/// the size beyond the anchors' span. The object's <see cref="Core.Transform"/> carries the
/// pivot's position, so moving the transform directly (a tween, a flying icon) moves the
/// element and its anchored position follows.
/// </summary>
public sealed class RectTransform : Component, IScreenPointProvider, FarmShop.Engine.Tweening.IAnchoredPosition
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);

    // while a canvas walks its tree, each rectangle is placed once and its size kept for the walk
    private static long walkEpoch;
    private static long lastEpoch;

    // what the transform was last given, to tell our own placement from a move by other code
    private Vector2 knownLocal;
    private Transform? knownParent;

    [NotCloned]
    private long placedEpoch;

    [NotCloned]
    private long sizeEpoch;

    [NotCloned]
    private Vector2 walkSize;

    /// <summary>The lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            Sync();
            EndWalk();
            anchorMin = value;
            Place();
        }
    }

    /// <summary>The upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            Sync();
            EndWalk();
            anchorMax = value;
            Place();
        }
    }

    /// <summary>The point the element is placed, scaled and rotated by, as a fraction of its size from the lower left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            Sync();
            EndWalk();
            pivot = value;
            Place();
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return anchoredPosition;
        }
        set
        {
            Sync();
            EndWalk();
            anchoredPosition = value;
            Place();
        }
    }

    /// <summary>The size beyond the span of the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            Sync();
            EndWalk();
            sizeDelta = value;
            Place();
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var delta = value - OffsetMin;
            Change(() =>
            {
                sizeDelta -= delta;
                anchoredPosition += delta * (Vector2.One - pivot);
            });
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var delta = value - OffsetMax;
            Change(() =>
            {
                sizeDelta += delta;
                anchoredPosition += delta * pivot;
            });
        }
    }

    /// <summary>The element's size in its own units.</summary>
    public Vector2 Size
    {
        get
        {
            if (anchorMin == anchorMax)
            {
                return sizeDelta;
            }

            if (walkEpoch != 0 && sizeEpoch == walkEpoch)
            {
                return walkSize;
            }

            var size = ParentSize() * (anchorMax - anchorMin) + sizeDelta;
            if (walkEpoch != 0)
            {
                sizeEpoch = walkEpoch;
                walkSize = size;
            }

            return size;
        }
    }

    /// <summary>The rectangle in the element's own space, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The parent's rectangle transform, or null at the top of an interface tree.</summary>
    public RectTransform? Parent => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The nearest canvas at or above this element, or null.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <inheritdoc />
    public Vector2 ScreenCenter
    {
        get
        {
            Canvas?.RootCanvas.PrepareFrame();
            return LocalToScreen(Rect.Center);
        }
    }

    /// <summary>Gives an object its rectangle transform, adding one when it has none.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    /// <summary>The four world corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var q = WorldQuad();
        corners[0] = new Vector3(q.BottomLeft, 0);
        corners[1] = new Vector3(q.TopLeft, 0);
        corners[2] = new Vector3(q.TopRight, 0);
        corners[3] = new Vector3(q.BottomRight, 0);
    }

    /// <summary>The four corners in world space (screen units for a screen canvas).</summary>
    public Quad WorldQuad() => WorldQuad(Rect);

    /// <summary>The corners of a rectangle of this element's space, in world space.</summary>
    public Quad WorldQuad(RectF local)
    {
        SyncChain();
        var m = Transform.LocalToWorld;
        return new Quad(
            Vector2.Transform(new Vector2(local.X, local.Y), m),
            Vector2.Transform(new Vector2(local.X, local.YMax), m),
            Vector2.Transform(new Vector2(local.XMax, local.YMax), m),
            Vector2.Transform(new Vector2(local.XMax, local.Y), m));
    }

    /// <summary>The local-to-world matrix after the rectangles above have been placed.</summary>
    internal Matrix3x2 PlacedMatrix()
    {
        SyncChain();
        return Transform.LocalToWorld;
    }

    /// <summary>The four corners on the screen, in logical units.</summary>
    public Quad ScreenQuad()
    {
        var q = WorldQuad();
        var camera = WorldCamera();

        // corner by corner: a lambda over the camera would be a new closure on every call, and masks ask each frame
        return camera == null
            ? q
            : new Quad(camera.WorldToScreen(q.BottomLeft), camera.WorldToScreen(q.TopLeft), camera.WorldToScreen(q.TopRight), camera.WorldToScreen(q.BottomRight));
    }

    /// <summary>Turns a point of this element's space into a screen point.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        SyncChain();
        var world = Vector2.Transform(local, Transform.LocalToWorld);
        var camera = WorldCamera();
        return camera == null ? world : camera.WorldToScreen(world);
    }

    /// <summary>Turns a screen point into this element's space; false when the element is squashed flat.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        SyncChain();
        var camera = WorldCamera();
        var world = camera == null ? screen : ToVector2(camera.ScreenToWorld(screen));
        if (!Matrix3x2.Invert(Transform.LocalToWorld, out var inverse))
        {
            local = Vector2.Zero;
            return false;
        }

        local = Vector2.Transform(world, inverse);
        return true;
    }

    /// <summary>True when the screen point lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>Sets the size along one axis (0 x, 1 y) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = anchorMin == anchorMax ? Vector2.Zero : ParentSize();
        var d = sizeDelta;
        if (axis == 0)
        {
            d.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        }
        else
        {
            d.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        }

        SizeDelta = d;
    }

    /// <summary>Fills the parent: both anchors at its corners with the given margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Change(() =>
        {
            anchorMin = Vector2.Zero;
            anchorMax = Vector2.One;
            sizeDelta = new Vector2(-(left + right), -(bottom + top));
            anchoredPosition = new Vector2(left - (left + right) * pivot.X, bottom - (bottom + top) * pivot.Y);
        });
    }

    /// <summary>
    /// Brings the transform and the rectangle into agreement: a move of the transform by other
    /// code becomes the anchored position, then the pivot is placed from the anchors.
    /// </summary>
    internal void Sync()
    {
        var local = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        var parent = Transform.Parent;
        if (parent != knownParent)
        {
            knownParent = parent;
            if (local != knownLocal)
            {
                // moved together with the new parent (the world position was kept): take the place given
                anchoredPosition = local - AnchorReference();
            }
        }
        else if (local != knownLocal)
        {
            anchoredPosition = local - AnchorReference();
        }

        Place();
        if (walkEpoch != 0)
        {
            placedEpoch = walkEpoch;
        }
    }

    /// <summary>Syncs every rectangle from the top of the tree down to this one.</summary>
    internal void SyncChain()
    {
        if (walkEpoch != 0 && placedEpoch == walkEpoch)
        {
            return;
        }

        var parent = Parent;
        if (parent != null)
        {
            parent.SyncChain();
        }
        else
        {
            GetComponent<Canvas>()?.FitToScreen();
        }

        Sync();
    }

    /// <summary>Starts a walk of a canvas tree during which no rectangle changes, so placements and sizes are worked out once.</summary>
    internal static void BeginWalk() => walkEpoch = ++lastEpoch;

    /// <summary>Ends the walk; also called by anything that changes a rectangle.</summary>
    internal static void EndWalk() => walkEpoch = 0;

    /// <summary>Sets the rectangle without reading back a move of the transform (the canvas and layouts drive it).</summary>
    internal void SetDriven(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newAnchoredPosition, Vector2 newSizeDelta)
    {
        if (newAnchorMin != anchorMin || newAnchorMax != anchorMax || newPivot != pivot || newSizeDelta != sizeDelta)
        {
            EndWalk();
        }

        anchorMin = newAnchorMin;
        anchorMax = newAnchorMax;
        pivot = newPivot;
        anchoredPosition = newAnchoredPosition;
        sizeDelta = newSizeDelta;
        knownParent = Transform.Parent;
        Place();
    }

    /// <summary>
    /// Anchors the element at its parent's top left and places it along one axis at a distance
    /// from the parent's left (x) or top (y) edge with a size; the other axis keeps its size.
    /// </summary>
    internal void SetLayoutAxis(int axis, float inset, float size)
    {
        Sync();
        EndWalk();
        var current = Size;
        var topLeft = new Vector2(0, 1);
        if (anchorMin != topLeft || anchorMax != topLeft)
        {
            anchorMin = topLeft;
            anchorMax = topLeft;
            sizeDelta = current;
        }

        if (axis == 0)
        {
            sizeDelta.X = size;
            anchoredPosition.X = inset + size * pivot.X;
        }
        else
        {
            sizeDelta.Y = size;
            anchoredPosition.Y = -inset - size * (1 - pivot.Y);
        }

        Place();
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source)
    {
        // the copy sits under another parent: place it by its anchors there
        knownParent = null;
        knownLocal = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        Sync();
    }

    private void Change(Action apply)
    {
        Sync();
        EndWalk();
        apply();
        Place();
    }

    private void Place()
    {
        var target = AnchorReference() + anchoredPosition;
        var position = Transform.LocalPosition;
        if (position.X != target.X || position.Y != target.Y)
        {
            Transform.LocalPosition = new Vector3(target, position.Z);
        }

        knownLocal = target;
    }

    private Vector2 AnchorReference()
    {
        var parent = Parent;
        if (parent == null)
        {
            return Vector2.Zero;
        }

        var r = parent.Rect;
        var min = new Vector2(r.X, r.Y) + anchorMin * new Vector2(r.Width, r.Height);
        var max = new Vector2(r.X, r.Y) + anchorMax * new Vector2(r.Width, r.Height);
        return min + (max - min) * pivot;
    }

    private Vector2 ParentSize() => Parent?.Size ?? Vector2.Zero;

    private Camera2D? WorldCamera()
    {
        var canvas = Canvas?.RootCanvas;
        return canvas is { RenderMode: CanvasRenderMode.WorldSpace } ? canvas.WorldCamera ?? Camera2D.Main : null;
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
