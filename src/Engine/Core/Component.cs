using System.Collections;
using FarmShop.Engine.Routines;

namespace FarmShop.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The scene calls, in this order:
/// <see cref="Awake"/> when the object is first active, <see cref="OnEnable"/> each time it
/// becomes active and enabled, <see cref="Start"/> before its first update (components added
/// in one frame start in the order they were added), then <see cref="Update"/> and
/// <see cref="LateUpdate"/> every frame, <see cref="OnDisable"/> when deactivated and
/// <see cref="OnDestroy"/> once at the end.
/// </summary>
public abstract class Component
{
    internal bool attached;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool onUpdateList;
    internal bool inUpdateList;
    internal bool enabledCalled;
    internal long order;
    private bool enabled = true;
    private GameObject? gameObject;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object");

    /// <summary>The transform of the object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>True once the component (or its object) has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component runs; a disabled component gets no updates.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
            {
                return;
            }

            enabled = value;
            if (GameObject.ActiveInHierarchy)
            {
                if (value)
                {
                    GameObject.Scene.Enable(this);
                }
                else
                {
                    GameObject.Scene.Disable(this);
                }
            }
        }
    }

    /// <summary>True while the object is active in the hierarchy and the component enabled.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && enabled && GameObject.ActiveInHierarchy;

    /// <summary>The first component of type <typeparamref name="T"/> on the same object.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> here or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> here or above.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// Starts a routine owned by this component. It runs its first step now and stops when the
    /// component is destroyed or its object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || gameObject == null || !gameObject.ActiveInHierarchy)
        {
            // as on the phone: a routine cannot run on an inactive object; say so and do nothing
            FarmShop.Engine.Logging.Log.Warning($"routine not started: {gameObject?.Name ?? GetType().Name} is inactive or destroyed");
            return Routine.Finished;
        }

        return GameObject.Scene.Routines.Start(this, steps);
    }

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => GameObject.Scene.Routines.StopAll(this);

    /// <summary>
    /// Runs <paramref name="task"/> once after <paramref name="delay"/> seconds of game time, on the
    /// game thread. A delay of 0 runs on the next frame. The task never runs once this component
    /// is destroyed or its object deactivated. Tasks wait in reused slots, so starting one makes no garbage
    /// beyond the task itself (pass a delegate made once to make none).
    /// </summary>
    public void RunAfter(float delay, Action task)
    {
        if (CanStartDelay())
        {
            GameObject.Scene.Routines.StartDelay(this, delay, task);
        }
    }

    /// <summary>
    /// As <see cref="RunAfter(float, Action)"/>, handing <paramref name="value"/> to <paramref name="task"/>: a task
    /// made once then serves every call, where a lambda holding the value would be new garbage each time.
    /// </summary>
    public void RunAfter(float delay, Action<int> task, int value)
    {
        if (CanStartDelay())
        {
            GameObject.Scene.Routines.StartDelay(this, delay, null, task, value);
        }
    }

    private bool CanStartDelay()
    {
        if (IsDestroyed || gameObject == null || !gameObject.ActiveInHierarchy)
        {
            FarmShop.Engine.Logging.Log.Warning($"routine not started: {gameObject?.Name ?? GetType().Name} is inactive or destroyed");
            return false;
        }

        return true;
    }

    /// <summary>Called once, when the object is first active.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called every frame while active and enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called every frame after every update, routine and tween.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Called when the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component is destroyed (after OnDisable).</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The window gained (true) or lost (false) the focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>The application is quitting.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Called on a copy made by Instantiate, after all fields were copied and remapped.</summary>
    protected internal virtual void OnCloned(Component source)
    {
    }

    internal void SetEnabledFlag(bool value) => enabled = value;

    internal void Attach(GameObject owner)
    {
        gameObject = owner;
        attached = true;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var owner = GameObject;
        if (enabledCalled)
        {
            owner.Scene.Disable(this);
        }

        owner.Scene.Routines.StopAll(this);
        if (awoken)
        {
            owner.Scene.SafeCall(this, static c => c.OnDestroy());
        }

        IsDestroyed = true;
        owner.RemoveComponent(this);
    }
}
