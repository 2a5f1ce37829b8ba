using System.Numerics;

namespace FarmShop.Engine.Graphics;

/// <summary>Draws a sprite at its object's transform.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The sprite to draw; nothing is drawn while null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>How the pixels are shaded.</summary>
    public SpriteMaterial Material { get; set; } = SpriteMaterial.Normal;

    /// <summary>Drawn size in world units; zero uses the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    /// <inheritdoc />
    public override RectF Bounds => Sprite == null ? new RectF(Transform.Position.X, Transform.Position.Y, 0, 0) : WorldQuad().Bounds;

    /// <summary>The four world corners of the drawn sprite.</summary>
    public Quad WorldQuad()
    {
        var sprite = Sprite!;
        var size = Size == Vector2.Zero ? sprite.WorldSize : Size;
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        var m = Transform.LocalToWorld;
        return new Quad(
            Vector2.Transform(new Vector2(x0, y0), m),
            Vector2.Transform(new Vector2(x0, y0 + size.Y), m),
            Vector2.Transform(new Vector2(x0 + size.X, y0 + size.Y), m),
            Vector2.Transform(new Vector2(x0 + size.X, y0), m));
    }

    /// <inheritdoc />
    public override void Draw(IRenderBackend backend, Camera2D camera)
    {
        if (Sprite == null || !Visible || Color.A <= 0f)
        {
            return;
        }

        var w = WorldQuad();
        var q = new Quad(camera.WorldToScreen(w.BottomLeft), camera.WorldToScreen(w.TopLeft),
            camera.WorldToScreen(w.TopRight), camera.WorldToScreen(w.BottomRight));
        if (FlipX)
        {
            q = new Quad(q.BottomRight, q.TopRight, q.TopLeft, q.BottomLeft);
        }

        if (FlipY)
        {
            q = new Quad(q.TopLeft, q.BottomLeft, q.BottomRight, q.TopRight);
        }

        backend.DrawQuad(Sprite.Texture, Sprite.Rect, q, Color, Material);
    }
}
