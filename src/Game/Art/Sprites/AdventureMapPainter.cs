using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>The chooser's pictures of the three adventure maps: a grassland, a lake shore and a forest, each in a round frame.</summary>
internal static class AdventureMapPainter
{
    /// <summary>Rolling green hills under a sky, with a winding path.</summary>
    public static void Grassland(PaintCanvas c)
    {
        Frame(c, Palette.Sky.Lighter(0.4f));
        c.Atop(a =>
        {
            a.Ellipse(34, 72, 40, 24, Palette.Lime);
            a.Ellipse(70, 80, 38, 22, Palette.Leaf);
            a.Line(40, 94, 50, 62, 4, Palette.Wheat);
            a.Circle(70, 32, 9, Palette.Yellow);
        });
    }

    /// <summary>A blue lake between green banks, a reed at its edge.</summary>
    public static void Lakes(PaintCanvas c)
    {
        Frame(c, Palette.Sky.Lighter(0.5f));
        c.Atop(a => a.Ellipse(50, 76, 48, 28, Palette.Leaf));
        Toon.Body(c, Palette.Blue, (l, f) => l.Ellipse(52, 74, 28, 12, f), BodyStyle.Glossy);
        c.Line(30, 74, 30, 54, 2.5f, Palette.LeafDark);
        c.Ellipse(30, 54, 3, 7, Palette.Chocolate);
    }

    /// <summary>Three pine trees standing close together.</summary>
    public static void Forest(PaintCanvas c)
    {
        Frame(c, Palette.Mint.Lighter(0.3f));
        foreach (var (x, y, s) in new[] { (32f, 62f, 0.8f), (68f, 62f, 0.8f), (50f, 68f, 1f) })
        {
            c.Line(x, y + 18 * s, x, y + 28 * s, 5 * s, Palette.Chocolate);
            Toon.Body(c, Palette.LeafDark, (l, f) => l.Polygon([new(x, y - 34 * s), new(x + 18 * s, y + 20 * s), new(x - 18 * s, y + 20 * s)], f, 2));
        }
    }

    private static void Frame(PaintCanvas c, Rgba sky) =>
        Toon.Body(c, sky, (l, f) => l.Circle(50, 50, 44, f), BodyStyle.Flat, 2.5f);
}
