using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Core;

/// <summary>
/// Drawing order from height: an object lower on the screen is drawn over one behind it. Each
/// tenth of a unit of height is a step of 100, leaving room for the offsets that order the parts
/// of one object.
/// </summary>
public static class SortingOrderHelper
{
    /// <summary>
    /// The order for a world height y: trunc(y × −10 + 200) × 100 + offset, and 0 when that is
    /// negative. y = 0 gives 20000 + offset.
    /// </summary>
    public static int GetOrder(float positionY, int offset)
    {
        var order = (HeightStep(positionY) * 100) + offset;
        return order < 0 ? 0 : order;
    }

    /// <summary>The order for the object's world height; see <see cref="GetOrder(float, int)"/>.</summary>
    public static int GetOrder(GameObject go, int offset)
    {
        ArgumentNullException.ThrowIfNull(go);
        return GetOrder(go.Transform.Position.Y, offset);
    }

    /// <summary>
    /// Sets the object's sprite renderer to the order of its height and returns that order; an object without a
    /// sprite renderer gets a debug line and keeps everything, and the order is still returned.
    /// </summary>
    public static int SetOrderByPosition(GameObject go, int offset)
    {
        var order = GetOrder(go, offset);
        if (RendererOf(go) is { } renderer)
        {
            renderer.SortingOrder = order;
        }

        return order;
    }

    /// <summary>Sets every renderer of the list to the order of the height <paramref name="positionY"/>.</summary>
    public static void SetOrderByPosition(IReadOnlyList<Renderer> renderers, float positionY, int offset) =>
        SetOrder(renderers, GetOrder(positionY, offset));

    /// <summary>Sets every renderer of the list to the order <paramref name="layer"/>.</summary>
    public static void SetOrder(IReadOnlyList<Renderer> renderers, int layer)
    {
        ArgumentNullException.ThrowIfNull(renderers);

        // by index: a list seen through its interface would make an enumerator each call, every few frames per customer
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].SortingOrder = layer;
        }
    }

    /// <summary>Sets the object's sprite renderer to the order <paramref name="layer"/>; without one, a debug line.</summary>
    public static void SetOrder(GameObject go, int layer)
    {
        if (RendererOf(go) is { } renderer)
        {
            renderer.SortingOrder = layer;
        }
    }

    /// <summary>
    /// Sets the object's sprite renderer's order to <paramref name="layerId"/>; the drawing layer itself stays as it
    /// is. Without a sprite renderer, a debug line.
    /// </summary>
    public static void SetSortingLayer(GameObject go, int layerId) => SetOrder(go, layerId);

    /// <summary>
    /// Orders an object of an adventure map and the whole tree below it, children first in child order: each sprite
    /// gets <see cref="GetAdventureOrder"/> of the lowest y of its bounds, or with <paramref name="useLayerOrder"/>
    /// its own order plus the offset. Objects of the tree without a sprite renderer get a debug line each and the
    /// walk goes on.
    /// </summary>
    public static void SetAdventureOrderByPosition(GameObject go, int offset, bool useLayerOrder)
    {
        ArgumentNullException.ThrowIfNull(go);
        var transform = go.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            SetAdventureOrderByPosition(transform.GetChild(i).GameObject, offset, useLayerOrder);
        }

        if (RendererOf(go) is { } renderer)
        {
            renderer.SortingOrder = useLayerOrder
                ? GetAdventureLayerOrder(renderer.SortingOrder, offset)
                : GetAdventureOrder(renderer.Bounds.Y, offset);
        }
    }

    /// <summary>
    /// The order of a sprite on an adventure map from the lowest y of its bounds:
    /// offset + trunc(y × −10 + 200), without the factor 100 and without a clamp.
    /// </summary>
    public static int GetAdventureOrder(float lowestY, int offset) => offset + HeightStep(lowestY);

    /// <summary>The order of an adventure sprite that keeps its layer order: that order plus the offset.</summary>
    public static int GetAdventureLayerOrder(int currentOrder, int offset) => currentOrder + offset;

    private static SpriteRenderer? RendererOf(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var renderer = go.GetComponent<SpriteRenderer>();
        if (renderer == null)
        {
            Log.Debug($"SortingOrderHelper: {go.Name} has no sprite renderer.");
        }

        return renderer;
    }

    private static int HeightStep(float y)
    {
        // single precision on purpose: 200.5 from y = −0.05 must cut to 200
        var step = (y * -10f) + 200f;
        return (int)step;
    }

    /// <summary>The renderers of an object and all its descendants, each object's own before its children's.</summary>
    public static IEnumerable<Renderer> RenderersDepthFirst(GameObject root)
    {
        if (root.GetComponent<Renderer>() is { } own)
        {
            yield return own;
        }

        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            foreach (var renderer in RenderersDepthFirst(root.Transform.GetChild(i).GameObject))
            {
                yield return renderer;
            }
        }
    }
}
