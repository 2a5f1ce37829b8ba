/*
 * Maps each canvas pixel of the target box back into the source picture. Draw sums the colour and
 * alpha that Sample gathers at a grid of points inside the pixel, then blends their average by the
 * canvas's Mode. The sums are premultiplied, so clear source pixels don't tint the edges.
 */
using System.Numerics;

namespace FarmShop.Engine.Painting;

/// <summary>Draws one picture into another at any size, averaging several bilinear samples per pixel when shrinking.</summary>
internal static class PictureSampler
{
    public static void Draw(PaintCanvas canvas, PixelImage picture, Vector2 origin, Vector2 size, float opacity)
    {
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var image = canvas.Image;
        var box = PixelBox.Around(origin.X, origin.Y, origin.X + size.X, origin.Y + size.Y).Clip(image.Width, image.Height);
        var stepX = picture.Width / size.X;
        var stepY = picture.Height / size.Y;
        // Source pixels per canvas pixel set the grid: 200 pixels drawn 80 wide step by 2.5,
        // giving 3 by 3 samples; enlarging takes one.
        var samples = Math.Clamp((int)MathF.Ceiling(MathF.Max(stepX, stepY)), 1, 4);
        var weight = 1f / (samples * samples);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = 0; sy < samples; sy++)
                {
                    for (var sx = 0; sx < samples; sx++)
                    {
                        // Taking off the half puts whole numbers at source pixel centres, so at
                        // step 1 and a whole origin pixels aren't mixed.
                        var u = (x + (sx + 0.5f) / samples - origin.X) * stepX - 0.5f;
                        var v = (y + (sy + 0.5f) / samples - origin.Y) * stepY - 0.5f;
                        Sample(picture, u, v, ref r, ref g, ref b, ref a);
                    }
                }

                a *= weight;
                if (a > 0.001f)
                {
                    // Undoes the premultiplying, as BlendPixel takes straight colour.
                    var inv = weight / a;
                    canvas.BlendPixel(x, y, (byte)Math.Clamp(r * inv, 0, 255), (byte)Math.Clamp(g * inv, 0, 255), (byte)Math.Clamp(b * inv, 0, 255), a * opacity);
                }
            }
        }

        // Outlining and layer drawing scan only the touched box.
        canvas.Touch(box);
    }

    // Bilinear sample with premultiplied colour; outside the picture counts as transparent.
    private static void Sample(PixelImage picture, float u, float v, ref float r, ref float g, ref float b, ref float a)
    {
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        for (var k = 0; k < 4; k++)
        {
            var px = x0 + (k & 1);
            var py = y0 + (k >> 1);
            // A negative index wraps to a huge uint; the skipped weight adds no alpha, which
            // softens the picture's border.
            if ((uint)px >= (uint)picture.Width || (uint)py >= (uint)picture.Height)
            {
                continue;
            }

            var w = ((k & 1) == 1 ? fx : 1 - fx) * ((k >> 1) == 1 ? fy : 1 - fy);
            var i = (py * picture.Width + px) * 4;
            var alpha = picture.Pixels[i + 3] / 255f * w;
            r += picture.Pixels[i] * alpha;
            g += picture.Pixels[i + 1] * alpha;
            b += picture.Pixels[i + 2] * alpha;
            a += alpha;
        }
    }
}
