using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints a recipe book (a dish's skill book): the cover colour tells the level (1 green, 2 blue,
/// 3 purple, 4 and up gold) and the dish is shown in a medallion on the cover.
/// </summary>
internal static class BookPainter
{
    private static readonly Rgba[] covers = [Palette.Grey, Palette.Leaf, Palette.Blue, Palette.Purple, Palette.Gold];

    public static void Paint(PaintCanvas c, int dish, int level)
    {
        var cover = covers[Math.Clamp(level, 0, covers.Length - 1)];
        Toon.Body(c, Palette.Cream, (l, f) => l.RoundRect(24, 14, 62, 76, 8, f), BodyStyle.Soft);
        c.Atop(a =>
        {
            for (var y = 20; y < 88; y += 5)
            {
                a.Line(80, y, 86, y, 1, Palette.Wheat.Fade(0.8f));
            }
        });
        Toon.Body(c, cover, (l, f) => l.RoundRect(14, 10, 64, 78, 8, f));
        c.Atop(a => a.RoundRect(14, 10, 10, 78, 0, cover.Darker(0.25f)));
        Toon.Body(c, Palette.Red, (l, f) => l.Polygon([new(60, 84), new(68, 84), new(68, 98), new(64, 94), new(60, 98)], f, 1), BodyStyle.Flat, 1.6f);
        Toon.Body(c, Palette.Cream.Lighter(0.3f), (l, f) => l.Circle(49, 46, 20, f), BodyStyle.Flat, 2f);
        var (kind, accent, deluxe) = SpriteCatalog.Dish(dish);
        var picture = new PixelImage(128, 128);
        DishPainter.Paint(new PaintCanvas(picture), kind, accent, deluxe);
        c.Picture(picture, 31, 28, 36, 36);
        for (var i = 0; i < Math.Min(level, 5); i++)
        {
            var x = 49 + (i - (Math.Min(level, 5) - 1) / 2f) * 9;
            Toon.Body(c, Palette.Yellow, (l, f) => l.Polygon(Shapes.Star(new(x, 76), 4.5f, 2.2f, 5), f, 0.5f), BodyStyle.Flat, 1.2f);
        }
    }
}
