using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// An orthographic camera looking at the world. Its object's x and y are the centre of the
/// view; <see cref="OrthographicSize"/> is half the view's height in world units, drawn into the
/// screen or into a band of it (<see cref="Viewport"/>).
/// </summary>
public sealed class Camera2D : Component
{
    /// <summary>Half the visible height in world units (6.4 shows 1280 pixels of 100-per-unit art).</summary>
    public float OrthographicSize { get; set; } = 6.4f;

    /// <summary>The colour behind the world.</summary>
    public Color Background { get; set; } = Color.FromBytes(168, 214, 120);

    /// <summary>The logical screen the camera draws to; set by the host each frame.</summary>
    public static Vector2 ScreenSize { get; internal set; } = new(720, 1280);

    /// <summary>
    /// The band of the screen the camera draws into, in fractions of the screen from its bottom left; the whole
    /// screen unless set. The view's height (twice <see cref="OrthographicSize"/>) fills the band's height, and
    /// nothing of the world is drawn outside it. A band of no size counts as the whole screen.
    /// </summary>
    public RectF Viewport { get; set; } = FullScreen;

    /// <summary>The whole screen as a viewport.</summary>
    public static RectF FullScreen { get; } = new(0, 0, 1, 1);

    /// <summary>True while the camera draws into the whole screen.</summary>
    public bool IsFullScreen => Band == FullScreen;

    /// <summary>The band in logical screen units.</summary>
    public RectF ScreenViewport => new(Band.X * ScreenSize.X, Band.Y * ScreenSize.Y, Band.Width * ScreenSize.X, Band.Height * ScreenSize.Y);

    private RectF Band => Viewport.Width > 0 && Viewport.Height > 0 ? Viewport : FullScreen;

    private Vector2 Centre => new(ScreenSize.X * (Band.X + (Band.Width / 2)), ScreenSize.Y * (Band.Y + (Band.Height / 2)));

    /// <summary>The camera of the active scene (the first enabled one), or null.</summary>
    public static Camera2D? Main => SceneLookup<Camera2D>.Instance;

    /// <summary>World units per screen unit.</summary>
    public float UnitsPerPixel => OrthographicSize * 2f / (ScreenSize.Y * Band.Height);

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => OrthographicSize * ScreenSize.X * Band.Width / (ScreenSize.Y * Band.Height);

    /// <summary>Turns a world point into logical screen units (origin bottom-left).</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var c = Transform.Position;
        var scale = 1f / UnitsPerPixel;
        var centre = Centre;
        return new Vector2((world.X - c.X) * scale + centre.X, (world.Y - c.Y) * scale + centre.Y);
    }

    /// <summary>Turns a world point into logical screen units.</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    /// <summary>Turns a logical screen point into a world point (z of the camera plane, 0).</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position;
        var u = UnitsPerPixel;
        var centre = Centre;
        return new Vector3((screen.X - centre.X) * u + c.X, (screen.Y - centre.Y) * u + c.Y, 0);
    }
}
