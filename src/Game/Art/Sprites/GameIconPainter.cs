/*
 * Draws the game's icons on a canvas with coordinates from 0 to 100 both ways, y growing
 * downwards. Each method paints a whole icon by itself, from back to front, so the order of its
 * calls decides which shape covers which. Toon.Body paints the main shapes, while plain canvas
 * calls add details on top. Adventure chooses among five pictures by number, Warehouse adds a
 * warning when full, and SpeedUp builds on the clock from IconPainter. No state passes from one
 * call to another.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the game's own icons: building materials, the harvest basket, the main panel's buttons, moods and adventure gear.</summary>
internal static class GameIconPainter
{
    public static void Hammer(PaintCanvas c)
    {
        // The handle comes first so that the head covers it where they cross; both share one tilt
        // of 0.7 radians.
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRectAt(50, 58, 11, 62, 5, f, 0.7f), BodyStyle.Soft);
        Toon.Body(c, Palette.Steel, (l, f) => l.RoundRectAt(36, 34, 46, 20, 5, f, 0.7f));
    }

    public static void Nail(PaintCanvas c)
    {
        foreach (var (x, angle) in new[] { (38f, -0.35f), (62f, 0.3f) })
        {
            Toon.Body(c, Palette.Steel, (l, f) =>
            {
                l.RoundRectAt(x, 52, 8, 56, 3, f, angle);
                // The point has to follow the tilted shaft, so its base is shifted sideways by 26
                // × sin(angle), the distance from the shaft's middle at 52 down to 78. For x = 38
                // and angle = -0.35 that is about 8.9 to the right. The nail's head below shifts
                // as far the other way, to about 29.
                l.Polygon([new(x - 4 - 26 * MathF.Sin(angle), 78 + 0 * angle), new(x + 4 - 26 * MathF.Sin(angle), 78), new(x - 30 * MathF.Sin(angle), 90)], f);
            });
            Toon.Body(c, Palette.Steel.Lighter(0.2f), (l, f) => l.RoundRectAt(x + 26 * MathF.Sin(angle), 24, 24, 8, 3, f, angle));
        }
    }

    public static void Board(PaintCanvas c)
    {
        // Each plank gets its grain and knots before the next is painted, so the upper plank also
        // covers the markings of the lower one.
        foreach (var (y, angle) in new[] { (62f, -0.18f), (40f, 0.12f) })
        {
            Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRectAt(50, y, 80, 22, 4, f, angle), BodyStyle.Soft);
            c.Atop(a =>
            {
                a.Curve(new(20, y - 2), new(50, y + 4), new(80, y - 4), 1.4f, Palette.Wood.Darker(0.2f));
                a.Circle(22, y, 2, Palette.Brown);
                a.Circle(78, y - 2, 2, Palette.Brown);
            });
        }
    }

    public static void Basket(PaintCanvas c)
    {
        Toon.Body(c, Palette.Brown, (l, f) => l.Stroke(Shapes.Arc(new(50, 48), 28, MathF.PI, MathF.Tau, 20), 6, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Red, (l, f) => l.Circle(36, 48, 12, f));
        Toon.Body(c, Palette.Orange, (l, f) => l.Circle(60, 46, 13, f));
        Toon.Body(c, Palette.Leaf, (l, f) => l.Polygon(Shapes.Leaf(new(48, 40), 18, 9, -0.8f), f), BodyStyle.Soft, 2f);
        // The basket is painted after handle and fruit, hiding the handle's ends and the fruits'
        // lower parts from 52 down.
        Toon.Body(c, Palette.Wood, (l, f) => l.Polygon([new(14, 52), new(86, 52), new(76, 88), new(24, 88)], f, 4), BodyStyle.Soft);
        c.Atop(a =>
        {
            for (var y = 60; y < 90; y += 9)
            {
                a.Line(0, y, 100, y, 2.4f, Palette.Brown.Fade(0.7f));
            }

            for (var x = 24; x < 80; x += 10)
            {
                // The uprights lean inwards to suit the tapering sides: one starting at x = 24
                // ends at 27.9, one at 74 ends at 70.4.
                a.Line(x, 50, 50 + (x - 50) * 0.85f, 90, 2f, Palette.Brown.Fade(0.5f));
            }
        });
    }

    public static void Megaphone(PaintCanvas c)
    {
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(24, 42), new(66, 18), new(66, 78), new(24, 58)], f, 6));
        Toon.Body(c, Palette.White, (l, f) => l.Ellipse(68, 48, 8, 30, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Steel, (l, f) => l.RoundRect(12, 40, 14, 20, 5, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRectAt(34, 70, 8, 20, 3, f, -0.3f), BodyStyle.Soft, 2f);
        c.Part(l =>
        {
            l.Line(82, 30, 92, 24, 4, Palette.Yellow);
            l.Line(84, 48, 96, 48, 4, Palette.Yellow);
            l.Line(82, 66, 92, 72, 4, Palette.Yellow);
        }, 1.6f);
    }

    public static void SpeedUp(PaintCanvas c)
    {
        IconPainter.Clock(c);
        Toon.Body(c, Palette.Yellow, (l, f) => l.Polygon([new(76, 42), new(60, 68), new(72, 68), new(66, 94), new(90, 62), new(78, 62), new(86, 42)], f, 2), BodyStyle.Glossy, 2.2f);
    }

    public static void Infinity(PaintCanvas c)
    {
        Toon.Body(c, Palette.Purple, (l, f) => l.Circle(50, 50, 40, f));
        var points = new Vector2[49];
        for (var i = 0; i < points.Length; i++)
        {
            // Traces a lemniscate, the figure of eight. Dividing by 48 for 49 points makes t run
            // from 0 to a full turn inclusive, so the last point meets the first and the loop
            // closes. Point 0 lies at 76, 50, point 12 at the crossing 50, 50 and point 24 at 24,
            // 50.
            var t = MathF.Tau * i / (points.Length - 1);
            var d = 1 + MathF.Sin(t) * MathF.Sin(t);
            points[i] = new(50 + 26 * MathF.Cos(t) / d, 50 + 26 * MathF.Sin(t) * MathF.Cos(t) / d);
        }

        c.Part(l => l.Stroke(points, 8, Palette.White), 0);
    }

    public static void Warehouse(PaintCanvas c, bool full)
    {
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(12, 46), new(50, 16), new(88, 46), new(84, 88), new(16, 88)], f, 4));
        Toon.Body(c, Palette.White, (l, f) => l.Polygon([new(8, 48), new(50, 14), new(92, 48), new(86, 52), new(50, 24), new(14, 52)], f, 2.5f), BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(34, 56, 32, 32, 3, f), BodyStyle.Soft, 2f);
        c.Line(34, 56, 66, 88, 2.5f, Palette.White);
        c.Line(66, 56, 34, 88, 2.5f, Palette.White);
        if (full)
        {
            // The full store adds a crate on each side and an exclamation mark on a red disc,
            // painted last to lie over the roof.
            Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(4, 68, 24, 22, 3, f), BodyStyle.Soft, 2f);
            Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(72, 68, 24, 22, 3, f), BodyStyle.Soft, 2f);
            Toon.Body(c, Palette.Red, (l, f) => l.Circle(82, 20, 13, f), BodyStyle.Glossy, 2.2f);
            c.Line(82, 13, 82, 22, 4.5f, Palette.White);
            c.Circle(82, 28, 2.6f, Palette.White);
        }
    }

    public static void Angry(PaintCanvas c)
    {
        Toon.Body(c, Rgba.Hex(0xFF6A4D), (l, f) => l.Circle(50, 54, 38, f));
        c.Line(28, 42, 42, 48, 4, Palette.Ink);
        c.Line(72, 42, 58, 48, 4, Palette.Ink);
        c.Ellipse(38, 56, 4, 5, Palette.Ink);
        c.Ellipse(62, 56, 4, 5, Palette.Ink);
        // The middle control point lies higher than the ends, 64 against 74, which bends the mouth
        // into a frown.
        c.Curve(new(38, 74), new(50, 64), new(62, 74), 3.5f, Palette.Ink);
        c.Part(l =>
        {
            foreach (var (dx, dy) in new[] { (1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f) })
            {
                // The signs mirror one stroke into the four quarters round 78, 18. With 1, 1 it
                // runs from 81, 21 to 87, 20; with -1, -1 from 75, 15 to 69, 16.
                l.Curve(new(78 + dx * 3, 18 + dy * 3), new(78 + dx * 4, 18 + dy * 4), new(78 + dx * 9, 18 + dy * 2), 3.5f, Palette.Red);
            }
        }, 1.4f);
    }

    public static void Hint(PaintCanvas c)
    {
        Toon.Body(c, Palette.White, (l, f) =>
        {
            l.RoundRect(12, 12, 76, 62, 24, f);
            l.Polygon([new(36, 70), new(54, 70), new(32, 90)], f, 2);
        });
        c.Part(l =>
        {
            l.Line(50, 26, 50, 48, 10, Palette.Orange);
            l.Circle(50, 61, 6, Palette.Orange);
        }, 1.6f);
    }

    public static void Search(PaintCanvas c)
    {
        Toon.Body(c, Palette.Brown, (l, f) => l.Line(62, 62, 84, 84, 12, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Steel, (l, f) => l.Circle(42, 42, 28, f));
        // A lens of radius 20 on a disc of radius 28 leaves a steel rim 8 wide.
        Toon.Body(c, Palette.Sky.Lighter(0.5f), (l, f) => l.Circle(42, 42, 20, f), BodyStyle.Glossy, 2f);
    }

    /// <summary>The adventure icons by number: a map, a compass, a backpack, binoculars, a tent.</summary>
    public static void Adventure(PaintCanvas c, int index)
    {
        // Numbers count from 1 and wrap after five: 1 and 6 both give the map, 5 the tent. Raising
        // the index to at least 1 first turns zero and negatives into the map too, and keeps the
        // remainder from going negative.
        switch ((Math.Max(index, 1) - 1) % 5)
        {
            case 0:
                Toon.Body(c, Palette.Cream, (l, f) => l.Polygon([new(10, 22), new(36, 14), new(64, 22), new(90, 14), new(90, 80), new(64, 88), new(36, 80), new(10, 88)], f, 2));
                c.Atop(a =>
                {
                    // The darker middle panel uses the outline's own corners at 36 and 64, so the
                    // folds line up with the zigzag edge.
                    a.Polygon([new(36, 14), new(64, 22), new(64, 88), new(36, 80)], Palette.Cream.Darker(0.1f));
                    a.Stroke([new(20, 72), new(34, 56), new(52, 62), new(70, 40)], 2.4f, Palette.Red.Fade(0.8f));
                    a.Circle(60, 70, 8, Palette.Leaf.Fade(0.6f));
                    a.Circle(26, 34, 7, Palette.Sky.Fade(0.7f));
                });
                c.Line(70, 34, 80, 44, 3.5f, Palette.Red);
                c.Line(80, 34, 70, 44, 3.5f, Palette.Red);
                break;
            case 1:
                Toon.Body(c, Palette.Gold, (l, f) => l.Circle(50, 52, 38, f));
                Toon.Body(c, Palette.Cream, (l, f) => l.Circle(50, 52, 29, f), BodyStyle.Flat, 2f);
                // Both needle halves share the base from 43 to 57 at y 52, and the hub painted
                // afterwards covers the middle of their join.
                c.Polygon([new(50, 26), new(57, 52), new(43, 52)], Palette.Red, 1);
                c.Polygon([new(50, 78), new(57, 52), new(43, 52)], Palette.Steel.Darker(0.2f), 1);
                c.Circle(50, 52, 3.5f, Palette.Ink);
                break;
            case 2:
                Toon.Body(c, Palette.LeafDark, (l, f) => l.RoundRect(20, 22, 60, 68, 18, f), BodyStyle.Soft);
                Toon.Body(c, Palette.Leaf, (l, f) => l.RoundRect(20, 20, 60, 30, 14, f), BodyStyle.Soft);
                Toon.Body(c, Palette.Leaf, (l, f) => l.RoundRect(30, 56, 40, 26, 8, f), BodyStyle.Soft, 2f);
                c.RoundRect(46, 40, 8, 14, 2, Palette.Gold);
                break;
            case 3:
                foreach (var x in new[] { 32f, 68f })
                {
                    Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(x - 16, 28, 32, 50, 12, f), BodyStyle.Soft);
                    Toon.Body(c, Palette.Sky, (l, f) => l.Circle(x, 70, 12, f), BodyStyle.Glossy, 2f);
                }

                // The barrels end at 48 and start again at 52; this bridge from 44 to 56 closes
                // the gap and overlaps both.
                Toon.Body(c, Palette.Steel, (l, f) => l.RoundRect(44, 38, 12, 18, 3, f), BodyStyle.Soft, 2f);
                break;
            default:
                Toon.Body(c, Palette.Orange, (l, f) => l.Polygon([new(50, 12), new(90, 84), new(10, 84)], f, 4));
                Toon.Body(c, Palette.Orange.Darker(0.3f), (l, f) => l.Polygon([new(50, 40), new(64, 84), new(36, 84)], f, 2), BodyStyle.Flat, 2f);
                c.Line(50, 6, 50, 16, 3, Palette.Brown);
                break;
        }
    }
}
