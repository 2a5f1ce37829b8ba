using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints the icons of the main screen's action buttons, each a picture of what the button does:
/// upgrades, the kitchen, the account's login, collecting the workshop's products and going to the farm or back to the shop.
/// </summary>
internal static class ActionIconPainter
{
    /// <summary>A hammer with a green arrow rising beside it: the shop's pieces are built up.</summary>
    public static void Upgrades(PaintCanvas c)
    {
        GameIconPainter.Hammer(c);
        Vector2[] arrow = [new(64, 94), new(64, 54), new(52, 54), new(74, 24), new(96, 54), new(84, 54), new(84, 94)];
        Toon.Body(c, Rgba.Hex(0x55C94A), (l, f) => l.Polygon(arrow, f, 3));
    }

    /// <summary>A chef's hat: puffed white crown over a banded brim.</summary>
    public static void Kitchen(PaintCanvas c)
    {
        Toon.Body(c, Palette.White, (l, f) =>
        {
            l.Circle(30, 40, 19, f);
            l.Circle(50, 30, 22, f);
            l.Circle(70, 40, 19, f);
            l.RoundRect(26, 40, 48, 30, 4, f);
        }, BodyStyle.Soft, 2.4f);
        Toon.Body(c, Palette.Cream.Darker(0.05f), (l, f) => l.RoundRect(24, 66, 52, 20, 5, f), BodyStyle.Soft, 2.4f);
        c.Atop(a =>
        {
            a.Line(38, 50, 38, 64, 2.2f, Palette.Grey.Fade(0.6f));
            a.Line(62, 50, 62, 64, 2.2f, Palette.Grey.Fade(0.6f));
        });
    }

    /// <summary>A person's head and shoulders with an arrow going in at the side: signing in to the account.</summary>
    public static void Login(PaintCanvas c)
    {
        Toon.Body(c, Palette.Blue, (l, f) =>
        {
            l.Circle(38, 32, 16, f);
            l.Ellipse(38, 76, 28, 20, f);
        }, BodyStyle.Soft, 2.4f);
        Vector2[] arrow = [new(58, 54), new(72, 54), new(72, 42), new(92, 60), new(72, 78), new(72, 66), new(58, 66)];
        Toon.Body(c, Palette.Orange, (l, f) => l.Polygon(arrow, f, 2.5f));
    }

    /// <summary>A wooden crate filled with a jar, a cone and a bag: the products ready to be taken in.</summary>
    public static void Collect(PaintCanvas c)
    {
        Toon.Body(c, Palette.Red, (l, f) => l.RoundRect(24, 22, 20, 30, 6, f));
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(22, 18, 24, 10, 3, f), BodyStyle.Soft, 1.6f);
        Toon.Body(c, Palette.Wheat, (l, f) => l.Polygon([new(50, 28), new(66, 28), new(58, 52)], f, 2));
        Toon.Body(c, Palette.Pink, (l, f) => l.Circle(58, 24, 9, f));
        Toon.Body(c, Palette.Sky, (l, f) => l.Polygon([new(68, 20), new(84, 20), new(86, 50), new(66, 50)], f, 3));
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(12, 44, 76, 46, 5, f), BodyStyle.Soft, 2.4f);
        c.Atop(a =>
        {
            a.Line(12, 60, 88, 60, 3, Palette.Brown.Fade(0.7f));
            a.Line(12, 75, 88, 75, 3, Palette.Brown.Fade(0.7f));
            a.Line(20, 44, 20, 90, 3, Palette.Brown.Fade(0.7f));
            a.Line(80, 44, 80, 90, 3, Palette.Brown.Fade(0.7f));
        });
    }

    /// <summary>A red barn with a white-crossed door under its roof: going out to the farm.</summary>
    public static void Farm(PaintCanvas c)
    {
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(14, 44), new(50, 14), new(86, 44), new(86, 90), new(14, 90)], f, 4), BodyStyle.Soft, 2.4f);
        Toon.Body(c, Palette.White, (l, f) => l.Stroke([new(10, 46), new(50, 12), new(90, 46)], 6, f), BodyStyle.Flat, 1.6f);
        Toon.Body(c, Palette.Red.Darker(0.25f), (l, f) => l.RoundRect(34, 56, 32, 34, 2, f), BodyStyle.Flat, 1.6f);
        c.Atop(a =>
        {
            a.Line(34, 56, 66, 90, 3, Palette.White);
            a.Line(66, 56, 34, 90, 3, Palette.White);
        });
        Toon.Body(c, Palette.Yellow.Lighter(0.3f), (l, f) => l.Circle(50, 38, 6, f), BodyStyle.Soft, 1.6f);
    }

    /// <summary>A shop front under a striped awning with its door and window: going back into the shop.</summary>
    public static void Shop(PaintCanvas c)
    {
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRect(18, 40, 64, 50, 3, f), BodyStyle.Soft, 2.4f);
        Toon.Body(c, Palette.Wood, (l, f) => l.RoundRect(26, 56, 20, 34, 2, f), BodyStyle.Flat, 1.6f);
        Toon.Body(c, Palette.Sky.Lighter(0.3f), (l, f) => l.RoundRect(52, 56, 22, 18, 2, f), BodyStyle.Glossy, 1.6f);
        Toon.Body(c, Palette.Rose, (l, f) => l.Polygon([new(10, 22), new(90, 22), new(94, 44), new(6, 44)], f, 3), BodyStyle.Soft, 2.4f);
        c.Atop(a =>
        {
            for (var x = 14; x < 90; x += 16)
            {
                a.Polygon([new(x, 20), new(x + 8, 20), new(x + 8 + (x - 46) * 0.06f, 46), new(x + (x - 50) * 0.06f, 46)], Palette.White);
            }
        });
    }
}
