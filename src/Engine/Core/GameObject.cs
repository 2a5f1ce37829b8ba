namespace FarmShop.Engine.Core;

/// <summary>
/// A thing in the scene: a name, an active flag, a transform with ordered children, and
/// components that give it behaviour. New objects join the active scene at its root.
/// </summary>
public sealed class GameObject
{
    /// <summary>The suffix that <see cref="Instantiate(GameObject, Transform?, bool)"/> adds to a template's name.</summary>
    public const string CloneSuffix = "(Clone)";

    internal readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool suspended;

    /// <summary>Makes an object at the root of the active scene (or of <paramref name="scene"/>).</summary>
    public GameObject(string name = "GameObject", Scene? scene = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = scene ?? Scene.Active ?? throw new InvalidOperationException("no active scene to put the object in");
        Scene.RootTransforms.Add(Transform);
        ActiveInHierarchy = ComputeActive();
    }

    /// <summary>The object's name; child paths are made of names.</summary>
    public string Name { get; set; }

    /// <summary>A free tag word for game code.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The transform that places the object.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object lives in.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// Grows whenever an object gains or loses a component, a parent or a child, or its children change order:
    /// what is kept about the shape of a tree (the layout walk's nodes) holds while it stays the same.
    /// </summary>
    internal static int TreeVersion { get; set; }

    /// <summary>True once the object has been destroyed; destroyed objects must not be used.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for and happens at the end of the frame.</summary>
    internal bool DestroyPending { get; set; }

    /// <summary>The components on this object, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Sets the object's own active flag; children follow.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActive();
    }

    /// <summary>Adds a component of type <typeparamref name="T"/>; it wakes at once when the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component made by the caller.</summary>
    public Component AddComponent(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.attached)
        {
            throw new InvalidOperationException("a component can belong to one object only");
        }

        component.Attach(this);
        components.Add(component);
        TreeVersion++;
        if (ActiveInHierarchy)
        {
            Scene.Activate(component);
        }

        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T found && !c.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True and the component when this object has one of type <typeparamref name="T"/>.</summary>
    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T found && !c.IsDestroyed)
            {
                results.Add(found);
            }
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Finds a descendant by a slash path such as "Farm/Crop".</summary>
    public GameObject? FindChild(string path) => Transform.Find(path)?.GameObject;

    /// <summary>
    /// Finds an object in the active scene by a root name or a path from a root, such as
    /// "Canvas/GuidePanel". Roots are searched in order; inactive objects are found too.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => Scene.Active?.Find(nameOrPath);

    /// <summary>
    /// Makes a copy of <paramref name="original"/> and its subtree under <paramref name="parent"/>
    /// (or at the root of the active scene). References between objects inside the copied
    /// subtree point at the copies. A copy of a template gets the "(Clone)" suffix.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var scene = parent?.GameObject.Scene ?? Scene.Active ?? throw new InvalidOperationException("no active scene");
        return ObjectCloner.Clone(original, scene, parent, worldPositionStays);
    }

    /// <summary>Makes a copy and returns its component of type <typeparamref name="T"/>.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : Component
    {
        var copy = Instantiate(original.GameObject, parent);
        var index = original.GameObject.components.IndexOf(original);
        return (T)copy.components[index];
    }

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(GameObject? target, float delay = 0f)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        target.Scene.QueueDestroy(target, delay);
    }

    /// <summary>Removes a component at the end of this frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        target.GameObject.Scene.QueueDestroy(target);
    }

    /// <summary>Destroys the object and its subtree now: OnDisable, then OnDestroy, children first.</summary>
    public static void DestroyImmediate(GameObject? target)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        target.DestroyNow();
    }

    /// <inheritdoc />
    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = Transform.children.Count - 1; i >= 0; i--)
        {
            Transform.children[i].GameObject.DestroyNow();
        }

        if (ActiveInHierarchy)
        {
            ActiveInHierarchy = false;
            Scene.Deactivate(this);
        }

        for (var i = components.Count - 1; i >= 0; i--)
        {
            components[i].DestroyNow();
        }

        DetachFromParent();
        IsDestroyed = true;
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        TreeVersion++;
    }

    internal void DetachFromParent()
    {
        TreeVersion++;
        var parent = Transform.Parent;
        if (parent != null)
        {
            parent.children.Remove(Transform);
        }
        else
        {
            Scene.RootTransforms.Remove(Transform);
        }
    }

    internal void AttachToParent()
    {
        TreeVersion++;
        var parent = Transform.Parent;
        if (parent != null)
        {
            parent.children.Add(Transform);
            if (parent.GameObject.Scene != Scene)
            {
                MoveToScene(parent.GameObject.Scene);
            }
        }
        else
        {
            Scene.RootTransforms.Add(Transform);
        }
    }

    internal void OnParentChanged() => RefreshActive();

    internal void RefreshActive()
    {
        var now = ComputeActive();
        if (now != ActiveInHierarchy)
        {
            ActiveInHierarchy = now;
            if (now)
            {
                Scene.Activate(this);
            }
            else
            {
                Scene.Deactivate(this);
            }
        }

        for (var i = 0; i < Transform.children.Count; i++)
        {
            Transform.children[i].GameObject.RefreshActive();
        }
    }

    internal static GameObject CreateForClone(string name, Scene scene, bool active)
    {
        var made = new GameObject(name, scene, suspended: true) { activeSelf = active };
        return made;
    }

    internal void AttachForClone(Component component, bool enabled)
    {
        component.Attach(this);
        component.SetEnabledFlag(enabled);
        components.Add(component);
        TreeVersion++;
    }

    internal void DetachFromRootForClone() => Scene.RootTransforms.Remove(Transform);

    internal void ResumeAfterClone()
    {
        ClearSuspended();
        RefreshActive();
    }

    private GameObject(string name, Scene scene, bool suspended)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = scene;
        this.suspended = suspended;
        Scene.RootTransforms.Add(Transform);
    }

    private void ClearSuspended()
    {
        suspended = false;
        foreach (var child in Transform.children)
        {
            child.GameObject.ClearSuspended();
        }
    }

    private bool ComputeActive() =>
        activeSelf && !IsDestroyed && !suspended && Scene.IsLive
        && (Transform.Parent == null || Transform.Parent.GameObject.ActiveInHierarchy);

    private void MoveToScene(Scene target)
    {
        Scene = target;
        foreach (var child in Transform.children)
        {
            child.GameObject.MoveToScene(target);
        }
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.children)
        {
            child.GameObject.CollectInChildren(results, includeInactive);
        }
    }
}
