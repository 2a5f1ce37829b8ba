/*
 * Draws the interface's symbols as vector shapes on a canvas about 100 units across, with y
 * growing downwards and most symbols centred near (50, 50). Every method paints back to front, so
 * a shape painted later hides the one beneath and the order of calls is part of the picture. Main
 * shapes go through Toon.Body, whose callback receives a canvas and the fill to use, while small
 * details are painted straight on the canvas or through Part. Check, Plus, Cross and Symbol share
 * Badge for their disc and add only the white mark. IconTable maps icon names to these methods,
 * directly or through lambdas that fix the extra arguments, and nothing is remembered between
 * calls.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the interface's symbols: hearts, clocks, locks, arrows, ticks, gears, speakers and the like.</summary>
internal static class IconPainter
{
    /// <summary>
    /// Shared by the tick and plus discs. IconTable spells out the same hex for its "upgrade"
    /// arrow, so a change here alone would leave that arrow in the old shade.
    /// </summary>
    private static readonly Rgba green = Rgba.Hex(0x55C94A);

    public static void Heart(PaintCanvas c) =>
        Toon.Body(c, Palette.Rose, (l, f) => l.Polygon(Shapes.Heart(new(50, 52), 84), f));

    public static void Clock(PaintCanvas c)
    {
        // The bells come before the case so that it covers their lower edges: each centre lies
        // about 43.6 units from (50, 55), less than the two radii together, 38 + 11 = 49.
        Toon.Body(c, Palette.Red, (l, f) =>
        {
            l.Circle(24, 20, 11, f);
            l.Circle(76, 20, 11, f);
        }, BodyStyle.Glossy);
        Toon.Body(c, Palette.Sky, (l, f) => l.Circle(50, 55, 38, f));
        Toon.Body(c, Palette.White, (l, f) => l.Circle(50, 55, 29, f), BodyStyle.Flat, 2f);
        // Dots start at three o'clock and run clockwise, 30 degrees apart; i = 3 lands at (50,
        // 78), the six. Every third one is larger, which marks 12, 3, 6 and 9.
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.Tau * i / 12;
            c.Circle(50 + MathF.Cos(a) * 23, 55 + MathF.Sin(a) * 23, i % 3 == 0 ? 2.2f : 1.3f, Palette.Charcoal);
        }

        // The longer hand points straight up and the shorter about 28 degrees below the
        // horizontal, so the clock reads roughly four. The red hub follows to cover the joint.
        c.Line(50, 55, 50, 36, 4.5f, Palette.Ink);
        c.Line(50, 55, 63, 62, 4.5f, Palette.Ink);
        c.Circle(50, 55, 4, Palette.Red);
    }

    /// <summary>A garden shovel leaning to the right: a wooden handle with a grip and a steel blade.</summary>
    public static void Shovel(PaintCanvas c)
    {
        Toon.Body(c, Palette.Wood, (l, f) => l.Line(30, 20, 58, 62, 7, f), BodyStyle.Soft);
        Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(18, 10, 24, 10, 4, f), BodyStyle.Soft, 2f);
        // The blade is painted after the handle because the handle's end at (58, 62) lies inside
        // it and must not show.
        Toon.Body(c, Palette.Steel, (l, f) => l.Polygon([new(50, 58), new(66, 48), new(84, 76), new(80, 90), new(66, 90)], f, 4), BodyStyle.Glossy);
        c.Line(60, 56, 76, 82, 2, Palette.Shine.Fade(0.6f));
        c.Ellipse(72, 93, 16, 4, Palette.Soil.Fade(0.7f));
    }

    /// <summary>A butterfly seen from above with its wings open, pink with yellow spots.</summary>
    public static void Butterfly(PaintCanvas c)
    {
        Toon.Body(c, Palette.Pink, (l, f) =>
        {
            l.Ellipse(30, 36, 22, 20, f);
            l.Ellipse(70, 36, 22, 20, f);
        }, BodyStyle.Soft);
        Toon.Body(c, Palette.Rose, (l, f) =>
        {
            l.Ellipse(34, 66, 15, 14, f);
            l.Ellipse(66, 66, 15, 14, f);
        }, BodyStyle.Soft);
        foreach (var x in new[] { 26f, 74f })
        {
            c.Circle(x, 34, 6, Palette.Yellow);
        }

        // The body hides where the wings meet: the upper pair overlaps between x 48 and 52, the
        // lower pair leaves a gap from 49 to 51, and the body spans 46 to 54.
        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(46, 24, 8, 52, 4, f), BodyStyle.Flat, 1.6f);
        c.Curve(new(48, 24), new(44, 14), new(38, 10), 1.8f, Palette.Charcoal);
        c.Curve(new(52, 24), new(56, 14), new(62, 10), 1.8f, Palette.Charcoal);
    }

    public static void Lock(PaintCanvas c)
    {
        // The half circle from π to 2π passes over the top, since y grows downwards. The added end
        // points carry both legs down to y 52, below the case's top edge at 44, so the case
        // painted next covers their ends.
        Toon.Body(c, Palette.Steel, (l, f) => l.Stroke(Shapes.Arc(new(50, 40), 18, MathF.PI, MathF.Tau, 16).Prepend(new Vector2(32, 52)).Append(new Vector2(68, 52)).ToArray(), 10, f));
        Toon.Body(c, Palette.Gold, (l, f) => l.RoundRect(20, 44, 60, 46, 12, f));
        c.Circle(50, 62, 6, Palette.Ink);
        c.Polygon([new(47, 63), new(53, 63), new(55, 76), new(45, 76)], Palette.Ink, 1);
    }

    /// <summary>
    /// Turns a right-pointing arrow by the angle in radians, clockwise on screen. With -π/2 the tip
    /// (38, 0) moves to (50, 12), which points up.
    /// </summary>
    public static void Arrow(PaintCanvas c, float angle, Rgba color)
    {
        var cos = MathF.Cos(angle);
        var sin = MathF.Sin(angle);
        // Corners are given around the origin so that the rotation needs no pivot; the shift to
        // (50, 50) comes afterwards. The outline mirrors itself across its axis, so the left arrow
        // at π looks the same as the right one flipped.
        Vector2[] shape = [new(-36, -12), new(2, -12), new(2, -30), new(38, 0), new(2, 30), new(2, 12), new(-36, 12)];
        var points = shape.Select(p => new Vector2(50 + p.X * cos - p.Y * sin, 50 + p.X * sin + p.Y * cos)).ToArray();
        Toon.Body(c, color, (l, f) => l.Polygon(points, f, 4));
    }

    /// <summary>
    /// Paints the disc and then the caller's symbol over it. The symbol uses the same canvas
    /// coordinates, so it should stay within 40 units of (50, 50).
    /// </summary>
    public static void Badge(PaintCanvas c, Rgba color, Action<PaintCanvas> symbol)
    {
        Toon.Body(c, color, (l, f) => l.Circle(50, 50, 40, f));
        c.Part(symbol, 0);
    }

    public static void Check(PaintCanvas c, bool gray) => Badge(c, gray ? Palette.Grey : green, l =>
        l.Stroke([new(31, 51), new(44, 64), new(69, 37)], 11, Palette.White));

    public static void Plus(PaintCanvas c) => Badge(c, green, l =>
    {
        l.Line(50, 30, 50, 70, 12, Palette.White);
        l.Line(30, 50, 70, 50, 12, Palette.White);
    });

    public static void Cross(PaintCanvas c) => Badge(c, Palette.Red, l =>
    {
        l.Line(35, 35, 65, 65, 11, Palette.White);
        l.Line(65, 35, 35, 65, 11, Palette.White);
    });

    /// <summary>
    /// Only '?' and 'i' have their own drawings. Any other character, '!' included, falls through
    /// to the exclamation mark without an error.
    /// </summary>
    public static void Symbol(PaintCanvas c, Rgba color, char symbol) => Badge(c, color, l =>
    {
        switch (symbol)
        {
            case '?':
                // The hook sweeps from 171 to 423 degrees and ends near (55.4, 50.7), close to
                // where the curve below takes over at (57, 50).
                l.Arc(50, 40, 12, MathF.PI * 0.95f, MathF.PI * 2.35f, 9, Palette.White);
                l.Curve(new(57, 50), new(50, 54), new(50, 60), 9, Palette.White);
                l.Circle(50, 72, 5.5f, Palette.White);
                break;
            case 'i':
                l.Circle(50, 31, 6, Palette.White);
                l.Line(50, 45, 50, 70, 11, Palette.White);
                break;
            default:
                l.Line(50, 28, 50, 56, 11, Palette.White);
                l.Circle(50, 71, 6.5f, Palette.White);
                break;
        }
    });

    public static void Gear(PaintCanvas c)
    {
        var points = new Vector2[64];
        for (var i = 0; i < points.Length; i++)
        {
            var a = MathF.Tau * i / points.Length;
            // Points come in runs of four, alternately at radius 40 and 31, so 64 points make
            // eight teeth and eight gaps. A different count should be a multiple of eight, or the
            // pattern breaks where the ring closes.
            var tooth = (i / 4) % 2 == 0 ? 40f : 31f;
            points[i] = new(50 + MathF.Cos(a) * tooth, 50 + MathF.Sin(a) * tooth);
        }

        Toon.Body(c, Palette.Steel, (l, f) =>
        {
            l.Polygon(points, f, 2);
            // The hole is erased inside the body's own callback and after the polygon, because
            // erasing first would leave nothing to cut.
            l.WithMode(BlendMode.Erase, e => e.Circle(50, 50, 12, f));
        });
    }

    public static void Speaker(PaintCanvas c, bool on)
    {
        Toon.Body(c, Palette.Sky, (l, f) => l.Polygon([new(14, 38), new(30, 38), new(50, 20), new(50, 80), new(30, 62), new(14, 62)], f, 4));
        if (on)
        {
            // Both arcs straddle angle zero, about 46 and 43 degrees to either side, so the waves
            // open to the right, away from the cone. The muted cross takes up the same area.
            c.Part(l =>
            {
                l.Arc(52, 50, 14, -0.8f, 0.8f, 6, Palette.Sky.Darker(0.1f));
                l.Arc(52, 50, 28, -0.75f, 0.75f, 6, Palette.Sky.Darker(0.1f));
            }, 2f);
        }
        else
        {
            c.Part(l =>
            {
                l.Line(62, 36, 86, 64, 8, Palette.Red);
                l.Line(86, 36, 62, 64, 8, Palette.Red);
            }, 2f);
        }
    }

    public static void Video(PaintCanvas c)
    {
        Toon.Body(c, Palette.Purple, (l, f) => l.RoundRect(10, 20, 80, 60, 16, f));
        // The triangle is balanced by its centroid, at x = (42 + 64 + 42) / 3 ≈ 49.3, and so its
        // bounding box sits right of centre.
        c.Part(l => l.Polygon([new(42, 36), new(64, 50), new(42, 64)], Palette.White, 4), 0);
    }

    public static void Gift(PaintCanvas c, Rgba box, Rgba ribbon)
    {
        Toon.Body(c, ribbon, (l, f) =>
        {
            l.Ellipse(38, 24, 13, 9, f, 0.5f);
            l.Ellipse(62, 24, 13, 9, f, -0.5f);
        });
        Toon.Body(c, box, (l, f) => l.RoundRect(18, 46, 64, 42, 6, f));
        // The lid reaches down to y 50, four units past the box's top at 46, and is painted later
        // to cover that seam.
        Toon.Body(c, box.Lighter(0.1f), (l, f) => l.RoundRect(12, 32, 76, 18, 6, f));
        c.Part(l =>
        {
            // The band runs from the lid's top at 32 to the box's bottom at 88 (46 + 42), so its
            // height must follow any change to either.
            l.RoundRect(44, 32, 12, 56, 2, ribbon);
            l.Circle(50, 31, 6, ribbon);
        }, 2f);
    }

    public static void Energy(PaintCanvas c)
    {
        Toon.Body(c, Palette.Leaf, (l, f) => l.Circle(50, 50, 40, f));
        // The bolt's farthest corner is about 35 units from the centre, which keeps it inside the
        // disc's radius of 40.
        Toon.Body(c, Palette.Yellow, (l, f) => l.Polygon([new(56, 16), new(28, 56), new(48, 56), new(42, 84), new(72, 42), new(52, 42)], f, 2), BodyStyle.Glossy, 2f);
    }
}
