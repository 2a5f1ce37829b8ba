using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the country beyond the farm's fence: a strip of meadow with rolling hills, a row of round trees and a
/// hedge along its foot. The strip is twice as wide as it is high, fully opaque and seamless from side to side, so
/// that copies laid edge to edge make one unbroken backdrop.
/// </summary>
internal static class FarmSceneryPainter
{
    /// <summary>The strip's sprite path.</summary>
    public const string TreelinePath = "Sprite/Scene/Treeline";

    /// <summary>The strip's size in pixels.</summary>
    public const int PixelWidth = 512, PixelHeight = 256;

    private static readonly Rgba meadow = Rgba.Hex(0xB6E07E);
    private static readonly Rgba hill = Rgba.Hex(0x93CC62);
    private static readonly Rgba hedge = Rgba.Hex(0x4FA247);

    /// <summary>The strip on a canvas 100 units wide and 50 high.</summary>
    public static void Treeline(PaintCanvas c)
    {
        c.RoundRect(0, 0, 100, 50, 0, meadow);
        Wrapped(x => c.Ellipse(x, 14, 17, 12, hill));
        Wrapped(x => c.Ellipse(x + 12.5f, 18, 13, 9, hill.Darker(0.06f)));
        foreach (var (x, y, r) in new[] { (12f, 20f, 7f), (33f, 17f, 8f), (58f, 21f, 6.5f), (81f, 18f, 7.5f) })
        {
            Tree(c, x, y, r);
        }

        // the hedge in plain fills, its bumps outlined by hand: a shaded body would show a seam where two strips meet
        for (var x = 0f; x <= 100; x += 10)
        {
            c.Circle(x, 40, 6.8f, Toon.Ink);
        }

        for (var x = 0f; x <= 100; x += 10)
        {
            c.Circle(x, 40, 6, hedge);
            c.Circle(x - 1.5f, 38.5f, 2.2f, hedge.Lighter(0.2f));
        }

        c.RoundRect(0, 41, 100, 9, 0, hedge);
        c.RoundRect(0, 47, 100, 3, 0, hedge.Darker(0.12f));
        foreach (var x in new[] { 6f, 27f, 46f, 71f, 92f })
        {
            c.Circle(x, 38.5f, 1.6f, Palette.Pink);
            c.Circle(x + 3, 41, 1.3f, Palette.White);
        }
    }

    // every quarter of the strip, both edges included, so that a shape cut at one edge goes on at the other
    private static void Wrapped(Action<float> draw)
    {
        for (var x = 0f; x <= 100; x += 25)
        {
            draw(x);
        }
    }

    private static void Tree(PaintCanvas c, float x, float y, float r)
    {
        Toon.Body(c, Palette.Brown, (l, f) => l.RoundRect(x - 1.4f, y, 2.8f, r + 5, 1, f), BodyStyle.Flat, 1.4f);
        Toon.Body(c, Palette.Leaf, (l, f) =>
        {
            l.Circle(x, y - (r * 0.3f), r, f);
            l.Circle(x - (r * 0.6f), y + (r * 0.2f), r * 0.65f, f);
            l.Circle(x + (r * 0.6f), y + (r * 0.2f), r * 0.65f, f);
        }, BodyStyle.Soft, 1.6f);
    }
}
