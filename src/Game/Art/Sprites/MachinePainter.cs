/*
 * Paints buildings, the stove, the truck and the workshop machines in the same 100-unit space as
 * the icons, each from a canvas and an upgrade level. The level only chooses colours, extra parts
 * or how many pieces appear; the methods keep no state and do not check its range. Shapes are laid
 * from back to front, so moving a call changes what covers what. EquipmentPainter.Trim turns a
 * level into a colour for the stove, the truck and the badge. The three workshop machines finish
 * with the private Badge, each passing a free spot on its own front.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the big working pieces: the warehouse and its extension, the cooking table, the delivery truck and the three workshop machines.</summary>
internal static class MachinePainter
{
    /// <summary>
    /// Upgrades add up: level 1 puts a crate in front, level 2 adds the silo behind, and level 3
    /// also changes the wall colour. Level 0 is the plain barn.
    /// </summary>
    public static void Warehouse(PaintCanvas c, int level)
    {
        var wall = level >= 3 ? Palette.Rose.Darker(0.1f) : Palette.Red;
        // The silo goes first because the barn's roof and wall must overlap its left side.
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
        // The roof follows the wall to cover its upper edges, and overhangs it by four units on
        // each side: 4 to 80 against 8 to 76.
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
        // Level 0 shows three crates and level 3 all six. The cap equals the number of spots
        // below; raising it without adding spots would index past the array.
        var count = Math.Min(3 + level, 6);
        (float X, float Y)[] spots = [(14, 66), (42, 66), (70, 66), (28, 40), (56, 40), (42, 14)];
        // the grandest store is all barn red
        var wood = level >= 4 ? Palette.Red.Lighter(0.1f) : Palette.WoodLight;
        // Spots are listed from the bottom row up, and rows are 26 units apart, exactly one
        // crate's height, so at any count the upper crates rest on a full row below.
        for (var i = 0; i < count; i++)
        {
            var (x, y) = spots[i];
            Toon.Body(c, wood, (l, f) => l.RoundRect(x, y, 26, 26, 3, f), BodyStyle.Soft, 2f);
            c.Line(x + 3, y + 3, x + 23, y + 23, 2, Palette.Wood.Darker(0.2f));
            c.Line(x + 23, y + 3, x + 3, y + 23, 2, Palette.Wood.Darker(0.2f));
        }
    }

    /// <summary>
    /// Below level 3 the body takes a lightened trim colour that follows the level; from 3 on it
    /// stays steel.
    /// </summary>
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
        // The worktop spans y 36 to 44 and is painted after the pot and the body, whose edges meet
        // at 40, so it hides that joint.
        Toon.Body(c, Palette.Steel.Darker(0.1f), (l, f) => l.RoundRect(8, 36, 84, 8, 3, f), BodyStyle.Flat, 2f);
        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(20, 54, 60, 30, 6, f), BodyStyle.Soft, 2f);
        // The gradient's ends, 60 and 78, match the window's top and bottom (60 + 18), so move
        // them together to keep the full glow in view.
        c.RoundRect(26, 60, 48, 18, 4, Fill.Vertical(60, Palette.Orange.Lighter(0.3f), 78, Palette.Red));
        c.Line(24, 50, 76, 50, 3, Palette.Steel.Lighter(0.3f));
        foreach (var x in new[] { 22f, 34f })
        {
            Toon.Body(c, Palette.Red, (l, f) => l.Circle(x, 46, 3, f), BodyStyle.Glossy, 1.4f);
        }
    }

    public static void Truck(PaintCanvas c, int level)
    {
        // The colour is taken one level ahead, so a level 0 truck already wears the trim that the
        // badge shows at level 1.
        var paint = EquipmentPainter.Trim(level + 1);
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(6, 24, 58, 54, 6, f), BodyStyle.Soft);
        // The stripe has the cargo box's x and width, 6 and 58, and is laid on before the cab,
        // which starts where the box ends, at x 64.
        c.Atop(a => a.RoundRect(6, 60, 58, 8, 0, paint));
        Toon.Body(c, paint, (l, f) => l.Polygon([new(64, 40), new(80, 40), new(94, 58), new(94, 78), new(64, 78)], f, 3));
        Toon.Body(c, Palette.Sky.Lighter(0.4f), (l, f) => l.Polygon([new(69, 45), new(78, 45), new(87, 58), new(69, 58)], f, 1.5f), BodyStyle.Glossy, 1.6f);
        Toon.Body(c, Palette.Pink, (l, f) =>
        {
            l.Ellipse(35, 42, 12, 6, f);
            l.Ellipse(35, 38, 8, 4, f);
        }, BodyStyle.Soft, 1.6f);
        // The cup comes after the pink scoops because its rim at y 45 has to cover the lower
        // scoop, which reaches 48.
        Toon.Body(c, Palette.Wheat, (l, f) => l.Polygon([new(26, 45), new(44, 45), new(41, 54), new(29, 54)], f, 1.5f), BodyStyle.Soft, 1.6f);
        // Wheels are painted after both bodies, which end at y 78, so that their upper halves show
        // in front of them.
        foreach (var x in new[] { 24f, 78f })
        {
            Toon.Body(c, Palette.Charcoal, (l, f) => l.Circle(x, 80, 11, f), BodyStyle.Soft);
            c.Circle(x, 80, 5, Palette.Steel);
        }

        c.Circle(93, 66, 2.5f, Palette.Yellow);
    }

    // a tall vending machine: a glass front with rows of snack bags, a coin panel and the tray they drop into
    public static void SnackMachine(PaintCanvas c, int level)
    {
        var body = level >= 3 ? Palette.Orange.Lighter(0.1f) : Palette.Orange;
        Toon.Body(c, body, (l, f) => l.RoundRect(24, 6, 52, 86, 6, f));
        Toon.Body(c, Palette.Sky.Lighter(0.6f), (l, f) => l.RoundRect(29, 12, 32, 56, 3, f), BodyStyle.Glossy, 1.6f);
        Rgba[] bags = [Palette.Red, Palette.Yellow, Palette.Leaf, Palette.Pink];
        // Rows are 13 units apart. A bag ends at y 25, just above its shelf line at 26, and the
        // last shelf, at 65, still fits the glass that ends at 68; a fifth would not.
        for (var row = 0; row < 4; row++)
        {
            c.Line(30, 26 + (row * 13), 60, 26 + (row * 13), 1.6f, Palette.Steel.Darker(0.2f));
            for (var i = 0; i < 3; i++)
            {
                // Adding the row shifts the colours by one each time, so no bag sits above one of
                // its own colour: row 0 is red, yellow, leaf and row 1 is yellow, leaf, pink.
                c.RoundRect(32 + (i * 9.5f), 16 + (row * 13), 7, 9, 2, bags[(row + i) % bags.Length]);
            }
        }

        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(64, 14, 8, 24, 2, f), BodyStyle.Flat, 1.4f);
        c.RoundRect(66, 18, 4, 6, 1, Palette.Yellow);
        c.RoundRect(66, 28, 4, 3, 1, Palette.Steel);
        Toon.Body(c, Palette.Charcoal, (l, f) => l.RoundRect(30, 74, 40, 10, 3, f), BodyStyle.Flat, 1.4f);
        Badge(c, level, 68, 48);
    }

    // a big jam pot on a three-legged stand over its flame, a ladle resting in it
    public static void JamMachine(PaintCanvas c, int level)
    {
        // The legs go first, so the flame stands in front of the middle one and the pot covers the
        // tops of all three.
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.Line(24, 62, 14, 92, 4, f);
            l.Line(76, 62, 86, 92, 4, f);
            l.Line(50, 66, 50, 92, 4, f);
        }, BodyStyle.Flat, 1.6f);
        Toon.Body(c, Palette.Orange, (l, f) => l.Polygon([new(40, 86), new(45, 72), new(50, 80), new(55, 70), new(60, 86)], f, 2), BodyStyle.Glossy, 1.4f);
        var pot = level >= 3 ? Palette.Gold : Palette.Rose;
        // The handles are drawn in the same body as the pot and overlap it (the left one reaches x
        // 14, the pot begins at 10), so they join into one silhouette.
        Toon.Body(c, pot, (l, f) =>
        {
            l.Ellipse(50, 48, 40, 22, f);
            l.Ellipse(8, 44, 6, 4, f);
            l.Ellipse(92, 44, 6, 4, f);
        });
        Toon.Body(c, Palette.Red.Darker(0.1f), (l, f) => l.Ellipse(50, 32, 34, 7, f), BodyStyle.Glossy, 1.8f);
        // The ladle follows the jam because its lower end, (62, 34), lies inside the jam's ellipse
        // and should be seen dipping into it.
        Toon.Body(c, Palette.Steel, (l, f) => l.Line(62, 34, 80, 6, 3.5f, f), BodyStyle.Flat, 1.6f);
        Badge(c, level, 50, 52);
    }

    // a soft-serve maker: a rounded head with three levers over its nozzles, a cone waiting on the drip tray
    public static void IceCreamMachine(PaintCanvas c, int level)
    {
        var body = level >= 3 ? Palette.Sky.Lighter(0.1f) : Palette.Sky;
        // The three blocks overlap in height, 8 to 44, 40 to 92 and 82 to 92, so they merge into
        // one body without gaps.
        Toon.Body(c, body, (l, f) =>
        {
            l.RoundRect(18, 8, 64, 36, 16, f);
            l.RoundRect(34, 40, 32, 52, 4, f);
            l.RoundRect(20, 82, 60, 10, 4, f);
        });
        // Each x places both a coloured knob and the nozzle below it; subtracting 2.5, half the
        // nozzle's width, centres the two. Nozzles start at y 44, where the head ends.
        foreach (var (x, cream) in new[] { (32f, Palette.Pink), (50f, Palette.Cream), (68f, Palette.Chocolate.Lighter(0.3f)) })
        {
            Toon.Body(c, cream, (l, f) => l.Circle(x, 20, 5, f), BodyStyle.Glossy, 1.6f);
            Toon.Body(c, Palette.Steel, (l, f) => l.RoundRect(x - 2.5f, 44, 5, 10, 2, f), BodyStyle.Soft, 1.4f);
        }

        // The cone stands under the middle nozzle with its tip at y 80, just above the tray at 82.
        // The scoop is painted next to cover the cone's flat top.
        Toon.Body(c, Palette.Wheat, (l, f) => l.Polygon([new(43, 64), new(57, 64), new(50, 80)], f, 1.5f), BodyStyle.Soft, 1.6f);
        Toon.Body(c, Palette.Cream, (l, f) => l.Ellipse(50, 61, 8, 5, f), BodyStyle.Glossy, 1.6f);
        Badge(c, level, 76, 30);
    }

    // the level badge the workshop machines earn from their first upgrade on, and a golden rim from the third
    private static void Badge(PaintCanvas c, int level, float x, float y)
    {
        // Level 0 paints nothing, so a machine that was never upgraded carries no mark.
        if (level >= 1)
        {
            Toon.Body(c, EquipmentPainter.Trim(level), (l, f) => l.Circle(x, y, 5, f), BodyStyle.Glossy, 1.6f);
        }

        // This test is separate from the one above, so level 3 shows both the disc and a sparkle
        // up and to the left of it; for the snack machine that is (60, 40).
        if (level >= 3)
        {
            Toon.Sparkle(c, x - 8, y - 8, 4, Palette.Shine);
        }
    }
}
