using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Events;

/// <summary>
/// Turns the finger into pointer events. The topmost object under the pointer (interface
/// before world) takes the press; the nearest object up its parents that handles an event
/// gets it. A move of <see cref="DragThreshold"/> units starts a drag, which cancels the click.
/// </summary>
public sealed class EventSystem
{
    private readonly List<IRaycaster> raycasters = [];
    private readonly List<RaycastResult> hits = [];
    private readonly PointerEventData data = new();
    private GameObject? pressed;
    private GameObject? dragTarget;

    /// <summary>The event system of the running host.</summary>
    public static EventSystem Current { get; internal set; } = new();

    /// <summary>Distance in logical screen units the finger must move to start a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The state of the current press (for handlers that look at it between events).</summary>
    public PointerEventData Pointer => data;

    /// <summary>Adds a raycaster (a canvas when it is enabled, the world once).</summary>
    public void Register(IRaycaster raycaster)
    {
        if (!raycasters.Contains(raycaster))
        {
            raycasters.Add(raycaster);
        }
    }

    /// <summary>Removes a raycaster.</summary>
    public void Unregister(IRaycaster raycaster) => raycasters.Remove(raycaster);

    /// <summary>Every object under <paramref name="screen"/>, topmost first (interface before world).</summary>
    public void RaycastAll(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        SortRaycasters();
        foreach (var raycaster in raycasters)
        {
            if (raycaster.IsActive)
            {
                raycaster.Raycast(screen, results);
            }
        }
    }

    /// <summary>True when an interface element lies under <paramref name="screen"/>.</summary>
    public bool IsOverInterface(Vector2 screen)
    {
        RaycastAll(screen, hits);
        return hits.Count > 0 && hits[0].IsInterface;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with an active handler of kind <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? start)
        where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.components)
            {
                if (c is T && c.IsActiveAndEnabled)
                {
                    return t.GameObject;
                }
            }
        }

        return null;
    }

    /// <summary>Calls <paramref name="call"/> on every active handler of kind <typeparamref name="T"/> on <paramref name="target"/>.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData eventData, Action<T, PointerEventData> call)
        where T : class
    {
        if (target == null || target.IsDestroyed)
        {
            return false;
        }

        var any = false;
        var count = target.components.Count;
        for (var i = 0; i < count && i < target.components.Count; i++)
        {
            var c = target.components[i];
            if (c is T handler && c.IsActiveAndEnabled)
            {
                any = true;
                try
                {
                    call(handler, eventData);
                }
                catch (Exception e)
                {
                    Log.Error($"{typeof(T).Name} on {target.Name} failed: {e.Message}", e);
                }
            }
        }

        return any;
    }

    /// <summary>Runs one frame of pointer handling from the current input.</summary>
    internal void Process(Input.InputState input)
    {
        var position = input.PointerPosition;
        data.Delta = position - data.Position;
        data.Position = position;
        if (input.PointerPressed)
        {
            Press(position);
        }
        else if (input.PointerHeld && (pressed != null || dragTarget != null))
        {
            Move(position);
        }

        if (input.PointerReleased)
        {
            Release(position);
        }

        if (input.Wheel != 0 && input.PointerPresent)
        {
            RaycastAll(position, hits);
            var target = FindHandler<IScrollHandler>(hits.Count > 0 ? hits[0].GameObject : null);
            data.ScrollDelta = new Vector2(0, input.Wheel);
            Execute<IScrollHandler>(target, data, static (h, d) => h.OnScroll(d));
            data.ScrollDelta = Vector2.Zero;
        }
    }

    private void Press(Vector2 position)
    {
        RaycastAll(position, hits);
        var top = hits.Count > 0 ? hits[0].GameObject : null;
        data.PointerCurrentRaycast = top;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        data.Used = false;
        data.EligibleForClick = true;
        pressed = FindHandler<IPointerDownHandler>(top) ?? FindHandler<IPointerClickHandler>(top);
        data.PointerPress = pressed;
        Execute<IPointerDownHandler>(pressed, data, static (h, d) => h.OnPointerDown(d));
        dragTarget = FindHandler<IDragHandler>(top);
        data.PointerDrag = dragTarget;
        Execute<IInitializePotentialDragHandler>(dragTarget, data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void Move(Vector2 position)
    {
        if (dragTarget == null)
        {
            return;
        }

        if (!data.Dragging && Vector2.Distance(position, data.PressPosition) >= DragThreshold)
        {
            data.Dragging = true;
            data.EligibleForClick = false;
            Execute<IBeginDragHandler>(dragTarget, data, static (h, d) => h.OnBeginDrag(d));
            if (pressed != null && pressed != dragTarget)
            {
                // the drag takes the finger: the pressed control lets go and will not click
                Execute<IPointerUpHandler>(pressed, data, static (h, d) => h.OnPointerUp(d));
                pressed = null;
                data.PointerPress = null;
            }
        }

        if (data.Dragging && data.Delta != Vector2.Zero)
        {
            Execute<IDragHandler>(dragTarget, data, static (h, d) => h.OnDrag(d));
        }
    }

    private void Release(Vector2 position)
    {
        RaycastAll(position, hits);
        var top = hits.Count > 0 ? hits[0].GameObject : null;
        data.PointerCurrentRaycast = top;
        Execute<IPointerUpHandler>(pressed, data, static (h, d) => h.OnPointerUp(d));
        if (pressed != null && data.EligibleForClick && FindHandler<IPointerClickHandler>(top) == pressed)
        {
            Execute<IPointerClickHandler>(pressed, data, static (h, d) => h.OnPointerClick(d));
        }

        if (data.Dragging)
        {
            Execute<IEndDragHandler>(dragTarget, data, static (h, d) => h.OnEndDrag(d));
        }

        pressed = null;
        dragTarget = null;
        data.PointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
    }

    private void SortRaycasters()
    {
        // insertion sort keeps equal priorities in registration order and allocates nothing
        for (var i = 1; i < raycasters.Count; i++)
        {
            var item = raycasters[i];
            var j = i - 1;
            while (j >= 0 && raycasters[j].Priority < item.Priority)
            {
                raycasters[j + 1] = raycasters[j];
                j--;
            }

            raycasters[j + 1] = item;
        }
    }
}
