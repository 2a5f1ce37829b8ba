using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>
/// The house style: a body in a flat colour with a soft top-to-bottom tone, a darker crescent on
/// the lower right, a pale rim and a glossy spot on the upper left, and an ink outline.
/// Light always comes from the upper left.
/// </summary>
public static class Toon
{
    /// <summary>The outline of a body, in drawing units of a 100-unit canvas.</summary>
    public const float Outline = 2.6f;

    /// <summary>The width of ink lines inside a picture (seams, mouths, stitches).</summary>
    public const float Detail = 1.8f;

    /// <summary>The soft dark ink of outlines, eyes and mouths: a deep warm brown rather than black.</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x4A2C2A);

    /// <summary>The warm white of highlights and glossy spots.</summary>
    public static readonly Rgba Shine = Rgba.Hex(0xFFFDF2);

    /// <summary>The pink of rosy cheeks.</summary>
    public static readonly Rgba Blush = Rgba.Hex(0xFF9EA6);

    /// <summary>
    /// Paints one shaded, outlined body. <paramref name="shape"/> draws the silhouette with the fill
    /// it is given; it is called several times (body, shade, rim) and must draw the same each time.
    /// </summary>
    public static void Body(PaintCanvas target, Rgba color, Action<PaintCanvas, Fill> shape, BodyStyle style = BodyStyle.Glossy, float outline = Outline)
    {
        var body = target.NewLayer();
        shape(body, color);
        var box = body.Dirty;
        if (box.IsEmpty)
        {
            return;
        }

        var s = 1f / target.Scale;
        float left = box.Left * s, top = box.Top * s, right = box.Right * s, bottom = box.Bottom * s;
        var w = right - left;
        var h = bottom - top;

        // A gentle tone over the height keeps big flat areas from looking dead.
        body.Atop(b => b.RoundRect(left, top, w, h, 0, Fill.Vertical(top, color.Lighter(0.18f).Fade(0.7f), bottom, color.Darker(0.12f).Fade(0.6f))));
        if (style != BodyStyle.Flat)
        {
            Crescent(body, shape, color.Darker(0.22f), new Vector2(-w * 0.09f - 1f, -h * 0.11f - 1f), 0.85f);
            Crescent(body, shape, color.Lighter(0.55f), new Vector2(w * 0.05f + 0.6f, h * 0.06f + 0.6f), 0.55f);
        }

        if (style == BodyStyle.Glossy)
        {
            var rx = MathF.Max(w * 0.13f, 1.2f);
            var ry = MathF.Max(h * 0.075f, 0.8f);
            body.Atop(b =>
            {
                b.Ellipse(left + w * 0.3f, top + h * 0.24f, rx, ry, Shine.Fade(0.75f), -0.7f);
                b.Circle(left + w * 0.18f, top + h * 0.4f, MathF.Min(rx, ry) * 0.55f, Shine.Fade(0.7f));
            });
        }

        if (outline > 0)
        {
            body.Outline(outline, target.Ink);
        }

        target.Draw(body);
    }

    /// <summary>Two dark shiny eyes with a white sparkle, as on every face of the game.</summary>
    public static void Eyes(PaintCanvas c, float cx, float cy, float gap, float size)
    {
        foreach (var x in new[] { cx - gap / 2, cx + gap / 2 })
        {
            c.Ellipse(x, cy, size * 0.8f, size, Ink);
            c.Circle(x - size * 0.28f, cy - size * 0.38f, size * 0.34f, Rgba.White);
            c.Circle(x + size * 0.25f, cy + size * 0.35f, size * 0.14f, Rgba.White.Fade(0.8f));
        }
    }

    /// <summary>A small smiling mouth.</summary>
    public static void Smile(PaintCanvas c, float cx, float cy, float width) =>
        c.Curve(new(cx - width / 2, cy), new(cx, cy + width * 0.55f), new(cx + width / 2, cy), Detail * 0.9f, Ink);

    /// <summary>Two rosy cheeks.</summary>
    public static void Cheeks(PaintCanvas c, float cx, float cy, float gap, float size)
    {
        c.Ellipse(cx - gap / 2, cy, size, size * 0.62f, Blush.Fade(0.75f));
        c.Ellipse(cx + gap / 2, cy, size, size * 0.62f, Blush.Fade(0.75f));
    }

    /// <summary>A four-pointed twinkle, for rare and shiny things.</summary>
    public static void Sparkle(PaintCanvas c, float cx, float cy, float size, Rgba color)
    {
        c.Polygon(Shapes.Star(new(cx, cy), size, size * 0.22f, 4), color);
        c.Circle(cx, cy, size * 0.22f, Rgba.White);
    }

    // A crescent along one rim: the silhouette minus itself moved by the shift, laid atop the body.
    private static void Crescent(PaintCanvas body, Action<PaintCanvas, Fill> shape, Rgba color, Vector2 shift, float opacity)
    {
        var layer = body.NewLayer();
        shape(layer, color);
        layer.Mode = BlendMode.Erase;
        layer.Offset = shift;
        shape(layer, Rgba.White);
        body.Mode = BlendMode.Atop;
        body.Draw(layer, opacity);
        body.Mode = BlendMode.Normal;
    }
}
