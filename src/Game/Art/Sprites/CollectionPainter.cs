using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the collectibles by collection index (a trophy, a medal, a vase, a key, a shell, a
/// lantern, a globe, a teapot, then again in new colours) and their fragments as puzzle pieces.
/// </summary>
internal static class CollectionPainter
{
    private static readonly Rgba[] tones = [Palette.Gold, Palette.Sky, Palette.Rose, Palette.Leaf, Palette.Purple, Palette.Orange];

    public static void Whole(PaintCanvas c, int index)
    {
        var n = Math.Max(index, 1) - 1;
        var tone = tones[(n + n / 8) % tones.Length];
        switch (n % 8)
        {
            case 0:
                Toon.Body(c, tone, (l, f) =>
                {
                    l.Stroke(Shapes.Arc(new(30, 36), 12, MathF.PI * 0.5f, MathF.PI * 1.5f, 12), 6, f);
                    l.Stroke(Shapes.Arc(new(70, 36), 12, -MathF.PI * 0.5f, MathF.PI * 0.5f, 12), 6, f);
                });
                Toon.Body(c, tone, (l, f) => l.Polygon([new(28, 18), new(72, 18), new(64, 50), new(50, 58), new(36, 50)], f, 4));
                Toon.Body(c, tone.Darker(0.1f), (l, f) => l.RoundRect(44, 56, 12, 16, 2, f), BodyStyle.Soft);
                Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(28, 72, 44, 16, 4, f), BodyStyle.Soft);
                CurrencyPainter.Star(c, 50, 36, 10);
                break;
            case 1:
                Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(34, 8), new(48, 8), new(56, 44), new(44, 44)], f, 1), BodyStyle.Soft);
                Toon.Body(c, Palette.Blue, (l, f) => l.Polygon([new(66, 8), new(52, 8), new(44, 44), new(56, 44)], f, 1), BodyStyle.Soft);
                Toon.Body(c, tone, (l, f) => l.Circle(50, 62, 26, f));
                c.Polygon(Shapes.Star(new(50, 63), 14, 6.5f, 5), tone.Darker(0.2f), 1);
                break;
            case 2:
                Toon.Body(c, tone, (l, f) =>
                {
                    l.Ellipse(50, 62, 28, 28, f);
                    l.RoundRect(38, 18, 24, 30, 6, f);
                    l.Ellipse(50, 18, 16, 5, f);
                });
                c.Atop(a =>
                {
                    a.Line(0, 56, 100, 56, 4, Palette.White.Fade(0.7f));
                    a.Line(0, 66, 100, 66, 2.5f, Palette.White.Fade(0.5f));
                });
                break;
            case 3:
                Toon.Body(c, tone, (l, f) =>
                {
                    l.Stroke(Shapes.Arc(new(34, 34), 17, 0, MathF.Tau, 30), 9, f);
                    l.Line(46, 46, 80, 80, 9, f);
                    l.Line(70, 70, 78, 62, 8, f);
                    l.Line(78, 78, 86, 70, 8, f);
                });
                break;
            case 4:
                Toon.Body(c, tone.Lighter(0.3f), (l, f) => l.Polygon(Fan(), f, 4));
                for (var i = -2; i <= 2; i++)
                {
                    c.Line(50, 84, 50 + i * 14, 28 + MathF.Abs(i) * 7, 2, tone.Darker(0.25f).Fade(0.7f));
                }

                break;
            case 5:
                Toon.Body(c, Palette.Charcoal, (l, f) => l.Curve(new(38, 22), new(50, 4), new(62, 22), 4, f), BodyStyle.Flat, 1.6f);
                Toon.Body(c, Palette.Red, (l, f) => l.Ellipse(50, 54, 30, 32, f));
                c.Atop(a =>
                {
                    a.Line(34, 24, 34, 86, 2, Palette.Red.Darker(0.3f));
                    a.Line(66, 24, 66, 86, 2, Palette.Red.Darker(0.3f));
                });
                Toon.Body(c, tone, (l, f) =>
                {
                    l.RoundRect(36, 20, 28, 8, 3, f);
                    l.RoundRect(36, 80, 28, 8, 3, f);
                }, BodyStyle.Soft, 2f);
                break;
            case 6:
                Toon.Body(c, Palette.Wood, (l, f) =>
                {
                    l.RoundRect(47, 70, 6, 14, 2, f);
                    l.Ellipse(50, 88, 20, 5, f);
                }, BodyStyle.Soft);
                Toon.Body(c, Palette.Sky, (l, f) => l.Circle(50, 42, 30, f));
                c.Atop(a =>
                {
                    a.Ellipse(38, 34, 12, 9, Palette.Leaf);
                    a.Ellipse(64, 52, 14, 10, Palette.Leaf);
                });
                break;
            default:
                Toon.Body(c, tone, (l, f) =>
                {
                    l.Curve(new(24, 46), new(6, 46), new(14, 70), 6, f);
                    l.Curve(new(76, 54), new(92, 40), new(92, 30), 6, f);
                });
                Toon.Body(c, tone, (l, f) => l.Ellipse(50, 60, 28, 24, f));
                Toon.Body(c, tone.Darker(0.1f), (l, f) =>
                {
                    l.Ellipse(50, 38, 20, 5, f);
                    l.Circle(50, 31, 5, f);
                }, BodyStyle.Soft, 2f);
                c.Atop(a => a.Polygon(Shapes.Heart(new(50, 62), 16), Palette.White.Fade(0.8f)));
                break;
        }
    }

    /// <summary>A fragment: a puzzle piece in the collectible's colour with the collectible on it.</summary>
    public static void Fragment(PaintCanvas c, int index)
    {
        var n = Math.Max(index, 1) - 1;
        var tone = tones[(n + n / 8) % tones.Length];
        Toon.Body(c, tone.Lighter(0.55f), (l, f) =>
        {
            l.RoundRect(14, 22, 64, 64, 8, f);
            l.Circle(46, 18, 10, f);
            l.Circle(82, 54, 10, f);
            l.WithMode(BlendMode.Erase, e => e.Circle(46, 88, 9, f));
            l.WithMode(BlendMode.Erase, e => e.Circle(12, 54, 9, f));
        }, BodyStyle.Soft);
        var picture = new PixelImage(128, 128);
        Whole(new PaintCanvas(picture), index);
        c.Picture(picture, 20, 26, 52, 52);
    }

    private static Vector2[] Fan()
    {
        var points = new List<Vector2> { new(50, 86) };
        points.AddRange(Shapes.Arc(new(50, 84), 40, MathF.PI * 1.15f, MathF.PI * 1.85f, 16));
        return [.. points];
    }
}
