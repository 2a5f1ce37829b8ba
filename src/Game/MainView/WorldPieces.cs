using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Core;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.MainView;

/// <summary>
/// Lays out one area of the main view: empty nodes, painted sprites standing on the floor (drawn over what
/// stands behind them) and flat blocks of colour for walls, floors and ground. Heights for the drawing order
/// are taken from the area's own origin, so every area orders its pieces in the same range.
/// </summary>
public sealed class WorldPieces(Transform area)
{
    /// <summary>The drawing order of the ground and the room.</summary>
    public const int GroundOrder = 10;

    /// <summary>The drawing order of what lies flat on the ground or hangs on a wall.</summary>
    public const int FlatOrder = 20;

    /// <summary>The area's root.</summary>
    public Transform Area { get; } = area;

    /// <summary>An empty node at a local position.</summary>
    public static GameObject Node(Transform parent, string name, float x = 0, float y = 0)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        return go;
    }

    /// <summary>
    /// A painted sprite centred at a local position and scaled. Without <paramref name="order"/> it stands on
    /// the floor: drawn by the height of its lowest edge, so that what stands lower is drawn in front.
    /// </summary>
    public SpriteRenderer Sprite(Transform parent, string name, string path, float x, float y, float scale = 1, int? order = null)
    {
        var go = Node(parent, name, x, y);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite(path);
        renderer.SortingOrder = order ?? StandingOrder(renderer);
        return renderer;
    }

    /// <summary>A flat block of colour of a size, centred at a local position.</summary>
    public static SpriteRenderer Block(Transform parent, string name, float x, float y, float width, float height, Color color,
        int order = GroundOrder)
    {
        var go = Node(parent, name, x, y);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = UiSprites.White;
        renderer.Size = new Vector2(width, height);
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A soft round blob of colour (a bush, a patch of flowers, a shadow).</summary>
    public static SpriteRenderer Blob(Transform parent, string name, float x, float y, float width, float height, Color color,
        int order = FlatOrder)
    {
        var renderer = Block(parent, name, x, y, width, height, color, order);
        renderer.Sprite = UiSprites.Circle;
        return renderer;
    }

    /// <summary>
    /// The order of a sprite standing on the floor, by the height of its lowest edge above the area's origin;
    /// one standing <paramref name="lift"/> up on another piece counts from that much lower.
    /// </summary>
    public int StandingOrder(SpriteRenderer renderer, float lift = 0) =>
        renderer.Sprite == null ? FlatOrder + 1 : SortingOrderHelper.GetOrder(renderer.Bounds.Y - lift - Area.Position.Y, 0);
}
