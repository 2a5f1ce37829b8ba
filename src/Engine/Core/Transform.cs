using System.Numerics;

namespace FarmShop.Engine.Core;

/// <summary>
/// Where an object sits: position, scale and rotation about z relative to its parent, plus a
/// horizontal mirror. Positions are 3-vectors; x and y place the object and z only breaks
/// ties in drawing order (larger z is further away and drawn first).
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private bool mirrored;
    private bool worldDirty = true;
    private Matrix3x2 worldMatrix;
    private float worldZ;
    private float worldRotation;
    private Transform? parent;
    internal readonly List<Transform> children = [];

    internal Transform(GameObject owner) => GameObject = owner;

    /// <summary>The object this transform places.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent's transform, or null at a root.</summary>
    public Transform? Parent => parent;

    /// <summary>Number of direct children.</summary>
    public int ChildCount => children.Count;

    /// <summary>The direct child at <paramref name="index"/>, in sibling order.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Raised after the local position, scale, rotation or parent changed; layout code listens.</summary>
    internal event Action? Changed;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                MarkDirty();
            }
        }
    }

    /// <summary>Scale relative to the parent (z is kept but unused).</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                MarkDirty();
            }
        }
    }

    /// <summary>Rotation about z relative to the parent, in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
            {
                localRotation = value;
                MarkDirty();
            }
        }
    }

    /// <summary>Mirrors the object horizontally (a turn of 180° about the vertical axis).</summary>
    public bool Mirrored
    {
        get => mirrored;
        set
        {
            if (mirrored != value)
            {
                mirrored = value;
                MarkDirty();
            }
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = value - (parent?.Rotation ?? 0f);
    }

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(worldMatrix.Translation, worldZ);
        }
        set
        {
            if (parent == null)
            {
                LocalPosition = value;
                return;
            }

            var local = parent.InverseTransformPoint(value);
            LocalPosition = local;
        }
    }

    /// <summary>The local-to-world matrix of x and y.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    /// <summary>The world scale, ignoring rotation skew.</summary>
    public Vector2 LossyScale
    {
        get
        {
            Refresh();
            var sx = new Vector2(worldMatrix.M11, worldMatrix.M12).Length();
            var sy = new Vector2(worldMatrix.M21, worldMatrix.M22).Length();
            var det = worldMatrix.M11 * worldMatrix.M22 - worldMatrix.M12 * worldMatrix.M21;
            return new Vector2(det < 0 ? -sx : sx, sy);
        }
    }

    /// <summary>Turns a point from local into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        var p = Vector2.Transform(new Vector2(local.X, local.Y), worldMatrix);
        return new Vector3(p, worldZ + local.Z);
    }

    /// <summary>Turns a point from world into local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        if (!Matrix3x2.Invert(worldMatrix, out var inverse))
        {
            // a zero scale squashes everything to one point; keep the offset only
            return new Vector3(0, 0, world.Z - worldZ);
        }

        var p = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
        return new Vector3(p, world.Z - worldZ);
    }

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex
    {
        get => Siblings().IndexOf(this);
        set
        {
            var list = Siblings();
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            GameObject.TreeVersion++;
            Changed?.Invoke();
        }
    }

    /// <summary>Moves this object to the end of its siblings (drawn last among them).</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this object to the front of its siblings.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>
    /// Puts this object under <paramref name="newParent"/> (or at the scene root for null).
    /// With <paramref name="worldPositionStays"/> the world position is kept, otherwise the local one.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == parent)
        {
            return;
        }

        for (var p = newParent; p != null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{GameObject.Name} cannot be its own ancestor");
            }
        }

        var world = Position;
        var worldRot = Rotation;
        GameObject.DetachFromParent();
        parent = newParent;
        GameObject.AttachToParent();
        if (worldPositionStays)
        {
            Position = world;
            Rotation = worldRot;
        }

        MarkDirty();
        GameObject.OnParentChanged();
    }

    /// <summary>Finds a descendant by a slash path of names such as "BottomArea/Harvest/guideHand".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>True when <paramref name="other"/> is this transform or one of its ancestors.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.parent)
        {
            if (p == other)
            {
                return true;
            }
        }

        return false;
    }

    internal void SetParentRaw(Transform? newParent) => parent = newParent;

    private List<Transform> Siblings() => parent != null ? parent.children : GameObject.Scene!.RootTransforms;

    private void MarkDirty()
    {
        if (!worldDirty)
        {
            worldDirty = true;
            foreach (var child in children)
            {
                child.MarkDirty();
            }
        }

        Changed?.Invoke();
    }

    private void Refresh()
    {
        if (!worldDirty)
        {
            return;
        }

        var sx = mirrored ? -localScale.X : localScale.X;
        var local = Matrix3x2.CreateScale(sx, localScale.Y)
            * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (parent != null)
        {
            worldMatrix = local * parent.LocalToWorld;
            worldZ = parent.Position.Z + localPosition.Z;
            worldRotation = parent.Rotation + localRotation;
        }
        else
        {
            worldMatrix = local;
            worldZ = localPosition.Z;
            worldRotation = localRotation;
        }

        worldDirty = false;
    }
}
