using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the big working pieces: the warehouse and its extension, the cooking table, the delivery truck and the three workshop machines.</summary>
internal static class MachinePainter
{
    public static void Warehouse(PaintCanvas c, int level)
    {
        var wall = level >= 3 ? Palette.Rose.Darker(0.1f) : Palette.Red;
        if (level >= 2)
        {
            Toon.Body(c, Palette.Steel, (l, f) =>
            {
                l.RoundRect(74, 22, 20, 70, 8, f);
                l.Ellipse(84, 22, 10, 6, f);
            }, BodyStyle.Soft);
            c.Atop(a =>
            {
                a.Line(74, 42, 94, 42, 1.6f, Palette.Grey.Darker(0.2f));
                a.Line(74, 62, 94, 62, 1.6f, Palette.Grey.Darker(0.2f));
            });
        }

        Toon.Body(c, wall, (l, f) => l.Polygon([new(8, 46), new(42, 18), new(76, 46), new(74, 92), new(10, 92)], f, 3));
        Toon.Body(c, Palette.White, (l, f) => l.Polygon([new(4, 48), new(42, 14), new(80, 48), new(75, 52), new(42, 24), new(9, 52)], f, 2), BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(26, 58, 32, 34, 3, f), BodyStyle.Soft, 2f);
        c.Line(26, 58, 58, 92, 2.5f, Palette.White);
        c.Line(58, 58, 26, 92, 2.5f, Palette.White);
        Toon.Body(c, Palette.Yellow.Lighter(0.3f), (l, f) => l.Circle(42, 38, 6, f), BodyStyle.Glossy, 2f);
        if (level >= 1)
        {
            Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(2, 76, 18, 16, 2, f), BodyStyle.Soft, 1.8f);
        }
    }

    public static void Crates(PaintCanvas c, int level)
    {
        var count = Math.Min(3 + level, 6);
        (float X, float Y)[] spots = [(14, 66), (42, 66), (70, 66), (28, 40), (56, 40), (42, 14)];
        // the grandest store is all barn red
        var wood = level >= 4 ? Palette.Red.Lighter(0.1f) : Palette.WoodLight;
        for (var i = 0; i < count; i++)
        {
            var (x, y) = spots[i];
            Toon.Body(c, wood, (l, f) => l.RoundRect(x, y, 26, 26, 3, f), BodyStyle.Soft, 2f);
            c.Line(x + 3, y + 3, x + 23, y + 23, 2, Palette.Wood.Darker(0.2f));
            c.Line(x + 23, y + 3, x + 3, y + 23, 2, Palette.Wood.Darker(0.2f));
        }
    }

    public static void Stove(PaintCanvas c, int level)
    {
        var body = level >= 3 ? Palette.Steel : EquipmentPainter.Trim(level).Lighter(0.2f);
        c.Part(l =>
        {
            l.Ellipse(56, 16, 5, 8, Palette.White.Fade(0.8f));
            l.Ellipse(64, 10, 4, 6, Palette.White.Fade(0.7f));
        }, 0);
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.RoundRect(44, 24, 28, 16, 4, f);
            l.RoundRect(70, 28, 12, 4, 2, f);
        }, BodyStyle.Soft, 2f);
        Toon.Body(c, body, (l, f) => l.RoundRect(10, 40, 80, 52, 8, f));
        Toon.Body(c, Palette.Steel.Darker(0.1f), (l, f) => l.RoundRect(8, 36, 84, 8, 3, f), BodyStyle.Flat, 2f);
        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(20, 54, 60, 30, 6, f), BodyStyle.Soft, 2f);
        c.RoundRect(26, 60, 48, 18, 4, Fill.Vertical(60, Palette.Orange.Lighter(0.3f), 78, Palette.Red));
        c.Line(24, 50, 76, 50, 3, Palette.Steel.Lighter(0.3f));
        foreach (var x in new[] { 22f, 34f })
        {
            Toon.Body(c, Palette.Red, (l, f) => l.Circle(x, 46, 3, f), BodyStyle.Glossy, 1.4f);
        }
    }

    public static void Truck(PaintCanvas c, int level)
    {
        var paint = EquipmentPainter.Trim(level + 1);
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(6, 24, 58, 54, 6, f), BodyStyle.Soft);
        c.Atop(a => a.RoundRect(6, 60, 58, 8, 0, paint));
        Toon.Body(c, paint, (l, f) => l.Polygon([new(64, 40), new(80, 40), new(94, 58), new(94, 78), new(64, 78)], f, 3));
        Toon.Body(c, Palette.Sky.Lighter(0.4f), (l, f) => l.Polygon([new(69, 45), new(78, 45), new(87, 58), new(69, 58)], f, 1.5f), BodyStyle.Glossy, 1.6f);
        Toon.Body(c, Palette.Pink, (l, f) =>
        {
            l.Ellipse(35, 42, 12, 6, f);
            l.Ellipse(35, 38, 8, 4, f);
        }, BodyStyle.Soft, 1.6f);
        Toon.Body(c, Palette.Wheat, (l, f) => l.Polygon([new(26, 45), new(44, 45), new(41, 54), new(29, 54)], f, 1.5f), BodyStyle.Soft, 1.6f);
        foreach (var x in new[] { 24f, 78f })
        {
            Toon.Body(c, Palette.Charcoal, (l, f) => l.Circle(x, 80, 11, f), BodyStyle.Soft);
            c.Circle(x, 80, 5, Palette.Steel);
        }

        c.Circle(93, 66, 2.5f, Palette.Yellow);
    }

    public static void SnackMachine(PaintCanvas c, int level)
    {
        Cabinet(c, level, Palette.Orange);
        Toon.Body(c, Palette.Sky.Lighter(0.6f).Fade(0.9f), (l, f) => l.RoundRect(22, 14, 56, 40, 10, f));
        c.Part(l =>
        {
            foreach (var (x, y) in new[] { (34f, 44f), (46f, 46f), (58f, 44f), (68f, 46f), (40f, 36f), (54f, 36f), (64f, 38f), (48f, 28f) })
            {
                l.Circle(x, y, 6, Palette.Cream);
            }
        }, 1.2f);
    }

    public static void JamMachine(PaintCanvas c, int level)
    {
        Cabinet(c, level, Palette.Rose);
        Toon.Body(c, Palette.Steel, (l, f) =>
        {
            l.RoundRect(24, 18, 52, 36, 8, f);
            l.Ellipse(50, 18, 26, 7, f);
        });
        c.Ellipse(50, 18, 21, 4.5f, Palette.Red.Darker(0.1f));
        Toon.Body(c, Palette.Steel.Darker(0.1f), (l, f) => l.Curve(new(34, 12), new(50, -4), new(66, 12), 3, f), BodyStyle.Flat, 1.6f);
    }

    public static void IceCreamMachine(PaintCanvas c, int level)
    {
        Cabinet(c, level, Palette.Sky);
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(26, 10, 48, 46, 12, f));
        Toon.Body(c, Palette.Steel, (l, f) => l.RoundRect(44, 48, 12, 10, 3, f), BodyStyle.Soft, 2f);
        foreach (var (x, color) in new[] { (36f, Palette.Pink), (50f, Palette.Cream), (64f, Palette.Chocolate.Lighter(0.3f)) })
        {
            Toon.Body(c, color, (l, f) => l.Circle(x, 26, 5, f), BodyStyle.Glossy, 1.6f);
        }
    }

    // The lower body shared by the workshop machines: a cabinet with a hatch, feet and a level badge.
    private static void Cabinet(PaintCanvas c, int level, Rgba color)
    {
        var body = level >= 3 ? color.Lighter(0.1f) : color;
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.RoundRect(18, 84, 10, 8, 2, f);
            l.RoundRect(72, 84, 10, 8, 2, f);
        }, BodyStyle.Flat, 1.6f);
        Toon.Body(c, body, (l, f) => l.RoundRect(12, 50, 76, 38, 10, f));
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(30, 60, 40, 20, 6, f), BodyStyle.Soft, 2f);
        c.RoundRect(36, 66, 28, 8, 3, body.Darker(0.2f));
        if (level >= 1)
        {
            Toon.Body(c, EquipmentPainter.Trim(level), (l, f) => l.Circle(80, 58, 5, f), BodyStyle.Glossy, 1.6f);
        }

        if (level >= 3)
        {
            c.Atop(a => a.RoundRect(12, 50, 76, 4, 0, Palette.Gold));
        }
    }
}
