using FarmShop.Engine.Core;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// Something drawn in the world through the camera. Renderers are drawn by sorting order
/// (higher on top), then by z (further first), then in the order they were enabled.
/// </summary>
public abstract class Renderer : Component
{
    private int sortingOrder;

    /// <summary>Drawing order among world renderers, 0 to 32767; higher is on top.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = Math.Clamp(value, 0, short.MaxValue);
    }

    /// <summary>Whether the renderer draws; an invisible renderer still takes taps through its collider.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>World-space box around what is drawn.</summary>
    public abstract RectF Bounds { get; }

    /// <summary>Draws through <paramref name="camera"/>.</summary>
    public abstract void Draw(IRenderBackend backend, Camera2D camera);
}
