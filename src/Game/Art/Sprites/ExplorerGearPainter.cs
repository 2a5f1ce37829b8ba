using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>The explorer cat's gear won through the collections: a satchel, a ranger's hat and the hat's brim.</summary>
internal static class ExplorerGearPainter
{
    /// <summary>A brown leather satchel with a strap and a brass buckle, seen from the front.</summary>
    public static void Bag(PaintCanvas c)
    {
        c.Curve(new(26, 44), new(50, 6), new(74, 44), 5, Palette.Chocolate);
        Toon.Body(c, Palette.Brown, (l, f) => l.RoundRect(22, 40, 56, 44, 10, f));
        Toon.Body(c, Palette.Soil, (l, f) => l.RoundRect(22, 40, 56, 20, 8, f), BodyStyle.Soft);
        Toon.Body(c, Palette.Gold, (l, f) => l.RoundRect(44, 52, 12, 12, 3, f), BodyStyle.Glossy, 1.6f);
        c.Line(30, 74, 70, 74, 2, Palette.Chocolate.Fade(0.6f));
    }

    /// <summary>A ranger's hat: a tall crown with a green band and a feather.</summary>
    public static void Hat(PaintCanvas c)
    {
        Toon.Body(c, Rgba.Hex(0x8A6A3A), (l, f) =>
        {
            l.Ellipse(50, 52, 26, 20, f);
            l.RoundRect(24, 52, 52, 16, 0, f);
        });
        c.Atop(a => a.RoundRect(24, 56, 52, 8, 0, Palette.LeafDark));
        Toon.Body(c, Palette.Red, (l, f) => l.Ellipse(70, 40, 6, 18, f), BodyStyle.Soft, 1.4f);
        c.Line(70, 56, 70, 26, 1.5f, Palette.Tomato);
    }

    /// <summary>The hat's wide brim, worn under the crown.</summary>
    public static void HatEdge(PaintCanvas c) =>
        Toon.Body(c, Rgba.Hex(0x6E5230), (l, f) => l.Ellipse(50, 68, 44, 10, f), BodyStyle.Soft);
}
