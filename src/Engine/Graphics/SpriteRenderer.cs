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

    /// <summary>
    /// Stretches a sprite with borders in nine pieces, so its corners keep their size (their world size, scaled
    /// down only when <see cref="Size"/> is smaller than two of them); a sprite without borders is stretched whole.
    /// </summary>
    public bool Sliced { get; set; }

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

        if (Sliced && Sprite.Border != Vector4.Zero)
        {
            DrawSliced(backend, camera);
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

    private void DrawSliced(IRenderBackend backend, Camera2D camera)
    {
        var sprite = Sprite!;
        var size = Size == Vector2.Zero ? sprite.WorldSize : Size;
        var border = sprite.Border / sprite.PixelsPerUnit;
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        if (left + right > size.X)
        {
            var k = size.X / (left + right);
            left *= k;
            right *= k;
        }

        if (bottom + top > size.Y)
        {
            var k = size.Y / (bottom + top);
            bottom *= k;
            top *= k;
        }

        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        Span<float> xs = [x0, x0 + left, x0 + size.X - right, x0 + size.X];
        Span<float> ys = [y0, y0 + bottom, y0 + size.Y - top, y0 + size.Y];
        var r = sprite.Rect;
        Span<float> us = [r.X, r.X + sprite.Border.X, r.XMax - sprite.Border.Z, r.XMax];
        // the source is measured from the texture's top, the pieces from the bottom
        Span<float> vs = [r.YMax, r.YMax - sprite.Border.Y, r.Y + sprite.Border.W, r.Y];
        var m = Transform.LocalToWorld;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] <= 0 || ys[row + 1] - ys[row] <= 0)
                {
                    continue;
                }

                var cx = FlipX ? 2 - col : col;
                var cy = FlipY ? 2 - row : row;
                var source = new RectF(us[cx], vs[cy + 1], us[cx + 1] - us[cx], vs[cy] - vs[cy + 1]);
                var q = new Quad(
                    camera.WorldToScreen(Vector2.Transform(new Vector2(xs[col], ys[row]), m)),
                    camera.WorldToScreen(Vector2.Transform(new Vector2(xs[col], ys[row + 1]), m)),
                    camera.WorldToScreen(Vector2.Transform(new Vector2(xs[col + 1], ys[row + 1]), m)),
                    camera.WorldToScreen(Vector2.Transform(new Vector2(xs[col + 1], ys[row]), m)));
                if (FlipX)
                {
                    q = new Quad(q.BottomRight, q.TopRight, q.TopLeft, q.BottomLeft);
                }

                if (FlipY)
                {
                    q = new Quad(q.TopLeft, q.BottomLeft, q.BottomRight, q.TopRight);
                }

                backend.DrawQuad(sprite.Texture, source, q, Color, Material);
            }
        }
    }
}
