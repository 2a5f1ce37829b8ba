using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>
/// Draws soft-edged shapes into a <see cref="PixelImage"/>. Callers work in drawing units (by
/// default the image is 100 units wide, whatever its pixel size), so one drawing routine paints
/// the same picture at any size. Every edge is anti-aliased over one pixel.
/// </summary>
public sealed class PaintCanvas
{
    private readonly byte[] pixels;
    private readonly int width;
    private readonly int height;

    /// <summary>Makes a canvas over an image; <paramref name="units"/> drawing units span its width.</summary>
    public PaintCanvas(PixelImage image, float units = 100f)
    {
        Image = image;
        pixels = image.Pixels;
        width = image.Width;
        height = image.Height;
        Scale = image.Width / units;
    }

    /// <summary>The image drawn into.</summary>
    public PixelImage Image { get; }

    /// <summary>Pixels per drawing unit.</summary>
    public float Scale { get; }

    /// <summary>How the next shapes combine with the picture; <see cref="BlendMode.Normal"/> by default.</summary>
    public BlendMode Mode { get; set; }

    /// <summary>Moves every following shape by this many drawing units (fills stay where they are).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The colour of outlines drawn by <see cref="Part"/>.</summary>
    public Rgba Ink { get; set; } = Toon.Ink;

    /// <summary>The box of pixels touched so far, so that passes over the picture skip empty space.</summary>
    internal PixelBox Dirty { get; private set; } = PixelBox.Empty;

    /// <summary>A filled circle.</summary>
    public void Circle(float cx, float cy, float r, Fill fill) =>
        Paint(new EllipseShape(X(cx), Y(cy), r * Scale, r * Scale, 0), fill);

    /// <summary>A filled ellipse, turned by <paramref name="angle"/> radians about its centre.</summary>
    public void Ellipse(float cx, float cy, float rx, float ry, Fill fill, float angle = 0) =>
        Paint(new EllipseShape(X(cx), Y(cy), rx * Scale, ry * Scale, angle), fill);

    /// <summary>A filled rectangle with round corners, from its top-left corner and size.</summary>
    public void RoundRect(float x, float y, float w, float h, float radius, Fill fill) =>
        Paint(new RoundRectShape(X(x + w / 2), Y(y + h / 2), w / 2 * Scale, h / 2 * Scale, radius * Scale, 0), fill);

    /// <summary>A filled rectangle with round corners, from its centre and size, turned by <paramref name="angle"/>.</summary>
    public void RoundRectAt(float cx, float cy, float w, float h, float radius, Fill fill, float angle) =>
        Paint(new RoundRectShape(X(cx), Y(cy), w / 2 * Scale, h / 2 * Scale, radius * Scale, angle), fill);

    /// <summary>A filled polygon; a <paramref name="round"/> above 0 grows it by that much with round corners.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Fill fill, float round = 0)
    {
        if (points.Length < 3)
        {
            return;
        }

        Paint(new PolygonShape(ToPixels(points), round * Scale), fill);
    }

    /// <summary>A thick straight line with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Fill fill) =>
        Stroke([new(x0, y0), new(x1, y1)], width, fill);

    /// <summary>A thick line through the points, with round ends and joins.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, float width, Fill fill)
    {
        if (points.Length == 0)
        {
            return;
        }

        Paint(new StrokeShape(ToPixels(points), width / 2 * Scale), fill);
    }

    /// <summary>A thick curve from <paramref name="p0"/> to <paramref name="p2"/>, pulled towards <paramref name="control"/>.</summary>
    public void Curve(Vector2 p0, Vector2 control, Vector2 p2, float width, Fill fill) =>
        Stroke(Shapes.Bezier(p0, control, p2, 16), width, fill);

    /// <summary>An arc of a circle as a thick line, from <paramref name="start"/> to <paramref name="end"/> radians (0 points right, angles turn clockwise).</summary>
    public void Arc(float cx, float cy, float r, float start, float end, float width, Fill fill) =>
        Stroke(Shapes.Arc(new(cx, cy), r, start, end, 20), width, fill);

    /// <summary>A circle's rim of the given width, centred on the radius.</summary>
    public void Ring(float cx, float cy, float r, float width, Fill fill) =>
        Stroke(Shapes.Arc(new(cx, cy), r, 0, MathF.Tau, 48), width, fill);

    /// <summary>
    /// Draws a picture into the box at (<paramref name="x"/>, <paramref name="y"/>) of the given size in
    /// drawing units, smoothly resampled.
    /// </summary>
    public void Picture(PixelImage picture, float x, float y, float w, float h, float opacity = 1f) =>
        PictureSampler.Draw(this, picture, new(X(x), Y(y)), new(w * Scale, h * Scale), opacity);

    /// <summary>A blank canvas of the same size and scale, for drawing a part on its own.</summary>
    public PaintCanvas NewLayer() => new(new PixelImage(width, height), width / Scale) { Ink = Ink };

    /// <summary>Lays another canvas of the same size over this one (or under, atop or as a hole, by <see cref="Mode"/>).</summary>
    public void Draw(PaintCanvas layer, float opacity = 1f)
    {
        var box = layer.Dirty.Clip(width, height);
        var source = layer.pixels;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var i = (y * width + box.Left) * 4;
            for (var x = box.Left; x < box.Right; x++, i += 4)
            {
                if (source[i + 3] != 0)
                {
                    Blend(i, source[i], source[i + 1], source[i + 2], source[i + 3] * opacity / 255f);
                }
            }
        }

        Touch(box);
    }

    /// <summary>
    /// Draws one part of a picture on its own layer, rings it with an ink outline of
    /// <paramref name="outline"/> units (none when 0) and lays it over the picture.
    /// </summary>
    public void Part(Action<PaintCanvas> draw, float outline)
    {
        var layer = NewLayer();
        draw(layer);
        if (outline > 0)
        {
            layer.Outline(outline, Ink);
        }

        Draw(layer);
    }

    /// <summary>Runs <paramref name="draw"/> with <see cref="BlendMode.Atop"/>, so it only paints over what is there.</summary>
    public void Atop(Action<PaintCanvas> draw) => WithMode(BlendMode.Atop, draw);

    /// <summary>Runs <paramref name="draw"/> with the given mode and restores the previous one.</summary>
    public void WithMode(BlendMode mode, Action<PaintCanvas> draw)
    {
        var before = Mode;
        Mode = mode;
        draw(this);
        Mode = before;
    }

    /// <summary>
    /// Puts a border of <paramref name="width"/> units in <paramref name="color"/> around everything
    /// painted so far, following its alpha, underneath the picture.
    /// </summary>
    public void Outline(float width, Rgba color) => Outliner.Apply(this, width * Scale, color);

    /// <summary>Writes one pixel's blend of a straight colour; used by the passes over whole pictures.</summary>
    internal void BlendPixel(int x, int y, byte r, byte g, byte b, float alpha) => Blend((y * width + x) * 4, r, g, b, alpha);

    /// <summary>Writes one pixel's blend; used by the outline pass.</summary>
    internal void BlendPixel(int x, int y, Rgba color, float coverage) =>
        Blend((y * width + x) * 4, color.R, color.G, color.B, color.A / 255f * coverage);

    /// <summary>Marks a box as painted.</summary>
    internal void Touch(PixelBox box) => Dirty = Dirty.Union(box);

    private Vector2[] ToPixels(ReadOnlySpan<Vector2> points)
    {
        var result = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            result[i] = (points[i] + Offset) * Scale;
        }

        return result;
    }

    private float X(float x) => (x + Offset.X) * Scale;

    private float Y(float y) => (y + Offset.Y) * Scale;

    // Works in blocks of pixels: a block whose centre lies well inside or outside the edge is
    // filled or skipped whole, so only the blocks along the edge pay for a distance per pixel.
    private void Paint<T>(in T shape, Fill fill)
        where T : struct, IShape
    {
        var box = shape.Bounds.Clip(width, height);
        if (box.IsEmpty)
        {
            return;
        }

        const int block = 4;
        const float safe = block * 0.75f * 1.5f + 1f;
        var inverse = 1f / Scale;
        for (var by = box.Top; by < box.Bottom; by += block)
        {
            var yEnd = Math.Min(by + block, box.Bottom);
            for (var bx = box.Left; bx < box.Right; bx += block)
            {
                var xEnd = Math.Min(bx + block, box.Right);
                var centre = shape.Distance((bx + xEnd) * 0.5f, (by + yEnd) * 0.5f);
                if (centre > safe)
                {
                    continue;
                }

                var inside = centre < -safe;
                for (var y = by; y < yEnd; y++)
                {
                    var py = y + 0.5f;
                    var i = (y * width + bx) * 4;
                    for (var x = bx; x < xEnd; x++, i += 4)
                    {
                        var px = x + 0.5f;
                        var coverage = inside ? 1f : MathF.Min(0.5f - shape.Distance(px, py), 1f);
                        if (coverage <= 0f)
                        {
                            continue;
                        }

                        var color = fill.At(px * inverse, py * inverse);
                        Blend(i, color.R, color.G, color.B, color.A / 255f * coverage);
                    }
                }
            }
        }

        Touch(box);
    }

    private void Blend(int i, byte r, byte g, byte b, float alpha)
    {
        if (alpha <= 0f)
        {
            return;
        }

        var px = pixels;
        var da = px[i + 3] / 255f;
        switch (Mode)
        {
            case BlendMode.Atop:
                if (da > 0f)
                {
                    px[i] = Lerp(px[i], r, alpha);
                    px[i + 1] = Lerp(px[i + 1], g, alpha);
                    px[i + 2] = Lerp(px[i + 2], b, alpha);
                }

                break;
            case BlendMode.Behind:
                Over(i, px[i], px[i + 1], px[i + 2], da, r, g, b, alpha, px);
                break;
            case BlendMode.Erase:
                px[i + 3] = (byte)MathF.Round(px[i + 3] * (1f - MathF.Min(alpha, 1f)));
                break;
            default:
                Over(i, r, g, b, alpha, px[i], px[i + 1], px[i + 2], da, px);
                break;
        }
    }

    // Source-over in straight alpha: the top colour (t) over the bottom one (u), result into i.
    private static void Over(int i, byte tr, byte tg, byte tb, float ta, byte ur, byte ug, byte ub, float ua, byte[] px)
    {
        var bottom = ua * (1f - ta);
        var outAlpha = ta + bottom;
        if (outAlpha <= 0f)
        {
            return;
        }

        var inv = 1f / outAlpha;
        px[i] = (byte)MathF.Round((tr * ta + ur * bottom) * inv);
        px[i + 1] = (byte)MathF.Round((tg * ta + ug * bottom) * inv);
        px[i + 2] = (byte)MathF.Round((tb * ta + ub * bottom) * inv);
        px[i + 3] = (byte)MathF.Round(MathF.Min(outAlpha, 1f) * 255f);
    }

    private static byte Lerp(byte from, byte to, float t) => (byte)MathF.Round(from + (to - from) * MathF.Min(t, 1f));
}
