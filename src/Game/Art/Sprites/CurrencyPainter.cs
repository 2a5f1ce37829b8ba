/*
 * Draws coins, gems and stars as prize icons. Coins and Diamonds map a count to a fixed
 * arrangement and build it from Coin, FlatCoin and Gem; the largest diamond prize hands Gem to the
 * treasure chest painter as a callback. The single-piece methods scale their details with the
 * radius, so one routine serves large icons and small heap pieces. Later pieces cover earlier
 * ones, which makes the order of the calls part of each arrangement.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints coins, diamonds and stars. A count above 1 paints a bigger heap, for the larger prizes
/// of the wheel and the shop (coins: 1 one coin, 2 a stack, 3 and up a heap; diamonds: 1 one gem,
/// 2 and 3 a few, 4 a heap, 5 and up a chest full).
/// </summary>
internal static class CurrencyPainter
{
    private static readonly Rgba gold = Rgba.Hex(0xFFC928);
    private static readonly Rgba gem = Rgba.Hex(0x4FC3F7);

    public static void Coins(PaintCanvas c, int count)
    {
        switch (count)
        {
            // Zero and negative counts also paint one coin, so the icon is never blank.
            case <= 1:
                Coin(c, 50, 50, 38);
                break;
            case 2:
                for (var i = 0; i < 4; i++)
                {
                    // Stacks upwards, at y 80, 70, 60 and 50; each coin must follow the one below
                    // it to hide that coin's back edge.
                    FlatCoin(c, 40, 80 - i * 10, 26);
                }

                Coin(c, 66, 56, 26);
                break;
            default:
                foreach (var (x, y) in new[] { (22f, 84f), (44f, 86f), (66f, 86f), (84f, 82f), (32f, 74f), (56f, 76f), (76f, 72f), (44f, 64f), (64f, 62f) })
                {
                    FlatCoin(c, x, y, 16);
                }

                // The upright coins come after the flat ones and stand in front of the heap.
                Coin(c, 34, 50, 20);
                Coin(c, 64, 44, 22);
                Coin(c, 50, 30, 20);
                break;
        }
    }

    public static void Coin(PaintCanvas c, float cx, float cy, float r)
    {
        Toon.Body(c, gold, (l, f) => l.Circle(cx, cy, r, f));
        c.Ring(cx, cy, r * 0.74f, r * 0.1f, gold.Darker(0.25f).Fade(0.7f));
        var star = Shapes.Star(new(cx, cy + r * 0.03f), r * 0.42f, r * 0.2f, 5);
        // A pale copy shifted right and down goes under the dark star, and the sliver left showing
        // looks like a stamped edge. At r = 38 the shift is about 1.5 by 1.9.
        c.Polygon(Shapes.Move(star, new(r * 0.04f, r * 0.05f)), gold.Lighter(0.6f), r * 0.04f);
        c.Polygon(star, gold.Darker(0.22f), r * 0.04f);
    }

    public static void Diamonds(PaintCanvas c, int count)
    {
        switch (count)
        {
            case <= 1:
                Gem(c, 50, 52, 40, gem);
                break;
            case 2:
            // Two and three share one picture of three gems; the front one is painted last and in
            // the purer colour.
            case 3:
                Gem(c, 30, 64, 22, gem.Darker(0.05f));
                Gem(c, 72, 62, 22, gem.Darker(0.05f));
                Gem(c, 50, 44, 30, gem);
                break;
            case 4:
                foreach (var (x, y, r) in new[] { (20f, 78f, 15f), (80f, 78f, 15f), (38f, 76f, 18f), (62f, 76f, 18f), (30f, 56f, 19f), (70f, 56f, 19f) })
                {
                    Gem(c, x, y, r, gem.Darker(0.08f));
                }

                Gem(c, 50, 42, 28, gem);
                break;
            default:
                // Paint on the canvas handed to the callback, not on c, as the chest painter
                // decides where and when its gems are drawn.
                TreasureChestPainter.Paint(c, 4, true, (inner, x, y) => Gem(inner, x, y, 14, gem));
                break;
        }
    }

    public static void Gem(PaintCanvas c, float cx, float cy, float r, Rgba color)
    {
        // For r = 40 at (50, 52) the top edge is at y 27.2, the widest line at 47.2 and the tip at
        // 88. The facets below reuse these factors, so change them together.
        Vector2[] outline =
        [
            new(cx - r * 0.55f, cy - r * 0.62f), new(cx + r * 0.55f, cy - r * 0.62f), new(cx + r, cy - r * 0.12f),
            new(cx, cy + r * 0.9f), new(cx - r, cy - r * 0.12f),
        ];
        Toon.Body(c, color, (l, f) => l.Polygon(outline, f, r * 0.05f), BodyStyle.Flat);
        c.Atop(a =>
        {
            // Light seems to fall from the upper left. The lower left and upper right facets are
            // not painted, so the base colour shows there.
            a.Polygon([new(cx - r, cy - r * 0.12f), new(cx - r * 0.55f, cy - r * 0.62f), new(cx - r * 0.2f, cy - r * 0.12f)], color.Lighter(0.55f));
            a.Polygon([new(cx - r * 0.2f, cy - r * 0.12f), new(cx + r * 0.2f, cy - r * 0.12f), new(cx, cy + r * 0.9f)], color.Lighter(0.3f));
            a.Polygon([new(cx + r * 0.2f, cy - r * 0.12f), new(cx + r, cy - r * 0.12f), new(cx, cy + r * 0.9f)], color.Darker(0.25f));
            a.Polygon([new(cx - r * 0.55f, cy - r * 0.62f), new(cx + r * 0.55f, cy - r * 0.62f), new(cx + r * 0.2f, cy - r * 0.12f), new(cx - r * 0.2f, cy - r * 0.12f)], color.Lighter(0.4f));
            var edge = color.Darker(0.35f).Fade(0.5f);
            // The fixed 0.6 keeps the line visible on small gems: r = 14 gives 1.3 instead of 0.7.
            a.Line(cx - r, cy - r * 0.12f, cx + r, cy - r * 0.12f, r * 0.05f + 0.6f, edge);
        });
        Toon.Sparkle(c, cx - r * 0.42f, cy - r * 0.32f, r * 0.2f, Palette.White);
    }

    public static void Star(PaintCanvas c, float cx = 50, float cy = 53, float r = 42)
    {
        Toon.Body(c, Palette.Yellow, (l, f) => l.Polygon(Shapes.Star(new(cx, cy), r * 0.92f, r * 0.44f, 5), f, r * 0.08f));
        c.Polygon(Shapes.Star(new(cx, cy + r * 0.02f), r * 0.5f, r * 0.24f, 5), Palette.Yellow.Lighter(0.35f), r * 0.04f);
    }

    private static void FlatCoin(PaintCanvas c, float cx, float cy, float r)
    {
        Toon.Body(c, gold.Darker(0.15f), (l, f) =>
        {
            // The lower ellipse, 0.14 r further down, shows below the face as the coin's
            // thickness: 3.6 units at r = 26.
            l.Ellipse(cx, cy + r * 0.14f, r, r * 0.38f, f);
            l.Ellipse(cx, cy, r, r * 0.38f, f);
        }, BodyStyle.Flat, 2f);
        c.Ellipse(cx, cy - r * 0.04f, r * 0.8f, r * 0.26f, gold.Lighter(0.2f));
    }
}
