namespace FarmShop.Engine.Painting;

/// <summary>
/// The outline pass: every pixel near the painted alpha gets the outline colour underneath. A
/// neighbour's alpha places the shape's edge within that neighbour to a fraction of a pixel, so
/// the ring is as wide as asked and soft over exactly one pixel.
/// </summary>
internal static class Outliner
{
    public static void Apply(PaintCanvas canvas, float radius, Rgba color)
    {
        if (radius <= 0f || canvas.Dirty.IsEmpty)
        {
            return;
        }

        var image = canvas.Image;
        var width = image.Width;
        var height = image.Height;
        var pixels = image.Pixels;
        var reach = (int)MathF.Ceiling(radius + 1f);
        var offsets = Offsets(radius, reach, width);
        var box = canvas.Dirty.Grow(reach).Clip(width, height);
        var boxWidth = box.Right - box.Left;
        var strength = new float[boxWidth * (box.Bottom - box.Top)];
        var near = NearAlpha(pixels, width, box, reach);

        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var index = y * width + x;
                if (pixels[index * 4 + 3] == 255 || !near[(y - box.Top) * boxWidth + x - box.Left])
                {
                    continue;
                }

                var best = 0f;
                var nearEdge = x < reach || y < reach || x >= width - reach || y >= height - reach;
                foreach (var (dx, dy, delta, distance) in offsets)
                {
                    var reachLeft = radius - distance;
                    if (MathF.Min(1f, reachLeft + 1f) <= best)
                    {
                        break;
                    }

                    if (nearEdge && ((uint)(x + dx) >= (uint)width || (uint)(y + dy) >= (uint)height))
                    {
                        continue;
                    }

                    var alpha = pixels[(index + delta) * 4 + 3];
                    if (alpha != 0)
                    {
                        best = MathF.Max(best, MathF.Min(1f, reachLeft + alpha / 255f));
                    }
                }

                strength[(y - box.Top) * boxWidth + x - box.Left] = best;
            }
        }

        canvas.WithMode(BlendMode.Behind, c =>
        {
            for (var y = box.Top; y < box.Bottom; y++)
            {
                for (var x = box.Left; x < box.Right; x++)
                {
                    var value = strength[(y - box.Top) * boxWidth + x - box.Left];
                    if (value > 0f)
                    {
                        c.BlendPixel(x, y, color, value);
                    }
                }
            }
        });
        canvas.Touch(box);
    }

    // Which pixels of the box have any alpha within a square of the reach around them: a row pass
    // and a column pass, so the costly search skips the empty space around the shape.
    private static bool[] NearAlpha(byte[] pixels, int width, PixelBox box, int reach)
    {
        var w = box.Right - box.Left;
        var h = box.Bottom - box.Top;
        var rows = new bool[w * h];
        for (var y = 0; y < h; y++)
        {
            var last = int.MinValue / 2;
            var row = (y + box.Top) * width;
            for (var x = -reach; x < w + reach; x++)
            {
                var sx = x + box.Left;
                if (x < w && sx >= 0 && sx < width && pixels[(row + sx) * 4 + 3] != 0)
                {
                    last = x;
                }

                var target = x - reach;
                if (target >= 0 && target < w)
                {
                    rows[y * w + target] = x - last <= 2 * reach;
                }
            }
        }

        var result = new bool[w * h];
        for (var x = 0; x < w; x++)
        {
            var last = int.MinValue / 2;
            for (var y = -reach; y < h + reach; y++)
            {
                if (y >= 0 && y < h && rows[y * w + x])
                {
                    last = y;
                }

                var target = y - reach;
                if (target >= 0 && target < h)
                {
                    result[target * w + x] = y - last <= 2 * reach;
                }
            }
        }

        return result;
    }

    // Neighbour offsets nearest first, so the search stops as soon as no farther pixel can win.
    private static (int Dx, int Dy, int Delta, float Distance)[] Offsets(float radius, int reach, int width)
    {
        var list = new List<(int, int, int, float)>();
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                if (distance < radius + 1f)
                {
                    list.Add((dx, dy, dy * width + dx, distance));
                }
            }
        }

        return [.. list.OrderBy(o => o.Item4)];
    }
}
