using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the pieces that dress the shop and its way out: the awning, the farm gate, the jukebox and the menu board.</summary>
internal static class ShopFrontPainter
{
    public static void Awning(PaintCanvas c, int level)
    {
        var trim = EquipmentPainter.Trim(level);
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(8, 20, 84, 40, 6, f), BodyStyle.Soft);
        var stripes = level >= 2 ? 7 : 5;
        var width = 84f / stripes;
        for (var i = 0; i < stripes; i += 2)
        {
            c.RoundRect(8 + i * width, 20, width, 40, 2, trim);
        }

        // the scalloped edge hangs below the stripes
        Toon.Body(c, trim.Darker(0.1f), (l, f) =>
        {
            for (var i = 0; i < stripes; i++)
            {
                l.Circle(8 + (i + 0.5f) * width, 62, width / 2, f);
            }
        }, BodyStyle.Soft, 1.6f);
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(6, 14, 88, 8, 3, f), BodyStyle.Flat, 1.8f);
    }

    public static void FarmGate(PaintCanvas c, int level)
    {
        var wood = level >= 2 ? Palette.Grey : Palette.Wood;
        Toon.Body(c, wood, (l, f) =>
        {
            l.RoundRect(12, 24, 12, 68, 4, f);
            l.RoundRect(76, 24, 12, 68, 4, f);
        });
        // from the picket fence on, the boards are painted white and pointed
        var pickets = level >= 1;
        Toon.Body(c, pickets ? Palette.White : Palette.WoodLight, (l, f) =>
        {
            for (var i = 0; i < 4; i++)
            {
                l.RoundRect(28 + i * 12, 44, 8, 46, 3, f);
                if (pickets)
                {
                    l.Polygon([new(28 + i * 12, 46), new(36 + i * 12, 46), new(32 + i * 12, 36)], f);
                }
            }

            l.RoundRect(24, 52, 52, 7, 3, f);
            l.RoundRect(24, 76, 52, 7, 3, f);
        }, BodyStyle.Soft, 1.8f);
        if (level >= 2)
        {
            Toon.Body(c, wood, (l, f) => l.Polygon(Shapes.EllipseArc(new(50, 26), 38, 18, MathF.PI, MathF.Tau, 16), f, 2), BodyStyle.Soft, 1.8f);
        }

        if (level >= 3)
        {
            foreach (var (x, y) in new[] { (18f, 22f), (50f, 10f), (82f, 22f), (32f, 13f), (68f, 13f) })
            {
                Toon.Body(c, Palette.Rose, (l, f) => l.Circle(x, y, 5, f), BodyStyle.Glossy, 1.4f);
            }
        }
    }

    public static void Jukebox(PaintCanvas c, int level)
    {
        var trim = EquipmentPainter.Trim(level);
        Toon.Body(c, level >= 1 ? Palette.Chocolate : Palette.Wood, (l, f) => l.RoundRect(20, 18, 60, 74, 24, f));
        Toon.Body(c, trim, (l, f) => l.RoundRect(27, 26, 46, 26, 13, f), BodyStyle.Glossy, 1.6f);
        c.Circle(50, 68, 13, Palette.Charcoal);
        c.Circle(50, 68, 8, Palette.Grey);
        c.Circle(50, 68, 3, Palette.Ink);
        if (level >= 2)
        {
            c.Circle(50, 39, 8, Palette.Yellow.Lighter(0.3f));
        }
    }

    // the day's menu on a tall framed slate hung on the wall: a plaque at its head, a line and a price dot per dish,
    // a chalk tray at its foot
    public static void MenuBoard(PaintCanvas c, int level)
    {
        var frame = level >= 1 ? Palette.Gold : Palette.Wood;
        Toon.Body(c, frame, (l, f) => l.RoundRect(20, 10, 60, 78, 5, f), BodyStyle.Soft);
        c.RoundRect(26, 20, 48, 62, 3, level >= 2 ? Palette.Navy : Rgba.Hex(0x2F5A46));
        Toon.Body(c, EquipmentPainter.Trim(level), (l, f) => l.RoundRect(32, 2, 36, 14, 6, f), BodyStyle.Soft, 1.8f);
        var chalk = Palette.White.Fade(0.85f);
        for (var i = 0; i < 5; i++)
        {
            var y = 30 + (i * 10);
            c.Line(31, y, 54 + (i % 2 * 6), y, 2.2f, chalk);
            c.Circle(68, y, 2.2f, chalk);
        }

        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(16, 86, 68, 7, 3, f), BodyStyle.Soft, 1.6f);
        c.RoundRect(60, 83, 10, 4, 1.5f, Palette.White);
    }
}
