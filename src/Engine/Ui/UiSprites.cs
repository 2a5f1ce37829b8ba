using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;

namespace FarmShop.Engine.Ui;

/// <summary>
/// The interface's own default pictures, drawn in code with soft edges: white so that an
/// image's colour tints them, rounded ones nine-sliced so they stretch to any size.
/// </summary>
public static class UiSprites
{
    private static readonly Lazy<Sprite> white = new(() => Make(Fill(4, 4, static (_, _) => 1f), "UI/Default/White", 0));
    private static readonly Lazy<Sprite> panel = new(() => RoundedRect(24, "UI/Default/Panel"));
    private static readonly Lazy<Sprite> button = new(() => RoundedRect(16, "UI/Default/Button"));
    private static readonly Lazy<Sprite> frame = new(() => RoundedFrame(16, 3, "UI/Default/Frame"));
    private static readonly Lazy<Sprite> circle = new(() => Make(Disc(64, inside: true), "UI/Default/Circle", 0));
    private static readonly Lazy<Sprite> circleHole = new(() => Make(Disc(128, inside: false), "UI/Default/CircleHole", 0));

    /// <summary>A plain white square.</summary>
    public static Sprite White => white.Value;

    /// <summary>A white rounded rectangle for panels (corner radius 24, nine-sliced).</summary>
    public static Sprite Panel => panel.Value;

    /// <summary>A white rounded rectangle for buttons and rows (corner radius 16, nine-sliced).</summary>
    public static Sprite Button => button.Value;

    /// <summary>The outline of a rounded rectangle, 3 units thick (nine-sliced).</summary>
    public static Sprite Frame => frame.Value;

    /// <summary>A white disc.</summary>
    public static Sprite Circle => circle.Value;

    /// <summary>White everywhere except a round hole with a soft edge that touches the sides; guidance masks stretch it over a round hole.</summary>
    public static Sprite CircleHole => circleHole.Value;

    /// <summary>Adds the default pictures to a registry under "UI/Default/...".</summary>
    public static void Register(ResourceRegistry registry)
    {
        foreach (var sprite in new[] { White, Panel, Button, Frame, Circle, CircleHole })
        {
            registry.AddSprite(sprite.Name, sprite);
        }
    }

    /// <summary>A white rounded rectangle with the given corner radius in pixels, nine-sliced at its corners.</summary>
    public static Sprite RoundedRect(int radius, string name)
    {
        var size = radius * 2 + 4;
        var image = Fill(size, size, (x, y) => Coverage(RoundedDistance(x, y, size, size, radius)));
        return Make(image, name, radius + 1);
    }

    /// <summary>The outline of a rounded rectangle, nine-sliced at its corners.</summary>
    public static Sprite RoundedFrame(int radius, float thickness, string name)
    {
        var size = radius * 2 + 4;
        var image = Fill(size, size, (x, y) =>
        {
            var d = RoundedDistance(x, y, size, size, radius);
            return MathF.Min(Coverage(d), Coverage(-d - thickness));
        });
        return Make(image, name, radius + 1);
    }

    private static PixelImage Disc(int size, bool inside)
    {
        var r = size / 2f;
        return Fill(size, size, (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x, y), new Vector2(r, r)) - (r - 1f);
            var c = Coverage(d);
            return inside ? c : 1f - c;
        });
    }

    /// <summary>Signed distance (negative inside) from a pixel centre to a rounded rectangle inset by one pixel.</summary>
    private static float RoundedDistance(float x, float y, int w, int h, int radius)
    {
        var half = new Vector2(w / 2f - 1f, h / 2f - 1f);
        var p = new Vector2(MathF.Abs(x - w / 2f), MathF.Abs(y - h / 2f));
        var q = p - half + new Vector2(radius, radius);
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>Anti-aliased coverage of a pixel at a signed distance from an edge.</summary>
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private static PixelImage Fill(int w, int h, Func<float, float, float> alpha)
    {
        var image = new PixelImage(w, h);
        var px = image.Pixels;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)MathF.Round(alpha(x + 0.5f, y + 0.5f) * 255f);
            }
        }

        return image;
    }

    private static Sprite Make(PixelImage image, string name, int border)
    {
        var sprite = Sprite.FromImage(image, name);
        return border == 0 ? sprite : new Sprite(sprite.Texture, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, name) { Border = new Vector4(border) };
    }
}
