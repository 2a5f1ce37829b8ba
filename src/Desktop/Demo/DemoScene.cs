using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Physics;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// A small scene that exercises the engine end to end: painted crops, dishes, machines and
/// customers sorted by their height on the ground, a machine that answers taps ("Shop/Oven"),
/// routine-driven bobbing and strolling, the gray, speed-up and silhouette materials, and an
/// overlay with the frame timing, and the interface demo over it (<see cref="DemoInterface"/>). It uses engine types only, so it also runs headless.
/// </summary>
public static class DemoScene
{
    /// <summary>Sorting order of the ground (soil beds, floor, counter).</summary>
    public const int GroundOrder = 0;

    /// <summary>Sorting order of what stands on the ground; among these, lower on the screen is in front.</summary>
    public const int StandingOrder = 10;

    /// <summary>Builds the scene into the host's scene.</summary>
    public static void Build(GameHost host)
    {
        var resources = host.Resources;
        new GameObject("Main Camera").AddComponent<Camera2D>();

        var farm = new GameObject("Farm").Transform;
        for (var row = 0; row < 3; row++)
        {
            var y = 3.5f - row * 1.25f;
            Ground("Bed" + row, farm, DemoGround.Soil, new Vector2(0, y - 0.25f));
            for (var col = 0; col < 4; col++)
            {
                var crop = Standing("Crop" + row + col, farm, resources.LoadSprite($"Sprite/Crop/{row * 4 + col + 1}"), new Vector2(-2.4f + col * 1.6f, y));
                var bob = crop.AddComponent<Bobber>();
                bob.Amplitude = 0.05f;
                bob.Tilt = 5f;
                bob.Phase = (row * 4 + col) * 0.17f;
            }
        }

        var shop = new GameObject("Shop").Transform;
        Ground("Floor", shop, DemoGround.Floor, new Vector2(0, -3.3f));
        Ground("Counter", shop, DemoGround.Counter, new Vector2(0, -0.55f)).GetComponent<SpriteRenderer>()!.SortingOrder = StandingOrder - 1;
        for (var i = 0; i < 4; i++)
        {
            var dish = Standing("Dish" + i, shop, resources.LoadSprite($"Sprite/Dish/{i + 1}"), new Vector2(-2.2f + i * 1.45f, -0.3f));
            dish.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            dish.GetComponent<SpriteRenderer>()!.SortingOrder = StandingOrder + 1;
        }

        var oven = Standing("Oven", shop, resources.LoadSprite("Sprite/Equipment/8_1"), new Vector2(-1.7f, -2.1f));
        oven.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        oven.AddComponent<BoxCollider2D>();
        var counter = oven.AddComponent<ClickPulse>();

        var locked = Standing("LockedMachine", shop, resources.LoadSprite("Sprite/Equipment/29_1"), new Vector2(1.7f, -2.1f));
        locked.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        locked.GetComponent<SpriteRenderer>()!.Material = SpriteMaterial.Gray;
        var fast = Standing("FastMachine", shop, resources.LoadSprite("Sprite/Equipment/30_2"), new Vector2(0, -2.9f));
        fast.GetComponent<SpriteRenderer>()!.Material = SpriteMaterial.SpeedUp;

        for (var i = 0; i < 3; i++)
        {
            var customer = Standing("Customer" + i, shop, resources.LoadSprite($"Sprite/Customer/Main/{i + 2}"), new Vector2(-2.6f + i * 1.6f, -3.7f - i * 0.8f));
            var walk = customer.AddComponent<Stroller>();
            walk.FromX = -2.7f;
            walk.ToX = 2.7f;
            walk.Speed = 0.9f + i * 0.35f;
        }

        var stranger = Standing("Stranger", shop, resources.LoadSprite("Sprite/Customer/Main/7"), new Vector2(2.7f, -5.6f));
        var shape = stranger.GetComponent<SpriteRenderer>()!;
        shape.Material = SpriteMaterial.Silhouette;
        shape.Color = Color.FromBytes(60, 70, 60, 200);

        var coinSprite = resources.LoadSprite("Sprite/Icon/coin");
        var coin = Standing("Coin", farm, coinSprite, new Vector2(2.9f, 4.45f));
        coin.GetComponent<SpriteRenderer>()!.SortingOrder = StandingOrder + 2;
        var spin = coin.AddComponent<Bobber>();
        spin.Tilt = 25f;
        spin.Frequency = 0.6f;

        var hud = new GameObject("Hud").AddComponent<DemoHud>();
        hud.Counter = counter;
        hud.Coin = coinSprite;

        DemoInterface.Build();
    }

    private static GameObject Ground(string name, Transform parent, Sprite sprite, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = GroundOrder;
        return go;
    }

    private static GameObject Standing(string name, Transform parent, Sprite? sprite, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.LocalPosition = new Vector3(at, at.Y);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = StandingOrder;
        go.AddComponent<HeightSort>();
        return go;
    }
}
