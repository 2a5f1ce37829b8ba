/*
 * Draws the shop's furniture on the canvas it is handed, in coordinates from 0 to 100 both ways, y
 * growing downwards. Each public method paints one piece at a given level, which decides its
 * colours, its ornaments or how many rows, coins or notes it shows; all but OrderBoard look up a
 * colour with EquipmentPainter.Trim. Shapes go down from back to front, so moving a call changes
 * what hides what. Patterns that overrun their shape are painted through Atop and rely on it for
 * trimming. Floor hands over to Boards or Tiles, and nothing is kept between calls.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the shop's furniture: shelves, the counter, the tip jar, the sign, windows, floors, walls, tables, the television and the order board.</summary>
internal static class FurniturePainter
{
    /// <summary>
    /// Pin colours for the notes in OrderBoard, taken in turn. It shows at most six notes, so with
    /// six colours no two pins are given the same entry.
    /// </summary>
    private static readonly Rgba[] goods = [Palette.Red, Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Orange, Palette.Purple];

    // the shelf stands on its feet at 92 and grows upwards by a row as it rises; its rows are left empty for the
    // cooked dishes to stand on, each on the board ShelfLook gives it
    public static void Shelf(PaintCanvas c, int level)
    {
        var trim = EquipmentPainter.Trim(level);
        var wood = level >= 3 ? Palette.WoodLight : Palette.Wood;
        var rows = ShelfLook.Rows(level);
        // BottomBoard + 2 is the fixed floor of the opening, so each further row lifts its upper
        // edge by one RowStep. The frame starts 8 above that and takes 92 - top as its height,
        // which keeps the feet in place at every level.
        var inside = ShelfLook.BottomBoard + 2 - (rows * ShelfLook.RowStep);
        var top = inside - 8;
        Toon.Body(c, wood, (l, f) => l.RoundRect(8, top, 84, 92 - top, 6, f), BodyStyle.Soft);
        c.RoundRect(13, inside, 74, ShelfLook.BottomBoard + 2 - inside, 3, wood.Darker(0.3f));
        // Dark bands at the head of each row, painted before the boards so that no band can dim a
        // board.
        c.Atop(a =>
        {
            for (var r = 0; r < rows; r++)
            {
                var board = ShelfLook.Board(r);
                a.RoundRect(13, board - ShelfLook.RowStep, 74, 5, 0, wood.Darker(0.45f).Fade(0.6f));
            }
        });
        for (var r = 0; r < rows; r++)
        {
            var board = ShelfLook.Board(r);
            Toon.Body(c, wood.Lighter(0.1f), (l, f) => l.RoundRect(10, board, 80, 5, 2, f), BodyStyle.Flat, 1.6f);
        }

        // The awning covers the frame's upper edge: it reaches from 8 above it to 4 below, and 4
        // beyond each side.
        Toon.Body(c, trim, (l, f) =>
        {
            l.RoundRect(4, top - 8, 92, 12, 5, f);
        }, BodyStyle.Soft);
        if (level >= 1)
        {
            c.Atop(a =>
            {
                for (var x = 4; x < 92; x += 16)
                {
                    a.RoundRect(x, top - 8, 8, 12, 0, Palette.White.Fade(0.75f));
                }
            });
        }
    }

    public static void Counter(PaintCanvas c, int level)
    {
        var trim = EquipmentPainter.Trim(level);
        // The till comes before the counter so that the worktop, from 46 to 56, hides its foot,
        // which runs down to 52.
        Toon.Body(c, Palette.Steel, (l, f) => l.RoundRect(50, 22, 30, 26, 5, f));
        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(54, 26, 22, 9, 2, f), BodyStyle.Flat, 1.4f);
        c.RoundRect(56, 28, 10, 5, 1, Palette.Lime);
        Toon.Body(c, Palette.Steel.Darker(0.1f), (l, f) => l.RoundRect(46, 44, 38, 8, 3, f), BodyStyle.Flat, 1.8f);
        Toon.Body(c, Palette.WoodLight, (l, f) => l.RoundRect(8, 50, 84, 40, 6, f), BodyStyle.Soft);
        Toon.Body(c, trim, (l, f) => l.RoundRect(6, 46, 88, 10, 4, f), BodyStyle.Soft);
        c.Atop(a =>
        {
            for (var x = 22; x < 90; x += 16)
            {
                a.Line(x, 58, x, 90, 1.6f, Palette.Wood.Darker(0.2f).Fade(0.6f));
            }
        });
        CurrencyPainter.Coin(c, 24, 66, 8);
        if (level >= 2)
        {
            Toon.Body(c, Palette.Pink, (l, f) => l.Polygon(Shapes.Heart(new(24, 36), 16), f), BodyStyle.Glossy, 1.8f);
        }
    }

    public static void TipJar(PaintCanvas c, int level)
    {
        var coins = Math.Min(2 + level, 8);
        Toon.Body(c, Palette.Sky.Lighter(0.7f).Fade(0.9f), (l, f) => l.RoundRect(24, 30, 52, 60, 16, f));
        for (var i = 0; i < coins; i++)
        {
            // Coins fill rows of three from the bottom up. The integer division and remainder run
            // before the float factor: the eighth coin, i = 7, gets column 1 and row 2, so it lies
            // at x 50, y 62. Level 6 is the first to show it.
            var x = 36 + i % 3 * 14f;
            var y = 80 - i / 3 * 9f;
            CurrencyPainter.Coin(c, x, y, 7);
        }

        // The glint, lid and label follow the coins, which makes the coins look enclosed although
        // they are painted over the glass.
        c.Atop(a => a.RoundRect(30, 36, 7, 44, 3.5f, Palette.White.Fade(0.6f)));
        Toon.Body(c, level >= 3 ? Palette.Gold : EquipmentPainter.Trim(level), (l, f) => l.RoundRect(20, 22, 60, 11, 4, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRect(34, 46, 32, 16, 4, f), BodyStyle.Flat, 1.6f);
        c.Polygon(Shapes.Heart(new(50, 54), 11), Palette.Rose);
    }

    // the shop's sign hanging on two chains from an iron bracket on the wall, the bakery's cupcake on its board
    public static void Sign(PaintCanvas c, int level)
    {
        var trim = EquipmentPainter.Trim(level);
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.RoundRect(6, 8, 8, 22, 2, f);
            l.Line(10, 14, 92, 14, 4, f);
            l.Curve(new(12, 28), new(16, 16), new(36, 14), 2.6f, f);
        }, BodyStyle.Flat, 1.6f);
        // The chains run to 36, two units past the board's upper edge at 34, so the board painted
        // next covers their ends.
        c.Line(30, 16, 30, 36, 2, Palette.Grey);
        c.Line(80, 16, 80, 36, 2, Palette.Grey);
        Toon.Body(c, level == 0 ? Palette.Wood : trim, (l, f) => l.RoundRect(18, 34, 76, 42, 12, f));
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRect(25, 41, 62, 28, 8, f), BodyStyle.Flat, 1.8f);
        Toon.Body(c, Palette.Pink, (l, f) =>
        {
            l.Ellipse(56, 51, 11, 6, f);
            l.Ellipse(56, 47, 7, 4, f);
        }, BodyStyle.Soft, 1.6f);
        Toon.Body(c, Palette.Wheat, (l, f) => l.Polygon([new(47, 54), new(65, 54), new(62, 64), new(50, 64)], f, 1.5f), BodyStyle.Soft, 1.6f);
        if (level >= 2)
        {
            for (var i = 0; i < 6; i++)
            {
                c.Circle(26 + (i * 12), 34, 2.6f, Palette.Yellow.Lighter(0.3f));
            }
        }
    }

    public static void Window(PaintCanvas c, int level)
    {
        var curtain = EquipmentPainter.Trim(level);
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(12, 10, 76, 80, 8, f), BodyStyle.Soft);
        c.RoundRect(19, 17, 62, 66, 4, Fill.Vertical(17, Palette.Sky.Lighter(0.4f), 83, Palette.Sky.Lighter(0.75f)));
        c.Ellipse(36, 34, 10, 5, Palette.White);
        c.Ellipse(44, 32, 8, 5, Palette.White);
        c.Line(50, 17, 50, 83, 3, Palette.White);
        c.Line(19, 50, 81, 50, 3, Palette.White);
        // The right curtain mirrors the left about x = 50, each x becoming 100 - x (22 and 78, for
        // example), so change both together.
        Toon.Body(c, curtain, (l, f) =>
        {
            l.Polygon([new(14, 12), new(34, 12), new(22, 56), new(26, 86), new(14, 86)], f, 2);
            l.Polygon([new(86, 12), new(66, 12), new(78, 56), new(74, 86), new(86, 86)], f, 2);
        }, BodyStyle.Soft, 2f);
        if (level >= 2)
        {
            Toon.Body(c, Palette.Leaf, (l, f) =>
            {
                l.Circle(38, 82, 6, f);
                l.Circle(50, 80, 7, f);
                l.Circle(62, 82, 6, f);
            }, BodyStyle.Soft, 1.8f);
        }
    }

    // a square of floor that meets the next one edge to edge: pale boards, oak boards, checker tiles, then marble
    public static void Floor(PaintCanvas c, int level)
    {
        var tone = EquipmentPainter.Trim(level);
        // Level 0 gives pale boards, level 1 and anything below zero darker ones, 3 and above
        // marble. The tile counts 4 and 2 are even so that the checker pattern carries on in the
        // next square; an odd count would put two like tones side by side at the seam.
        switch (level)
        {
            case <= 1:
                Boards(c, level == 0 ? Palette.WoodLight.Lighter(0.35f) : Palette.Wood);
                break;
            case 2:
                Tiles(c, 4, Palette.Cream, tone.Lighter(0.55f), veined: false);
                break;
            default:
                Tiles(c, 2, Palette.White, tone.Lighter(0.75f), veined: true);
                break;
        }
    }

    // boards laid across, their joints staggered from row to row, a grain stroke on each
    private static void Boards(PaintCanvas c, Rgba wood)
    {
        c.RoundRect(0, 0, 100, 100, 2, wood);
        var line = wood.Darker(0.3f);
        c.Atop(a =>
        {
            // Eight rows of 12.5 fill the square exactly, and an even number keeps the stagger
            // going from one square to the next. A row draws just its upper line, because the
            // lower one belongs to the row or square below.
            for (var row = 0; row < 8; row++)
            {
                var y = row * 12.5f;
                a.Line(0, y, 100, y, 1.4f, line);
                var joint = row % 2 == 0 ? 34f : 72f;
                a.Line(joint, y, joint, y + 12.5f, 1.4f, line);
                a.Curve(new(joint + 6, y + 7), new(joint + 14, y + 4), new(joint + 22, y + 7), 1, wood.Darker(0.15f));
            }
        });
    }

    // square tiles in two tones with grout between them, veined like marble when asked
    private static void Tiles(PaintCanvas c, int across, Rgba one, Rgba other, bool veined)
    {
        c.RoundRect(0, 0, 100, 100, 2, one);
        var size = 100f / across;
        for (var y = 0; y < across; y++)
        {
            for (var x = 0; x < across; x++)
            {
                var (left, top) = (x * size, y * size);
                // The inset of 1 on each side leaves 2 units of the base colour between tiles, and
                // the same across a seam, where each square gives 1.
                c.RoundRect(left + 1, top + 1, size - 2, size - 2, 2, (x + y) % 2 == 0 ? other : one);
                if (veined)
                {
                    c.Curve(new(left + 8, top + (size * 0.7f)), new(left + (size * 0.45f), top + (size * 0.2f)), new(left + size - 8, top + (size * 0.45f)),
                        1.2f, Palette.Grey.Fade(0.6f));
                }
            }
        }

        if (veined)
        {
            c.Circle(50, 50, 4, Palette.Gold);
        }
    }

    public static void Wallpaper(PaintCanvas c, int level)
    {
        var tone = EquipmentPainter.Trim(level).Lighter(0.65f);
        Toon.Body(c, tone, (l, f) => l.RoundRect(6, 6, 88, 88, 6, f), BodyStyle.Flat);
        c.Atop(t =>
        {
            for (var x = 6; x < 94; x += 16)
            {
                t.RoundRect(x, 6, 7, 88, 0, Palette.White.Fade(0.5f));
            }

            if (level >= 2)
            {
                for (var y = 14; y < 94; y += 20)
                {
                    for (var x = 14; x < 94; x += 16)
                    {
                        // Taking 4 from x puts the star on a white stripe: x = 14 gives 10, within
                        // the stripe from 6 to 13. The remainder shifts the five columns down by
                        // 6, 0, 3, 6 and 0, which breaks up the level rows.
                        t.Polygon(Shapes.Star(new(x - 4, y + x % 3 * 3), 3.5f, 1.5f, 5), EquipmentPainter.Trim(level).Fade(0.6f));
                    }
                }
            }
        });
        // The skirting goes on last, over the feet of the stripes and part of the lowest stars.
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(6, 78, 88, 16, 4, f), BodyStyle.Soft, 2f);
    }

    public static void Table(PaintCanvas c, int level)
    {
        var cloth = EquipmentPainter.Trim(level);
        Toon.Body(c, Palette.Wood, (l, f) =>
        {
            l.RoundRect(24, 50, 8, 42, 3, f);
            l.RoundRect(68, 50, 8, 42, 3, f);
        }, BodyStyle.Soft);
        Toon.Body(c, Palette.White, (l, f) => l.Polygon([new(12, 40), new(88, 40), new(92, 62), new(8, 62)], f, 3), BodyStyle.Soft);
        c.Atop(a =>
        {
            // The stripes are upright and 24 high, so they overrun the cloth's slanted sides and
            // its hem at 62; Atop has to trim them.
            for (var x = 8; x < 92; x += 12)
            {
                a.RoundRect(x, 40, 6, 24, 0, cloth.Fade(0.7f));
            }
        });
        Toon.Body(c, Palette.Sky.Lighter(0.5f), (l, f) => l.RoundRect(44, 22, 12, 18, 4, f), BodyStyle.Glossy, 1.8f);
        Toon.Body(c, Palette.Rose, (l, f) => l.Circle(50, 18, 6, f), BodyStyle.Soft, 1.6f);
    }

    public static void Bench(PaintCanvas c, int level)
    {
        var paint = EquipmentPainter.Trim(level);
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.RoundRect(16, 56, 7, 36, 3, f);
            l.RoundRect(77, 56, 7, 36, 3, f);
        }, BodyStyle.Soft);
        foreach (var y in new[] { 26f, 40f })
        {
            Toon.Body(c, paint, (l, f) => l.RoundRect(10, y, 80, 10, 4, f), BodyStyle.Soft, 2f);
        }

        Toon.Body(c, paint.Lighter(0.15f), (l, f) => l.RoundRect(8, 56, 84, 12, 4, f), BodyStyle.Soft);
    }

    public static void Television(PaintCanvas c, int level)
    {
        var body = level >= 3 ? Palette.Charcoal : EquipmentPainter.Trim(level);
        // Aerials and feet come before the case, which spans 22 to 82 and so hides the rods' lower
        // ends at 24 and the feet's tops at 78.
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.Line(40, 24, 28, 6, 3.5f, f);
            l.Line(60, 24, 72, 6, 3.5f, f);
        }, BodyStyle.Flat, 1.6f);
        c.Circle(28, 6, 3.5f, Palette.Red);
        c.Circle(72, 6, 3.5f, Palette.Red);
        Toon.Body(c, Palette.Wood, (l, f) =>
        {
            l.RoundRect(24, 78, 8, 14, 3, f);
            l.RoundRect(68, 78, 8, 14, 3, f);
        }, BodyStyle.Soft, 2f);
        Toon.Body(c, body, (l, f) => l.RoundRect(8, 22, 84, 60, 14, f));
        // The gradient runs between opposite corners of the screen, and the star below sits at its
        // centre, 43, 52; all three move together.
        c.RoundRect(15, 29, 56, 46, 10, Fill.Linear(new(15, 29), Palette.Sky.Lighter(0.3f), new(71, 75), Palette.Blue));
        c.Atop(a => a.Polygon([new(15, 29), new(40, 29), new(15, 60)], Palette.White.Fade(0.25f)));
        CurrencyPainter.Star(c, 43, 52, 14);
        foreach (var y in new[] { 38f, 54f })
        {
            Toon.Body(c, Palette.Yellow, (l, f) => l.Circle(82, y, 5, f), BodyStyle.Glossy, 1.6f);
        }

        c.Line(78, 66, 86, 66, 2, Palette.Ink.Fade(0.6f));
        c.Line(78, 70, 86, 70, 2, Palette.Ink.Fade(0.6f));
    }

    public static void OrderBoard(PaintCanvas c, int level)
    {
        Toon.Body(c, Palette.Wood, (l, f) =>
        {
            l.RoundRect(20, 60, 7, 32, 3, f);
            l.RoundRect(73, 60, 7, 32, 3, f);
        }, BodyStyle.Soft);
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(8, 10, 84, 62, 8, f), BodyStyle.Soft);
        c.RoundRect(14, 16, 72, 50, 4, Rgba.Hex(0xD9A66C));
        var notes = Math.Min(2 + level, 6);
        for (var i = 0; i < notes; i++)
        {
            // Notes hang three to a row, two at level 0 and six from level 4 on. The fifth, i = 4,
            // has its corner at x 42, y 43; RoundRectAt is given the middle, hence + 9 and + 10
            // for a note of 18 by 20.
            var x = 20 + i % 3 * 22f;
            var y = 20 + i / 3 * 23f;
            var angle = (i % 2 == 0 ? -1 : 1) * 0.08f;
            Toon.Body(c, Palette.White, (l, f) => l.RoundRectAt(x + 9, y + 10, 18, 20, 2, f, angle), BodyStyle.Flat, 1.4f);
            c.Line(x + 4, y + 10, x + 14, y + 10, 1.4f, Palette.Grey);
            c.Line(x + 4, y + 14, x + 12, y + 14, 1.4f, Palette.Grey);
            c.Circle(x + 9, y + 2, 2.4f, goods[i % goods.Length]);
        }
    }
}
