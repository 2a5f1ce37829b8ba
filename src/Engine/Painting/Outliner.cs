namespace FarmShop.Engine.Painting;

/// <summary>
/// The outline pass: every pixel near the painted alpha gets the outline colour underneath,
/// as strong as the nearest covered pixel within the radius, softened over the last pixel.
/// </summary>
internal static class Outliner
{
    public static void Apply(Canvas canvas, float radius, Rgba color)
    {
        if (radius <= 0f || canvas.Dirty.IsEmpty)
        {
            return;
        }

        var image = canvas.Image;
        var width = image.Width;
        var height = image.Height;
        var pixels = image.Pixels;
        var reach = (int)MathF.Ceiling(radius + 0.5f);
        var offsets = Offsets(radius, reach, width);
        var box = canvas.Dirty.Grow(reach).Clip(width, height);
        var boxWidth = box.Right - box.Left;
        var strength = new float[boxWidth * (box.Bottom - box.Top)];

        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                var index = y * width + x;
                if (pixels[index * 4 + 3] == 255)
                {
                    continue;
                }

                var best = 0f;
                var nearEdge = x < reach || y < reach || x >= width - reach || y >= height - reach;
                foreach (var (dx, dy, delta, weight) in offsets)
                {
                    if (weight <= best)
                    {
                        break;
                    }

                    if (nearEdge && ((uint)(x + dx) >= (uint)width || (uint)(y + dy) >= (uint)height))
                    {
                        continue;
                    }

                    var value = pixels[(index + delta) * 4 + 3] * weight;
                    if (value > best * 255f)
                    {
                        best = value / 255f;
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

    // Neighbour offsets by falling weight, so the search stops as soon as no nearer pixel can win.
    private static (int Dx, int Dy, int Delta, float Weight)[] Offsets(float radius, int reach, int width)
    {
        var list = new List<(int, int, int, float)>();
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var weight = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0f)
                {
                    list.Add((dx, dy, dy * width + dx, weight));
                }
            }
        }

        return [.. list.OrderByDescending(o => o.Item4)];
    }
}
