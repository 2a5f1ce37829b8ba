using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Resources;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// The farm's plot pieces: "Object/Others/CropUnlock", the locked marker (child 0 the crop's picture, child 1 the
/// hidden shovel), and "Object/Others/CropMature", the ripe basket. Both are tappable.
/// </summary>
public static class CropTemplates
{
    /// <summary>The locked marker's path.</summary>
    public const string UnlockPath = "Object/Others/CropUnlock";

    /// <summary>The ripe basket's path.</summary>
    public const string MaturePath = "Object/Others/CropMature";

    /// <summary>The shovel that digs a plot free.</summary>
    public const string ShovelSprite = "Sprite/Icon/shovel";

    /// <summary>The drawing order of the markers, above the farm's plants.</summary>
    public const int MarkerOrder = 26000;

    /// <summary>Registers the pieces and the crop panels' layouts.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UnlockPath, BuildUnlock);
        resources.RegisterTemplate(MaturePath, BuildMature);
        CropPanelTemplates.Register(resources);
    }

    private static GameObject BuildUnlock()
    {
        var marker = new GameObject("CropUnlock");
        Sprite(marker, "Icon", null, 0, 0.1f, 1.2f, MarkerOrder).Color = new Color(1, 1, 1, 0.75f);
        Sprite(marker, "Shovel", ShovelSprite, 0.45f, -0.1f, 0.9f, MarkerOrder + 1).GameObject.SetActive(false);
        Sprite(marker, "Lock", "Sprite/Icon/lock", 0, -0.45f, 0.6f, MarkerOrder + 2);
        // no bigger than a field of the farm's grid, so a tap meant for the plot beside it stays its own
        marker.AddComponent<BoxCollider2D>().Size = new Vector2(1.6f, 1.6f);
        return marker;
    }

    private static GameObject BuildMature()
    {
        var basket = new GameObject("CropMature");
        var renderer = basket.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite("Sprite/Icon/basket");
        renderer.SortingOrder = MarkerOrder;
        basket.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        basket.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        return basket;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, string? path, float x, float y, float scale, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = path == null ? null : EngineResources.LoadSprite(path);
        renderer.SortingOrder = order;
        return renderer;
    }
}
