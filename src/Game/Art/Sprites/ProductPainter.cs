/*
 * Draws the workshop's goods as layered shapes on a canvas laid out from 0 to 100, with y growing
 * downwards. Paint is the way in: it sends a look to one of five family painters, and the bare
 * shape numbers it passes must match the switch cases in Snack and IceCream. No state is kept, so
 * the order of the drawing calls alone decides what covers what. Cloth, Drip and Zigzag compute
 * the less regular outlines for the painters.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the workshop's products: snacks (crisp bags, popcorn, pretzels, candy bars), jam jars
/// and ice creams (cones, lollies, cups), each variant in its own flavour colour.
/// </summary>
internal static class ProductPainter
{
    /// <summary>Paints a product of the given look in its flavour colour.</summary>
    public static void Paint(PaintCanvas c, ProductLook look, Rgba flavour)
    {
        switch (look)
        {
            // The flavour is dropped here for a light wheat, so a cracker's catalogue colour does
            // not change its picture.
            case ProductLook.Crackers: Bakes(c, Palette.Wheat.Lighter(0.1f), square: true); break;
            case ProductLook.Biscuits: Bakes(c, flavour, square: false); break;
            case ProductLook.Cookies: Bakes(c, flavour, square: false, chips: true); break;
            case ProductLook.Chips: Chips(c, flavour); break;
            case ProductLook.Crisps: Snack(c, 0, flavour); break;
            case ProductLook.Popcorn: Snack(c, 1, flavour); break;
            case ProductLook.Pretzels: Snack(c, 2, flavour); break;
            case ProductLook.Brittle: Snack(c, 3, flavour); break;
            // The cloth colour follows the jam: more red than blue gives variant 0, a red cloth,
            // and anything else, a tie included, gives 1, a blue one. 0xF2544B has red F2 over
            // blue 4B and gets red; 0x5B5FD0 has 5B under D0 and gets blue.
            case ProductLook.JamJar: Jam(c, flavour, flavour.R > flavour.B ? 0 : 1); break;
            case ProductLook.IceCreamCone: IceCream(c, 0, flavour); break;
            case ProductLook.IceLolly: IceCream(c, 1, flavour); break;
            // Takes the ice-cream cup and also any value without a case, so an unknown look still
            // paints something.
            default: IceCream(c, 2, flavour); break;
        }
    }

    // a stack of baked pieces: square crackers pricked with holes, or round biscuits, chocolate-chipped for cookies
    private static void Bakes(PaintCanvas c, Rgba dough, bool square, bool chips = false)
    {
        // The piece at (50, 44) comes last so that it lies over the two behind it and the three
        // read as a stack.
        foreach (var (x, y, angle) in new[] { (34f, 62f, -0.2f), (66f, 60f, 0.25f), (50f, 44f, 0f) })
        {
            if (square)
            {
                Toon.Body(c, dough, (l, f) => l.RoundRectAt(x, y, 34, 34, 5, f, angle), BodyStyle.Soft, 2.2f);
                foreach (var (dx, dy) in new[] { (-8f, -8f), (8f, -8f), (0f, 0f), (-8f, 8f), (8f, 8f) })
                {
                    c.Circle(x + dx, y + dy, 1.8f, dough.Darker(0.35f));
                }

                continue;
            }

            Toon.Body(c, dough, (l, f) => l.Circle(x, y, 19, f), BodyStyle.Soft, 2.2f);
            if (chips)
            {
                // The offsets are deliberately uneven and stay within the 19-unit radius, the
                // farthest, (-7, -6), (5, -8) and (-9, 4), being under 10 from the centre.
                foreach (var (dx, dy) in new[] { (-7f, -6f), (5f, -8f), (8f, 3f), (-3f, 6f), (-9f, 4f) })
                {
                    c.Ellipse(x + dx, y + dy, 3, 2.3f, Palette.Chocolate.Darker(0.3f));
                }

                continue;
            }

            // Reached by plain biscuits alone, as the square and chipped pieces have already moved
            // on with continue.
            c.Stroke(Shapes.Arc(new(x, y), 14, 0, MathF.Tau, 32), 1.6f, dough.Darker(0.25f));
            c.Circle(x, y, 2.2f, dough.Darker(0.3f));
        }
    }

    // an open bag with triangular chips spilling out of its top
    private static void Chips(PaintCanvas c, Rgba bag)
    {
        // The chips go down before the bag, whose top edge at y 34 then hides their lower corners,
        // so they seem to stick out of it.
        foreach (var (x, y, turn) in new[] { (34f, 24f, -0.4f), (52f, 16f, 0.2f), (66f, 26f, 0.6f), (44f, 30f, 1.1f) })
        {
            var tip = Shapes.Regular(new(x, y), 13, 3, turn);
            Toon.Body(c, Rgba.Hex(0xFFCC3A), (l, f) => l.Polygon(tip, f, 2), BodyStyle.Soft, 1.8f);
        }

        Toon.Body(c, bag, (l, f) => l.Polygon([new(22, 34), new(78, 34), new(84, 90), new(16, 90)], f, 4));
        // Five teeth from 20 to 80 give 21 points 3 units apart, swinging between y 34 and 38 just
        // under the bag's mouth.
        c.Atop(a => a.Stroke(Zigzag(36, 20, 80, 5), 3, bag.Darker(0.25f)));
        // the bag's label: an ear of corn in its husk
        Toon.Body(c, Palette.Leaf, (l, f) =>
        {
            // The two husk leaves mirror each other about x 50: their centres are 8 to either
            // side, and the angles -1.2 and -1.94 add up to about -π. Change one and the other
            // must follow.
            l.Polygon(Shapes.Leaf(new(42, 70), 26, 8, -1.2f), f);
            l.Polygon(Shapes.Leaf(new(58, 70), 26, 8, -1.94f), f);
        }, BodyStyle.Soft, 1.8f);
        Toon.Body(c, Rgba.Hex(0xFFD23C), (l, f) => l.Ellipse(50, 60, 9, 20, f), BodyStyle.Soft, 2f);
        c.Atop(a =>
        {
            // Gives five rows, at y 46, 52, 58, 64 and 70. They run from x 38 to 62, past the
            // cob's 41 to 59, so that they reach its edges.
            for (var y = 46; y <= 74; y += 6)
            {
                a.Line(38, y, 62, y, 1.4f, Rgba.Hex(0xD9A21E));
            }

            a.Line(50, 38, 50, 82, 1.4f, Rgba.Hex(0xD9A21E));
        });
    }

    /// <summary>
    /// Shape 0 is a crisp bag, 1 a popcorn tub, 2 a pretzel and anything else a candy bar. The
    /// pretzel uses fixed colours and leaves the flavour unused.
    /// </summary>
    private static void Snack(PaintCanvas c, int shape, Rgba flavour)
    {
        switch (shape)
        {
            case 0:
                Toon.Body(c, flavour, (l, f) => l.Polygon([new(24, 16), new(76, 16), new(82, 86), new(18, 86)], f, 4));
                c.Atop(a =>
                {
                    a.Stroke(Zigzag(16, 18, 84, 4), 3, flavour.Darker(0.25f));
                    a.Stroke(Zigzag(84, 18, 84, 4), 3, flavour.Darker(0.25f));
                });
                // the crisps on the label are sliced from the crop the bag's colour names
                Toon.Body(c, flavour.Lighter(0.5f), (l, f) => l.Ellipse(50, 52, 19, 14, f, 0.2f), BodyStyle.Soft, 2f);
                Toon.Body(c, flavour.Lighter(0.25f), (l, f) => l.Ellipse(44, 48, 9, 6, f, -0.4f), BodyStyle.Soft, 1.6f);
                Toon.Body(c, flavour.Lighter(0.25f), (l, f) => l.Ellipse(56, 56, 9, 6, f, 0.5f), BodyStyle.Soft, 1.6f);
                break;
            case 1:
                // The popcorn is painted before the tub, so the tub's front, starting at y 40,
                // cuts off the lowest puffs.
                Toon.Body(c, Palette.Cream, (l, f) =>
                {
                    foreach (var (x, y) in new[] { (32f, 30f), (46f, 24f), (60f, 26f), (70f, 34f), (40f, 36f), (56f, 36f), (28f, 40f), (72f, 42f) })
                    {
                        l.Circle(x, y, 9, f);
                    }
                }, BodyStyle.Soft);
                Toon.Body(c, Palette.White, (l, f) => l.Polygon([new(20, 40), new(80, 40), new(70, 88), new(30, 88)], f, 3), BodyStyle.Soft);
                c.Atop(a =>
                {
                    for (var x = 26; x <= 74; x += 16)
                    {
                        // The foot of a stripe is drawn in towards x 50 by 0.8 to follow the
                        // tapering tub. For x 26 the top runs from 26 to 34 and the foot from 30.8
                        // to 35.6.
                        a.Polygon([new(x, 40), new(x + 8, 40), new(50 + (x + 6 - 50) * 0.8f, 90), new(50 + (x - 50) * 0.8f, 90)], flavour);
                    }
                });
                break;
            case 2:
                Toon.Body(c, Rgba.Hex(0xC77A35), (l, f) =>
                {
                    l.Stroke(Shapes.Arc(new(36, 42), 16, 0, MathF.Tau, 40), 9, f);
                    l.Stroke(Shapes.Arc(new(64, 42), 16, 0, MathF.Tau, 40), 9, f);
                    l.Curve(new(22, 54), new(50, 92), new(78, 54), 9, f);
                });
                foreach (var (x, y) in new[] { (28f, 34f), (44f, 28f), (60f, 30f), (76f, 40f), (50f, 62f), (34f, 62f), (66f, 62f) })
                {
                    // The grain's x doubles as its angle, which scatters the tilts without a
                    // second table.
                    c.RoundRectAt(x, y, 3, 1.8f, 0.8f, Palette.White, x);
                }

                break;
            default:
                Toon.Body(c, Palette.Chocolate, (l, f) => l.RoundRectAt(50, 50, 34, 74, 6, f, 0.35f));
                // The wrapper shares the bar's tilt of 0.35 and is 4 units wider but 30 shorter,
                // so it wraps the middle and leaves chocolate showing at both ends.
                Toon.Body(c, flavour, (l, f) => l.RoundRectAt(48, 56, 38, 44, 4, f, 0.35f), BodyStyle.Soft, 2f);
                Toon.Sparkle(c, 46, 56, 8, Palette.White);
                break;
        }
    }

    private static void Jam(PaintCanvas c, Rgba flavour, int variant)
    {
        Toon.Body(c, flavour.Darker(0.1f), (l, f) =>
        {
            l.RoundRect(22, 30, 56, 58, 14, f);
        });
        c.Atop(a => a.RoundRect(27, 34, 10, 44, 5, Palette.White.Fade(0.35f)));
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRect(30, 50, 40, 24, 6, f), BodyStyle.Flat, 2f);
        Toon.Body(c, flavour, (l, f) => l.Polygon(Shapes.Heart(new(50, 62), 16), f), BodyStyle.Glossy, 1.6f);
        var cloth = variant % 2 == 0 ? Palette.Red : Palette.Blue;
        // Laid after the jar so that it hides the jar's top; the band at the end of the method
        // goes over the cloth to tie it down.
        Toon.Body(c, Palette.White, (l, f) => l.Polygon(Cloth(), f, 2), BodyStyle.Soft);
        c.Atop(a =>
        {
            // Seven upright strips here and three level ones below are half see-through, so the
            // colour builds up where they cross and the cloth looks checked.
            for (var x = 16; x < 86; x += 10)
            {
                a.RoundRect(x, 10, 5, 26, 0, cloth.Fade(0.55f));
            }

            for (var y = 12; y < 34; y += 10)
            {
                a.RoundRect(10, y, 80, 5, 0, cloth.Fade(0.55f));
            }
        });
        Toon.Body(c, Palette.Wheat, (l, f) => l.RoundRect(24, 28, 52, 5, 2.5f, f), BodyStyle.Flat, 1.6f);
    }

    private static void IceCream(PaintCanvas c, int shape, Rgba flavour)
    {
        switch (shape)
        {
            case 0:
                Toon.Body(c, Palette.Wheat, (l, f) => l.Polygon([new(30, 50), new(70, 50), new(50, 92)], f, 3));
                c.Atop(a =>
                {
                    // Six pairs of slanted lines make the waffle pattern. The second line of a
                    // pair is the first mirrored about x 50: for k 0 they run from 24 to 54 and
                    // from 76 to 46.
                    for (var k = -2; k <= 3; k++)
                    {
                        a.Line(24 + k * 10, 46, 54 + k * 10, 96, 1.8f, Palette.Brown.Fade(0.6f));
                        a.Line(76 - k * 10, 46, 46 - k * 10, 96, 1.8f, Palette.Brown.Fade(0.6f));
                    }
                });
                // The scoop comes after the cone to cover its straight top edge at y 50.
                Toon.Body(c, flavour.Lighter(0.3f), (l, f) => l.Polygon(Drip(new(50, 44), 23, 9), f));
                Toon.Body(c, Palette.Cream.Lighter(0.3f), (l, f) => l.Circle(50, 26, 17, f));
                Toon.Body(c, Palette.Red, (l, f) => l.Circle(52, 9, 5, f), BodyStyle.Glossy, 2f);
                break;
            case 1:
                Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(45, 64, 10, 28, 4, f), BodyStyle.Soft);
                // The ice overlaps the stick from y 64 to 72, so it must be painted second for the
                // stick to look pushed in.
                Toon.Body(c, flavour.Lighter(0.2f), (l, f) => l.RoundRect(28, 10, 44, 62, 20, f));
                c.Atop(a => a.Polygon(Drip(new(50, 22), 26, 7), Palette.Chocolate));
                // The dripping oval narrows towards its top, so this band fills the lolly's upper
                // corners with chocolate.
                c.Atop(a => a.RoundRect(0, 0, 100, 20, 0, Palette.Chocolate));
                break;
            default:
                Toon.Body(c, Palette.Sky.Lighter(0.3f), (l, f) => l.Polygon([new(22, 54), new(78, 54), new(70, 88), new(30, 88)], f, 3), BodyStyle.Soft);
                c.Atop(a => a.RoundRect(0, 66, 100, 8, 0, Palette.White.Fade(0.7f)));
                // The scoops follow the cup because they hang over its rim at y 54, this one down
                // to 62. It alone carries the flavour; its neighbour is cream.
                Toon.Body(c, flavour.Lighter(0.3f), (l, f) => l.Circle(40, 46, 16, f));
                Toon.Body(c, Palette.Cream.Lighter(0.3f), (l, f) => l.Circle(60, 44, 15, f));
                Toon.Body(c, Palette.Rose, (l, f) => l.RoundRectAt(68, 28, 5, 30, 2, f, 0.5f), BodyStyle.Soft, 1.8f);
                break;
        }
    }

    // The cloth over a jam jar's lid: a wide skirt with a wavy hem.
    private static Vector2[] Cloth()
    {
        // The outline goes left to right along the top and then right to left along the hem, from
        // x 84 to 16; a hem listed the other way would make the sides cross. Even steps hang to y
        // 34 and odd ones to 30, so both corners hang low.
        var points = new List<Vector2> { new(24, 12), new(76, 12) };
        for (var i = 0; i <= 8; i++)
        {
            var x = 84 - i * 8.5f;
            points.Add(new(x, i % 2 == 0 ? 34 : 30));
        }

        return [.. points];
    }

    // A scoop's underside with a few drips, as a closed outline around the centre.
    private static Vector2[] Drip(Vector2 centre, float r, int drips)
    {
        // More drips get more points, so the waves stay smooth: 9 drips give 72 points.
        var points = new Vector2[drips * 6 + 18];
        for (var i = 0; i < points.Length; i++)
        {
            var a = MathF.PI * 2 * i / points.Length;
            var y = MathF.Sin(a);
            // The upper half stays a plain oval, and below the centre the wave only pushes
            // outwards, by up to 22 percent. The drips are counted round the full circle, so 9
            // leaves five bumps on the underside. With r 23 the deepest is 23 × 0.55 × 1.22, about
            // 15.4 below the centre.
            var wave = y > 0 ? 1 + 0.22f * MathF.Max(0, MathF.Sin(a * drips)) : 1;
            points[i] = centre + new Vector2(MathF.Cos(a) * r, y * r * 0.55f * wave);
        }

        return points;
    }

    /// <summary>
    /// Returns a level line that swings 2 units above and below y. A tooth spans four steps, and
    /// the extra point makes the line end exactly at right, on the upper side where it began. Teeth
    /// must be at least 1, as the step is divided by it.
    /// </summary>
    private static Vector2[] Zigzag(float y, float left, float right, int teeth)
    {
        var points = new Vector2[teeth * 4 + 1];
        var step = (right - left) / (teeth * 4);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new(left + i * step, y + (i % 2 == 0 ? -2 : 2));
        }

        return points;
    }
}
