/*
 * Draws the shop's decorations on a canvas whose y axis runs downwards, each method on its own and
 * with no state kept between calls. EquipmentPainter.Paint picks the method and hands in a level
 * already held to 0..99; the methods in turn take their accent colour from EquipmentPainter.Trim.
 * Within a method the order of calls is the depth order, since later shapes cover earlier ones.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the decorations: plants, lamps, pictures, flower beds, rugs and the wall clock.</summary>
internal static class DecorPainter
{
    public static void Plant(PaintCanvas c, int level)
    {
        var pot = EquipmentPainter.Trim(level);
        foreach (var (x, y, angle) in new[] { (34f, 40f, -2.2f), (66f, 40f, -0.9f), (50f, 30f, -1.57f), (28f, 56f, -2.8f), (72f, 56f, -0.35f) })
        {
            Toon.Body(c, Palette.Leaf, (l, f) => l.Polygon(Shapes.Leaf(new(x, y), 34, 15, angle), f), BodyStyle.Soft, 2f);
        }

        if (level >= 2)
        {
            foreach (var (x, y) in new[] { (36f, 24f), (62f, 28f) })
            {
                Toon.Body(c, Palette.Pink, (l, f) => l.Circle(x, y, 6, f), BodyStyle.Glossy, 1.6f);
            }
        }

        // The pot follows the leaves so that it hides whatever of them hangs below the rim, and
        // the rim (58 to 67) then covers the pot's top edge at 62.
        Toon.Body(c, pot, (l, f) => l.Polygon([new(28, 62), new(72, 62), new(66, 92), new(34, 92)], f, 3));
        Toon.Body(c, pot.Lighter(0.15f), (l, f) => l.RoundRect(24, 58, 52, 9, 3, f), BodyStyle.Soft, 2f);
    }

    public static void Lamp(PaintCanvas c, int level)
    {
        var shade = EquipmentPainter.Trim(level);
        c.Circle(50, 30, 30, Fill.Radial(new(50, 30), 30, Palette.Yellow.Fade(0.5f), Palette.Yellow.Fade(0)));
        Toon.Body(c, Palette.Charcoal, (l, f) =>
        {
            l.RoundRect(47, 40, 6, 46, 3, f);
            l.Ellipse(50, 88, 16, 5, f);
        }, BodyStyle.Soft);
        Toon.Body(c, shade, (l, f) => l.Polygon([new(36, 14), new(64, 14), new(76, 44), new(24, 44)], f, 4));
    }

    public static void Painting(PaintCanvas c, int level)
    {
        var frame = level >= 3 ? Palette.Gold : Palette.Wood;
        Toon.Body(c, frame, (l, f) => l.RoundRect(10, 14, 80, 70, 6, f), BodyStyle.Soft);
        // The view needs a layer of its own: Atop paints only over what is already there, so on
        // the canvas itself the hills would also tint the frame. Here they reach down to 104 and
        // 110 but stop at the picture's lower edge, 77.
        var view = c.NewLayer();
        view.RoundRect(17, 21, 66, 56, 2, Palette.Sky.Lighter(0.45f));
        view.Atop(a =>
        {
            a.Ellipse(36, 82, 34, 22, Palette.Leaf.Lighter(0.2f));
            a.Ellipse(72, 86, 30, 24, Palette.Leaf);
            a.Circle(68, 36, 7, Palette.Yellow);
        });
        c.Draw(view);
        Toon.Body(c, EquipmentPainter.Trim(level), (l, f) => l.Circle(40, 52, 5, f), BodyStyle.Soft, 1.6f);
    }

    public static void Flowerbed(PaintCanvas c, int level)
    {
        var petals = new[] { Palette.Rose, Palette.Yellow, Palette.Sky, Palette.Purple, Palette.Orange };
        // Level 0 gives 3 flowers, level 1 gives 4, level 2 gives 5, and from level 3 on it stays
        // at 6.
        var count = Math.Min(3 + level, 6);
        for (var i = 0; i < count; i++)
        {
            // Spreads the flowers evenly from 18 to 82; four of them stand about 21.3 apart. The
            // Max keeps the divisor from reaching zero if count were 1.
            var x = 18 + i * (64f / Math.Max(1, count - 1));
            var y = 40 + i % 2 * 8f;
            c.Line(x, y, x, 76, 2.5f, Palette.LeafDark);
            // The level shifts the colour order, so level 1 starts with yellow. The index relies
            // on level not being negative.
            var color = petals[(i + level) % petals.Length];
            Toon.Body(c, color, (l, f) =>
            {
                for (var k = 0; k < 5; k++)
                {
                    var a = MathF.Tau * k / 5;
                    l.Circle(x + MathF.Cos(a) * 5, y + MathF.Sin(a) * 5, 4.5f, f);
                }
            }, BodyStyle.Soft, 1.6f);
            c.Circle(x, y, 3, Palette.Yellow.Lighter(0.4f));
        }

        // The soil starts at 72 and is painted after the flowers, which buries the stems' feet at
        // 76.
        Toon.Body(c, Palette.Soil, (l, f) => l.RoundRect(8, 72, 84, 20, 8, f), BodyStyle.Soft);
        Toon.Body(c, EquipmentPainter.Trim(level), (l, f) => l.RoundRect(6, 70, 88, 7, 3, f), BodyStyle.Flat, 2f);
    }

    public static void Rug(PaintCanvas c, int level)
    {
        var tone = EquipmentPainter.Trim(level);
        Toon.Body(c, tone, (l, f) => l.Ellipse(50, 66, 44, 22, f), BodyStyle.Soft);
        c.Stroke(Shapes.EllipseArc(new(50, 66), 34, 15, 0, MathF.Tau, 40), 3, Palette.White.Fade(0.7f));
        c.Ellipse(50, 66, 18, 7, tone.Lighter(0.4f));
    }

    public static void Clock(PaintCanvas c, int level)
    {
        Toon.Body(c, EquipmentPainter.Trim(level), (l, f) => l.Circle(50, 50, 40, f));
        Toon.Body(c, Palette.Cream, (l, f) => l.Circle(50, 50, 31, f), BodyStyle.Flat, 2f);
        for (var i = 0; i < 12; i++)
        {
            var a = MathF.Tau * i / 12;
            // Dot 0 sits at three o'clock, and each third dot is larger to mark the quarters.
            c.Circle(50 + MathF.Cos(a) * 25, 50 + MathF.Sin(a) * 25, i % 3 == 0 ? 2.4f : 1.4f, Palette.Charcoal);
        }

        // The hands are fixed, one 20 units long and one about 15, and the red pin is painted last
        // to cover their joint.
        c.Line(50, 50, 50, 30, 4.5f, Palette.Ink);
        c.Line(50, 50, 64, 56, 4.5f, Palette.Ink);
        c.Circle(50, 50, 4, Palette.Red);
    }
}
