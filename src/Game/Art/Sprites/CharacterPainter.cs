using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>Paints the people and creatures that are not customers: Vessa, the shop's chef, and the eggs of the adventure babies.</summary>
internal static class CharacterPainter
{
    private static readonly Rgba hair = Rgba.Hex(0x8A4B2E);

    /// <summary>Vessa: a cheerful girl with a bob and a chef's hat.</summary>
    public static void Vessa(PaintCanvas c) => VessaHead(c, dressUp: false);

    /// <summary>
    /// Vessa's head on a 100-unit canvas: her bob, her face with its closed smile at (50, 72) and her chef's hat;
    /// in her special outfit the hat has a red band and a golden star.
    /// </summary>
    public static void VessaHead(PaintCanvas c, bool dressUp)
    {
        Toon.Body(c, hair, (l, f) =>
        {
            l.Ellipse(50, 56, 38, 34, f);
            l.RoundRect(14, 56, 72, 30, 12, f);
        }, BodyStyle.Soft);
        Toon.Body(c, Palette.Skin, (l, f) => l.Ellipse(50, 60, 29, 27, f), BodyStyle.Soft);
        Toon.Body(c, hair, (l, f) =>
        {
            l.Ellipse(36, 40, 18, 10, f, 0.35f);
            l.Ellipse(62, 40, 16, 9, f, -0.3f);
        }, BodyStyle.Soft, 2f);
        Toon.Body(c, Palette.White, (l, f) =>
        {
            l.Circle(36, 20, 12, f);
            l.Circle(50, 15, 14, f);
            l.Circle(64, 20, 12, f);
            l.RoundRect(30, 20, 40, 16, 4, f);
        }, BodyStyle.Soft);
        Toon.Body(c, dressUp ? Palette.Red : Palette.White, (l, f) => l.RoundRect(28, 30, 44, 9, 4, f), BodyStyle.Soft, 2f);
        if (dressUp)
        {
            Toon.Body(c, Palette.Gold, (l, f) => l.Polygon(Shapes.Star(new(50, 17), 8, 3.6f, 5), f, 1), BodyStyle.Glossy, 1.6f);
        }

        Toon.Eyes(c, 50, 60, 24, 5.2f);
        c.Line(33, 52, 40, 51, 1.6f, hair.Darker(0.3f));
        c.Line(60, 51, 67, 52, 1.6f, hair.Darker(0.3f));
        Toon.Cheeks(c, 50, 70, 38, 5);
        Toon.Smile(c, 50, 72, 9);
    }

    /// <summary>A speckled egg in a nest of straw; <paramref name="variant"/> picks the colour of its spots.</summary>
    public static void Egg(PaintCanvas c, int variant)
    {
        Rgba[] spots = [Palette.Leaf, Palette.Sky, Palette.Pink, Palette.Purple, Palette.Orange];
        var spot = spots[variant % spots.Length];
        Toon.Body(c, Palette.Wheat, (l, f) => l.Ellipse(50, 80, 40, 12, f), BodyStyle.Soft);
        Toon.Body(c, Rgba.Hex(0xFFF6E4), (l, f) => l.Polygon(Shapes.Egg(new(50, 50), 27, 35, 0.18f), f));
        c.Atop(a =>
        {
            a.Circle(40, 36, 6, spot);
            a.Circle(60, 48, 7.5f, spot);
            a.Circle(42, 64, 5, spot);
            a.Circle(64, 70, 4, spot);
            a.Circle(52, 26, 3.5f, spot);
        });
        c.Stroke([new(30, 52), new(37, 46), new(43, 54), new(50, 46), new(57, 54), new(63, 47), new(70, 53)], Toon.Detail, Palette.Ink.Fade(0.8f));
        Toon.Body(c, Palette.Wheat.Lighter(0.2f), (l, f) =>
        {
            for (var i = 0; i < 6; i++)
            {
                l.Line(14 + i * 13, 78 + (i % 2) * 4, 26 + i * 13, 84 - (i % 2) * 4, 3.5f, f);
            }
        }, BodyStyle.Flat, 1.4f);
    }
}
