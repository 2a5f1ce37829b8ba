using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// A small anti-aliased drawing surface for placeholder pictures: soft-edged circles, ellipses
/// and rounded boxes blended over each other, with an optional top-to-bottom shade.
/// </summary>
internal sealed class PlaceholderCanvas(int width, int height)
{
    private readonly float[] rgba = new float[width * height * 4];

    /// <summary>Width in pixels.</summary>
    public int Width => width;

    /// <summary>Height in pixels.</summary>
    public int Height => height;

    /// <summary>Fills an ellipse; <paramref name="shade"/> darkens its bottom by that fraction.</summary>
    public void Ellipse(float cx, float cy, float rx, float ry, Color color, float shade = 0f) =>
        Fill(cx - rx, cy - ry, cx + rx, cy + ry, color, shade, (x, y) =>
        {
            var dx = (x - cx) / rx;
            var dy = (y - cy) / ry;

            // distance to the edge in pixels, roughly: good enough for a one-pixel soft edge
            return (MathF.Sqrt(dx * dx + dy * dy) - 1f) * MathF.Min(rx, ry);
        });

    /// <summary>Fills a circle.</summary>
    public void Circle(float cx, float cy, float r, Color color, float shade = 0f) => Ellipse(cx, cy, r, r, color, shade);

    /// <summary>Fills a box with rounded corners.</summary>
    public void RoundedBox(float x0, float y0, float x1, float y1, float radius, Color color, float shade = 0f) =>
        Fill(x0, y0, x1, y1, color, shade, (x, y) =>
        {
            var qx = MathF.Abs(x - (x0 + x1) / 2) - ((x1 - x0) / 2 - radius);
            var qy = MathF.Abs(y - (y0 + y1) / 2) - ((y1 - y0) / 2 - radius);
            var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
            return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
        });

    /// <summary>The finished picture.</summary>
    public PixelImage ToImage()
    {
        var image = new PixelImage(width, height);
        for (var i = 0; i < rgba.Length; i++)
        {
            image.Pixels[i] = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 255f), 0, 255);
        }

        return image;
    }

    private void Fill(float x0, float y0, float x1, float y1, Color color, float shade, Func<float, float, float> distance)
    {
        var top = y0;
        var span = MathF.Max(y1 - y0, 1f);
        for (var y = Math.Max(0, (int)y0 - 1); y < Math.Min(height, (int)y1 + 2); y++)
        {
            var darken = 1f - shade * Math.Clamp((y + 0.5f - top) / span, 0f, 1f);
            for (var x = Math.Max(0, (int)x0 - 1); x < Math.Min(width, (int)x1 + 2); x++)
            {
                var coverage = Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                if (coverage > 0f)
                {
                    Blend(x, y, new Color(color.R * darken, color.G * darken, color.B * darken, color.A * coverage));
                }
            }
        }
    }

    private void Blend(int x, int y, Color c)
    {
        // straight-alpha "over"; transparent pixels take the colour so bilinear filtering shows no dark fringe
        var i = (y * width + x) * 4;
        var a = rgba[i + 3];
        var outA = c.A + a * (1 - c.A);
        if (outA <= 0f)
        {
            return;
        }

        var keep = a * (1 - c.A) / outA;
        var take = c.A / outA;
        rgba[i] = rgba[i] * keep + c.R * take;
        rgba[i + 1] = rgba[i + 1] * keep + c.G * take;
        rgba[i + 2] = rgba[i + 2] * keep + c.B * take;
        rgba[i + 3] = outA;
    }
}
