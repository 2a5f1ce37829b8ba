using System.Numerics;

namespace FarmShop.Engine.Events;

/// <summary>
/// Finds what lies under a screen point. Interface canvases are raycasters with a higher
/// priority than the world, so a tap on the interface never reaches the world behind it.
/// </summary>
public interface IRaycaster
{
    /// <summary>Higher is asked first (interface canvases above the world).</summary>
    int Priority { get; }

    /// <summary>True while the raycaster takes part.</summary>
    bool IsActive { get; }

    /// <summary>Adds every hit at <paramref name="screen"/>, topmost first.</summary>
    void Raycast(Vector2 screen, List<RaycastResult> results);
}
