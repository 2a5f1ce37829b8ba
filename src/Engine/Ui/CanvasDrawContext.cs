using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// What a graphic draws with while its canvas is drawn: the device, the camera of a world
/// canvas (none over the screen), the alpha of the groups above and the current clip.
/// </summary>
public sealed class CanvasDrawContext
{
    private readonly List<RectF> clips = [];

    internal CanvasDrawContext(IRenderBackend backend, Camera2D? camera)
    {
        Backend = backend;
        Camera = camera;
    }

    /// <summary>The drawing device.</summary>
    public IRenderBackend Backend { get; private set; }

    /// <summary>The camera of a world canvas; null over the screen, where world and screen units coincide.</summary>
    public Camera2D? Camera { get; private set; }

    /// <summary>The product of the group alphas above the graphic being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>The screen rectangle drawing is clipped to, or null.</summary>
    public RectF? Clip => clips.Count > 0 ? clips[^1] : null;

    /// <summary>Turns a canvas world point into a screen point.</summary>
    public Vector2 ToScreen(Vector2 world) => Camera == null ? world : Camera.WorldToScreen(world);

    /// <summary>Draws part of a texture over a rectangle of an element's space placed by <paramref name="m"/>.</summary>
    public void DrawTexture(Texture texture, RectF source, in Matrix3x2 m, RectF local, Color tint, SpriteMaterial material = SpriteMaterial.Normal)
    {
        var q = ScreenQuad(m, local);
        if (tint.A > 0f && Visible(q))
        {
            Backend.DrawQuad(texture, source, q, tint, material);
        }
    }

    /// <summary>Fills a rectangle of an element's space placed by <paramref name="m"/> with a flat colour.</summary>
    public void Fill(in Matrix3x2 m, RectF local, Color color)
    {
        var q = ScreenQuad(m, local);
        if (color.A > 0f && Visible(q))
        {
            Backend.FillQuad(q, color);
        }
    }

    /// <summary>The screen corners of a rectangle of an element's space.</summary>
    public Quad ScreenQuad(in Matrix3x2 m, RectF local) => new(
        ToScreen(Vector2.Transform(new Vector2(local.X, local.Y), m)),
        ToScreen(Vector2.Transform(new Vector2(local.X, local.YMax), m)),
        ToScreen(Vector2.Transform(new Vector2(local.XMax, local.YMax), m)),
        ToScreen(Vector2.Transform(new Vector2(local.XMax, local.Y), m)));

    internal void Reset(IRenderBackend backend, Camera2D? camera)
    {
        Backend = backend;
        Camera = camera;
        Alpha = 1f;
        clips.Clear();
    }

    internal void PushClip(RectF screen)
    {
        var clip = Clip is { } outer ? outer.Intersect(screen) : screen;
        clips.Add(clip);
        Backend.PushClip(clip);
    }

    internal void PopClip()
    {
        if (clips.Count > 0)
        {
            clips.RemoveAt(clips.Count - 1);
            Backend.PopClip();
        }
    }

    private bool Visible(in Quad q)
    {
        if (Clip is not { } clip)
        {
            return true;
        }

        // rows scrolled out of a list cost nothing
        var b = q.Bounds;
        return b.X <= clip.XMax && b.XMax >= clip.X && b.Y <= clip.YMax && b.YMax >= clip.Y && clip.Width > 0 && clip.Height > 0;
    }
}
