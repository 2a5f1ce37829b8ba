using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// An orthographic camera looking at the world. Its object's x and y are the centre of the
/// view; <see cref="OrthographicSize"/> is half the view's height in world units.
/// </summary>
public sealed class Camera2D : Component
{
    /// <summary>Half the visible height in world units (6.4 shows 1280 pixels of 100-per-unit art).</summary>
    public float OrthographicSize { get; set; } = 6.4f;

    /// <summary>The colour behind the world.</summary>
    public Color Background { get; set; } = Color.FromBytes(168, 214, 120);

    /// <summary>The logical screen the camera draws to; set by the host each frame.</summary>
    public static Vector2 ScreenSize { get; internal set; } = new(720, 1280);

    /// <summary>The camera of the active scene (the first enabled one), or null.</summary>
    public static Camera2D? Main => SceneLookup<Camera2D>.Instance;

    /// <summary>World units per screen unit.</summary>
    public float UnitsPerPixel => OrthographicSize * 2f / ScreenSize.Y;

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => OrthographicSize * ScreenSize.X / ScreenSize.Y;

    /// <summary>Turns a world point into logical screen units (origin bottom-left).</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var c = Transform.Position;
        var scale = 1f / UnitsPerPixel;
        return new Vector2((world.X - c.X) * scale + ScreenSize.X / 2, (world.Y - c.Y) * scale + ScreenSize.Y / 2);
    }

    /// <summary>Turns a world point into logical screen units.</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    /// <summary>Turns a logical screen point into a world point (z of the camera plane, 0).</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        var u = UnitsPerPixel;
        return new Vector3((screen.X - ScreenSize.X / 2) * u + c.X, (screen.Y - ScreenSize.Y / 2) * u + c.Y, 0);
    }
}
