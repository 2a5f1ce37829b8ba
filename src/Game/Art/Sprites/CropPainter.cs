/*
 * Draws one farm product per call, in its natural colours or recoloured to gold. Paint is the way
 * in: it makes a short-lived painter holding the canvas and the golden flag, lays the glow, lets
 * Draw choose the method for the kind, and adds the sparkles last. The crop methods read both
 * fields, pass the colours that should turn gold through Tint, and share Leaf and Stem, which do
 * not tint. Each method paints from back to front, so reordering its calls changes what covers
 * what.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints farm goods on a 100-unit canvas: the harvest icons of the warehouse, the shop and the
/// rewards. A golden crop is the same picture cast in gold, with a glow and twinkles.
/// </summary>
internal sealed class CropPainter
{
    private readonly PaintCanvas c;
    /// <summary>
    /// Read by Tint alone; the crop methods never test it, so a colour that skips Tint looks the
    /// same on a golden crop.
    /// </summary>
    private readonly bool golden;

    private CropPainter(PaintCanvas canvas, bool golden)
    {
        c = canvas;
        this.golden = golden;
    }

    /// <summary>Paints the crop; golden ones get the rare look.</summary>
    public static void Paint(PaintCanvas canvas, CropKind kind, bool golden)
    {
        var painter = new CropPainter(canvas, golden);
        if (golden)
        {
            // Must come before Draw, or the glow would veil the crop. The gradient's radius equals
            // the circle's, so it has faded to nothing at the rim and leaves no visible edge.
            canvas.Circle(50, 52, 46, Fill.Radial(new(50, 52), 46, Palette.Yellow.Fade(0.75f), Palette.Yellow.Fade(0f)));
        }

        painter.Draw(kind);
        if (golden)
        {
            // Follows Draw so that the twinkles lie over the crop instead of being covered by it.
            Toon.Sparkle(canvas, 80, 22, 9, Palette.Shine);
            Toon.Sparkle(canvas, 20, 72, 6, Palette.Shine);
            Toon.Sparkle(canvas, 84, 76, 5, Palette.Yellow.Lighter(0.5f));
        }
    }

    private void Draw(CropKind kind)
    {
        switch (kind)
        {
            case CropKind.Egg: Egg(); break;
            case CropKind.Milk: Milk(); break;
            case CropKind.Tomato: Tomato(); break;
            case CropKind.Carrot: Carrot(); break;
            case CropKind.Wheat: Wheat(); break;
            case CropKind.Strawberry: Strawberry(); break;
            case CropKind.Corn: Corn(); break;
            case CropKind.Pumpkin: Pumpkin(); break;
            case CropKind.Eggplant: Eggplant(); break;
            case CropKind.Grape: Grape(); break;
            case CropKind.Chili: Chili(); break;
            case CropKind.Potato: Potato(); break;
            case CropKind.Cabbage: Cabbage(); break;
            case CropKind.Blueberry: Blueberry(); break;
            case CropKind.Peach: Peach(); break;
            case CropKind.SugarCane: SugarCane(); break;
            case CropKind.Lemon: Lemon(); break;
            case CropKind.Cocoa: Cocoa(); break;
            case CropKind.Vanilla: Vanilla(); break;
            case CropKind.Honey: Honey(); break;
            case CropKind.Matcha: Matcha(); break;
            case CropKind.GoldenBerry: GoldenBerry(); break;
            // Apple has no case of its own and lands here, as does a value without a case. A new
            // CropKind therefore shows up as an apple, with no error, until it gets a case above.
            default: Apple(); break;
        }
    }

    // The fruit's own colours turn to gold on a golden crop; leaves stay green.
    private Rgba Tint(Rgba color)
    {
        if (!golden)
        {
            return color;
        }

        // Weighted brightness from 0 to 1, as the weights add up to 1. Alpha is not read, so a
        // fade has to be applied to Tint's result, not to its argument.
        var light = (color.R * 0.3f + color.G * 0.55f + color.B * 0.15f) / 255f;
        // Brightness picks a point between a deep and a pale gold, so light and dark parts stay
        // distinct. White gives 1.1, clamped to 1, the palest gold; pure red gives 0.3 * 1.2 - 0.1
        // = 0.26, near the deep end; below about 0.08 the result stays at the deep gold.
        return Rgba.Hex(0xE89B12).Mix(Rgba.Hex(0xFFF08A), Math.Clamp(light * 1.2f - 0.1f, 0f, 1f));
    }

    private void Leaf(float x, float y, float length, float width, float angle, Rgba? color = null)
    {
        // A missing colour means the standard green. No tint is applied here, so a caller that
        // wants a golden leaf must pass a tinted colour.
        var leaf = color ?? Palette.Leaf;
        Toon.Body(c, leaf, (l, f) => l.Polygon(Shapes.Leaf(new(x, y), length, width, angle), f), BodyStyle.Soft);
        // The vein runs 0.32 of the length to each side of (x, y), so a leaf 30 long gets one of
        // 19.2 that stops short of the tips. Angles are radians with y pointing down: -1.57 points
        // up.
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (length * 0.32f);
        c.Line(x - dir.X, y - dir.Y, x + dir.X, y + dir.Y, 1.2f, leaf.Darker(0.35f).Fade(0.7f));
    }

    private void Stem(float x0, float y0, float x1, float y1, float width = 5f) =>
        Toon.Body(c, Palette.Brown, (l, f) => l.Line(x0, y0, x1, y1, width, f), BodyStyle.Flat);

    private void Egg()
    {
        var shell = Tint(Palette.Cream.Lighter(0.4f));
        Toon.Body(c, Tint(Rgba.Hex(0xF3D3A6)), (l, f) => l.Polygon(Shapes.Egg(new(64, 58), 22, 28, 0.16f), f));
        Toon.Body(c, shell, (l, f) => l.Polygon(Shapes.Egg(new(40, 54), 26, 33, 0.16f), f));
        // The nest follows the eggs and covers their lower ends, so they seem to sit in it.
        Toon.Body(c, Tint(Palette.Wheat), (l, f) => l.Ellipse(50, 86, 38, 9, f), BodyStyle.Soft);
        for (var i = 0; i < 7; i++)
        {
            // The parity of i flips the slant: i = 0 runs down from y 84 to 88, i = 1 up from 87
            // to 85, which makes the straw look woven.
            c.Line(16 + i * 11, 84 + (i % 2) * 3, 24 + i * 11, 88 - (i % 2) * 3, 1.4f, Palette.Brown.Fade(0.8f));
        }
    }

    private void Milk()
    {
        Toon.Body(c, Tint(Palette.Sky.Lighter(0.6f)), (l, f) =>
        {
            l.RoundRect(28, 36, 44, 54, 12, f);
            l.RoundRect(38, 20, 24, 24, 5, f);
        }, BodyStyle.Glossy);
        // The milk is inset 3 units from the bottle at the sides and bottom, leaving a rim of
        // glass; its top at y 50 is the fill level.
        Toon.Body(c, Tint(Palette.White), (l, f) => l.RoundRect(31, 50, 38, 37, 9, f), BodyStyle.Soft, 0);
        Toon.Body(c, Tint(Palette.Blue), (l, f) => l.RoundRect(35, 12, 30, 12, 5, f));
        Toon.Body(c, Tint(Palette.Sky), (l, f) => l.RoundRect(33, 56, 34, 20, 6, f), BodyStyle.Flat, 1.6f);
        c.Ellipse(44, 64, 5, 4, Palette.White);
        c.Ellipse(55, 68, 4, 3, Palette.White);
        Toon.Sparkle(c, 36, 44, 4, Palette.White);
    }

    private void Tomato()
    {
        Toon.Body(c, Tint(Palette.Tomato), (l, f) =>
        {
            l.Ellipse(50, 58, 36, 31, f);
        });
        Toon.Body(c, Palette.Leaf, (l, f) => l.Polygon(Shapes.Star(new(50, 31), 17, 6, 5), f, 1.8f), BodyStyle.Soft);
        Stem(50, 31, 53, 18, 4.5f);
    }

    private void Carrot()
    {
        // The greens come before the root, whose top then covers the bases of the leaves.
        Leaf(60, 24, 26, 9, -1.9f);
        Leaf(72, 24, 28, 9, -1.0f);
        Leaf(78, 36, 24, 8, -0.35f);
        Vector2[] body = [new(18, 86), new(56, 32), new(68, 30), new(72, 44)];
        Toon.Body(c, Tint(Palette.Carrot), (l, f) => l.Polygon(body, f, 8));
        foreach (var (a, b) in new[] { (new Vector2(42, 58), new Vector2(50, 56)), (new Vector2(52, 48), new Vector2(60, 49)), (new Vector2(32, 71), new Vector2(38, 70)) })
        {
            c.Line(a.X, a.Y, b.X, b.Y, 1.6f, Palette.Ink.Fade(0.55f));
        }
    }

    private void Wheat()
    {
        // The upright ear stands last because the list is also the painting order, which puts it
        // in front of the two leaning ones.
        var grain = Tint(Rgba.Hex(0xF3B942));
        (float X, float Tilt)[] ears = [(32f, -0.32f), (68f, 0.32f), (50f, 0f)];
        Toon.Body(c, Tint(Rgba.Hex(0xC98F32)), (l, f) =>
        {
            foreach (var (x, tilt) in ears)
            {
                l.Line(50, 88, x + tilt * 6, 44, 3.4f, f);
            }
        }, BodyStyle.Flat, 2f);
        foreach (var (x, tilt) in ears)
        {
            Toon.Body(c, grain, (l, f) =>
            {
                for (var k = 0; k < 4; k++)
                {
                    var gy = 40 - k * 8f;
                    // Shifts each pair of grains sideways as it climbs, so the ear follows its
                    // tilt. For the left ear (x 32, tilt -0.32), k = 0 gives 32 - 0.64 = 31.4 and
                    // k = 3, at y 16, gives 32 - 4.48 = 27.5.
                    var gx = x + tilt * (44 - gy) * 0.5f;
                    l.Ellipse(gx - 4.6f, gy, 4.6f, 7.5f, f, -0.45f + tilt);
                    l.Ellipse(gx + 4.6f, gy, 4.6f, 7.5f, f, 0.45f + tilt);
                }

                l.Ellipse(x + tilt * 16, 10, 3.8f, 7, f, tilt);
            });
            for (var k = 0; k < 4; k++)
            {
                var gy = 40 - k * 8f;
                // Repeats the position formula of the grain loop, because these lines go onto the
                // canvas once the ear's body is finished. Change both together, or the creases
                // drift away from the grains.
                var gx = x + tilt * (44 - gy) * 0.5f;
                c.Line(gx, gy - 5, gx, gy + 5, 1.2f, grain.Darker(0.35f).Fade(0.6f));
            }
        }

        // The tie goes over the stalks where they converge. It is not tinted, so it stays red on a
        // golden sheaf.
        Toon.Body(c, Palette.Red, (l, f) => l.RoundRect(38, 64, 24, 9, 4, f), BodyStyle.Soft);
    }

    private void Strawberry()
    {
        Toon.Body(c, Tint(Palette.Red), (l, f) => l.Polygon(Shapes.Heart(new(50, 56), 70), f));
        var seed = Tint(Palette.Yellow.Lighter(0.3f));
        foreach (var (x, y) in new[] { (34f, 48f), (50f, 46f), (66f, 48f), (42f, 60f), (58f, 60f), (50f, 74f), (30f, 36f), (70f, 36f) })
        {
            c.Ellipse(x, y, 1.6f, 2.6f, seed);
        }

        Toon.Body(c, Palette.Leaf, (l, f) => l.Polygon(Shapes.Star(new(50, 27), 20, 7, 6), f, 1.5f), BodyStyle.Soft);
        Stem(50, 26, 52, 14, 4f);
    }

    private void Corn()
    {
        Toon.Body(c, Tint(Palette.Yellow), (l, f) => l.Ellipse(50, 46, 19, 38, f));
        var kernel = Tint(Palette.Yellow).Darker(0.25f).Fade(0.6f);
        for (var row = 0; row < 8; row++)
        {
            var y = 16 + row * 8f;
            // The ellipse equation narrows each row towards the ends of the cob; using 15 instead
            // of the cob's 19 keeps it off the outline. At y 16 the half width is 15 * 0.61 = 9.2.
            // Max keeps the root from turning into NaN if rows are ever placed above y 8 or below
            // y 84.
            var half = 15 * MathF.Sqrt(MathF.Max(0f, 1 - MathF.Pow((y - 46) / 38f, 2)));
            c.Curve(new(50 - half, y), new(50, y + 3), new(50 + half, y), 1.2f, kernel);
        }

        c.Line(44, 14, 44, 80, 1.2f, kernel);
        c.Line(56, 14, 56, 80, 1.2f, kernel);
        Toon.Body(c, Palette.Leaf, (l, f) => l.Polygon([new(50, 92), new(22, 40), new(34, 44), new(54, 80)], f, 3), BodyStyle.Soft);
        Toon.Body(c, Palette.Lime, (l, f) => l.Polygon([new(50, 92), new(78, 36), new(66, 42), new(46, 80)], f, 3), BodyStyle.Soft);
    }

    private void Pumpkin()
    {
        var body = Tint(Palette.Orange);
        Toon.Body(c, body.Darker(0.12f), (l, f) =>
        {
            // The darker side lobes go first; the lighter middle lobe overlaps both, which makes
            // the ribs.
            l.Ellipse(30, 60, 22, 27, f);
            l.Ellipse(70, 60, 22, 27, f);
        }, BodyStyle.Soft);
        Toon.Body(c, body, (l, f) => l.Ellipse(50, 60, 23, 29, f));
        Stem(50, 34, 56, 18, 7);
        Leaf(70, 26, 20, 11, -0.3f);
    }

    private void Eggplant()
    {
        var skin = Tint(Palette.Grape);
        Toon.Body(c, skin, (l, f) =>
        {
            // Both shapes are drawn in one body, so the round end and the tilted neck read as a
            // single fruit.
            l.Circle(58, 62, 26, f);
            l.Ellipse(40, 40, 15, 22, f, -0.8f);
        });
        Toon.Body(c, Palette.LeafDark, (l, f) => l.Polygon(Shapes.Star(new(33, 28), 14, 6, 5, 0.4f), f, 1.5f), BodyStyle.Soft);
        Stem(30, 25, 22, 13, 5);
    }

    private void Grape()
    {
        var berry = Tint(Palette.Purple);
        Stem(50, 26, 50, 10, 4.5f);
        Leaf(66, 18, 22, 13, -0.4f);
        // Listed from the top row down, so each lower berry overlaps those above it. Every berry
        // is a body of its own, which keeps them apart as separate balls.
        foreach (var (x, y) in new[] { (34f, 36f), (50f, 34f), (66f, 36f), (26f, 50f), (42f, 50f), (58f, 50f), (74f, 50f), (34f, 64f), (50f, 64f), (66f, 64f), (42f, 78f), (58f, 78f), (50f, 90f) })
        {
            if (y >= 88)
            {
                // Only the last berry, at y 90, gets here. It is raised to y 86 and shrunk to 8.5,
                // so its lowest point is 94.5 on the 100-unit canvas.
                Toon.Body(c, berry, (l, f) => l.Circle(x, y - 4, 8.5f, f));
                continue;
            }

            Toon.Body(c, berry, (l, f) => l.Circle(x, y, 9.5f, f));
        }
    }

    private void Chili()
    {
        Toon.Body(c, Tint(Palette.Red), (l, f) =>
        {
            l.Stroke(Shapes.Bezier(new(36, 30), new(76, 46), new(30, 88), 16), 22, f);
            // The circle's radius of 13 is a little more than half the stroke's width of 22, which
            // thickens the pod at the stalk end.
            l.Circle(36, 30, 13, f);
        });
        Toon.Body(c, Palette.Leaf, (l, f) => l.Ellipse(34, 22, 13, 6, f, -0.3f), BodyStyle.Soft);
        Toon.Body(c, Palette.LeafDark, (l, f) => l.Curve(new(34, 20), new(34, 8), new(46, 8), 4.5f, f), BodyStyle.Flat);
    }

    private void Potato()
    {
        var skin = Tint(Rgba.Hex(0xD7A462));
        Toon.Body(c, skin, (l, f) =>
        {
            l.Ellipse(50, 56, 36, 27, f, -0.25f);
            l.Ellipse(36, 52, 20, 20, f);
        }, BodyStyle.Soft);
        foreach (var (x, y) in new[] { (34f, 50f), (56f, 44f), (64f, 64f), (46f, 68f) })
        {
            c.Ellipse(x, y, 2.6f, 1.8f, skin.Darker(0.45f).Fade(0.7f));
        }
    }

    private void Cabbage()
    {
        var leaf = Tint(Palette.Lime);
        Toon.Body(c, leaf.Darker(0.15f), (l, f) =>
        {
            l.Ellipse(26, 62, 20, 24, f, -0.4f);
            l.Ellipse(74, 62, 20, 24, f, 0.4f);
        }, BodyStyle.Soft);
        Toon.Body(c, leaf.Lighter(0.15f), (l, f) => l.Circle(50, 54, 30, f));
        Toon.Body(c, leaf, (l, f) => l.Ellipse(50, 70, 30, 18, f), BodyStyle.Soft);
        // Untinted on purpose of contrast: the veins stay white on a golden cabbage, while its
        // leaves turn gold.
        var vein = Palette.White.Fade(0.7f);
        c.Curve(new(50, 88), new(46, 70), new(36, 58), 2, vein);
        c.Curve(new(50, 88), new(54, 70), new(64, 58), 2, vein);
        c.Curve(new(50, 40), new(42, 32), new(34, 34), 1.6f, leaf.Darker(0.4f));
    }

    private void Blueberry()
    {
        var berry = Tint(Palette.Navy);
        foreach (var (x, y, r) in new[] { (34f, 44f, 19f), (66f, 46f, 18f), (50f, 68f, 21f) })
        {
            Toon.Body(c, berry, (l, f) => l.Circle(x, y, r, f));
            // Offset and size scale with r, so the crown sits alike on each berry: for r = 19 it
            // lies 10.5 above the centre and is 6.1 in radius. Painting it inside the loop keeps
            // it at its own berry's depth.
            c.Polygon(Shapes.Star(new(x, y - r * 0.55f), r * 0.32f, r * 0.14f, 5), berry.Darker(0.5f));
        }

        Leaf(50, 18, 20, 11, -0.3f);
    }

    private void Peach()
    {
        var skin = Tint(Rgba.Hex(0xFFA98A));
        Toon.Body(c, skin, (l, f) =>
        {
            // The left cheek has its own gradient, whose end colour is sampled from the fill
            // handed to the callback. It therefore runs into the right cheek's fill without a seam
            // and follows the tint.
            l.Circle(40, 56, 28, Fill.Linear(new(20, 40), Tint(Rgba.Hex(0xFFD27F)), new(60, 80), f.At(50, 50)));
            l.Circle(60, 56, 28, f);
        });
        c.Curve(new(50, 32), new(44, 56), new(52, 80), 1.8f, skin.Darker(0.35f));
        Stem(50, 30, 52, 20, 4);
        Leaf(64, 22, 24, 12, -0.35f);
    }

    private void Apple()
    {
        var skin = Tint(Palette.Red);
        Toon.Body(c, skin, (l, f) =>
        {
            l.Circle(38, 58, 27, f);
            l.Circle(62, 58, 27, f);
            l.Ellipse(50, 70, 30, 20, f);
        });
        Stem(50, 36, 54, 18, 5);
        Leaf(66, 24, 22, 11, -0.4f);
    }

    private void SugarCane()
    {
        var cane = Tint(Rgba.Hex(0xB9D65A));
        (float X, float Tilt)[] stalks = [(34f, -0.22f), (66f, 0.22f), (50f, 0f)];
        foreach (var (x, tilt) in stalks)
        {
            // Leaves get a loop of their own before the stalks; in a shared loop, the leaves of a
            // later stalk would cover an earlier one.
            Leaf(x + tilt * 30 - 9, 18, 28, 8, -2.5f + tilt);
            Leaf(x + tilt * 30 + 9, 18, 28, 8, -0.65f + tilt);
        }

        foreach (var (x, tilt) in stalks)
        {
            Toon.Body(c, cane, (l, f) => l.RoundRectAt(x + tilt * 18, 56, 12, 70, 5, f, tilt));
            for (var k = 0; k < 4; k++)
            {
                var along = -24 + k * 16f;
                // Walks along the tilted axis from the stalk's centre at y 56, in steps of 16 from
                // -24 to 24. The upright stalk gets joints at y 32, 48, 64 and 80; the left one's
                // lowest lies near (35, 79).
                var cx = x + tilt * 18 - MathF.Sin(tilt) * along;
                var cy = 56 + MathF.Cos(tilt) * along;
                // At right angles to the axis, with length 6, half the stalk's width of 12, so
                // each joint reaches from edge to edge.
                var across = new Vector2(MathF.Cos(tilt), MathF.Sin(tilt)) * 6;
                c.Line(cx - across.X, cy - across.Y, cx + across.X, cy + across.Y, 2.2f, cane.Darker(0.4f).Fade(0.8f));
            }
        }

        Toon.Body(c, Palette.Red, (l, f) => l.RoundRect(30, 62, 40, 9, 4, f), BodyStyle.Soft);
    }

    private void Lemon()
    {
        var peel = Tint(Palette.Yellow);
        Toon.Body(c, peel, (l, f) =>
        {
            l.Ellipse(50, 58, 36, 27, f, -0.3f);
            // The tips lie on the long axis: 32 across and 10 up or down from the centre is about
            // 0.3 radians, the body's own tilt. Turning the body means moving them as well.
            l.Ellipse(18, 68, 7, 5, f, -0.3f);
            l.Ellipse(82, 48, 7, 5, f, -0.3f);
        });
        foreach (var (x, y) in new[] { (40f, 62f), (58f, 54f), (50f, 72f), (64f, 66f) })
        {
            c.Circle(x, y, 1.2f, peel.Darker(0.25f).Fade(0.6f));
        }

        Stem(80, 44, 84, 32, 4);
        Leaf(70, 28, 24, 12, -0.5f);
    }

    private void Cocoa()
    {
        var pod = Tint(Rgba.Hex(0xD9782A));
        Toon.Body(c, pod, (l, f) => l.Polygon(Shapes.Egg(new(52, 54), 24, 38, 0.3f), f));
        foreach (var dx in new[] { -13f, 0f, 13f })
        {
            // The middle factor is the largest, so the grooves bulge with the pod: dx = -13 starts
            // at x 46.8, is pulled towards 34.5 and ends at 45.5, while dx = 0 stays straight.
            c.Curve(new(52 + dx * 0.4f, 18), new(52 + dx * 1.35f, 54), new(52 + dx * 0.5f, 90), 2.2f, pod.Darker(0.4f).Fade(0.8f));
        }

        Stem(52, 17, 48, 6, 5);
        Leaf(66, 14, 20, 10, -0.3f);
        var bean = Tint(Palette.Chocolate);
        Toon.Body(c, bean, (l, f) => l.Ellipse(20, 82, 9, 6, f, -0.4f));
        Toon.Body(c, bean, (l, f) => l.Ellipse(82, 84, 9, 6, f, 0.4f));
    }

    private void Vanilla()
    {
        var pod = Tint(Rgba.Hex(0x5A3520));
        foreach (var (x, bend) in new[] { (30f, -8f), (42f, 0f), (54f, 8f) })
        {
            // The bend pushes the outer pods apart as they rise: the first ends at x 28, the last
            // at x 68, both at y 24.
            Toon.Body(c, pod, (l, f) => l.Stroke(Shapes.Bezier(new(x, 92), new(x + bend, 56), new(x + 6 + bend, 24), 14), 6, f), BodyStyle.Soft, 2f);
        }

        Toon.Body(c, Tint(Palette.Cream), (l, f) => l.RoundRect(28, 64, 32, 8, 3, f), BodyStyle.Soft);
        Leaf(80, 58, 22, 11, 1.2f);
        var petal = Tint(Rgba.Hex(0xFFF4B8));
        Toon.Body(c, petal, (l, f) =>
        {
            for (var k = 0; k < 5; k++)
            {
                // Five petals, 72 degrees apart, starting straight up. Passing the same angle to
                // the ellipse points its long axis outwards, and the yellow centre drawn
                // afterwards hides the inner ends.
                var a = -MathF.PI / 2 + k * MathF.Tau / 5;
                l.Ellipse(72 + MathF.Cos(a) * 11, 34 + MathF.Sin(a) * 11, 9, 6, f, a);
            }
        }, BodyStyle.Soft);
        Toon.Body(c, Tint(Palette.Yellow), (l, f) => l.Circle(72, 34, 6, f), BodyStyle.Soft, 1.8f);
    }

    private void Honey()
    {
        var honey = Tint(Rgba.Hex(0xF5A623));
        Toon.Body(c, Tint(Rgba.Hex(0xE8B66A)), (l, f) =>
        {
            l.Ellipse(50, 64, 34, 28, f);
            l.RoundRect(30, 30, 40, 12, 5, f);
        });
        Toon.Body(c, honey, (l, f) =>
        {
            l.RoundRect(26, 24, 48, 10, 5, f);
            foreach (var (x, length) in new[] { (34f, 12f), (48f, 20f), (62f, 9f) })
            {
                // Here x is the middle of a drip. Each starts at y 28, inside the band of honey (y
                // 24 to 34), so it flows out of it; the lengths put the ends at y 40, 48 and 37.
                l.RoundRect(x - 3.5f, 28, 7, length, 3.5f, f);
            }
        });
        Toon.Body(c, honey, (l, f) => l.Polygon(Shapes.Regular(new(50, 66), 13, 6, MathF.PI / 6), f, 2), BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.Wood, (l, f) =>
        {
            l.Line(70, 30, 86, 8, 3.6f, f);
            l.Ellipse(68, 33, 6, 5, f, -0.9f);
        }, BodyStyle.Soft, 2f);
    }

    private void Matcha()
    {
        Leaf(28, 32, 30, 14, -2.3f, Palette.LeafDark);
        Leaf(70, 28, 30, 14, -0.8f);
        // Angles 0 to pi trace the lower half, as y points down. Closing the polygon gives a flat
        // rim at y 54, which the tea's ellipse then covers.
        Vector2[] bowl = [.. Shapes.EllipseArc(new(50, 54), 38, 34, 0, MathF.PI, 24)];
        Toon.Body(c, Tint(Rgba.Hex(0xF4EBDD)), (l, f) =>
        {
            l.Polygon(bowl, f);
            l.RoundRect(38, 84, 24, 8, 3, f);
        }, BodyStyle.Glossy);
        // The tea keeps its green on a golden crop, since only the bowl and its stripe pass
        // through Tint.
        Toon.Body(c, Rgba.Hex(0x8CC63F), (l, f) => l.Ellipse(50, 54, 36, 9, f), BodyStyle.Soft, 2f);
        c.Curve(new(36, 54), new(50, 50), new(64, 55), 1.6f, Palette.LeafDark.Fade(0.6f));
        c.Curve(new(42, 57), new(52, 55), new(58, 57), 1.4f, Palette.LeafDark.Fade(0.5f));
        c.Line(24, 70, 76, 70, 2, Tint(Palette.Sky).Fade(0.5f));
    }

    private void GoldenBerry()
    {
        // The husk is not tinted. The kind's name does not set the golden flag either: without it
        // the berry is plain orange, and with it only the berry changes.
        var husk = Rgba.Hex(0xE9CC8A);
        foreach (var angle in new[] { -2.5f, -1.57f, -0.64f })
        {
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Leaf(50 + dir.X * 22, 56 + dir.Y * 22, 40, 22, angle, husk);
        }

        Stem(50, 18, 52, 6, 4);
        Toon.Body(c, Tint(Palette.Orange), (l, f) => l.Circle(50, 62, 24, f));
        // This second pair of husk leaves follows the berry and overlaps its lower sides, while
        // the three above were painted behind it, so the berry sits inside the husk.
        foreach (var angle in new[] { 2.5f, 0.64f })
        {
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Leaf(50 + dir.X * 30, 70 + dir.Y * 12, 26, 13, angle, husk.Darker(0.08f));
        }
    }
}
