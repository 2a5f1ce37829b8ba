using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Core;

/// <summary>
/// Builds the small sprite pieces that scene objects carry (bubbles, dots, wheels, marks): a named child at a place,
/// with a picture of a size and colour.
/// </summary>
public static class ScenePieces
{
    /// <summary>The scale that undoes the object's own horizontal scale for its pieces; 1 for a scale that is not positive.</summary>
    public static float UndoScale(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        return piece.Transform.LocalScale.X is > 0 and var s ? 1 / s : 1;
    }

    /// <summary>A new object named <paramref name="name"/> under <paramref name="parent"/> at a local position and scale.</summary>
    public static GameObject Child(Transform parent, string name, Vector3 position, float scale = 1)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.LocalPosition = position;
        if (scale != 1)
        {
            go.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        return go;
    }

    /// <summary>Gives the object a picture of a size and colour, drawn at <paramref name="order"/> when one is given.</summary>
    public static SpriteRenderer Paint(GameObject go, Sprite? sprite, Vector2 size, Color color, int? order = null)
    {
        ArgumentNullException.ThrowIfNull(go);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.Color = color;
        if (order is { } drawn)
        {
            renderer.SortingOrder = drawn;
        }

        return renderer;
    }
}
