/*
 * Draws one dish per call of Paint, the only way in: it makes a short-lived painter holding the
 * canvas and the flavour colour, lays the plate, lets Draw choose the method for the kind, and
 * adds sparkles on top for a deluxe dish. The dish methods share small helpers for toppings, cake
 * tiers and wavy or spiral outlines. Shapes are placed by fixed coordinates with y running
 * downwards, so parts that touch must be moved together. Later shapes cover earlier ones, which
 * makes the order of calls the depth order. Atop paints only over what the canvas already holds,
 * the plate included.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the dishes of the restaurant on their plates. A deluxe dish (the rare ones) sits on a
/// gold-rimmed plate and twinkles.
/// </summary>
internal sealed class DishPainter
{
    private static readonly Rgba sponge = Rgba.Hex(0xFFD98A);
    private static readonly Rgba cream = Rgba.Hex(0xFFF8EC);
    private static readonly Rgba crust = Rgba.Hex(0xE8A04E);

    /// <summary>
    /// Both fields are set once per dish, so the drawing methods need no canvas or colour passed to
    /// them.
    /// </summary>
    private readonly PaintCanvas c;
    private readonly Rgba accent;

    private DishPainter(PaintCanvas canvas, Rgba accent)
    {
        c = canvas;
        this.accent = accent;
    }

    /// <summary>Paints the dish; <paramref name="accent"/> is its flavour colour (icing, jam, fruit).</summary>
    public static void Paint(PaintCanvas canvas, DishKind kind, Rgba accent, bool deluxe)
    {
        var painter = new DishPainter(canvas, accent);
        // These two stand on a glass foot of their own, so they get no plate, and a deluxe one
        // shows only the sparkles.
        if (kind is not DishKind.Sundae and not DishKind.Parfait)
        {
            painter.Plate(deluxe);
        }

        painter.Draw(kind);
        if (deluxe)
        {
            Toon.Sparkle(canvas, 16, 24, 8, Palette.Yellow.Lighter(0.4f));
            Toon.Sparkle(canvas, 86, 30, 6, Palette.Shine);
            Toon.Sparkle(canvas, 82, 62, 4, Palette.Yellow.Lighter(0.5f));
        }
    }

    private void Draw(DishKind kind)
    {
        switch (kind)
        {
            case DishKind.WheatCookie: WheatCookie(); break;
            case DishKind.SugarBun: SugarBun(); break;
            case DishKind.EggTart: EggTart(); break;
            case DishKind.Pancakes: Pancakes(); break;
            case DishKind.Pudding: Pudding(); break;
            case DishKind.Cookies: Cookies(); break;
            case DishKind.CakeSlice: CakeSlice(); break;
            case DishKind.Pie: Pie(); break;
            case DishKind.Cupcake: Cupcake(); break;
            case DishKind.Donut: Donut(); break;
            case DishKind.Sundae: Sundae(); break;
            case DishKind.FruitTart: FruitTart(); break;
            case DishKind.Macarons: Macarons(); break;
            case DishKind.Jelly: Jelly(); break;
            case DishKind.RollCake: RollCake(); break;
            case DishKind.LayerCake: LayerCake(); break;
            case DishKind.TieredCake: TieredCake(); break;
            // A kind without a case of its own also ends here. Paint would still put a plate under
            // it, because that test looks at the kind and not at the method chosen.
            default: Parfait(); break;
        }
    }

    private void Plate(bool deluxe)
    {
        // The plate must be down before the dish, which is painted over its middle. The inner
        // ellipse is 10 units narrower on each side than the rim, and that difference is the gold
        // band of a deluxe plate.
        var rim = deluxe ? Palette.Gold : Rgba.Hex(0xEAF4FB);
        Toon.Body(c, rim, (l, f) => l.Ellipse(50, 80, 45, 13, f), BodyStyle.Soft);
        c.Ellipse(50, 79, 35, 8.5f, deluxe ? Palette.Cream : Rgba.Hex(0xD5E6F2));
    }

    private void Cherry(float x, float y, float r = 6)
    {
        // The stem goes first and starts inside the fruit, so the fruit hides its foot. With r = 6
        // at (50, 17) it ends at (57.2, 2.6), which is the room a cherry needs above it.
        Toon.Body(c, Palette.Chocolate, (l, f) => l.Curve(new(x, y - r * 0.6f), new(x + r * 0.4f, y - r * 1.8f), new(x + r * 1.2f, y - r * 2.4f), 2f, f), BodyStyle.Flat, 1.4f);
        Toon.Body(c, Palette.Red, (l, f) => l.Circle(x, y, r, f), BodyStyle.Glossy, 2f);
    }

    private void Strawberry(float x, float y, float size)
    {
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon(Shapes.Heart(new(x, y), size), f), BodyStyle.Glossy, 2f);
        // The leaf star scales with the fruit: size 20 at y 32 puts its centre at 24.4 with points
        // 6.4 long.
        c.Polygon(Shapes.Star(new(x, y - size * 0.38f), size * 0.32f, size * 0.12f, 5), Palette.Leaf);
    }

    private void Dollop(float x, float y, float r, Rgba color)
    {
        // Two stacked ellipses and a peak go into one shape. The peak ends 1.3 r above y, so r =
        // 10 at y 30 has its tip at 17, just where Pudding sets its cherry; change one and the
        // other must follow.
        Toon.Body(c, color, (l, f) =>
        {
            l.Ellipse(x, y, r, r * 0.62f, f);
            l.Ellipse(x, y - r * 0.45f, r * 0.7f, r * 0.5f, f);
            l.Polygon([new(x - r * 0.35f, y - r * 0.7f), new(x + r * 0.35f, y - r * 0.7f), new(x + r * 0.1f, y - r * 1.3f)], f, r * 0.1f);
        }, BodyStyle.Soft, 2f);
    }

    private void Sprinkles(float cx, float cy, float rx, float ry, int count, int seed)
    {
        // The fixed seed repeats the same scatter at each painting of a dish. Adding, dropping or
        // reordering the random calls below would change the whole pattern.
        var random = new PaintRandom((ulong)seed);
        Rgba[] colors = [Palette.Sky, Palette.Yellow, Palette.Leaf, Palette.White, Palette.Purple];
        for (var i = 0; i < count; i++)
        {
            var a = random.Range(0, MathF.Tau);
            // The square root spreads the sprinkles evenly over the ellipse: the inner half of the
            // radius is a quarter of the area and gets about a quarter of them. Without it they
            // would crowd the centre.
            var d = MathF.Sqrt(random.Next());
            var x = cx + MathF.Cos(a) * rx * d;
            var y = cy + MathF.Sin(a) * ry * d;
            // Half a turn covers all directions, since a sprinkle looks the same from both ends.
            // Each is 4 units long around its point, so it may reach 2 units past the ellipse.
            var t = random.Range(0, MathF.PI);
            c.Line(x - MathF.Cos(t) * 2, y - MathF.Sin(t) * 2, x + MathF.Cos(t) * 2, y + MathF.Sin(t) * 2, 1.8f, colors[i % colors.Length]);
        }
    }

    // two big golden cookies, the front one stamped with an ear of wheat so it reads as made from the field's wheat
    private void WheatCookie()
    {
        var dough = Rgba.Hex(0xF0BE6A);
        // The back cookie is darker and painted first, so the front one overlaps it.
        Toon.Body(c, dough.Darker(0.08f), (l, f) => l.Circle(68, 52, 20, f), BodyStyle.Soft, 2.2f);
        Toon.Body(c, dough, (l, f) => l.Circle(42, 58, 26, f), BodyStyle.Soft, 2.4f);
        var stamp = dough.Darker(0.35f);
        c.Line(42, 78, 42, 40, 2.6f, stamp);
        for (var i = 0; i < 4; i++)
        {
            // Four pairs of grains run down the stem at y 44, 51.5, 59 and 66.5, the right one of
            // each pair turned to mirror the left.
            var y = 44 + i * 7.5f;
            c.Polygon(Shapes.Leaf(new(36.5f, y), 6.5f, 3.2f, -MathF.PI / 4), stamp);
            c.Polygon(Shapes.Leaf(new(47.5f, y), 6.5f, 3.2f, MathF.PI / 4 + MathF.PI), stamp);
        }

        c.Polygon(Shapes.Leaf(new(42, 38), 6, 3, MathF.PI / 2), stamp);
        // Two of these dots lie on the front cookie: (60, 44) is about 22.8 from its centre,
        // inside the radius of 26. The dots at x 74 and 76 are on the back one.
        foreach (var (x, y) in new[] { (60f, 44f), (74f, 46f), (66f, 60f), (76f, 58f) })
        {
            c.Circle(x, y, 1.6f, stamp);
        }
    }

    // a round domed bun crowned with glittering sugar crystals
    private void SugarBun()
    {
        var bun = Rgba.Hex(0xE9A24C);
        Toon.Body(c, bun, (l, f) => l.Ellipse(50, 58, 34, 22, f), BodyStyle.Soft, 2.4f);
        // The shade falls on plate and bun alike: at y 72 the bun ends near x 24 and 76, while the
        // shade runs on to 16 and 84. It comes before the sugar so as not to darken it.
        c.Atop(a => a.Ellipse(50, 72, 34, 7, bun.Darker(0.15f)));
        Toon.Body(c, Palette.White, (l, f) => l.Ellipse(50, 48, 24, 10, f), BodyStyle.Soft, 1.6f);
        var random = new PaintRandom(29);
        for (var i = 0; i < 22; i++)
        {
            var a = random.Range(0, MathF.Tau);
            // As in Sprinkles, the root keeps the crystals from bunching in the middle. Their
            // ellipse is 2 units wider than the white cap, so a few may sit just past its edge.
            var d = MathF.Sqrt(random.Next());
            var x = 50 + MathF.Cos(a) * 26 * d;
            var y = 49 + MathF.Sin(a) * 11 * d;
            // The angle that places a crystal also turns it. Crystals 0, 3, 6 and so on up to 21
            // are blue, 8 of the 22.
            c.RoundRectAt(x, y, 3.2f, 3.2f, 0.6f, i % 3 == 0 ? Rgba.Hex(0xBFE3FF) : Palette.White.Darker(0.06f), a);
        }

        Toon.Sparkle(c, 36, 40, 5, Palette.Shine);
        Toon.Sparkle(c, 64, 44, 4, Palette.Shine);
    }

    // a fluted pastry shell holding a glossy yellow custard with scorched spots on top
    private void EggTart()
    {
        var pastry = Rgba.Hex(0xE8A856);
        Toon.Body(c, pastry, (l, f) =>
        {
            // Eighteen points between radius 36 and 32 make shallow teeth, which read as the
            // fluted edge.
            l.Polygon(Shapes.Star(new(50, 58), 36, 32, 18), f);
            l.Ellipse(50, 66, 30, 10, f);
        }, BodyStyle.Soft, 2.2f);
        // The dark ellipse is 3 units wider than the custard on each side, leaving a shadowed lip
        // between filling and pastry.
        c.Ellipse(50, 55, 29, 14, pastry.Darker(0.2f));
        Toon.Body(c, Rgba.Hex(0xFFD23C), (l, f) => l.Ellipse(50, 54, 26, 12, f), BodyStyle.Glossy, 1.8f);
        foreach (var (x, y, r) in new[] { (42f, 52f, 4f), (57f, 57f, 3.2f), (52f, 48f, 2.6f), (36f, 58f, 2.2f) })
        {
            c.Ellipse(x, y, r, r * 0.7f, Rgba.Hex(0xC9741E).Fade(0.8f));
        }
    }

    private void Pancakes()
    {
        for (var i = 0; i < 4; i++)
        {
            // The stack is built from the bottom up, at y 70, 61, 52 and 43, so each pancake
            // covers part of the one below. Syrup and butter are placed for a top pancake at 43
            // and must move if the count or the step changes.
            var y = 70 - i * 9f;
            Toon.Body(c, crust, (l, f) => l.Ellipse(50, y, 33, 9.5f, f), BodyStyle.Soft, 2.2f);
            c.Ellipse(50, y - 2.5f, 29, 6, sponge.Lighter(0.2f));
        }

        var syrup = accent.Mix(Rgba.Hex(0xB45A1E), 0.6f);
        Toon.Body(c, syrup, (l, f) =>
        {
            l.Ellipse(50, 42, 26, 6.5f, f);
            l.Line(30, 43, 30, 52, 5, f);
            l.Line(62, 45, 62, 58, 5, f);
            l.Line(72, 42, 72, 48, 4, f);
        }, BodyStyle.Glossy, 2f);
        Toon.Body(c, Palette.Yellow.Lighter(0.3f), (l, f) => l.RoundRectAt(50, 37, 14, 8, 2.5f, f, -0.15f), BodyStyle.Glossy, 1.8f);
    }

    private void Pudding()
    {
        Toon.Body(c, Rgba.Hex(0xFFD766), (l, f) => l.Polygon([new(26, 74), new(74, 74), new(64, 36), new(36, 36)], f, 5));
        // The caramel spans 23 to 43, but Atop shows it only on the pudding, whose top edge is at
        // 36.
        c.Atop(a => a.Ellipse(50, 33, 20, 10, accent.Mix(Rgba.Hex(0x9A4A14), 0.7f)));
        c.Atop(a =>
        {
            foreach (var x in new[] { 36f, 46f, 58f })
            {
                // The remainder makes the drips uneven without a random source: x = 36, 46 and 58
                // end at 49, 52 and 50.
                a.Line(x, 38, x + 1, 48 + x % 7, 4.5f, accent.Mix(Rgba.Hex(0x9A4A14), 0.7f));
            }
        });
        Dollop(50, 30, 10, cream);
        Cherry(50, 17);
    }

    private void Cookies()
    {
        foreach (var (x, y, r) in new[] { (34f, 64f, 19f), (66f, 64f, 19f), (50f, 50f, 20f) })
        {
            Toon.Body(c, Rgba.Hex(0xE9AE5E), (l, f) => l.Circle(x, y, r, f), BodyStyle.Soft, 2.2f);
            foreach (var (dx, dy) in new[] { (-7f, -6f), (5f, -8f), (8f, 3f), (-3f, 6f), (-9f, 4f) })
            {
                // The chip offsets are meant for a radius of 20 and shrink with the cookie: at r =
                // 19 an offset of -7 becomes -6.65. The chips themselves keep their size.
                c.Ellipse(x + dx * r / 20, y + dy * r / 20, 2.8f, 2.2f, accent.Mix(Palette.Chocolate, 0.75f));
            }
        }
    }

    private void CakeSlice()
    {
        Vector2[] face = [new(12, 66), new(80, 42), new(84, 46), new(84, 76), new(12, 76)];
        Toon.Body(c, sponge, (l, f) => l.Polygon(face, f, 2), BodyStyle.Soft);
        c.Atop(a =>
        {
            a.Line(0, 66, 100, 62, 4.5f, cream);
            // Both fillings run the full width and are cut to the slice by Atop. The slice's top
            // edge slopes, so this one appears only from about x 40 rightwards, where it passes
            // below that edge.
            a.Line(0, 58, 100, 53, 4f, accent);
        });
        Toon.Body(c, cream, (l, f) =>
        {
            l.Line(12, 64, 82, 40, 7, f);
            l.Line(82, 40, 84, 66, 6, f);
            l.Circle(40, 58, 3.5f, f);
            l.Circle(64, 50, 3.5f, f);
        }, BodyStyle.Soft, 2f);
        Strawberry(74, 32, 20);
    }

    private void Pie()
    {
        Toon.Body(c, crust.Darker(0.1f), (l, f) => l.Ellipse(50, 62, 38, 17, f), BodyStyle.Soft);
        c.Ellipse(50, 58, 32, 12, accent);
        c.Part(l =>
        {
            foreach (var x in new[] { 32f, 44f, 56f, 68f })
            {
                l.Line(x, 47, x - 4, 69, 4.5f, crust.Lighter(0.2f));
            }

            foreach (var y in new[] { 52f, 60f, 67f })
            {
                // The bars shorten away from y 60 to follow the round pie: the one at 60 runs from
                // 22 to 78, the one at 52 from 28.4 to 71.6.
                l.Line(22 + MathF.Abs(60 - y) * 0.8f, y, 78 - MathF.Abs(60 - y) * 0.8f, y, 4.5f, crust.Lighter(0.2f));
            }
        }, 1.2f);
        // The crust ring comes last because it hides the cut ends of the lattice.
        Toon.Body(c, crust, (l, f) => l.Stroke(Shapes.EllipseArc(new(50, 59), 33, 13, 0, MathF.Tau, 48), 6, f), BodyStyle.Soft, 2f);
    }

    private void Cupcake()
    {
        Toon.Body(c, accent.Lighter(0.35f), (l, f) => l.Polygon([new(30, 48), new(70, 48), new(64, 78), new(36, 78)], f, 3), BodyStyle.Soft);
        c.Atop(a =>
        {
            for (var x = 30; x <= 70; x += 8)
            {
                // The factor 0.7 makes the pleats narrow with the wrapper: x = 30 at the top leads
                // to 36 below, and 70 leads to 64, the wrapper's lower corners.
                a.Line(x, 48, 50 + (x - 50) * 0.7f, 80, 2.4f, accent.Darker(0.1f).Fade(0.6f));
            }
        });
        Toon.Body(c, cream, (l, f) =>
        {
            l.Ellipse(50, 46, 25, 10, f);
            l.Ellipse(50, 37, 19, 8, f);
            l.Ellipse(50, 29, 12, 6, f);
        });
        Sprinkles(50, 38, 18, 9, 10, 7);
        Cherry(52, 20, 5.5f);
    }

    private void Donut()
    {
        Toon.Body(c, crust, (l, f) =>
        {
            l.Ellipse(50, 58, 36, 24, f);
            // The hole is erased after the ring is filled; the other way round there would be
            // nothing to cut.
            l.WithMode(BlendMode.Erase, e => e.Ellipse(50, 56, 11, 6.5f, f));
        }, BodyStyle.Soft);
        Toon.Body(c, accent, (l, f) =>
        {
            l.Polygon(Wavy(new(50, 55), 31, 19, 9, 2.5f), f);
            // The hole in the glaze is 2 units wider on each side than the one in the dough, so a
            // rim of bare dough stays visible.
            l.WithMode(BlendMode.Erase, e => e.Ellipse(50, 56, 13, 8, f));
        }, BodyStyle.Glossy, 2f);
        Sprinkles(50, 54, 26, 14, 18, 3);
    }

    private void Sundae()
    {
        Toon.Body(c, Rgba.Hex(0xD8F1FF), (l, f) =>
        {
            l.Polygon([new(20, 48), new(80, 48), new(62, 70), new(38, 70)], f, 4);
            l.RoundRect(46, 68, 8, 14, 2, f);
            l.Ellipse(50, 84, 18, 5.5f, f);
        });
        // Only the middle scoop takes the flavour colour. It is listed last so that it lies in
        // front of the pink and mint ones.
        foreach (var (x, y, color) in new[] { (36f, 42f, Palette.Pink), (64f, 42f, Palette.Mint), (50f, 34f, accent) })
        {
            Toon.Body(c, color, (l, f) => l.Circle(x, y, 14, f));
        }

        Dollop(50, 24, 9, cream);
        Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRectAt(70, 22, 6, 26, 2, f, 0.5f), BodyStyle.Soft, 2f);
        Cherry(48, 12, 5);
    }

    private void FruitTart()
    {
        Toon.Body(c, crust, (l, f) => l.Polygon(Wavy(new(50, 62), 38, 17, 18, 1.6f), f), BodyStyle.Soft);
        c.Ellipse(50, 58, 31, 11, cream.Darker(0.05f));
        foreach (var (x, y) in new[] { (36f, 56f), (64f, 56f), (50f, 62f), (50f, 50f) })
        {
            Toon.Body(c, accent, (l, f) => l.Circle(x, y, 7, f), BodyStyle.Glossy, 1.8f);
        }

        foreach (var (x, y) in new[] { (26f, 60f), (74f, 60f), (42f, 66f), (58f, 66f) })
        {
            Toon.Body(c, Palette.Lime, (l, f) => l.Ellipse(x, y, 6, 4, f), BodyStyle.Flat, 1.6f);
        }
    }

    private void Macarons()
    {
        // Listed from the bottom up, 18 units apart, so that each macaron overlaps the one below;
        // the flavour colour goes to the lowest. Inside one, the order is lower shell, filling,
        // upper shell.
        foreach (var (y, color) in new[] { (64f, accent), (46f, Palette.Mint), (28f, Palette.Pink) })
        {
            Toon.Body(c, color, (l, f) => l.Ellipse(50, y + 5, 24, 7, f), BodyStyle.Soft, 2f);
            Toon.Body(c, cream, (l, f) => l.RoundRect(28, y - 2, 44, 6, 3, f), BodyStyle.Flat, 1.6f);
            Toon.Body(c, color, (l, f) => l.Ellipse(50, y - 4, 24, 8, f), BodyStyle.Glossy, 2f);
        }
    }

    private void Jelly()
    {
        // A little transparency lets the plate show faintly through the jelly.
        var jelly = accent.Fade(0.92f);
        Toon.Body(c, jelly, (l, f) =>
        {
            l.Polygon([new(24, 74), new(76, 74), new(68, 34), new(32, 34)], f, 6);
            l.Ellipse(50, 34, 18, 6, f);
        });
        c.Atop(a =>
        {
            // The stripe is drawn too long on purpose: at y 52 the jelly reaches only from about
            // 28.4 to 71.6, and Atop trims the rest.
            a.Line(24, 52, 76, 52, 3, accent.Darker(0.2f).Fade(0.5f));
            a.Line(33, 42, 36, 66, 3.5f, Palette.White.Fade(0.5f));
        });
        Dollop(50, 30, 9, cream);
        Cherry(52, 18, 5);
    }

    private void RollCake()
    {
        Toon.Body(c, accent.Mix(crust, 0.5f), (l, f) =>
        {
            l.RoundRect(22, 38, 50, 36, 8, f);
            l.Ellipse(72, 56, 12, 18, f);
        }, BodyStyle.Soft);
        Toon.Body(c, sponge, (l, f) => l.Ellipse(30, 56, 13, 19, f), BodyStyle.Flat);
        // The spiral's radii of 10 and 15 leave room for the stroke inside the 13 by 19 cut face.
        c.Stroke(Spiral(new(30, 56), 10, 15, 2.2f), 3.2f, cream);
        Toon.Body(c, cream, (l, f) => l.Line(36, 38, 70, 38, 6, f), BodyStyle.Soft, 2f);
        Strawberry(54, 30, 14);
    }

    private void LayerCake()
    {
        Cylinder(50, 38, 72, 34, 10, accent.Lighter(0.45f));
        c.Atop(a => a.Line(10, 56, 90, 56, 4, accent));
        Toon.Body(c, cream, (l, f) =>
        {
            l.Ellipse(50, 38, 34, 10, f);
            foreach (var x in new[] { 22f, 36f, 52f, 68f, 80f })
            {
                // The remainder varies the icing drips: x = 22 ends at 48, 68 at 49 and 80 at 46.
                l.Line(x, 40, x, 46 + x % 5, 5, f);
            }
        }, BodyStyle.Soft, 2f);
        Strawberry(36, 34, 14);
        Strawberry(62, 34, 14);
        Toon.Body(c, Palette.Sky, (l, f) => l.RoundRect(47, 14, 6, 20, 2, f), BodyStyle.Soft, 1.6f);
        Toon.Body(c, Palette.Yellow, (l, f) => l.Polygon(Shapes.Leaf(new(50, 8), 10, 6, MathF.PI / 2), f), BodyStyle.Flat, 1.4f);
    }

    private void TieredCake()
    {
        // The tiers go from the bottom up and share edges: the middle one ends at 56, where the
        // lowest begins, and the top one ends at 38, where the middle begins. The gold bands below
        // lie 3 or 4 units above each tier's bottom, so they must move with the tiers.
        Cylinder(50, 56, 76, 34, 8, cream);
        Cylinder(50, 38, 56, 25, 6.5f, cream);
        Cylinder(50, 22, 38, 16, 5, cream);
        c.Atop(a =>
        {
            a.Line(0, 72, 100, 72, 3, Palette.Gold);
            a.Line(0, 53, 100, 53, 3, Palette.Gold);
            a.Line(0, 35, 100, 35, 3, Palette.Gold);
        });
        foreach (var (x, y) in new[] { (32f, 60f), (68f, 60f), (50f, 62f), (40f, 42f), (60f, 42f) })
        {
            Toon.Body(c, accent, (l, f) => l.Circle(x, y, 4.5f, f), BodyStyle.Glossy, 1.6f);
        }

        Toon.Body(c, Palette.Gold, (l, f) => l.Polygon([new(40, 20), new(40, 10), new(45, 15), new(50, 7), new(55, 15), new(60, 10), new(60, 20)], f, 1.2f));
    }

    private void Parfait()
    {
        Toon.Body(c, Rgba.Hex(0xD8F1FF), (l, f) =>
        {
            l.Polygon([new(30, 34), new(70, 34), new(62, 80), new(38, 80)], f, 4);
            l.Ellipse(50, 86, 16, 5, f);
        });
        c.Atop(a =>
        {
            // The layers meet edge to edge at 66, 56 and 46 and are as wide as the canvas; Atop
            // cuts them to the glass. This works because no plate lies beneath to catch the
            // colour.
            a.RoundRect(0, 66, 100, 20, 0, Palette.Chocolate.Lighter(0.2f));
            a.RoundRect(0, 56, 100, 10, 0, cream);
            a.RoundRect(0, 46, 100, 10, 0, accent);
            a.RoundRect(0, 38, 100, 8, 0, Palette.Yellow.Lighter(0.3f));
            a.Line(36, 40, 40, 76, 3, Palette.White.Fade(0.5f));
        });
        Dollop(50, 30, 13, cream);
        Strawberry(40, 22, 14);
        Toon.Body(c, Palette.Mint, (l, f) => l.Circle(60, 22, 7, f));
        Cherry(52, 12, 5);
    }

    private void Cylinder(float cx, float top, float bottom, float rx, float ry, Rgba color)
    {
        // Side, base and top go into one shape, so they read as a single body. The ellipses reach
        // ry beyond both ends: LayerCake's 38 to 72 with ry 10 really fills 28 to 82.
        Toon.Body(c, color, (l, f) =>
        {
            l.RoundRect(cx - rx, top, rx * 2, bottom - top, 0, f);
            l.Ellipse(cx, bottom, rx, ry, f);
            l.Ellipse(cx, top, rx, ry, f);
        }, BodyStyle.Soft);
        // The lighter lid is inset by 2 and 1.5 units, so rx and ry have to be larger than that.
        c.Ellipse(cx, top, rx - 2, ry - 1.5f, color.Lighter(0.35f));
    }

    // An ellipse with a scalloped edge, for glazes and tart shells.
    private static Vector2[] Wavy(Vector2 centre, float rx, float ry, int waves, float depth)
    {
        // Eight points per wave are enough to hit each crest and trough; 9 waves give 72 points. A
        // whole number of waves lets the outline close without a jump.
        var points = new Vector2[waves * 8];
        for (var i = 0; i < points.Length; i++)
        {
            var a = MathF.Tau * i / points.Length;
            // The depth is taken relative to rx, so the edge swings by the same share in both
            // directions: 2.5 on 31 is about 8 percent.
            var r = 1 + depth / rx * MathF.Sin(a * waves);
            points[i] = centre + new Vector2(MathF.Cos(a) * rx * r, MathF.Sin(a) * ry * r);
        }

        return points;
    }

    private static Vector2[] Spiral(Vector2 centre, float rx, float ry, float turns)
    {
        var points = new Vector2[40];
        for (var i = 0; i < points.Length; i++)
        {
            // Dividing by one less than the count makes t run from exactly 0 at the centre to 1 on
            // the full ellipse. The cast prevents a whole-number division, which would give 0 for
            // all points but the last.
            var t = (float)i / (points.Length - 1);
            var a = t * turns * MathF.Tau;
            points[i] = centre + new Vector2(MathF.Cos(a) * rx * t, MathF.Sin(a) * ry * t);
        }

        return points;
    }
}
