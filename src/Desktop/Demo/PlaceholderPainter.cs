/*
 * Turns a sprite path into a picture drawn in code. Paint takes the first two segments as the
 * family and the third as an index, picks a palette colour from that index and hands it to the
 * family's own painter. Each painter makes a PlaceholderCanvas, lays shapes over one another from
 * back to front and returns the result as an image. No state changes between calls, so the picture
 * depends on the path alone.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// Simple stand-in pictures for sprite paths ("Sprite/Crop/3", "Sprite/Dish/2", "Sprite/Customer/4",
/// "Sprite/Equipment/1", "UI/Icon/coin"): outlined, softly shaded shapes with a colour picked by
/// the index, so the same path always gives the same picture.
/// </summary>
public static class PlaceholderPainter
{
    private static readonly Color outline = Color.FromBytes(70, 48, 36);
    private static readonly Color white = Color.FromBytes(255, 250, 240);

    /// <summary>
    /// Indices wrap around these eight entries, so adding, removing or reordering colours repaints
    /// existing paths.
    /// </summary>
    private static readonly Color[] palette =
    [
        Color.FromBytes(232, 84, 72), Color.FromBytes(250, 170, 60), Color.FromBytes(250, 214, 80),
        Color.FromBytes(120, 196, 90), Color.FromBytes(80, 170, 210), Color.FromBytes(150, 110, 210),
        Color.FromBytes(240, 130, 170), Color.FromBytes(170, 120, 80),
    ];

    /// <summary>Paints the picture for a path, or null when the family is unknown.</summary>
    public static PixelImage? Paint(string path)
    {
        var parts = path.Split('/');
        if (parts.Length < 3)
        {
            return null;
        }

        // A number loses its sign; other text is hashed. "Sprite/Crop/11" gives 11 % 8 = 3, the
        // green that index 3 has, while "8_1" does not parse, hashes to 563257 and gives 1, the
        // orange. Segments past the third play no part.
        var index = int.TryParse(parts[2], out var n) ? Math.Abs(n) : StableHash(parts[2]);
        var color = palette[index % palette.Length];
        return (parts[0], parts[1]) switch
        {
            ("Sprite", "Crop") => Crop(color),
            ("Sprite", "Dish") => Dish(color),
            ("Sprite", "Customer") => Customer(color, index),
            ("Sprite", "Equipment") => Equipment(color),
            ("UI", "Icon") => Coin(),
            _ => null,
        };
    }

    /// <summary>
    /// Rims come from painting a shape twice: a circle of radius 38 in the outline colour under one
    /// of 34 leaves a 4-pixel edge. Call order is stacking order, and y grows downwards.
    /// </summary>
    private static PixelImage Crop(Color color)
    {
        var c = new PlaceholderCanvas(112, 112);
        c.Ellipse(56, 98, 34, 8, Color.Black.WithAlpha(0.18f));
        c.Circle(56, 64, 38, outline);
        c.Circle(56, 64, 34, color, 0.35f);
        c.Ellipse(44, 50, 11, 8, white.WithAlpha(0.55f));
        c.Ellipse(48, 24, 16, 8, outline);
        c.Ellipse(48, 24, 13, 5.5f, Color.FromBytes(90, 170, 70), 0.3f);
        c.Ellipse(68, 22, 12, 7, outline);
        c.Ellipse(68, 22, 9.5f, 4.5f, Color.FromBytes(110, 190, 80), 0.3f);
        return c.ToImage();
    }

    private static PixelImage Dish(Color color)
    {
        var c = new PlaceholderCanvas(128, 96);
        c.Ellipse(64, 64, 58, 24, outline);
        c.Ellipse(64, 62, 54, 20, white, 0.15f);
        c.Ellipse(64, 60, 38, 12, Color.FromBytes(230, 222, 210));
        c.RoundedBox(34, 22, 94, 64, 20, outline);
        c.RoundedBox(38, 26, 90, 60, 16, color, 0.3f);
        c.Ellipse(54, 34, 10, 5, white.WithAlpha(0.6f));
        return c.ToImage();
    }

    private static PixelImage Customer(Color color, int index)
    {
        // The palette length is even, so index and colour slot share their parity: a given shirt
        // colour comes with the same skin tone each time.
        var skin = index % 2 == 0 ? Color.FromBytes(250, 214, 180) : Color.FromBytes(200, 150, 110);
        var c = new PlaceholderCanvas(112, 160);
        c.Ellipse(56, 150, 36, 8, Color.Black.WithAlpha(0.18f));
        c.RoundedBox(22, 76, 90, 152, 26, outline);
        c.RoundedBox(26, 80, 86, 148, 22, color, 0.3f);
        c.Circle(56, 50, 34, outline);
        c.Circle(56, 50, 30, skin, 0.15f);
        c.Circle(45, 50, 4, outline);
        c.Circle(67, 50, 4, outline);
        c.Ellipse(56, 64, 8, 3, Color.FromBytes(200, 80, 80));
        c.Ellipse(56, 24, 28, 10, Color.Lerp(color, outline, 0.5f));
        return c.ToImage();
    }

    private static PixelImage Equipment(Color color)
    {
        var c = new PlaceholderCanvas(144, 144);
        c.Ellipse(72, 134, 62, 9, Color.Black.WithAlpha(0.18f));
        c.RoundedBox(10, 14, 134, 136, 22, outline);
        c.RoundedBox(15, 19, 129, 131, 18, color, 0.3f);
        c.RoundedBox(32, 44, 112, 108, 12, outline);
        c.RoundedBox(36, 48, 108, 104, 9, Color.FromBytes(60, 70, 90), 0.2f);
        c.Ellipse(56, 62, 14, 6, white.WithAlpha(0.35f));
        c.Circle(40, 30, 6, white);
        c.Circle(60, 30, 6, white);
        return c.ToImage();
    }

    /// <summary>
    /// Takes no colour or index, so different icon names give this same coin.
    /// </summary>
    private static PixelImage Coin()
    {
        var gold = Color.FromBytes(250, 196, 60);
        var c = new PlaceholderCanvas(80, 80);
        c.Circle(40, 40, 37, outline);
        c.Circle(40, 40, 33, gold, 0.25f);
        c.Circle(40, 40, 22, Color.Lerp(gold, outline, 0.3f));
        c.Circle(40, 40, 19, gold, 0.2f);
        c.Ellipse(31, 28, 8, 5, white.WithAlpha(0.6f));
        return c.ToImage();
    }

    /// <summary>
    /// Used instead of string.GetHashCode, whose value changes from one run of .NET to the next.
    /// Overflow wraps, and the final mask clears the sign bit so the palette index cannot be
    /// negative.
    /// </summary>
    private static int StableHash(string text)
    {
        var hash = 17;
        foreach (var ch in text)
        {
            hash = unchecked(hash * 31 + ch);
        }

        return hash & int.MaxValue;
    }
}
