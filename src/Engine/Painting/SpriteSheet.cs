namespace FarmShop.Engine.Painting;

/// <summary>Lays many sprites out on one picture, for looking over the painter's work at a glance.</summary>
public static class SpriteSheet
{
    /// <summary>
    /// Puts the images in a grid of square cells of <paramref name="cell"/> pixels, row by row,
    /// each shrunk to fit its cell (never enlarged) and centred, over a light checkerboard that
    /// shows transparency.
    /// </summary>
    public static PixelImage Compose(IReadOnlyList<PixelImage> images, int cell, int columns)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cell);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        var rows = Math.Max(1, (images.Count + columns - 1) / columns);
        var sheet = new PixelImage(cell * columns, cell * rows);
        Checker(sheet, Math.Max(4, cell / 8));
        for (var n = 0; n < images.Count; n++)
        {
            Place(sheet, images[n], n % columns * cell, n / columns * cell, cell);
        }

        return sheet;
    }

    private static void Checker(PixelImage sheet, int square)
    {
        var px = sheet.Pixels;
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++)
            {
                var light = (x / square + y / square) % 2 == 0;
                var i = (y * sheet.Width + x) * 4;
                px[i] = light ? (byte)236 : (byte)222;
                px[i + 1] = light ? (byte)244 : (byte)232;
                px[i + 2] = light ? (byte)236 : (byte)222;
                px[i + 3] = 255;
            }
        }
    }

    // Area sampling: each target pixel averages the source pixels it covers, weighted by alpha.
    private static void Place(PixelImage sheet, PixelImage image, int left, int top, int cell)
    {
        var factor = Math.Max(1f, Math.Max(image.Width, image.Height) / (float)cell);
        var w = (int)(image.Width / factor);
        var h = (int)(image.Height / factor);
        var ox = left + (cell - w) / 2;
        var oy = top + (cell - h) / 2;
        var src = image.Pixels;
        var dst = sheet.Pixels;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                int x0 = (int)(x * factor), x1 = Math.Max(x0 + 1, (int)((x + 1) * factor));
                int y0 = (int)(y * factor), y1 = Math.Max(y0 + 1, (int)((y + 1) * factor));
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = y0; sy < y1; sy++)
                {
                    for (var sx = x0; sx < x1; sx++)
                    {
                        var i = (sy * image.Width + sx) * 4;
                        var alpha = src[i + 3];
                        r += src[i] * alpha;
                        g += src[i + 1] * alpha;
                        b += src[i + 2] * alpha;
                        a += alpha;
                    }
                }

                if (a <= 0)
                {
                    continue;
                }

                var coverage = a / ((x1 - x0) * (y1 - y0) * 255f);
                var j = ((oy + y) * sheet.Width + ox + x) * 4;
                dst[j] = (byte)(dst[j] + (r / a - dst[j]) * coverage);
                dst[j + 1] = (byte)(dst[j + 1] + (g / a - dst[j + 1]) * coverage);
                dst[j + 2] = (byte)(dst[j + 2] + (b / a - dst[j + 2]) * coverage);
            }
        }
    }
}
