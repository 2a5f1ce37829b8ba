/*
 * Paints one head accessory onto a canvas that is expected to hold the customer's face already.
 * Paint picks a case by the accessory and draws in fixed canvas coordinates, with y growing
 * downwards, so a change to the face layout in AnimalPainter means changing the numbers here.
 * Within a case the order of calls is the stacking order: large shapes first, then trim and knobs
 * over them.
 */
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints what a customer wears, placed for the faces of <see cref="AnimalPainter"/>.</summary>
internal static class AccessoryPainter
{
    public static void Paint(PaintCanvas c, Accessory accessory, Rgba color)
    {
        // None has no case, so it leaves the canvas untouched, as would a value missing from the
        // list.
        switch (accessory)
        {
            case Accessory.Bow:
                Toon.Body(c, color, (l, f) =>
                {
                    l.Polygon([new(72, 28), new(60, 20), new(60, 36)], f, 3);
                    l.Polygon([new(72, 28), new(84, 20), new(84, 36)], f, 3);
                });
                // Both triangles meet at (72, 28); the knot goes on afterwards to cover that
                // joint.
                Toon.Body(c, color.Darker(0.1f), (l, f) => l.Circle(72, 28, 4.5f, f), BodyStyle.Glossy, 2f);
                break;
            case Accessory.Beret:
                Toon.Body(c, color, (l, f) => l.Ellipse(54, 28, 26, 10, f, 0.15f));
                Toon.Body(c, color.Darker(0.2f), (l, f) => l.Line(58, 18, 60, 14, 3.5f, f), BodyStyle.Flat, 1.6f);
                break;
            case Accessory.Glasses:
                c.Part(l =>
                {
                    l.Ring(36, 56, 9, 3.2f, color);
                    l.Ring(64, 56, 9, 3.2f, color);
                    // The bridge runs from 45 to 55, the inner edges of the two radius 9 circles
                    // centred at 36 and 64.
                    l.Line(45, 55, 55, 55, 3, color);
                }, 1.2f);
                c.Circle(36, 56, 7.5f, Palette.White.Fade(0.2f));
                c.Circle(64, 56, 7.5f, Palette.White.Fade(0.2f));
                break;
            case Accessory.Flower:
                Toon.Body(c, color, (l, f) =>
                {
                    for (var i = 0; i < 5; i++)
                    {
                        // Subtracting a quarter turn puts the first petal straight up, at (74,
                        // 24). Petals of radius 5 lie about 7 apart, so they overlap into one
                        // flower.
                        var a = MathF.Tau * i / 5 - MathF.PI / 2;
                        l.Circle(74 + MathF.Cos(a) * 6, 30 + MathF.Sin(a) * 6, 5, f);
                    }
                }, BodyStyle.Soft, 2f);
                Toon.Body(c, Palette.Yellow, (l, f) => l.Circle(74, 30, 4, f), BodyStyle.Glossy, 1.6f);
                break;
            case Accessory.Crown:
                Toon.Body(c, Palette.Gold, (l, f) => l.Polygon([new(34, 30), new(34, 14), new(42, 22), new(50, 10), new(58, 22), new(66, 14), new(66, 30)], f, 1.5f));
                // The crown itself stays gold; the caller's colour shows only in this jewel.
                Toon.Body(c, color, (l, f) => l.Circle(50, 24, 3.5f, f), BodyStyle.Glossy, 1.4f);
                break;
            case Accessory.PartyHat:
                Toon.Body(c, color, (l, f) => l.Polygon([new(38, 32), new(62, 32), new(52, 6)], f, 2));
                // The stripe ends reach past the hat's slanted sides, so this relies on Atop
                // keeping them to what is already painted.
                c.Atop(a =>
                {
                    a.Line(40, 24, 60, 20, 3, Palette.White.Fade(0.8f));
                    a.Line(44, 14, 58, 11, 3, Palette.White.Fade(0.8f));
                });
                Toon.Body(c, Palette.Yellow, (l, f) => l.Circle(52, 6, 4.5f, f), BodyStyle.Glossy, 1.8f);
                break;
            case Accessory.ExplorerHat:
                Toon.Body(c, Rgba.Hex(0xD9B36C), (l, f) => l.Ellipse(50, 32, 36, 8, f), BodyStyle.Soft);
                Toon.Body(c, Rgba.Hex(0xE6C47E), (l, f) =>
                {
                    l.Ellipse(50, 26, 22, 14, f);
                    l.RoundRect(28, 24, 44, 6, 0, f);
                });
                // The band spans x 28 to 72, the full width of the hat's dome, and is the one
                // place the caller's colour is used.
                c.Atop(a => a.RoundRect(28, 24, 44, 5, 0, color));
                break;
        }
    }
}
