using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the adventure maps: the ground of each map, the road tile, the decoration, the lake, and the pieces of
/// the map items (the stone block, the item box, the mysterious chest, the cat's paw and the light of an opening).
/// </summary>
internal static class AdventurePainter
{
    /// <summary>The ground's canvas: 100 units wide, this many tall.</summary>
    public const float GroundHeight = 176;

    private static readonly Rgba grass = Rgba.Hex(0x8FD16A);
    private static readonly Rgba lakeGrass = Rgba.Hex(0x9BDB8A);
    private static readonly Rgba forestGrass = Rgba.Hex(0x5FA650);
    private static readonly Rgba water = Rgba.Hex(0x5EC2F2);
    private static readonly Rgba dirt = Rgba.Hex(0xE3B877);

    /// <summary>The ground of a cell: 0 grassland, 1 lakes, 2 forest, with tufts and small flowers for texture.</summary>
    public static void Ground(PaintCanvas c, int map)
    {
        var baseColor = map switch { 1 => lakeGrass, 2 => forestGrass, _ => grass };
        // corners a touch round, so the ground's edge shows no hard square where four cells meet
        c.RoundRect(0, 0, 100, GroundHeight, 3, baseColor);
        var random = new Random(17 + map);
        c.Atop(a =>
        {
            for (var i = 0; i < 60; i++)
            {
                var (x, y) = (random.NextSingle() * 100, random.NextSingle() * GroundHeight);
                a.Ellipse(x, y, 6 + (random.NextSingle() * 8), 3 + (random.NextSingle() * 4), baseColor.Darker(0.08f).Fade(0.6f));
            }

            for (var i = 0; i < 40; i++)
            {
                var (x, y) = (random.NextSingle() * 100, random.NextSingle() * GroundHeight);
                a.Curve(new(x - 2, y), new(x, y - 4), new(x + 1, y - 5), 1.2f, baseColor.Darker(0.25f));
                a.Curve(new(x + 2, y), new(x + 2, y - 3), new(x + 4, y - 4), 1.2f, baseColor.Darker(0.25f));
            }

            if (map == 1)
            {
                for (var i = 0; i < 5; i++)
                {
                    var (x, y) = (10 + (random.NextSingle() * 80), 10 + (random.NextSingle() * (GroundHeight - 20)));
                    a.Ellipse(x, y, 5, 2.5f, water.Fade(0.55f));
                }
            }
        });
    }

    /// <summary>
    /// A square of dirt road with pebbles, the same all round, so that tiles turned any quarter still meet without a seam.
    /// </summary>
    public static void Road(PaintCanvas c)
    {
        c.RoundRect(0, 0, 100, 100, 4, dirt);
        c.Atop(a =>
        {
            foreach (var (x, y, r) in new[] { (18f, 30f, 9f), (70f, 22f, 7f), (52f, 72f, 10f), (24f, 82f, 6f), (84f, 64f, 6f) })
            {
                a.Ellipse(x, y, r, r * 0.7f, dirt.Darker(0.08f).Fade(0.7f));
            }
        });
        foreach (var (x, y, r) in new[] { (28f, 18f, 4f), (64f, 36f, 3f), (40f, 58f, 5f), (74f, 80f, 3.5f), (16f, 62f, 3f), (56f, 90f, 2.5f), (86f, 14f, 3f) })
        {
            Toon.Body(c, Palette.Grey.Lighter(0.2f), (l, f) => l.Ellipse(x, y, r, r * 0.7f, f), BodyStyle.Soft, 1.2f);
        }
    }

    /// <summary>A round leafy tree.</summary>
    public static void Tree(PaintCanvas c)
    {
        c.Ellipse(50, 92, 28, 6, Palette.Ink.Fade(0.2f));
        Toon.Body(c, Palette.Brown, (l, f) => l.RoundRect(43, 56, 14, 36, 5, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Leaf, (l, f) =>
        {
            l.Circle(50, 36, 28, f);
            l.Circle(30, 50, 18, f);
            l.Circle(70, 50, 18, f);
        });
        c.Circle(40, 28, 5, Palette.Lime.Fade(0.7f));
    }

    /// <summary>A tall pine of the forest.</summary>
    public static void Pine(PaintCanvas c)
    {
        c.Ellipse(50, 93, 24, 5, Palette.Ink.Fade(0.2f));
        Toon.Body(c, Palette.Chocolate, (l, f) => l.RoundRect(45, 74, 10, 20, 3, f), BodyStyle.Soft);
        foreach (var (top, w, bottom) in new[] { (44f, 40f, 80f), (26f, 32f, 60f), (8f, 24f, 40f) })
        {
            Toon.Body(c, Palette.LeafDark, (l, f) => l.Polygon([new(50, top), new(50 + w, bottom), new(50 - w, bottom)], f, 4));
        }
    }

    /// <summary>A low round bush.</summary>
    public static void Bush(PaintCanvas c)
    {
        c.Ellipse(50, 84, 36, 6, Palette.Ink.Fade(0.18f));
        Toon.Body(c, Palette.LeafDark.Lighter(0.15f), (l, f) =>
        {
            l.Circle(34, 66, 18, f);
            l.Circle(66, 66, 18, f);
            l.Circle(50, 56, 22, f);
        });
        c.Circle(44, 50, 4, Palette.Lime.Fade(0.6f));
    }

    /// <summary>A little cluster of flowers.</summary>
    public static void Flower(PaintCanvas c)
    {
        foreach (var (x, y, petal) in new[] { (34f, 56f, Palette.Pink), (62f, 50f, Palette.Yellow), (50f, 70f, Palette.White) })
        {
            c.Line(x, y, x, y + 24, 2.4f, Palette.LeafDark);
            for (var i = 0; i < 5; i++)
            {
                var a = i * MathF.Tau / 5;
                Toon.Body(c, petal, (l, f) => l.Circle(x + (MathF.Cos(a) * 7), y + (MathF.Sin(a) * 7), 6, f), BodyStyle.Soft, 1.4f);
            }

            c.Circle(x, y, 4, Palette.Orange);
        }
    }

    /// <summary>A grey rock.</summary>
    public static void Rock(PaintCanvas c)
    {
        c.Ellipse(50, 82, 34, 6, Palette.Ink.Fade(0.18f));
        Toon.Body(c, Palette.Grey, (l, f) => l.Polygon([new(18, 80), new(26, 50), new(48, 36), new(72, 44), new(84, 80)], f, 8), BodyStyle.Soft);
        c.Line(44, 50, 54, 62, 1.6f, Palette.Grey.Darker(0.3f));
    }

    /// <summary>A tuft of tall grass.</summary>
    public static void Grass(PaintCanvas c)
    {
        c.Ellipse(50, 86, 22, 4, Palette.Ink.Fade(0.15f));
        foreach (var (x, lean) in new[] { (38f, -12f), (62f, 12f), (44f, -5f), (56f, 6f), (50f, 0f) })
        {
            Toon.Body(c, Palette.Leaf.Darker(0.05f), (l, f) => l.Polygon([new(x - 4, 86), new(x + 4, 86), new(x + lean, 30)], f, 1), BodyStyle.Soft, 1.6f);
        }
    }

    /// <summary>Reeds with brown heads, by the lakes.</summary>
    public static void Reed(PaintCanvas c)
    {
        foreach (var (x, top) in new[] { (36f, 26f), (50f, 16f), (64f, 30f) })
        {
            c.Line(x, 88, x, top, 2.6f, Palette.LeafDark);
            Toon.Body(c, Palette.Chocolate, (l, f) => l.RoundRect(x - 4, top, 8, 20, 4, f), BodyStyle.Soft, 1.4f);
        }

        c.Curve(new(30, 88), new(20, 70), new(14, 62), 3, Palette.Leaf);
        c.Curve(new(70, 88), new(80, 72), new(88, 64), 3, Palette.Leaf);
    }

    /// <summary>A red spotted mushroom of the forest.</summary>
    public static void Mushroom(PaintCanvas c)
    {
        c.Ellipse(50, 86, 24, 5, Palette.Ink.Fade(0.18f));
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRect(42, 52, 16, 34, 6, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(16, 56), new(30, 30), new(50, 22), new(70, 30), new(84, 56)], f, 10));
        foreach (var (x, y) in new[] { (34f, 40f), (52f, 32f), (66f, 44f) })
        {
            c.Circle(x, y, 4.5f, Palette.White);
        }
    }

    /// <summary>A lake with a sandy shore and a lily pad.</summary>
    public static void Lake(PaintCanvas c)
    {
        Toon.Body(c, dirt.Lighter(0.2f), (l, f) => l.Ellipse(50, 50, 48, 40, f), BodyStyle.Soft);
        Toon.Body(c, water, (l, f) => l.Ellipse(50, 50, 42, 34, f));
        c.Curve(new(26, 44), new(36, 40), new(46, 44), 2, Palette.White.Fade(0.7f));
        c.Curve(new(54, 62), new(64, 58), new(74, 62), 2, Palette.White.Fade(0.7f));
        Toon.Body(c, Palette.Leaf, (l, f) => l.Polygon([new(66, 36), new(76, 30), new(82, 38), new(74, 44)], f, 4), BodyStyle.Soft, 1.6f);
    }

    /// <summary>The stone block over a map item, knocked off by the first click.</summary>
    public static void Block(PaintCanvas c, int look)
    {
        var stone = look switch { 1 => Palette.Steel, 2 => Palette.WoodLight, _ => Palette.Grey.Lighter(0.1f) };
        c.Ellipse(50, 90, 38, 6, Palette.Ink.Fade(0.2f));
        Toon.Body(c, stone, (l, f) => l.RoundRect(14, 24, 72, 64, 10, f), BodyStyle.Soft);
        Toon.Body(c, stone.Lighter(0.25f), (l, f) => l.RoundRect(14, 14, 72, 22, 10, f), BodyStyle.Soft, 2f);
        c.Stroke([new(30, 44), new(40, 56), new(34, 70)], 1.8f, stone.Darker(0.35f));
        c.Stroke([new(66, 40), new(60, 52), new(70, 62)], 1.8f, stone.Darker(0.35f));
    }

    /// <summary>The wooden box behind a material or fragment; open it shows a bright inside.</summary>
    public static void Box(PaintCanvas c, bool open)
    {
        c.Ellipse(50, 90, 38, 6, Palette.Ink.Fade(0.2f));
        if (open)
        {
            c.Circle(50, 40, 40, Fill.Radial(new(50, 40), 40, Palette.Yellow.Fade(0.7f), Palette.Yellow.Fade(0)));
            Toon.Body(c, Palette.Wood.Darker(0.1f), (l, f) => l.Polygon([new(16, 20), new(40, 30), new(40, 42), new(16, 36)], f, 3), BodyStyle.Soft, 2f);
        }

        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(16, open ? 42 : 36, 68, open ? 46 : 52, 6, f), BodyStyle.Soft);
        c.Line(16, 62, 84, 62, 2, Palette.Wood.Darker(0.3f));
        if (!open)
        {
            Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(12, 28, 76, 14, 5, f), BodyStyle.Soft, 2f);
        }
    }

    /// <summary>The mysterious chest: a violet chest with a gold question mark; open it glows.</summary>
    public static void Chest(PaintCanvas c, bool open)
    {
        TreasureChestPainter.Paint(c, 4, open, open ? null : (_, _, _) => { });
        if (!open)
        {
            c.Arc(50, 36, 6, MathF.PI, MathF.Tau + (MathF.PI * 0.5f), 3, Palette.Gold);
            c.Line(50, 42, 50, 45, 3, Palette.Gold);
        }
    }

    /// <summary>The cat's paw that reaches for an item.</summary>
    public static void Paw(PaintCanvas c)
    {
        var fur = Rgba.Hex(0xF5A04A);
        Toon.Body(c, fur, (l, f) => l.RoundRect(30, 50, 40, 50, 18, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Pink, (l, f) => l.Ellipse(50, 62, 13, 10, f), BodyStyle.Soft, 1.6f);
        foreach (var (x, y) in new[] { (36f, 46f), (46f, 40f), (56f, 40f), (66f, 46f) })
        {
            Toon.Body(c, Palette.Pink, (l, f) => l.Circle(x - 2, y + 2, 5, f), BodyStyle.Soft, 1.4f);
        }
    }

    /// <summary>The rays of light that shine out of an opening box.</summary>
    public static void Light(PaintCanvas c)
    {
        c.Circle(50, 50, 48, Fill.Radial(new(50, 50), 48, Palette.Yellow.Fade(0.9f), Palette.Yellow.Fade(0)));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var ray = i % 2 == 0 ? Palette.Cream : Palette.Yellow.Lighter(0.3f);
            c.Polygon(
                [new(50, 50), new(50 + (MathF.Cos(a - 0.1f) * 46), 50 + (MathF.Sin(a - 0.1f) * 46)), new(50 + (MathF.Cos(a + 0.1f) * 46), 50 + (MathF.Sin(a + 0.1f) * 46))],
                ray);
        }

        Toon.Body(c, Palette.Yellow, (l, f) => l.Circle(50, 50, 16, f));
        Toon.Sparkle(c, 50, 50, 10, Palette.White);
    }
}
