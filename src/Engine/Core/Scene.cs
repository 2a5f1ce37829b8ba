using System.Collections.Concurrent;
using System.Reflection;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Routines;

namespace FarmShop.Engine.Core;

/// <summary>
/// A tree of objects that runs together: it wakes, starts, updates and destroys the components
/// of its active objects in a fixed order each frame. One scene is active at a time; a scene
/// that is not live (the template store) keeps objects without ever running them.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> startQueue = [];
    // by component type: whether it has a frame step of its own, an update or a late update
    private static readonly ConcurrentDictionary<Type, bool> framed = new();
    private readonly List<Component> updateList = [];
    private readonly List<(object Target, double Due)> destroyQueue = [];
    private readonly List<IActiveComponentSet> componentSets = [];
    private long nextOrder;
    private bool updateListDirty;

    /// <summary>Makes a scene; <paramref name="live"/> false makes a store of templates that never runs.</summary>
    public Scene(string name, bool live = true)
    {
        Name = name;
        IsLive = live;
        Routines = new RoutineRunner(this);
    }

    /// <summary>The scene new objects join by default.</summary>
    public static Scene? Active { get; set; }

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>False for a template store: its objects never wake or update.</summary>
    public bool IsLive { get; }

    /// <summary>The routines of this scene's components.</summary>
    public RoutineRunner Routines { get; }

    /// <summary>The root transforms in order.</summary>
    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>The root objects in order.</summary>
    public IEnumerable<GameObject> Roots => RootTransforms.Select(t => t.GameObject);

    /// <summary>Scaled game time the scene has run, used for delayed destruction.</summary>
    internal double Now { get; set; }

    /// <summary>
    /// Finds an object by a path from a root ("Canvas/GuidePanel"), or by a plain name among the
    /// roots and then anywhere among the active objects.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        var rootName = slash < 0 ? nameOrPath : nameOrPath[..slash];
        foreach (var root in RootTransforms)
        {
            if (root.GameObject.Name != rootName)
            {
                continue;
            }

            if (slash < 0)
            {
                return root.GameObject;
            }

            var found = root.Find(nameOrPath[(slash + 1)..]);
            if (found != null)
            {
                return found.GameObject;
            }
        }

        if (slash >= 0)
        {
            return null;
        }

        foreach (var root in RootTransforms)
        {
            var found = FindActiveByName(root, nameOrPath);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first active and enabled component of type <typeparamref name="T"/> in the scene.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var root in RootTransforms)
        {
            var found = root.GameObject.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every active component of type <typeparamref name="T"/> in the scene.</summary>
    public List<T> FindComponents<T>()
        where T : class
    {
        var results = new List<T>();
        foreach (var root in RootTransforms)
        {
            results.AddRange(root.GameObject.GetComponentsInChildren<T>());
        }

        return results;
    }

    /// <summary>Keeps a live list of the active, enabled components of type <typeparamref name="T"/> (renderers, colliders).</summary>
    public ActiveComponentSet<T> ComponentSet<T>()
        where T : class
    {
        foreach (var set in componentSets)
        {
            if (set is ActiveComponentSet<T> typed)
            {
                return typed;
            }
        }

        var created = new ActiveComponentSet<T>();
        componentSets.Add(created);
        foreach (var c in FindComponents<T>())
        {
            if (c is Component { enabledCalled: true } component)
            {
                created.Add(component);
            }
        }

        return created;
    }

    /// <summary>Tells every active component that the application paused or resumed.</summary>
    public void RaiseApplicationPause(bool paused) => ForEachEnabled(c => c.OnApplicationPause(paused));

    /// <summary>Tells every active component that the window gained or lost the focus.</summary>
    public void RaiseApplicationFocus(bool focused) => ForEachEnabled(c => c.OnApplicationFocus(focused));

    /// <summary>Tells every active component that the application is quitting.</summary>
    public void RaiseApplicationQuit() => ForEachEnabled(c => c.OnApplicationQuit());

    /// <summary>Destroys every object of the scene now.</summary>
    public void Clear()
    {
        for (var i = RootTransforms.Count - 1; i >= 0; i--)
        {
            RootTransforms[i].GameObject.DestroyNow();
        }

        destroyQueue.Clear();
    }

    internal void RunStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.startQueued = false;
            if (c.IsDestroyed || !c.enabledCalled || c.started)
            {
                continue;
            }

            c.started = true;
            SafeCall(c, static x => x.Start());
            if (c.enabledCalled && !c.IsDestroyed)
            {
                AddToUpdates(c);
            }
        }

        startQueue.Clear();
    }

    internal void RunUpdates()
    {
        var count = updateList.Count;
        for (var i = 0; i < count; i++)
        {
            var c = updateList[i];
            if (c.onUpdateList && c.enabledCalled)
            {
                SafeCall(c, static x => x.Update());
            }
        }
    }

    internal void RunLateUpdates()
    {
        var count = updateList.Count;
        for (var i = 0; i < count; i++)
        {
            var c = updateList[i];
            if (c.onUpdateList && c.enabledCalled)
            {
                SafeCall(c, static x => x.LateUpdate());
            }
        }
    }

    internal void ProcessDestroys()
    {
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var (target, due) = destroyQueue[i];
            if (due > Now + 1e-5)
            {
                continue;
            }

            destroyQueue.RemoveAt(i);
            i--;
            switch (target)
            {
                case GameObject go:
                    go.DestroyNow();
                    break;
                case Component c:
                    c.DestroyNow();
                    break;
            }
        }

        if (updateListDirty)
        {
            updateList.RemoveAll(static c =>
            {
                if (c.onUpdateList)
                {
                    return false;
                }

                c.inUpdateList = false;
                return true;
            });
            updateListDirty = false;
        }
    }

    internal void QueueDestroy(object target, double delay = 0)
    {
        if (target is GameObject go)
        {
            go.DestroyPending = true;
        }

        destroyQueue.Add((target, Now + Math.Max(delay, 0)));
    }

    internal void Activate(GameObject go)
    {
        var count = go.components.Count;
        for (var i = 0; i < count && i < go.components.Count; i++)
        {
            Activate(go.components[i]);
        }
    }

    internal void Activate(Component c)
    {
        if (!IsLive)
        {
            return;
        }

        if (!c.awoken)
        {
            c.awoken = true;
            c.order = nextOrder++;
            SafeCall(c, static x => x.Awake());
        }

        if (!c.IsDestroyed && c.Enabled && c.GameObject.ActiveInHierarchy)
        {
            Enable(c);
        }
    }

    internal void Deactivate(GameObject go)
    {
        for (var i = go.components.Count - 1; i >= 0; i--)
        {
            var c = go.components[i];
            Routines.StopAll(c);
            if (c.enabledCalled)
            {
                Disable(c);
            }
        }
    }

    internal void Enable(Component c)
    {
        if (c.enabledCalled || !IsLive)
        {
            return;
        }

        if (!c.awoken)
        {
            Activate(c);
            return;
        }

        c.enabledCalled = true;
        foreach (var set in componentSets)
        {
            set.Add(c);
        }

        SafeCall(c, static x => x.OnEnable());
        if (!c.enabledCalled)
        {
            return;
        }

        if (c.started)
        {
            AddToUpdates(c);
        }
        else if (!c.startQueued)
        {
            c.startQueued = true;
            startQueue.Add(c);
        }
    }

    internal void Disable(Component c)
    {
        if (!c.enabledCalled)
        {
            return;
        }

        c.enabledCalled = false;
        if (c.onUpdateList)
        {
            c.onUpdateList = false;
            updateListDirty = true;
        }

        foreach (var set in componentSets)
        {
            set.Remove(c);
        }

        SafeCall(c, static x => x.OnDisable());
    }

    internal void SafeCall(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            // one faulty component must not stop the game: log it and go on with the frame
            Log.Error($"{c.GetType().Name} on {(c.IsDestroyed ? "(destroyed)" : c.GameObject.Name)}: {e.Message}", e);
        }
    }

    private void AddToUpdates(Component c)
    {
        // a component that keeps both no-op steps would be called for nothing twice a frame
        if (!framed.GetOrAdd(c.GetType(), static t => Overrides(t, nameof(Component.Update)) || Overrides(t, nameof(Component.LateUpdate))))
        {
            return;
        }

        c.onUpdateList = true;
        if (!c.inUpdateList)
        {
            c.inUpdateList = true;
            updateList.Add(c);
        }
    }

    // whether the type or a base below Component overrides the frame step of that name
    private static bool Overrides(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method != null && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }

    private void ForEachEnabled(Action<Component> call)
    {
        var all = FindComponents<Component>();
        foreach (var c in all)
        {
            if (c.enabledCalled)
            {
                SafeCall(c, call);
            }
        }
    }

    private static GameObject? FindActiveByName(Transform t, string name)
    {
        if (!t.GameObject.ActiveInHierarchy)
        {
            return null;
        }

        if (t.GameObject.Name == name)
        {
            return t.GameObject;
        }

        foreach (var child in t.children)
        {
            var found = FindActiveByName(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
