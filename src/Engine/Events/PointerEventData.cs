using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Events;

/// <summary>What a pointer handler is told about the press, drag or release it handles.</summary>
public sealed class PointerEventData
{
    /// <summary>Current pointer position in logical screen units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel movement for scroll events.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object that took the press, if any.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, if any.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The topmost object under the pointer at the last raycast.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>True while a drag is under way.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>True while a release here would still count as a click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>A handler that consumed the event sets this; nested scroll views use it.</summary>
    public bool Used { get; set; }
}
